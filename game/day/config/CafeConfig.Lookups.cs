namespace Cafe;

public sealed partial record CafeConfig
{
    private static readonly Color RecordDisc = new(0.23f, 0.16f, 0.14f);
    private static readonly Color RecordGold = new(0.95f, 0.75f, 0.24f);
    private static readonly Color CupDisc = new(0.95f, 0.9f, 0.83f);

    /// <summary>The free counter's menu.</summary>
    public IEnumerable<MenuItemData> BarItems => Drinks.Concat<MenuItemData>(Toppings).Concat(Pastries).Concat(Bottles);

    /// <summary>The free counter's menu, then every counter's items. An item listed in both comes twice.</summary>
    public IEnumerable<MenuItemData> AllItems => BarItems.Concat(Counters.SelectMany(counter => counter.Items));

    /// <summary>The station upgrades of every counter, without decor, colour looks and records.</summary>
    public IEnumerable<UpgradeData> AllUpgrades => Upgrades.Concat(Counters.SelectMany(counter => counter.Upgrades));

    /// <summary>The cheapest of the items, or nothing when one of them is owned already.</summary>
    public static MenuItemData? CheapestUnless(IEnumerable<MenuItemData> items, Func<MenuItemData, bool> owned) =>
        items.Any(owned) ? null : items.MinBy(item => item.UnlockPrice);

    public MenuItemData? FindItem(string id) => AllItems.FirstOrDefault(item => item.Id == id);

    /// <summary>The extra counter that sells the item.</summary>
    public CounterData? CounterOf(MenuItemData? item) => Counters.FirstOrDefault(counter => !counter.IsFree && counter.Sells(item));

    /// <summary>The extra counter the upgrade belongs to.</summary>
    public CounterData? CounterOf(UpgradeData? upgrade) =>
        Counters.FirstOrDefault(counter => !counter.IsFree && counter.Upgrades.Contains(upgrade));

    /// <summary>What must be bought before a topping is of any use.</summary>
    public MenuItemData? NeededFirst(MenuItemData? item, Func<MenuItemData, bool> owned) =>
        item is ToppingData { GoesOnEvery: false } topping ? CheapestUnless(topping.GoesOn, owned) : null;

    /// <summary>What must be bought before an upgrade is of any use.</summary>
    public MenuItemData? NeededFirst(UpgradeData? upgrade, Func<MenuItemData, bool> owned) => CheapestUnless(
        upgrade?.Kind switch
        {
            UpgradeKind.BakeSpeed => CounterOf(upgrade)?.Items.Where(item => item is BakedData { Scoops: 0 }) ?? [],
            UpgradeKind.OvenSpeed => Pastries,
            UpgradeKind.BlendSpeed => Drinks.Where(drink => drink.Station == DrinkStation.Blender),
            _ => [],
        },
        owned);

    public LevelRecord? RecordAt(int level) => LevelRecords.FirstOrDefault(record => record.Level == level);

    /// <summary>What reaching a cafe level brings: a record, else a cup, else a day event, else a regular.</summary>
    public LevelReward? RewardAt(int level)
    {
        if (RecordAt(level) is { } record)
        {
            return new()
            {
                TextKey = "level.reward_record", NameKey = record.NameKey, Icon = RecordIcon, Disc = RecordDisc, IconColor = RecordGold,
                Record = record,
            };
        }

        if (LevelCups.FirstOrDefault(entry => entry.Level == level)?.Skin is { } cup)
            return new() { TextKey = "level.reward_cup", NameKey = cup.NameKey, Icon = cup.Icon, Disc = CupDisc, Cup = cup };

        if (Events.FirstOrDefault(entry => entry.FromLevel == level) is { } day)
            return new() { TextKey = "level.reward_event", NameKey = day.NameKey, Icon = day.Icon, Disc = day.Color, DayEvent = day };

        if (Regulars.FirstOrDefault(entry => entry.FromLevel == level) is { } who)
            return new() { TextKey = "level.reward_regular", NameKey = who.NameKey, Icon = who.Portrait, Disc = who.Color, Regular = who };

        return null;
    }

    /// <summary>The day's event. Every day is drawn from the first special one on, so that none comes two days running.</summary>
    public DayEvent? EventFor(int day, Func<DayEvent, bool>? allowed = null)
    {
        DayEvent? picked = null;
        for (var walked = EventsFromDay; walked <= day && Events.Count > 0; walked++)
            picked = PickEvent(walked, picked, allowed);
        return picked;
    }

    /// <summary>One day's draw, seeded by the day so that restarting the game does not change it.</summary>
    public DayEvent? PickEvent(int day, DayEvent? yesterday, Func<DayEvent, bool>? allowed = null)
    {
        var candidates = Events.Where(entry => day >= entry.FromDay && entry != yesterday && (allowed?.Invoke(entry) ?? true)).ToList();
        if (candidates.Count == 0)
            return null;
        if (day == EventsFromDay)
            return candidates[0];

        var random = new Random(Scramble(day * 7919 + 17));
        return random.NextDouble() < EventChance ? candidates[random.Next(candidates.Count)] : null;
    }

    // The first draws of evenly spaced seeds are evenly spaced too, which would make special days come in a fixed rhythm.
    private static int Scramble(int seed)
    {
        var bits = (uint)seed;
        bits = (bits ^ bits >> 16) * 0x45D9F3B;
        bits = (bits ^ bits >> 16) * 0x45D9F3B;
        return (int)((bits ^ bits >> 16) >> 1);
    }
}
