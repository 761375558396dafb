namespace Cafe.Content;

/// <summary>The furniture and tools that the three goods counters have in common.</summary>
public static class Utensils
{
    public const float BoardTop = 0.05f;
    public const float BagHolder = 0.05f;
    public const float ShakerTop = 0.33f;
    public const float BowlTop = 0.15f;

    /// <summary>From one place on a board to the next, just more than a dressed cone or a cup of scoops is wide.</summary>
    public const float BoardStep = 0.47f;

    /// <summary>A scalloped cloth in the counter's colour, and the board that goods wait on, <paramref name="step"/> apart.</summary>
    public static Model Board(Color cloth, Color top, float step) => Model.Of("Board", (cloth, top, step), board =>
    {
        const float Scallop = 0.0935f, Pitch = 0.1872f, Depth = 0.82f;
        var scallops = (int)MathF.Ceiling((6 * step + 0.3f) / Pitch);
        var width = (scallops - 1) * Pitch + 2 * Scallop;
        board.Panel(width, Depth, cloth).Turned(90, 0, 0).At(0, 0.004f, 0);
        board.Spot(Scallop, cloth, 14).At(-width / 2 + Scallop, 0.003f, -Depth / 2).Row(scallops, Pitch, 0, 0).Row(2, 0, 0, Depth);
        board.Spot(0.022f, Palette.White, 6).At(-width / 2 + Scallop, 0.006f, -Depth / 2 - 0.02f).Row(scallops, Pitch, 0, 0);
        board.Box(6 * step + 0.08f, BoardTop - 0.012f, 0.7f, Palette.DarkWood, 0.012f).At(0, 0.008f, 0);
        board.Box(6 * step + 0.02f, 0.02f, 0.64f, top, 0.008f).At(0, BoardTop - 0.02f, 0).Plain();
    });

    public static Model Napkin(Color color) => Model.Of("Napkin", color, napkin =>
    {
        napkin.Spot(0.172f, color, 24).At(0, 0.003f, 0);
        napkin.Spot(0.15f, color.Lighter(0.65f), 24).At(0, 0.005f, 0);
    });

    /// <summary>Stands on its tip, which is its origin.</summary>
    public static Model PipingBag(Color filling, Color tie) => Model.Of("Piping bag", (filling, tie), bag =>
    {
        bag.Lathe(Palette.Steel, 8, (0, 0), (0.014f, 0), (0.04f, 0.07f)).Shiny();
        bag.Lathe(filling, 20, (0.036f, 0.06f), (0.1f, 0.19f), (0.116f, 0.24f), (0.108f, 0.28f), (0.075f, 0.312f), (0.022f, 0.33f)).Shiny();
        bag.Ring(0.026f, 0.013f, tie, 8, 4).At(0, 0.335f, 0);
        bag.Fluted(filling, 7, 0.12f, (0.018f, 0.335f), (0.055f, 0.385f), (0, 0.395f));
    });

    /// <summary>The wire stand that keeps a piping bag upright.</summary>
    public static Model BagStand => field ??= Model.Of("Bag stand", stand =>
    {
        stand.Ring(0.082f, 0.009f, Palette.Brass, 10, 3).At(0, 0.19f, 0).Shiny();
        stand.Pipe(0.008f, Palette.Brass, 3, new(0.13f, 0.03f, 0), new(0.082f, 0.19f, 0)).Mirrored().Shiny();
    });

    public static Model Shaker(IReadOnlyList<Color> contents, Color cap) => Model.Of("Shaker", (contents, cap), shaker =>
    {
        shaker.Lathe(contents[0].Lighter(0.5f), 14, (0, 0), (0.095f, 0), (0.11f, 0.03f), (0.1f, 0.24f)).Shiny();
        shaker.Lathe(cap, 14, (0.11f, 0.23f), (0.11f, 0.28f), (0.07f, 0.32f), (0, ShakerTop)).Shiny();
        shaker.Spot(0.011f, Palette.Ink, 4).At(0.04f, 0.328f, 0).Round(5);
        for (var i = 0; i < 22; i++)
        {
            var angle = 190 + i * 61 % 160;
            shaker.Panel(0.04f, 0.017f, contents[i % contents.Count]).Turned(0, 270 - angle, i * 47)
                .At(Shapes.OnCircle(0.11f, angle, 0.045f + i * 0.0078f));
        }
    });

    /// <summary>A footed bowl with pieces heaped round its rim, and room for one more in the middle.</summary>
    public static Model Bowl(Color china, Model piece, float lean = 0) => Model.Of("Bowl", (china, piece), bowl =>
    {
        bowl.Lathe(china, 16, (0, 0), (0.08f, 0), (0.06f, 0.03f), (0.13f, 0.08f), (0.155f, BowlTop), (0.13f, BowlTop)).Shiny();
        bowl.Spot(0.135f, china.Darker(0.25f), 16).At(0, BowlTop - 0.01f, 0);
        for (var i = 0; i < 5; i++)
            bowl.Add(piece).Turned(lean, 0, 30 - 15 * i).At(Shapes.OnCircle(0.085f, 72 * i + 18, BowlTop));
    });

    /// <summary>What each level of a speed upgrade adds to the top of a machine, from left to right.</summary>
    public static IEnumerable<(Model Model, Vector3 At)> TuningParts(Vector3 first, Vector3 step) =>
    [
        (Model.Of("Lamp", 0, lamp =>
        {
            lamp.Cylinder(0.06f, 0.025f, Palette.Steel, sides: 8).Shiny();
            lamp.Dome(0.048f, 0.07f, Palette.Red, 8).At(0, 0.025f, 0).Shiny();
        }), first),
        (Model.Of("Dial", 0, dial => dial.Add(MachineParts.Dial).Scaled(0.07f).Turned(20, 0, 0).At(0, 0.065f, 0)), first + step),
        (Model.Of("Bolt", 0, bolt => bolt.Add(MachineParts.Bolt).Scaled(0.19f).Turned(25, 0, -10).At(0, 0.085f, 0)), first + 2 * step),
    ];
}
