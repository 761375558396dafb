using System.Runtime.Versioning;
using Cafe;
using Cafe.Desktop;
using Cafe.Tools;
using Tests.Screens;
using Zorvel;
using Zorvel.UI;

namespace Tests;

/// <summary>Where the desktop offers reminders, and what they leave with a real systemd user manager.</summary>
[SupportedOSPlatform("linux")]
public sealed class ReminderTests
{
    private static readonly TimeZoneInfo ThreeAhead = TimeZoneInfo.CreateCustomTimeZone("Three ahead", TimeSpan.FromHours(3), "", "");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_Reminders_switch_is_there_only_where_the_system_can_show_them(bool shown)
    {
        using var game = new ShippedGame(install: builder =>
        {
            if (!shown)
                builder.Register<NoNotificationCenter>();
        });

        game.Tap(game.UI.Get<MenuScreen>().SettingsButton!);

        Assert.Equal(shown, game.UI.Get<SettingsPopup>().NotificationsToggle.Node.Parent!.Active);
        Assert.Equal(shown, game.Get<INotificationService>().IsAvailable);
    }

    [UserSystemdFact]
    public void A_reminder_is_a_user_timer_that_posts_its_texts_when_due_and_coming_back_stops_the_rest()
    {
        // The real clock, in another zone than the manager's, so that only a right due time comes while we wait.
        var now = DateTime.UtcNow.AddTicks(-(DateTime.UtcNow.Ticks % TimeSpan.TicksPerSecond));
        using var host = new HeadlessHost(new() { UtcNow = now, TimeZone = ThreeAhead, Describe = info => info with { ProductName = "Tamsivo" } });
        using var session = new UserSystemd();
        var platform = new AndroidNotificationPlatform(new SystemdReminders(session.Commands), null);
        platform.RequestPermission().Forget();

        platform.Schedule(new("Later", "a; rm b", default), TimeSpan.FromHours(3), 0);
        platform.Schedule(new("$HOME ${HOME}", "Soon", default), TimeSpan.FromSeconds(3), 1);
        VirtualDesktop.WaitUntil(() => session.Notified.Count > 0);

        Assert.Equal(["--app-name=Tamsivo", "--", "$HOME ${HOME}", "Soon"], Assert.Single(session.Notified));
        var (unit, due, command) = Assert.Single(session.Timers);
        Assert.Equal(("tamsivo-reminder-0.timer", FormattableString.Invariant($"{now.AddHours(3):yyyy-MM-dd HH:mm:ss} UTC")), (unit, due));
        Assert.EndsWith("/bin/notify-send --app-name=Tamsivo -- Later a; rm b", command);

        platform.CancelAll();
        VirtualDesktop.WaitUntil(() => session.Timers.Count == 0);
    }

    [UserSystemdFact]
    public void The_shipped_game_leaves_its_reminders_with_the_session_when_it_ends_and_takes_them_back_when_it_starts()
    {
        using var session = new UserSystemd();
        using var desktop = new VirtualDesktop();
        var (settings, reminders, comeback, comebackText) = Twin(game =>
        {
            var settings = Click(game.UI.Get<MenuScreen>().SettingsButton!);
            game.Tap(game.UI.Get<MenuScreen>().SettingsButton!);
            game.Host.Run(1);
            return (settings, Click(game.UI.Get<SettingsPopup>().NotificationsToggle), Loc.Get("notif.comeback_title"), Loc.Get("notif.comeback_text"));
        });
        var preferences = Path.Combine(desktop.Folder, "Tamsivo", "preferences.json");
        var log = Path.Combine(desktop.Folder, "Tamsivo", "game.log");
        var game = desktop.LaunchShipped(session.Variables);

        // Off and on again: the desktop asks nobody, so the switch is the player's yes.
        VirtualDesktop.WaitUntil(() => File.Exists(log) && File.ReadAllText(log).Contains(BootSceneFlow.ReadyLine));
        VirtualDesktop.WaitUntil(() =>
        {
            desktop.Do($"{settings} sleep 1 {reminders} sleep 0.5 {reminders} sleep 0.5");
            return File.Exists(preferences) && File.ReadAllText(preferences).Contains("reminders");
        });
        Assert.Empty(session.Timers);
        game.Terminate();
        Assert.Equal(0, game.WaitForExit());

        // Three and seven days on, for a player who has nothing else waiting.
        var left = session.Timers;
        Assert.Equal(2, left.Count(timer => timer.Command.EndsWith($"/notify-send --app-name=Tamsivo -- {comeback} {comebackText}")));

        var again = desktop.LaunchShipped(session.Variables);
        VirtualDesktop.WaitUntil(() => session.Timers.Count == 0);
        again.Terminate();
        Assert.Equal(0, again.WaitForExit());
        Assert.Equal(left.Count, session.Timers.Count);
    }

    /// <summary>Says where things are on the screen of the real game.</summary>
    private static T Twin<T>(Func<GameDriver, T> look)
    {
        using var host = new HeadlessHost();
        return look(new(host, new InSession()));
    }

    private static string Click(SceneObject target)
    {
        var point = Picking.ScreenPointOf(target.Node);
        return $"mousemove {(int)point.X} {(int)(App.ScreenSize.Y - point.Y)} click 1";
    }

    /// <summary>The desktop's back ends in a session with systemd, but with reminders that go nowhere.</summary>
    private sealed class InSession : IInstaller
    {
        public void Install(ScopeBuilder builder)
        {
            new DesktopPlatform().Install(builder);
            builder.Register<HeldReminders>();
        }
    }
}
