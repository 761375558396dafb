namespace Cafe;

/// <summary>A counter the cafe works at: the coffee bar it starts with, or a pack bought later.</summary>
public sealed class CounterData
{
    public string Id { get; init; } = "counter";

    public string NameKey { get; init; } = "";

    public Sprite? Icon { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>The cafe level it can be bought from.</summary>
    public int FromLevel { get; init; } = 1;

    public int Price { get; init; }

    /// <summary>What comes with it for free.</summary>
    public IReadOnlyList<MenuItemData> Starters { get; init; } = [];

    /// <summary>Everything it sells, the starters too, in the board's order.</summary>
    public IReadOnlyList<MenuItemData> Items { get; init; } = [];

    /// <summary>What it takes on, in order, one purchase at a time.</summary>
    public IReadOnlyList<MenuItemData> Road { get; init; } = [];

    /// <summary>The steps of its road that bring a station of their own.</summary>
    public IReadOnlyList<MenuItemData> Stations { get; init; } = [];

    public IReadOnlyList<UpgradeData> Upgrades { get; init; } = [];

    /// <summary>Its first day plays like this day of the cafe.</summary>
    public int PaceFrom { get; init; } = 3;

    /// <summary>Each further day at it plays like this many cafe days more.</summary>
    public int PacePerDay { get; init; } = 2;

    public bool IsFree => Price <= 0;

    public bool Sells(MenuItemData? item) => item != null && Items.Contains(item);

    public override string ToString() => Id;
}
