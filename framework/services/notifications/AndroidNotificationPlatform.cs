/*
 * Maps reminders onto an INotificationCenter, turning each delay into a local fire time.
 * Initialize must come before Schedule, which sends to the channel registered there; the index
 * passed to Schedule is not used.
 */
namespace Zorvel;

/// <summary>Sends every reminder through one channel of the system's notification centre.</summary>
public sealed class AndroidNotificationPlatform(INotificationCenter center, string? smallIcon) : INotificationPlatform
{
    public const string ChannelId = "zorvel_reminders";

    private const float PollInterval = 0.1f;

    public bool IsSupported => center.IsSupported;

    public bool PermissionGranted => center.Permission == NotificationPermission.Allowed;

    public void Initialize(string channelName)
    {
        center.Initialize();
        // The channel's name serves as its description too.
        center.RegisterChannel(ChannelId, channelName, channelName);
    }

    public async Task<bool> RequestPermission()
    {
        if (PermissionGranted)
            return true;

        center.RequestPermission();
        // The centre has no event for the answer, so it is polled. Any state but Pending ends the
        // wait, and only Allowed returns true.
        while (center.Permission == NotificationPermission.Pending)
            await TaskExtensions.DelayRealtime(PollInterval);
        return PermissionGranted;
    }

    // By the device's own clock, which cheats do not move.
    public void Schedule(LocalNotification notification, TimeSpan delay, int index) =>
        center.Send(notification with { FireTime = Time.LocalNow + delay }, ChannelId, string.IsNullOrEmpty(smallIcon) ? null : smallIcon);

    public void CancelAll()
    {
        center.CancelScheduled();
        center.CancelDisplayed();
    }
}
