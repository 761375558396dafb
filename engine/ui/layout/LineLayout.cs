namespace Engine;

/// <summary>Sets children one after another along an axis.</summary>
public abstract class LineLayout(int along) : Layout
{
    public float Spacing { get; set; }

    /// <summary>Makes every child as tall as a row, or as wide as a column.</summary>
    public bool StretchAcross { get; set; }

    protected override float MeasureChildren(int axis)
    {
        float total = 0, largest = 0;
        var count = 0;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Item(i) is not { } child)
                continue;
            var length = Wanted(child, axis);
            (total, largest, count) = (total + length, MathF.Max(largest, length), count + 1);
        }

        return axis == along ? total + Spacing * Math.Max(count - 1, 0) : largest;
    }

    protected override void Arrange(int axis)
    {
        if (axis == along)
            ArrangeAlong();
        else
            ArrangeAcross(axis);
    }

    private void ArrangeAlong()
    {
        var flex = 0f;
        for (var i = 0; i < Node.Children.Count; i++)
            flex += Item(i) is { } child ? FlexOf(child) : 0;

        var spare = Room(along) - MeasureChildren(along);
        var perFlex = flex > 0 ? MathF.Max(spare, 0) / flex : 0;
        var start = Lead(along, spare - perFlex * flex);
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Item(i) is not { } child)
                continue;
            var length = Wanted(child, along) + perFlex * FlexOf(child);
            Put(child, along, start, length);
            start += length + Spacing;
        }
    }

    private void ArrangeAcross(int axis)
    {
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Item(i) is not { } child)
                continue;
            var length = StretchAcross ? Room(axis) : Wanted(child, axis);
            Put(child, axis, Lead(axis, Room(axis) - length), length);
        }
    }

    // The size of a child that the layout stretches is the layout's own doing, and says nothing of what the child needs.
    private float Wanted(RectNode child, int axis) =>
        Fitted(child, axis) ?? ((axis == along ? FlexOf(child) > 0 : StretchAcross) ? 0 : child.Size[axis]);

    private static float FlexOf(RectNode child) => child.Get<LayoutItem>()?.Flex ?? 0;
}
