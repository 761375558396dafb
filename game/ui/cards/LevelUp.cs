namespace Cafe;

/// <summary>The cafe levels that a day reached, and what they brought.</summary>
public sealed class LevelUp
{
    public int Level { get; init; }

    /// <summary>For all the new levels together, and already in the wallet.</summary>
    public int Coins { get; set; }

    public List<LevelReward> Rewards { get; } = [];

    /// <summary>The cafe has a gramophone to play a new record on.</summary>
    public bool CanPlay { get; init; }
}
