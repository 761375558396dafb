/*
 * Makes point lists and meshes that a model then colours and poses. The public helpers return
 * points along curves, circles and outlines, which callers feed to pipes and cutouts. The mesh
 * makers first add positions and normals, then join them by index, either as a regular grid of
 * rows or as fans, and apply the mesh last. Fans read the normals to choose their winding, so
 * normals must be in place beforehand. Only the soft spot is kept and shared; the other makers
 * return a new mesh on each call.
 */
namespace Cafe.Content;

/// <summary>The cheap meshes and the outlines behind <see cref="Model"/>'s shapes.</summary>
public static class Shapes
{
    /// <summary>
    /// Cosine of the sharpest bend that is still smoothed, about 57 degrees; raising it makes more
    /// corners sharp.
    /// </summary>
    private const float SharpCornerCosine = 0.55f;

    /// <summary>A disc of width 1 that fades out towards its rim.</summary>
    public static Mesh SoftSpot => field ??= MakeSoftSpot();

    /// <summary>Points along a curve, for a share of the way from 0 to 1.</summary>
    public static T[] Along<T>(int steps, Func<float, T> point) => [.. Enumerable.Range(0, steps + 1).Select(i => point((float)i / steps))];

    /// <summary>The point at an angle in degrees on a circle that lies flat at a height.</summary>
    public static Vector3 OnCircle(float radius, float degrees, float y = 0) =>
        new(radius * MathF.Cos(degrees * Maths.ToRadians), y, radius * MathF.Sin(degrees * Maths.ToRadians));

    /// <summary>Points strewn evenly over a flat disc, as the seeds of a sunflower are.</summary>
    public static IEnumerable<Vector3> Strewn(int count, float radius) =>
        Enumerable.Range(0, count).Select(i => OnCircle(radius * MathF.Sqrt((i + 0.5f) / count), i * 137.5f));

    /// <summary>The outline of a heart about the origin.</summary>
    public static Vector2[] Heart(float width) => Along(16, share =>
    {
        // The curve spans -16 to 16 in X, hence the division by 32, and the 2 added to Y roughly
        // centres it in height. The last point repeats the first and is dropped, leaving 16, since
        // outlines close themselves.
        var t = share * MathF.Tau;
        var y = 13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t);
        return new Vector2(16 * MathF.Pow(MathF.Sin(t), 3), y + 2) * width / 32;
    })[..^1];

    /// <summary>The outline of a star about the origin, with a point straight up.</summary>
    public static Vector2[] Star(float radius, int points = 5, float waist = 0.5f) =>
    [
        .. Enumerable.Range(0, 2 * points)
            .Select(i => OnCircle(i % 2 == 0 ? radius : radius * waist, 90 + i * 180f / points))
            .Select(point => new Vector2(point.X, point.Z)),
    ];

    /// <summary>
    /// Splits a profile at its sharp corners, so that each run can be shaded smoothly by itself. A
    /// cylinder's profile has two right angles and gives three runs.
    /// </summary>
    internal static List<Vector2[]> Runs((float Radius, float Y)[] profile)
    {
        // Repeats would leave a stretch without direction, as when a cone's top radius of 0 gives
        // the same point twice. Repeats further apart go too, so a profile can't return to its
        // starting point.
        var points = profile.Select(point => new Vector2(point.Radius, point.Y)).Distinct().ToArray();
        List<Vector2[]> runs = [];
        var start = 0;
        for (var i = 1; i < points.Length - 1; i++)
        {
            // On the cinnamon roll, the bend at (0.12, 0) gives 0.53 and splits, while the next,
            // at (0.145, 0.04), gives 0.73 and is smoothed.
            if (Vector2.Dot((points[i] - points[i - 1]).Normalized, (points[i + 1] - points[i]).Normalized) >= SharpCornerCosine)
                continue;
            // The corner ends this run and also begins the next, so the surface has no gap but
            // each side gets its own normals.
            runs.Add(points[start..(i + 1)]);
            start = i;
        }

        runs.Add(points[start..]);
        return runs;
    }

    internal static Mesh Torus(float radius, float tube, int sides, int tubeSides)
    {
        var mesh = new Mesh("Torus");
        for (var i = 0; i <= sides; i++)
        {
            // The last loop repeats the first, to close the grid; the remainder makes both angles
            // exactly 0, so the seam meets without rounding error.
            var outwards = OnCircle(1, 360f * (i % sides) / sides);
            AddLoop(mesh, outwards * radius, Vector3.Up, outwards, tube, tubeSides);
        }

        MeshFactory.AddGrid(mesh, 0, sides + 1, tubeSides + 1);
        return mesh.Apply();
    }

    /// <summary>
    /// Needs at least two points, as the first direction and the share along the path both depend
    /// on a second.
    /// </summary>
    internal static Mesh Sweep(Vector3[] path, Func<float, float> radius, int sides)
    {
        var mesh = new Mesh("Sweep");
        var frame = Quaternion.Look(path[1] - path[0]);
        for (var i = 0; i < path.Length; i++)
        {
            // Inside the path this is the direction from the previous point to the next, which
            // halves each bend; at the ends it is that of the single stretch there.
            var along = (path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]).Normalized;
            var width = radius((float)i / (path.Length - 1));
            // Turns the previous frame by just the bend, instead of making a new one, so the loops
            // don't twist against each other along the bar.
            frame = Quaternion.FromTo(frame.Rotate(Vector3.Forward), along) * frame;
            if (i == 0)
                AddTip(path[i], -along, width);
            AddLoop(mesh, path[i], frame.Rotate(Vector3.Up), frame.Rotate(Vector3.Right), width, sides);
            if (i == path.Length - 1)
                AddTip(path[i], along, width);
        }

        // Two rows more than the path has points: the tips, which must be added before the first
        // loop and after the last for the rows to be in order.
        MeshFactory.AddGrid(mesh, 0, path.Length + 2, sides + 1);
        return mesh.Apply();

        void AddTip(Vector3 end, Vector3 outwards, float width)
        {
            // One point repeated to fill a whole row, so the grid closes to a blunt tip 0.6 of the
            // radius beyond the end. Merging a model drops the triangles this leaves without area.
            mesh.Positions.AddRange(Enumerable.Repeat(end + outwards * width * 0.6f, sides + 1));
            mesh.Normals.AddRange(Enumerable.Repeat(outwards, sides + 1));
        }
    }

    /// <summary>Three vertices at each corner, one for each face; the bevels between them take their shading from both sides.</summary>
    internal static Mesh BevelledBox(Vector3 size, float bevel)
    {
        var half = size / 2;
        // Keeps the bevel to 0.8 of the smallest half size, so that every face keeps some flat: a
        // box 0.032 high allows at most 0.0128.
        var inner = half - new Vector3(MathF.Min(bevel, 0.8f * MathF.Min(half.X, MathF.Min(half.Y, half.Z))));
        var mesh = new Mesh("Box");
        for (var corner = 0; corner < 8; corner++)
        {
            // Bits 0, 1 and 2 of the corner choose the side in X, Y and Z: corner 5 is (1, -1, 1).
            var signs = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            for (var axis = 0; axis < 3; axis++)
            {
                // Full size along its own axis and drawn in along the other two; the lift puts the
                // base at y = 0.
                mesh.Positions.Add(signs * inner.WithElement(axis, half[axis]) + Vector3.Up * half.Y);
                mesh.Normals.Add(Vector3.Zero.WithElement(axis, signs[axis]));
            }
        }

        for (var corner = 0; corner < 8; corner++)
        {
            AddFan(mesh, Vertex(corner, 0), Vertex(corner, 1), Vertex(corner, 2));
            for (var axis = 0; axis < 3; axis++)
            {
                var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
                // Setting a bit that is already set changes nothing, so each of the 12 edges is
                // made only from its lower corner, and each of the 6 faces from the one corner
                // with neither bit. With 8 corner triangles that makes 44.
                var (next, alongU, alongV) = (corner | 1 << axis, corner | 1 << u, corner | 1 << v);
                if (next != corner)
                    AddFan(mesh, Vertex(corner, u), Vertex(next, u), Vertex(next, v), Vertex(corner, v));
                if (alongU != corner && alongV != corner)
                    AddFan(mesh, Vertex(corner, axis), Vertex(alongU, axis), Vertex(alongU | alongV, axis), Vertex(alongV, axis));
            }
        }

        return mesh.Apply();

        static int Vertex(int corner, int axis) => 3 * corner + axis;
    }

    internal static Mesh Extrude(Vector2[] outline, float thickness)
    {
        // Twice the signed area: positive when the outline runs counter-clockwise. Others are
        // reversed, because both the ear cutting and the side normals rely on that order.
        var area = outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Length])).Sum();
        Vector2[] points = area > 0 ? outline : [.. Enumerable.Reverse(outline)];
        var ears = Ears(points).ToList();
        var mesh = new Mesh("Cutout");
        foreach (var side in new[] { -1, 1 })
        {
            var first = mesh.Positions.Count;
            mesh.Positions.AddRange(points.Select(point => new Vector3(point, side * thickness / 2)));
            mesh.Normals.AddRange(points.Select(_ => Vector3.Forward * side));
            foreach (var (a, b, c) in ears)
                AddFan(mesh, first + a, first + b, first + c);
        }

        for (var i = 0; i < points.Length; i++)
        {
            var (first, next) = (mesh.Positions.Count, (i + 1) % points.Length);
            var edge = (points[next] - points[i]).Normalized;
            // The two faces hold the first 2 × n vertices, so adding n gives the same point on the
            // other face. The walls copy them to have normals of their own, which keeps the rim
            // sharp.
            foreach (var index in new[] { i, next, i + points.Length, next + points.Length })
            {
                mesh.Positions.Add(mesh.Positions[index]);
                mesh.Normals.Add(new(edge.Y, -edge.X, 0));
            }

            MeshFactory.AddGrid(mesh, first, 2, 2);
        }

        return mesh.Apply();
    }

    /// <summary>Cuts a counter-clockwise outline into triangles, a corner at a time.</summary>
    private static IEnumerable<(int, int, int)> Ears(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        while (left.Count >= 3)
        {
            // If no corner qualifies, this falls back to 0, so a point still goes each time and n
            // points always end as n - 2 triangles.
            var at = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corner(i)));
            yield return Corner(at);
            left.RemoveAt(at);
        }

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        // An ear bends outwards and has no other remaining point inside it or on its edge.
        bool IsEar((int A, int B, int C) ear) =>
            Turn(ear.A, ear.B, ear.C) > 0
            && !left.Except([ear.A, ear.B, ear.C])
                .Any(p => Turn(ear.A, ear.B, p) >= 0 && Turn(ear.B, ear.C, p) >= 0 && Turn(ear.C, ear.A, p) >= 0);

        float Turn(int a, int b, int c) => Vector2.Cross(points[b] - points[a], points[c] - points[a]);
    }

    private static Mesh MakeSoftSpot()
    {
        const float Lift = 0.003f, Rim = 0.5f;
        // Runs from the rim inwards, as a spot does, to face up. The lift holds it clear of the
        // floor, and shadows scale only its width and depth, so it stays 0.003.
        var mesh = MeshFactory.Lathe("SoftSpot", [[new(Rim, Lift), new(0.3f, Lift), new(0, Lift)]], 12);
        // Vertices at 0 and 0.3 are opaque and those at 0.5 clear, so the fade lies between the
        // last two rings. The 0.9 keeps rounding at the rim from mattering.
        mesh.Colors.AddRange(mesh.Positions.Select(point => Color.White.WithAlpha(point.Flat.Length() < 0.9f * Rim ? 1 : 0)));
        return mesh;
    }

    /// <summary>
    /// Adds sides + 1 vertices, the last on top of the first, and grids must count that extra
    /// column. The two directions must be perpendicular unit vectors, or the loop is not round and
    /// its normals are not of length 1.
    /// </summary>
    private static void AddLoop(Mesh mesh, Vector3 centre, Vector3 u, Vector3 v, float radius, int sides)
    {
        for (var i = 0; i <= sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i % sides) / sides);
            mesh.Positions.Add(centre + (u * cos + v * sin) * radius);
            mesh.Normals.Add(u * cos + v * sin);
        }
    }

    private static void AddFan(Mesh mesh, params ReadOnlySpan<int> corners)
    {
        for (var i = 2; i < corners.Length; i++)
        {
            var (p, q, r) = (corners[0], corners[i - 1], corners[i]);
            var face = Vector3.Cross(mesh.Positions[q] - mesh.Positions[p], mesh.Positions[r] - mesh.Positions[p]);
            // Compares the triangle's own direction with its vertices' normals and swaps two
            // corners if they disagree, so callers may go round a convex shape either way.
            var fronts = Vector3.Dot(face, mesh.Normals[p] + mesh.Normals[q] + mesh.Normals[r]) > 0;
            mesh.AddTriangle(p, fronts ? q : r, fronts ? r : q);
        }
    }
}
