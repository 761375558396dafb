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
        // The real clock from when the manager answers, in another zone than the manager's, so that only a right due time comes
        // while we wait. Read before that, a slow start of the manager would put the soon one in the past, where it never comes.
        // Rounded up to the second, since a due time is written to the second and rounding down would take from its lead.
        using var session = new UserSystemd();
        Assert.Empty(session.Timers);
        var now = DateTime.UtcNow.AddTicks(TimeSpan.TicksPerSecond - DateTime.UtcNow.Ticks % TimeSpan.TicksPerSecond);
        using var host = new HeadlessHost(new()
        {
            UtcNow = now, TimeZone = ThreeAhead, Describe = info => info with { ProductName = "Tamsivo" },
        });
        var platform = new AndroidNotificationPlatform(new SystemdReminders(session.Commands), null);
        platform.RequestPermission().Forget();

        // The soon one first, so that it waits for no other command to be set.
        platform.Schedule(new("$HOME ${HOME}", "Soon", default), TimeSpan.FromSeconds(3), 0);
        platform.Schedule(new("Later", "a; rm b", default), TimeSpan.FromHours(3), 1);
        VirtualDesktop.WaitUntil(() => session.Notified.Count > 0);

        // The timer that has fired is listed until its notification has ended.
        Assert.Equal(["--app-name=Tamsivo", "--", "$HOME ${HOME}", "Soon"], Assert.Single(session.Notified));
        VirtualDesktop.WaitUntil(() => session.Timers.Count == 1);
        var (unit, due, command) = Assert.Single(session.Timers);
        Assert.Equal(("tamsivo-reminder-1.timer", FormattableString.Invariant($"{now.AddHours(3):yyyy-MM-dd HH:mm:ss} UTC")), (unit, due));
        Assert.EndsWith("/bin/notify-send --app-name=Tamsivo -- Later a; rm b", command);

        platform.CancelAll();
        VirtualDesktop.WaitUntil(() => session.Timers.Count == 0);
    }

    [UserSystemdFact]
    public void The_shipped_game_leaves_its_reminders_with_the_session_when_it_ends_and_takes_them_back_when_it_starts()
    {
        using var session = new UserSystemd();
        using var desktop = new VirtualDesktop();
        var (settings, reminders, on, off, comeback, comebackText) = Twin(game =>
        {
            var settings = Click(game.UI.Get<MenuScreen>().SettingsButton!);
            game.Tap(game.UI.Get<MenuScreen>().SettingsButton!);
            game.Host.Run(1);
            var toggle = game.UI.Get<SettingsPopup>().NotificationsToggle;
            return (settings, Click(toggle), Sight.Of(toggle, on: true), Sight.Of(toggle, on: false), Loc.Get("notif.comeback_title"),
                Loc.Get("notif.comeback_text"));
        });
        var preferences = Path.Combine(desktop.Folder, "Tamsivo", "preferences.json");
        var log = Path.Combine(desktop.Folder, "Tamsivo", "game.log");
        var game = desktop.LaunchShipped(session.Variables);

        // Off and on again: the desktop asks nobody, so the switch is the player's yes. The switch is pressed only once the screen
        // shows it, and again only once it shows the first press, so that a slow frame can neither lose a press nor merge two.
        // Settings is pressed again only while the popup has not come; whatever covered the menu is gone by then.
        VirtualDesktop.WaitUntil(() => File.Exists(log) && File.ReadAllText(log).Contains(BootSceneFlow.ReadyLine));
        VirtualDesktop.WaitUntil(() =>
        {
            if (!desktop.Shows(on))
                desktop.Do($"{settings} sleep 2");
            return desktop.Shows(on);
        });
        desktop.Do(reminders);
        VirtualDesktop.WaitUntil(() => desktop.Shows(off));
        desktop.Do(reminders);
        VirtualDesktop.WaitUntil(() => File.Exists(preferences) && File.ReadAllText(preferences).Contains("reminders"));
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
