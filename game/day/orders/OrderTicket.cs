namespace Cafe;

/// <summary>The speech bubble over a waiting customer: a saucer for each line of the order, its toppings, and their patience.</summary>
public sealed partial class OrderTicket : Component
{
    /// <summary>The chips that each saucer has.</summary>
    public const int ToppingsPerItem = 5;

    /// <summary>How long a ticket takes to pop up to its full size.</summary>
    public const float PopTime = 0.3f;

    private const float ThrobBelow = 0.25f;
    private const float CrowdedScale = 0.86f;
    private const float EntryTilt = 7;

    private static readonly Color Calm = new(0.33f, 0.82f, 0.45f);
    private static readonly Color Uneasy = new(1, 0.78f, 0.25f);
    private static readonly Color Upset = new(1, 0.36f, 0.32f);
    private static readonly Color PlateServed = new(0.82f, 0.94f, 0.84f);

    private Order? order;
    private Vector3? baseScale;
    private Tween? throb;

    /// <summary>Shadow, outline, card and tail, pivoted at its foot. Its width follows the order.</summary>
    public required RectNode Bubble { get; init; }

    public RectNode? Card { get; init; }

    /// <summary>Anchored from its bar's left edge; its right anchor follows the patience left.</summary>
    public Image? PatienceFill { get; init; }

    /// <summary>
    /// Where served items fly to, and where texts about the customer appear: the card's middle as it stands at its usual size, so
    /// that what is said under a ticket stays under it however much a tall window grows it.
    /// </summary>
    public Vector3 Center
    {
        get
        {
            var (foot, middle) = (Node.Position, (Card ?? Node).Position);
            return foot + (middle - foot) / MathF.Max(Bubble.Parent?.Scale ?? 1, 1);
        }
    }

    public Vector3 BaseScale => baseScale ??= Node.LocalScale;

    public static int IndexIn(Order? order, Order.Line? line) => order?.Lines.ToList().IndexOf(line!) ?? -1;

    public int IndexOf(Order.Line? line) => IndexIn(order, line);

    public void Show(Order shown)
    {
        order = shown;
        LayOutLines(shown.Lines);
        ShowWhoOrders(shown);
        StopThrob();
        SetPatience(1);

        Node.Active = true;
        Tweens.Kill(Node);
        Node.PopIn(PopTime, to: BaseScale * (shown.Lines.Count > 2 ? CrowdedScale : 1));
        Tweens.Kill(Bubble);
        Bubble.LocalEuler = new(0, 0, Rng.Chance(0.5f) ? -EntryTilt : EntryTilt);
        Bubble.TurnTo(Vector3.Zero, 0.5f, Ease.OutBack);
    }

    public void Hide()
    {
        StopThrob();
        BarMotion.ShrinkAndHide(Node, BaseScale, 0.2f);
    }

    public void SetPatience(float share)
    {
        if (PatienceFill == null)
            return;

        share = Maths.Clamp01(share);
        PatienceFill.RectNode.AnchorMax = PatienceFill.RectNode.AnchorMax with { X = share };
        PatienceFill.Color = share > 0.5f
            ? Color.Lerp(Uneasy, Calm, (share - 0.5f) / 0.2f)
            : Color.Lerp(Upset, Uneasy, (share - 0.2f) / 0.2f);
        if (share < ThrobBelow && throb is not { IsActive: true })
            StartThrob();
    }

    public void MarkServed(int index)
    {
        if (index < 0 || index >= Icons.Count)
            return;

        ShowServed(index);
        if (Ticks.ElementAtOrDefault(index)?.Node is { } tick)
        {
            Tweens.Kill(tick);
            tick.PopIn(0.3f);
        }

        StopThrob();
        Tweens.Complete(Bubble);
        Bubble.PunchScale(0.08f, 0.25f, 6, 0.5f);
    }

    /// <summary>Wobbles a line's picture to point it out.</summary>
    public void Nudge(int index)
    {
        if (index < 0 || index >= Icons.Count || Ticks.ElementAtOrDefault(index) is { Node.Active: true })
            return;

        var picture = Icons[index].Node;
        Tweens.Complete(picture);
        picture.PunchPosition(new(0, 18, 0), 0.45f, 4, 0.5f);
        picture.PunchScale(0.22f, 0.45f, 5, 0.6f);
    }

    public void StopThrob()
    {
        throb?.Kill();
        throb = null;
        Bubble.Scale = 1;
    }

    protected override void Update()
    {
        // A window turned from wide to tall, or back, wants the other layout; the ticket keeps what it shows.
        if (order != null && IsTall != laidOutTall)
            LayOutAgain(order);
    }

    private void ShowServed(int index)
    {
        Icons[index].Color = Color.White.WithAlpha(0.5f);
        Plates.ElementAtOrDefault(index)?.Color = PlateServed;
        Ticks.ElementAtOrDefault(index)?.Node.Active = true;
    }

    private void LayOutAgain(Order shown)
    {
        LayOutLines(shown.Lines);
        foreach (var (i, line) in shown.Lines.Index())
        {
            if (line.Served && i < Icons.Count)
                ShowServed(i);
        }
    }

    private void StartThrob() => throb = Tweens.Value(Bubble, 1, 1.07f, 0.35f, scale => Bubble.Scale = scale, Ease.InOutSine).Yoyo();
}
