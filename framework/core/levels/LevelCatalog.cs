namespace Zorvel;

/// <summary>The levels in order, and which level a number means once the list has run out.</summary>
public sealed class LevelCatalog
{
    public IReadOnlyList<LevelData?> Levels { get; init; } = [];

    public LevelLoopMode LoopMode { get; init; } = LevelLoopMode.Random;

    /// <summary>Sequential loop restarts from this index (0-based). Tutorial levels are skipped either way.</summary>
    public int LoopStartIndex { get; init; }

    public int Count => Levels.Count;

    /// <summary>The same number always gives the same level.</summary>
    public LevelData? Resolve(int levelNumber)
    {
        if (Count == 0)
            return null;
        var index = Math.Max(levelNumber, 1) - 1;
        if (index < Count)
            return Levels[index];

        var sequential = LoopMode == LevelLoopMode.Sequential;
        var start = sequential ? Math.Clamp(LoopStartIndex, 0, Count - 1) : 0;
        var pool = Levels.Skip(start).Where(level => level is { IsTutorial: false }).ToList();
        if (pool.Count == 0)
            return Levels[^1];
        return pool[sequential ? (index - Count) % pool.Count : Pick(levelNumber, pool.Count)];
    }

    private static int Hash(int levelNumber, int poolSize)
    {
        var hash = (uint)levelNumber * 0x9E3779B1;
        hash = (hash ^ hash >> 16) * 0x85EBCA77;
        return (int)((hash ^ hash >> 13) % poolSize);
    }

    private int Pick(int levelNumber, int poolSize)
    {
        var pick = Hash(levelNumber, poolSize);
        var repeats = levelNumber - 1 > Count && Hash(levelNumber - 1, poolSize) == pick;
        return repeats ? (pick + 1) % poolSize : pick;
    }
}
