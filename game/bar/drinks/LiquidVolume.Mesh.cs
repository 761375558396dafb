/*
 * Builds each liquid layer's mesh as a closed drum between its From and To levels, both cut off at
 * cap. Rebuild hides a layer too thin to show; otherwise SliceAt turns the two levels into cuts,
 * from which the wall, floor and surface are filled in. Only the layer that SurfaceLayer picks
 * takes the shared slope and swirl, so those beneath keep flat tops. It runs when a level or cap
 * changes, and from LateUpdate while the surface is dirty.
 */
namespace Cafe;

public sealed partial class LiquidVolume
{
    private const int Segments = 20;
    private const int SurfaceRings = 3;
    /// <summary>
    /// The last point repeats the first, so that the wall's texture runs on to 1 at the seam and i
    /// + 1 never has to wrap.
    /// </summary>
    private const int RingSize = Segments + 1;
    private const float Thinnest = 0.001f;

    private static readonly Vector2[] Circle = [.. Enumerable.Range(0, RingSize)
        .Select(i => new Vector2(MathF.Cos(MathF.Tau * i / Segments), MathF.Sin(MathF.Tau * i / Segments)))];

    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>
    /// A layer from 0.4 to 0.6 under a cap of 0.3 has both ends at 0.3, and is hidden.
    /// </summary>
    private bool IsVisible(Layer layer) => MathF.Min(layer.To, cap) > MathF.Min(layer.From, cap) + Thinnest;

    private Layer SurfaceLayer()
    {
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            if (IsVisible(layers[i]))
                return layers[i];
        }

        // With nothing visible the newest layer stands in; an empty list would throw here, so
        // LateUpdate checks the count first.
        return layers[^1];
    }

    private void Rebuild(Layer layer)
    {
        layer.Node.Active = IsVisible(layer);
        if (!layer.Node.Active)
            return;

        var mesh = layer.Mesh;
        var floor = SliceAt(layer.From, moves: false);
        var top = SliceAt(layer.To, moves: layer == SurfaceLayer());
        mesh.Clear();
        // The wall must go in first, as its triangles count vertices from 0.
        AddWall(mesh, floor, top);
        AddFloor(mesh, floor);
        AddSurface(mesh, top);
        mesh.RecalculateNormals();
        mesh.Apply();
    }

    private Slice SliceAt(float level, bool moves)
    {
        level = MathF.Min(level, cap);
        return new(HeightAt(level), RadiusAt(level) * WallGap, moves ? slope : Vector2.Zero, moves ? swirl : 0);
    }

    private static void AddWall(Mesh mesh, Slice floor, Slice top)
    {
        for (var i = 0; i < RingSize; i++)
        {
            AddVertex(mesh, floor.At(Circle[i], 1), new((float)i / Segments, 0));
            AddVertex(mesh, top.At(Circle[i], 1), new((float)i / Segments, 1));
        }

        // Even indices are floor points and odd ones the top points above them, so each step makes
        // one quad.
        for (var i = 0; i < 2 * Segments; i += 2)
        {
            mesh.AddTriangle(i, i + 1, i + 3);
            mesh.AddTriangle(i, i + 3, i + 2);
        }
    }

    private static void AddFloor(Mesh mesh, Slice floor)
    {
        var centre = AddVertex(mesh, floor.At(Vector2.Zero, 0), Middle);
        var ring = AddRing(mesh, floor, 1);
        for (var i = 0; i < Segments; i++)
            mesh.AddTriangle(centre, ring + i, ring + i + 1);
    }

    private static void AddSurface(Mesh mesh, Slice top)
    {
        var centre = AddVertex(mesh, top.At(Vector2.Zero, 0), Middle);
        var inner = AddRing(mesh, top, 1f / SurfaceRings);
        // Wound the opposite way to the floor, so that it faces up.
        for (var i = 0; i < Segments; i++)
            mesh.AddTriangle(centre, inner + i + 1, inner + i);

        for (var ring = 2; ring <= SurfaceRings; ring++)
        {
            var outer = AddRing(mesh, top, (float)ring / SurfaceRings);
            for (var i = 0; i < Segments; i++)
            {
                mesh.AddTriangle(inner + i, outer + i + 1, outer + i);
                mesh.AddTriangle(inner + i, inner + i + 1, outer + i + 1);
            }

            inner = outer;
        }
    }

    private static int AddRing(Mesh mesh, Slice slice, float share)
    {
        foreach (var direction in Circle)
            AddVertex(mesh, slice.At(direction, share), Middle + direction * share / 2);
        return mesh.Positions.Count - RingSize;
    }

    private static int AddVertex(Mesh mesh, Vector3 position, Vector2 uv)
    {
        mesh.Positions.Add(position);
        mesh.UVs.Add(uv);
        return mesh.Positions.Count - 1;
    }

    /// <summary>A cut across the liquid, tipped by the slosh and dished by the swirl.</summary>
    private readonly record struct Slice(float Height, float Radius, Vector2 Slope, float Swirl)
    {
        /// <summary>
        /// The dish follows the square of the share: a swirl of 0.1 lowers the centre by 0.055 and
        /// lifts the rim by 0.045.
        /// </summary>
        public Vector3 At(Vector2 direction, float share)
        {
            var flat = direction * (Radius * share);
            return new(flat.X, Height + Vector2.Dot(Slope, flat) + (share * share - 0.55f) * Swirl, flat.Y);
        }
    }
}
