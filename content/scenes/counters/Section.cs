namespace Cafe.Content;

/// <summary>
/// A counter's part of the scene while it is being put together. Machines stand at the back corners, shelves between them, the
/// tray or board in the middle and toppings along the front, each row low enough to see over. Heights are from the counter top.
/// </summary>
public abstract class Section(CounterData counter)
{
    protected const float ShelfRow = 0.58f;
    protected const float CoasterTop = 0.03f;

    private const float PictureUnits = 100;

    protected static readonly Vector3 Middle = new(0, 0, -0.6f);

    protected Node Root { get; } =
        new Node(counter.Id) { LocalPosition = Vector3.Up * CafeScene.CounterY }.Add(new BarCounter { Counter = counter }).Node;

    protected static Node Point(string name, Node parent, Vector3 at) => new(name, parent) { LocalPosition = at };

    /// <summary>One of the six places along the front edge, from the left.</summary>
    protected static Vector3 FrontRow(int index) => new((index - 2.5f) * 0.52f, 0, -1.6f);

    /// <summary>One of so many places along the back edge, from the left.</summary>
    protected static Vector3 BackRow(int index, int count, float pitch = Shelves.PlatterWidth + 0.02f) =>
        new((index - (count - 1) / 2f) * pitch + 0.04f, 0, ShelfRow);

    /// <summary>
    /// Six marks in one row, from the left, each <paramref name="step"/> from the next, which must be wider than what stands on
    /// them. The rack spreads the ones that its upgrade has opened over the whole row.
    /// </summary>
    protected static (Node[] Marks, Node[] Places) SixPlaces(Node tray, Model mark, float top, float step, float shift = 0)
    {
        Node[] marks = [.. Enumerable.Range(0, 6).Select(column => mark.Build(tray, new((column - 2.5f) * step + shift, top, 0)))];
        return (marks, Array.ConvertAll(marks, at => Point("Place", tray, at.LocalPosition + Vector3.Up * 0.008f)));
    }

    protected static void ShowLevels(Node node, UpgradeData upgrade, IEnumerable<(Model Model, Vector3 At)> levels) =>
        node.Add(new UpgradeVisual { Upgrade = upgrade, Levels = [.. levels.Select(level => level.Model.Build(node, level.At))] });

    /// <summary>A leaning console with a button for each item, which <paramref name="wire"/> makes work from its cap and picture.</summary>
    protected static void AddButtons<T>(
        IReadOnlyList<T> items, Func<T, Color> color, Node parent, Vector3 at, float lean, Func<T, Node, Image, MachineButton> wire)
        where T : MenuItemData
    {
        const float Size = MachineParts.ButtonPitch;
        var console = MachineParts.Console(items.Count).Build(parent, at);
        console.LocalEuler = new(lean, 0, 0);
        foreach (var (i, item) in items.Index())
        {
            var button = Point(item.Id, console, MachineParts.ButtonAt(i, items.Count)).ShownWith(item);
            var cap = MachineParts.Cap(color(item)).Build(button).Add<StationIcon>().Node;
            var picture = Picture(cap, Vector3.Forward * -(MachineParts.CapDepth + 0.004f), 0.21f);
            button.Tappable(Size, Size + 0.03f, 0.1f, Vector3.Up * -(Size + 0.03f) / 2).Add(wire(item, cap, picture));
        }
    }

    /// <summary>A picture that lies on a machine, for the game to fill in.</summary>
    protected static Image Picture(Node parent, Vector3 at, float size)
    {
        var canvas = new RectNode("Picture", parent) { Size = new(PictureUnits), Scale = size / PictureUnits, LocalPosition = at };
        canvas.Add(new Canvas(PaintPass.Scene));
        return new RectNode("Icon", canvas).Stretch().Add(new Image { PreserveAspect = true });
    }

    /// <summary>Something that stands in a station's place until one of its items is bought.</summary>
    protected Node StandIn(Model model, Vector3 at, params MenuItemData[] until) => model.Build(Root, at).ShownUntil(until);

    /// <summary>
    /// A coaster with the topping's sign, unless it is its own picture, and what stands there until the topping is bought.
    /// </summary>
    protected Node ToppingPlace(ToppingData topping, Vector3 at, float height, Model? standIn)
    {
        if (standIn != null)
            StandIn(standIn, at, topping);
        var place = Point(topping.Id, Root, at).Tappable(0.42f, height, 0.36f, new(0, 0, -0.04f)).ShownWith(topping);
        Condiments.Coaster.Build(place);
        if (!topping.GoesOnEvery)
            Fittings.Sign(place, topping, new(0, 0.1f, -0.2f));
        return place;
    }

    protected void AddPlatters(params (PastryData Pastry, Color Liner, Model? StandIn)[] shelves)
    {
        foreach (var (i, (pastry, liner, standIn)) in shelves.Index())
        {
            Shelves.Platter(pastry, Root, BackRow(i, shelves.Length), liner);
            if (standIn != null)
                StandIn(standIn, BackRow(i, shelves.Length), pastry);
        }
    }

    protected void AddCooler(params BottleData[] drinks)
    {
        var at = new Vector3(2.84f, 0, 0.34f);
        Shelves.Cooler(Root, at, drinks);
        StandIn(Props.PottedPlant, at + new Vector3(0.1f, 0, 0), drinks).Scale = 1.7f;
    }

    protected void AddFrontCorners(UpgradeData tips)
    {
        Props.TipJar(tips, Root, new(-2.2f, 0, -1.5f));
        Props.Bin(Root, new(2.13f, 0, -1.7f)).Node.Scale = 0.8f;
    }
}
