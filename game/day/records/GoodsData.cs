namespace Cafe;

/// <summary>A solid good, as opposed to a drink poured into a cup.</summary>
public abstract class GoodsData : MenuItemData
{
    public Template<Node>? Model { get; init; }

    public float ModelScale { get; init; } = 0.55f;

    /// <summary>A cartoon saying what it is, shown on the cold drinks' signs.</summary>
    public Sprite? Logo { get; init; }
}
