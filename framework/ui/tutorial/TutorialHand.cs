namespace Zorvel.UI;

/// <inheritdoc cref="ITutorialHand"/>
/// <remarks>Its node fills the screen, and starts inactive.</remarks>
public sealed partial class TutorialHand : Widget, ITutorialHand
{
    /// <summary>The widest bubble, with its padding.</summary>
    public const float MaxBubbleWidth = 760;

    public const float DefaultHoleRadius = 150;

    private IUIService? ui;
    private Aim? aim;
    private float? spotlightAlpha;
    private float press;
    private float ripplePhase = 1;
    private float travel;
    private float handAlpha = 1;
    private float focus;

    public enum Gesture
    {
        Tap,
        Swipe,
    }

    /// <summary>The one on the same node unless set.</summary>
    public CanvasGroup Group { get => field ??= Node.GetOrAdd<CanvasGroup>(); init; }

    public Spotlight? Spotlight { get; init; }

    /// <summary>The hand image. Its pivot is the fingertip.</summary>
    public RectNode? Hand { get; init; }

    /// <summary>Ring that ripples out where the finger taps.</summary>
    public Image? Ripple { get; init; }

    public RectNode? Bubble { get; init; }

    public Label? BubbleLabel { get; init; }

    /// <summary>Triangle under the bubble, pointing down at the target.</summary>
    public RectNode? BubbleTail { get; init; }

    /// <summary>Between the bubble's edge and its text, on each side.</summary>
    public Vector2 BubblePadding { get; init; } = new(44, 30);

    /// <summary>Targets from this height up, as a share of the screen's above its middle, have the bubble below them.</summary>
    public float BubbleBelowFrom { get; init; } = 1 / 8f;

    /// <summary>Added to the clearance between the hand and a bubble below it.</summary>
    public float BubbleGapBelow { get; init; } = 30;

    /// <summary>Where the fingertip rests (lifted) relative to the target; it presses onto the target.</summary>
    public Vector2 LiftOffset { get; init; } = new(18, -24);

    public bool IsVisible => Node.Active;

    public void Construct(IUIService? uiService = null) => ui = uiService;

    public void Tap(RectNode? target, string? message = null, bool spotlight = false)
    {
        if (target.Exists())
            Begin(new(() => PointOf(target)) { Owner = target, HoleRadius = () => HoleAround(target), IsSpotlit = spotlight }, message);
    }

    public void Tap(Node? worldTarget, string? message = null, bool spotlight = false, KeepClear? keepClear = null)
    {
        if (worldTarget.Exists())
        {
            Begin(new(() => PointOf(worldTarget))
            {
                HoleRadius = () => HoleAround(worldTarget), IsSpotlit = spotlight, Thing = worldTarget, KeepClear = keepClear,
            }, message);
        }
    }

    public void Tap(Vector3 worldPosition, string? message = null, bool spotlight = false) =>
        Begin(new(() => Project(worldPosition)) { IsSpotlit = spotlight }, message);

    public void Swipe(RectNode? from, RectNode? to, string? message = null)
    {
        if (from.Exists() && to.Exists())
            Begin(new(() => PointOf(from), () => PointOf(to)) { Owner = from }, message);
    }

    public void Swipe(Vector3 fromWorld, Vector3 toWorld, string? message = null) =>
        Begin(new(() => Project(fromWorld), () => Project(toWorld)), message);

    public void Hide()
    {
        aim = null;
        Node.Active = false;
        Forget();
    }

    protected override void OnEnable() => EventBus.Subscribe<GameStateChangedEvent>(OnStateChanged);

    protected override void OnDisable()
    {
        EventBus.Unsubscribe<GameStateChangedEvent>(OnStateChanged);
        Tweens.Kill(this);
    }

    protected override void LateUpdate() => Place();

    private void OnStateChanged(GameStateChangedEvent change)
    {
        if (change is { Previous: GameState.Playing, Current: not GameState.Playing })
            Hide();
    }

    private void Begin(Aim next, string? message)
    {
        aim = next with { IsSpotlit = next.IsSpotlit && Spotlight != null };
        Node.Active = true;
        SetMessage(message);
        (press, ripplePhase, travel, handAlpha, focus) = (0, 1, 0, 1, 1);
        Tweens.Kill(this);
        if (Spotlight != null)
        {
            spotlightAlpha ??= Spotlight.Alpha;
            Spotlight.Node.Active = Spotlight.BlocksInput = aim.IsSpotlit;
            Tweens.Value(this, 1, 0, 0.5f, value => focus = value, Ease.OutCubic).Unscaled();
        }

        (aim.Gesture == Gesture.Swipe ? SwipeLoop() : TapLoop()).Loop().Unscaled();
        Forget();
        Place();
    }

    private Sequence TapLoop() => Tweens.Sequence(this)
        .Insert(0, () => (press, ripplePhase) = (0, 1))
        .Insert(0.1f, Tweens.Value(this, 0, 1, 0.16f, value => press = value))
        .Insert(0.24f, Tweens.Value(this, 0, 1, 0.65f, value => ripplePhase = value, Ease.OutCubic))
        .Insert(0.3f, Tweens.Value(this, 1, 0, 0.26f, value => press = value, Ease.OutBack))
        .Wait(0.35f);

    private Sequence SwipeLoop() => Tweens.Sequence(this)
        .Insert(0, () => (press, travel) = (0, 0))
        .Insert(0, Tweens.Value(this, 0, 1, 0.2f, value => handAlpha = value))
        .Insert(0.2f, Tweens.Value(this, 0, 1, 0.14f, value => press = value))
        .Insert(0.36f, Tweens.Value(this, 0, 1, 0.8f, value => travel = value, Ease.InOutSine))
        .Insert(1.18f, Tweens.Value(this, 1, 0, 0.16f, value => press = value))
        .Insert(1.3f, Tweens.Value(this, 1, 0, 0.25f, value => handAlpha = value))
        .Wait(0.35f);

    /// <summary>What a gesture points at. Its points are asked for anew each frame, and are none once the target has gone.</summary>
    private sealed record Aim(Func<Vector2?> From, Func<Vector2?>? To = null)
    {
        public Gesture Gesture => To == null ? Gesture.Tap : Gesture.Swipe;

        /// <summary>The piece of UI that the hand belongs to, which keeps it in sight over that piece's popup.</summary>
        public RectNode? Owner { get; init; }

        public Func<float>? HoleRadius { get; init; }

        public bool IsSpotlit { get; init; }

        /// <summary>What the hand points at in the scene, which the bubble keeps off too, and whatever it stands on.</summary>
        public Node? Thing { get; init; }

        /// <summary>What the bubble moves aside for.</summary>
        public KeepClear? KeepClear { get; init; }
    }
}
