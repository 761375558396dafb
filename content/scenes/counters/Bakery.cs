/*
 * Lays out the bakery's counter: the oven, platters, cooler and gift boxes, then a front row of
 * icing bags, sprinkles and cherries. `Build` sets these out and calls `Finish` last to get the
 * node it returns, while `AddOven` and `AddBag` put together the oven and the bags from their
 * parts.
 */
using static Cafe.Content.BakeryMenu;

namespace Cafe.Content;

/// <summary>The bakery's section of the counter.</summary>
public sealed class Bakery() : GoodsSection(Counter, Palette.PaleWood.Lighter(0.35f))
{
    public Node Build()
    {
        AddOven(new(-2.2f, 0, 0.02f));
        AddPlatters(
            (CandyCane, Palette.Sky.Lighter(0.55f), Props.Jar(Palette.Red)),
            (Macaron, Palette.Cream, null),
            (ChocolateCake, Palette.Pink.Lighter(0.5f), Props.Vase),
            (StrawberryCake, Palette.Mint.Lighter(0.35f), Props.Books));
        BakeryModels.ShowCake.Build(Root, new(1.92f, 0, 0.15f));
        AddCooler(Milk);

        BakeryModels.RollingPin.Build(Root, new(-1.95f, 0, -0.92f));
        BakeryModels.EggBowl.Build(Root, new(2.38f, 0, -0.85f));
        AddStack(Box, new(1.72f, 0, -0.85f), BarClutter.Teapot, BakeryModels.FlatBoxes, Bakes.GiftBox, 0.12f);

        // The numbers are places in the front row, 0 to 5 from here to the cherries; two tools
        // with the same number would stand in one spot.
        AddBag(PinkIcing, 0, Palette.Red, BarClutter.Succulent);
        AddBag(WhiteIcing, 1, Palette.Sky, null);
        AddBag(VanillaFrosting, 2, Palette.Gold, BarClutter.Candle);
        AddBag(ChocolateFrosting, 3, Palette.Gold, BarClutter.Napkins);
        AddShaker(Sprinkles, FrontRow(4), BarClutter.Mugs, Sweets.SprinkleColors, Palette.Pink);
        AddCherries(Cherry, FrontRow(5), Props.Jar(Palette.Pink));
        return Finish(Tips);
    }

    private void AddOven(Vector3 at)
    {
        var body = BakeryModels.Oven.Build(Root, at);
        float[] racks = [0.41f, 0, -0.41f];
        // Racks and gauges are both made from `racks`, so entry i of each has the same x and a
        // gauge stands in line with its rack. A fourth number there would add one of each.
        var oven = body.Add(new BakeryOven
        {
            Board = Board,
            Racks = Array.ConvertAll(racks, x => Point("Rack", body, new(x, BakeryModels.OvenFloor + 0.012f, -0.15f))),
            Gauges = Array.ConvertAll(racks, x => Fittings.Gauge(body, new(x, 0, -0.48f), 0.18f)),
            Door = BakeryModels.OvenDoor.Build(body, new(0, BakeryModels.OvenFloor, BakeryModels.OvenFront)),
            Display = Point("Display", body, new(0, 0.7f, -0.2f)),
        });
        AddButtons(
            oven, new(0, BakeryModels.OvenRoof - 0.02f, -0.14f), 26,
            new() { [Cookie] = Bakes.Cookie, [Gingerbread] = Bakes.Gingerbread, [Cupcake] = Bakes.Cupcake });
        ShowLevels(body, Speed, Utensils.TuningParts(new(-0.5f, 0.69f, 0.22f), new(0.3f, 0, 0)));
    }

    /// <summary>
    /// `AddTool` runs first, and the stand is then built under the node it returns.
    /// </summary>
    private void AddBag(ToppingData topping, int place, Color tie, Model? standIn) => Utensils.BagStand.Build(
        AddTool(topping, FrontRow(place), standIn, Utensils.PipingBag(topping.Color, tie), default, -25, Utensils.BagHolder));
}
