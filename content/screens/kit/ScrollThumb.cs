namespace Cafe.Content;

/// <summary>A slim mark down the right edge of a list: there is more, and this is how far along you are.</summary>
public sealed class ScrollThumb : Widget
{
    public const float Width = 8;

    private const float EndGap = 14;
    private const float EdgeGap = 2;

    public required ScrollView Scroll { get; init; }

    public required Image Image { get; init; }

    protected override void LateUpdate()
    {
        Image.Enabled = Scroll.MaxOffset > 1;
        if (!Image.Enabled)
            return;

        var window = Scroll.RectNode.Size.Y;
        var track = window - 2 * EndGap;
        var length = track * window / (window + Scroll.MaxOffset);
        var top = EndGap + (track - length) * Maths.Clamp01(Scroll.Offset / Scroll.MaxOffset);
        RectNode.Place(Anchor.TopRight, new(-EdgeGap, -top), new(Width, length), Anchor.TopRight);
    }
}
