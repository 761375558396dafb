namespace Cafe;

/// <summary>A cup design that a cafe level brings and the shop does not sell.</summary>
public sealed class LevelCup
{
    public int Level { get; init; }

    public required SkinDefinition Skin { get; init; }
}
