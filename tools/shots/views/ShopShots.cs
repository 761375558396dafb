using Cafe.Content;

namespace Cafe.Tools;

/// <summary>Every kind of page in the menu shop.</summary>
public static class ShopShots
{
    [Shot("shop")]
    public static void Shop(Shot shot)
    {
        var game = HudShots.Grown(shot);
        var shop = game.Day.Hud!.Shop;
        shop.Open();
        Snap("road", 0);
        Snap("items", shop.PageOf(CoffeeMenu.BrewSpeed));
        Snap("upgrades", shop.PageOf(CoffeeMenu.BrewSpeed), atEnd: true);
        Snap("bakery", shop.PageOf(BakeryMenu.Cookie));
        Snap("counter", shop.CounterPage(IceCreamMenu.Counter));
        Snap("counter-locked", shop.CounterPage(SmoothieMenu.Counter));
        Snap("decor", shop.PageOf(Decor.Cat));
        Snap("colours", shop.PageOf(ColorLooks.Teal));
        Snap("records", shop.PageOf(game.Day.Config.Records[0]));
        Snap("regulars", shop.RegularsPage);
        Snap("levels", shop.LevelsPage);
        Snap("levels-ahead", shop.LevelsPage, atEnd: true);

        shop.ShowPage(0);
        game.Tap(shop.Node.GetAllInChildren<ShopRow>().First(row => row.BuyButton.IsRunning).BuyButton);
        shot.Host.Run(0.6f);
        shot.Snap("bought");

        // Bought at the foot of a list, which stays where it was.
        game.Earn(1500);
        shop.ShowPage(shop.PageOf(Decor.Gramophone));
        shop.Scroll.Offset = shop.Scroll.MaxOffset;
        shot.Host.Run(0.4f);
        game.Tap(shop.Node.GetAllInChildren<UpgradeRow>().Single(row => row.Offer == Decor.Gramophone).BuyButton);
        shot.Host.Run(0.6f);
        shot.Snap("bought-below");

        // Early on, where the lid and the sleeve are the next steps: their rows say what they go on.
        shot.Restart();
        game = new GameDriver(shot.Host);
        game.SkipTo(day: 3, cafeLevel: 2);
        game.Arrange(progress => CoffeeMenu.Counter.Road.Take(3).ToList().ForEach(progress.Unlock));
        game.Earn(300);
        shop = game.Day.Hud!.Shop;
        shop.Open();
        Snap("road-early", 0);

        // A dome lid opens a station of its own, which its row says too.
        game.Arrange(progress => progress.BuyCounter(SmoothieMenu.Counter, 3));
        shop = game.Day.Hud!.Shop;
        shop.OpenCounter(SmoothieMenu.Counter);
        shop.Scroll.Offset = 0;
        shot.Host.Run(0.4f);
        shot.Snap("road-smoothie");

        void Snap(string name, int page, bool atEnd = false)
        {
            shop.ShowPage(page);
            if (atEnd)
                shop.Scroll.Offset = shop.Scroll.MaxOffset;
            shot.Host.Run(0.4f);
            shot.Snap(name);
        }
    }
}
