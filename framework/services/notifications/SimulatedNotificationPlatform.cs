/*
 * Keeps the player's answer to a simulated permission prompt in the preferences, where 1 is
 * allowed, 0 is refused and a missing key means not yet asked. Scheduling and cancelling have
 * empty bodies, so calls to them have no effect.
 */
namespace Zorvel;

/// <summary>For the editor: asks for the permission once, as a system would, and shows nothing.</summary>
public sealed class SimulatedNotificationPlatform : INotificationPlatform
{
    public const string PermissionKey = "Zorvel.Notifications.SimulatedPermission";

    private const string PromptText =
        "ALLOW NOTIFICATIONS?\n<size=45%>Simulated system prompt.\nAndroid 13+ and iOS ask the player once.</size>";

    public bool IsSupported => true;

    public bool PermissionGranted => App.Preferences.GetInt(PermissionKey) == 1;

    public async Task<bool> RequestPermission()
    {
        // Tests for the key and not its value, so a refusal is remembered too and not asked about
        // again.
        if (!App.Preferences.Has(PermissionKey))
        {
            var allowed = await SimulatedOverlay.Show(PromptText, "ALLOW", "DON'T ALLOW");
            App.Preferences.Set(PermissionKey, allowed ? 1 : 0);
            App.Preferences.Save();
        }

        return PermissionGranted;
    }

    public void Initialize(string channelName) { }

    public void Schedule(LocalNotification notification, TimeSpan delay, int index) { }

    public void CancelAll() { }
}
