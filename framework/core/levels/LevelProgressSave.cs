namespace Zorvel;

public sealed class LevelProgressSave
{
    public int Level { get; set; } = 1;

    /// <summary>At the current level.</summary>
    public int Attempts { get; set; }

    public int Wins { get; set; }

    public int Skips { get; set; }
}
