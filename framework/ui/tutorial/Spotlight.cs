/*
 * Draws a dark cover with a hole in it, and takes the taps that fall outside the hole. Paint lays
 * two rings around Center, a fading one for the soft edge and a plain one beyond, both built by
 * PaintRing from corners that At places.
 */
namespace Zorvel.UI;

/// <summary>Dims everything but a round hole with a soft edge, and catches every tap outside that hole.</summary>
public sealed class Spotlight : Graphic
{
    private const int FewestSegments = 12;

    /// <summary>The width of the soft edge.</summary>
    public float Feather { get; init; } = 28;

    public int Segments { get; init; } = 72;

    /// <summary>In the node's own space.</summary>
    public Vector2 Center { get; set; }

    public float Radius { get; set => field = MathF.Max(value, 0); } = 150;

    /// <summary>
    /// The soft edge counts as outside: with a radius of 150, a tap 160 from the centre is caught
    /// and one at 150 passes.
    /// </summary>
    public override bool Catches(Vector2 point) => base.Catches(point) && Vector2.Distance(point, Center) > Radius;

    public override void Paint(in Brush brush)
    {
        var dark = Color * brush.Tint;
        // Adds the centre's offset to the node's diagonal, so the dark ring reaches the far
        // corners when the hole is off centre.
        var beyondScreen = RectNode.Size.Length() + Center.Length() + Radius + Feather;
        PaintRing(brush.Painter, Radius, dark.WithAlpha(0), Radius + Feather, dark);
        PaintRing(brush.Painter, Radius + Feather, dark, beyondScreen, dark);
    }

    private void PaintRing(IPainter painter, float inner, Color innerColor, float outer, Color outerColor)
    {
        var count = Math.Max(Segments, FewestSegments);
        for (var i = 0; i < count; i++)
        {
            // The remainder brings the last segment back to angle 0 exactly, so rounding leaves no
            // gap: with 72 segments, 71 ends at 72 % 72 = 0.
            var (from, to) = (i * MathF.Tau / count, (i + 1) % count * MathF.Tau / count);
            painter.Quads(
                null,
                default,
                [At(from, inner, innerColor), At(from, outer, outerColor), At(to, outer, outerColor), At(to, inner, innerColor)]);
        }
    }

    private Corner At(float angle, float distance, Color color) =>
        new(Node.ToWorld(new(Center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * distance, 0)), default, color);
}
