namespace Engine;

/// <summary>The engine's clocks, and the waits that run on them.</summary>
public static class Time
{
    /// <summary>The most game time that one frame may take, so that a hitch does not throw the game forward.</summary>
    public const float LongestFrame = 0.1f;

    private static readonly List<Wait> Waits = [];
    private static double game;
    private static double real;

    /// <summary>How fast game time runs; 0 stops it.</summary>
    public static float Scale { get => IsStopped ? 0 : field; set => field = MathF.Max(value, 0); } = 1;

    /// <summary>Holds the scale at 0 whatever is set meanwhile, so that a slow-motion ramp cannot end a pause.</summary>
    public static bool IsStopped { get; set; }

    /// <summary>Game time in seconds.</summary>
    public static float Now => (float)game;

    public static float Delta { get; private set; }

    /// <summary>Real seconds since the start, as of this frame.</summary>
    public static float Unscaled => (float)real;

    public static float UnscaledDelta { get; private set; }

    public static int Frame { get; private set; }

    public static DateTime UtcNow => App.Host.UtcNow;

    public static DateTime LocalNow =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(UtcNow, App.Host.TimeZone), DateTimeKind.Local);

    public static Task NextFrame(CancellationToken cancellation = default) => Delay(0, cancellation);

    /// <summary>Ends in the first frame at least <paramref name="seconds"/> of real time from now.</summary>
    public static Task Delay(float seconds, CancellationToken cancellation = default)
    {
        if (cancellation.IsCancellationRequested)
            return Task.FromCanceled(cancellation);

        var done = new TaskCompletionSource();
        Waits.Add(new(real + seconds, done, cancellation));
        return done.Task;
    }

    internal static void Advance(float seconds, bool gameRuns)
    {
        Frame++;
        UnscaledDelta = seconds;
        Delta = gameRuns ? MathF.Min(seconds, LongestFrame) * Scale : 0;
        real += seconds;
        game += Delta;
    }

    internal static void EndWaits()
    {
        // Waits that the resumed code starts join the end of the list and are left for the next frame.
        for (int i = 0, left = Waits.Count; left > 0; left--)
        {
            var wait = Waits[i];
            if (wait.Until > real && !wait.Cancellation.IsCancellationRequested)
            {
                i++;
                continue;
            }

            Waits.RemoveAt(i);
            if (wait.Cancellation.IsCancellationRequested)
                wait.Done.SetCanceled(wait.Cancellation);
            else
                wait.Done.SetResult();
        }
    }

    internal static void Reset()
    {
        Waits.Clear();
        (game, real, Scale, Delta, UnscaledDelta, Frame, IsStopped) = (0, 0, 1, 0, 0, 0, false);
    }

    private readonly record struct Wait(double Until, TaskCompletionSource Done, CancellationToken Cancellation);
}
