namespace Zorvel;

/// <summary>The state, progress, stars and play time of the loaded level. A call in the wrong state is ignored.</summary>
public sealed class LevelSession(GameConfig config)
{
    private const float StarTolerance = 0.001f;

    private float startTime;
    private float playedBeforeLastStart;
    private bool progressReported;

    public event Action? Started;

    public event Action? WinSecured;

    public event Action? Won;

    /// <summary>Once everything listening has heard of the win, so that one write can carry what each made of it.</summary>
    public event Action? WinTold;

    /// <summary>With the reason. An abandoned level does not raise it.</summary>
    public event Action<string>? Lost;

    public event Action? Revived;

    public LevelState State { get; private set; }

    public Level? Level { get; private set; }

    public LevelData? Data { get; private set; }

    public int LevelNumber { get; private set; }

    public int Attempt { get; private set; }

    public int ReviveCount { get; private set; }

    /// <summary>0 to 1.</summary>
    public float Progress { get; private set; }

    public int Stars { get; private set; }

    public int MaxStars => StarThresholds.Count;

    public IReadOnlyList<float> StarThresholds { get; } = config.StarThresholds;

    public string? LoseReason { get; private set; }

    /// <summary>Seconds of game time spent playing, over all revives.</summary>
    public float PlayTime => playedBeforeLastStart + (State == LevelState.Playing ? Time.Now - startTime : 0);

    public void Begin(int attempt)
    {
        if (State != LevelState.Ready || Level == null)
            return;
        (Attempt, State, startTime) = (attempt, LevelState.Playing, Time.Now);
        Level.OnStarted();
        Started?.Invoke();
        EventBus.Raise(new LevelStartedEvent(LevelNumber, Attempt));
    }

    /// <summary>For a level that shows an ending of its own before <see cref="Win"/>: quitting during it no longer costs the win.</summary>
    public void SecureWin()
    {
        if (State == LevelState.Playing)
            WinSecured?.Invoke();
    }

    /// <summary>Negative stars keep those earned by progress, or give them all to a level that never reported any.</summary>
    public void Win(int stars = -1)
    {
        if (!TryEnd(LevelState.Won))
            return;
        Stars = stars >= 0 ? Math.Min(stars, MaxStars) : progressReported ? Stars : MaxStars;
        Progress = 1;

        // Made first, since a listener may load the next level at once.
        var won = new LevelWonEvent(LevelNumber, PlayTime, Stars);
        Level?.OnWon();
        Won?.Invoke();
        EventBus.Raise(won);
        WinTold?.Invoke();
    }

    public void Lose(string? reason = null)
    {
        if (!TryEnd(LevelState.Lost))
            return;
        LoseReason = reason = string.IsNullOrEmpty(reason) ? "fail" : reason;

        var lost = new LevelLostEvent(LevelNumber, reason, PlayTime);
        Level?.OnLost(reason);
        Lost?.Invoke(reason);
        EventBus.Raise(lost);
    }

    /// <summary>The player leaves a level in play: a loss for the record, which neither the level nor the flow is told of.</summary>
    public void Abandon(string reason)
    {
        if (!TryEnd(LevelState.Lost))
            return;
        LoseReason = reason;
        EventBus.Raise(new LevelLostEvent(LevelNumber, reason, PlayTime));
    }

    public void Revive()
    {
        if (State != LevelState.Lost)
            return;
        (State, startTime) = (LevelState.Playing, Time.Now);
        ReviveCount++;
        Level?.OnRevived();
        Revived?.Invoke();
        EventBus.Raise(new LevelRevivedEvent(LevelNumber, ReviveCount));
    }

    public void SetProgress(float progress)
    {
        progressReported = true;
        progress = Maths.Clamp01(progress);
        if (Maths.Approximately(progress, Progress))
            return;

        Progress = progress;
        EventBus.Raise(new LevelProgressEvent(progress));
        while (Stars < MaxStars && progress >= StarThresholds[Stars] - StarTolerance)
        {
            Stars++;
            EventBus.Raise(new LevelStarEarnedEvent(Stars - 1, Stars));
        }
    }

    internal void Prepare(Level level, LevelData data, int levelNumber)
    {
        (Level, Data, LevelNumber, State, LoseReason) = (level, data, levelNumber, LevelState.Ready, null);
        (ReviveCount, Progress, Stars, progressReported, playedBeforeLastStart) = (0, 0, 0, false, 0);
    }

    internal void Clear() => (Level, Data, State) = (null, null, LevelState.None);

    private bool TryEnd(LevelState result)
    {
        if (State != LevelState.Playing)
            return false;
        (playedBeforeLastStart, State) = (PlayTime, result);
        return true;
    }
}
