/*
 * Sets out what a drink or waffle is finished with, as places on the counter that carry the
 * component working them. `AddToppings` fills the front row with five bottles and the marshmallow
 * jar, `AddStacks` makes the piles of lids and sleeves, and `AddWaffles` makes the iron with its
 * chocolate bottle and fruit bowls. A model is built before any component that needs its node, and
 * a point that must move with a part hangs on that part.
 */
using static Cafe.Content.CoffeeMenu;

namespace Cafe.Content;

// What goes on drinks, and the waffle corner.
public sealed partial class CoffeeBar
{
    private void AddToppings()
    {
        // The tip height has to belong to the bottle model, since the nozzle is put that far up
        // it. Indexes 0 to 4 are front row places, and the marshmallows take 5.
        AddBottle(CaramelSauce, 0, Condiments.SqueezeBottle(CaramelSauce.Color), Condiments.SqueezeTip, BarClutter.Succulent);
        AddBottle(ChocolateSauce, 1, Condiments.SqueezeBottle(Palette.Chocolate), Condiments.SqueezeTip, BarClutter.Mugs);
        AddBottle(VanillaSyrup, 2, Condiments.SyrupBottle(VanillaSyrup.Color), Condiments.SyrupTip, BarClutter.Candle);
        AddBottle(HazelnutSyrup, 3, Condiments.SyrupBottle(HazelnutSyrup.Color), Condiments.SyrupTip, BarClutter.Napkins);
        AddBottle(Cream, 4, Condiments.CreamWhipper, Condiments.CreamTip, BarClutter.Cactus);

        var station = ToppingPlace(Marshmallows, FrontRow(5), 0.38f, Props.Jar(Palette.Pink));
        var jar = Condiments.MarshmallowJar(Marshmallows.Color).Build(station, Vector3.Up * CoasterTop);
        // Here the lid fills the role of the bottle, and the mouth hangs on the jar, so it stays
        // put when the lid moves.
        station.Add(new ToppingStation
        {
            Topping = Marshmallows,
            Bottle = Condiments.JarLid.Build(jar, Vector3.Up * Condiments.JarMouth),
            Nozzle = Point("Mouth", jar, Vector3.Up * Condiments.JarMouth),
        });

        void AddBottle(ToppingData topping, int index, Model model, float tip, Model standIn)
        {
            var place = ToppingPlace(topping, FrontRow(index), 0.42f, standIn);
            var bottle = model.Build(place, Vector3.Up * CoasterTop);
            // The nozzle hangs on the bottle and moves with it; the stream hangs on the place.
            // Cream gets 0.03 for its stream, the sauces and syrups 0.014.
            place.Add(new ToppingStation
            {
                Topping = topping,
                Bottle = bottle,
                Nozzle = Point("Nozzle", bottle, Vector3.Up * tip),
                Stream = Fittings.Stream(place, topping.Kind == ToppingKind.Cream ? 0.03f : 0.014f),
            });
        }
    }

    private void AddStacks()
    {
        var lids = ToppingPlace(Lid, new(-1.52f, 0, -0.92f), 0.26f, BarClutter.Teapot);
        Condiments.LidStack.Build(lids);
        // A node of its own on top of the stack, so that it can move while the stack stays.
        var topLid = ToppingShapes.Lid.Build(lids, Vector3.Up * Condiments.LidStackTop);
        topLid.Scale = 0.88f;
        lids.Add(new ToppingStack { Topping = Lid, Top = topLid, PieceMesh = ToppingShapes.Lid.Mesh, PieceMaterial = Materials.Shiny });

        var sleeves = ToppingPlace(Sleeve, new(-1.97f, 0, -0.92f), 0.26f, Props.PottedPlant);
        Condiments.SleeveStack.Build(sleeves);
        sleeves.Add(new ToppingStack { Topping = Sleeve, Top = Cups.Sleeve.Build(sleeves, Vector3.Up * Condiments.SleeveStackTop) });
    }

    private void AddWaffles()
    {
        var at = new Vector3(2.42f, 0, -0.98f);
        var iron = WaffleIron.Base.Build(Root, at).Tappable(0.56f, 0.24f, 0.6f).ShownWith(Waffle);
        var plate = Vector3.Up * WaffleIron.PlateHeight;
        // Made ahead of the `WaffleMaker` because the extras are built on it, and so are hidden
        // whenever the waffle is.
        var cooked = Pastries.Waffle.Build(iron, plate);
        var jug = WaffleIron.Jug.Build(iron);
        // `Extras` and `Shows` run in step: chocolate with the drizzle, then strawberry, then
        // banana. Keep them so when adding one. `JugPour` is only a pose, 0.42 up and rolled by 65
        // degrees.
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
            Shows =
            [
                WaffleIron.Drizzle.Build(cooked, Vector3.Up * 0.06f),
                Fruit(cooked, WaffleIron.Strawberry, 90),
                Fruit(cooked, WaffleIron.Banana, 30),
            ],
            Jug = jug,
            JugLip = Point("Lip", jug, WaffleIron.JugLip),
            JugPour = new Node("Pour", iron) { LocalPosition = new(0.2f, 0.42f, 0), LocalEuler = new(0, 0, 65) },
            Stream = Fittings.Stream(iron, 0.022f),
            Gauge = Fittings.Gauge(iron, new(0.04f, 0.36f, 0.15f), 0.2f),
            Steam = Effects.Steam(iron, plate, 0.4f, 9),
        });
        StandIn(Props.Books, at, Waffle).Scale = 1.25f;

        AddWaffleChocolate(new(1.42f, 0, -0.84f));
        AddFruitBowl(new(1.84f, 0, -0.74f), WaffleStrawberry, WaffleIron.Strawberry, Palette.Cream);
        AddFruitBowl(new(1.74f, 0, -1.13f), WaffleBanana, WaffleIron.Banana, Palette.Sky);
        // One vase stands in for both bowls, so it is placed between them.
        StandIn(Props.Vase, new(1.8f, 0, -0.85f), WaffleStrawberry, WaffleBanana);
    }

    /// <summary>Three pieces round a waffle, the first at that angle.</summary>
    private static Node Fruit(Node waffle, Model piece, float angle)
    {
        // Strawberries start from 90 and stand at 90, 210 and 330, bananas from 30 at 30, 150 and
        // 270, so with both on the waffle they alternate every 60 degrees.
        var show = new Node(piece.Name, waffle);
        for (var i = 0; i < 3; i++)
            piece.Build(show, Shapes.OnCircle(0.105f, angle + 120 * i, 0.055f));
        return show;
    }

    private void AddWaffleChocolate(Vector3 at)
    {
        var station = Point(WaffleChocolate.Id, Root, at).Tappable(0.28f, 0.34f, 0.3f).ShownWith(WaffleChocolate);
        var bottle = WaffleIron.ChocolateBottle.Build(station);
        Fittings.Sign(station, WaffleChocolate, new(0, 0.08f, -0.15f), 0.17f);
        station.Add(new WaffleTopping
        {
            Topping = WaffleChocolate,
            Source = bottle,
            Nozzle = Point("Nozzle", bottle, Vector3.Up * WaffleIron.ChocolateTip),
            Stream = Fittings.Stream(station, 0.012f),
        });
    }

    private void AddFruitBowl(Vector3 at, ToppingData topping, Model fruit, Color china)
    {
        var bowl = WaffleIron.Bowl(fruit, china).Build(Root, at).Tappable(0.32f, 0.17f, 0.3f).ShownWith(topping);
        // A bowl gets neither nozzle nor stream: its source is just a point 0.17 up, where the
        // chocolate's is the bottle itself.
        bowl.Add(new WaffleTopping { Topping = topping, Source = Point("Source", bowl, Vector3.Up * 0.17f) });
    }
}
