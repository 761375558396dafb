using static Cafe.Content.CoffeeMenu;

namespace Cafe.Content;

// What goes on drinks, and the waffle corner.
public static partial class CoffeeBar
{
    private const float ToppingRow = -1.6f;
    private const float ToppingPitch = 0.52f;
    /// <summary>
    /// Lifts bottles and the jar from the place's origin on the counter to the top of the coaster.
    /// </summary>
    private const float CoasterTop = 0.03f;

    private static void AddToppings(Node bar)
    {
        AddBottle(CaramelSauce, 0, Condiments.SqueezeBottle(CaramelSauce.Color), Condiments.SqueezeTip, BarClutter.Succulent);
        AddBottle(ChocolateSauce, 1, Condiments.SqueezeBottle(Palette.Chocolate), Condiments.SqueezeTip, BarClutter.Mugs);
        AddBottle(VanillaSyrup, 2, Condiments.SyrupBottle(VanillaSyrup.Color), Condiments.SyrupTip, BarClutter.Candle);
        AddBottle(HazelnutSyrup, 3, Condiments.SyrupBottle(HazelnutSyrup.Color), Condiments.SyrupTip, BarClutter.Napkins);
        AddBottle(Cream, 4, Condiments.CreamWhipper, Condiments.CreamTip, BarClutter.Cactus);

        // The jar takes the last of the six places. It is built apart from the bottles because its
        // lid plays the part of the bottle and no stream is set.
        var station = ToppingPlace(Marshmallows, bar, PlaceInRow(5), 0.38f, Props.Jar(Palette.Pink));
        var jar = Condiments.MarshmallowJar(Marshmallows.Color).Build(station, Vector3.Up * CoasterTop);
        station.Add(new ToppingStation
        {
            Topping = Marshmallows,
            Bottle = Condiments.JarLid.Build(jar, Vector3.Up * Condiments.JarMouth),
            Nozzle = Point("Mouth", jar, Vector3.Up * Condiments.JarMouth),
        });

        // Centred for six places: index 0 gives -2.5 * 0.52 = -1.3 and index 5 gives 1.3. Another
        // count needs another middle than 2.5.
        static Vector3 PlaceInRow(int index) => new((index - 2.5f) * ToppingPitch, 0, ToppingRow);

        void AddBottle(ToppingData topping, int index, Model model, float tip, Model standIn)
        {
            var place = ToppingPlace(topping, bar, PlaceInRow(index), 0.42f, standIn);
            var bottle = model.Build(place, Vector3.Up * CoasterTop);
            // The nozzle is a child of the bottle and moves with it, while the stream belongs to
            // the place. Cream gets the thicker stream, 0.03 against 0.014.
            place.Add(new ToppingStation
            {
                Topping = topping,
                Bottle = bottle,
                Nozzle = Point("Nozzle", bottle, Vector3.Up * tip),
                Stream = Fittings.Stream(place, topping.Kind == ToppingKind.Cream ? 0.03f : 0.014f),
            });
        }
    }

    private static void AddStacks(Node bar)
    {
        var lids = ToppingPlace(Lid, bar, new(-1.52f, 0, -0.92f), 0.26f, BarClutter.Teapot);
        Condiments.LidStack.Build(lids);
        // A separate model on top of the stack, so that ToppingStack can handle it apart from the
        // rest.
        var topLid = ToppingShapes.Lid.Build(lids, Vector3.Up * Condiments.LidStackTop);
        topLid.Scale = 0.88f;
        lids.Add(new ToppingStack { Topping = Lid, Top = topLid, PieceMesh = ToppingShapes.Lid.Mesh, PieceMaterial = Materials.Shiny });

        var sleeves = ToppingPlace(Sleeve, bar, new(-1.97f, 0, -0.92f), 0.26f, Props.PottedPlant);
        Condiments.SleeveStack.Build(sleeves);
        sleeves.Add(new ToppingStack { Topping = Sleeve, Top = Cups.Sleeve.Build(sleeves, Vector3.Up * Condiments.SleeveStackTop) });
    }

    /// <summary>A coaster with the topping's sign, unless it is its own picture, and what stands there until the topping is bought.</summary>
    private static Node ToppingPlace(ToppingData topping, Node bar, Vector3 at, float height, Model standIn)
    {
        StandIn(standIn, bar, at, topping);
        // Height is that of the tappable box, so callers pass more for a bottle, 0.42, than for a
        // low stack, 0.26.
        var place = Point(topping.Id, bar, at).Tappable(0.42f, height, 0.36f, new(0, 0, -0.04f)).ShownWith(topping);
        Condiments.Coaster.Build(place);
        if (!topping.GoesOnEvery)
            Fittings.Badge(topping).Build(place, new(0, 0.1f, -0.2f));
        return place;
    }

    private static void AddWaffles(Node bar)
    {
        var at = new Vector3(2.42f, 0, -0.98f);
        var iron = WaffleIron.Base.Build(bar, at).Tappable(0.56f, 0.24f, 0.6f).ShownWith(Waffle);
        // Batter, cooked waffle, plate point and steam all use this one height, so they stay
        // together if the iron changes.
        var plate = Vector3.Up * WaffleIron.PlateHeight;
        // Built before the maker, because the drizzle and fruit below become its children and so
        // follow the waffle wherever it goes.
        var cooked = Pastries.Waffle.Build(iron, plate);
        var jug = WaffleIron.Jug.Build(iron);
        // Extras and Shows list chocolate, strawberry and banana in the same order; keep them in
        // step when adding one. Strawberries start at 90 degrees and bananas at 30, so the pieces
        // alternate 60 degrees apart.
        iron.Add(new WaffleMaker
        {
            Waffle = Waffle,
            Lid = WaffleIron.Lid.Build(iron, WaffleIron.Hinge),
            LidOpen = new(168, 0, 0),
            Plate = Point("Plate", iron, plate),
            TopPoint = Point("Top", iron, plate + Vector3.Up * 0.06f),
            Batter = WaffleIron.Batter.Build(iron, plate),
            Cooked = cooked,
            Extras = [WaffleChocolate, WaffleStrawberry, WaffleBanana],
            Shows = [WaffleIron.Drizzle.Build(cooked, Vector3.Up * 0.06f), Fruit(cooked, WaffleIron.Strawberry, 90), Fruit(cooked, WaffleIron.Banana, 30)],
            Jug = jug,
            JugLip = Point("Lip", jug, WaffleIron.JugLip),
            JugPour = new Node("Pour", iron) { LocalPosition = new(0.2f, 0.42f, 0), LocalEuler = new(0, 0, 65) },
            Stream = Fittings.Stream(iron, 0.022f),
            Gauge = Fittings.Gauge(iron, new(0.22f, 0.36f, 0), 0.2f),
            Steam = Effects.Steam(iron, plate, 0.4f, 9),
        });
        StandIn(Props.Books, bar, at, Waffle).Scale = 1.25f;

        AddWaffleChocolate(bar, new(1.42f, 0, -0.84f));
        AddFruitBowl(bar, new(1.84f, 0, -0.74f), WaffleStrawberry, WaffleIron.Strawberry, Palette.Cream);
        AddFruitBowl(bar, new(1.74f, 0, -1.13f), WaffleBanana, WaffleIron.Banana, Palette.Sky);
        // One vase fills the space of both bowls, so it takes both fruits and goes as soon as
        // either is bought.
        StandIn(Props.Vase, bar, new(1.8f, 0, -0.85f), WaffleStrawberry, WaffleBanana);
    }

    /// <summary>Three pieces round a waffle, the first at that angle.</summary>
    private static Node Fruit(Node waffle, Model piece, float angle)
    {
        // An empty parent groups the three pieces, so that a topping's fruit can be shown or
        // hidden as one node.
        var show = new Node(piece.Name, waffle);
        for (var i = 0; i < 3; i++)
            piece.Build(show, Shapes.OnCircle(0.105f, angle + 120 * i, 0.055f));
        return show;
    }

    private static void AddWaffleChocolate(Node bar, Vector3 at)
    {
        var station = Point(WaffleChocolate.Id, bar, at).Tappable(0.28f, 0.34f, 0.3f).ShownWith(WaffleChocolate);
        var bottle = WaffleIron.ChocolateBottle.Build(station);
        Fittings.Badge(WaffleChocolate, 0.17f).Build(station, new(0, 0.08f, -0.15f));
        // The nozzle hangs on the bottle, which is the source, so it tips with it; the stream
        // stays with the station.
        station.Add(new WaffleTopping
        {
            Topping = WaffleChocolate,
            Source = bottle,
            Nozzle = Point("Nozzle", bottle, Vector3.Up * WaffleIron.ChocolateTip),
            Stream = Fittings.Stream(station, 0.012f),
        });
    }

    private static void AddFruitBowl(Node bar, Vector3 at, ToppingData topping, Model fruit, Color china)
    {
        var bowl = WaffleIron.Bowl(fruit, china).Build(bar, at).Tappable(0.32f, 0.17f, 0.3f).ShownWith(topping);
        // The source is a bare point at 0.17, the height of the bowl's tappable box. Fruit is not
        // poured, so no nozzle or stream is set.
        bowl.Add(new WaffleTopping { Topping = topping, Source = Point("Source", bowl, Vector3.Up * 0.17f) });
    }
}
