using System.Globalization;
using System.Text.RegularExpressions;

namespace Cafe.Tools;

/// <summary>Spends the takings between days as a sensible player would, through the real shop and counter cards.</summary>
public sealed class Shopper(GameDriver game)
{
    /// <summary>While saving for a counter, only what costs less than this share of it is still bought.</summary>
    private const float SmallChange = 0.2f;

    private CafeDay Day => game.Day;

    private BarHud Hud => Day.Hud!;

    /// <summary>Picks the next day's counter, unless told to stay, and shops for it. Gives the ids of what was bought.</summary>
    public List<string> Shop(bool stay = false)
    {
        List<string> bought = [];
        var wanted = stay ? null : Day.Config.Counters.FirstOrDefault(Day.CanBuy);
        if (wanted != null && Day.CanTry(wanted))
        {
            Choose(wanted);
            return bought;
        }

        if (wanted != null && Day.Coins >= wanted.Price)
        {
            Buy(wanted, Hud.Shop.CounterPage);
            bought.Add(wanted.Id);
            wanted = null;
        }
        else if (!stay)
        {
            Choose(NextCounter());
        }

        while (Offers().Where(offer => offer.Price <= Math.Min(Day.Coins, wanted?.Price * SmallChange ?? float.MaxValue))
                   .MinBy(offer => offer.Price * offer.Reluctance) is { } best)
        {
            Buy(best.Thing, thing => thing is MenuItemData ? Hud.Shop.CounterPage(Day.Counter) : Hud.Shop.PageOf(thing));
            bought.Add(best.Id);
        }

        if (Hud.Shop.IsOpen)
            game.Tap(Hud.Shop.CloseButton);
        return bought;
    }

    /// <summary>
    /// Looks in the shop before a day, as a player does, at what today's tips are multiplied by: the row of the tip jar at today's
    /// counter says it ("Tips: x1.1 → x1.2"), and so does each row of decor that is owned ("Tips +3%").
    /// </summary>
    public void ReadTips(TipBook book)
    {
        var jarSays = Says("effect.tips", @"x(\d+(?:[.,]\d+)?)");
        var decorSays = Says("effect.decor_tips", @"(\d+)");
        var (jar, decor) = (1f, 1f);
        var upgrades = Day.IsCafeDay ? Day.Config.Upgrades : Day.Counter!.Upgrades;
        foreach (var upgrade in upgrades.Where(upgrade => Hud.Shop.PageOf(upgrade) >= 0))
        {
            if (Show(upgrade, Hud.Shop.PageOf(upgrade)) is UpgradeRow row && jarSays.Match(row.Effect.Text) is { Success: true } said)
                jar = Number(said);
        }

        foreach (var piece in Day.Config.Decor.Where(piece => Hud.Shop.PageOf(piece) >= 0))
        {
            if (Show(piece, Hud.Shop.PageOf(piece)) is UpgradeRow { Maxed.Active: true } row
                && decorSays.Match(row.Effect.Text) is { Success: true } said)
                decor *= 1 + Number(said) / 100;
        }

        if (Hud.Shop.IsOpen)
            game.Tap(Hud.Shop.CloseButton);
        book.Read(jar, decor);

        static Regex Says(string key, string number) =>
            new(Regex.Replace(Regex.Escape(Loc.Get(key)), @"\\\{0}", number));

        static float Number(Match said) => float.Parse(said.Groups[1].Value.Replace(',', '.'), CultureInfo.InvariantCulture);
    }

    /// <summary>The coffee bar every other day, and between those whichever counter has been worked least.</summary>
    private CounterData NextCounter()
    {
        var owned = Day.Config.Counters.Where(Day.Progress.OwnsCounter).ToList();
        return Day.DayNumber % 2 == 0 ? owned[0] : owned.Skip(1).MinBy(Day.Progress.CounterDays) ?? owned[0];
    }

    private IEnumerable<Offer> Offers()
    {
        if (Day.RoadNext(Day.Counter) is { } step)
            yield return new(step, step.Id, step.UnlockPrice, 1);

        var upgrades = Day.IsCafeDay ? Day.Config.Upgrades : Day.Counter!.Upgrades;
        foreach (var upgrade in upgrades.Concat(Day.Config.Decor))
        {
            var level = Day.Progress.Level(upgrade);
            if (level < upgrade.MaxLevel && Day.NeededFirst(upgrade) == null)
                yield return new(upgrade, upgrade.Id, upgrade.CostOf(level), upgrade.IsOneOff ? 2 : 1.5f);
        }
    }

    private void Choose(CounterData counter)
    {
        if (Day.Counter == counter)
            return;
        game.Tap(Hud.CounterCards.First(card => card.Counter == counter));
        game.Host.Run(1);
    }

    private void Buy<T>(T thing, Func<T, int> pageOf) where T : notnull
    {
        var button = Show(thing, pageOf(thing)).BuyButton;
        var before = Day.Coins;
        TapAndWait(button);
        if (Day.Coins == before)
            throw new InvalidOperationException($"The shop did not sell {thing}.");
    }

    /// <summary>Opens the shop at the page, and scrolls the row of the thing into sight.</summary>
    private OfferRow Show(object thing, int page)
    {
        var shop = Hud.Shop;
        if (!shop.IsOpen)
            TapAndWait(Hud.ShopButton);

        var tab = shop.TabOfPage(page);
        if (shop.CurrentTab != tab)
            TapAndWait(shop.Tabs[tab]);
        while (shop.CurrentPage != page)
            TapAndWait(page > shop.CurrentPage ? shop.NextButton : shop.PreviousButton);

        var row = shop.Node.GetAllInChildren<OfferRow>().First(row => thing.Equals(row.Offer));
        var window = shop.Scroll.RectNode.ScreenRect;
        for (var turns = 0; turns < 40 && !InSight(row); turns++)
        {
            Input.Scroll(window.Center, new(0, row.Title.RectNode.ScreenRect.Center.Y > window.Center.Y ? 1 : -1));
            game.Host.Run(0.3f);
        }

        return row;

        // A row that can be bought is in sight once its button can be pressed; one that is owned, once its words are in the window.
        bool InSight(OfferRow row) => row.BuyButton.Node.Active
            ? GameDriver.Reach(row.BuyButton) != null
            : window.Contains(row.Title.RectNode.ScreenRect.Center);
    }

    // Long enough to see what the tap did, and for the next click at the same spot not to be the second half of a double click.
    private void TapAndWait(SceneObject target)
    {
        game.Tap(target);
        game.Host.Run(Input.DoubleClickSeconds);
    }

    /// <param name="Reluctance">How much dearer than its price it feels.</param>
    private sealed record Offer(object Thing, string Id, int Price, float Reluctance);
}
