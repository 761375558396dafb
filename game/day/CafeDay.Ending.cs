namespace Cafe;

// The day's figures, the cafe levels they earn, and the summary.
public sealed partial class CafeDay
{
    private const string LevelSource = "cafe_level";

    private DayStats stats;

    public DayStats Stats => stats;

    public override void OnWon()
    {
        InputEnabled = false;
        Hud?.SetMode(BarHud.Mode.Hidden);
    }

    private void EndDay()
    {
        (finished, InputEnabled) = (true, false);
        Feedback.StopLoop(Ambience, fade: 1.5f);
        guide?.Hide();

        (stats.Served, stats.Lost, stats.Earned) = (Queue.Served, Queue.Lost, Earned);
        if (Event != null)
            (stats.Special, stats.SpecialColor) = (Loc.Get(Event.NameKey), Event.Color);

        Report("day:earned", stats.Earned, ("special", Event?.Id ?? "none"), ("counter", Counter?.Id ?? "cafe"));
        Progress.AddCounterDay(ExtraCounter);
        Report("day:served", stats.Served);
        Report("day:fps", QualityGovernor.TakeAverage(), ("quality", QualityGovernor.Level));
        Report("day:lost", stats.Lost);
        UseUpGifts();
        stats.LevelUp = ClaimLevels();
        Session?.SecureWin();

        if (Hud == null)
            FinishDay();
        else
            ShowSummary(Hud);
    }

    private void ShowSummary(BarHud hud)
    {
        var stars = Session?.Stars ?? 0;
        hud.SetMode(BarHud.Mode.Hidden);
        hud.ShowSummary(DayNumber, stats, stars, Config.SummarySeconds, FinishDay, stats.Earned > 0 ? DoubleTakings : null, CheerCoins);
        Feedback.Play(Config.Fanfare);
        if (stars > 1)
            After(0.75f, () => Feedback.Play(Config.Cheer));
    }

    /// <summary>
    /// A granted event and a trial are there for the day until it is finished, however often it is left and begun again. They
    /// are used up in the write that secures the win, so that no start finds the day finished and its gift unspent, or the
    /// other way round; and before the levels are claimed, whose own event is for a later day.
    /// </summary>
    private void UseUpGifts()
    {
        if (IsCafeDay)
            Progress.UseUpEvent();
        if (trialToday)
            Progress.MarkTried(Counter);
    }

    /// <summary>
    /// Hands out what every cafe level reached since the last claim brings. A special day that a level grants waits behind any
    /// granted before it and not yet played: none is ever given up for another.
    /// </summary>
    private LevelUp? ClaimLevels()
    {
        var reached = Config.CafeLevel(Progress.Reputation);
        if (Progress.LevelRewarded >= reached)
            return null;

        var levelUp = new LevelUp { Level = reached, CanPlay = OwnsDecor(GramophoneId) };
        for (var level = Progress.LevelRewarded + 1; level <= reached; level++)
        {
            levelUp.Coins += Config.LevelCoins(level);
            if (Config.RewardAt(level) is { } reward)
            {
                levelUp.Rewards.Add(reward);
                GiveCup(reward.Cup, LevelSource);
                if (reward.DayEvent != null)
                    Progress.GrantEvent(reward.DayEvent.Id);
            }

            Report($"cafe:level:{level}");
        }

        Progress.LevelRewarded = reached;
        Grant(levelUp.Coins, LevelSource);
        return levelUp;
    }

    private Task<bool> DoubleTakings()
    {
        if (stats.Earned <= 0 || IsDestroyed)
            return Task.FromResult(false);

        // Written at once: the day is secured, so nothing would offer the doubling again after a kill.
        Grant(stats.Earned, "day_double_vip");
        save?.Commit();
        CheerCoins();
        ShowToast(Loc.Format("summary.doubled", NumberFormat.Currency(stats.Earned)));
        return Task.FromResult(true);
    }

    private void CheerCoins()
    {
        Feedback.Play(Config.Coins);
        Applaud(Config.Cheer);
    }

    private void FinishDay()
    {
        ResetBar();
        Win(-1);
        CloudSave.Current?.Upload(force: true);
    }
}
