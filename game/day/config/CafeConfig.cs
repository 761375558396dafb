namespace Cafe;

/// <summary>The game's content lists and every number that shapes a day. Nothing writes to it at run time.</summary>
public sealed partial record CafeConfig
{
    /// <summary>The free counter's drinks.</summary>
    public IReadOnlyList<DrinkData> Drinks { get; init; } = [];

    public IReadOnlyList<ToppingData> Toppings { get; init; } = [];

    public IReadOnlyList<PastryData> Pastries { get; init; } = [];

    public IReadOnlyList<BottleData> Bottles { get; init; } = [];

    /// <summary>The free counter's station upgrades.</summary>
    public IReadOnlyList<UpgradeData> Upgrades { get; init; } = [];

    /// <summary>Pieces for the room, each a small bonus to tips or patience.</summary>
    public IReadOnlyList<UpgradeData> Decor { get; init; } = [];

    /// <summary>The free counter first, then the packs bought later.</summary>
    public IReadOnlyList<CounterData> Counters { get; init; } = [];

    public IReadOnlyList<DayEvent> Events { get; init; } = [];

    /// <summary>The cafe's colour looks; it starts in the first, which is free.</summary>
    public IReadOnlyList<UpgradeData> Colors { get; init; } = [];

    /// <summary>The gramophone records the shop sells.</summary>
    public IReadOnlyList<UpgradeData> Records { get; init; } = [];

    public IReadOnlyList<Regular> Regulars { get; init; } = [];

    public Sprite? RegularsIcon { get; init; }

    public IReadOnlyList<LevelRecord> LevelRecords { get; init; } = [];

    public IReadOnlyList<LevelCup> LevelCups { get; init; } = [];

    /// <summary>A record's picture on the level road and the level card.</summary>
    public Sprite? RecordIcon { get; init; }

    /// <summary>A cup design the shop does not sell, unlocked whenever a day loads.</summary>
    public SkinDefinition? VipCup { get; init; }
}
