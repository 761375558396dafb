namespace Zorvel;

public sealed class DailyRewardSave
{
    /// <summary>The calendar day that was claimed last, counted from 1.</summary>
    public int Streak { get; set; }

    /// <summary>A local date; empty means never.</summary>
    public string LastClaim { get; set; } = "";
}
