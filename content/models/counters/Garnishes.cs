namespace Cafe.Content;

/// <summary>The pieces that toppings show as. A show is a node whose children pop in one after another.</summary>
public static class Garnishes
{
    private static readonly Material FineInk = new() { Outline = 0.5f, Gloss = 0.4f };

    public static Model Cherry => field ??= Model.Of("Cherry", cherry =>
    {
        cherry.Ball(0.042f, Color.Hex(0xE0344A), 8).At(0, 0.034f, 0).Shiny();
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
        slice.Cylinder(0.055f, 0.014f, flesh.Darker(0.15f), sides: 10).Facing().Of(FineInk);
        slice.Spot(0.046f, flesh.Lighter(0.25f), 10).Facing().At(0, 0, -0.015f);
        slice.Cutout(0.002f, Palette.Cream, Shapes.Star(0.04f, 6, 0.22f)).At(0, 0, -0.017f).Plain();
    });

    public static Node Show(Node parent, params IEnumerable<(Model Model, Vector3 At, Vector3 Turn)> pieces)
    {
        var show = new Node("Show", parent);
        foreach (var (model, at, turn) in pieces)
            model.Build(show, at).LocalEuler = turn;
        return show;
    }

    public static Node Show(Node parent, Model model, Vector3 at, Vector3 turn = default) => Show(parent, (model, at, turn));

    /// <summary>A zigzag over a dome of that size, whose top is at <paramref name="top"/>.</summary>
    public static Node Drizzle(Node parent, Color sauce, float radius, float height, float top = 0, float turn = 0) => Show(
        parent,
        Model.Of("Drizzle", (sauce, radius, height), drizzle =>
            drizzle.Add(ToppingShapes.Drizzle.Mesh, sauce).Scaled(radius, height, radius).Of(FineInk)),
        Vector3.Up * (top - height),
        Vector3.Up * turn);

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
                    .Turned(Quaternion.FromTo(Vector3.Up, on * new Vector3(height, radius, height))).At(on * new Vector3(radius, height, radius)).Plain();
            }
        });
    }

    public static Model Swirl(Color color, float radius, float height) => Model.Of("Swirl", (color, radius, height), swirl =>
        swirl.Add(ToppingShapes.Swirl.Mesh, color).Scaled(radius, height, radius).Of(FineInk));
}
