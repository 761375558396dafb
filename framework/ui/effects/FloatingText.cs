namespace Zorvel.UI;

/// <inheritdoc cref="IFloatingText"/>
public sealed class FloatingText : Widget, IFloatingText
{
    private const float Drift = 30;
    private const float Pop = 1.18f;
    private const float PitchPerTier = 0.06f;
    private const float ExitTime = 0.26f;

    // Between two texts said together, one under the other.
    private const float Spacing = 6;

    private readonly Stack<Label> pool = [];
    private readonly ClearPlace search = new();

    // Where each text on the screen started: a later one starts clear of them all, so it never catches up with one.
    private readonly Dictionary<Label, Rect> starts = [];

    // The text on the screen about each thing that has one, and the one whose motion is stopped to start it again, which stays out
    // of the pool meanwhile.
    private readonly Dictionary<object, Label> said = [];
    private Label? renewing;
    private IAudioService? audioService;
    private IHapticService? hapticService;
    private TutorialHand? guide;
    private Sequence? praiseSequence;
    private Vector2 praiseHome;

    /// <summary>By tier.</summary>
    public static IReadOnlyList<string> PraiseKeys { get; } = ["praise.good", "praise.great", "praise.awesome", "praise.perfect"];

    public Template<Label>? LabelTemplate { get; init; }

    public float Rise { get; init; } = 150;

    public float Duration { get; init; } = 0.9f;

    /// <summary>How far a text that stays to be read rises, so that it stays by what it is about.</summary>
    public float StayRise { get; init; } = 36;

    /// <summary>How long a text that stays to be read is shown.</summary>
    public float StayDuration { get; init; } = 2;

    public RectNode? PraiseBanner { get; init; }

    public Label? PraiseLabel { get; init; }

    /// <summary>The shine behind the word.</summary>
    public Image? PraiseRays { get; init; }

    public ParticleSystem? PraiseSparkles { get; init; }

    /// <summary>How long the banner stays at rest.</summary>
    public float PraiseHold { get; init; } = 0.6f;

    /// <summary>The top and the bottom colour of each tier in turn.</summary>
    public IReadOnlyList<Color> TierColors { get; init; } =
    [
        new(0.8f, 1, 0.9f), new(0.15f, 0.86f, 0.58f),
        new(0.82f, 0.95f, 1), new(0.33f, 0.6f, 0.95f),
        new(1, 0.85f, 0.93f), new(1, 0.36f, 0.66f),
        new(1, 0.97f, 0.72f), new(1, 0.66f, 0.1f),
    ];

    public void Construct(IAudioService? audio = null, IHapticService? haptics = null, ITutorialHand? hand = null) =>
        (audioService, hapticService, guide) = (audio, haptics, hand as TutorialHand);

    public void Show(string text, Vector3 worldPosition, Color? color = null, float scale = 1, bool stays = false, object? about = null)
    {
        var motion = stays ? (StayRise, StayDuration) : (Rise, Duration);
        if (about != null && said.TryGetValue(about, out var shown))
            Renew(shown, text, color, scale, motion);
        else if (UIFlight.Project(RectNode, worldPosition) is { } position
            && Spawn(text, position, color, scale, motion) is { } label && about != null)
            said[about] = label;
    }

    public void Show(string text, RectNode? uiTarget, Color? color = null, float scale = 1)
    {
        if (uiTarget.Exists())
            Spawn(text, UIFlight.LocalCenter(RectNode, uiTarget), color, scale, (Rise, Duration));
    }

    public void Praise(PraiseTier tier)
    {
        var index = Math.Clamp((int)tier, 0, PraiseKeys.Count - 1);
        var top = 2 * index < TierColors.Count ? TierColors[2 * index] : Color.White;
        var bottom = 2 * index + 1 < TierColors.Count ? TierColors[2 * index + 1] : top;
        PlayPraise(Loc.Get(PraiseKeys[index]), top, bottom, (PraiseTier)index);
    }

    public void Praise(string text, Color top, Color bottom) => PlayPraise(text, top, bottom, PraiseTier.Great);

    protected override void OnAwake()
    {
        praiseHome = PraiseBanner?.AnchoredPosition ?? default;
        PraiseBanner?.Active = false;
    }

    protected override void OnDisable()
    {
        praiseSequence?.Kill();
        PraiseBanner?.Active = false;
    }

    private Label? Spawn(string text, Vector2 position, Color? color, float scale, (float Rise, float Duration) motion)
    {
        if (LabelTemplate == null || !IsRunning)
            return null;

        var label = pool.TryPop(out var idle) ? idle : LabelTemplate.Spawn(Node);
        var rect = label.RectNode;
        (label.Text, label.Color) = (text, (color ?? Color.White).WithAlpha(1));
        var size = label.PreferredSize(rect.Size.X) * scale;
        position.X = WithinScreen(position.X, size.X);

        // What starts high, over a ticket, rises no further than the top of the screen.
        position.Y = MathF.Min(position.Y, RectNode.Size.Y / 2 - motion.Rise - size.Y / 2);
        position.Y = UnderKept(position, size * Pop, motion.Rise);
        position.Y = ClearOfGuide(position, size * Pop, motion.Rise);
        position.Y = UnderOthers(position, size * Pop, motion.Rise);
        starts[label] = Reach(position, size * Pop);
        (rect.AnchoredPosition, rect.Scale, rect.Active) = (position, 0, true);
        rect.BringToFront();
        Play(label, position, scale, motion);
        return label;
    }

    /// <summary>Says the words anew over one that is still shown, from where it started, with a little punch for the repeat.</summary>
    private void Renew(Label label, string text, Color? color, float scale, (float Rise, float Duration) motion)
    {
        renewing = label;
        Tweens.Kill(label);
        renewing = null;
        (label.Text, label.Color) = (text, (color ?? Color.White).WithAlpha(1));
        label.RectNode.AnchoredPosition = starts[label].Center;
        Play(label, starts[label].Center, scale, motion);
    }

    private void Play(Label label, Vector2 position, float scale, (float Rise, float Duration) motion)
    {
        // One that stays fades as quickly as the others at the end, so that it can be read until then.
        var (rect, fade) = (label.RectNode, 0.45f * MathF.Min(motion.Duration, Duration));
        Tweens.Sequence(label).Unscaled()
            .Then(rect.ScaleTo(scale * Pop, 0.14f))
            .Then(rect.ScaleTo(scale, 0.1f, Ease.InQuad))
            .Insert(0, rect.SlideTo(position + new Vector2(Rng.Range(-Drift, Drift), motion.Rise), motion.Duration, Ease.OutCubic))
            .Insert(motion.Duration - fade, label.FadeTo(0, fade))
            .OnKill(() => Return(label));
    }

    /// <summary>
    /// The height at which a text starts below every other that would meet it. All rise alike, and the later one is the lower, so
    /// they stay apart to the end.
    /// </summary>
    private float UnderOthers(Vector2 position, Vector2 size, float rise)
    {
        search.Clear();
        search.AddRange(starts.Values);

        // A text that steps under another must not step under the guide to rise behind it.
        search.AddRange(GuideAreas().Select(area => area with { Y = area.Y - rise, Height = area.Height + rise }));
        return search.Under(Reach(position, size), Spacing, -RectNode.Size.Y / 2).Center.Y;
    }

    /// <summary>
    /// The height from which a text ends its rise under every pill above it that it would pass over, such as the stars of the
    /// day over a regular's ticket: the words and the pill would each hide the other.
    /// </summary>
    private float UnderKept(Vector2 position, Vector2 size, float rise)
    {
        var (space, scale) = (RectNode.ScreenRect, Node.WorldScale.X);
        if (scale <= 0)
            return position.Y;

        search.Clear();
        search.AddRange(KeptInSight.Shown()
            .Select(kept => new Rect((kept.ScreenRect.Min - space.Min) / scale - RectNode.Size / 2, kept.ScreenRect.Size / scale))
            .Where(area => area.Min.Y > position.Y));
        var path = Reach(position, size) with { Height = size.Y + rise };
        return search.Under(path, Spacing, -RectNode.Size.Y / 2).Y + size.Y / 2;
    }

    /// <summary>
    /// The height from which a text that would rise behind the guide's bubble or hand rises clear of them: from just under or just
    /// over one of them, whichever is nearest, and on the screen. They are drawn over the words, and would hide half of them.
    /// </summary>
    private float ClearOfGuide(Vector2 position, Vector2 size, float rise)
    {
        var guide = GuideAreas();
        if (Clear(position.Y))
            return position.Y;

        var half = RectNode.Size.Y / 2;
        return guide.SelectMany(area => new[] { area.Min.Y - Spacing - rise - size.Y / 2, area.Max.Y + Spacing + size.Y / 2 })
            .Where(y => y - size.Y / 2 >= -half && y + size.Y / 2 + rise <= half && Clear(y))
            .DefaultIfEmpty(position.Y).MinBy(y => MathF.Abs(y - position.Y));

        bool Clear(float y) => !guide.Exists((Reach(position with { Y = y }, size) with { Height = size.Y + rise }).Overlaps);
    }

    /// <summary>Where the guide's bubble and hand stand, in this space, while they show.</summary>
    private List<Rect> GuideAreas()
    {
        var (space, scale) = (RectNode.ScreenRect, Node.WorldScale.X);
        if (guide is not { IsVisible: true } || scale <= 0)
            return [];
        return [.. new[] { guide.Bubble, guide.Hand }.Where(part => part is { ActiveInHierarchy: true })
            .Select(part => new Rect((part!.ScreenRect.Min - space.Min) / scale - RectNode.Size / 2, part.ScreenRect.Size / scale))];
    }

    /// <summary>Where a text may go from its start, as it drifts to either side.</summary>
    private static Rect Reach(Vector2 position, Vector2 size) =>
        new(position - size / 2 - new Vector2(Drift, 0), size + new Vector2(2 * Drift, 0));

    private float WithinScreen(float x, float width)
    {
        var reach = MathF.Max((RectNode.Size.X - width) / 2 - Drift, 0);
        return Maths.Clamp(x, -reach, reach);
    }

    private void Return(Label label)
    {
        if (label == renewing)
            return;

        starts.Remove(label);
        foreach (var (about, shown) in said)
        {
            if (shown == label)
                said.Remove(about);
        }

        label.Node.Active = false;
        if (label.Exists())
            pool.Push(label);
    }

    private void PlayPraise(string text, Color top, Color bottom, PraiseTier tier)
    {
        if (PraiseBanner is not { } banner || PraiseLabel is not { } label || !IsRunning)
            return;

        praiseSequence?.Kill();
        (banner.Active, banner.AnchoredPosition, banner.Scale, banner.LocalEuler) = (true, praiseHome, 0.3f, new(0, 0, -14));
        banner.BringToFront();
        (label.Text, label.Gradient, label.Alpha) = (text, (top, bottom), 1);
        PraiseRays?.Color = top.WithAlpha(0);
        PraiseSparkles?.Clear();
        PraiseSparkles?.Play();
        audioService?.Play(audioService.Config.Praise, 1, 1 + PitchPerTier * (int)tier);
        hapticService?.Play(tier == PraiseTier.Perfect ? HapticType.Success : HapticType.Medium);
        praiseSequence = Animate(banner, label);
    }

    private Sequence Animate(RectNode banner, Label label)
    {
        var sequence = Tweens.Sequence(banner).Unscaled()
            .Then(banner.ScaleTo(1.12f, 0.22f).Eased(Ease.OutBack, 2))
            .Join(banner.TurnTo(new Vector3(0, 0, -5), 0.26f, Ease.OutBack))
            .Then(banner.ScaleTo(1, 0.12f, Ease.InOutSine))
            .Wait(PraiseHold)
            .Then(banner.SlideTo(praiseHome + new Vector2(0, 80), ExitTime, Ease.InCubic))
            .Join(label.FadeTo(0, ExitTime));
        if (PraiseRays != null)
            sequence.Join(PraiseRays.FadeTo(0, 0.2f)).Insert(0, PraiseRays.FadeTo(0.6f, 0.2f));
        return sequence.OnComplete(() => banner.Active = false);
    }
}
