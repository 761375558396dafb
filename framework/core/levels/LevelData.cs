namespace Zorvel;

/// <summary>A level's entry in the catalogue.</summary>
public sealed class LevelData
{
    public string Name { get; init; } = "Level";

    public Template<Level>? Template { get; init; }

    public LevelDifficulty Difficulty { get; init; }

    /// <summary>Tutorial levels are played once and never come back when the catalogue loops.</summary>
    public bool IsTutorial { get; init; }

    /// <summary>Coins for winning; 0 means the configured level reward.</summary>
    public int RewardOverride { get; init; }

    /// <summary>None means the game scene's default.</summary>
    public LightingPreset? Lighting { get; init; }
}
