namespace Zorvel;

/// <summary>The system's local notifications, as far as <see cref="AndroidNotificationPlatform"/> needs them.</summary>
public interface INotificationCenter
{
    /// <summary>The system has somewhere to show them at all; without it the game offers no reminders.</summary>
    bool IsSupported { get; }

    NotificationPermission Permission { get; }

    void Initialize();

    /// <summary>At the default importance.</summary>
    void RegisterChannel(string id, string name, string description);

    /// <summary>Starts the question; <see cref="Permission"/> is pending until it is answered.</summary>
    void RequestPermission();

    void Send(LocalNotification notification, string channelId, string? smallIcon);

    void CancelScheduled();

    void CancelDisplayed();
}
