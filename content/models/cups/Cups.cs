/*
 * Builds the hot small, hot medium and cold cups, all through Build, which reads its sizes from a
 * CupShape. Build makes the glass, adds a LiquidVolume inside it, then adds a Cup that holds the
 * liquid, the printed band, the parts that suit the kind and the topping meshes. Materials and
 * helper models are shared between cups, so altering one of them at run time would show on every
 * cup that uses it.
 */
namespace Cafe.Content;

/// <summary>The three cups that the machines fill. Each stands on its origin and is at most 0.3 across, without its handle.</summary>
public static class Cups
{
    /// <summary>
    /// Equals the height of the inner base in CupBodies.Glassware, so the liquid starts on the
    /// glass floor.
    /// </summary>
    private const float Floor = 0.022f;

    private static readonly Material Drink = new() { Outline = 0, Gloss = 0.15f };
    private static readonly Material Topping = new() { Outline = 0.55f, Gloss = 0.3f };
    private static readonly Material Ice = new() { Color = Color.Hex(0xDDF1FB), Outline = 0.5f, Gloss = 0.8f };

    public static Template<Cup> HotSmall { get; } = new(() => Build(CupShape.HotSmall));

    public static Template<Cup> HotMedium { get; } = new(() => Build(CupShape.HotMedium));

    public static Template<Cup> Cold { get; } = new(() => Build(CupShape.Cold));

    /// <summary>A card sleeve that fits <see cref="CupShape.HotMedium"/>, about its own middle.</summary>
    public static Model Sleeve => field ??= Model.Of("Sleeve", sleeve =>
    {
        // These shares of the height are centred on 0.45, where Build places the sleeve. The 0.012
        // holds it off the cup: the radius runs from about 0.135 to 0.151.
        var (low, high) = (CupShape.HotMedium.At(0.22f, 0.012f), CupShape.HotMedium.At(0.68f, 0.012f));
        var half = (high.Y - low.Y) / 2;
        // Goes up the outside and down the inside, 0.01 thick, which leaves 0.002 between the card
        // and the cup.
        sleeve.Lathe(Palette.Wood, 18, (low.Radius, -half), (high.Radius, half), (high.Radius - 0.01f, half), (low.Radius - 0.01f, -half));
        // The mean radius puts the heart on the front surface at mid-height, and 6 degrees matches
        // the sleeve's slope.
        sleeve.Cutout(0.012f, Palette.Red, Shapes.Heart(0.085f)).Turned(-6, 0, 0).At(0, 0, -(low.Radius + high.Radius) / 2);
    });

    private static Model IceCube =>
        field ??= Model.Of("Ice", cube => cube.Box(0.085f, 0.085f, 0.085f, Palette.White, 0.014f).At(0, -0.0425f, 0));

    private static Model Straw => field ??= Model.Of("Straw", straw =>
        straw.Pipe(
            0.015f, Palette.Red, 5,
            new(0.02f, 0.2f, 0.02f), new(0.06f, 0.49f, 0.04f), new(0.075f, 0.52f, 0.04f), new(0.14f, 0.55f, 0.04f)));

    /// <summary>
    /// Read on first use, so the sprite is not fetched until a cup is built.
    /// </summary>
    private static Material ClassicPrint => field ??= CupBodies.Print(CupSkins.Classic.Id);

    private static Cup Build(CupShape shape)
    {
        var node = new Node($"{shape.Kind} cup").Tappable(0.34f, shape.Height + 0.08f, 0.3f);
        CupBodies.Glassware(shape).Build(node);
        // Made before the Cup, whose initializer needs it. The height leaves out the floor, so the
        // liquid's top lines up with the rim.
        var liquid = node.Add(new LiquidVolume
        {
            InnerBottom = Floor,
            Height = shape.Height - Floor,
            BottomRadius = shape.Foot,
            TopRadius = shape.Rim,
            Material = Drink,
            IceMesh = IceCube.Mesh,
            IceMaterial = Ice,
        });
        // Parts that do not suit the kind are null: only the medium hot cup has a sleeve, only the
        // cold one a straw, and only hot ones steam. Code that uses them has to allow for that.
        // The lid mesh is scaled against the medium cup's rim, so the small cup gets 0.13 / 0.15,
        // about 0.87.
        return node.Add(new Cup
        {
            Kind = shape.Kind,
            Liquid = liquid,
            Body = new Node("Band", node).Add(CupBodies.Band(shape, ClassicPrint)),
            Sleeve = shape == CupShape.HotMedium ? Sleeve.Build(node, Vector3.Up * shape.Height * 0.45f) : null,
            Straw = shape.IsHot ? null : Straw.Build(node),
            Steam = shape.IsHot ? Effects.Steam(node, Vector3.Up * shape.Height) : null,
            RimHeight = shape.Height - 0.01f,
            LidScale = shape.Rim / CupShape.HotMedium.Rim,
            LidMesh = ToppingShapes.Lid.Mesh,
            LidMaterial = Materials.Shiny,
            DrizzleMesh = ToppingShapes.Drizzle.Mesh,
            CreamMesh = ToppingShapes.Swirl.Mesh,
            HeartMesh = ToppingShapes.Heart.Mesh,
            FoamMesh = ToppingShapes.Foam.Mesh,
            CocoaMesh = ToppingShapes.Dusting.Mesh,
            MarshmallowMesh = ToppingShapes.Marshmallow.Mesh,
            ToppingMaterial = Topping,
        });
    }
}
