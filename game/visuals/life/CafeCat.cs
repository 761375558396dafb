/*
 * Runs the cat's idle animation from one clock: breathing, a swaying tail, ear twitches and
 * occasional looks about. Poses are offsets from the rest values read in OnAwake, so they do not
 * pile up from frame to frame. A pet, by pointer or by a call to Pet, only sets timers and plays
 * feedback; Update reads those timers, speeds up the tail and opens the eyes.
 */
namespace Cafe;

/// <summary>The cat: it dozes, looks about now and then, and purrs when petted. It needs a collider on its node or under it.</summary>
public sealed class CafeCat : Component, IPointerDownHandler
{
    private const float LookTime = 2.6f;
    private const float PettedTime = 2.6f;
    private const float PetCooldown = 1;
    private const float HeartsHeight = 0.55f;
    private const float TwitchAngle = 25;
    private const float EarSettleRate = 8;

    private Vector3 bodyScale;
    private Quaternion headRest;
    private Quaternion[] tailRest = [], earRest = [];
    private float nextLook, lookTurn, nextTwitch, pettedUntil;
    /// <summary>
    /// Far enough back that no look is under way when the clock starts near zero: 10 / 2.6 is past
    /// the end of the arc.
    /// </summary>
    private float lookStart = -10;
    /// <summary>
    /// Starts false without SetAwake having touched the eyes, so the nodes must begin with the
    /// closed eyes showing.
    /// </summary>
    private bool awake;
    private CafeDay? day;

    public Node? Body { get; init; }

    public Node? Head { get; init; }

    /// <summary>From its root to its tip.</summary>
    public IReadOnlyList<Node> Tail { get; init; } = [];

    public IReadOnlyList<Node> Ears { get; init; } = [];

    public IReadOnlyList<Node> EyesOpen { get; init; } = [];

    public IReadOnlyList<Node> EyesClosed { get; init; } = [];

    public void OnPointerDown(PointerEvent pointer) => Pet();

    public void Pet()
    {
        // The bracket is 1.6, so with a pet at 10 and pettedUntil at 12.6, further pets are
        // ignored until 11.
        if (Time.Now < pettedUntil - (PettedTime - PetCooldown))
            return;

        (lookTurn, lookStart, pettedUntil) = (0, Time.Now, Time.Now + PettedTime);
        day ??= Node.GetInParents<CafeDay>();
        // Without a day or its feedback the cat still reacts, since the timers are already set,
        // but there is no purr, hearts or haptic.
        if (day?.Feedback is not { } feedback)
            return;
        feedback.Play(day.Config.Purr, Rng.Range(0.95f, 1.08f));
        feedback.Fx(CafeFx.Hearts, Node.Position + HeartsHeight * Vector3.Up, 0.6f);
        feedback.Haptic(HapticType.Light);
    }

    protected override void OnAwake()
    {
        bodyScale = Body?.LocalScale ?? Vector3.One;
        headRest = Head?.LocalRotation ?? Quaternion.Identity;
        tailRest = [.. Tail.Select(segment => segment.LocalRotation)];
        earRest = [.. Ears.Select(ear => ear.LocalRotation)];
        nextLook = Time.Now + Rng.Range(3f, 7f);
        nextTwitch = Time.Now + Rng.Range(2f, 4f);
    }

    protected override void Update()
    {
        var now = Time.Now;
        var petted = now < pettedUntil;
        Body?.LocalScale = bodyScale with { Y = bodyScale.Y * (1 + 0.035f * MathF.Sin(2.1f * now)) };
        SwayTail(now, reach: petted ? 1.5f : 1, pace: petted ? 4.5f : 1.5f);
        var look = LookAbout(now);
        SetAwake(petted || look > 0.35f);
        TwitchEars(now);
    }

    private static void Show(IReadOnlyList<Node> nodes, bool shown)
    {
        for (var i = 0; i < nodes.Count; i++)
            nodes[i].Active = shown;
    }

    private void SwayTail(float now, float reach, float pace)
    {
        // Each segment lags the one before by 0.7 radians and swings 7 degrees wider, so a wave
        // runs to the tip.
        for (var i = 0; i < Tail.Count; i++)
            Tail[i].LocalRotation = tailRest[i] * Quaternion.Euler(0, reach * (10 + 7 * i) * MathF.Sin(now * pace - 0.7f * i), 0);
    }

    /// <summary>Poses the head, and tells how far into a look it is, 0..1.</summary>
    private float LookAbout(float now)
    {
        if (now >= nextLook)
            (lookStart, lookTurn, nextLook) = (now, Rng.Range(-35f, 35f), now + Rng.Range(7f, 13f));

        // The arc overshoots and is clamped, which holds the look through its middle.
        var share = (now - lookStart) / LookTime;
        // The sine passes 0.625 at shares of about 0.21 and 0.79, so the head holds its full pose
        // for roughly 1.5 of the 2.6 seconds.
        var look = share is >= 0 and <= 1 ? Maths.SmoothStep(1.6f * MathF.Sin(share * MathF.PI)) : 0;
        Head?.LocalRotation = headRest * Quaternion.Euler(-22 * look, lookTurn * look, 0);
        return look;
    }

    private void SetAwake(bool value)
    {
        if (value == awake)
            return;
        awake = value;
        Show(EyesOpen, awake);
        Show(EyesClosed, !awake);
    }

    private void TwitchEars(float now)
    {
        if (now >= nextTwitch && Ears.Count > 0)
        {
            nextTwitch = now + Rng.Range(2.5f, 6f);
            var ear = Rng.Range(0, Ears.Count);
            Ears[ear].LocalRotation = earRest[ear] * Quaternion.Euler(0, 0, TwitchAngle);
        }

        // The exponential makes settling independent of frame rate: at 60 frames a second an ear
        // covers about an eighth of the remaining angle per frame.
        for (var i = 0; i < Ears.Count; i++)
            Ears[i].LocalRotation = Quaternion.Slerp(Ears[i].LocalRotation, earRest[i], 1 - MathF.Exp(-EarSettleRate * Time.Delta));
    }
}
