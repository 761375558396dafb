namespace Cafe.Content;

/// <summary>A counter whose goods wait on a board, and whose tools hop over to dress them.</summary>
public abstract class GoodsSection : Section
{
    /// <param name="step">From one good's place to the next: more than the widest good, dressed, is wide.</param>
    protected GoodsSection(CounterData counter, Color boardColor, float step = Utensils.BoardStep) : base(counter)
    {
        var board = Utensils.Board(counter.Color, boardColor, step).Build(Root, Middle);
        // Goods stand in one row, as two would bring the nearer row's goods, which look bigger, over the farther row's.
        var (marks, places) = SixPlaces(board, Utensils.Napkin(counter.Color.Lighter(0.3f)), Utensils.BoardTop, step);
        Board = board.Add(new DecorBoard { Marks = marks, Places = places });
    }

    protected DecorBoard Board { get; }

    /// <summary>A tool that stands on its coaster, and turns by <paramref name="tilt"/> to bring its nozzle over a good.</summary>
    protected Node AddTool(ToppingData topping, Vector3 at, Model? standIn, Model tool, Vector3 nozzle, float tilt, float lift = CoasterTop)
    {
        var place = ToppingPlace(topping, at, 0.42f, standIn);
        var source = tool.Build(place, Vector3.Up * lift);
        return place.Add(new BakeryTopping
        {
            Topping = topping,
            Source = source,
            Nozzle = Point("Nozzle", source, nozzle),
            Tilt = tilt,
            Over = 0.07f,
            Shakes = topping.Kind == ToppingKind.Sprinkles,
        }).Node;
    }

    protected void AddShaker(ToppingData topping, Vector3 at, Model? standIn, IReadOnlyList<Color> contents, Color cap) =>
        AddTool(topping, at, standIn, Utensils.Shaker(contents, cap), Vector3.Up * Utensils.ShakerTop, -150);

    /// <summary>A pot of loose pieces, of which the top one is carried over.</summary>
    protected void AddPieces(ToppingData topping, Vector3 at, Model? standIn, Model pot, Model piece) =>
        pot.Build(AddTool(topping, at, standIn, piece, default, 0, CoasterTop + Utensils.BowlTop + 0.03f), Vector3.Up * CoasterTop);

    protected void AddCherries(ToppingData topping, Vector3 at, Model standIn) =>
        AddPieces(topping, at, standIn, Utensils.Bowl(Palette.Cream, Garnishes.Cherry), Garnishes.Cherry);

    /// <summary>Answers a tap on <paramref name="place"/> while it stands empty, until <paramref name="item"/> is on the menu.</summary>
    protected static void LeaveEmpty(Node place, MenuItemData item, float width, float height, float depth) =>
        Point("Empty", place, Vector3.Zero).Tappable(width, height, depth).ShownUntil(item).Add(new EmptyPlace { Place = place });

    /// <summary>A stack of boxes or lids, with one more on top.</summary>
    protected void AddStack(ToppingData topping, Vector3 at, Model standIn, Model stack, Model top, float height)
    {
        var place = ToppingPlace(topping, at, 0.28f, standIn);
        stack.Build(place);
        place.Add(new BakeryTopping { Topping = topping, Source = top.Build(place, Vector3.Up * height) });
    }

    protected static void AddButtons(
        BakeryOven oven, Vector3 at, float lean, Dictionary<BakedData, Template<BakedGood>> products) => AddButtons(
        [.. products.Keys], baked => baked.ButtonColor, oven.Node, at, lean,
        (baked, cap, picture) => new OvenButton { Baked = baked, Template = products[baked], Oven = oven, Cap = cap, Picture = picture });

    protected Node Finish(UpgradeData tips)
    {
        AddFrontCorners(tips);
        return Root.Add(new BakeryCounter { Board = Board, Oven = Root.GetInChildren<BakeryOven>() }).Node;
    }
}
