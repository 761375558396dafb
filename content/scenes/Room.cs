using static Cafe.Content.RoomPlan;

namespace Cafe.Content;

/// <summary>
/// The cafe around the counters: its room, decor and street. <see cref="Build"/> it under the day's node while that is still
/// asleep, and once the counters are there too, call <see cref="Paint"/>.
/// </summary>
public sealed partial class Room
{
    /// <summary>Stands on the floor, from which the room's models are measured.</summary>
    private readonly Node root;

    private Room(Node level)
    {
        root = new("Room", level) { LocalPosition = new(0, FloorY, 0) };
        RoomShell.Model.Build(root);
        foreach (var margin in RoomShell.Margins)
            margin.Build(root);
        CounterTop.Model.Build(root);
        Furniture.Fixed.Build(root);
        foreach (var margin in Furniture.Margins)
            margin.Build(root);

        Door = AddDoor();
        Tables = root.Add(new CafeTables { Tables = [AddTable(-1), AddTable(1)] });
        AddChalkboard();
        AddKeepsakes();
        AddGifts();
        AddDecor();
        AddStreet();
        level.Add(MakeDayLight());
        level.Add<BarCamera>();
    }

    public CafeDoor Door { get; }

    public CafeTables Tables { get; }

    /// <summary>Adds the room under <paramref name="level"/>, and the day's light and the camera's framing to that node itself.</summary>
    public static Room Build(Node level) => new(level);

    /// <summary>A canvas in the scene, in hundredths of a unit.</summary>
    private static RectNode AddCanvas(Node parent, Vector3 at, Vector2 size)
    {
        var canvas = new RectNode("Canvas", parent) { Size = size, LocalPosition = at, Scale = 0.01f };
        canvas.Add(new Canvas(PaintPass.Scene));
        return canvas;
    }

    private CafeDoor AddDoor()
    {
        var door = new Node("Door", root) { LocalPosition = new(DoorLeft, 0, WallZ) };
        return door.Add(new CafeDoor
        {
            Leaf = Furniture.DoorLeaf.Build(door),
            InsideMarker = new("Inside", door) { LocalPosition = new(0.2f, 0, -1.1f) },

            // Behind the wall, so that nobody appears or vanishes in plain sight.
            OutsideMarker = new("Outside", door) { LocalPosition = new(2.3f, 0, 1.7f) },
        });
    }

    private CafeTable AddTable(int side)
    {
        var table = Furniture.Table.Build(root, new(side * 4.9f, 0, 4.1f));
        List<Node> seats = [], ways = [], clutter = [], cups = [];

        // Guests come from the middle of the room. One sits on that side, the other behind the table and further out, so that
        // neither comes near the other, and the second comes round behind the first.
        (Vector3 Direction, Vector3 Way)[] places =
            [(new(-side, 0, 0.1f), new(-side * 2.06f, 0, 0.09f)), (new(side * 0.5f, 0, 0.87f), new(-side * 2.06f, 0, 1.48f))];
        foreach (var (direction, way) in places)
        {
            var facing = Quaternion.Look(-direction);
            var chair = Furniture.Chair.Build(table, 0.86f * direction.Normalized);
            chair.LocalRotation = facing;
            seats.Add(new("Seat", chair) { LocalPosition = Furniture.SeatHeight * Vector3.Up });
            ways.Add(new("Way in", table) { LocalPosition = way });

            var leftovers = Furniture.Crumbs.Build(table, 0.26f * direction.Normalized + Furniture.TableHeight * Vector3.Up);
            (leftovers.LocalRotation, leftovers.Active) = (facing, false);
            clutter.Add(leftovers);
            cups.Add(Furniture.PaperCup.Build(leftovers, new(-0.2f, 0, -0.1f)));
        }

        var top = new Node("Top", table) { LocalPosition = (Furniture.TableHeight + 0.25f) * Vector3.Up };
        return table.Add(new CafeTable { Seats = seats, Approaches = ways, Clutter = clutter, ClutterCups = cups, Top = top });
    }

    private void AddChalkboard()
    {
        var board = Furniture.Chalkboard.Build(root, new(BoardX, 1.5f, WallZ));
        var canvas = AddCanvas(board, new(0, 0, -0.075f), new(150, 70));
        var headline = new RectNode("Headline", canvas).Place(Anchor.Center, new(0, 19), new(146, 30))
            .Add(new Label { FontSize = 26, MinFontSize = 14, Wrap = false, Bold = true, Color = CafeChalkboard.Chalk });
        var line = new RectNode("Line", canvas).Place(Anchor.Center, new(0, -16), new(146, 40))
            .Add(new Label { FontSize = 19, MinFontSize = 12, LineSpacing = 0.85f, Bold = true });
        board.Add(new CafeChalkboard { Headline = headline, Line = line });
    }

    private void AddKeepsakes()
    {
        var board = Mementos.Pinboard.Build(root, new(HearthX, 1.51f, WallZ));
        var frames = Mementos.Keepsakes.Select((keepsake, i) => keepsake.Frame.Build(board, Mementos.PlaceOnPinboard(i))).ToList();
        frames.ForEach(frame => frame.Active = false);
        board.Add(new CafeKeepsakes { Ids = [.. Mementos.Keepsakes.Select(keepsake => keepsake.Id)], Frames = frames });
    }

    private void AddGifts()
    {
        var pile = new Node("Gifts", root);
        List<Node> boxes = [];
        foreach (var (gift, at, turn) in Mementos.Gifts)
        {
            var box = gift.Build(pile, at);
            (box.LocalEuler, box.Active) = (new(0, turn, 0), false);
            boxes.Add(box);
        }

        pile.Add(new CafeGifts { Gifts = boxes });
    }
}
