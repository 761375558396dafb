namespace Zorvel.UI;

/// <summary>
/// A title, a pill that tells how play stands, or what a customer orders over their head: passing messages such as the toast keep off
/// it, as they keep off buttons.
/// </summary>
public sealed class KeptInSight : Component
{
    private static readonly List<Painting> Paintings = [];

    /// <summary>Every part kept in sight that is drawn in front of the scene now, on the screen or over the 3D picture.</summary>
    public static IEnumerable<RectNode> Shown()
    {
        Painting.Collect(PaintPass.Overlay, Camera.Main, Paintings);
        var shown = In(Paintings);
        Painting.Collect(PaintPass.World, Camera.Main, Paintings);
        return [.. shown, .. In(Paintings)];
    }

    /// <summary>Every part kept in sight on the canvases among <paramref name="paintings"/>, for one who has collected them.</summary>
    /// <remarks>A part on a canvas in the scene gives its area on the screen as the camera shows it.</remarks>
    public static IEnumerable<RectNode> In(IEnumerable<Painting> paintings) =>
        paintings.OfType<Canvas>().SelectMany(canvas => canvas.Node.GetAllInChildren<KeptInSight>())
            .Where(kept => kept.Enabled).Select(kept => (RectNode)kept.Node).ToList();
}
