using System.Diagnostics.CodeAnalysis;

namespace Cafe;

/// <summary>How everyone in and around the cafe is spawned and animated, and the names their controller must provide.</summary>
public static class PeopleAnimation
{
    public const string Idle = "Idle";
    public const string Walk = "Walk";
    public const string Run = "Run";
    public const string Wave = "Wave";
    public const string CheckTime = "CheckTime";
    public const string CrossedArms = "CrossedArms";
    public const string HandsOnHips = "HandsOnHips";
    public const string Sit = "Sit";
    public const string WipeMouth = "WipeMouth";
    public const string Cheer = "Cheer";

    /// <summary>The clip that <see cref="Cheer"/> plays.</summary>
    public const string CheerClip = "Standing_Jump";

    public const int ArmsLayer = 1;

    /// <summary>No gesture.</summary>
    public const string ArmsRest = "ArmsRest";
    public const string ArmsWipe = "ArmsWipe";
    public const string ArmsWave = "ArmsWave";

    /// <summary>The parameter that sets the playback speed of the walk and run cycles.</summary>
    public const string MoveSpeed = "MoveSpeed";

    /// <summary>The ground that a second of the cycle covers at speed 1, for a figure of human scale 1.</summary>
    public const float WalkStride = 1.216f;

    /// <inheritdoc cref="WalkStride"/>
    public const float RunStride = 4.079f;

    private const float SlowestCycle = 0.5f;
    private const float FastestCycle = 3;
    private const float UsualHeight = 2;

    public static Animator Spawn(Template<Node> look, Node parent, float scale, AnimatorController? controller)
    {
        var figure = look.Build();
        (figure.LocalPosition, figure.LocalRotation, figure.Scale) = (Vector3.Zero, Quaternion.Identity, scale);
        var animator = figure.GetInChildren<Animator>() ?? figure.Add<Animator>();
        animator.Controller = controller;
        parent.AddChild(figure);
        return animator;
    }

    /// <summary>A character's height in the world as it stands now: 2 when it shows nothing, 0 without a character.</summary>
    public static float Height(Animator? animator) => animator.Exists() ? MeshRenderer.BoundsOf(animator.Node)?.Size.Y ?? UsualHeight : 0;

    /// <summary>Fades the base layer to a state: over seconds, or with a start time over that share of the state's length.</summary>
    public static void Play(Animator? animator, string state, float fade, float? normalizedTime = null)
    {
        if (CanPlay(animator))
            animator.CrossFade(state, normalizedTime == null ? fade : fade * animator.LengthOf(state), startAt: normalizedTime);
    }

    /// <summary>Walks or runs, with the feet keeping up with a ground speed in world units.</summary>
    public static void Move(Animator? animator, bool run, float speed, float fade)
    {
        if (!CanPlay(animator))
            return;
        var size = MathF.Max(animator.HumanScale * animator.Node.WorldScale.Y, 0.01f);
        animator.SetFloat(MoveSpeed, Maths.Clamp(speed / ((run ? RunStride : WalkStride) * size), SlowestCycle, FastestCycle));
        Play(animator, run ? Run : Walk, fade);
    }

    /// <summary>Fades an arm gesture in over whatever the body is doing, or out with <see cref="ArmsRest"/>.</summary>
    public static void Gesture(Animator? animator, string state, float fade)
    {
        if (!CanPlay(animator) || animator.LayerCount <= ArmsLayer)
            return;
        var resting = state == ArmsRest;
        if (!resting)
            animator.CrossFade(state, fade, ArmsLayer);

        // A longer fade that is still running would otherwise outlast this one and undo it.
        Tweens.Kill(animator);
        var from = animator.GetLayerWeight(ArmsLayer);
        Tweens.Value(animator, from, resting ? 0 : 1, fade, weight => animator.SetLayerWeight(ArmsLayer, weight));
    }

    /// <summary>The seconds that a clip lasts; 0 when there is none of that name.</summary>
    public static float Length(Animator? animator, string clip) => CanPlay(animator) ? animator.Controller?.FindClip(clip)?.Length ?? 0 : 0;

    private static bool CanPlay([NotNullWhen(true)] Animator? animator) => animator.Exists() && animator.LayerCount > 0;
}
