/*
 * Makes the two cups and the bowl that the smoothie counter sells. Each template builds a vessel
 * and a white filling, then hands both to Dress, which scales the node, adds the topping displays
 * and attaches the BakedGood that refers to them. Cup serves both sizes and gives only the tall
 * one a star and a dome lid. The radius and top passed to Dress describe the drink's surface, and
 * the toppings are placed from those two numbers.
 */
using static Cafe.Content.Garnishes;
using static Cafe.Content.SmoothieMenu;

namespace Cafe.Content;

/// <summary>What the smoothie counter pours, with every topping ready to show. The blender gives the drink its colour.</summary>
public static class Smoothies
{
    private static readonly CupShape Small = new(CupKind.Cold, 0.235f, 0.08f, 0.11f);
    private static readonly CupShape Tall = new(CupKind.Cold, 0.3f, 0.095f, 0.13f);

    public static IReadOnlyList<Color> Oats { get; } =
        [Palette.Crust, Palette.Dough, Palette.DarkWood, Palette.Caramel.Darker(0.2f), Palette.Red.Darker(0.2f)];

    public static Template<BakedGood> Regular { get; } = new(() => Cup(Small, Palette.Lime));

    public static Template<BakedGood> Large { get; } = new(() => Cup(Tall, Color.Hex(0xFF9F2E)));

    public static Template<BakedGood> Bowl { get; } = new(() =>
    {
        const float Top = 0.15f;
        var node = CoconutBowl.Build().Tappable(0.3f, 0.22f, 0.26f);
        // The profile peaks at 0.12 and is raised by Top - 0.12, so the surface ends exactly at
        // Top. Its widest edge, 0.155, is buried in the bowl's wall, which leaves no gap round the
        // drink.
        var filling = Model.Of(
            "Drink", Top, drink => drink.Lathe(Palette.White, 20, (0.06f, 0), (0.155f, 0.1f), (0.1f, 0.115f), (0, 0.12f)).Plain())
            .Build(node, Vector3.Up * (Top - 0.12f));
        return Dress(node, filling, 0.14f, Top, box: null);
    });

    /// <summary>Rests on its origin.</summary>
    public static Model DomeCap => field ??= Model.Of("Dome lid", lid =>
    {
        lid.Ring(Tall.Rim, 0.014f, Palette.White, 14, 4).Shiny();
        lid.Dome(Tall.Rim - 0.005f, 0.11f, Palette.Outside.Lighter(0.5f).WithAlpha(0.7f), 14).Of(Materials.Glass);
        // An arc from rim to rim, leaning back to z 0.046 at its peak, draws the edge that the
        // see-through dome would otherwise lack.
        lid.Pipe(0.005f, Palette.Ink, 3, Shapes.Along(8, t => new Vector3(
            Tall.Rim * MathF.Cos(t * MathF.PI), 0.105f * MathF.Sin(t * MathF.PI), 0.046f * MathF.Sin(t * MathF.PI)))).Of(Materials.Glow);
        // Rings the spot where the straw comes through, about 0.01 off centre.
        lid.Ring(0.035f, 0.009f, Palette.White, 8, 3).At(0, 0.106f, 0);
    });

    private static Model CoconutBowl => field ??= Model.Of("Smoothie bowl", bowl =>
    {
        bowl.Lathe(Palette.Wood, 24, (0, 0), (0.075f, 0), (0.14f, 0.05f), (0.172f, 0.135f), (0.165f, 0.138f));
        // Follows the shell's slope about 0.002 outside it, so the stripe is not swallowed by the
        // wood.
        bowl.Lathe(Palette.Cream, 24, (0.15f, 0.072f), (0.156f, 0.088f)).Of(Materials.Glow);
        // Runs from the rim down to the middle, the reverse of the outer shell, so that the
        // surface faces into the bowl.
        bowl.Lathe(Palette.Cream, 24, (0.166f, 0.139f), (0.152f, 0.138f), (0.06f, 0.02f), (0, 0.02f)).Plain();
        bowl.Pipe(0.013f, Palette.Steel, 5, new(0.07f, 0.1f, 0.06f), new(0.17f, 0.25f, 0.09f)).Shiny();
    });

    private static BakedGood Cup(CupShape shape, Color straw)
    {
        // Floor matches the height of the inner base in CupBodies.Glassware; change them together.
        const float Floor = 0.022f, Full = 0.94f;
        var node = CupBodies.Glassware(shape).Build().Tappable(0.26f, shape.Height + 0.06f, 0.24f);
        // Drawn in by 0.004 to stay within the glass. For Tall this gives a radius of about 0.124
        // at a height of 0.282.
        var (radius, top) = shape.At(Full, -0.004f);
        // Heights here are measured from Floor, because the filling is built that far up. The
        // centre is domed by 0.012, which is why Dress receives top + 0.012.
        var filling = Model.Of("Drink", shape, drink =>
            drink.Lathe(Palette.White, 20, (shape.Foot - 0.003f, 0), (radius, top - Floor), (0, top - Floor + 0.012f)).Plain())
            .Build(node, Vector3.Up * Floor);
        Model.Of("Trim", shape, trim =>
        {
            trim.Pipe(0.013f, straw, 5, new(0, top - 0.1f, 0.01f), new(0.01f, top + 0.15f, 0.01f), new(0.07f, top + 0.18f, 0.01f));
            if (shape == Tall)
                trim.Cutout(0.002f, Palette.White, Shapes.Star(0.055f)).Turned(-7, 0, 0).At(0, 0.15f, -0.116f).Of(Materials.Glow);
        }).Build(node);

        // The lid gets a node of its own, which becomes the Box of the goods; for the small cup
        // both stay null.
        var lid = shape == Tall ? new Node("Lid", node) : null;
        if (lid != null)
            DomeCap.Build(lid, Vector3.Up * shape.Height);
        return Dress(node, filling, radius, top + 0.012f, lid);
    }

    /// <summary>
    /// Extras and Shows run in the same order: granola with the scatter, honey with the pool,
    /// slices with the fruit. Add or move entries in both. The filling must carry a MeshRenderer,
    /// since the result is used without a null check.
    /// </summary>
    private static BakedGood Dress(Node node, Node filling, float radius, float top, Node? box)
    {
        Vector3 lean = new(20, 0, 0);
        // Scales the whole node, so the offsets below are in the vessel's own unscaled units.
        node.Scale = GoodsScale;
        return node.Add(new BakedGood
        {
            Dough = [filling.Get<MeshRenderer>()!],
            Filling = filling,
            TopHeight = top,
            Box = box,
            Extras = [Granola, Honey, Slices],
            Shows =
            [
                Scatter(node, Oats, 0.85f * radius, 0.02f, top + 0.005f, grain: 0.026f),
                Show(node, HoneyPool(radius), Vector3.Up * top),
                Show(
                    node,
                    (Slice(Mango.Color), new(-0.85f * radius, top + 0.045f, 0.02f), lean),
                    (Slice(Kiwi.Color), new(-0.15f * radius, top + 0.065f, 0.07f), lean),
                    (BerryHalf, new(0.75f * radius, top + 0.045f, 0), lean with { Z = -20 })),
            ],
        });
    }

    /// <summary>A spiral of honey that runs over the near rim, where it shows against a drink of any colour.</summary>
    private static Model HoneyPool(float radius) => Model.Of("Honey", radius, honey =>
    {
        // Two full turns outwards from the centre, from 250 to 970 degrees, sinking from 0.04 to
        // 0.015. It ends at 250 degrees again, where the longer drip begins.
        honey.Pipe(0.011f, Honey.Color, 4, Shapes.Along(18, t => Shapes.OnCircle(0.8f * radius * t, 250 + 720 * t, 0.04f - 0.025f * t)))
            .Shiny();
        foreach (var (angle, length) in new[] { (250, 0.085f), (285, 0.05f) })
        {
            // Each drip starts inside the spiral's edge, crosses to 1.18 of the radius, then hangs
            // down by its length below the surface.
            honey.Pipe(
                0.015f, Honey.Color, 5, Shapes.OnCircle(0.75f * radius, angle, 0.012f), Shapes.OnCircle(1.18f * radius, angle, 0.004f),
                Shapes.OnCircle(1.14f * radius, angle, -length)).Shiny();
        }
    });
}
