namespace Cafe;

/// <summary>
/// One drink: it fills itself layer by layer, takes toppings, and is tapped to be served. The origin is the middle of its foot,
/// and its node carries a collider. Topping meshes are white: the cup colours them.
/// </summary>
public sealed partial class Cup : ServableItem, IPointerDownHandler
{
    /// <summary>How far up the cup a drink comes, foam and all.</summary>
    public const float Fill = 0.9f;

    private const int IceCubes = 7;

    public required CupKind Kind { get; init; }

    /// <summary>On the cup's own node, or on a child in the same pose.</summary>
    public required LiquidVolume Liquid { get; init; }

    /// <summary>The part whose mesh and material a cup design replaces.</summary>
    public MeshRenderer? Body { get; init; }

    /// <summary>Hot cups: a child in its worn pose, with the mesh on that node. Hidden until it is put on.</summary>
    public Node? Sleeve { get; init; }

    /// <summary>Cold cups: a child in its final pose. Hidden until the drink is made.</summary>
    public Node? Straw { get; init; }

    /// <summary>Hot cups: stopped until the drink is made.</summary>
    public ParticleSystem? Steam { get; init; }

    /// <summary>Known from the moment a machine sets the cup down, even though nothing is poured yet.</summary>
    public DrinkData Drink { get; internal set; } = null!;

    public bool IsFinished { get; private set; }

    public bool IsHopping { get; private set; }

    public bool IsMoving => IsHopping || IsBeingTopped;

    /// <summary>A topping counts already, but has not been shown on it yet.</summary>
    public bool IsBeingTopped => toppingsLanding > 0;

    public ICupHolder? Holder { get; private set; }

    /// <summary>Where the brim will be once the cup has come down on its place.</summary>
    public Vector3 RestingBrim => Liquid.Brim - Node.Position + HomePosition;

    private CafeConfig Config => Day!.Config;

    private BarFeedback Feedback => Day!.Feedback;

    /// <summary>Takes its look from the design's child that is named for its <see cref="Kind"/>, if there is one.</summary>
    public void Dress(Template<Node>? design)
    {
        if (Body != null && design?.Build().Find(Kind.ToString())?.Get<MeshRenderer>() is { } look)
            (Body.Mesh, Body.Material) = (look.Mesh, look.Material);
    }

    public void SetHolder(ICupHolder? holder, Vector3 seat)
    {
        Holder = holder;
        SetHome(seat);
    }

    /// <summary>Pours the recipe from <paramref name="spout"/>, each ingredient taking its share of the time.</summary>
    public Sequence Brew(DrinkData drink, float duration, Vector3 spout, StreamVisual? stream = null, Action? done = null)
    {
        (Drink, IsFinished) = (drink, false);
        var liquids = drink.Recipe.Where(ingredient => ingredient.Kind != IngredientKind.Ice).ToList();
        var poured = liquids.Sum(ingredient => ingredient.Amount);
        var withFoam = poured + liquids.Sum(ingredient => ingredient.Foam);
        var scale = withFoam > 0 ? Fill / withFoam : 1;
        var iceTime = liquids.Count < drink.Recipe.Count ? MathF.Min(0.2f * duration, 0.35f) : 0;

        var brew = Tweens.Sequence(this);
        foreach (var ingredient in drink.Recipe)
        {
            var time = poured > 0 ? (duration - iceTime) * ingredient.Amount / poured : 0;
            if (ingredient.Kind == IngredientKind.Ice)
                brew.Then(DropIce).Wait(iceTime);
            else
                brew.Then(() => PourLayer(ingredient, scale, time, spout, stream)).Wait(time);
        }

        return brew.Then(() => Finish(done));
    }

    public void HopTo(ICupHolder holder, Vector3 seat, float height, float duration)
    {
        SetHolder(holder, seat);
        IsHopping = true;

        // Completed, not just stopped: a cup caught in mid-squash would keep that shape.
        Tweens.Kill(Node, complete: true);
        Tweens.Sequence(this)
            .Then(Node.JumpToWorld(seat, height, duration, Ease.InOutSine))
            .Join(Node.TurnBy(new(0, 360, 0), duration))
            .Then(() =>
            {
                IsHopping = false;
                Feedback.Play(Config.CupTake);
            })
            .Then(Bounce())
            .OnKill(() => IsHopping = false);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (IsGone || Day is not { InputEnabled: true } day)
            return;
        day.NoteAction();
        day.ServeTapped(this);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        Sleeve?.Active = false;
        Straw?.Active = false;
    }

    protected override void OnAccepted()
    {
        Steam?.Stop();
        Holder?.Release(this);
        Holder = null;
        Vanish();
    }

    private Tween Bounce() => Node.PunchScale(new Vector3(0.1f, -0.1f, 0.1f), 0.22f, vibrato: 6, elasticity: 0.6f);

    private void DropIce()
    {
        Liquid.AddIce(IceCubes);
        Feedback.Play(Config.Ice);
    }

    private void PourLayer(IngredientData ingredient, float scale, float time, Vector3 spout, StreamVisual? stream)
    {
        // The foam too is in by the end of the ingredient's time: the finish, and the next layer, sit on top of it.
        var foams = ingredient is { Foam: > 0, FoamColor.A: > 0 };
        var pour = foams ? time / (1 + LiquidVolume.FoamTime) : time;
        Liquid.AddLayer(ingredient.LiquidColor, ingredient.Amount * scale, pour, ingredient.FoamColor, ingredient.Foam * scale);

        var surface = Liquid.Surface;
        stream?.Show(spout, () => Liquid.Exists() ? surface = Liquid.Surface : surface, ingredient.LiquidColor, time);
        if (CafeFx.Splash(ingredient.Kind) is { } splash)
            Feedback.Fx(splash, Liquid.Brim, 0.8f);
    }

    private void Finish(Action? done)
    {
        IsFinished = true;
        ShowFinish();
        Node.PunchScale(new Vector3(0.1f, -0.08f, 0.1f), 0.3f, vibrato: 6, elasticity: 0.6f);
        Feedback.Fx(FxIds.Sparkle, Liquid.Brim, 0.5f);
        Feedback.Play(Config.Ready, 1.15f);
        DropStraw();
        Steam?.Play();
        Day!.NudgeWanting(this);
        done?.Invoke();
    }

    private void DropStraw()
    {
        if (Straw == null)
            return;
        var rest = Straw.LocalPosition;
        (Straw.Active, Straw.LocalPosition) = (true, rest + Vector3.Up * 0.35f);
        Straw.MoveTo(rest, 0.25f, Ease.OutBounce);
    }
}
