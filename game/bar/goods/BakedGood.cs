namespace Cafe;

/// <summary>
/// Something made at a goods counter: a cookie, a cone, a smoothie. It waits on the board, takes toppings, and is tapped to be
/// served. The origin is the middle of its foot, and its node carries a collider.
/// </summary>
public sealed class BakedGood : ServableItem, IPointerDownHandler
{
    private const float HopTime = 0.55f;
    private const float PieceTime = 0.16f;

    private readonly List<ToppingData> toppings = [];
    private readonly Dictionary<Node, Vector3> rest = [];
    private DecorBoard? board;
    private Vector3 full;
    private int landing;

    /// <summary>The white parts that brown as it bakes; for a smoothie, the drink, which the blender tints.</summary>
    public IReadOnlyList<MeshRenderer> Dough { get; init; } = [];

    public Color DoughColor { get; init; } = new(0.96f, 0.86f, 0.68f);

    public Color BakedColor { get; init; } = new(0.722f, 0.451f, 0.227f);

    /// <summary>What can go on it. Boxes and domed lids need not be listed.</summary>
    public IReadOnlyList<ToppingData> Extras { get; init; } = [];

    /// <summary>
    /// How each of the extras looks. A show is hidden until its topping goes on; then its direct children pop in one by one, each
    /// about its own origin. On a good with <see cref="Slots"/> it is a sibling of theirs, and is moved onto the scoops.
    /// </summary>
    public IReadOnlyList<Node?> Shows { get; init; } = [];

    /// <summary>The height of its top above its origin, which icing bags and shakers aim at.</summary>
    public float TopHeight { get; init; } = 0.05f;

    /// <summary>Where its scoops sit, bottom up.</summary>
    public IReadOnlyList<Node> Slots { get; init; } = [];

    /// <summary>What goes over the scoops sits this far above the last one's slot.</summary>
    public float ScoopHeight { get; init; } = 0.08f;

    /// <summary>What goes on after a frosting sits this much higher than it does on the bare good.</summary>
    public float FrostingHeight { get; init; }

    /// <summary>How it is turned on an oven rack, in degrees.</summary>
    public Vector3 OvenTurn { get; init; }

    /// <summary>How far above the rack it stands in the oven.</summary>
    public float OvenLift { get; init; }

    /// <summary>The box around it, or a smoothie's domed lid: a direct child at the good's origin, hidden until it goes on.</summary>
    public Node? Box { get; init; }

    /// <summary>The bow on the box, or the straw in the lid: a child of <see cref="Box"/> that pops in last.</summary>
    public Node? Bow { get; init; }

    /// <summary>A smoothie's drink, with its origin at its foot; it is scaled up along Y as it is poured.</summary>
    public Node? Filling { get; init; }

    public BakedData Data { get; private set; } = null!;

    /// <summary>In the order they went on.</summary>
    public IReadOnlyList<ToppingData> Toppings => toppings;

    /// <summary>It has landed on its board.</summary>
    public bool IsBaked { get; private set; }

    /// <summary>A topping is still going on.</summary>
    public bool IsLanding => landing > 0;

    /// <summary>It is hopping onto its place on the board.</summary>
    public bool IsArriving { get; private set; }

    public bool IsMoving => !IsBaked || IsLanding;

    public bool IsBoxed => toppings.Exists(topping => topping.Closes);

    public int Scoops => toppings.Count(topping => topping.Kind == ToppingKind.Scoop);

    /// <summary>The world point where something put on top goes.</summary>
    public Vector3 Top => NewestSlot is { } slot
        ? slot.Position + slot.Up * ScoopHeight * slot.WorldScale.Y
        : Node.Position + Node.Up * TopHeight * Node.LocalScale.Y;

    /// <summary>The world point where the newest scoop sits.</summary>
    public Vector3 ScoopAt => NewestSlot?.Position ?? Top;

    protected override float FlightScale => 1.4f;

    protected override float LandingScale => 0.9f;

    private Node? NewestSlot => Scoops > 0 && Slots.Count > 0 ? Slots[Math.Min(Scoops, Slots.Count) - 1] : null;

    public void Setup(BakedData data)
    {
        (Data, IsBaked) = (data, false);
        toppings.Clear();
        Bake(0);
    }

    public void Bake(float progress) => Tint(Color.Lerp(DoughColor, BakedColor, Maths.SmoothStep(progress)));

    public void Tint(Color color)
    {
        for (var i = 0; i < Dough.Count; i++)
            BarMotion.SetColor(Dough[i], color);
    }

    public void Fill(float amount) => Filling?.LocalScale = rest[Filling] * new Vector3(1, MathF.Max(amount, 0.001f), 1);

    /// <summary>Hops onto the place that the board keeps for it, growing to its full size.</summary>
    public void HopTo(DecorBoard onto, int slot, Action? landed = null)
    {
        var place = onto.Place(slot);
        board = onto;
        SetHome(place.Position);
        Tweens.Kill(Node);
        IsArriving = true;
        Tweens.Sequence(Node)
            .Then(Node.JumpToWorld(place.Position, 0.6f, HopTime))
            .Join(Node.TurnToWorld(place.Rotation, HopTime))
            .Join(Node.ScaleTo(full, HopTime, Ease.OutBack))
            .OnKill(() => IsArriving = false)
            .OnComplete(() =>
            {
                (IsBaked, IsArriving) = (true, false);
                BarFeedback.Squash(Node, 0.12f);
                landed?.Invoke();
            });
    }

    /// <summary>Sets it down with a sound, and points out who is waiting for it.</summary>
    public void Announce(CafeDay day)
    {
        day.Feedback.Play(day.Config.Drop);
        day.NudgeWanting(Data, toppings);
        day.NoteAction();
    }

    public bool HasTopping(ToppingData topping) => toppings.Contains(topping);

    public bool CanTake(ToppingData topping) => IsBaked && WillTake(topping);

    /// <summary>It can take the topping, or will once it has landed.</summary>
    public bool WillTake(ToppingData topping) => (IsBaked || IsArriving) && !IsDelivering && !HasTopping(topping) && Admits(topping);

    /// <summary>Whether it can still be made into that line. A box or a lid shuts out whatever is missing under it.</summary>
    public bool CanBecome(Order.Line line) => line.CanBecome(Data, toppings);

    /// <summary>The topping counts at once; <see cref="ShowTopping"/> or <see cref="ShowBox"/> must follow.</summary>
    public void AddTopping(ToppingData topping)
    {
        toppings.Add(topping);
        if (!topping.Closes)
            landing++;
    }

    public void ShowTopping(ToppingData topping, float duration)
    {
        if (Extras.Zip(Shows).FirstOrDefault(pair => pair.First == topping).Second is not { } show)
        {
            Landed();
            return;
        }

        if (NewestSlot is { } slot)
            show.LocalPosition = slot.LocalPosition + Vector3.Up * (topping.Kind == ToppingKind.Scoop ? 0 : ScoopHeight);
        else if (topping.Kind != ToppingKind.Frosting && toppings.Exists(under => under.Kind == ToppingKind.Frosting))
            show.LocalPosition = Vector3.Up * FrostingHeight;

        show.Active = true;
        for (var i = 0; i < show.Children.Count; i++)
        {
            var piece = show.Children[i];
            Tweens.Kill(piece);
            piece.PopIn(PieceTime, to: rest[piece]).Delayed(i * duration / show.Children.Count);
        }

        Tweens.After(this, duration + PieceTime, Landed).Unscaled();
    }

    /// <summary>The box flies in flat from a world point, and folds up around the good.</summary>
    public void ShowBox(Vector3 from, CafeDay day)
    {
        if (Box == null)
            return;

        var size = rest[Box];
        landing++;
        (Box.Active, Box.Position, Box.LocalScale) = (true, from, size * new Vector3(0.8f, 0.08f, 0.8f));
        var closing = Tweens.Sequence(this)
            .Then(Box.JumpTo(Vector3.Zero, 0.45f, 0.36f, Ease.OutQuad))
            .Join(Box.ScaleTo(size with { Y = 0.08f * size.Y }, 0.36f))
            .Then(Box.ScaleTo(size, 0.22f, Ease.OutBack))
            .Then(() =>
            {
                day.Feedback.Play(day.Config.LidSnap ?? day.Config.Drop);
                day.Feedback.Haptic(HapticType.Light);
            });

        if (Bow != null)
            closing.Then(Bow.PopIn(0.25f, to: rest[Bow]));
        closing.Then(() =>
        {
            day.Feedback.Fx(FxIds.Sparkle, (Bow ?? Box).Position, 0.5f);
            day.Feedback.Play(day.Config.Ready, 1.25f, volume: 0.6f);
            Landed();
        });
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (IsGone || Day is not { InputEnabled: true } day)
            return;
        day.NoteAction();
        day.Feedback.Haptic(HapticType.Selection);
        day.Making?.ServeTapped(this);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        full = Node.LocalScale;
        var shows = Shows.OfType<Node>().ToList();
        foreach (var part in new[] { Box, Bow, Filling }.OfType<Node>().Concat(shows.SelectMany(show => show.Children)))
            rest[part] = part.LocalScale;
        foreach (var show in shows)
            show.Active = false;
        Box?.Active = false;
    }

    protected override void OnAccepted()
    {
        board?.Release(this);
        Vanish();
    }

    private bool Admits(ToppingData topping) => topping.GoesOnLast || !IsBoxed;

    private void Landed() => landing = Math.Max(landing - 1, 0);
}
