using static Cafe.Content.BakeryMenu;
using static Cafe.Content.Garnishes;

namespace Cafe.Content;

/// <summary>What comes out of the bakery's oven, with every topping ready to show.</summary>
public static class Bakes
{
    /// <summary>Flat bakes lean towards the camera, so that their icing can be read.</summary>
    private const float Lean = -28;

    public static Template<BakedGood> Cookie { get; } = new(() => Flat(
        CookieDough, Chips, Color.Hex(0xE6AE62), (face, icing) => Drizzle(face, icing.Color, 0.16f, 0.06f, 0.066f)));

    public static Template<BakedGood> Gingerbread { get; } = new(() => Flat(
        GingerDough, GingerFace, Color.Hex(0xC67C3C), (face, icing) => Show(face, GingerSuit(icing.Color), Vector3.Up * 0.04f)));

    public static Template<BakedGood> Cupcake { get; } = new(() =>
    {
        const float Crown = 0.15f, Frosted = 0.29f;
        var node = CupcakeCase.Build().Tappable(0.34f, 0.36f, 0.3f);
        var box = Wrap(node, 0.38f);
        return node.Add(new BakedGood
        {
            Dough = [CupcakeTop.Build(node).Get<MeshRenderer>()!],
            BakedColor = Color.Hex(0xEDB262),
            TopHeight = Frosted,
            Extras = [VanillaFrosting, ChocolateFrosting, Sprinkles, BakeryMenu.Cherry],
            Shows =
            [
                Show(node, Swirl(VanillaFrosting.Color, 0.125f, 0.115f), Vector3.Up * Crown),
                Show(node, Swirl(ChocolateFrosting.Color, 0.125f, 0.115f), Vector3.Up * Crown),
                Scatter(node, Sweets.SprinkleColors, 0.125f, 0.1f, Frosted - 0.035f),
                Show(node, Garnishes.Cherry, Vector3.Up * (Frosted - 0.03f)),
            ],
            Box = box,
            Bow = box.Children[0],
        });
    });

    /// <summary>A shallow box with a heart on each side; it leaves the bake in plain sight.</summary>
    public static Model GiftBox => field ??= Model.Of("Gift box", box =>
    {
        box.Add(MeshFactory.Container("Box", 0.17f, 0.16f, 0.085f, 0.06f, 0.014f, 4), Palette.Pink);
        box.Cutout(0.004f, Palette.White, Shapes.Heart(0.06f)).At(0.085f, 0.043f, -0.158f).Mirrored().Plain();
    });

    private static Model CookieDough => field ??= Model.Of("Cookie", cookie =>
        cookie.Lathe(Palette.White, 14, (0, 0), (0.15f, 0), (0.162f, 0.022f), (0.135f, 0.045f), (0, 0.056f)));

    private static Model Chips => field ??= Model.Of("Chips", chips =>
    {
        foreach (var at in Shapes.Strewn(7, 0.125f))
            chips.Dome(0.022f, 0.018f, Palette.DarkChocolate, 5).At(at with { Y = 0.052f - 0.09f * at.Length() }).Plain();
    });

    private static Model GingerDough => field ??= Model.Of("Gingerbread", man =>
    {
        Vector2[] right =
        [
            new(0, -0.11f), new(0.04f, -0.19f), new(0.085f, -0.2f), new(0.115f, -0.16f), new(0.07f, -0.05f), new(0.07f, 0), new(0.14f, -0.01f),
            new(0.165f, 0.025f), new(0.145f, 0.062f), new(0.05f, 0.075f), new(0.078f, 0.11f), new(0.074f, 0.165f), new(0.032f, 0.202f),
        ];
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

    private static Model CupcakeCase => field ??= Model.Of("Cupcake", paper => paper.Fluted(Palette.Teal, 9, 0.06f, (0, 0), (0.085f, 0), (0.12f, 0.12f)));

    private static Model CupcakeTop => field ??= Model.Of("Sponge", sponge =>
        sponge.Lathe(Palette.White, 12, (0.1f, 0.1f), (0.135f, 0.125f), (0.11f, 0.165f), (0, 0.19f)));

    private static Model Bow => field ??= Model.Of("Bow", bow =>
    {
        bow.Cutout(0.03f, Palette.Cream, new(0, 0), new(0.085f, -0.03f), new(0.085f, 0.05f)).Mirrored();
        bow.Ball(0.024f, Palette.Cream, 6);
    });

    private static Model GingerSuit(Color icing) => Model.Of("Iced suit", icing, suit =>
    {
        suit.Cutout(0.01f, icing, new(-0.052f, -0.085f), new(0.052f, -0.085f), new(0.052f, 0.06f), new(-0.052f, 0.06f)).Turned(90, 0, 0).Plain();
        suit.Pipe(0.011f, icing, 4, new(0.115f, 0, 0.005f), new(0.118f, 0, 0.055f)).Mirrored().Plain();
        suit.Pipe(0.011f, icing, 4, new(0.035f, 0, -0.155f), new(0.092f, 0, -0.13f)).Mirrored().Plain();
    });

    private static BakedGood Flat(Model dough, Model details, Color baked, Func<Node, ToppingData, Node> ice)
    {
        var node = new Node(dough.Name).Tappable(0.34f, 0.24f, 0.34f);
        var face = dough.Build(node, Vector3.Up * 0.09f);
        face.LocalEuler = new(Lean, 0, 0);
        details.Build(face);
        var box = Wrap(node, 0.3f);
        return node.Add(new BakedGood
        {
            Dough = [face.Get<MeshRenderer>()!],
            BakedColor = baked,
            TopHeight = 0.14f,
            OvenTurn = new(-20, 0, 0),
            OvenLift = 0.03f,
            Extras = [WhiteIcing, PinkIcing, Sprinkles],
            Shows = [ice(face, WhiteIcing), ice(face, PinkIcing), Scatter(face, Sweets.SprinkleColors, 0.11f, 0.02f, 0.07f)],
            Box = box,
            Bow = box.Children[0],
        });
    }

    /// <summary>The box with a ribbon handle of that height; its one child is the bow.</summary>
    private static Node Wrap(Node good, float height)
    {
        var box = Model.Of("Wrapping", height, wrapping =>
        {
            wrapping.Add(GiftBox);
            wrapping.Pipe(0.011f, Palette.Cream, 4, Shapes.Along(6, t => new Vector3(
                -0.165f * MathF.Cos(t * MathF.PI), 0.08f + (height - 0.08f) * MathF.Sin(t * MathF.PI), 0.05f)));
        }).Build(good);
        Bow.Build(box, new(0, height, 0.05f));
        return box;
    }
}
