namespace Cafe.Content;

/// <summary>The pieces that toppings show as. A show is a node whose children pop in one after another.</summary>
public static class Garnishes
{
    /// <summary>Goods are modelled at the size of the real thing beside a cup, and shown this much larger to read as well.</summary>
    public const float GoodsScale = 1.35f;

    private static readonly Material FineInk = new() { Outline = 0.5f, Gloss = 0.4f };
    private static readonly Material Glaze = new() { Outline = 0.35f, Gloss = 0.9f };

    public static Model Cherry => field ??= Model.Of("Cherry", cherry =>
    {
        cherry.Ball(0.044f, Color.Hex(0xE0344A), 10).At(0, 0.034f, 0).Shiny();
        cherry.Pipe(0.007f, Palette.Leaf, 3, new(0, 0.06f, 0), new(0.008f, 0.11f, 0), new(0.036f, 0.135f, 0)).Plain();
    });

    public static Model Wafer => field ??= Model.Of("Wafer", wafer =>
    {
        wafer.Cylinder(0.021f, 0.2f, Palette.Dough, sides: 6);
        wafer.Lathe(Palette.Chocolate, 6, (0.023f, 0), (0.023f, 0.02f)).Turned(0, 0, 14).At(0, 0.06f, 0).Row(3, 0, 0.05f, 0).Plain();
    });

    /// <summary>A wheel of fruit facing the camera, about its middle.</summary>
    public static Model Slice(Color flesh) => Model.Of("Slice", flesh, slice =>
    {
        slice.Cylinder(0.055f, 0.014f, flesh, sides: 12).Facing().Of(FineInk);
        slice.Spot(0.046f, flesh.Lighter(0.2f), 16).Facing().At(0, 0, -0.015f).Of(Materials.Glow);
        slice.Cutout(0.002f, Palette.Cream, Shapes.Star(0.042f, 6, 0.22f)).At(0, 0, -0.017f).Of(Materials.Glow);
    });

    /// <summary>Half a strawberry facing the camera, about its middle.</summary>
    public static Model BerryHalf => field ??= Model.Of("Strawberry half", berry =>
    {
        berry.Cutout(0.016f, SmoothieMenu.Strawberry.Color, Shapes.Heart(0.1f)).Of(FineInk);
        berry.Cutout(0.002f, Palette.Pink.Lighter(0.5f), Shapes.Heart(0.05f)).At(0, 0, -0.01f).Of(Materials.Glow);
    });

    public static Node Show(Node parent, params IEnumerable<(Model Model, Vector3 At, Vector3 Turn)> pieces)
    {
        var show = new Node("Show", parent);
        foreach (var (model, at, turn) in pieces)
            model.Build(show, at).LocalEuler = turn;
        return show;
    }

    public static Node Show(Node parent, Model model, Vector3 at, Vector3 turn = default) => Show(parent, (model, at, turn));

    /// <summary>
    /// Sauce poured over a ball of that radius, whose top is at <paramref name="top"/>: a glossy cap, and then its drips.
    /// </summary>
    public static Node Poured(Node parent, Color sauce, float radius, float top = 0)
    {
        var cap = Model.Of("Sauce", (sauce, radius), model =>
            model.Lathe(sauce, 16, (0.78f, -0.36f), (0.74f, -0.22f), (0.44f, 0), (0, 0.09f)).Scaled(radius).Of(Glaze));
        var drips = Model.Of("Drips", (sauce, radius), model =>
        {
            foreach (var (angle, length) in new[] { (175, 0.3f), (222, 0.62f), (268, 0.36f), (312, 0.7f), (5, 0.4f) })
            {
                model.Pipe(
                    0.17f, sauce, 5, Shapes.OnCircle(0.58f, angle, -0.22f), Shapes.OnCircle(0.82f, angle, -0.3f - length / 3),
                    Shapes.OnCircle(0.85f + length / 8, angle, -0.3f - length), Shapes.OnCircle(0.7f, angle, -0.42f - length))
                .Scaled(radius).Of(Glaze);
            }
        });
        return Show(parent, (cap, Vector3.Up * top, default), (drips, Vector3.Up * top, default));
    }

    /// <summary>Three handfuls strewn over a dome of that size, whose top is at <paramref name="top"/>.</summary>
    public static Node Scatter(Node parent, IReadOnlyList<Color> colors, float radius, float height, float top = 0, float grain = 0.014f)
    {
        const int Handfuls = 3;
        return Show(parent, Enumerable.Range(0, Handfuls).Select(handful => (Handful(handful), Vector3.Up * (top - height), Vector3.Zero)));

        Model Handful(int which) => Model.Of("Handful", (colors, radius, height, which), bits =>
        {
            foreach (var (i, at) in Shapes.Strewn(18, 0.92f).Index().Where(bit => bit.Index % Handfuls == which))
            {
                var on = at with { Y = MathF.Sqrt(1 - at.LengthSquared()) };
                bits.Block(0.036f, grain, grain, colors[i / Handfuls % colors.Count]).Turned(0, 67 * i, 0)
                    .Turned(Quaternion.FromTo(Vector3.Up, on * new Vector3(height, radius, height)))
                    .At(on * new Vector3(radius, height, radius))
                    .Of(Materials.Glow);
            }
        });
    }

    /// <summary>A piped rosette in three tiers, to crown a dome of that radius.</summary>
    public static Model Rosette(Color color, float radius) => Model.Of("Rosette", (color, radius), rosette =>
    {
        for (var tier = 0; tier < 3; tier++)
        {
            var size = radius * (1 - 0.27f * tier);
            rosette.Fluted(color, 8, 0.06f, (0.8f * size, 0), (size, 0.025f), (0.82f * size, 0.055f), (0, 0.07f))
                .Turned(0, 22 * tier, 0).At(0, 0.045f * tier, 0).Of(FineInk);
        }
    });
}
