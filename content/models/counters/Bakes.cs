/*
 * Assembles cookies, gingerbread and cupcakes as node trees, each ending in a BakedGood that
 * records the dough's renderer, the topping shows, the gift box and its bow. A Template is given a
 * factory, so nodes are made when that lambda runs and not when the property is initialised. Flat
 * bakes share Flat, which tilts the dough and hangs details and toppings on it; the cupcake stands
 * upright and is put together in its own lambda. Both routes call Wrap. Extras and Shows run in
 * parallel, with a topping's show at the topping's own index, so change them together.
 */
using static Cafe.Content.BakeryMenu;
using static Cafe.Content.Garnishes;

namespace Cafe.Content;

/// <summary>What comes out of the bakery's oven, with every topping ready to show.</summary>
public static class Bakes
{
    /// <summary>Flat bakes are broad, and any larger would hide those behind them.</summary>
    private const float FlatScale = 1.15f;

    /// <summary>
    /// The sprinkles' dome tops out at 0.072, just over the icing, which lies on the dough at 0.04
    /// and is 0.03 thick.
    /// </summary>
    public static Template<BakedGood> Cookie { get; } = new(() => Flat(
        CookieDough, Chips, Color.Hex(0xF0BA6C), lean: 42, Glaze, face => Scatter(face, Sweets.SprinkleColors, 0.125f, 0.012f, 0.072f)));

    public static Template<BakedGood> Gingerbread { get; } = new(() => Flat(
        GingerDough, GingerFace, Color.Hex(0xD68A44), lean: 58, GingerSuit, face =>
        {
            var show = Scatter(face, Sweets.SprinkleColors, 0.085f, 0.004f, 0.055f, grain: 0.012f);
            // Moves the whole show towards the feet, handfuls included, since they are its
            // children. The sprinkles then end near z = 0.05, short of the mouth, which starts at
            // 0.102.
            show.LocalPosition = Vector3.Forward * -0.03f;
            return show;
        }));

    /// <summary>
    /// Built upright at GoodsScale, with sizes inside given before scaling. TopHeight counts the
    /// frosting in, 0.2 + 0.095 = 0.295, and FrostingHeight passes on that share by itself.
    /// BakeryMenu and Garnishes are both imported and both have a Cherry, so the topping and its
    /// model are written with their class names.
    /// </summary>
    public static Template<BakedGood> Cupcake { get; } = new(() =>
    {
        const float Crown = 0.2f, Frosting = 0.095f;
        var node = CupcakeCase.Build().Tappable(0.28f, 0.32f, 0.24f);
        node.Scale = GoodsScale;
        // The handle's height, in the node's own units, clears the 0.295 of a frosted cupcake.
        var box = Wrap(node, 0.39f);
        return node.Add(new BakedGood
        {
            Dough = [CupcakeTop.Build(node).Get<MeshRenderer>()!],
            BakedColor = Color.Hex(0xF5BE70),
            TopHeight = Crown + Frosting,
            FrostingHeight = Frosting,
            Extras = [VanillaFrosting, ChocolateFrosting, Sprinkles, BakeryMenu.Cherry],
            Shows =
            [
                Show(node, Rosette(VanillaFrosting.Color, 0.132f), Vector3.Up * 0.145f),
                Show(node, Rosette(ChocolateFrosting.Color, 0.132f), Vector3.Up * 0.145f),
                Scatter(node, Sweets.SprinkleColors, 0.112f, 0.065f, Crown + 0.004f),
                Show(node, Garnishes.Cherry, Vector3.Up * Crown),
            ],
            Box = box,
            Bow = box.Children[0],
        });
    });

    /// <summary>A shallow box with a heart on each side; it leaves the bake in plain sight.</summary>
    public static Model GiftBox => field ??= Model.Of("Gift box", box =>
    {
        box.Add(MeshFactory.Container("Box", 0.17f, 0.16f, 0.085f, 0.06f, 0.014f, 4), Palette.Pink);
        box.Cutout(0.004f, Palette.White, Shapes.Heart(0.06f)).At(0.09f, 0.043f, -0.158f).Mirrored().Of(Materials.Glow);
        box.Panel(0.045f, 0.085f, Palette.Cream).At(0, 0.043f, -0.162f).Of(Materials.Glow);
    });

    /// <summary>
    /// Modelled in white because its colour is not fixed here: Flat hands the renderer to BakedGood
    /// along with BakedColor.
    /// </summary>
    private static Model CookieDough => field ??= Model.Of("Cookie", cookie =>
        cookie.Fluted(Palette.White, 9, 0.015f, (0, 0), (0.145f, 0), (0.158f, 0.022f), (0.135f, 0.045f), (0, 0.056f)));

    private static Model Chips => field ??= Model.Of("Chips", chips =>
    {
        foreach (var (i, at) in Shapes.Strewn(7, 0.125f).Index())
            chips.Block(0.034f, 0.016f, 0.03f, Palette.DarkChocolate).Turned(0, 37 * i, 0).At(at with { Y = 0.044f - 0.06f * at.Length() })
                .Plain();
    });

    private static Model GingerDough => field ??= Model.Of("Gingerbread", man =>
    {
        // The right half of the outline, from between the legs up to the head. The left half is
        // the same points in reverse with x negated, which keeps the outline running one way
        // round. The first point lies on the axis and would be its own twin, so it is skipped: 13
        // points and 12 mirrored make 25.
        Vector2[] right =
        [
            new(0, -0.11f), new(0.04f, -0.19f), new(0.085f, -0.2f), new(0.115f, -0.16f), new(0.07f, -0.05f), new(0.07f, 0),
            new(0.14f, -0.01f),
            new(0.165f, 0.025f), new(0.145f, 0.062f), new(0.05f, 0.075f), new(0.078f, 0.11f), new(0.074f, 0.165f), new(0.032f, 0.202f),
        ];
        // Laid flat, so the drawing's y becomes z, and raised by half its thickness to rest on the
        // origin.
        man.Cutout(0.04f, Palette.White, [.. right, .. right.Skip(1).Reverse().Select(point => point with { X = -point.X })])
            .Turned(90, 0, 0).At(0, 0.02f, 0);
    });

    private static Model GingerFace => field ??= Model.Of("Face", face =>
    {
        face.Spot(0.012f, Palette.Ink, 6).At(0.028f, 0.042f, 0.152f).Mirrored();
        face.Pipe(0.006f, Palette.Cream, 3, new(-0.03f, 0.042f, 0.118f), new(0, 0.042f, 0.102f), new(0.03f, 0.042f, 0.118f)).Plain();
        face.Dome(0.016f, 0.02f, Palette.Red, 6).At(0, 0.046f, 0.03f).Plain();
        face.Dome(0.016f, 0.02f, Palette.Green, 6).At(0, 0.046f, -0.025f).Plain();
    });

    private static Model CupcakeCase => field ??= Model.Of("Cupcake", paper =>
    {
        var teal = Palette.Teal.Lighter(0.15f);
        paper.Lathe(teal, 20, (0, 0), (0.088f, 0), (0.124f, 0.12f));
        // Twelve pleats, 30 degrees apart. The tilt of 17 degrees matches the paper's flare, from
        // radius 0.088 to 0.124 over a height of 0.12, and 0.107 sets them just outside it.
        paper.Panel(0.012f, 0.11f, teal.Darker(0.25f)).Turned(-17, 0, 0).At(0, 0.06f, -0.107f).Round(12);
    });

    /// <summary>
    /// Starts below the paper's rim at 0.12 so that no gap shows, and peaks at 0.2, the cupcake's
    /// Crown.
    /// </summary>
    private static Model CupcakeTop => field ??= Model.Of("Sponge", sponge =>
        sponge.Lathe(Palette.White, 20, (0.1f, 0.1f), (0.135f, 0.122f), (0.125f, 0.152f), (0.078f, 0.186f), (0, 0.2f)));

    private static Model Bow => field ??= Model.Of("Bow", bow =>
    {
        bow.Ball(0.034f, Palette.Strawberry, 8).Scaled(1.45f, 1, 0.6f).Turned(0, 0, 22).At(0.052f, 0.016f, 0).Mirrored();
        bow.Ball(0.024f, Palette.Cream, 6).At(0, 0, -0.012f);
    });

    private static Model Glaze(Color icing) => Model.Of("Glaze", icing, glaze =>
    {
        glaze.Fluted(icing, 10, 0.025f, (0.13f, 0), (0.124f, 0.022f), (0, 0.03f));
        // A squiggle of nearly two turns that sinks slightly as it widens, to follow the icing's
        // slope. White cannot be made lighter, so white icing gets a pale blue line instead.
        glaze.Pipe(0.007f, icing == Palette.White ? Palette.Sky.Lighter(0.5f) : icing.Lighter(0.55f), 3, Shapes.Along(
            20, t => Shapes.OnCircle(0.01f + 0.08f * t, 700 * t, 0.03f - 0.004f * t))).Plain();
    });

    private static Model GingerSuit(Color icing) => Model.Of("Iced suit", icing, suit =>
    {
        Vector2[] right = [new(0.066f, -0.075f), new(0.06f, 0.008f), new(0.116f, 0), new(0.12f, 0.058f), new(0.04f, 0.07f)];
        // Unlike the dough's outline, no point of the right half lies on the axis, so the whole
        // half is mirrored. The neckline's middle is added once between the halves.
        suit.Cutout(0.012f, icing, [.. right, new(0, 0.052f), .. right.Reverse().Select(point => point with { X = -point.X })])
            .Turned(90, 0, 0).Of(Materials.Glow);
        suit.Pipe(0.012f, icing, 4, new(0.035f, 0, -0.155f), new(0.092f, 0, -0.13f)).Mirrored().Of(Materials.Glow);
    });

    /// <summary>A flat bake, which leans towards the camera by so many degrees so that its icing can be read.</summary>
    private static BakedGood Flat(Model dough, Model details, Color baked, float lean, Func<Color, Model> iced, Func<Node, Node> sprinkle)
    {
        const float Thickness = 0.04f;
        // Lifts the middle so that a bake reaching 0.2 from it keeps its lower edge near the
        // ground once tilted, less 0.01 to settle it. A lean of 58 gives 0.2 * 0.848 - 0.01, about
        // 0.16; a lean of 42 gives about 0.124.
        var middle = 0.2f * MathF.Sin(lean * Maths.ToRadians) - 0.01f;
        var node = new Node(dough.Name) { Scale = FlatScale }.Tappable(0.32f, 2 * middle, 0.26f);
        var face = dough.Build(node, new(0, middle, 0.02f));
        // The tilt belongs to the dough's node, so details, icing and sprinkles built under it
        // lean along. The box is built under the upright parent and stays level.
        face.LocalEuler = new(-lean, 0, 0);
        details.Build(face);
        var box = Wrap(node, 2 * middle + 0.06f);
        return node.Add(new BakedGood
        {
            Dough = [face.Get<MeshRenderer>()!],
            BakedColor = baked,
            TopHeight = middle + Thickness,
            Extras = [WhiteIcing, PinkIcing, Sprinkles],
            Shows = [Ice(WhiteIcing), Ice(PinkIcing), sprinkle(face)],
            Box = box,
            Bow = box.Children[0],
        });

        // The offset is along the dough's own up, so icing stays on its surface whatever the lean.
        Node Ice(ToppingData icing) => Show(face, iced(icing.Color), Vector3.Up * Thickness);
    }

    /// <summary>The box with a ribbon handle of that height; its one child is the bow.</summary>
    private static Node Wrap(Node good, float height)
    {
        var box = Model.Of("Wrapping", height, wrapping =>
        {
            wrapping.Add(GiftBox);
            // Half an ellipse from one side of the box to the other, level with 0.08 at its ends
            // and with height in the middle, where the bow goes. It stands behind the bake, at z =
            // 0.11.
            wrapping.Pipe(0.011f, Palette.Strawberry, 4, Shapes.Along(10, t => new Vector3(
                -0.165f * MathF.Cos(t * MathF.PI), 0.08f + (height - 0.08f) * MathF.Sin(t * MathF.PI), 0.11f)));
        }).Build(good);
        // Callers read the bow as box.Children[0], so it must stay the first node built under the
        // box.
        Bow.Build(box, new(0, height, 0.11f));
        return box;
    }
}
