namespace Engine;

/// <summary>
/// Places the active children of its node at the end of every frame. A child keeps its own size unless a <see cref="Fitter"/> on it, or
/// the layout, says otherwise. All widths are settled before any height, so wrapped text can push things down.
/// </summary>
public abstract class Layout : Widget
{
    protected const int X = 0;
    protected const int Y = 1;

    public Insets Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    internal static void Run(Node root)
    {
        for (var axis = X; axis <= Y; axis++)
            Run(root, axis, isPlaced: root.Parent?.Get<Layout>() is { Enabled: true } && TakesPart(root));
    }

    /// <summary>The length along an axis that the children and the padding need.</summary>
    internal float Measure(int axis) => MeasureChildren(axis) + PaddingAlong(axis);

    protected abstract float MeasureChildren(int axis);

    protected abstract void Arrange(int axis);

    /// <summary>The child at an index, or none when it takes no part in the layout.</summary>
    protected RectNode? Item(int index) => TakesPart(Node.Children[index]) ? (RectNode)Node.Children[index] : null;

    protected float Room(int axis) => RectNode.Size[axis] - PaddingAlong(axis);

    /// <summary>How far from the left or the top something starts that leaves this much room unused.</summary>
    protected float Lead(int axis, float spare) => spare * (axis == X ? Alignment.X : 1 - Alignment.Y);

    /// <summary>Puts a child <paramref name="start"/> units in from the left or the top padding.</summary>
    protected void Put(RectNode child, int axis, float start, float length)
    {
        child.AnchorMin = child.AnchorMax = Anchor.TopLeft;
        child.SizeDelta = child.SizeDelta.WithElement(axis, length);
        var position = axis == X ? Padding.Left + start + length * child.Pivot.X : -Padding.Top - start - length * (1 - child.Pivot.Y);
        child.AnchoredPosition = child.AnchoredPosition.WithElement(axis, position);
    }

    protected static float? Fitted(Node node, int axis) => node.Get<Fitter>() is { Enabled: true } fitter ? fitter.Measure(axis) : null;

    private static bool TakesPart(Node node) =>
        node is RectNode { Active: true, IsDestroyed: false } && node.Get<LayoutItem>() is not { Ignored: true };

    private static void Run(Node node, int axis, bool isPlaced)
    {
        if (!isPlaced && node is RectNode rect && Fitted(rect, axis) is { } length)
            rect.Size = rect.Size.WithElement(axis, length);

        var layout = node.Get<Layout>() is { Enabled: true } found ? found : null;
        layout?.Arrange(axis);
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { Active: true, IsDestroyed: false } child)
                Run(child, axis, layout != null && TakesPart(child));
        }
    }

    private float PaddingAlong(int axis) => axis == X ? Padding.Horizontal : Padding.Vertical;
}
