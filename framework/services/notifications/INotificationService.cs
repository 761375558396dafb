namespace Zorvel;

/// <summary>Reminders that exist only while the player is away, and the permission to show them.</summary>
public interface INotificationService
{
    /// <summary>This game has notifications, and the system somewhere to show them.</summary>
    bool IsAvailable { get; }

    /// <summary>The player's switch.</summary>
    bool Enabled { get; set; }

    bool PermissionGranted { get; }

    bool ShouldAskPermission { get; }

    Task<bool> RequestPermission();

    /// <summary>Counts the question as asked without asking it.</summary>
    void SkipPermission();

    /// <summary>What would be scheduled if the player left at this local time, earliest first.</summary>
    IReadOnlyList<LocalNotification> BuildSchedule(DateTime now);

    /// <summary>Sends a test notification this long after the player next leaves.</summary>
    void SendTest(float seconds);

    /// <summary>Lets the game add to the candidates, given the local time. Of two too close, the first listed stays.</summary>
    event Action<List<LocalNotification>, DateTime>? Scheduling;
}
