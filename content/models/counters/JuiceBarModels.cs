/*
 * Builds the models for the smoothie counter out of simple shapes, in units where y points up and
 * the front faces -z. The fixed props are properties that build on first read and keep the result,
 * while Fruit and Pile take the topping to draw. Larger props reuse smaller ones: Pile and
 * ChoppingBoard both place copies of Fruit, and Jug starts from the glass that CupBodies makes.
 * The public heights tell a caller where one piece meets another, and the shapes here are drawn
 * from the same constants.
 */
using static Cafe.Content.SmoothieMenu;

namespace Cafe.Content;

/// <summary>The smoothie counter's blenders, fruit and trimmings.</summary>
public static class JuiceBarModels
{
    /// <summary>
    /// The blender's steel seat ends in a flat top at this height, 0.04 above its 0.26 high body.
    /// </summary>
    public const float JugFoot = 0.3f;
    public const float JugHeight = 0.38f;
    public const float JugRim = 0.18f;
    public const float CrateTop = 0.15f;
    public const float HoneyTip = 0.3f;

    /// <summary>
    /// The Cold kind matters: CupBodies.Glassware gives a handle to hot shapes, and Jug brings its
    /// own. The handle and Mix use fixed numbers, so they do not follow a change made here.
    /// </summary>
    private static readonly CupShape JugShape = new(CupKind.Cold, JugHeight, 0.13f, JugRim);

    public static Model Blender => field ??= Model.Of("Blender", blender =>
    {
        blender.Shadow(1, 0.8f);
        blender.RoundBox(0.7f, 0.26f, 0.46f, 0.08f, Palette.Lime).Shiny();
        blender.Box(0.58f, 0.17f, 0.03f, Palette.Cream, 0.012f).At(0, 0.045f, -0.225f);
        // The knobs land at x -0.18, 0 and 0.18, the places where BlenderParts fits its lamp, dial
        // and bolt, so move both together. They sit 0.002 in front of the cream plate, whose face
        // is at z -0.24.
        blender.Spot(0.035f, Palette.Lime.Darker(0.15f), 14).Facing().At(-0.18f, 0.13f, -0.242f).Row(3, 0.18f, 0, 0);
        // The profile starts at 0.25, sunk 0.01 into the body so that no gap shows, and ends at
        // radius 0 to close the top.
        blender.Lathe(Palette.Steel, 16, (0.185f, 0.25f), (0.16f, JugFoot), (0, JugFoot)).Shiny();
        blender.Box(0.36f, 0.02f, 0.34f, Palette.Steel, 0.008f).At(0, 0, -0.42f).Shiny();
        // Five bars from x -0.12 to 0.12, laid flat 0.002 above the tray so that the two surfaces
        // do not coincide.
        blender.Panel(0.026f, 0.26f, Palette.DarkSteel).Turned(90, 0, 0).At(-0.12f, 0.022f, -0.42f).Row(5, 0.06f, 0, 0);
    });

    /// <summary>What each level of the speed upgrade fits over a knob of the blender's panel.</summary>
    public static IEnumerable<(Model Model, Vector3 At)> BlenderParts =>
    [
        (Model.Of("Blender lamp", 0, lamp => lamp.Dome(0.055f, 0.05f, Palette.Red, 10).Facing().Shiny()), new(-0.18f, 0.13f, -0.24f)),
        (Model.Of("Blender dial", 0, dial => dial.Add(MachineParts.Dial).Scaled(0.075f)), new(0, 0.13f, -0.255f)),
        (Model.Of("Blender bolt", 0, bolt => bolt.Add(MachineParts.Bolt).Scaled(0.19f).Turned(0, 0, -10)), new(0.18f, 0.13f, -0.26f)),
    ];

    /// <summary>Fruit being cut up on a board.</summary>
    public static Model ChoppingBoard => field ??= Model.Of("Chopping board", board =>
    {
        board.Shadow(0.9f, 0.6f, 0.2f);
        board.Box(0.62f, 0.035f, 0.38f, Palette.Cream, 0.014f);
        board.Box(0.16f, 0.035f, 0.1f, Palette.Cream, 0.014f).At(-0.37f, 0, 0);
        // Fruit is modelled about its middle, so it has to be lifted by roughly half its size to
        // lie on the board, whose top is at 0.035.
        board.Add(Fruit(Mango)).Scaled(1.4f).At(-0.15f, 0.12f, 0.05f);
        board.Add(Garnishes.Slice(Mango.Color)).Scaled(1.4f).Turned(55, 0, 0).At(0.03f, 0.08f, -0.05f).Row(3, 0.085f, 0, -0.012f);
        board.Add(Fruit(Strawberry)).Turned(0, 0, 60).At(0.16f, 0.1f, 0.12f);
    });

    public static Model Jug => field ??= Model.Of("Jug", jug =>
    {
        jug.Add(CupBodies.Glassware(JugShape));
        // Both ends meet the sloping wall: at y 0.33 the glass has a radius of about 0.173, and at
        // y 0.1 about 0.143.
        jug.Pipe(0.024f, Palette.Lime, 5, new(0.17f, 0.33f, 0), new(0.27f, 0.31f, 0), new(0.25f, 0.13f, 0), new(0.15f, 0.1f, 0)).Shiny();
        jug.Cutout(0.008f, Palette.DarkSteel, Shapes.Star(0.08f, 4, 0.25f)).Turned(90, 20, 0).At(0, 0.035f, 0).Plain();
    });

    /// <summary>
    /// Slightly narrower than the jug so that it stays inside the glass when both share an origin:
    /// at 0.28 up, the jug's radius is about 0.167 against 0.16 here.
    /// </summary>
    public static Model Mix => field ??= Model.Of("Mix", mix => mix.Cylinder(0.126f, 0.28f, Palette.White, top: 0.16f, sides: 14).Plain());

    public static Model Crate => field ??= Model.Of("Crate", crate =>
    {
        crate.Shadow(0.75f, 0.62f, 0.2f);
        crate.Add(MeshFactory.Container("Crate", 0.25f, 0.2f, CrateTop, 0.05f, 0.025f, 4), Palette.PaleWood);
        crate.Panel(0.47f, 0.012f, Palette.DarkWood).At(0, 0.075f, -0.197f);
        crate.Block(0.04f, CrateTop + 0.015f, 0.04f, Palette.Wood).At(0.235f, 0, -0.19f).Mirrored();
        // The bed lies at 0.1, below the rim, and Pile sets its fruit above it by adding to
        // CrateTop.
        crate.Panel(0.44f, 0.34f, Palette.Dough.Darker(0.12f)).Turned(90, 0, 0).At(0, CrateTop - 0.05f, 0);
    });

    public static Model HoneyPot => field ??= Model.Of("Honey pot", pot =>
    {
        pot.Lathe(Honey.Color, 16, (0, 0), (0.09f, 0), (0.135f, 0.07f), (0.125f, 0.16f), (0.08f, 0.2f)).Shiny();
        // The lid begins at 0.19, below the pot's top edge at 0.2 and wider than it, so the join
        // is covered.
        pot.Lathe(Palette.Cream, 14, (0.095f, 0.19f), (0.095f, 0.225f), (0.035f, 0.24f), (0.014f, HoneyTip), (0, HoneyTip)).Shiny();
    });

    public static Model Pineapple => field ??= Model.Of("Pineapple", fruit =>
    {
        fruit.Shadow(0.55f, 0.55f);
        fruit.Lathe(Palette.Gold, 14, (0, 0), (0.11f, 0), (0.17f, 0.1f), (0.17f, 0.24f), (0.1f, 0.35f), (0, 0.37f));
        // Rows sit at y 0.09, 0.17 and 0.25, just outside the skin. The middle row has 9 spots
        // instead of 10, which keeps the rows from lining up in columns.
        for (var row = 0; row < 3; row++)
            fruit.Spot(0.026f, Palette.Caramel.Darker(0.15f), 4).Facing().At(0, 0.09f + 0.08f * row, -0.172f).Round(row == 1 ? 9 : 10);
        fruit.Ball(0.04f, Palette.Leaf, 6).Scaled(1, 3, 0.5f).Turned(38, 0, 0).At(0, 0.43f, 0.075f).Round(5);
        // Half as tall as 0.04 * 3.6 = 0.144, this leaf reaches down to about 0.336, inside the
        // flesh that ends at 0.37, so it cannot float.
        fruit.Ball(0.04f, Palette.Green, 6).Scaled(1, 3.6f, 1).At(0, 0.48f, 0);
    });

    public static Model Watermelon => field ??= Model.Of("Watermelon", melon =>
    {
        melon.Shadow(0.75f, 0.4f);
        // The wedge hangs below its own origin, so lifting it by its radius of 0.27 makes the rind
        // just touch the ground.
        melon.Cutout(0.1f, Palette.Green, Wedge(0.27f)).At(0, 0.27f, 0);
        // Each inner layer is 0.006 thicker and 0.001 higher than the one outside it, so its
        // colour shows on both faces and along the cut top.
        melon.Cutout(0.106f, Palette.Cream, Wedge(0.24f)).At(0, 0.271f, 0).Plain();
        melon.Cutout(0.112f, Color.Hex(0xF5607A), Wedge(0.215f)).At(0, 0.272f, 0).Plain();
        // Seeds follow an arc of radius 0.13 within the flesh, from 0.5 to 2.62 radians, nearly
        // even about the middle. The first is at x 0.114, y 0.208; z -0.058 is just in front of
        // the flesh at -0.056.
        for (var i = 0; i < 5; i++)
            melon.Spot(0.014f, Palette.Ink, 5).Facing()
                .At(0.13f * MathF.Cos(0.5f + 0.53f * i), 0.27f - 0.13f * MathF.Sin(0.5f + 0.53f * i), -0.058f);

        static Vector2[] Wedge(float radius) =>
            Shapes.Along(10, t => -radius * new Vector2(MathF.Cos(t * MathF.PI), MathF.Sin(t * MathF.PI)));
    });

    /// <summary>One whole fruit, about its middle.</summary>
    public static Model Fruit(ToppingData kind) => Model.Of("Fruit", kind, fruit =>
    {
        if (kind == Strawberry)
        {
            fruit.Lathe(kind.Color, 8, (0, -0.085f), (0.05f, -0.04f), (0.075f, 0.025f), (0.05f, 0.065f), (0, 0.07f)).Shiny();
            fruit.Cutout(0.014f, Palette.Leaf, Shapes.Star(0.058f, 5, 0.4f)).Turned(90, 0, 0).At(0, 0.074f, 0).Plain();
            fruit.Spot(0.008f, Palette.Vanilla, 3).Turned(-105, 0, 0).At(0, -0.005f, -0.066f).Round(8);
        }
        else if (kind == Banana)
        {
            // The ends are at y 0.05 and the middle dips to -0.02, while the pipe swells from
            // 0.012 at the tips to 0.04 halfway.
            var bend = Shapes.Along(5, t => new Vector3(0.2f * (t - 0.5f), 0.05f - 0.07f * MathF.Sin(t * MathF.PI), 0));
            fruit.Pipe(t => 0.012f + 0.028f * MathF.Sin(t * MathF.PI), kind.Color, 5, bend);
        }
        else if (kind == Mango)
        {
            fruit.Ball(0.07f, kind.Color, 8).Scaled(1.25f, 1, 0.95f).Turned(0, 0, 25).Shiny();
            fruit.Ball(0.02f, Palette.Leaf, 4).Scaled(2, 0.6f, 1).At(0.06f, 0.07f, 0).Plain();
        }
        else if (kind == Blueberry)
        {
            // Three berries whose centres are about 0.078 apart, less than their 0.09 width, so
            // they touch as one cluster.
            fruit.Ball(0.045f, kind.Color, 6).At(0.045f, 0, 0).Round(3).Shiny();
        }
        else
        {
            // Any topping not named above becomes a halved fruit: a flattened dark shell with a
            // slice in the topping's colour on its front.
            fruit.Ball(0.072f, Palette.DarkWood, 8).Scaled(1, 1, 0.5f).At(0, 0, 0.02f);
            fruit.Add(Garnishes.Slice(kind.Color)).Scaled(1.25f).Turned(15, 0, 0).At(0, 0, -0.005f);
        }
    });

    /// <summary>
    /// Four fruits in two mirrored pairs, the back pair 0.04 higher. Heights count from the crate's
    /// base, so a pile shares the crate's origin.
    /// </summary>
    public static Model Pile(ToppingData kind) => Model.Of("Pile", kind, pile =>
    {
        pile.Add(Fruit(kind)).Turned(0, 0, -14).At(0.13f, CrateTop + 0.02f, -0.08f).Mirrored();
        pile.Add(Fruit(kind)).Turned(0, 0, 12).At(0.12f, CrateTop + 0.06f, 0.1f).Mirrored();
    });
}
