namespace Zorvel;

/// <summary>Which level the player is at. Every advance is written to the save at once.</summary>
public interface ILevelProgress
{
    /// <summary>Counted from 1.</summary>
    int CurrentLevel { get; }

    int Attempts { get; }

    LevelData? CurrentData { get; }

    /// <summary>
    /// The current level is as good as won: if the game ends now, the next launch moves on from it. Written with the next write,
    /// as are the unpaid reward and its multiplier: a caller that changes them together writes once, so that no file holds one
    /// change without the others.
    /// </summary>
    bool WinSecured { get; set; }

    /// <summary>The coins of a win that have not been claimed, kept for the next launch to pay.</summary>
    long UnpaidReward { get; set; }

    /// <summary>The multiplier that an ad won for the unpaid reward.</summary>
    int UnpaidMultiplier { get; set; }

    /// <summary>Clears the unpaid reward, with the next write: the caller writes the coins that pay it in the same one.</summary>
    void ForgetUnpaid();

    LevelData? Resolve(int levelNumber);

    void RegisterAttempt();

    /// <summary>Moves on to the next level, with the next write: the caller writes it with whatever else the win changed.</summary>
    void CompleteCurrent();

    /// <summary>Moves on to the next level, with the next write, as <see cref="CompleteCurrent"/> does.</summary>
    void SkipCurrent();

    /// <summary>Moves to a level, and writes it at once.</summary>
    void SetLevel(int levelNumber);

    event Action<int>? LevelChanged;
}
