/*
 * Puts the smoothie counter together under the inherited Root, around the board that the base
 * constructor has built with places 0.5 apart. Fruit crates stand along the back, blenders at the
 * left, and toppings along the front. Each crate and blender gets its own component, and the
 * blenders also get the shared Board. Finish comes last, adding the front corners and the
 * BakeryCounter.
 */
using static Cafe.Content.SmoothieMenu;

namespace Cafe.Content;

/// <summary>The smoothie counter's section of the counter.</summary>
public sealed class SmoothieBar() : GoodsSection(Counter, Palette.Wood.Lighter(0.15f), step: 0.5f)
{
    public Node Build()
    {
        AddBlender(new(-1.82f, 0, 0.12f));
        // This blender shows only with the large smoothie; the plant below holds nearly the same
        // spot until then.
        AddBlender(new(-2.65f, 0, 0.12f)).ShownWith(Large);
        StandIn(Props.PottedPlant, new(-2.7f, 0, 0.2f), Large).Scale = 1.6f;
        JuiceBarModels.ChoppingBoard.Build(Root, new(-1.85f, 0, -0.98f));
        AddCrates(Blueberry, Strawberry, Banana, Mango, Kiwi);
        JuiceBarModels.Pineapple.Build(Root, new(1.95f, 0, 0.2f));
        JuiceBarModels.Watermelon.Build(Root, new(2f, 0, -0.8f)).LocalEuler = new(0, 14, 0);
        AddCooler(CoconutWater, GreenJuice);

        var slice = Garnishes.Slice(Mango.Color);
        var lids = Model.Of("Dome lids", 0, stack => stack.Add(Smoothies.DomeCap).At(0, 0.045f, 0).Row(2, 0, 0.035f, 0));
        // Places 0 and 5 of the front row hold plain decoration, so the toppings take 1 to 4.
        BarClutter.Succulent.Build(Root, FrontRow(0));
        AddShaker(Granola, FrontRow(1), Props.Jar(Palette.Crust), Smoothies.Oats, Palette.Lime);
        AddTool(Honey, FrontRow(2), BarClutter.Napkins, JuiceBarModels.HoneyPot, Vector3.Up * JuiceBarModels.HoneyTip, -140);
        AddPieces(Slices, FrontRow(3), BarClutter.Candle, Utensils.Bowl(Palette.Sky, Garnishes.Slice(Kiwi.Color), lean: 35), slice);
        // The height carries on the pile's spacing: 0.045 for the first lid plus two steps of
        // 0.035 is 0.115.
        AddStack(DomeLid, FrontRow(4), BarClutter.Mugs, lids, Smoothies.DomeCap, 0.115f);
        BarClutter.Cactus.Build(Root, FrontRow(5));
        return Finish(Tips);
    }

    private Node AddBlender(Vector3 at)
    {
        var body = JuiceBarModels.Blender.Build(Root, at).Tappable(0.66f, 0.7f, 0.5f);
        ShowLevels(body, Speed, JuiceBarModels.BlenderParts);

        // The jug tips about a point before its lip, which lifts it clear of the cup.
        var pivot = Point("Pivot", body, new(0, 0.58f, -0.3f));
        // The jug is a child of the pivot, so the pivot's own position is taken off again. The
        // foot thus lands at JugFoot on the body's axis, while a turn of the pivot still swings
        // the whole jug, with its lip and contents.
        var jug = JuiceBarModels.Jug.Build(pivot, Vector3.Up * JuiceBarModels.JugFoot - pivot.LocalPosition);
        var mix = JuiceBarModels.Mix.Build(jug, Vector3.Up * 0.022f);
        return body.Add(new SmoothieBlender
        {
            Board = Board,
            Jug = pivot,
            Lip = Point("Lip", jug, new(0, JuiceBarModels.JugHeight, -JuiceBarModels.JugRim)),
            Stream = Fittings.Stream(Root, 0.03f),
            Contents = Point("Contents", jug, Vector3.Up * 0.11f),
            Liquid = mix,
            LiquidRenderer = mix.Get<MeshRenderer>(),
            PourSpot = Point("Pour", body, new(0, 0.022f, -0.42f)),
            PourTilt = -72,
            Gauge = Fittings.Gauge(body, new(0.28f, 0.7f, 0), 0.2f),
        }).Node;
    }

    private void AddCrates(params ToppingData[] fruits)
    {
        foreach (var (i, fruit) in fruits.Index())
        {
            // With five fruits and a pitch of 0.55, the crates run from x = -1.06 to 1.14, in the
            // order of the arguments. The box is always there; the pile, its sign and the piece to
            // pick are shown with the fruit.
            var box = JuiceBarModels.Crate.Build(Root, BackRow(i, fruits.Length, 0.55f));
            var crate = JuiceBarModels.Pile(fruit).Build(box).Tappable(0.52f, 0.34f, 0.42f).ShownWith(fruit);
            LeaveEmpty(box, fruit, 0.52f, 0.34f, 0.42f);
            var pick = JuiceBarModels.Fruit(fruit).Build(crate, new(0, JuiceBarModels.CrateTop + 0.1f, 0));
            pick.Scale = 1.3f;
            Fittings.Sign(crate, fruit, new(0, 0.085f, -0.25f), 0.16f);
            crate.Add(new FruitCrate
            {
                Fruit = fruit,
                Pick = pick,
                Products = [Smoothie, Large, Bowl],
                Cups = [Smoothies.Regular, Smoothies.Large, Smoothies.Bowl],
            });
        }
    }
}
