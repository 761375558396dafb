using Cafe.Content;
using Zorvel.UI;

namespace Cafe.Tools;

/// <summary>
/// The toast where it has the least room: over the popups, over the receipt, and over a busy day, short and long. And the floating
/// words of a serve that says much at once.
/// </summary>
public static class ToastShots
{
    [Shot("floating")]
    public static void Floating(Shot shot)
    {
        var game = new GameDriver(shot.Host);
        game.OpenCafe();
        shot.Host.RunUntil(() => game.Day.Queue.Customers.Any(customer => customer.IsWaiting));
        var ticket = game.Day.Queue.Customers.First(customer => customer.IsWaiting).Ticket.Center;
        var words = game.Get<IFloatingText>();
        (string Text, float Below)[] said =
        [
            ("Friendship +1", -0.25f), ("+13  (tip +7)", 0.4f), ("Perfect!", 0.8f), ("+25", 1.2f), ("Otto: 2 cookies tomorrow?", 1.25f),
            ("Thanks!", 0.45f),
        ];
        foreach (var (text, below) in said)
            words.Show(text, ticket - below * Vector3.UnitY, Color.White);
        shot.Host.Run(0.3f);
        shot.Snap();
    }

    /// <summary>A regular's hello as they reach the bar, said under their ticket, while it rises and as it fades.</summary>
    [Shot("greeting")]
    public static void Greeting(Shot shot)
    {
        var game = new GameDriver(shot.Host);
        game.SkipTo(day: 6, cafeLevel: 5);
        game.OpenCafe();
        var queue = game.Day.Queue;
        queue.Close();
        var otto = Regulars.All.Single(regular => regular.Id == "otto");
        shot.Host.RunUntil(() => queue.Spawn(new Order([new(CoffeeMenu.Americano)], 100) { Regular = otto }));
        var customer = queue.Customers[^1];
        shot.Host.RunUntil(() => customer.IsWaiting);
        foreach (var (i, seconds) in new[] { 0.4f, 0.3f, 0.3f }.Index())
        {
            shot.Host.Run(seconds);
            shot.Snap($"{i}");
        }
    }

    [Shot("toast")]
    public static void Toasts(Shot shot)
    {
        var game = new GameDriver(shot.Host);
        game.SkipTo(day: 3, cafeLevel: 2);
        var hud = game.Day.Hud!;
        var warning = Loc.Format("toast.save_failing", App.Info.DataFolder);

        game.Tap(hud.ShopButton);
        Say(Loc.Format("board.unlocked", "Americano"), "shop");
        Say(warning, "shop-warning");
        game.Earn(100_000);
        game.Tap(hud.Shop.Tabs[hud.Shop.RoomTab]);
        shot.Host.Run(0.5f);
        game.Tap(hud.Shop.Card.Node.GetAllInChildren<UpgradeRow>().First(row => row.BuyButton.Node.ActiveInHierarchy).BuyButton);
        shot.Host.Run(0.6f);
        shot.Snap("shop-bought");
        shot.Host.PressBack();
        game.UI.OpenPopup<ShopPopup>();
        shot.Host.Run(0.6f);
        Say(Loc.Get("shop.special"), "cups");
        Say(warning, "cups-warning");
        shot.Host.PressBack();

        game.OpenCafe();
        game.Work(Pace.Casual, until: () => game.Day.Combo >= 2);
        Say(Loc.Format("regular.level_up", "Mira", Loc.Get("regular.level1"), 20), "day");
        Say(warning, "day-warning");
        var queue = game.Day.Queue;
        shot.Host.RunUntil(() => !queue.Spawn() && queue.Customers.Count(customer => customer.IsWaiting) == queue.Spots.Count);
        Say(Loc.Format("regular.level_up", "Mabel", Loc.Get("regular.level1"), 60), "day-full");
        Say(Loc.Format("preorder.toast", "Mabel", 2, Loc.Get("item.latte")), "day-preorder");
        game.Work(Pace.Casual);
        shot.Host.RunUntil(() => hud.Summary.ContinueButton.Node.ActiveInHierarchy);
        shot.Host.Run(1.5f);
        game.Tap(hud.Summary.DoubleButton);
        Say(Loc.Format("summary.doubled", 63), "summary");

        void Say(string message, string name)
        {
            game.UI.ShowToast(message);
            shot.Host.Run(0.6f);
            shot.Snap(name);
        }
    }
}
