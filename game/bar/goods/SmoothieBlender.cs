namespace Cafe;

/// <summary>A blender of a goods counter. Once all its fruit has landed, it blends, pours and sends the cup to the board.</summary>
public sealed class SmoothieBlender : BarStation
{
    private const float Thinnest = 0.001f;
    private const float PourTime = 0.5f;

    private readonly List<ToppingData> recipe = [];
    private readonly List<ToppingData> inside = [];
    private readonly List<Node> pieces = [];
    private Sequence? running;
    private Vector3? liquidFull;
    private int slot = -1;

    public required DecorBoard Board { get; init; }

    /// <summary>Unturned at rest. It shakes about its origin, and tips about it towards the camera.</summary>
    public required Node Jug { get; init; }

    /// <summary>Where the fruit lands, a child of the jug.</summary>
    public required Node Contents { get; init; }

    /// <summary>The smoothie in the jug, built full, with its origin at its foot.</summary>
    public Node? Liquid { get; init; }

    /// <summary>The liquid's white mesh, which takes the colour of the mix.</summary>
    public MeshRenderer? LiquidRenderer { get; init; }

    /// <summary>Where the cup stands while it is filled, in front of the blender.</summary>
    public required Node PourSpot { get; init; }

    /// <summary>Degrees about the jug's X axis.</summary>
    public float PourTilt { get; init; } = -70;

    public StationGauge? Gauge { get; init; }

    /// <summary>The pour, from the jug's <see cref="Lip"/> into the cup.</summary>
    public StreamVisual? Stream { get; init; }

    public Node Lip { get => field ?? Jug; init; }

    /// <summary>The smoothie being made.</summary>
    public BakedData? Item { get; private set; }

    /// <summary>Its cup: hidden until it is filled, but holding a place on the board from the start.</summary>
    public BakedGood? Cup { get; private set; }

    public IReadOnlyList<ToppingData> Recipe => recipe;

    /// <summary>Changes with every order, so that a piece thrown for one never counts towards the next.</summary>
    public int Batch { get; private set; }

    public bool IsFree => Item == null;

    public bool IsBlending => running is { IsActive: true };

    public bool Wants(ToppingData fruit) => !IsBlending && recipe.Contains(fruit) && !inside.Contains(fruit);

    public ToppingData? NextFruit() => recipe.Find(Wants);

    public bool Makes(MenuItemData what, IReadOnlyList<ToppingData> fruits) =>
        Item == what && fruits.Count == recipe.Count && fruits.All(recipe.Contains);

    /// <summary>Takes an order; false when it has one already or the board is full.</summary>
    public bool Begin(BakedData what, Template<BakedGood> template, IEnumerable<ToppingData> fruits)
    {
        if (!IsFree || !Board.HasRoom)
            return false;

        Cup = template.Spawn(Day.CupRoot, PourSpot.Position, PourSpot.Rotation);
        slot = Board.Keep(Cup);
        Cup.Setup(what);
        Cup.Node.Active = false;
        Item = what;
        recipe.AddRange(fruits);
        return true;
    }

    /// <summary>Counts the fruit as thrown in.</summary>
    public void Add(ToppingData fruit)
    {
        if (Wants(fruit))
            inside.Add(fruit);
    }

    /// <summary>A piece that was thrown during <paramref name="batch"/> has arrived.</summary>
    public void Landed(Node piece, int batch)
    {
        if (IsDestroyed || !piece.Exists() || batch != Batch || IsFree || IsBlending)
        {
            piece.Destroy();
            return;
        }

        piece.SetParent(Contents, keepWorld: true);
        pieces.Add(piece);
        BarFeedback.Squash(Jug, 0.06f);
        Feedback.Play(Config.Drop, 0.9f + 0.1f * pieces.Count);
        if (inside.Count == recipe.Count && pieces.Count >= recipe.Count)
            Blend();
    }

    /// <summary>Throws away a smoothie that is still being collected.</summary>
    public void Empty()
    {
        if (IsFree || IsBlending)
            return;

        Feedback.Play(Config.Trash);
        Feedback.Fx(FxIds.Pop, Contents.Position, 0.6f);
        foreach (var piece in pieces)
            piece.ScaleTo(0, 0.15f).OnComplete(piece.Destroy);
        pieces.Clear();
        if (Cup != null)
            Board.Release(Cup);
        Cup?.Node.Destroy();
        Forget();
    }

    public void ResetBlender()
    {
        running?.Kill();
        if (HasDay)
            Feedback.StopLoop(this);
        Cup?.Node.Destroy();
        Forget();
        ClearJug();
        ShowLiquid(0);
    }

    protected override void OnAwake() => ShowLiquid(0);

    protected override void OnTap()
    {
        if (IsBlending)
            Reject("bar.one_moment");
        else if (IsFree)
            Reject("bar.pick_fruit");
        else if (Day.Making?.SmoothieWanted(Item, recipe) != true)
            Empty();
        else if (NextFruit() is { } fruit)
            RejectLacking(Node, fruit);
        else
            Reject("bar.one_moment");
    }

    private void Blend()
    {
        var mix = MixColor();
        var time = Day.OvenTime;
        var sizes = pieces.ConvertAll(piece => piece.LocalScale);
        LiquidRenderer?.Color = mix;
        Feedback.Loop(Config.BlendLoop, this, 0.2f);
        Feedback.Haptic(HapticType.Light);

        running = Tweens.Sequence(this)
            .Then(Tweens.Value(this, 0, 1, time, progress => Whirr(progress, time, sizes), Ease.Linear))
            .Then(() =>
            {
                Feedback.StopLoop(this, 0.2f);
                ClearJug();
                BringCup(mix);
            })
            .Wait(0.12f)
            .Then(Jug.TurnTo(new Vector3(PourTilt, 0, 0), 0.25f))
            .Then(() => StartPour(mix))
            .Then(Tweens.Value(this, 0, 1, PourTime, Pour))
            .Then(Jug.TurnTo(Vector3.Zero, 0.2f, Ease.InOutQuad))
            .Then(SendCup);
    }

    private Color MixColor() => ToppingData.BlendOf(recipe) ?? Color.White;

    private void Whirr(float progress, float time, List<Vector3> sizes)
    {
        Gauge?.Show(progress);
        ShowLiquid(MathF.Min(1.3f * progress, 1));
        for (var i = 0; i < pieces.Count; i++)
            pieces[i].LocalScale = sizes[i] * MathF.Max(1 - 1.4f * progress, Thinnest);
        Jug.LocalEuler = new(2 * MathF.Sin(70 * time * progress), 0, 2 * MathF.Cos(55 * time * progress));
    }

    private void ClearJug()
    {
        Gauge?.Hide();
        Stream?.Hide();
        Tweens.Kill(Jug, complete: true);
        Jug.LocalEuler = Vector3.Zero;
        foreach (var piece in pieces)
            piece.Destroy();
        pieces.Clear();
    }

    private void BringCup(Color mix)
    {
        if (!Cup.Exists())
            return;

        Cup.Node.Active = true;
        foreach (var fruit in recipe)
        {
            Cup.AddTopping(fruit);
            Cup.ShowTopping(fruit, 0);
        }

        Cup.Tint(mix);
        Cup.Fill(0);
        Cup.Node.PopIn(0.18f, to: Cup.Node.LocalScale);
    }

    private void StartPour(Color mix)
    {
        Feedback.Play(Config.Pour);
        Stream?.Pour(Lip.Position, PourSpot.Position, mix);
    }

    private void Pour(float progress)
    {
        ShowLiquid(1 - progress);
        Cup?.Fill(progress);
        if (progress >= 1)
            Stream?.Hide();
    }

    private void SendCup()
    {
        var (cup, place) = (Cup, slot);
        Forget();
        if (cup.Exists())
            cup.HopTo(Board, place, () => cup.Announce(Day));
        Feedback.Play(Config.Ready);
    }

    private void ShowLiquid(float amount)
    {
        if (Liquid == null)
            return;
        liquidFull ??= Liquid.LocalScale;
        Liquid.Active = amount > Thinnest;
        Liquid.LocalScale = liquidFull.Value * new Vector3(1, MathF.Max(amount, Thinnest), 1);
    }

    private void Forget()
    {
        (Item, Cup, slot) = (null, null, -1);
        Batch++;
        recipe.Clear();
        inside.Clear();
    }
}
