namespace Zorvel;

/// <summary>Which level the player is at. Every advance is written to the save at once.</summary>
public interface ILevelProgress
{
    /// <summary>Counted from 1.</summary>
    int CurrentLevel { get; }

    int Attempts { get; }

    LevelData? CurrentData { get; }

    LevelData? Resolve(int levelNumber);

    void RegisterAttempt();

    void CompleteCurrent();

    void SkipCurrent();

    void SetLevel(int levelNumber);

    event Action<int>? LevelChanged;
}
