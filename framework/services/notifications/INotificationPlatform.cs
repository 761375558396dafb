namespace Zorvel;

/// <summary>Where <see cref="NotificationService"/> hands its reminders.</summary>
public interface INotificationPlatform
{
    /// <summary>There is a system to hand them to.</summary>
    bool IsSupported { get; }

    void Initialize(string channelName);

    bool PermissionGranted { get; }

    Task<bool> RequestPermission();

    void Schedule(LocalNotification notification, TimeSpan delay, int index);

    /// <summary>Those that are scheduled and those that are showing.</summary>
    void CancelAll();
}
