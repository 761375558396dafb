namespace Cafe.Desktop;

/// <summary>One renderer as it stands in this frame.</summary>
/// <param name="Depth">Of its centre, in front of the camera.</param>
/// <param name="Pixels">Roughly how large it is in the picture.</param>
/// <param name="Serial">Breaks ties in sorting, so that equals do not swap places from frame to frame.</param>
internal readonly record struct MeshDraw(MeshRenderer Renderer, GpuMesh Mesh, float Depth, float Pixels, int Serial)
{
    public Material Material => Renderer.Material;

    public ref readonly Matrix4x4 Model => ref Renderer.Node.WorldMatrix;

    public bool IsMirrored => Vector3.Dot(Vector3.Cross(Model.X.AsVector3(), Model.Y.AsVector3()), Model.Z.AsVector3()) < 0;

    /// <summary>Turns normals, though not to unit length. Unlike an inverse, it exists for a flattened node too.</summary>
    public Matrix4x4 NormalToWorld
    {
        get
        {
            var (x, y, z) = (Model.X.AsVector3(), Model.Y.AsVector3(), Model.Z.AsVector3());
            var scale = (IsMirrored ? -1 : 1) / MathF.Max(x.LengthSquared() + y.LengthSquared() + z.LengthSquared(), 1e-20f);
            return Matrix4x4.Create(Row(y, z), Row(z, x), Row(x, y), Vector4.UnitW);

            Vector4 Row(Vector3 a, Vector3 b) => new(Vector3.Cross(a, b) * scale, 0);
        }
    }

    public static int NearToFar(MeshDraw a, MeshDraw b) => (a.Depth, a.Serial).CompareTo((b.Depth, b.Serial));

    public static int InBlendOrder(MeshDraw a, MeshDraw b) =>
        (a.Material.Order, -a.Depth, a.Serial).CompareTo((b.Material.Order, -b.Depth, b.Serial));
}
