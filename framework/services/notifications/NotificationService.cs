/*
 * Keeps reminders scheduled only while the game is away. Pausing or quitting runs Reschedule,
 * which clears the platform, has BuildSchedule combine OwnReminders with the game's additions, and
 * hands over the result; coming back cancels everything. BuildSchedule itself schedules nothing,
 * so it can also serve as a preview. BootAsync must run first, since it initializes the platform
 * and subscribes to the lifecycle, which it does only when IsAvailable holds.
 */
namespace Zorvel;

/// <summary>Schedules the reminders afresh whenever the player leaves, and cancels them when the player is back.</summary>
public sealed class NotificationService(
    GameConfig gameConfig,
    IUserSettings settings,
    ISaveService save,
    ITimeService time,
    ILevelProgress progress,
    IDailyRewardService daily,
    ISpinWheelService spin,
    AppLifecycle lifecycle,
    INotificationPlatform platform) : INotificationService, IBootTask, IDisposable
{
    public const string SaveKey = "notifications";

    private static readonly TimeSpan ShortestDelay = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan ShortestSpinWait = TimeSpan.FromMinutes(20);
    private static readonly TimeSpan UnclaimedRewardWait = TimeSpan.FromHours(3);

    /// <summary>
    /// A game without a notification section gets a disabled config, so IsAvailable is false.
    /// </summary>
    private readonly NotificationConfig config = gameConfig.Notifications ?? new() { Enabled = false };
    private TimeSpan? pendingTest;

    public event Action<List<LocalNotification>, DateTime>? Scheduling;

    // A switch that schedules into nothing is worse than none.
    public bool IsAvailable => config.Enabled && platform.IsSupported;

    public bool Enabled
    {
        get => settings.Notifications;
        set
        {
            // Switching on schedules nothing yet; the next pause or quit does.
            settings.Notifications = value;
            if (!value)
                platform.CancelAll();
        }
    }

    public bool PermissionGranted => platform.PermissionGranted;

    public bool ShouldAskPermission =>
        IsAvailable && Enabled && !Data.Asked && progress.CurrentLevel >= config.AskAtLevel && !PermissionGranted;

    public int BootOrder => 650;

    private NotificationSave Data => field ??= save.Get<NotificationSave>(SaveKey);

    public Task BootAsync(CancellationToken ct)
    {
        if (IsAvailable)
        {
            platform.Initialize(Loc.Get("notif.channel"));
            // Reminders set when the player last left may still be pending or showing at launch.
            platform.CancelAll();
            lifecycle.Paused += OnPaused;
            lifecycle.Quitting += Reschedule;
        }

        return Task.CompletedTask;
    }

    public Task<bool> RequestPermission()
    {
        if (PermissionGranted)
            return Task.FromResult(true);
        // Counted as asked before the player answers, so leaving midway does not bring the
        // question back.
        SkipPermission();
        return platform.RequestPermission();
    }

    public void SkipPermission()
    {
        Data.Asked = true;
        save.MarkDirty();
    }

    public IReadOnlyList<LocalNotification> BuildSchedule(DateTime now)
    {
        if (!IsAvailable)
            return [];

        // A real list, so that handlers can add to it; its order decides which of two close
        // reminders survives.
        var candidates = OwnReminders(now).ToList();
        Log.Guard(() => Scheduling?.Invoke(candidates, now));

        List<LocalNotification> schedule = [];
        foreach (var candidate in candidates)
        {
            // Moved before the spacing check, because the move can push reminders together: with
            // the defaults, 23:10 and 23:50 become 09:10 and 09:50, under two hours apart, and the
            // second is dropped.
            var fireTime = OutsideQuietHours(candidate.FireTime);
            if (fireTime > now && schedule.TrueForAll(taken => (taken.FireTime - fireTime).Duration() >= config.MinApart))
                schedule.Add(candidate with { FireTime = fireTime });
        }

        return [.. schedule.OrderBy(reminder => reminder.FireTime)];
    }

    /// <summary>
    /// Short times are raised to five seconds here, as Reschedule does not check the test's delay
    /// again.
    /// </summary>
    public void SendTest(float seconds) => pendingTest = TimeSpan.FromSeconds(Math.Max(seconds, ShortestDelay.TotalSeconds));

    public void Dispose()
    {
        lifecycle.Paused -= OnPaused;
        lifecycle.Quitting -= Reschedule;
    }

    private IEnumerable<LocalNotification> OwnReminders(DateTime now)
    {
        var dailyWait = daily.CanClaim ? UnclaimedRewardWait : TimeSpan.FromDays(1);
        if (config.DailyReward && daily.IsUnlocked)
            yield return new(Loc.Get("notif.daily_title"), Loc.Get("notif.daily_text"), now + dailyWait);
        // A spin that is free already, or will be within twenty minutes, gets no reminder.
        if (config.FreeSpin && spin.IsUnlocked && !spin.HasFreeSpin && spin.TimeUntilFreeSpin > ShortestSpinWait)
            yield return new(Loc.Get("notif.spin_title"), Loc.Get("notif.spin_text"), now + spin.TimeUntilFreeSpin);
        foreach (var days in config.ComebackDays.Where(days => days > 0))
            yield return new(Loc.Get("notif.comeback_title"), Loc.Get("notif.comeback_text"), now.AddDays(days));
    }

    /// <summary>A time in the quiet hours moves to their end, keeping its minutes.</summary>
    private DateTime OutsideQuietHours(DateTime fireTime)
    {
        var (from, until, hour) = (config.QuietFrom, config.QuietUntil, fireTime.Hour);
        // With from 22 and until 9 the span crosses midnight, so either side counts. Equal hours
        // give no quiet time, and the until hour itself is already outside.
        var quiet = from <= until ? hour >= from && hour < until : hour >= from || hour < until;
        if (!quiet)
            return fireTime;

        // With until 9, 03:15 moves to 09:15 the same day. 23:40 would give 09:40 of that same
        // morning, already past, so a day is added.
        var moved = fireTime.Date + new TimeSpan(until, fireTime.Minute, 0);
        return moved > fireTime ? moved : moved.AddDays(1);
    }

    private void OnPaused(bool paused)
    {
        if (paused)
            Reschedule();
        else
            platform.CancelAll();
    }

    private void Reschedule()
    {
        platform.CancelAll();
        if (!Enabled)
            return;

        var now = time.LocalNow;
        var schedule = BuildSchedule(now);
        foreach (var (index, reminder) in schedule.Index())
        {
            if (reminder.FireTime - now >= ShortestDelay)
                platform.Schedule(reminder, reminder.FireTime - now, index);
        }

        // The test bypasses quiet hours and spacing. The count serves as its index because the
        // reminders use only those below it.
        if (pendingTest is { } delay)
            platform.Schedule(new(Loc.Get("notif.daily_title"), "Test notification", now + delay), delay, schedule.Count);
        pendingTest = null;
    }
}
