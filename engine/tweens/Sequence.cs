/*
 * Plays child tweens and calls on a shared timeline by turning its own share into a position in
 * seconds. The building methods keep the steps sorted by start and stretch the length. Show moves
 * the position forward from edge to edge through Play, or back in one go through PlayBackTo, and
 * both drive child tweens by Seek. Step.Done keeps a finished step from playing again until a
 * rewind or a backward move clears it.
 */
namespace Engine;

/// <summary>
/// Tweens and calls on one timeline. Give a step its delay and loops before adding it. Steps run on the sequence's clock,
/// and are found only through the sequence's own target.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Step> steps = [];
    private float length;
    /// <summary>
    /// Start of the last Then or Wait, where Join places its tween; Insert leaves it alone.
    /// </summary>
    private float lastStart;
    private float position;

    internal Sequence(object? target) : base(target) { }

    public override float Duration => length;

    /// <summary>After everything so far.</summary>
    public Sequence Then(Tween tween) => Insert(lastStart = length, tween);

    /// <inheritdoc cref="Then(Tween)"/>
    public Sequence Then(Action call) => Insert(lastStart = length, call);

    /// <summary>Together with what was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Wait(float seconds)
    {
        // With length 2, Wait(1) puts a following Join at 2, beside the pause, and a following
        // Then at 3.
        lastStart = length;
        length += MathF.Max(seconds, 0);
        return this;
    }

    public Sequence Insert(float at, Tween tween)
    {
        // An endless step would make the length infinite, and a share could no longer be turned
        // into a position.
        if (!float.IsFinite(tween.Length))
            throw new ArgumentException("A step cannot be endless; start it from the sequence's completion instead.", nameof(tween));
        tween.IsStep = true;
        return Add(new(at, tween, null));
    }

    public Sequence Insert(float at, Action call) => Add(new(at, null, call));

    /// <summary>A pause before everything so far, which moves later.</summary>
    public Sequence PrependWait(float seconds)
    {
        foreach (var step in steps)
            step.Start += seconds;
        length += seconds;
        lastStart += seconds;
        return this;
    }

    private protected override void Show(float share, bool callbacks)
    {
        var goal = Maths.Clamp01(share) * length;
        if (goal < position)
        {
            PlayBackTo(goal);
            return;
        }

        // Stopping wherever a step starts or ends keeps a long frame in the order of many short ones.
        do
        {
            // This runs once even if the goal equals the position, which lets a call at 0 run.
            position = NextStop(goal);
            for (var i = 0; i < steps.Count && IsActive && !IsOrphan; i++)
                Play(steps[i], callbacks);
        }
        while (position < goal && IsActive);
    }

    private protected override void Rewind()
    {
        // Goes from last to first, so that the earliest step has the last word where several drive
        // the same value.
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            steps[i].Done = false;
            steps[i].Tween?.Restart();
        }

        position = 0;
    }

    private protected override void KillSteps()
    {
        foreach (var step in steps)
            step.Tween?.Kill();
    }

    private Sequence Add(Step step)
    {
        // Steps with equal starts keep the order they were added in; when none starts earlier, -1
        // + 1 puts the step first.
        steps.Insert(steps.FindLastIndex(other => other.Start <= step.Start) + 1, step);
        length = MathF.Max(length, step.End);
        return this;
    }

    private float NextStop(float goal)
    {
        foreach (var step in steps)
        {
            // With steps from 0 to 1 and from 1 to 2, moving from 0 to 1.5 stops at 1 and then at
            // 1.5.
            var edge = step.Start > position ? step.Start : step.End;
            if (edge > position && edge < goal)
                goal = edge;
        }

        return goal;
    }

    /// <summary>
    /// With callbacks off, a call that is reached is marked done without being run.
    /// </summary>
    private void Play(Step step, bool callbacks)
    {
        if (step.Done || step.Start > position)
            return;

        // The second test finishes started steps at the sequence's end, even if rounding puts
        // their own end slightly later.
        step.Done = position >= step.End || position >= length;
        if (step.Tween is { } tween)
            tween.Seek(step.Done ? tween.Length : position - step.Start, callbacks);
        else if (callbacks)
            Log.Guard(step.Call);
    }

    private void PlayBackTo(float goal)
    {
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            var step = steps[i];
            if (step.End <= goal || step.Start > position)
                continue;
            step.Done = false;
            // Going back from 2 to 0.5, a step from 1 to 2 is sent to 0, then one from 0 to 1 is
            // sent to 0.5.
            step.Tween?.Seek(MathF.Max(goal - step.Start, 0), callbacks: false);
        }

        position = goal;
    }

    private sealed class Step(float start, Tween? tween, Action? call)
    {
        public float Start { get; set; } = start;

        public float End => Start + (tween?.Length ?? 0);

        public Tween? Tween => tween;

        public Action? Call => call;

        public bool Done { get; set; }
    }
}
