namespace Zorvel;

public sealed class LevelProgressSave : ISaveRecord
{
    /// <summary>Far beyond any real play, yet few enough for a game to count through.</summary>
    private const int Most = 100_000;

    public int Level { get; set; } = 1;

    /// <summary>At the current level.</summary>
    public int Attempts { get; set; }

    public int Wins { get; set; }

    public int Skips { get; set; }

    /// <summary>The current level is won, though its ending is still on screen.</summary>
    public bool WinSecured { get; set; }

    public long UnpaidReward { get; set; }

    /// <summary>What a watched ad multiplied the unpaid reward by; 0 or 1 when none was.</summary>
    public int UnpaidMultiplier { get; set; }

    public void Repair() => (Level, Attempts) = (Math.Clamp(Level, 1, Most), Math.Clamp(Attempts, 0, Most));
}
