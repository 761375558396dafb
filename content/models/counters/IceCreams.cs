/*
 * Assembles cones, cups, affogatos and milkshakes as node trees, each carrying a BakedGood. The
 * first three go through Scooped, which takes a holder and one slot for each scoop, and builds its
 * toppings about a scoop's top. The milkshake has no slots, so its toppings are built at ShakeTop
 * and its body is coloured as dough. In both, Shows follows the order of Extras, and an entry
 * added to one needs its partner at the same place in the other. Menu and Garnishes names that
 * clash, such as Cherry, are written with their class.
 */
using static Cafe.Content.Garnishes;
using static Cafe.Content.IceCreamMenu;

namespace Cafe.Content;

/// <summary>What the ice-cream counter makes, with every flavour and topping ready to show.</summary>
public static class IceCreams
{
    private const float ScoopRadius = 0.098f;
    private const float ScoopHeight = 0.128f;
    private const float ShakeTop = 0.37f;
    private const float ConeRim = 0.215f;

    private static readonly Color Glass = Color.Hex(0xDCEEF6);
    private static readonly Color Crema = Color.Hex(0xC98A4B);

    /// <summary>
    /// The second slot is 0.095 above the first, less than ScoopHeight, so the upper scoop sinks
    /// 0.033 into the lower.
    /// </summary>
    public static Template<BakedGood> Cone { get; } = new(() => Scooped(ConeShell, new(0, ConeRim, 0), new(0, ConeRim + 0.095f, 0)));

    public static Template<BakedGood> ScoopCup { get; } =
        new(() => Scooped(PaperCup, new(-0.035f, 0.12f, -0.01f), new(0.04f, 0.195f, 0.03f)));

    /// <summary>
    /// Coffee repeats this 0.185 to find the foot of the glass, so the two must change together.
    /// </summary>
    public static Template<BakedGood> Affogato { get; } = new(() => Scooped(Coupe, new Vector3(0, 0.185f, 0)));

    public static Template<BakedGood> Milkshake { get; } = new(() =>
    {
        var node = ShakeGlass.Build().Tappable(0.24f, 0.35f, 0.2f);
        node.Scale = GoodsScale;
        return node.Add(new BakedGood
        {
            Dough = [ShakeBody.Build(node).Get<MeshRenderer>()!],
            DoughColor = Palette.Cream,
            BakedColor = Palette.Strawberry.Lighter(0.15f),
            TopHeight = ShakeTop,
            Extras = [Fudge, Berry, Sprinkles, IceCreamMenu.Cherry],
            Shows =
            [
                Poured(node, Fudge.Color.Darker(0.2f), 0.108f, ShakeTop),
                Poured(node, Berry.Color, 0.108f, ShakeTop),
                Scatter(node, Sweets.SprinkleColors, 0.108f, 0.08f, ShakeTop + 0.01f),
                Show(node, Garnishes.Cherry, Vector3.Up * ShakeTop),
            ],
        });
    });

    /// <summary>In a little stand of its own.</summary>
    public static Model ConeShell => field ??= Model.Of("Cone", cone =>
    {
        var wafer = Palette.Dough.Darker(0.02f);
        cone.Lathe(Palette.Sky, 16, (0, 0), (0.07f, 0), (0.066f, 0.014f), (0.03f, 0.03f));
        cone.Lathe(
            wafer, 16,
            (0.016f, 0.02f), (0.084f, ConeRim - 0.025f), (0.094f, ConeRim - 0.022f), (0.094f, ConeRim + 0.005f), (0.08f, ConeRim + 0.005f));
        // Closes the cone's mouth, 0.005 below the lip.
        cone.Spot(0.082f, Palette.Crust.Darker(0.2f), 16).At(0, ConeRim, 0);
        // Five lines wind one way and five the other, and their crossings make the wafer's grid.
        // Each runs from radius 0.03 to 0.084 as it climbs, a hair outside the cone's wall, so
        // that it is not buried.
        foreach (var twist in new[] { -90, 90 })
        {
            cone.Pipe(0.004f, Palette.Crust.Darker(0.2f), 3, Shapes.Along(
                3, t => Shapes.OnCircle(0.03f + 0.054f * t, twist * t, float.Lerp(0.05f, ConeRim - 0.028f, t)))).Round(5).Plain();
        }
    });

    public static Model PaperCup => field ??= Model.Of("Cup of scoops", cup =>
    {
        cup.Lathe(Palette.White, 20, (0, 0), (0.112f, 0), (0.142f, 0.115f), (0.152f, 0.118f), (0.148f, 0.135f), (0.132f, 0.135f));
        cup.Spot(0.135f, Palette.Outside.Darker(0.1f), 20).At(0, 0.125f, 0);
        // Tilted 15 degrees to lie along the flaring wall, and set at 0.129, just outside the
        // wall's radius of about 0.127 at that height.
        cup.Panel(0.032f, 0.108f, Palette.Sky).Turned(-15, 0, 0).At(0, 0.056f, -0.129f).Round(12).Of(Materials.Glow);
    });

    public static Model Coupe => field ??= Model.Of("Affogato", coupe =>
    {
        coupe.Lathe(Glass, 20, (0, 0), (0.085f, 0), (0.02f, 0.028f), (0.02f, 0.075f), (0.1f, 0.11f), (0.138f, 0.2f), (0.125f, 0.2f))
            .Shiny();
        coupe.Spot(0.127f, Glass.Darker(0.1f), 20).At(0, 0.19f, 0);
    });

    private static Model ShakeGlass => field ??= Model.Of("Milkshake", glass =>
    {
        glass.Lathe(Glass, 16, (0, 0), (0.085f, 0), (0.03f, 0.03f), (0.05f, 0.07f)).Shiny();
        // The glass has no wall between its stem and its rim; eight upright streaks suggest one.
        // They keep about 0.002 outside ShakeBody, so a change to its profile must be made here
        // too.
        glass.Pipe(0.006f, Palette.White, 3, new(0, 0.08f, -0.053f), new(0, 0.16f, -0.079f), new(0, 0.265f, -0.111f)).Round(8)
            .Of(Materials.Glow);
        glass.Ring(0.116f, 0.011f, Glass, 14, 3).At(0, 0.28f, 0).Shiny();
        // Starts at the rim, 0.28, and takes its height from ShakeTop, so the cream ends exactly
        // where the toppings are placed.
        glass.Dome(0.106f, ShakeTop - 0.28f, Palette.Pink.Lighter(0.7f)).At(0, 0.28f, 0);
        glass.Pipe(0.014f, Palette.Red, 5, new(0.04f, 0.3f, 0.04f), new(0.095f, 0.44f, 0.05f));
    });

    private static Model ShakeBody => field ??= Model.Of("Shake", shake =>
        shake.Lathe(Palette.White, 20, (0.045f, 0.06f), (0.077f, 0.16f), (0.114f, 0.28f)));

    /// <summary>Fills the affogato's glass round its scoop, whose top is the origin.</summary>
    private static Model Coffee => field ??= Model.Of("Coffee", coffee =>
    {
        // Steps down from the scoop's top to the foot of the Coupe: 0.185 + 0.128 = 0.313. The
        // coffee's profile can then be given in the glass's own heights, while the splash over the
        // scoop stays at the origin.
        var foot = Vector3.Up * -(0.185f + ScoopHeight);
        coffee.Lathe(Palette.Coffee, 20, (0.03f, 0.076f), (0.104f, 0.108f), (0.131f, 0.172f)).At(foot).Shiny();
        coffee.Spot(0.126f, Crema, 20).At(foot + Vector3.Up * 0.203f);
        coffee.Fluted(Crema.Darker(0.15f), 6, 0.16f, (0.064f, -0.018f), (0.042f, 0), (0, 0.007f)).Shiny();
    });

    public static Model Scoop(ToppingData flavor) => Model.Of("Scoop", flavor, scoop =>
    {
        // Fudge would not show on a darker chocolate.
        var color = flavor == Chocolate ? flavor.Color.Lighter(0.12f) : flavor.Color;
        scoop.Lathe(color, 20, (0.085f, 0.015f), (ScoopRadius, 0.055f), (0.085f, 0.095f), (0.048f, 0.12f), (0, ScoopHeight));
        // A ruffled skirt round the foot, which hides the open lower edge of the ball, at 0.015.
        scoop.Fluted(color, 10, 0.045f, (0.07f, -0.004f), (0.102f, 0), (0.106f, 0.018f), (0.085f, 0.036f));

        // The chips lie flat on the scoop, where they get no outline of their own.
        for (var i = 0; flavor == Mint && i < 14; i++)
        {
            // Chips fall into three rings, of five, five and four. Radius and height place a chip
            // just off the surface, and rise sets how far it faces up: 0.33 is about 18 degrees
            // above level, 1.5 about 56 and 5 about 79. Stepping 137 degrees each time keeps
            // neighbours from lining up.
            var (radius, y, rise) = (i % 3) switch { 0 => (0.095f, 0.072f, 0.33f), 1 => (0.07f, 0.108f, 1.5f), _ => (0.03f, 0.128f, 5) };
            scoop.Spot(0.012f, Palette.DarkChocolate, 5).Turned(Quaternion.FromTo(Vector3.Up, Shapes.OnCircle(1, 137 * i, rise)))
                .At(Shapes.OnCircle(radius, 137 * i, y)).Of(Materials.Toon);
        }
    });

    // What goes over the scoops is built about the top of a scoop, since the good moves it onto the newest one.
    private static BakedGood Scooped(Model holder, params Vector3[] slots)
    {
        const float Cap = 0.085f;
        // Needs at least one slot, since an empty list would fail on slots[0]. The height allows
        // for one scoop: for the cone, 0.215 + 0.128 + 0.03 = 0.373.
        var node = holder.Build().Tappable(0.26f, slots[0].Y + ScoopHeight + 0.03f, 0.24f);
        node.Scale = GoodsScale;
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
                Poured(node, Fudge.Color.Darker(0.2f), ScoopRadius),
                Poured(node, Berry.Color, ScoopRadius),
                Scatter(node, Sweets.SprinkleColors, ScoopRadius + 0.008f, Cap, 0.008f),
                Show(node, Garnishes.Wafer, new(0.02f, -0.09f, 0), new(0, 0, -28)),
                Show(node, Garnishes.Cherry, default),
            ],
        });
    }
}
