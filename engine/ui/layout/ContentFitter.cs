namespace Engine;

/// <summary>Makes its node just large enough for the layout or the label on it.</summary>
public sealed class ContentFitter : Fitter
{
    public bool Width { get; set; }

    public bool Height { get; set; }

    public Vector2 MinSize { get; set; }

    public Vector2 MaxSize { get; set; } = new(float.PositiveInfinity);

    internal override float? Measure(int axis)
    {
        if (!(axis == 0 ? Width : Height))
            return null;

        var needed = Node.Get<Layout>()?.Measure(axis) ?? Node.Get<Label>()?.PreferredSize(axis == 0 ? MaxSize.X : RectNode.Size.X)[axis];
        return needed is { } length ? Maths.Clamp(length, MinSize[axis], MaxSize[axis]) : null;
    }
}
