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
        var shop = Hud.Shop;
        if (!shop.IsOpen)
            TapAndWait(Hud.ShopButton);

        var page = pageOf(thing);
        var tab = shop.TabOfPage(page);
        if (shop.CurrentTab != tab)
            TapAndWait(shop.Tabs[tab]);
        while (shop.CurrentPage != page)
            TapAndWait(page > shop.CurrentPage ? shop.NextButton : shop.PreviousButton);

        var button = shop.Node.GetAllInChildren<OfferRow>().First(row => thing.Equals(row.Offer)).BuyButton;
        var window = shop.Scroll.RectNode.ScreenRect;
        for (var turns = 0; turns < 40 && GameDriver.Reach(button) == null; turns++)
        {
            Input.Scroll(window.Center, new(0, button.RectNode.ScreenRect.Center.Y > window.Center.Y ? 1 : -1));
            game.Host.Run(0.3f);
        }

        var before = Day.Coins;
        TapAndWait(button);
        if (Day.Coins == before)
            throw new InvalidOperationException($"The shop did not sell {thing}.");
    }

    private void TapAndWait(SceneObject target)
    {
        game.Tap(target);
        game.Host.Run(0.4f);
    }

    /// <param name="Reluctance">How much dearer than its price it feels.</param>
    private sealed record Offer(object Thing, string Id, int Price, float Reluctance);
}
