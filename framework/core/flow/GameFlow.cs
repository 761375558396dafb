namespace Zorvel;

/// <summary>The game scene's state machine: menu, play, and the player's choices after a win or a loss.</summary>
public sealed class GameFlow(
    IAppState app,
    GameConfig config,
    ILevelProgress progress,
    LevelLoader loader,
    LevelSession session,
    IAdsService ads,
    IEconomyService economy,
    IAnalyticsService analytics,
    GamePause pause,
    IStoreReviewService storeReview,
    ISaveService save) : IAsyncStartable, IDisposable
{
    private const string RewardSource = "level_reward";

    private bool busy;
    private int rewardMultiplier = 1;

    /// <summary>With the previous state and the current one, which a retry leaves the same.</summary>
    public event Action<GameState, GameState>? StateChanged;

    public GameState State { get; private set; }

    /// <summary>The reward of the won level, not yet paid.</summary>
    public long PendingReward { get; private set; }

    public LevelSession Session => session;

    public int LevelNumber => session.Level != null ? session.LevelNumber : progress.CurrentLevel;

    public long ClaimableReward => PendingReward * rewardMultiplier;

    public bool CanRevive =>
        State == GameState.Lost && session.Level is { CanRevive: true } && session.ReviveCount < config.MaxRevivesPerLevel;

    public bool CanSkip => State == GameState.Lost && config.AllowSkipLevel;

    public int RewardedMultiplier => config.RewardedMultiplier;

    private bool CanLeaveLevel => State is GameState.Playing or GameState.Lost;

    private long LevelReward =>
        session.Data is { RewardOverride: > 0 } data ? data.RewardOverride : config.GetLevelReward(session.LevelNumber);

    public async Task StartAsync(CancellationToken ct)
    {
        await app.WhenReady;
        if (ct.IsCancellationRequested)
            return;

        SettleLastSession();
        session.WinSecured += OnWinSecured;
        session.Won += OnWon;
        session.WinTold += save.Commit;
        session.Lost += OnLost;
        pause.Changed += OnPauseChanged;
        LoadCurrentLevel();
        SetState(GameState.Menu);
    }

    public void Play()
    {
        if (State == GameState.Menu && (loader.Current ?? LoadCurrentLevel()) != null)
            StartLevel();
    }

    public Task<bool> TryMultiplyReward() => Exclusively(State == GameState.Won && PendingReward > 0 && rewardMultiplier <= 1, async () =>
    {
        if (!await ads.ShowRewarded(AdPlacement.DoubleReward))
            return false;
        // Written at once: the ad has been watched.
        progress.UnpaidMultiplier = rewardMultiplier = RewardedMultiplier;
        save.Commit();
        return true;
    });

    /// <summary>Pays the pending reward, once, and returns the amount.</summary>
    public long ClaimReward()
    {
        var amount = ClaimableReward;
        if (amount <= 0)
            return 0;
        Pay(amount, rewardMultiplier);
        (PendingReward, rewardMultiplier) = (0, 1);
        return amount;
    }

    public Task NextLevel() => Exclusively(State == GameState.Won, async () =>
    {
        ClaimReward();
        await storeReview.TryAskAfterWin(session.LevelNumber);
        ContinueAfterResult();
        return true;
    });

    public Task<bool> Revive() => Exclusively(CanRevive, async () =>
    {
        if (!await WatchWhileLost(AdPlacement.Revive))
            return false;
        session.Revive();
        SetState(GameState.Playing);
        return true;
    });

    public Task<bool> SkipLevel() => Exclusively(CanSkip, async () =>
    {
        if (!await WatchWhileLost(AdPlacement.SkipLevel))
            return false;
        analytics.Track(AnalyticsEvents.LevelSkip, ("level", session.LevelNumber));
        progress.SkipCurrent();
        save.Commit();
        ContinueAfterResult();
        return true;
    });

    public Task Retry() => Exclusively(CanLeaveLevel, () =>
    {
        LeaveLevel("restart");
        StartLevel();
        return Task.FromResult(true);
    });

    public void GoHome()
    {
        if (!CanLeaveLevel)
            return;
        LeaveLevel("home");
        SetState(GameState.Menu);
    }

    /// <summary>Loads the level behind the menu again, after something changed which one is current.</summary>
    public void ReloadMenuLevel()
    {
        if (State == GameState.Menu)
            LoadCurrentLevel();
    }

    public void Dispose()
    {
        session.WinSecured -= OnWinSecured;
        session.Won -= OnWon;
        session.WinTold -= save.Commit;
        session.Lost -= OnLost;
        pause.Changed -= OnPauseChanged;
    }

    /// <summary>Runs an operation that is allowed now, unless another is under way.</summary>
    private async Task<bool> Exclusively(bool allowed, Func<Task<bool>> operation)
    {
        if (!allowed || busy)
            return false;

        busy = true;
        try
        {
            return await operation();
        }
        finally
        {
            busy = false;
        }
    }

    // The player can go home while the ad shows.
    private async Task<bool> WatchWhileLost(string placement) => await ads.ShowRewarded(placement) && State == GameState.Lost;

    /// <summary>
    /// The game may have been closed between a win and the claiming of its reward, or between the securing of a win and its end:
    /// whatever is left is settled in one write.
    /// </summary>
    private void SettleLastSession()
    {
        var owed = progress.UnpaidReward;
        if (owed > 0)
        {
            // Never more than an ad can win, whatever the file says.
            var multiplier = Math.Clamp(progress.UnpaidMultiplier, 1, RewardedMultiplier);
            PayInto(owed * multiplier, multiplier);
        }

        var secured = progress.WinSecured;
        if (secured)
            progress.CompleteCurrent();
        if (owed > 0 || secured)
            save.Commit();
    }

    /// <summary>
    /// Moves the unpaid reward into the wallet in one write. A write that carried only one of the two would lose the reward
    /// or pay it again at the next launch, whichever came first to the disk.
    /// </summary>
    private void Pay(long amount, int multiplier)
    {
        PayInto(amount, multiplier);
        save.Commit();
    }

    /// <summary>Pays the unpaid reward, for the caller's next write.</summary>
    private void PayInto(long amount, int multiplier)
    {
        progress.ForgetUnpaid();
        economy.Add(economy.Soft, amount, SourceOf(multiplier));
    }

    private Level? LoadCurrentLevel() => loader.Load(progress.CurrentLevel);

    private void LeaveLevel(string reason)
    {
        // In one write: a file that still held the secured win, with its reward gone, would complete the level unpaid.
        if (progress.WinSecured)
        {
            (progress.UnpaidReward, progress.UnpaidMultiplier, progress.WinSecured) = (0, 0, false);
            save.Commit();
        }

        session.Abandon(reason);
        pause.ResumeAll();
        LoadCurrentLevel();
    }

    private void StartLevel()
    {
        progress.RegisterAttempt();
        session.Begin(progress.Attempts);
        SetState(GameState.Playing);
    }

    private void ContinueAfterResult()
    {
        LoadCurrentLevel();
        if (config.ShowMenuBetweenLevels)
            SetState(GameState.Menu);
        else
            StartLevel();
    }

    private void SetState(GameState next)
    {
        var previous = State;
        State = next;
        StateChanged?.Invoke(previous, next);
        EventBus.Raise(new GameStateChangedEvent(previous, next));
    }

    private static string SourceOf(int multiplier) => multiplier >= 2 ? $"{RewardSource}_x{multiplier}" : RewardSource;

    /// <summary>The one write that secures the win, with whatever the level changed on its way to it.</summary>
    private void OnWinSecured()
    {
        (progress.UnpaidReward, progress.WinSecured) = (LevelReward, true);
        save.Commit();
    }

    private void OnWon()
    {
        rewardMultiplier = 1;
        progress.UnpaidReward = PendingReward = LevelReward;
        progress.UnpaidMultiplier = 0;

        // Written with the level that it completes, and with all that the features make of the win, in one write once the win
        // has been told to them all.
        progress.CompleteCurrent();
        SetState(GameState.Won);
    }

    private void OnLost(string reason) => SetState(GameState.Lost);

    private void OnPauseChanged(bool paused) => loader.Current?.OnPaused(paused);
}
