using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Triangles as plain lists. A triangle (p, q, r) faces along (q − p) × (r − p). After editing, call <see cref="Apply"/>.
/// </summary>
public sealed class Mesh(string name)
{
    public string Name => name;

    public List<Vector3> Positions { get; } = [];

    public List<Vector3> Normals { get; } = [];

    /// <summary>One for each position, or none at all.</summary>
    public List<Vector2> UVs { get; } = [];

    /// <summary>One for each position, or none at all for plain white.</summary>
    public List<Color> Colors { get; } = [];

    public List<int> Triangles { get; } = [];

    /// <summary>Rebuilt often, which a renderer may take as a hint.</summary>
    public bool IsDynamic { get; init; }

    public Bounds Bounds { get; private set; }

    /// <summary>Grows with every <see cref="Apply"/>, so that a renderer knows when its copy is stale.</summary>
    public int Version { get; private set; }

    public int TriangleCount => Triangles.Count / 3;

    public void Clear()
    {
        Positions.Clear();
        Normals.Clear();
        UVs.Clear();
        Colors.Clear();
        Triangles.Clear();
    }

    /// <summary>Gives back the room that the lists kept for growing.</summary>
    public Mesh Trim()
    {
        Positions.TrimExcess();
        Normals.TrimExcess();
        UVs.TrimExcess();
        Colors.TrimExcess();
        Triangles.TrimExcess();
        return this;
    }

    public void AddTriangle(int p, int q, int r)
    {
        Triangles.Add(p);
        Triangles.Add(q);
        Triangles.Add(r);
    }

    /// <summary>Gives each vertex the mean direction of the faces that share it.</summary>
    public void RecalculateNormals()
    {
        CollectionsMarshal.SetCount(Normals, Positions.Count);
        var normals = CollectionsMarshal.AsSpan(Normals);
        normals.Clear();
        for (var i = 0; i < Triangles.Count; i += 3)
        {
            var (p, q, r) = (Triangles[i], Triangles[i + 1], Triangles[i + 2]);
            var face = Vector3.Cross(Positions[q] - Positions[p], Positions[r] - Positions[p]);
            normals[p] += face;
            normals[q] += face;
            normals[r] += face;
        }

        foreach (ref var normal in normals)
            normal = normal.LengthSquared() > 1e-24f ? Vector3.Normalize(normal) : Vector3.UnitY;
    }

    /// <summary>Publishes the lists as they now stand, and recomputes the bounds.</summary>
    public Mesh Apply()
    {
        Vector3 min = Positions.Count > 0 ? Positions[0] : default, max = min;
        foreach (var position in Positions)
            (min, max) = (Vector3.Min(min, position), Vector3.Max(max, position));
        Bounds = new(min, max);
        Version++;
        return this;
    }

    public override string ToString() => name;
}
