/*
 * Builds boxes, shells, tubes and decals by appending vertices with their normals and then joining
 * them by index. Most shapes go through AddGrid or AddQuad, which choose the winding from the
 * normals, so a builder must get its normals right but need not care about the order of its faces.
 * Apply comes last, once the lists are full.
 */
namespace Cafe;

// The shapes that are made of flat or bent sheets.
public static partial class MeshFactory
{
    /// <summary>A box with sharp edges.</summary>
    public static Mesh Box(string name, Vector3 size)
    {
        var (x, y, z) = (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);
        var half = size / 2;
        var mesh = new Mesh(name);
        // A normal and the two directions that span its face. Faces share no vertices, which keeps
        // the edges sharp.
        foreach (var (normal, u, v) in new[] { (y, x, z), (-y, x, -z), (z, -x, y), (-z, x, y), (x, z, y), (-x, -z, y) })
        {
            var first = mesh.Positions.Count;
            // Adding y lifts the box onto the ground: the bottom gets (-1 + 1) * half.Y = 0 and
            // the top 2 * half.Y.
            foreach (var uv in UnitSquare)
                AddVertex(mesh, (normal + u * (2 * uv.X - 1) + v * (2 * uv.Y - 1) + y) * half, normal, uv);
            AddQuad(mesh, first, first + 1, first + 2, first + 3);
        }

        return mesh.Apply();
    }

    /// <param name="arcSteps">Each edge is rounded in twice this many steps.</param>
    public static Mesh RoundedBox(string name, Vector3 size, float radius, int arcSteps)
    {
        const int X = 0, Y = 1, Z = 2;
        var half = size / 2;
        // The lower bound keeps point and core apart, as the normal is the direction between them.
        // The upper one keeps the inner box from vanishing: a size of (1, 0.2, 1) with radius 0.3
        // gets 0.0999.
        radius = radius < 0.001f ? 0.001f : MathF.Min(radius, 0.999f * MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var inner = half - new Vector3(radius);
        var mesh = new Mesh(name);
        var faces = new[] { (Y, 1, X, Z), (Y, -1, X, Z), (Z, -1, X, Y), (Z, 1, X, Y), (X, 1, Z, Y), (X, -1, Z, Y) };
        foreach (var (axis, sign, uAxis, vAxis) in faces)
        {
            var first = mesh.Positions.Count;
            var (columns, rows) = (Lines(half[uAxis], radius, arcSteps), Lines(half[vAxis], radius, arcSteps));
            foreach (var v in rows)
            {
                foreach (var u in columns)
                {
                    var point = new Vector3 { [axis] = sign * half[axis], [uAxis] = u, [vAxis] = v };
                    // The point lies on the sharp box and core is the nearest point of the inner
                    // box. Going one radius out from core leaves flat parts where they were and
                    // rounds off edges and corners.
                    var core = Vector3.Clamp(point, -inner, inner);
                    var normal = (point - core).Normalized;
                    var uv = new Vector2(u / size[uAxis] + 0.5f, v / size[vAxis] + 0.5f);
                    AddVertex(mesh, core + normal * radius + Vector3.Up * half.Y, normal, uv);
                }
            }

            AddGrid(mesh, first, rows.Length, columns.Length);
        }

        return mesh.Apply();
    }

    /// <summary>A two-sided sheet along X that rises from the origin and curves over towards −Z.</summary>
    public static Mesh WrapShell(string name, float length, float halfWidth, float height, int arcSteps)
    {
        var mesh = new Mesh(name);
        // Each side has its own vertices with opposite normals, from which AddGrid winds the two
        // sheets opposite ways.
        foreach (var side in new[] { 1, -1 })
        {
            var first = mesh.Positions.Count;
            for (var i = 0; i <= arcSteps; i++)
            {
                var share = (float)i / arcSteps;
                var (sin, cos) = MathF.SinCos(share * QuarterTurn);
                // The normal of an ellipse, not of a circle, hence the divisions; height and
                // halfWidth must not be zero. The sheet runs from (0, 0) in Y and Z to (height,
                // -halfWidth).
                var normal = side * new Vector3(0, sin / height, cos / halfWidth).Normalized;
                AddSpan(mesh, length, new(0, height * sin, halfWidth * cos - halfWidth), normal, share);
            }

            AddGrid(mesh, first, arcSteps + 1, 2);
        }

        return mesh.Apply();
    }

    /// <summary>An open cylinder about the X axis.</summary>
    public static Mesh Tube(string name, float radius, float length, int segments)
    {
        var mesh = new Mesh(name);
        // The last span repeats the first in place, so that V can reach 1 at the seam instead of
        // jumping back to 0.
        for (var i = 0; i <= segments; i++)
        {
            var share = (float)i / segments;
            var (sin, cos) = MathF.SinCos(share * MathF.Tau);
            AddSpan(mesh, length, new Vector3(0, cos, sin) * radius, new(0, cos, sin), share);
        }

        // A span is two vertices, so b steps by two. The fixed winding faces outwards, and the
        // indices count on the mesh having been empty.
        for (var b = 0; b < 2 * segments; b += 2)
            mesh.Triangles.AddRange([b, b + 3, b + 1, b, b + 2, b + 3]);
        return mesh.Apply();
    }

    /// <summary>A flat quad facing up.</summary>
    public static Mesh Decal(string name, float width, float depth)
    {
        var mesh = new Mesh(name);
        foreach (var uv in UnitSquare)
            AddVertex(mesh, new((uv.X - 0.5f) * width, 0, (uv.Y - 0.5f) * depth), Vector3.Up, uv);
        mesh.Triangles.AddRange([0, 2, 1, 0, 3, 2]);
        return mesh.Apply();
    }

    /// <summary>Joins vertices that were added row by row into faces that front the way their normals point.</summary>
    public static void AddGrid(Mesh mesh, int first, int rows, int columns)
    {
        // Rows must be equally long and lie one after another from first. 3 rows of 4 columns give
        // 6 quads; a single row gives none.
        for (var row = 0; row < rows - 1; row++)
        {
            for (int column = 0, at = first + row * columns; column < columns - 1; column++, at++)
                AddQuad(mesh, at, at + 1, at + columns + 1, at + columns);
        }
    }

    /// <summary>
    /// Goes round the edge, not row by row, as AddQuad expects its corners.
    /// </summary>
    private static Vector2[] UnitSquare => [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];

    // Spaced by tangents, so that once pushed onto the rounded edge they lie at equal angles.
    private static float[] Lines(float half, float radius, int arcSteps)
    {
        var steps = Math.Max(arcSteps, 1);
        // With half 1, radius 0.2 and two steps this gives 0.8, about 0.883 and 1, then mirrored
        // to six lines. The end is half itself, not a tangent, so neighbouring faces meet exactly.
        // A face covers 45 degrees of each rounded edge, its neighbour the rest.
        var side =
            Enumerable.Range(0, steps).Select(k => half - radius + radius * MathF.Tan(k * MathF.PI / 4 / steps)).Append(half).ToList();
        return [.. side.Select(line => -line).Reverse(), .. side];
    }

    private static void AddSpan(Mesh mesh, float length, Vector3 middle, Vector3 normal, float v)
    {
        AddVertex(mesh, middle with { X = -length / 2 }, normal, new(0, v));
        AddVertex(mesh, middle with { X = length / 2 }, normal, new(1, v));
    }

    private static void AddVertex(Mesh mesh, Vector3 position, Vector3 normal, Vector2 uv)
    {
        mesh.Positions.Add(position);
        mesh.Normals.Add(normal);
        mesh.UVs.Add(uv);
    }

    private static void AddQuad(Mesh mesh, int a, int b, int c, int d)
    {
        var (p, n) = (mesh.Positions, mesh.Normals);
        // Sums the cross products of triangles a, b, c and a, c, d, taken so that the sum points
        // to the side from which a, c, b is the front.
        var face = Vector3.Cross(p[c] - p[a], p[b] - p[a]) + Vector3.Cross(p[d] - p[a], p[c] - p[a]);

        // If the sum all but vanishes it gives no direction, so the triangle b, c, d is used
        // instead.
        if (face.LengthSquared() < 1e-12f)
            face = Vector3.Cross(p[d] - p[b], p[c] - p[b]);
        // All four normals vote. For the top of a box the sum points up with them, which picks the
        // second order.
        if (Vector3.Dot(n[a] + n[b] + n[c] + n[d], face) < 0)
            mesh.Triangles.AddRange([a, b, c, a, c, d]);
        else
            mesh.Triangles.AddRange([a, c, b, a, d, c]);
    }
}
