namespace Cafe;

// Buying menu items, upgrades, decor and colour looks, and what they do to the day.
public sealed partial class CafeDay
{
    public float BrewTime => Config.BrewTime * Upgrade(UpgradeKind.BrewSpeed);

    public float BlendTime => Config.BlendTime * Upgrade(UpgradeKind.BlendSpeed);

    public float BakeTime => Config.BakeTime * Upgrade(IsCafeDay ? UpgradeKind.OvenSpeed : UpgradeKind.BakeSpeed);

    public float OvenTime => Config.OvenTime * Upgrade(UpgradeKind.BakeSpeed);

    public float WaffleTime => Config.WaffleTime * Upgrade(UpgradeKind.OvenSpeed);

    public float TipUpgrade => Upgrade(IsCafeDay ? UpgradeKind.Tips : UpgradeKind.BakeryTips);

    public int TrayPlaces => Places(UpgradeOf(UpgradeKind.TraySize)) ?? Tray.MaxPlaces;

    public UpgradeData? ColorsWorn =>
        Config.Colors.FirstOrDefault(look => look.Id == Progress.CafeColors) ?? Config.Colors.FirstOrDefault();

    /// <summary>The upgrade of a kind that counts today: an extra counter's own replaces the coffee bar's.</summary>
    public UpgradeData? UpgradeOf(UpgradeKind kind) => OfKind(ExtraCounter?.Upgrades, kind) ?? OfKind(Config.Upgrades, kind);

    /// <summary>That upgrade's effect at its bought level; 1 when there is none.</summary>
    public float Upgrade(UpgradeKind kind) => UpgradeOf(kind) is { } upgrade ? ValueOf(upgrade) : 1;

    /// <summary>The product of every piece of decor of a kind.</summary>
    public float DecorBonus(UpgradeKind kind) =>
        Config.Decor.Where(piece => piece.Kind == kind).Aggregate(1f, (bonus, piece) => bonus * ValueOf(piece));

    public bool OwnsDecor(string id) => Progress.Level(Config.Decor.FirstOrDefault(piece => piece.Id == id)) > 0;

    public bool OwnsColors(UpgradeData? look) => look != null && Progress.Level(look) >= look.MaxLevel;

    public int PlacesOn(BakeryCounter counter) =>
        Places(OfKind(counter.Counter?.Upgrades, UpgradeKind.BoardSize)) ?? counter.Board.MaxPlaces;

    public MenuItemData? RoadNext(CounterData? counter) => counter?.Road.FirstOrDefault(item => !Progress.IsUnlocked(item));

    /// <summary>What must be bought before the item: the road goes strictly in order, and a topping needs something to go on.</summary>
    public MenuItemData? NeededFirst(MenuItemData? item)
    {
        if (CounterSelling(item) is { } counter && counter.Road.Contains(item) && !Progress.IsUnlocked(item))
            return RoadNext(counter) is var next && next != item ? next : null;
        return Config.NeededFirst(item, Progress.IsUnlocked);
    }

    public MenuItemData? NeededFirst(UpgradeData? upgrade) => Config.NeededFirst(upgrade, Progress.IsUnlocked);

    /// <summary>Buying the item brings a station of its own.</summary>
    public bool OpensStation(MenuItemData? item) => CounterSelling(item)?.Stations.Contains(item) ?? false;

    /// <summary>The next thing to save up for at a counter.</summary>
    public MenuItemData? NextGoal(CounterData? counter)
    {
        if (counter is not { Road.Count: 0 })
            return RoadNext(counter);

        return (counter.IsFree ? Config.AllItems.Where(item => Config.CounterOf(item) == null) : counter.Items)
            .Where(item => !Progress.IsUnlocked(item) && !counter.Starters.Contains(item))
            .Where(item => Config.NeededFirst(item, Progress.IsUnlocked) == null)
            .MinBy(item => item.UnlockPrice);
    }

    public bool TryUnlock(MenuItemData? item)
    {
        if (item == null || Progress.IsUnlocked(item) || NeededFirst(item) != null || !TrySpend(item.UnlockPrice, "menu_" + item.Id))
            return false;

        Progress.Unlock(item);
        Report("unlock:" + item.Id, ("price", item.UnlockPrice));
        RefreshMenu();
        ApplyUnlocks(celebrate: true);
        Applaud(Config.Ready);
        ShowToast(Loc.Format("board.unlocked", Loc.Get(item.NameKey)));
        Hud?.RefreshBadge();
        return true;
    }

    public bool TryUpgrade(UpgradeData? upgrade)
    {
        if (upgrade == null || NeededFirst(upgrade) != null)
            return false;
        var level = Progress.Level(upgrade) + 1;
        var cost = upgrade.CostOf(level - 1);
        if (level > upgrade.MaxLevel || !TrySpend(cost, "upgrade_" + upgrade.Id))
            return false;

        Progress.SetLevel(upgrade, level);
        Report($"upgrade:{upgrade.Id}:{level}", ("cost", cost));
        ApplyUpgrades(celebrate: true);
        Applaud(Config.Perfect);
        var name = Loc.Get(upgrade.NameKey);
        ShowToast(upgrade.IsOneOff ? Loc.Format("decor.bought", name) : Loc.Format("upgrade.bought", name, level));
        if (upgrade.Kind == UpgradeKind.Colors)
            WearColors(upgrade);
        Hud?.RefreshBadge();
        return true;
    }

    public bool WearColors(UpgradeData? look)
    {
        if (look == null || !OwnsColors(look))
            return false;

        Progress.CafeColors = look == Config.Colors.FirstOrDefault() ? null : look.Id;
        Colors?.Wear(look.Id);
        Feedback.Play(Config.Perfect, 1.1f);
        Feedback.Haptic(HapticType.Light);
        Report("colors:" + look.Id);
        return true;
    }

    public void ApplyUnlocks(bool celebrate) => All<StationUnlock>().ForEach(piece => piece.Apply(Progress, celebrate, Feedback));

    public void ApplyUpgrades(bool celebrate)
    {
        Tray.SetCapacity(TrayPlaces, celebrate);
        All<BakeryCounter>().ForEach(counter => counter.Board.SetCapacity(PlacesOn(counter), celebrate));
        All<UpgradeVisual>().ForEach(visual => visual.Apply(Progress, celebrate, Feedback));
    }

    // A plain loop, since stations ask for their timings while they run.
    private static UpgradeData? OfKind(IReadOnlyList<UpgradeData>? upgrades, UpgradeKind kind)
    {
        for (var i = 0; i < upgrades?.Count; i++)
        {
            if (upgrades[i].Kind == kind)
                return upgrades[i];
        }

        return null;
    }

    private float ValueOf(UpgradeData upgrade) => upgrade.ValueAt(Progress.Level(upgrade));

    /// <summary>The places that a size upgrade gives; nothing stands for all there are.</summary>
    private int? Places(UpgradeData? size) => size == null || CafeProgress.UnlockAll ? null : Maths.RoundToInt(ValueOf(size));
}
