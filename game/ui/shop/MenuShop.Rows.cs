/*
 * Fills the scroll list for one page by spawning a row from a template for each thing on it.
 * ShowRows empties the list, adds the rows kind by kind, marks the items as seen and scrolls to
 * where the player should look. The rows get their state from the day at that moment and do not
 * follow it, so a change shows only after another ShowRows. Their buttons call back through
 * TryDeal or BuyCounter, which redraw after a successful deal.
 */
namespace Cafe;

// The rows of a page.
public sealed partial class MenuShop
{
    private const int LastListedLevel = 20;
    private const int MostLevelRows = 100;

    public required Template<ShopRow> RowTemplate { get; init; }

    public required Template<UpgradeRow> UpgradeTemplate { get; init; }

    public required Template<RegularRow> RegularTemplate { get; init; }

    public required Template<LevelRow> LevelTemplate { get; init; }

    public required Template<CounterRow> CounterTemplate { get; init; }

    private RectNode List => Scroll.Content;

    /// <summary>
    /// The decor kinds show the gain of level 1 as a percentage, whatever the level: a value of
    /// 1.05 gives 5. Other upgrades below their top level show the present value and the next.
    /// </summary>
    private static string Describe(CafeConfig config, UpgradeData upgrade, int level) => upgrade.Kind switch
    {
        UpgradeKind.Colors or UpgradeKind.Record => Loc.Get(upgrade.EffectKey),
        UpgradeKind.DecorTips or UpgradeKind.DecorPatience =>
            Loc.Format(upgrade.EffectKey, Maths.RoundToInt((upgrade.ValueAt(1) - 1) * 100)),
        _ when level < upgrade.MaxLevel =>
            Loc.Format(upgrade.EffectKey, $"{Value(config, upgrade, level)} → {Value(config, upgrade, level + 1)}"),
        _ => Loc.Format(upgrade.EffectKey, Value(config, upgrade, level)),
    };

    /// <summary>
    /// For the speed kinds the upgrade's value is a factor on a time from the config: 0.8 on a time
    /// of 5 reads 4.0. A kind not named here reads as a multiplier, such as x1.25.
    /// </summary>
    private static string Value(CafeConfig config, UpgradeData upgrade, int level) => (upgrade.Kind, upgrade.ValueAt(level)) switch
    {
        (UpgradeKind.BrewSpeed, var value) => $"{config.BrewTime * value:0.0}",
        (UpgradeKind.BlendSpeed, var value) => $"{config.BlendTime * value:0.0}",
        (UpgradeKind.OvenSpeed, var value) => $"{config.BakeTime * value:0.0}",
        (UpgradeKind.BakeSpeed, var value) => $"{config.OvenTime * value:0.0}",
        (UpgradeKind.TraySize or UpgradeKind.BoardSize, var value) => $"{Maths.RoundToInt(value)}",
        (_, var value) => $"x{value:0.0#}",
    };

    private void ShowRows(CafeDay day, Page page)
    {
        var progress = day.Progress;
        List.DestroyChildren();
        // What can be bought now comes first, then what needs something else before it, then what
        // is owned; within each group the cheapest leads.
        var byState = page.Items.OrderBy(item => progress.IsUnlocked(item) ? 2 : day.NeededFirst(item) != null ? 1 : 0);
        foreach (var item in byState.ThenBy(item => item.UnlockPrice))
            AddItem(day, item, null);
        // Must follow the loop above, because AddItem asks IsNew for the badge, and marking first
        // would hide it.
        foreach (var item in page.Items)
            progress.MarkSeen(item);

        // Empty for a page without a road, so the loops over it do nothing. A road page has no
        // items of its own, which makes a step's index also its row's index.
        var road = page.Road?.Road ?? [];
        foreach (var (step, item) in road.Index())
            AddItem(day, item, Loc.Format("board.step", step + 1));

        // The step on sale has been shown with its badge. Some steps have no page but the road, and would be new until bought.
        foreach (var item in road.Where(item => !progress.IsUnlocked(item) && day.NeededFirst(item) == null).ToList())
            progress.MarkSeen(item);
        foreach (var upgrade in page.Upgrades)
            AddUpgrade(day, upgrade);
        foreach (var regular in page.Regulars)
            RegularTemplate.Spawn(List).Setup(regular, progress.Hearts(regular), day.Config, progress.LevelRewarded);
        if (page.Counter is { } counter)
            CounterTemplate.Spawn(List).Setup(counter, day.CanBuy(counter), day.Coins >= counter.Price, () => BuyCounter(day, counter));

        // A long list opens on the row before the one that matters now.
        ScrollToRow(page.Levels ? ShowLevels(day) - 1 : road.TakeWhile(progress.IsUnlocked).Count() % Math.Max(road.Count, 1) - 1);
    }

    private void AddItem(CafeDay day, MenuItemData item, string? waiting)
    {
        // An owned item is given no requirement, so its row has nothing to wait for.
        var owned = day.Progress.IsUnlocked(item);
        RowTemplate.Spawn(List).Setup(
            item, owned, day.Coins >= item.UnlockPrice, day.Progress.IsNew(item), owned ? null : day.NeededFirst(item),
            () => TryDeal(item, () => day.TryUnlock(item)), day.OpensStation(item), waiting);
    }

    private void AddUpgrade(CafeDay day, UpgradeData upgrade)
    {
        var level = day.Progress.Level(upgrade);
        // A record without a gramophone gets this text, apart from any requirement that
        // NeededFirst reports.
        var needs = Unplayable(day, upgrade) ? Loc.Format("board.needs", Loc.Get("decor.records")) : null;
        UpgradeTemplate.Spawn(List).Setup(
            upgrade, level, Describe(day.Config, upgrade, level), day.Coins >= upgrade.CostOf(level), day.NeededFirst(upgrade),
            () => TryDeal(upgrade, () => day.TryUpgrade(upgrade)), needs, upgrade == day.ColorsWorn,
            () => TryDeal(upgrade, () => day.WearColors(upgrade)));
    }

    /// <summary>Gives the row of the cafe's own level. A very old cafe's first levels drop off the list.</summary>
    private int ShowLevels(CafeDay day)
    {
        // At level 5 the list runs from 2 to 20 and the result is 3, the index of that level's
        // row. At level 150 it runs from 54 to 153, which is 100 rows, and the result is 96.
        var current = day.Config.CafeLevel(day.Progress.Reputation, out var into, out var toNext);
        var last = Math.Max(current + 3, LastListedLevel);
        var first = Math.Max(2, last - MostLevelRows + 1);
        for (var level = first; level <= last; level++)
        {
            var state = level <= current ? LevelRow.State.Reached : level == current + 1 ? LevelRow.State.Next : LevelRow.State.Locked;
            LevelTemplate.Spawn(List).Setup(
                level, day.Config.LevelCoins(level), day.Config.RewardAt(level), state, $"{into}/{toNext}",
                day.OwnsDecor(CafeDay.GramophoneId));
        }

        // At level 1 this is −1, since the list starts at 2. ScrollToRow clamps that to the top.
        return current - first;
    }

    /// <summary>
    /// With 3 of 5 road steps unlocked the caller passes 2, the last unlocked row. With all 5 the
    /// remainder is 0, so it passes −1 and the list opens at the top.
    /// </summary>
    private void ScrollToRow(int index)
    {
        // The rows were only just spawned, so they are laid out before their height and MaxOffset
        // are read.
        List.LayOut();
        // Rows destroyed by the redraw may still be among the children, so they are skipped. The
        // first live row's height stands for all of them; with no rows the offset is 0.
        var row = List.Children.OfType<RectNode>().FirstOrDefault(child => !child.IsDestroyed);
        var pitch = (row?.Size.Y ?? 0) + (List.Get<ColumnLayout>()?.Spacing ?? 0);
        Scroll.Offset = Maths.Clamp(index * pitch, 0, Scroll.MaxOffset);
    }
}
