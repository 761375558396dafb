/*
 * Builds the two drink makers with their buttons, queue screens, spouts and gauges. `AddDispenser`
 * makes one `CoffeeDispenser` that serves both the espresso machine and the cocoa pot, and
 * `AddBlender` makes a `BlenderStation`. `DrinksOf` filters the menu by station, and so decides
 * which drinks get a button and which ones the pot and blender are shown with. A maker is created
 * before its buttons, since each button holds it.
 */
using static Cafe.Content.CoffeeMenu;

namespace Cafe.Content;

// The espresso machine with its cocoa pot, and the blender.
public sealed partial class CoffeeBar
{
    private void AddDispenser(Vector3 at)
    {
        var machine = CoffeeMachine.Body.Build(Root, at);
        var cocoaAt = new Vector3(-1.06f, 0, 0.2f);
        var pot = CoffeeMachine.CocoaPot.Build(machine, cocoaAt).ShownWith(DrinksOf(DrinkStation.Cocoa));
        // The pot is placed relative to the machine, so the machine's position is added here to
        // put the sack in the same spot.
        StandIn(BarClutter.BeanSack, at + cocoaAt, DrinksOf(DrinkStation.Cocoa));

        var dispenser = machine.Add(new CoffeeDispenser
        {
            HotSmallCup = Cups.HotSmall,
            HotMediumCup = Cups.HotMedium,
            ColdCup = Cups.Cold,
            QueueIcons = QueueScreen(machine, new(0, 0.07f, -0.3f), lean: 35, places: 3, pitch: 0.14f),
            Display = Point("Display", machine, new(0, CoffeeMachine.Top, -0.2f)),
            Spouts = [Spout(machine, CoffeeMachine.SpoutX), Spout(machine, -CoffeeMachine.SpoutX)],
            Cocoa = pot.Add(new CocoaPot
            {
                Chocolate = CoffeeMachine.Chocolate.Build(pot, new(0, 0, 0.05f)),
                Paddle = CoffeeMachine.Paddle.Build(pot, new(0, CoffeeMachine.CocoaLevel + 0.016f, 0.05f)),
                Steam = Effects.Steam(pot, new(0, CoffeeMachine.CocoaLevel, 0.05f), 0.2f, 8),
            }),
        });

        AddButtons(dispenser, DrinkStation.Machine, machine, new(0, 0.52f, -0.16f), lean: 26);
        // The same dispenser makes these, but they hang on the pot, so hiding the pot hides them
        // too.
        AddButtons(dispenser, DrinkStation.Cocoa, pot, new(0, 0.01f, -0.34f), lean: 35);
        ShowLevels(machine, BrewSpeed, CoffeeMachine.Upgrades);
    }

    /// <summary>
    /// Seat, nozzle and gauge all follow `x`, which keeps the nozzle above its seat. The gauge is
    /// offset by +0.17 for either spout, not mirrored.
    /// </summary>
    private static CoffeeDispenser.Spout Spout(Node machine, float x) => new()
    {
        Seat = Point("Seat", machine, new(x, CoffeeMachine.DripTray, CoffeeMachine.SpoutZ)),
        Nozzle = Point("Nozzle", machine, new(x, 0.47f, CoffeeMachine.SpoutZ + 0.03f)),
        Stream = Fittings.Stream(machine),
        Gauge = Fittings.Gauge(machine, new(x + 0.17f, 0.12f, -0.42f), 0.17f),
    };

    private void AddBlender(Vector3 at)
    {
        var frappes = DrinksOf(DrinkStation.Blender);
        var stand = BarBlender.Base.Build(Root, at).ShownWith(frappes);
        var pivot = Point("Pivot", stand, BarBlender.Pivot);
        // The pivot node lies at `Pivot` and the jar is set back by the same amount, so at rest it
        // stands at `JarFoot`: with a pivot at 0.3 and a foot at 0.1, 0.3 + (0.1 - 0.3) = 0.1.
        // Turning the pivot tips the jar about that point, which is why the station's `Jar` is the
        // pivot.
        var jar = BarBlender.Jar.Build(pivot, Vector3.Up * BarBlender.JarFoot - BarBlender.Pivot);
        // The liquid starts 0.025 up and is 0.025 shorter than the jar, so a full one ends level
        // with the rim. The lip hangs on the jar and tips with it; the seat stays with the stand.
        var blender = stand.Add(new BlenderStation
        {
            HotSmallCup = Cups.HotSmall,
            HotMediumCup = Cups.HotMedium,
            ColdCup = Cups.Cold,
            QueueIcons = QueueScreen(stand, new(-0.42f, 0, -0.42f), lean: 55, places: 2, pitch: 0.12f),
            Display = Point("Display", stand, Vector3.Up * 0.6f),
            Jar = pivot,
            JarLiquid = jar.Add(new LiquidVolume
            {
                InnerBottom = 0.025f,
                Height = BarBlender.JarHeight - 0.025f,
                BottomRadius = BarBlender.JarFootRadius,
                TopRadius = BarBlender.JarRim,
                Material = Materials.Plain,
                IceMesh = BarBlender.Ice.Mesh,
            }),
            Spout = Point("Lip", jar, new(-BarBlender.JarRim, BarBlender.JarHeight, 0)),
            Seat = Point("Seat", stand, BarBlender.Seat),
            Stream = Fittings.Stream(stand, 0.028f),
            Gauge = Fittings.Gauge(stand, new(0.28f, 0.66f, 0), 0.2f),
        });

        AddButtons(blender, DrinkStation.Blender, stand, new(0.06f, 0.01f, -0.47f), lean: 55);
        ShowLevels(stand, BlendSpeed, BarBlender.Upgrades);
        StandIn(Props.Jar(Palette.Chocolate), at + new Vector3(-0.25f, 0, 0), frappes).Scale = 1.45f;
        StandIn(Props.Jar(Palette.Cream), at + new Vector3(0.12f, 0, -0.05f), frappes).Scale = 1.15f;
    }

    /// <summary>
    /// In menu order, and empty if no drink uses the station.
    /// </summary>
    private static DrinkData[] DrinksOf(DrinkStation station) => [.. Drinks.Where(drink => drink.Station == station)];

    private static void AddButtons(DrinkMaker maker, DrinkStation station, Node parent, Vector3 at, float lean) => AddButtons(
        DrinksOf(station), drink => drink.ButtonColor, parent, at, lean,
        (drink, cap, picture) => new DispenserButton { Drink = drink, Maker = maker, Cap = cap, Picture = picture });

    /// <summary>
    /// The screen and the pictures get the same `places` and `pitch`, so that each picture falls in
    /// its slot. The result has `places` images, which limits how much of a queue can be shown.
    /// </summary>
    private static Image[] QueueScreen(Node parent, Vector3 at, float lean, int places, float pitch)
    {
        var screen = MachineParts.Screen(places, pitch).Build(parent, at);
        screen.LocalEuler = new(lean, 0, 0);
        return [.. Enumerable.Range(0, places).Select(i => Picture(screen, MachineParts.ScreenAt(i, places, pitch), pitch))];
    }
}
