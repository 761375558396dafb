namespace Zorvel;

public sealed class NotificationConfig
{
    public bool Enabled { get; init; } = true;

    /// <summary>The level from which the menu asks for the permission.</summary>
    public int AskAtLevel { get; init => field = Math.Max(value, 1); } = 3;

    public bool DailyReward { get; init; } = true;

    public bool FreeSpin { get; init; } = true;

    /// <summary>"We miss you" reminders, in days after the player left.</summary>
    public IReadOnlyList<int> ComebackDays { get; init; } = [3, 7];

    /// <summary>The first quiet hour, local time.</summary>
    public int QuietFrom { get; init; } = 22;

    /// <summary>The hour at which the quiet time ends.</summary>
    public int QuietUntil { get; init; } = 9;

    public float MinHoursApart { get; init; } = 2;

    /// <summary>The status-bar icon; empty keeps the platform's own.</summary>
    public string AndroidSmallIcon { get; init; } = "zorvel_small";

    public TimeSpan MinApart => TimeSpan.FromHours(MathF.Max(MinHoursApart, 0));
}
