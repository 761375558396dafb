namespace Zorvel;

/// <summary>For a system without notifications: nothing is asked, scheduled or refused, and the game offers none.</summary>
public class NoNotificationCenter : INotificationCenter
{
    public virtual bool IsSupported => false;

    public NotificationPermission Permission => NotificationPermission.Allowed;

    public void Initialize() { }

    public void RegisterChannel(string id, string name, string description) { }

    public void RequestPermission() { }

    public void Send(LocalNotification notification, string channelId, string? smallIcon) { }

    public void CancelScheduled() { }

    public void CancelDisplayed() { }
}
