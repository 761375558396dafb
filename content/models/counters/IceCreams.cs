using static Cafe.Content.Garnishes;
using static Cafe.Content.IceCreamMenu;

namespace Cafe.Content;

/// <summary>What the ice-cream counter makes, with every flavour and topping ready to show.</summary>
public static class IceCreams
{
    private const float ScoopRadius = 0.098f;
    private const float ScoopHeight = 0.128f;
    private const float ShakeTop = 0.37f;

    private static readonly Color Glass = Color.Hex(0xDCEEF6);

    public static Template<BakedGood> Cone { get; } = new(() => Scooped(ConeShell, new(0, 0.18f, 0), new(0, 0.28f, 0)));

    public static Template<BakedGood> ScoopCup { get; } = new(() => Scooped(PaperCup, new(-0.055f, 0.1f, -0.02f), new(0.055f, 0.15f, 0.03f)));

    public static Template<BakedGood> Affogato { get; } = new(() => Scooped(Coupe, new Vector3(0, 0.17f, 0)));

    public static Template<BakedGood> Milkshake { get; } = new(() =>
    {
        var node = ShakeGlass.Build().Tappable(0.32f, 0.44f, 0.3f);
        return node.Add(new BakedGood
        {
            Dough = [ShakeBody.Build(node).Get<MeshRenderer>()!],
            DoughColor = Palette.Cream,
            BakedColor = Palette.Strawberry,
            TopHeight = ShakeTop,
            Extras = [Fudge, Berry, Sprinkles, IceCreamMenu.Cherry],
            Shows =
            [
                Drizzle(node, Fudge.Color, 0.115f, 0.09f, ShakeTop + 0.004f),
                Drizzle(node, Berry.Color, 0.115f, 0.09f, ShakeTop + 0.004f),
                Scatter(node, Sweets.SprinkleColors, 0.115f, 0.09f, ShakeTop),
                Show(node, Garnishes.Cherry, Vector3.Up * ShakeTop),
            ],
        });
    });

    /// <summary>In a little stand of its own.</summary>
    public static Model ConeShell => field ??= Model.Of("Cone", cone =>
    {
        cone.Lathe(Palette.Sky, 10, (0, 0), (0.085f, 0), (0.08f, 0.02f), (0.045f, 0.055f)).Shiny();
        cone.Lathe(Palette.Crust.Lighter(0.15f), 10, (0.02f, 0.02f), (0.088f, 0.165f), (0.1f, 0.168f), (0.1f, 0.195f), (0, 0.18f));
        foreach (var twist in new[] { -55, 55 })
            cone.Pipe(0.004f, Palette.Crust.Darker(0.25f), 3, Shapes.OnCircle(0.042f, 0, 0.06f), Shapes.OnCircle(0.092f, twist / 2f, 0.16f)).Round(6).Plain();
    });

    public static Model PaperCup => field ??= Model.Of("Cup of scoops", cup =>
    {
        cup.Lathe(Palette.White, 14, (0, 0), (0.115f, 0), (0.15f, 0.115f), (0.162f, 0.118f), (0.155f, 0.135f), (0, 0.11f));
        cup.Panel(0.032f, 0.108f, Palette.Sky).Turned(-17, 0, 0).At(0, 0.056f, -0.134f).Round(12);
    });

    public static Model Coupe => field ??= Model.Of("Affogato", coupe => coupe.Lathe(
        Glass, 12, (0, 0), (0.09f, 0), (0.02f, 0.03f), (0.02f, 0.08f), (0.11f, 0.125f), (0.145f, 0.2f), (0.13f, 0.2f), (0, 0.17f)).Shiny());

    private static Model ShakeGlass => field ??= Model.Of("Milkshake", glass =>
    {
        glass.Lathe(Glass, 10, (0, 0), (0.09f, 0), (0.03f, 0.03f), (0.05f, 0.07f)).Shiny();
        glass.Ring(0.118f, 0.011f, Glass, 12, 3).At(0, 0.28f, 0).Shiny();
        glass.Pipe(0.014f, Palette.Red, 5, new(0.04f, 0.3f, 0.03f), new(0.095f, 0.45f, 0.04f));
    });

    private static Model ShakeBody => field ??= Model.Of("Shake", shake =>
    {
        shake.Fluted(Palette.White, 7, 0.06f, (0.045f, 0.06f), (0.075f, 0.16f), (0.112f, 0.28f));
        shake.Dome(0.11f, 0.09f, Palette.White * 1.25f).At(0, 0.28f, 0);
    });

    private static Model Coffee => field ??= Model.Of("Coffee", coffee =>
    {
        coffee.Spot(0.132f, Palette.Coffee, 12).At(0, 0.028f - ScoopHeight, 0);
        coffee.Fluted(Color.Hex(0x6B3D20), 5, 0.2f, (0.06f, -0.022f), (0.035f, 0), (0, 0.006f)).Shiny();
    });

    public static Model Scoop(ToppingData flavor) => Model.Of("Scoop", flavor, scoop =>
    {
        scoop.Lathe(flavor.Color, 12, (0.085f, 0.015f), (ScoopRadius, 0.055f), (0.085f, 0.095f), (0.048f, 0.12f), (0, ScoopHeight));
        scoop.Fluted(flavor.Color, 7, 0.09f, (0, -0.004f), (0.095f, -0.004f), (0.108f, 0.015f), (0.085f, 0.036f));
    });

    // What goes over the scoops is built about the top of a scoop, since the good moves it onto the newest one.
    private static BakedGood Scooped(Model holder, params Vector3[] slots)
    {
        const float Cap = 0.085f;
        var node = holder.Build().Tappable(0.32f, slots[^1].Y + ScoopHeight + 0.02f, 0.3f);
        ToppingData[] flavors = [Vanilla, Chocolate, Strawberry, Mint];
        return node.Add(new BakedGood
        {
            Slots = Array.ConvertAll(slots, at => new Node("Slot", node) { LocalPosition = at }),
            ScoopHeight = ScoopHeight,
            TopHeight = slots[0].Y,
            Extras = [.. flavors, EspressoShot, Fudge, Berry, Sprinkles, IceCreamMenu.Wafer, IceCreamMenu.Cherry],
            Shows =
            [
                .. flavors.Select(flavor => Show(node, Scoop(flavor), default)),
                Show(node, Coffee, default),
                Drizzle(node, Fudge.Color, ScoopRadius + 0.006f, Cap, 0.004f),
                Drizzle(node, Berry.Color, ScoopRadius + 0.006f, Cap, 0.004f),
                Scatter(node, Sweets.SprinkleColors, ScoopRadius + 0.004f, Cap, 0.004f),
                Show(node, Garnishes.Wafer, new(0.02f, -0.09f, 0), new(0, 0, -28)),
                Show(node, Garnishes.Cherry, default),
            ],
        });
    }
}
