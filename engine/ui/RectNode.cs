namespace Engine;

/// <summary>
/// A node with a rectangle, placed by anchors in its parent's rectangle. Y is up. A new one is 100 units square, in the middle of its
/// parent. The rectangle follows every change at once, active or not; only layouts and fitters wait for the end of the frame.
/// </summary>
public class RectNode(string name, Node? parent = null) : Node(name, parent)
{
    private Vector2 anchorMin = Anchor.Center;
    private Vector2 anchorMax = Anchor.Center;
    private Vector2 pivot = Anchor.Center;
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(100);

    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    /// <summary>The point that the node turns and scales about, as a share of its size.</summary>
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Change(ref anchoredPosition, value); }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Change(ref sizeDelta, value); }

    /// <summary>The actual size, whatever the anchors.</summary>
    public Vector2 Size { get => Rect.Size; set => SizeDelta = value - AnchorSpan; }

    /// <summary>From the lower anchor to the bottom left corner.</summary>
    public Vector2 OffsetMin { get => anchoredPosition - sizeDelta * pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>From the upper anchor to the top right corner.</summary>
    public Vector2 OffsetMax { get => anchoredPosition + sizeDelta * (Vector2.One - pivot); set => SetOffsets(OffsetMin, value); }

    /// <summary>In the node's own space, whose origin is the pivot.</summary>
    public Rect Rect { get; private set; } = new(-50, -50, 100, 100);

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            anchoredPosition = value.XY - AnchorPoint;
            base.LocalPosition = value;
        }
    }

    public Vector3 WorldCenter => ToWorld(new(Rect.Center, 0));

    /// <summary>The upright box around the rectangle on screen, in pixels.</summary>
    public Rect ScreenRect
    {
        get
        {
            Span<Vector3> corners = stackalloc Vector3[4];
            GetWorldCorners(corners);
            var camera = ScreenCamera;
            Vector2 min = new(float.MaxValue), max = new(float.MinValue);
            foreach (var corner in corners)
            {
                var point = (camera?.WorldToScreen(corner) ?? corner).XY;
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }

            return Rect.Between(min, max);
        }
    }

    /// <summary>Where the pivot is on screen, in pixels. Scaling the node leaves it where it is.</summary>
    public Vector2 ScreenPivot => (ScreenCamera?.WorldToScreen(Position) ?? Position).XY;

    internal Rect ParentRect => Parent is RectNode outer ? outer.Rect : default;

    private Camera? ScreenCamera => GetInParents<Canvas>() is { IsOverlay: false } ? Camera.Main : null;

    private Vector2 AnchorSpan => ParentRect.Size * (anchorMax - anchorMin);

    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * anchorMin + AnchorSpan * pivot;

    /// <summary>Pins the rectangle to one point of its parent. The pivot is its middle unless given.</summary>
    public RectNode Place(Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        (anchorMin, anchorMax, this.pivot, anchoredPosition, sizeDelta) = (anchor, anchor, pivot ?? Anchor.Center, position, size);
        Resolve();
        return this;
    }

    /// <summary>Fills the parent, less a margin.</summary>
    public RectNode Stretch(Insets margin = default) => Stretch(Vector2.Zero, Vector2.One, margin);

    /// <summary>Fills the part of the parent between two anchors, less a margin.</summary>
    public RectNode Stretch(Vector2 min, Vector2 max, Insets margin = default)
    {
        (anchorMin, anchorMax) = (min, max);
        SetOffsets(new(margin.Left, margin.Bottom), new(-margin.Right, -margin.Top));
        return this;
    }

    /// <summary>Bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var (min, max) = (Rect.Min, Rect.Max);
        corners[0] = ToWorld(new(min, 0));
        corners[1] = ToWorld(new(min.X, max.Y, 0));
        corners[2] = ToWorld(new(max, 0));
        corners[3] = ToWorld(new(max.X, min.Y, 0));
    }

    /// <summary>Where a screen point falls in the node's own space; none when the node is seen edge on or scaled to nothing.</summary>
    public Vector2? ScreenToLocal(Vector2 point)
    {
        var ray = new Ray(new(point, Position.Z - 1), Vector3.UnitZ);
        if (GetInParents<Canvas>() is { IsOverlay: false })
        {
            if (Camera.Main is not { } camera)
                return null;
            ray = camera.ScreenToRay(point);
        }

        var (scale, normal) = (WorldScale, Forward);
        var slope = Vector3.Dot(ray.Direction, normal);
        if (scale.X * scale.Y == 0 || MathF.Abs(slope) < 1e-6f)
            return null;
        return ToLocal(ray.At(Vector3.Dot(Position - ray.Origin, normal) / slope)).XY;
    }

    public bool ContainsScreenPoint(Vector2 point) => ScreenToLocal(point) is { } local && Rect.Contains(local);

    /// <summary>Runs the layouts and fitters of this subtree now, for code that needs their result before the frame ends.</summary>
    public void LayOut() => Layout.Run(this);

    private protected override void OnParentChanged() => Resolve();

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        sizeDelta = max - min;
        anchoredPosition = min + sizeDelta * pivot;
        Resolve();
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        Resolve();
    }

    private void Resolve()
    {
        base.LocalPosition = new(AnchorPoint + anchoredPosition, base.LocalPosition.Z);
        var size = AnchorSpan + sizeDelta;
        var rect = new Rect(-size * pivot, size);
        if (rect == Rect)
            return;

        Rect = rect;
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as RectNode)?.Resolve();
    }
}
