/*
 * Drives one star slot through a single tween sequence at a time. SetOn puts it at rest, while
 * Earn and Land each call Begin, which finishes the old sequence, shows the gold star at a
 * starting scale and opens a new one for Flash and Burst to add to. Sparkle pieces are spawned
 * under this node at the first burst and reused after that. Disabling the view ends the sequence
 * and the shine.
 */
namespace Zorvel.UI;

/// <summary>One star slot: an empty star behind a gold one that can be shown at rest, earned in place, or landed after a flight.</summary>
public sealed class StarView : Widget
{
    private readonly List<Image> sparkles = [];
    private Sequence? sequence;

    public Graphic? EmptyStar { get; init; }

    public required SpriteSheetPlayer GoldStar { get; init; }

    /// <summary>Flashes behind the gold star.</summary>
    public Image? Glow { get; init; }

    /// <summary>One piece of the burst that greets a landing star.</summary>
    public Template<Image>? Sparkle { get; init; }

    public int SparkleCount { get; set; } = 8;

    /// <summary>Glints that loop while a landed star is shown.</summary>
    public ParticleSystem? Shine { get; init; }

    public bool IsOn { get; private set; }

    /// <summary>Where a star's flight starts or ends.</summary>
    public RectNode GoldRect => GoldStar.RectNode;

    public void SetOn(bool on)
    {
        // Must come first: finishing a running sequence writes its end scale and runs its
        // callbacks, which would otherwise overwrite the state set below.
        Quiet();
        (IsOn, GoldRect.Active, GoldRect.Scale) = (on, on, 1);
        GoldStar.ShowFrame(0);
        EmptyStar?.Enabled = true;
        Glow?.Node.Active = false;
    }

    public void Earn()
    {
        var earning = Begin(scale: 0.2f).Join(GoldRect.ScaleTo(1, 0.5f).Eased(Ease.OutBack, 2.4f));
        GoldStar.PlayOnce();
        Flash(earning, 0.55f);
    }

    public void Land()
    {
        var landing = Begin(scale: 1.3f).Join(GoldRect.ScaleTo(1, 0.4f).Eased(Ease.OutBack, 3));
        GoldStar.ShowFrame(0);
        Flash(landing, 0.7f);
        Burst(landing);
        Shine?.Play();
    }

    /// <summary>Hides the gold star as it leaves on a flight. It still counts as earned.</summary>
    public void Release()
    {
        // Ends a landing still in progress, so that its sparkles and shine do not stay behind
        // without the star.
        Quiet();
        GoldRect.Active = false;
    }

    protected override void OnAwake() => Glow?.Node.Active = false;

    protected override void OnDisable() => Quiet();

    private Sequence Begin(float scale)
    {
        StopAnimation();
        (IsOn, GoldRect.Active, GoldRect.Scale) = (true, true, scale);
        return sequence = Tweens.Sequence(this).Unscaled();
    }

    private void Quiet()
    {
        StopAnimation();
        Shine?.StopAndClear();
    }

    private void StopAnimation()
    {
        // Completing with callbacks, not killing, lets the glow's own callback hide it when a
        // flash is cut short.
        sequence?.Complete(withCallbacks: true);
        foreach (var piece in sparkles)
            piece.Node.Active = false;
    }

    private void Flash(Sequence into, float seconds)
    {
        if (Glow == null)
            return;

        (Glow.Node.Active, Glow.Node.Scale, Glow.Alpha) = (true, 0.6f, 0.95f);
        into.Insert(0, Glow.Node.ScaleTo(1.5f, seconds, Ease.OutCubic))
            .Insert(0, Glow.FadeTo(0, seconds, Ease.InQuad))
            .Insert(seconds, () => Glow.Node.Active = false);
    }

    private void Burst(Sequence into)
    {
        if (Sparkle == null)
            return;

        // The pool only grows, and the loop below throws all of it, so lowering SparkleCount later
        // does not thin the burst.
        while (sparkles.Count < SparkleCount)
            sparkles.Add(Sparkle.Spawn(Node));
        var (radius, start) = (RectNode.Size.X * 0.75f, Rng.Range(0f, 360f));
        for (var i = 0; i < sparkles.Count; i++)
        {
            // Eight pieces stand 45 degrees apart; with up to 12 degrees of jitter each,
            // neighbours keep at least 21 between them.
            var (sin, cos) = MathF.SinCos((start + i * 360f / sparkles.Count + Rng.Range(-12f, 12f)) * Maths.ToRadians);
            Throw(into, sparkles[i], new Vector2(cos, sin) * radius);
        }
    }

    private static void Throw(Sequence into, Image sparkle, Vector2 reach)
    {
        var (piece, seconds) = (sparkle.RectNode, Rng.Range(0.45f, 0.65f));
        (piece.Active, piece.AnchoredPosition, piece.Scale) = (true, reach * 0.35f, Rng.Range(0.7f, 1.1f));
        (piece.LocalEuler, sparkle.Color) = (new(0, 0, Rng.Range(0f, 72f)), Color.White);
        // The shrink ends with the slide: for 0.5 seconds it starts at 0.2 and lasts 0.3, and then
        // the piece is hidden for reuse.
        into.Insert(0, piece.SlideTo(reach * Rng.Range(0.9f, 1.25f), seconds, Ease.OutCubic))
            .Insert(0, piece.TurnBy(new(0, 0, Rng.Range(-160f, 160f)), seconds))
            .Insert(seconds * 0.4f, piece.ScaleTo(0, seconds * 0.6f, Ease.InQuad))
            .Insert(seconds, () => piece.Active = false);
    }
}
