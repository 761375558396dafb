namespace Engine;

/// <summary>
/// A change over time. It plays by itself from the frame it was made in, unless a <see cref="Sequence"/> takes it as a step.
/// It dies with its target or owner when that is a destroyed node or component.
/// </summary>
public abstract class Tween
{
    /// <summary>For <see cref="TweenOptions.Loop"/>: without end.</summary>
    public const int Forever = -1;

    private double elapsed;
    private bool begun;
    private bool ended;
    private int pass;

    private protected Tween(object? target)
    {
        Target = target;
        Tweens.Add(this);
    }

    /// <summary>Neither completed nor killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>The share of the present pass that has gone by, before easing.</summary>
    public float Progress { get; private set; }

    /// <summary>The seconds of one pass, without the delay.</summary>
    public abstract float Duration { get; }

    /// <summary>How fast its own time runs beside the clock it follows: 0 holds it where it is, 1 is the usual.</summary>
    public float Pace { get; set => field = MathF.Max(value, 0); } = 1;

    internal object? Target { get; }

    internal object? Id { get; set; }

    internal Ease Ease { get; set; }

    internal float Overshoot { get; set; } = Easing.DefaultOvershoot;

    internal float Delay { get; set; }

    internal int Passes { get; set; } = 1;

    internal LoopMode LoopMode { get; set; }

    internal bool IsUnscaled { get; set; }

    /// <summary>A sequence drives it.</summary>
    internal bool IsStep { get; set; }

    internal Action? Started { get; set; }

    internal Action? Updated { get; set; }

    internal Action? Completed { get; set; }

    internal Action? Killed { get; set; }

    internal float Length => Passes < 0 ? float.PositiveInfinity : Delay + Duration * Passes;

    internal bool IsOrphan => Target is SceneObject { IsDestroyed: true };

    /// <summary>Stops where it is.</summary>
    public void Kill()
    {
        if (!IsActive)
            return;
        IsActive = false;
        KillSteps();
        Log.Guard(Killed);
    }

    /// <summary>Jumps to the end. An endless loop has none, and plays on.</summary>
    /// <param name="withCallbacks">Whether the calls along a sequence are made. The completion callback always is.</param>
    public void Complete(bool withCallbacks = false)
    {
        if (float.IsFinite(Length))
            Run(Length, withCallbacks);
    }

    internal void Advance(float seconds)
    {
        // Stopped time moves nothing, but what takes no time still happens.
        if (seconds > 0 || Length == 0)
            Run(elapsed + seconds, callbacks: true);
    }

    /// <summary>Moves to a time counted from the start of the delay.</summary>
    internal void Seek(double time, bool callbacks)
    {
        if (!IsActive || IsOrphan || (time < Delay && !begun))
            return;

        if (!begun)
        {
            begun = true;
            if (callbacks)
                Log.Guard(Started);
            Begin();
        }

        var atEnd = time >= Length;
        if (atEnd && ended)
            return;

        var passes = atEnd || Duration <= 0 ? Math.Max(Passes, 0) : Math.Max(time - Delay, 0) / Duration;
        var current = atEnd ? Math.Max(Passes - 1, 0) : (int)passes;
        while (pass < current && IsActive)
        {
            ShowPass(1, callbacks);
            pass++;
            if (LoopMode == LoopMode.Restart)
                Rewind();
        }

        pass = current;
        if (IsActive)
            ShowPass((float)(passes - current), callbacks);
        if (callbacks && IsActive)
            Log.Guard(Updated);

        // A callback may have completed it already.
        if (ended && atEnd)
            return;
        ended = atEnd;
        if (atEnd && IsActive && (callbacks || !IsStep))
            Finish();
    }

    /// <summary>Goes back to the start, silently, ready to play again.</summary>
    internal void Restart()
    {
        (ended, pass) = (false, 0);
        if (begun && !IsOrphan)
            Rewind();
    }

    /// <summary>Reads the start values.</summary>
    private protected virtual void Begin() { }

    /// <summary>Shows an eased share of one pass.</summary>
    private protected abstract void Show(float share, bool callbacks);

    private protected virtual void Rewind() => Show(0, callbacks: false);

    private protected virtual void KillSteps() { }

    private void ShowPass(float progress, bool callbacks)
    {
        Progress = progress;
        var backwards = LoopMode == LoopMode.Yoyo && pass % 2 == 1;
        Show(Ease.At(backwards ? 1 - progress : progress, Overshoot), callbacks);
    }

    private void Run(double time, bool callbacks)
    {
        if (IsOrphan)
            Kill();

        try
        {
            Seek(elapsed = time, callbacks);
        }
        catch (Exception error)
        {
            Log.Exception(error, Target);
            Kill();
        }
    }

    // A step stays active, since its sequence may loop; it is killed along with that.
    private void Finish()
    {
        IsActive = IsStep;
        Log.Guard(Completed);
        if (IsStep)
            return;
        KillSteps();
        Log.Guard(Killed);
    }
}
