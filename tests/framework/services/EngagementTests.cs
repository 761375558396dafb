/*
 * Tests reminders, the permission to send them, and the request for a store review.
 * RecordingCenter stands in for the system's notification center and lives outside the rig, so
 * what it holds survives a restart. Pausing the host's loop or closing the game counts as the
 * player leaving, which schedules reminders; coming back clears them. The review tests move the
 * host's clock, or play the Java side through ScriptedJava.
 */
using Zorvel;

namespace Tests;

public class EngagementTests
{
    /// <summary>
    /// AfterLevels is out of order and holds a 0. Neither may matter: a win at level 4 asks for
    /// nothing, although 0 has been passed.
    /// </summary>
    private static readonly GameConfig Config = FrameworkRig.Defaults with
    {
        Notifications = new(),
        DailyReward = new(),
        SpinWheel = new() { Slices = [new()], FreeSpinHours = 1.5f },
        StoreReview = new() { AfterLevels = [50, 5, 0, 20] },
    };

    private readonly RecordingCenter center = new();

    [Fact]
    public void Reminders_avoid_the_night_and_exist_only_while_the_player_is_away()
    {
        using var rig = OpenAt(hour: 20.5);
        rig.Get<IDailyRewardService>().Claim();
        rig.Get<ISpinWheelService>().SpinFree();
        rig.Get<INotificationService>().SendTest(2);

        rig.Host.Loop.SetPaused(true);
        // The free spin is due at 20:30 plus 1.5 hours, which is 22:00 and so moves to 09:00. The
        // last entry is the one from SendTest.
        Assert.Equal(["16 09:00 spin", "16 20:30 daily", "18 20:30 comeback", "22 20:30 comeback", "15 20:30 daily"], center.Scheduled);
        rig.Host.Loop.SetPaused(false);
        Assert.Empty(center.Scheduled);

        // The callback runs between closing and starting: closing has scheduled the four real
        // reminders, without the test one, and the start then removes them.
        rig.Restart(() => Assert.Equal(4, center.Scheduled.Count));
        Assert.Empty(center.Scheduled);
        rig.Get<INotificationService>().Enabled = false;
        rig.Host.Loop.SetPaused(true);
        Assert.Empty(center.Scheduled);
    }

    [Fact]
    public void The_earlier_candidate_wins_a_clash_even_if_its_subscriber_then_fails()
    {
        using var rig = OpenAt(hour: 21);
        rig.Get<INotificationService>().Scheduling += (candidates, now) =>
        {
            // 13.5 hours after 21:00 is 10:30 the next day, the "16 10:30 own" expected below.
            candidates.Insert(0, new("notif.own_title", "", now.AddHours(13.5)));
            // This one lies three hours back and must be dropped.
            candidates.Add(new("notif.past_title", "", now.AddHours(-3)));
            throw new InvalidOperationException("a subscriber throws");
        };

        rig.Host.Loop.SetPaused(true);

        Assert.Equal(["16 10:30 own", "18 21:00 comeback", "22 21:00 comeback"], center.Scheduled);
        rig.Host.AssertErrors("a subscriber throws");
        // Closing the rig schedules again. Were reminders still on, the subscriber would throw
        // once more and log an error nobody expects.
        rig.Get<INotificationService>().Enabled = false;
    }

    [Fact]
    public void Permission_is_asked_once_from_its_level_on()
    {
        using var rig = OpenAt(hour: 12);
        Assert.False(rig.Get<INotificationService>().ShouldAskPermission);
        rig.Get<ILevelProgress>().SetLevel(3);
        Assert.True(rig.Get<INotificationService>().ShouldAskPermission);

        var asking = rig.Get<INotificationService>().RequestPermission();
        // The center raises no event, so the request stays open until the service reads a
        // Permission other than Pending.
        rig.Host.Run(1);
        Assert.False(asking.IsCompleted);
        center.Permission = NotificationPermission.Denied;
        Assert.False(rig.Await(asking));
        rig.Restart();

        Assert.False(rig.Get<INotificationService>().ShouldAskPermission);
    }

    [Fact]
    public void A_review_is_asked_for_once_a_threshold_and_never_twice_in_two_weeks()
    {
        using var rig = new FrameworkRig(Config);
        (int DaysLater, int Level, bool Asks)[] wins =
            [(0, 4, false), (0, 7, true), (10, 25, false), (5, 8, false), (0, 60, true), (13, 61, false), (2, 62, true), (99, 63, false)];

        // Level 7 uses up threshold 5. Level 25 passes 20, but only 10 days later, so it waits. On
        // day 15 level 60 has passed both 20 and 50 yet asks once; 13 days on is too soon, and 15
        // days on level 62 asks for the one left. After that no threshold remains, however long
        // the wait.
        foreach (var (days, level, asks) in wins)
        {
            rig.Pass(hours: days * 24);
            Assert.Equal(asks, rig.Await(rig.Get<IStoreReviewService>().TryAskAfterWin(level)));
            // Crash puts back the save as it was on disk before closing, so a request must be
            // saved at once to be remembered.
            rig.Crash();
        }
    }

    [Fact]
    public void The_review_flow_runs_to_its_end_or_says_what_failed()
    {
        using var rig = new FrameworkRig();
        Assert.StartsWith("Play In-App Review not found (", rig.Await(StoreReviewBridge.Request(new NoJavaRuntime())));

        var java = new ScriptedJava();
        var refused = StoreReviewBridge.Request(java);
        // isSuccessful has no answer yet and defaults to false, which makes this request a refused
        // one.
        java.CallBack("onComplete", java.Object("request"));
        Assert.Equal("the review flow could not be requested", rig.Await(refused));

        java.Answers["isSuccessful"] = true;
        var shown = StoreReviewBridge.Request(java);
        java.CallBack("onComplete", java.Object("request"));
        Assert.Contains("launchReviewFlow(activity, getResult)", java.Calls);
        // The launch registers its own onComplete listener in place of the first, so the same
        // callback name now ends the second step.
        java.CallBack("onComplete", java.Object("launch"));
        Assert.Null(rig.Await(shown));
        // Objects made by the test count as held too, so the bridge must release even those passed
        // to its callbacks.
        Assert.Empty(java.Held);
    }

    private FrameworkRig OpenAt(double hour) =>
        new(Config, builder => builder.RegisterInstance(center), new() { UtcNow = new HeadlessOptions().UtcNow.Date.AddHours(hour) });

    private sealed class RecordingCenter : INotificationCenter
    {
        public bool IsSupported => true;

        public NotificationPermission Permission { get; set; }

        /// <summary>Each as "day time kind".</summary>
        public List<string> Scheduled { get; } = [];

        public void Initialize() { }

        public void RegisterChannel(string id, string name, string description) { }

        public void RequestPermission() => Permission = NotificationPermission.Pending;

        /// <summary>
        /// The kind is the part of the title key between the dot and the underscore:
        /// "notif.own_title" gives "own".
        /// </summary>
        public void Send(LocalNotification notification, string channelId, string? smallIcon) =>
            Scheduled.Add($"{notification.FireTime:dd HH:mm} {notification.Title.Split('.', '_')[1]}");

        public void CancelScheduled() => Scheduled.Clear();

        public void CancelDisplayed() { }
    }
}
