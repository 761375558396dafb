namespace Engine;

/// <summary>A box in its node's space that the pointer can hit.</summary>
public sealed class BoxCollider : Component
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>In the world.</summary>
    public Bounds Bounds => Bounds.Around(Center, Size).Transformed(Node.WorldMatrix);

    internal static List<BoxCollider> Running { get; } = [];

    /// <summary>How far along a world ray the box begins; none when the ray misses, or the box is scaled to nothing.</summary>
    public float? Hit(Ray ray) => Matrix4x4.Invert(Node.WorldMatrix, out var toLocal)
        ? new Ray(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal)).Hit(Bounds.Around(Center, Size))
        : null;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
