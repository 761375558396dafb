/*
 * Puts the ice-cream counter together under the inherited Root, whose board the base constructor
 * has already built. Vessels come from stacks at the back and flavours from tubs: AddVessels
 * returns the stack nodes, and AddTubs gives that one array to each tub. Toppings fill the front
 * row through the base class's helpers. The milkshake mixer has to be added before Finish, which
 * searches Root for a BakeryOven to hand to the BakeryCounter.
 */
using static Cafe.Content.IceCreamMenu;

namespace Cafe.Content;

/// <summary>The ice-cream counter's section of the counter.</summary>
public sealed class IceCreamParlour() : GoodsSection(Counter, Palette.White)
{
    public Node Build()
    {
        AddMixer(new(-2.35f, 0, 0.05f));
        // The stacks are built first, as arguments, and come in the order in which AddTubs lists
        // its Products and Templates: cone, cup, affogato. Change one order and the other two must
        // follow.
        AddTubs(
            AddVessels(Cone, new(-1.72f, 0, -0.92f), ParlourModels.ConeRack, 1, null),
            AddVessels(ScoopCup, new(1.7f, 0, -0.85f), IceCreams.PaperCup, 3, BarClutter.Teapot),
            AddVessels(Affogato, new(2.28f, 0, -0.85f), IceCreams.Coupe, 1, Props.Vase));
        ParlourModels.GiantCone.Build(Root, new(1.92f, 0, 0.2f));
        ParlourModels.Parasol.Build(Root, new(-2.55f, 0, -0.72f)).Scale = 0.85f;
        AddCooler(IcePop, IceSandwich);

        AddTool(EspressoShot, FrontRow(0), BarClutter.Mugs, ParlourModels.CoffeeJug, new(0, ParlourModels.JugLip, -0.12f), -75);
        AddSauce(Fudge, 1, Palette.Chocolate, BarClutter.Succulent);
        AddSauce(Berry, 2, Berry.Color, BarClutter.Candle);
        AddShaker(Sprinkles, FrontRow(3), BarClutter.Napkins, Sweets.SprinkleColors, Palette.Sky);
        AddPieces(Wafer, FrontRow(4), BarClutter.Cactus, ParlourModels.WaferPot, Garnishes.Wafer);
        AddCherries(Cherry, FrontRow(5), Props.Jar(Palette.Mint));
        return Finish(Tips);
    }

    private void AddMixer(Vector3 at)
    {
        var body = ParlourModels.Mixer.Build(Root, at).ShownWith(Milkshake);
        // One x for each side, mirrored about the middle. Racks, spindles and gauges are all made
        // from this array, so the same index means the same side in each.
        float[] racks = [ParlourModels.MixerSpindleX, -ParlourModels.MixerSpindleX];
        var mixer = body.Add(new BakeryOven
        {
            Board = Board,
            Blends = true,
            BusyKey = "bar.machine_busy",
            Racks = Array.ConvertAll(racks, x => Point("Rack", body, new(x, ParlourModels.MixerFloor, -0.14f))),
            Spindles = Array.ConvertAll(racks, x => ParlourModels.Spindle.Build(body, new(x, ParlourModels.MixerHead - 0.03f, -0.13f))),
            Gauges = Array.ConvertAll(racks, x => Fittings.Gauge(body, new(x, ParlourModels.MixerHead + 0.1f, -0.16f), 0.18f)),
            Display = Point("Display", body, new(0, 0.7f, -0.2f)),
        });
        AddButtons(mixer, new(0.72f, 0.01f, -0.22f), 35, new() { [Milkshake] = IceCreams.Milkshake });
        ShowLevels(body, Speed, Utensils.TuningParts(new(-0.3f, 0.69f, 0.1f), new(0.28f, 0, 0)));
        StandIn(Props.Jar(Palette.Strawberry), at + new Vector3(-0.3f, 0, 0.1f), Milkshake).Scale = 1.7f;
        StandIn(Props.Jar(Palette.Vanilla), at + new Vector3(0.2f, 0, 0), Milkshake).Scale = 1.3f;
    }

    /// <summary>The stack that new ones of a product are taken from.</summary>
    private Node AddVessels(BakedData product, Vector3 at, Model vessel, int count, Model? standIn)
    {
        // The cone passes null, which leaves its place bare until it is bought.
        if (standIn != null)
            StandIn(standIn, at, product);
        var stack = ParlourModels.Stack(vessel, count, 0.05f).Build(Root, at);
        stack.Scale = Garnishes.GoodsScale;
        return stack.ShownWith(product);
    }

    private void AddTubs(params Node[] stacks)
    {
        ToppingData[] flavors = [Strawberry, Vanilla, Chocolate, Mint];
        foreach (var (i, flavor) in flavors.Index())
        {
            // The well stays in view, while the tub inside it shows only with its flavour. Until
            // then LeaveEmpty answers taps on the well, over a volume of the same size.
            var well = ParlourModels.Tub.Build(Root, BackRow(i, flavors.Length));
            var tub = new Node(flavor.Id, well).Tappable(0.6f, 0.34f, 0.46f).ShownWith(flavor);
            LeaveEmpty(well, flavor, 0.6f, 0.34f, 0.46f);
            Fittings.Sign(tub, flavor, new(0, 0.1f, -0.28f), 0.17f);
            tub.Add(new ScoopTub
            {
                Flavor = flavor,
                Products = [Cone, ScoopCup, Affogato],
                Templates = [IceCreams.Cone, IceCreams.ScoopCup, IceCreams.Affogato],
                Sources = stacks,
                Surface = ParlourModels.Heap(flavor).Build(tub, Vector3.Up * ParlourModels.TubTop),
                ScoopScale = Garnishes.GoodsScale,
                ScoopMesh = IceCreams.Scoop(flavor).Mesh,
                ScoopMaterial = Materials.Toon,
            });
        }
    }

    /// <summary>
    /// The nozzle is at the bottle's tip, so a turn of 150 degrees, 30 short of upside down, points
    /// it at the good.
    /// </summary>
    private void AddSauce(ToppingData sauce, int place, Color bottle, Model standIn) =>
        AddTool(sauce, FrontRow(place), standIn, Condiments.SqueezeBottle(bottle), Vector3.Up * Condiments.SqueezeTip, -150);
}
