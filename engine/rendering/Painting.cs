namespace Engine;

/// <summary>A component that draws itself through an <see cref="IPainter"/>, such as a canvas or a particle system.</summary>
public abstract class Painting : Component
{
    private static readonly List<Painting> Shown = [];

    public abstract PaintPass Pass { get; }

    /// <summary>Within a pass, lower orders are painted first; equal ones from far to near.</summary>
    public int Order { get; set; }

    /// <summary>Fills <paramref name="result"/> with the running paintings of one pass, in the order to paint them.</summary>
    public static void Collect(PaintPass pass, Camera? camera, List<Painting> result)
    {
        result.Clear();
        foreach (var painting in Shown)
        {
            if (painting.Pass != pass)
                continue;

            var at = result.Count;
            while (at > 0 && painting.GoesUnder(result[at - 1], camera))
                at--;
            result.Insert(at, painting);
        }
    }

    /// <param name="camera">The view being drawn; an overlay may be painted without one.</param>
    public abstract void Paint(IPainter painter, Camera? camera);

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);

    internal static void Reset() => Shown.Clear();

    private bool GoesUnder(Painting other, Camera? camera)
    {
        if (Order != other.Order || camera == null || Pass == PaintPass.Overlay)
            return Order < other.Order;

        var eye = camera.Node.Position;
        return Vector3.DistanceSquared(Node.Position, eye) > Vector3.DistanceSquared(other.Node.Position, eye);
    }
}
