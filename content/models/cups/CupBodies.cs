namespace Cafe.Content;

/// <summary>The clear cups, and the printed bands that dress them.</summary>
public static class CupBodies
{
    private const int Sides = 18;
    private const float BandHeight = 0.125f;

    private static readonly Color Glass = Color.Hex(0xE4F1F5);
    private static readonly Material FineInk = new() { Outline = 0.55f, Gloss = 0.6f };
    private static readonly Dictionary<CupShape, Model> Glasses = [];
    private static readonly Dictionary<CupShape, Mesh> Bands = [];

    /// <summary>A design: a child for each kind of cup, showing the sprite <c>bands/ID</c> wrapped round it.</summary>
    public static Template<Node> Design(string id)
    {
        var print = Print(id);
        return new(() =>
        {
            var design = new Node(id);
            foreach (var shape in CupShape.All)
                new Node(shape.Kind.ToString(), design).Add(Band(shape, print));
            return design;
        });
    }

    public static Material Print(string id) => new() { Texture = Sprites.Get($"bands/{id}"), Outline = 0, Gloss = 0.3f };

    public static MeshRenderer Band(CupShape shape, Material print)
    {
        if (!Bands.TryGetValue(shape, out var mesh))
            Bands[shape] = mesh = Wrap(shape);
        return new(mesh, print) { CastsShadows = false };
    }

    /// <summary>
    /// Only the far wall is there, seen from inside with its own ink behind it. So the drink shows in its full colours, and
    /// the cup still has an outline, which nothing see-through would get.
    /// </summary>
    public static Model Glassware(CupShape shape)
    {
        if (Glasses.TryGetValue(shape, out var known))
            return known;

        var cup = new Model("Glass") { CastsShadows = false };
        cup.Lathe(Palette.Ink, Sides, shape.At(1, 0.009f), shape.At(0, 0.011f), (0, 0.001f)).Of(Materials.Glow);
        cup.Lathe(Glass, Sides, shape.At(1), shape.At(0)).Of(Materials.Glow);
        cup.Lathe(Glass, Sides, shape.At(0), (shape.Foot + 0.004f, 0.022f), (0, 0.022f)).Of(FineInk);
        cup.Ring(shape.Rim, 0.009f, Palette.White, Sides, 3).At(0, shape.Height, 0).Of(FineInk);
        cup.Pipe(0.007f, Palette.White, 3, Glint(0.62f), Glint(0.88f)).Of(Materials.Glow);
        if (shape.IsHot)
        {
            var (radius, middle) = shape.At(0.55f);
            var handle = Shapes.Along(5, t => new Vector3(
                radius + (t - 0.5f) * 0.02f + 0.075f * MathF.Sin(t * MathF.PI),
                middle - shape.Height * 0.24f * MathF.Cos(t * MathF.PI), 0));
            cup.Pipe(0.017f, Palette.White, 5, handle).Of(FineInk);
        }

        return Glasses[shape] = cup;

        Vector3 Glint(float share) => Shapes.OnCircle(shape.At(share).Radius, 232, shape.Height * share);
    }

    // Starts and ends at the back, so that the middle of the print faces the camera.
    private static Mesh Wrap(CupShape shape)
    {
        var half = BandHeight * shape.Rim / CupShape.HotMedium.Rim / shape.Height / 2;
        var (low, high) = (shape.At(0.45f - half, 0.003f), shape.At(0.45f + half, 0.003f));
        var mesh = MeshFactory.Lathe("Band", [[new(low.Radius, low.Y), new(high.Radius, high.Y)]], Sides, startAngle: 90);
        for (var i = 0; i < mesh.UVs.Count; i++)
            mesh.UVs[i] = new((float)(i % (Sides + 1)) / Sides, i / (Sides + 1));
        return mesh.Apply();
    }
}
