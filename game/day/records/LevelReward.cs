namespace Cafe;

/// <summary>What reaching a cafe level brings: exactly one of a record, a cup, a day event and a regular.</summary>
public sealed class LevelReward
{
    public required string TextKey { get; init; }

    public required string NameKey { get; init; }

    public Sprite? Icon { get; init; }

    /// <summary>The colour behind the icon.</summary>
    public Color Disc { get; init; } = Color.White;

    public Color IconColor { get; init; } = Color.White;

    public LevelRecord? Record { get; init; }

    public SkinDefinition? Cup { get; init; }

    public DayEvent? DayEvent { get; init; }

    public Regular? Regular { get; init; }
}
