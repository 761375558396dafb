namespace Cafe.Desktop;

/// <summary>Reminders as systemd user timers that post a desktop notification, so that they come after the game has ended.</summary>
public sealed class SystemdReminders(ICommandRunner commands) : INotificationCenter
{
    private const string PermissionKey = "reminders.allowed";
    private const string Unit = "tamsivo-reminder-";

    private int scheduled;

    /// <summary>
    /// This session has a systemd manager of its own, which is what keeps the timers after the game has ended. A machine
    /// booted with systemd may still have none for this user, as in many containers.
    /// </summary>
    public static bool HasSession =>
        OperatingSystem.IsLinux() && HasUserManager(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR"))
        && new[] { "systemd-run", "systemctl", "notify-send" }.All(CommandQueue.IsInstalled);

    /// <summary>The manager's own socket, through which systemd-run and systemctl reach it, even without a session bus.</summary>
    private static bool HasUserManager(string? runtimeFolder) =>
        !string.IsNullOrEmpty(runtimeFolder) && File.Exists(Path.Combine(runtimeFolder, "systemd", "private"));

    public bool IsSupported => true;

    public NotificationPermission Permission =>
        App.Preferences.Has(PermissionKey) ? NotificationPermission.Allowed : NotificationPermission.NotRequested;

    public void Initialize() { }

    public void RegisterChannel(string id, string name, string description) { }

    // The desktop has no question of its own: the game asks only once the player has said yes, or has flipped the switch.
    public void RequestPermission()
    {
        App.Preferences.Set(PermissionKey, 1);
        App.Preferences.Save();
    }

    public void Send(LocalNotification notification, string channelId, string? smallIcon)
    {
        if (Permission != NotificationPermission.Allowed)
            return;

        var due = Time.UtcNow + (notification.FireTime - Time.LocalNow);
        commands.Start(
            "systemd-run", "--user", "--quiet", "--collect", $"--unit={Unit}{scheduled++}",
            FormattableString.Invariant($"--on-calendar={due:yyyy-MM-dd HH:mm:ss} UTC"), "--timer-property=RemainAfterElapse=no",
            "notify-send", $"--app-name={App.Info.ProductName}", "--", Literal(notification.Title), Literal(notification.Text));
    }

    public void CancelScheduled()
    {
        scheduled = 0;
        if (Permission == NotificationPermission.Allowed)
            commands.Start("systemctl", "--user", "--quiet", "stop", $"{Unit}*.timer");
    }

    // Once posted, a notification belongs to the desktop.
    public void CancelDisplayed() { }

    // systemd would read a dollar sign as the start of a variable.
    private static string Literal(string text) => text.Replace("$", "$$");
}
