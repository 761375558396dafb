namespace Cafe;

/// <summary>
/// Simple props from a handful of numbers. Y is up, most shapes rest on y = 0, and every face's front is the side its normals
/// point to. This half holds the shapes that are turned about the Y axis, from +X towards +Z.
/// </summary>
public static partial class MeshFactory
{
    private const float QuarterTurn = MathF.PI / 2;

    /// <summary>Turns a profile about the Y axis.</summary>
    /// <param name="runs">
    /// Smooth bands of (radius, height) points, with hard edges between them. The outside lies to the right of the way they run.
    /// </param>
    /// <param name="startAngle">In degrees.</param>
    /// <param name="radiusMod">A factor on the radius at an angle in radians.</param>
    /// <param name="heightMod">A lift at an angle in radians and a share of the largest radius.</param>
    public static Mesh Lathe(
        string name, IReadOnlyList<Vector2[]> runs, int segments, float scaleX = 1, float scaleZ = 1, float startAngle = 0,
        Func<float, float>? radiusMod = null, Func<float, float, float>? heightMod = null)
    {
        var mesh = new Mesh(name);
        var largest = runs.SelectMany(run => run).Select(point => point.X).Append(0.0001f).Max();
        foreach (var run in runs)
        {
            var first = mesh.Positions.Count;
            for (var i = 0; i < run.Length; i++)
            {
                var point = run[i];
                var normal = Perp(run[Math.Min(i + 1, run.Length - 1)] - run[Math.Max(i - 1, 0)]).Normalized;
                for (var j = 0; j <= segments; j++)
                {
                    var angle = startAngle * Maths.ToRadians + (float)j / segments * MathF.Tau;
                    var (sin, cos) = MathF.SinCos(angle);
                    var radius = point.X * (radiusMod?.Invoke(angle) ?? 1);
                    var lift = heightMod?.Invoke(angle, point.X / largest) ?? 0;
                    AddVertex(
                        mesh,
                        new(cos * radius * scaleX, point.Y + lift, sin * radius * scaleZ),
                        new Vector3(normal.X * cos / scaleX, normal.Y, normal.X * sin / scaleZ).Normalized,
                        new Vector2(cos, sin) * radius / (2 * largest) + new Vector2(0.5f));
                }
            }

            AddGrid(mesh, first, run.Length, segments + 1);
        }

        return mesh.Apply();
    }

    /// <summary>The profile of a slab with bevelled edges.</summary>
    public static List<Vector2[]> DiscRuns(float radius, float thickness)
    {
        var bevel = MathF.Min(0.35f * thickness, 0.15f * radius);
        var inner = radius - bevel;
        return
        [
            [new(0, 0), new(inner, 0)],
            [new(inner, 0), new(radius, bevel), new(radius, thickness - bevel), new(inner, thickness)],
            [new(inner, thickness), new(0, thickness)],
        ];
    }

    /// <summary>
    /// A round slab, whose rim may swing in and out (<paramref name="wobble"/>) and up and down (<paramref name="ripple"/>).
    /// </summary>
    public static Mesh Disc(
        string name, float radius, float thickness, int segments, float wobble = 0, int lobes = 0, float ripple = 0, int rippleLobes = 0,
        float scaleX = 1, float scaleZ = 1) => Lathe(
        name, DiscRuns(radius, thickness), segments, scaleX, scaleZ, 0,
        lobes > 0 ? angle => 1 + wobble * MathF.Sin(lobes * angle) : null,
        ripple > 0 ? (angle, t) => ripple * t * t * MathF.Sin(rippleLobes * angle + 1.3f) : null);

    public static Mesh Square(string name, float halfSize, float thickness) =>
        Lathe(name, DiscRuns(halfSize * MathF.Sqrt(2), thickness), 4, startAngle: 45);

    /// <summary>A three-cornered slab with a corner towards +Z.</summary>
    public static Mesh Triangle(string name, float radius, float thickness) => Lathe(name, DiscRuns(radius, thickness), 3, startAngle: 90);

    public static Mesh Ring(string name, float radius, float tube, float flatten, int segments) =>
        Lathe(name, [Arc(new(radius, tube * flatten), new(tube, tube * flatten), -QuarterTurn, MathF.Tau, 12)], segments);

    public static Mesh Dome(string name, float radius, float height, float scaleX, float scaleZ, int segments) =>
        Lathe(name, [[new(0, 0), new(radius, 0)], Arc(default, new(radius, height), 0, QuarterTurn, 9)], segments, scaleX, scaleZ);

    public static Mesh Bowl(string name, float radius, float height, float scaleX, float scaleZ, int segments) => Lathe(
        name, [Arc(new(0, height), new(radius, height), -QuarterTurn, QuarterTurn, 9), [new(radius, height), new(0, height)]],
        segments, scaleX, scaleZ);

    public static Mesh Ellipsoid(string name, float radius, float height, float scaleX, float scaleZ, int segments) =>
        Lathe(name, [Arc(new(0, height / 2), new(radius, height / 2), -QuarterTurn, MathF.PI, 16)], segments, scaleX, scaleZ);

    /// <summary>Lies along X.</summary>
    public static Mesh Capsule(string name, float length, float radius, int segments)
    {
        var half = length / 2 - radius;
        var mesh = Lathe(
            name,
            [[.. Arc(new(0, -half), new(radius), -QuarterTurn, QuarterTurn, 8), .. Arc(new(0, half), new(radius), 0, QuarterTurn, 8)]],
            segments);
        var layDown = Quaternion.Euler(0, 0, -90);
        for (var i = 0; i < mesh.Positions.Count; i++)
        {
            mesh.Positions[i] = layDown.Rotate(mesh.Positions[i]) + Vector3.Up * radius;
            mesh.Normals[i] = layDown.Rotate(mesh.Normals[i]);
        }

        return mesh.Apply();
    }

    /// <summary>An open tub, or with four segments an open box.</summary>
    public static Mesh Container(string name, float halfX, float halfZ, float height, float taper, float wall, int segments)
    {
        var rim = segments == 4 ? MathF.Sqrt(2) : 1;
        var foot = (1 - taper) * rim;
        var inset = wall / MathF.Max(halfX, halfZ) * rim;
        Vector2[] outline = [new(0, 0), new(foot, 0), new(rim, height), new(rim - inset, height), new(foot - inset, wall), new(0, wall)];
        return Lathe(
            name, [.. outline.Skip(1).Select((point, i) => new[] { outline[i], point })], segments, halfX, halfZ, segments == 4 ? 45 : 0);
    }

    /// <summary>Profile points along an ellipse, from an angle in radians; those that reach the axis lie exactly on it.</summary>
    public static Vector2[] Arc(Vector2 centre, Vector2 radii, float from, float sweep, int steps)
    {
        var points = new Vector2[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = MathF.SinCos(from + sweep * i / steps);
            points[i] = centre + radii * new Vector2(MathF.Abs(cos) < 1e-6f ? 0 : cos, sin);
        }

        return points;
    }

    private static Vector2 Perp(Vector2 edge) => new(edge.Y, -edge.X);
}
