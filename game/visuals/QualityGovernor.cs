namespace Cafe;

/// <summary>
/// Watches the real frame time and, while frames are slow, steps the picture down from level 0, the best, to the cheapest.
/// It never steps up during a run; each launch gives one step back.
/// </summary>
public sealed class QualityGovernor : Component
{
    public const string LevelKey = "cafe.quality";
    public const int MaxLevel = 5;

    private const float SlowFrame = 0.02f;
    private const float Window = 3;
    private const float Settle = 4;
    private const float LongestCountedFrame = 0.25f;
    private const int CheapestFrameRate = 30;

    private static QualityGovernor? instance;

    private int level;
    private int baseFrameRate = 60;
    private int? appliedFrameRate;
    private RenderSettings? source;
    private RenderSettings? copy;
    private float quietUntil;
    private float windowTime;
    private int windowFrames;
    private float countedTime;
    private int countedFrames;

    /// <summary>0 without a governor.</summary>
    public static int Level => instance?.level ?? 0;

    /// <summary>Starts the one governor. In the editor that takes the <c>-governor</c> switch.</summary>
    public static void Boot()
    {
        if (instance == null && (!App.Info.IsEditor || App.Info.CommandLine.Contains("-governor")))
            instance = new Node(nameof(QualityGovernor), Scenes.Persistent).Add<QualityGovernor>();
    }

    /// <summary>The frames a second since the last call; 0 without a governor or a counted frame.</summary>
    public static float TakeAverage()
    {
        if (instance == null)
            return 0;

        var average = instance.countedFrames / MathF.Max(instance.countedTime, 0.001f);
        (instance.countedFrames, instance.countedTime) = (0, 0);
        return average;
    }

    /// <summary>Goes to a level without storing it.</summary>
    public static void Force(int to) => instance?.GoTo(Maths.Clamp(to, 0, MaxLevel));

    /// <summary>What a level leaves of the best settings.</summary>
    public static RenderSettings Govern(RenderSettings best, int level) => new(
        $"{best.Name} (governed)",
        RenderScale: level < 1 ? best.RenderScale : MathF.Min(best.RenderScale, level < 4 ? 0.85f : 0.7f),
        Samples: level < 2 ? best.Samples : 1,
        ShadowDistance: level < 3 ? best.ShadowDistance : 0);

    protected override void OnAwake()
    {
        level = Maths.Clamp(App.Preferences.GetInt(LevelKey), 1, MaxLevel + 1) - 1;

        // Stored at once, or every later launch would give back the same step and never the next.
        Store();
        Quiet();
        Scenes.Loaded += OnSceneLoaded;
    }

    protected override void Update()
    {
        EnsureCopy();
        var seconds = Time.UnscaledDelta;

        // In the background the loop sleeps on purpose, which says nothing about the machine.
        if (seconds is <= 0 or > LongestCountedFrame || App.IsPaused)
            return;

        countedFrames++;
        countedTime += seconds;
        if (Time.Unscaled >= quietUntil && level < MaxLevel)
            Measure(seconds);
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
            Quiet();
    }

    protected override void OnDestroy()
    {
        Scenes.Loaded -= OnSceneLoaded;
        if (instance == this)
            instance = null;
        if (ReferenceEquals(Graphics.Settings, copy))
            Graphics.Settings = source!;
    }

    private void OnSceneLoaded(Scene scene) => Quiet();

    private void Measure(float seconds)
    {
        windowFrames++;
        windowTime += seconds;
        if (windowTime < Window)
            return;

        var average = windowTime / windowFrames;
        (windowTime, windowFrames) = (0, 0);
        if (average <= SlowFrame)
            return;

        GoTo(level + 1);
        Store();
    }

    private void GoTo(int to)
    {
        level = to;
        EnsureCopy();
        Apply();
        Quiet();
    }

    private void Quiet() => (windowTime, windowFrames, quietUntil) = (0, 0, Time.Unscaled + Settle);

    private void Store()
    {
        App.Preferences.Set(LevelKey, level);
        App.Preferences.Save();
    }

    /// <summary>Takes over any settings that something else has installed.</summary>
    private void EnsureCopy()
    {
        if (ReferenceEquals(Graphics.Settings, copy))
            return;

        source = Graphics.Settings;

        // The cheapest level's own cap must not be mistaken for the rate that the game asks for.
        if (App.TargetFrameRate > 0 && App.TargetFrameRate != appliedFrameRate)
            baseFrameRate = App.TargetFrameRate;
        Apply();
    }

    private void Apply()
    {
        Graphics.Settings = copy = Govern(source!, level);
        appliedFrameRate = App.TargetFrameRate = level == MaxLevel ? CheapestFrameRate : baseFrameRate;
    }
}
