namespace Cafe;

// Whether the shop has anything to call the player in for.
public sealed partial class MenuShop
{
    public static bool HasAffordable(CafeDay day)
    {
        var config = day.Config;
        return OnOffer(day).Any(item => item.UnlockPrice <= day.Coins)
            || config.Counters.Any(counter => day.CanBuy(counter) && counter.Price <= day.Coins)
            || config.AllUpgrades.Concat(config.Decor).Concat(config.Colors).Concat(config.Records).Any(IsAffordable);

        bool IsAffordable(UpgradeData upgrade) =>
            day.Progress.Level(upgrade) is var level && level < upgrade.MaxLevel && upgrade.CostOf(level) <= day.Coins
            && Sold(day, config.CounterOf(upgrade)) && day.NeededFirst(upgrade) == null && !Unplayable(day, upgrade);
    }

    /// <summary>A record is not sold until there is a gramophone to play it on.</summary>
    private static bool Unplayable(CafeDay day, UpgradeData upgrade) =>
        upgrade.Kind == UpgradeKind.Record && !day.OwnsDecor(CafeDay.GramophoneId);

    private static IEnumerable<MenuItemData> OnOffer(CafeDay day) =>
        day.Config.AllItems.Where(
            item => !day.Progress.IsUnlocked(item) && Sold(day, day.Config.CounterOf(item)) && day.NeededFirst(item) == null);

    private static bool Sold(CafeDay day, CounterData? at) => at == null || day.Progress.OwnsCounter(at);
}
