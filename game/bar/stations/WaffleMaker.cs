namespace Cafe;

/// <summary>The waffle iron. A tap on the empty iron cooks a waffle; a tap on the ready one serves it, toppings and all.</summary>
public sealed partial class WaffleMaker : BarComponent, IPointerDownHandler
{
    private readonly List<ToppingData> toppings = [];
    private State state;
    private int landing;

    private enum State { Empty, Cooking, Ready }

    public required PastryData Waffle { get; init; }

    /// <summary>With its origin on the hinge.</summary>
    public required Node Lid { get; init; }

    /// <summary>Lying back almost flat, so that it hides nothing behind the iron.</summary>
    public Vector3 LidOpen { get; init; } = new(175, 0, 0);

    public Vector3 LidClosed { get; init; }

    /// <summary>The middle of the lower plate, where the batter lands.</summary>
    public required Node Plate { get; init; }

    /// <summary>Just over the middle of the waffle, where the chocolate lands.</summary>
    public required Node TopPoint { get; init; }

    /// <summary>Spreads out from its origin.</summary>
    public required Node Batter { get; init; }

    /// <summary>The cooked waffle, with the <see cref="Shows"/> under it. A copy of its meshes flies to the customer.</summary>
    public required Node Cooked { get; init; }

    /// <summary>What can go on the waffle.</summary>
    public IReadOnlyList<ToppingData> Extras { get; init; } = [];

    /// <summary>How each of the extras looks: fruit as one child for each piece, chocolate as a zigzag that grows along X.</summary>
    public IReadOnlyList<Node> Shows { get; init; } = [];

    /// <summary>The batter jug, upright; it is only seen while it pours.</summary>
    public required Node Jug { get; init; }

    /// <summary>A child of the jug.</summary>
    public required Node JugLip { get; init; }

    /// <summary>A sibling of the jug, in the pose it pours from.</summary>
    public required Node JugPour { get; init; }

    public StreamVisual? Stream { get; init; }

    public StationGauge? Gauge { get; init; }

    public Color BatterColor { get; init; } = new(0.95f, 0.85f, 0.6f);

    public ParticleSystem? Steam { get; init; }

    public IReadOnlyList<ToppingData> Toppings => toppings;

    public bool IsEmpty => state == State.Empty;

    public bool IsCooking => state == State.Cooking;

    public bool IsReady => state == State.Ready;

    /// <summary>A topping is still on its way onto the waffle.</summary>
    public bool IsLanding => landing > 0;

    public Vector3 Top => TopPoint.Position;

    private Dictionary<Node, RestPose> Rest => field ??=
        new[] { Batter, Cooked, Jug }.Concat(Shows).Concat(Shows.SelectMany(show => show.Children)).ToDictionary(part => part, RestPose.Of);

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!BeginTap())
            return;
        Feedback.Haptic(HapticType.Selection);
        Tap();
    }

    public void Tap()
    {
        if (!TakesInput)
            return;

        if (!Day.Progress.IsUnlocked(Waffle))
            Reject("bar.locked");
        else if (IsCooking)
            Reject("bar.baking");
        else if (IsEmpty)
            Cook();
        else
            Serve();
    }

    /// <summary>The key of the reason why the topping may not go on now; none when it may.</summary>
    public string? Refusal(ToppingData topping) => state switch
    {
        State.Cooking => "bar.baking",
        State.Empty => "bar.waffle_first",
        _ => !toppings.Contains(topping) && Day.NeedsTopping(Waffle, toppings, topping) ? null : "customer.nobody",
    };

    /// <summary>Adds the topping, and throws its pieces on from a world point.</summary>
    public void AddFruit(ToppingData topping, Vector3 from)
    {
        toppings.Add(topping);
        if (ShowOf(topping) is not { } show)
            return;

        show.Active = true;
        for (var i = 0; i < show.Children.Count; i++)
            ThrowPiece(show.Children[i], i, from);
        Feedback.Haptic(HapticType.Light);
    }

    /// <summary>Adds the topping; the waffle then waits for <see cref="ShowChocolate"/>.</summary>
    public void TakeChocolate(ToppingData topping)
    {
        toppings.Add(topping);
        landing++;
    }

    public void ShowChocolate(ToppingData topping, float duration)
    {
        if (ShowOf(topping) is { } show)
        {
            (show.Active, show.LocalScale) = (true, Rest[show].Scale with { X = 0.01f });
            show.ScaleTo(Rest[show].Scale, duration, Ease.OutCubic);
        }

        Tweens.After(this, duration, Landed).Unscaled();
    }

    public bool Serve()
    {
        if (!IsReady || IsLanding)
            return false;

        if (Day.Queue.Wanting(Waffle, toppings, -1) == null)
        {
            RejectLacking(Node, Day.MissingOn(Waffle, toppings));
            return false;
        }

        // A quick tap can catch the waffle still springing up to size.
        Tweens.Complete(Cooked);
        var item = BarMotion.Copy(Cooked, Day.CupRoot).Add<GoodsItem>();
        item.Setup(Waffle, [.. toppings]);
        Feedback.Play(Config.Pickup);
        ResetMaker();
        return Day.HandOver(item, Waffle, item.Toppings, -1);
    }

    /// <summary>Empties the iron at once, whatever it is doing.</summary>
    public void ResetMaker()
    {
        Tweens.Kill(this);
        (state, landing) = (State.Empty, 0);
        toppings.Clear();
        foreach (var (part, pose) in Rest)
        {
            Tweens.Kill(part);
            pose.ApplyTo(part);
        }

        Batter.Active = Cooked.Active = Jug.Active = false;
        foreach (var show in Shows)
            show.Active = false;

        Lid.LocalEuler = LidOpen;
        Stream?.Hide();
        Gauge?.Hide();
        Steam?.Stop();
        Steam?.Clear();
        if (HasDay)
            Feedback.StopLoop(this);
    }

    protected override void OnAwake() => ResetMaker();

    private Node? ShowOf(ToppingData topping) => Extras.Zip(Shows).FirstOrDefault(pair => pair.First == topping).Second;

    private void Landed() => landing = Math.Max(landing - 1, 0);

    private void ThrowPiece(Node piece, int index, Vector3 from)
    {
        var rest = Rest[piece];
        landing++;
        Tweens.Kill(piece);
        (piece.Position, piece.LocalScale, piece.LocalRotation) = (from, rest.Scale, Rng.Rotation);
        piece.TurnTo(rest.Rotation, 0.42f).Delayed(0.08f * index);
        piece.JumpTo(rest.Position, 0.25f, 0.42f).Delayed(0.08f * index).OnComplete(() =>
        {
            Landed();
            Feedback.Play(Config.Drop, 1 + 0.08f * index);
        });
    }
}
