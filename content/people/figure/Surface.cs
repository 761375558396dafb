namespace Cafe.Content;

/// <summary>The curved front of a body part, to paint on: it gives the point that lies some way above (x, y).</summary>
internal sealed class Surface(Func<Vector2, float> depth)
{
    private const float CoatThickness = 0.0022f;

    public Vector3 At(float x, float y, float lift = 0) => new(x, y, depth(new(x, y)) + lift);

    /// <summary>A smooth sheet through rows of points, facing away from <paramref name="inside"/>.</summary>
    public static Mesh Sheet(IReadOnlyList<Vector3[]> rows, Vector3 inside = default)
    {
        var mesh = new Mesh("Sheet");
        for (var row = 1; row < rows.Count; row++)
        {
            for (var i = 1; i < rows[row].Length; i++)
            {
                Add(rows[row - 1][i - 1], rows[row][i - 1], rows[row][i]);
                Add(rows[row - 1][i - 1], rows[row][i], rows[row - 1][i]);
            }
        }

        mesh.RecalculateNormals();
        if (mesh.Positions.Select((point, i) => Vector3.Dot(point - inside, mesh.Normals[i])).Sum() < 0)
        {
            mesh.Triangles.Reverse();
            mesh.RecalculateNormals();
        }

        return mesh;

        void Add(Vector3 p, Vector3 q, Vector3 r)
        {
            var (a, b, c) = (Weld(p), Weld(q), Weld(r));
            if (a != b && b != c && c != a)
                mesh.AddTriangle(a, b, c);
        }

        int Weld(Vector3 point)
        {
            if (mesh.Positions.FindIndex(other => Vector3.DistanceSquared(point, other) < 1e-10f) is >= 0 and var known)
                return known;
            mesh.Positions.Add(point);
            return mesh.Positions.Count - 1;
        }
    }

    /// <summary>A filled outline, all of which can be seen from its middle. A higher coat covers a lower one.</summary>
    public Mesh Shape(IReadOnlyList<Vector2> outline, int coat = 1)
    {
        var middle = outline.Aggregate(Vector2.Add) / outline.Count;
        return Paint([[.. Enumerable.Repeat(middle, outline.Count + 1)], [.. outline, outline[0]]], coat);
    }

    public Mesh Oval(float x, float y, float halfWidth, float halfHeight, int sides = 8, int coat = 1)
    {
        var circle = Shapes.Along(sides, share => MathF.SinCos(share * MathF.Tau))[1..];
        return Shape([.. circle.Select(point => new Vector2(x + halfWidth * point.Sin, y + halfHeight * point.Cos))], coat);
    }

    /// <summary>A brush stroke that narrows to its ends, bowed upwards in the middle by <paramref name="bow"/>.</summary>
    public Mesh Stroke(Vector2 from, Vector2 to, float bow, float width, int steps = 4, int coat = 2) => Paint(
        Shapes.Along<Vector2[]>(steps, share =>
        {
            var swell = 4 * share * (1 - share);
            var middle = Vector2.Lerp(from, to, share) + Vector2.UnitY * bow * swell;
            var along = (to - from + Vector2.UnitY * bow * 4 * (1 - 2 * share)).Normalized;
            var across = new Vector2(-along.Y, along.X) * width * (0.3f + 0.2f * swell);
            return [middle - across, middle + across];
        }),
        coat);

    /// <summary>A band running down the surface, from one width to another: a neckline, a zip or a strap.</summary>
    public Mesh Strip(Vector2 top, Vector2 bottom, float topWidth, float bottomWidth, int coat = 1) => Paint(
        Shapes.Along(4, down =>
        {
            // The rows crowd at the top, where the shoulders curve most.
            var share = down * (0.4f + 0.6f * down);
            var (middle, width) = (Vector2.Lerp(top, bottom, share), float.Lerp(topWidth, bottomWidth, share));
            return Shapes.Along(topWidth > 0.05f ? 2 : 1, across => middle + Vector2.UnitX * width * (across - 0.5f));
        }),
        coat + 1);

    private Mesh Paint(Vector2[][] rows, int coat) =>
        Sheet([.. rows.Select(row => row.Select(point => At(point.X, point.Y, coat * CoatThickness)).ToArray())], -Vector3.Forward);
}
