namespace Cafe.Tools;

/// <summary>Reminders that go nowhere, for a game that must not set timers on the machine that runs it, yet offers them.</summary>
public sealed class HeldReminders : INotificationCenter
{
    public bool IsSupported => true;

    public NotificationPermission Permission => NotificationPermission.Allowed;

    public void Initialize() { }

    public void RegisterChannel(string id, string name, string description) { }

    public void RequestPermission() { }

    public void Send(LocalNotification notification, string channelId, string? smallIcon) { }

    public void CancelScheduled() { }

    public void CancelDisplayed() { }
}
