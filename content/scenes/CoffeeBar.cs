using static Cafe.Content.CoffeeMenu;

namespace Cafe.Content;

/// <summary>
/// The coffee bar's section of the counter. Machines stand at the back corners, pastries between them, the tray in the middle
/// and toppings along the front, each row low enough to see over. Heights are measured from the counter top.
/// </summary>
public static partial class CoffeeBar
{
    private const float CounterTop = 0.55f;
    private const float ShelfRow = 0.58f;

    public static BarCounter Build()
    {
        var bar = new Node("Coffee bar") { LocalPosition = Vector3.Up * CounterTop };
        AddDispenser(bar, new(-1.99f, 0, -0.02f));
        AddPastries(bar);
        AddBlender(bar, new(1.9f, 0, 0.12f));
        AddCooler(bar, new(2.84f, 0, 0.34f));
        AddTray(bar, new(0, 0, -0.6f));
        AddToppings(bar);
        AddStacks(bar);
        AddWaffles(bar);
        AddOven(bar, new(-2.52f, 0, -0.98f));
        AddMints(bar, new(-1.8f, 0, -1.64f));
        Props.TipJar(Tips, bar, new(-2.2f, 0, -1.5f));
        Props.Bin(bar, new(2.13f, 0, -1.7f)).Node.Scale = 0.8f;
        return bar.Add(new BarCounter { Counter = Counter });
    }

    /// <summary>Something that stands in a station's place until one of its items is bought.</summary>
    private static Node StandIn(Model model, Node parent, Vector3 at, params MenuItemData[] until) => model.Build(parent, at).ShownUntil(until);

    private static void ShowLevels(Node node, UpgradeData upgrade, IEnumerable<(Model Model, Vector3 At)> levels) =>
        node.Add(new UpgradeVisual { Upgrade = upgrade, Levels = [.. levels.Select(level => level.Model.Build(node, level.At))] });

    private static Node Point(string name, Node parent, Vector3 at) => new(name, parent) { LocalPosition = at };

    private static void AddPastries(Node bar)
    {
        (PastryData Pastry, Color Liner, Model? StandIn)[] shelves =
        [
            (Muffin, Palette.Sky.Lighter(0.55f), Props.Jar(Palette.Caramel)),
            (Croissant, Palette.Cream, null),
            (Donut, Palette.Mint.Lighter(0.35f), Props.Vase),
            (CinnamonRoll, Palette.Pink.Lighter(0.5f), Props.Books),
        ];

        foreach (var (i, (pastry, liner, standIn)) in shelves.Index())
        {
            var at = new Vector3((i - 1.5f) * (Shelves.PlatterWidth + 0.02f) + 0.04f, 0, ShelfRow);
            Shelves.Platter(pastry, bar, at, liner);
            if (standIn != null)
                StandIn(standIn, bar, at, pastry);
        }
    }

    private static void AddCooler(Node bar, Vector3 at)
    {
        BottleData[] drinks = [OrangeJuice, SparklingWater];
        Shelves.Cooler(bar, at, drinks);
        StandIn(Props.PottedPlant, bar, at + new Vector3(0.1f, 0, 0), drinks).Scale = 1.7f;
    }

    // Two staggered rows, so that no cup hides another. The front row fills first.
    private static void AddTray(Node bar, Vector3 at)
    {
        const float Step = 0.335f, Row = 0.19f;
        var tray = BarFurniture.Tray.Build(bar, at);
        int[] columns = [2, 4, 0, 3, 1, 5];
        var mats = Array.ConvertAll(
            columns, column => BarFurniture.Doily.Build(tray, new((column - 2.5f) * Step, BarFurniture.TrayTop, column % 2 == 0 ? -Row : Row)));
        tray.Add(new ServingTray { Marks = mats, Places = Array.ConvertAll(mats, mat => Point("Place", tray, mat.LocalPosition + Vector3.Up * 0.008f)) });
    }

    private static void AddOven(Node bar, Vector3 at) => ShowLevels(BarFurniture.Oven.Build(bar, at), OvenSpeed, BarFurniture.OvenUpgrades);

    private static void AddMints(Node bar, Vector3 at) => ShowLevels(BarFurniture.MintBowl.Build(bar, at), Patience, BarFurniture.MintUpgrades);
}
