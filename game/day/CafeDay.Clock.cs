namespace Cafe;

// From opening to closing time.
public sealed partial class CafeDay
{
    public const string GramophoneId = "decor_records";

    private static readonly object Ambience = new();
    private static readonly object Fireplace = new();
    private static readonly Color RushTop = new(1, 0.85f, 0.3f);
    private static readonly Color RushBottom = new(1, 0.45f, 0.15f);
    private static readonly Color LastOrdersTop = new(0.6f, 0.85f, 1);
    private static readonly Color LastOrdersBottom = new(0.3f, 0.55f, 0.95f);

    private float elapsed;
    private bool closed;
    private bool finished;
    private bool rushForced;

    /// <summary>The bar takes taps: from opening until the day ends.</summary>
    public bool InputEnabled { get; private set; }

    /// <summary>Customers lose patience. It stays true after closing time, until the last of them has left.</summary>
    public bool IsOpenForService => InputEnabled && !finished;

    public bool IsRush { get; private set; }

    /// <summary>The day number that today plays like: a new counter starts gently, however old the cafe is.</summary>
    public int Pace => ExtraCounter is { } counter
        ? Math.Min(DayNumber, counter.PaceFrom + counter.PacePerDay * Progress.CounterDays(counter))
        : DayNumber;

    /// <summary>The takings that earn three stars.</summary>
    public int Target => Config.DayTarget(Pace);

    public float DayLength => Config.DayLength(Pace);

    /// <summary>What the clock shows now.</summary>
    public float Hour => Maths.Lerp(OpeningHour, ClosingHour, DayShare);

    /// <summary>Today's first hour on the clock. A special evening keeps evening hours, as its sky does.</summary>
    public int OpeningHour => IsEvening ? Config.EveningOpenHour : Config.OpenHour;

    public int ClosingHour => IsEvening ? Config.EveningCloseHour : Config.CloseHour;

    private bool IsEvening => Event is { Evening: true };

    private float DayShare => Maths.Clamp01(elapsed / DayLength);

    // The rush comes at the same point of every day, an evening's too.
    private float UsualHour => Maths.Lerp(Config.OpenHour, Config.CloseHour, DayShare);

    /// <summary>Holds rush hour on for the rest of the day.</summary>
    public void StartRush()
    {
        rushForced = true;
        if (IsOpenForService && !closed)
            SetRush(true);
    }

    /// <summary>Nobody else comes in; the day ends once the last customer has left the bar.</summary>
    public void CloseCafe()
    {
        if (closed)
            return;

        closed = true;
        Queue.Close();
        SetRush(false);
        Hud?.SetClock(ClosingHour, closed: true);
        if (Queue.Customers.Count > 0)
            Feedback.Praise(Loc.Get("day.last_orders"), LastOrdersTop, LastOrdersBottom);
    }

    /// <summary>The tunes that the days take in turn; the records join in once there is a gramophone.</summary>
    public IReadOnlyList<AudioClip> Tunes()
    {
        if (!OwnsDecor(GramophoneId))
            return Config.DayMusic;

        var bought = Config.Records.Where(record => Progress.Level(record) > 0).Select(record => record.Tune);
        var earned = Config.LevelRecords.Where(record => record.Level <= Progress.LevelRewarded).Select(record => record.Clip);
        return [.. Config.DayMusic, .. bought.Prepend(Config.RecordMusic).Concat(earned).OfType<AudioClip>()];
    }

    public override void OnStarted()
    {
        // Only the frames of the day itself count towards its average.
        QualityGovernor.TakeAverage();
        (Earned, elapsed, InputEnabled) = (0, 0, true);
        closed = finished = rushForced = criticCame = false;
        regularsToday.Clear();

        OpenCounter();
        DropStalePreorder();
        stats = new() { ReputationBefore = Progress.Reputation, Target = Target };
        BreakCombo();
        SetRush(false);
        SetUpBar();
        PickEvent();

        StartSounds();
        Queue.Open();
        SetProgress(0);
        Hud?.SetMode(BarHud.Mode.Playing);
        dayLight?.SetShare(0);
        ShowToast(Loc.Get("day.open"));
        if (Event is { } special)
            After(1.4f, () => Shout(special));
    }

    protected override void Update()
    {
        guide?.Update();
        RunKeptTaps();
        if (!IsOpenForService)
            return;

        if (!closed)
            RunClock();
        else if (Queue.Customers.Count == 0)
            EndDay();
    }

    private void RunClock()
    {
        elapsed += Time.Delta;
        Hud?.SetClock(Hour, closed: false);
        dayLight?.SetShare(DayShare);
        SetRush(rushForced || Config.IsRushHour(Pace, UsualHour));
        if (DayShare >= 1)
            CloseCafe();
    }

    private void SetRush(bool rush)
    {
        if (IsRush == rush)
            return;

        IsRush = rush;
        Hud?.SetRush(rush);
        if (!rush)
            return;
        Feedback.Praise(Loc.Get("day.rush"), RushTop, RushBottom);
        Applaud(Config.Perfect, 0.9f);
    }

    private AudioClip? TodaysTune() => Tunes() is { Count: > 0 } tunes ? tunes[(DayNumber - 1) % tunes.Count] : null;

    private void StartSounds()
    {
        if (TodaysTune() is { } tune)
            After(0.4f, () => music?.PlayMusic(tune));
        Feedback.Loop(Config.Ambience, Ambience, fade: 2);

        // A fireplace that is still to be bought does not crackle.
        if (First<CafeFire>() is not { IsRunning: false })
            Feedback.Loop(Config.FireLoop, Fireplace, fade: 3);
    }

    private void Shout(DayEvent special)
    {
        if (Event != special || closed)
            return;
        Feedback.Praise(Loc.Get(special.ShoutKey), Color.Lerp(special.Color, Color.White, 0.45f), special.Color);
        Applaud(Config.Perfect, 0.85f);
    }
}
