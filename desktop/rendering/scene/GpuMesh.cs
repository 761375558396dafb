using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Cafe.Desktop;

/// <summary>A mesh's copies on the graphics card, each brought up to date when it is asked for.</summary>
internal sealed class GpuMesh(GL gl, Mesh mesh) : IDisposable
{
    private const float WeldsPerUnit = 8192;
    private const float HardBelow = 0.85f;

    private static readonly List<Vertex> Vertices = [];
    private static readonly List<int> Indices = [];
    private static readonly List<int> WeldOf = [];
    private static readonly Dictionary<(int, int, int), int> WeldAt = [];

    private readonly Geometry surface = new(gl), hull = new(gl);
    private int surfaceVersion = -1, hullVersion = -1;

    public Geometry Surface
    {
        get
        {
            if (surfaceVersion != mesh.Version)
                UploadSurface();
            return surface;
        }
    }

    /// <summary>
    /// The same shape with one vertex and one normal at each position, so that it can grow without splitting.
    /// U is 1 on a hard edge and 0 elsewhere.
    /// </summary>
    public Geometry Hull
    {
        get
        {
            if (hullVersion != mesh.Version)
                UploadHull();
            return hull;
        }
    }

    /// <summary>The surface's UVs run well past the edge of a texture.</summary>
    public bool Tiles { get; private set; }

    public void Dispose()
    {
        surface.Dispose();
        hull.Dispose();
    }

    /// <summary>Faces count by the angle they span at the corner, however they were cut into triangles.</summary>
    private static void AddFace(ref Vertex corner, Vector3 next, Vector3 previous)
    {
        var (a, b) = (next - corner.Position, previous - corner.Position);
        var across = Vector3.Cross(a, b);
        if (across.Length() is not (var length and > 1e-12f))
            return;
        var angle = MathF.Atan2(length, Vector3.Dot(a, b));
        corner.Normal += across / length * angle;
        corner.UV += new Vector2(0, angle);
    }

    private void UploadSurface()
    {
        Vertices.Clear();
        Tiles = false;
        for (var i = 0; i < mesh.Positions.Count; i++)
        {
            var normal = i < mesh.Normals.Count ? mesh.Normals[i] : Vector3.UnitY;
            var uv = i < mesh.UVs.Count ? mesh.UVs[i] : default;
            Vertices.Add(new(mesh.Positions[i], normal, uv, i < mesh.Colors.Count ? mesh.Colors[i].Pack() : uint.MaxValue));
            Tiles |= MathF.Abs(uv.X - 0.5f) > 0.6f || MathF.Abs(uv.Y - 0.5f) > 0.6f;
        }

        surface.Upload(CollectionsMarshal.AsSpan(Vertices), CollectionsMarshal.AsSpan(mesh.Triangles), mesh.IsDynamic);
        surfaceVersion = mesh.Version;
    }

    private void UploadHull()
    {
        Weld();
        var welds = CollectionsMarshal.AsSpan(Vertices);
        Indices.Clear();
        for (var i = 0; i + 2 < mesh.Triangles.Count; i += 3)
        {
            var (p, q, r) = (WeldOf[mesh.Triangles[i]], WeldOf[mesh.Triangles[i + 1]], WeldOf[mesh.Triangles[i + 2]]);
            if (p == q || q == r || r == p)
                continue;
            Indices.AddRange(p, q, r);
            AddFace(ref welds[p], welds[q].Position, welds[r].Position);
            AddFace(ref welds[q], welds[r].Position, welds[p].Position);
            AddFace(ref welds[r], welds[p].Position, welds[q].Position);
        }

        // Where faces disagree much, their summed normal falls well short of their summed angle.
        foreach (ref var weld in welds)
            weld.UV = new(weld.Normal.Length() < weld.UV.Y * HardBelow ? 1 : 0, 0);
        hull.Upload(welds, CollectionsMarshal.AsSpan(Indices), mesh.IsDynamic);
        hullVersion = mesh.Version;
    }

    private void Weld()
    {
        Vertices.Clear();
        WeldOf.Clear();
        WeldAt.Clear();
        foreach (var position in mesh.Positions)
        {
            var cell = Vector3.Round(position * WeldsPerUnit);
            ref var weld = ref CollectionsMarshal.GetValueRefOrAddDefault(WeldAt, ((int)cell.X, (int)cell.Y, (int)cell.Z), out var known);
            if (!known)
            {
                weld = Vertices.Count;
                Vertices.Add(new() { Position = position });
            }

            WeldOf.Add(weld);
        }
    }
}
