/*
 * Models the waffle iron in two halves, with the jug, bottle, fruit and drizzle used beside it.
 * Base stands on its origin, whereas Lid is modelled about Hinge, so placing Lid at Hinge shuts
 * the iron and turning it there about the x axis opens it. Both halves take their plate from
 * Griddle and their size from Radius. JugLip and ChocolateTip give the points where batter and
 * sauce leave their containers, and must move with those models.
 */
namespace Cafe.Content;

/// <summary>The waffle iron, its jug, and the fruit and chocolate that go on a waffle.</summary>
public static class WaffleIron
{
    public const float Radius = 0.25f;
    public const float PlateHeight = 0.11f;
    /// <summary>
    /// The bottle is a shrunken squeeze bottle, so its tip shrinks by the same factor: 0.42 * 0.8 =
    /// 0.336.
    /// </summary>
    public const float ChocolateTip = Condiments.SqueezeTip * BottleScale;

    private const float BottleScale = 0.8f;

    /// <summary>
    /// At the back edge, 0.025 above the plate. Lid puts its own plate 0.005 below this, which
    /// leaves 0.02 between the two faces and 0.004 between their raised rims.
    /// </summary>
    public static readonly Vector3 Hinge = new(0, PlateHeight + 0.025f, Radius);
    /// <summary>
    /// Matches the end of the spout in Jug: 0.07 long and tipped 60 degrees from (-0.055, 0.14), it
    /// ends near (-0.116, 0.175).
    /// </summary>
    public static readonly Vector3 JugLip = new(-0.11f, 0.17f, 0);

    private static readonly Color Iron = Color.Hex(0x5A5560);

    public static Model Base => field ??= Model.Of("Waffle iron", iron =>
    {
        iron.Shadow(0.8f, 0.8f);
        iron.Lathe(Palette.White, 24, (Radius - 0.04f, 0), (Radius + 0.01f, 0.035f), (Radius + 0.01f, PlateHeight - 0.02f))
            .Of(Materials.Machine);
        iron.Add(Griddle).At(0, PlateHeight, 0);
        // A cylinder grows from its origin, and the quarter turn points it towards negative x, so
        // half its length, 0.11, is added to centre the pin on the hinge.
        iron.Cylinder(0.035f, 0.22f, Palette.Steel, sides: 6).Turned(0, 0, 90).At(Hinge + new Vector3(0.11f, -0.01f, 0)).Shiny();
        iron.Ball(0.022f, Palette.Red, 6).At(-0.05f, 0.055f, -Radius).Shiny();
        iron.Ball(0.022f, Palette.Lime, 6).At(0.03f, 0.055f, -Radius).Shiny();
    });

    /// <summary>Shut, about its hinge.</summary>
    public static Model Lid => field ??= Model.Of("Lid", lid =>
    {
        // Turned over so that its studs face down onto the lower plate. The turn comes before the
        // move, which then carries the plate forward from the hinge to the middle of the iron.
        lid.Add(Griddle).Turned(180, 0, 0).At(0, -0.005f, -Radius);
        lid.Lathe(Palette.White, 24, (Radius + 0.01f, 0.015f), (Radius, 0.055f), (0.15f, 0.09f), (0, 0.1f)).At(0, 0, -Radius)
            .Of(Materials.Machine);
        lid.Cutout(0.02f, Palette.Cream, Shapes.Heart(0.15f)).Turned(90, 0, 0).At(0, 0.098f, -Radius).Plain();
        lid.Pipe(0.026f, Palette.DarkWood, 6, new(-0.07f, 0.03f, -2 * Radius - 0.03f), new(0.07f, 0.03f, -2 * Radius - 0.03f));
    });

    public static Model Batter => field ??= Model.Of("Batter", batter => batter.Dome(0.19f, 0.025f, Palette.Vanilla).Plain());

    public static Model Jug => field ??= Model.Of("Jug", jug =>
    {
        jug.Lathe(Palette.Cream, 14, (0, 0), (0.07f, 0), (0.09f, 0.06f), (0.07f, 0.14f), (0.08f, 0.17f)).Shiny();
        jug.Spot(0.075f, Palette.Dough, 14).At(0, 0.16f, 0);
        jug.Cylinder(0.035f, 0.07f, Palette.Cream, top: 0.012f, sides: 5).Turned(0, 0, 60).At(-0.055f, 0.14f, 0).Shiny();
        jug.Ring(0.04f, 0.012f, Palette.Red, 8, 4).Facing().At(0.1f, 0.09f, 0);
    });

    public static Model ChocolateBottle => field ??=
        Model.Of("Chocolate", bottle => bottle.Add(Condiments.SqueezeBottle(Palette.DarkChocolate)).Scaled(BottleScale));

    /// <summary>A zigzag to lie across a waffle.</summary>
    public static Model Drizzle => field ??= Model.Of("Drizzle",
        drizzle => drizzle.Pipe(0.012f, Palette.DarkChocolate, 4, Shapes.Along(21, t =>
    {
        // Runs x from -0.14 to 0.14 while z swings through seven half waves, bounded by a circle
        // of radius sqrt(0.028), about 0.167. At t = 0.5, x is 0 and z is -0.167. The 0.14 must
        // stay below that radius, or the root turns negative and gives NaN.
        var x = (2 * t - 1) * 0.14f;
        return new Vector3(x, 0, MathF.Sin(t * 7 * MathF.PI) * MathF.Sqrt(0.028f - x * x));
    })).Shiny());

    public static Model Strawberry => field ??= Model.Of("Strawberry", berry =>
    {
        berry.Lathe(Color.Hex(0xF0506A), 6, (0, 0), (0.04f, 0.008f), (0.043f, 0.035f), (0.02f, 0.072f), (0, 0.082f)).Shiny();
        berry.Spot(0.055f, Palette.Leaf, 3).At(0, 0.012f, 0);
    });

    public static Model Banana => field ??= Model.Of("Banana slice", slice =>
    {
        slice.Lathe(Color.Hex(0xFFE06B), 8, (0.046f, 0), (0.046f, 0.024f), (0, 0.024f));
        slice.Spot(0.033f, Palette.Vanilla).At(0, 0.026f, 0);
        slice.Spot(0.009f, Palette.Wood, 3).At(0, 0.028f, 0);
    });

    public static Model Bowl(Model fruit, Color color) => Model.Of("Fruit bowl", bowl =>
    {
        bowl.Shadow(0.42f, 0.42f);
        bowl.Lathe(color, 16, (0.07f, 0), (0.13f, 0.05f), (0.145f, 0.11f), (0.125f, 0.11f), (0, 0.06f)).Shiny();
        // The first piece is set higher, at 0.13, to heap the fruit. The others tilt by their own
        // x, so those on the left and right lean opposite ways.
        foreach (var (i, at) in Shapes.Strewn(5, 0.095f).Index())
            bowl.Add(fruit).Turned(-20, 0, -160 * at.X).At(at with { Y = i == 0 ? 0.13f : 0.095f });
    });

    /// <summary>A steel-rimmed plate with its studs, whose face is at its origin.</summary>
    private static Model Griddle => Model.Of("Griddle", griddle =>
    {
        griddle.Lathe(Palette.Steel, 24, (Radius + 0.012f, -0.022f), (Radius + 0.005f, 0.008f), (Radius - 0.035f, 0.008f)).Shiny();
        // Reaches 0.005 under the rim, whose inner edge is at Radius - 0.035, so no gap shows
        // between them.
        griddle.Spot(Radius - 0.03f, Iron, 24);
        for (var row = -2; row <= 2; row++)
        {
            // The outer rows drop to three studs to stay within the round plate. With five, a
            // corner stud would reach (0.175, 0.175), about 0.247 from the middle and past the
            // disc's 0.22; with three it reaches about 0.202.
            var studs = Math.Abs(row) == 2 ? 3 : 5;
            // Starts half the row's width to the left, so that the row is centred: -0.15 for five
            // studs and -0.075 for three, at a pitch of 0.075.
            griddle.Panel(0.05f, 0.05f, Palette.DarkSteel).Turned(90, 0, 0).At(-0.0375f * (studs - 1), 0.003f, row * 0.075f)
                .Row(studs, 0.075f, 0, 0);
        }
    });
}
