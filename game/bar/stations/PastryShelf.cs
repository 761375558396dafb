namespace Cafe;

/// <summary>
/// A shelf of pastries, or of bottles in a fridge. A tap serves one; a tap on the empty shelf refills it.
/// Its node carries a <see cref="BoxCollider"/>.
/// </summary>
public sealed class PastryShelf : BarComponent, IPointerDownHandler
{
    private int? stock;
    private Tween? baking;

    public required GoodsData Pastry { get; init; }

    /// <summary>What flies to the customer, at about the size of those on display.</summary>
    public required Template<GoodsItem> ItemTemplate { get; init; }

    /// <summary>The stock on display, back to front, each with its origin at its foot. The last goes first.</summary>
    public IReadOnlyList<Node> Items { get; init; } = [];

    public StationGauge? Gauge { get; init; }

    /// <summary>Restocked rather than baked.</summary>
    public bool Fridge { get; init; }

    public int Stock => stock ?? Capacity;

    public int Capacity => Items.Count;

    public bool IsEmpty => Stock == 0;

    public bool IsBaking => baking is { IsActive: true };

    private Vector3[] RestScales => field ??= [.. Items.Select(item => item.LocalScale)];

    public void OnPointerDown(PointerEvent pointer)
    {
        if (BeginTap())
            Serve();
    }

    /// <summary>Whether an item was handed over.</summary>
    public bool Serve()
    {
        if (!Day.Progress.IsUnlocked(Pastry))
            return Reject("bar.locked");
        if (IsBaking)
            return Reject(Fridge ? "bar.stocking" : "bar.baking");
        if (IsEmpty)
        {
            Bake();
            return false;
        }

        // What a customer refuses does not come back onto the shelf, so what is already flying to them counts as theirs.
        if (Day.Queue.Wanting(Pastry, [], -1, besidesFlying: true) == null)
            return Reject("customer.nobody");

        BarFeedback.Squash(Node, 0.04f);
        Feedback.Play(Fridge ? Config.Ice : Config.Pickup);
        return Day.HandOver(Take(), Pastry, [], -1, besidesFlying: true);
    }

    /// <summary>Swaps the frontmost item on display for one that can be served.</summary>
    public GoodsItem Take()
    {
        var from = Node.Position;
        if (!IsEmpty)
        {
            stock = Stock - 1;
            from = Items[Stock].Position + Vector3.Up * 0.03f;
            BarMotion.ShrinkAndHide(Items[Stock], RestScales[Stock], 0.12f);
        }

        var item = ItemTemplate.Spawn(Day.CupRoot, from, Quaternion.Identity);
        item.Setup(Pastry, []);
        if (IsEmpty)
            Gauge?.ShowEmpty();
        return item;
    }

    public void Bake()
    {
        if (IsBaking)
            return;

        Feedback.Play(Config.Tap);
        Feedback.Haptic(HapticType.Light);
        Gauge?.Show(0);
        baking = Tweens.Value(this, 0, 1, Fridge ? Config.RestockTime : Day.BakeTime, progress => Gauge?.Show(progress), Ease.Linear)
            .OnComplete(() => Restock(celebrate: true));
    }

    public void Restock(bool celebrate)
    {
        baking?.Kill();
        Gauge?.Hide();
        stock = Capacity;
        for (var i = 0; i < Items.Count; i++)
        {
            Tweens.Kill(Items[i]);
            (Items[i].Active, Items[i].LocalScale) = (true, RestScales[i]);
            if (celebrate)
                Items[i].PopIn(0.25f, to: RestScales[i]).Delayed(i * 0.07f);
        }

        if (!celebrate)
            return;
        Feedback.Play(Config.Ready, 1.1f);
        Feedback.Fx(FxIds.Sparkle, Node.ToWorld(Node.Get<BoxCollider>()?.Center ?? Vector3.Zero), 0.8f);
    }
}
