/*
 * Builds the cafe's first furnishings, each on the first read of its property and shared
 * afterwards. Fixed and Margins hold many pieces already at their places in the room, while the
 * other properties give one piece around its own origin for the caller to place. Groups with a
 * position or turn of their own are built as child models and then added to a parent. Measures of
 * the wall, windows and door come from RoomPlan, and props such as plants, jars, books and
 * pictures from RoomProps.
 */
using static Cafe.Content.RoomPlan;

namespace Cafe.Content;

/// <summary>What the cafe is furnished with on its first day.</summary>
public static class Furniture
{
    /// <summary>
    /// The upper face of the tablecloth. MakeTable places the cloth and what stands on it from this
    /// height.
    /// </summary>
    public const float TableHeight = 0.72f;
    /// <summary>
    /// The upper face of the chair's cushion. The bench has fixed heights of its own, so it does
    /// not follow a change here.
    /// </summary>
    public const float SeatHeight = 0.38f;
    /// <summary>
    /// The upper face of the sideboard. MakeFixed sizes the cabinet and places its top from this.
    /// </summary>
    public const float SideboardHeight = 0.4f;

    /// <summary>
    /// A point on the floor, where MakeFixed stands the sideboard. Whatever goes on top needs
    /// SideboardHeight added.
    /// </summary>
    public static readonly Vector3 SideboardAt = new(6.15f, 0, 6.55f);

    private static readonly Color Walnut = Color.Hex(0x7C4E32);
    private static readonly Color Linen = Color.Hex(0xFFEED4);
    private static readonly Color Upholstery = Color.Hex(0xD4705C);

    /// <summary>Everything fixed that a 16:9 screen shows.</summary>
    public static Model Fixed => field ??= MakeFixed();

    /// <summary>The ends of the room and the top of its wall are models of their own, so that screens which miss them skip them.</summary>
    public static IReadOnlyList<Model> Margins => field ??= [MakeEnd(-1), MakeEnd(1), MakeUpperWall()];

    public static Model Table => field ??= MakeTable();

    /// <summary>Faces +Z, as whoever sits on it does.</summary>
    public static Model Chair => field ??= MakeChair();

    public static Model Crumbs => field ??= MakeCrumbs();

    public static Model PaperCup => field ??= MakePaperCup();

    /// <summary>Hinged at its origin.</summary>
    public static Model DoorLeaf => field ??= MakeDoorLeaf();

    /// <summary>Stands where the fireplace will be.</summary>
    public static Model Bookcase => field ??= MakeBookcase();

    /// <summary>Stands where the gramophone will be.</summary>
    public static Model TeaThings => field ??= MakeTeaThings();

    /// <summary>Stands where the tree will be.</summary>
    public static Model CoatStand => field ??= MakeCoatStand();

    /// <summary>Hangs where the paintings will be.</summary>
    public static Model Posters => field ??= MakePosters();

    /// <summary>Centred on its origin.</summary>
    public static Model Chalkboard => field ??= MakeChalkboard();

    /// <summary>
    /// Places everything in room coordinates, so the result belongs at the room's origin. What
    /// hangs on the wall is measured from WallZ, and smaller Z is nearer the viewer.
    /// </summary>
    private static Model MakeFixed()
    {
        var room = new Model("Furniture") { CastsShadows = false };
        room.Add(RoomProps.Sconce()).At(5.17f, 1.72f, WallZ);
        room.Add(RoomProps.Sconce()).At(2.92f, 2.3f, WallZ);
        room.Add(RoomProps.Plant(Palette.Terracotta)).Scaled(1.1f).At(-4.15f, 0, 7);
        // The shadow is a separate piece at the plant's position, so the two have to be moved
        // together.
        room.Shadow(0.85f, 0.7f).At(-4.15f, 0, 7);
        room.Add(RoomProps.Plant(Palette.Cream, 5)).Scaled(0.5f).At(-1.85f, SillHeight + 0.03f, WallZ - 0.22f);
        room.Add(MakeBench()).At(-2.35f, 0, 6.95f);

        var sideboard = new Model("Sideboard");
        sideboard.Shadow(2.1f, 1.1f);
        sideboard.Block(0.08f, 0.1f, 0.5f, Walnut).At(0.62f, 0, 0).Mirrored();
        // Reaches from 0.07 to 0.35. It overlaps the legs, which end at 0.1, and the top, which
        // starts at 0.34, so no gap shows at either joint.
        sideboard.Block(1.5f, SideboardHeight - 0.12f, 0.62f, Color.White).At(0, 0.07f, 0).Of(Materials.Cabinet);
        sideboard.Box(1.62f, 0.06f, 0.72f, Palette.PaleWood).At(0, SideboardHeight - 0.06f, 0);
        // The cabinet's front is at -0.31. The door panels lie 0.005 before it and the handles
        // another 0.01, which keeps each visible on the one behind.
        sideboard.Panel(0.62f, 0.19f, Color.White * 0.82f).At(0.36f, 0.21f, -0.315f).Mirrored().Of(Materials.Rug);
        sideboard.Panel(0.16f, 0.04f, Palette.Gold).At(0.36f, 0.21f, -0.325f).Mirrored();
        room.Add(sideboard).At(SideboardAt);
        return room;
    }

    private static Model MakeBench()
    {
        var bench = new Model("Bench");
        bench.Shadow(2.9f, 1);
        bench.Block(0.09f, 0.24f, 0.42f, Walnut).At(0.98f, 0, 0).Mirrored();
        bench.Block(2.3f, 0.06f, 0.52f, Palette.DarkWood).At(0, 0.2f, 0);
        // Rests on the board, whose top is at 0.2 + 0.06 = 0.26, and ends at 0.37. The two loose
        // cushions start a little lower than that, so they seem to sink in.
        bench.Box(2.2f, 0.11f, 0.48f, Upholstery, 0.05f).At(0, 0.26f, 0);
        bench.Box(0.42f, 0.36f, 0.14f, Color.Hex(0xF0C060), 0.07f).Turned(18, 0, 6).At(-0.78f, 0.34f, 0.08f);
        bench.Box(0.38f, 0.32f, 0.14f, Palette.Cream, 0.07f).Turned(20, 0, -8).At(-0.42f, 0.35f, 0.03f);
        return bench;
    }

    /// <summary>
    /// The side is -1 for the left end and 1 for the right. It multiplies the X positions and the
    /// armchair's turn, so the ends are placed as mirror images, while the things on the shelves
    /// keep the same order.
    /// </summary>
    private static Model MakeEnd(int side)
    {
        var end = new Model("End of the room") { CastsShadows = false };
        var shelves = new Model("Shelves");
        // The second shelf is 0.55 above the first, and the jars below use that same height to
        // stand on it.
        shelves.Add(RoomProps.Shelf(1.4f)).Row(2, 0, 0.55f, 0);
        shelves.Add(RoomProps.Books(6, side + 1)).At(-0.55f, 0, -0.16f);
        shelves.Add(RoomProps.Plant(Palette.Cream, 5)).Scaled(0.45f).At(0.4f, 0, -0.18f);
        Color[] fillings = [Palette.Caramel, Palette.Chocolate, Palette.Strawberry];
        // Puts the three jars at -0.4, 0 and 0.4. The offset of 1 centres them only while there
        // are three fillings.
        for (var i = 0; i < fillings.Length; i++)
            shelves.Add(RoomProps.Jar(fillings[i])).At(0.4f * (i - 1), 0.55f, -0.16f);
        end.Add(shelves).At(side * 8.8f, 1.25f, WallZ);
        end.Add(RoomProps.Picture(side < 0 ? "menu/donut" : "menu/muffin", 0.5f, Walnut, Palette.Cream)).At(side * 10.1f, 1.6f, WallZ);

        var armchair = new Model("Armchair");
        armchair.Shadow(1.6f, 1.4f);
        armchair.Box(0.9f, 0.4f, 0.8f, Upholstery.Lighter(0.12f), 0.08f).At(0, 0.03f, -0.04f);
        armchair.Box(0.95f, 1, 0.26f, Upholstery, 0.12f).Turned(8, 0, 0).At(0, 0.03f, 0.3f);
        armchair.Box(0.22f, 0.6f, 0.8f, Upholstery, 0.1f).At(0.5f, 0.03f, 0).Mirrored();
        armchair.Box(0.42f, 0.36f, 0.14f, Palette.Vanilla, 0.07f).Turned(18, 0, 6).At(0, 0.42f, 0.05f);
        // The sign of side turns the two armchairs by equal angles in opposite directions.
        end.Add(armchair).Turned(0, side * 28, 0).At(side * 8.55f, 0, 6.2f);
        end.Add(RoomProps.Plant(Palette.Cream)).Scaled(1.3f).At(side * 9.9f, 0, 6.9f);
        return end;
    }

    private static Model MakeUpperWall()
    {
        const float ShelfHeight = 3.3f;
        var wall = new Model("Upper wall") { CastsShadows = false };
        wall.Block(2 * HalfWidth, 0.3f, 0.3f, Palette.DarkWood).At(0, 4.45f, WallZ - 0.15f).Plain();
        wall.DropShadow(2 * HalfWidth, 0.4f).At(0, 4.45f, WallZ);
        foreach (var x in new[] { HearthX, -0.8f, BoardX })
        {
            wall.Add(RoomProps.Shelf(2)).At(x, ShelfHeight, WallZ);
            // The shelf's position also serves as the number that tells its books from the
            // others'. The cast drops the fraction, so the shelf at -0.8 passes 0.
            wall.Add(RoomProps.Books(7, (int)MathF.Abs(x))).At(x - 0.8f, ShelfHeight, WallZ - 0.16f);
            wall.Add(RoomProps.Jar(Palette.Caramel)).At(x + 0.15f, ShelfHeight, WallZ - 0.16f);
            wall.Add(RoomProps.Plant(Palette.Terracotta, 5)).Scaled(0.6f).At(x + 0.65f, ShelfHeight, WallZ - 0.18f);
        }

        // The cord starts 0.25 above the lamp's origin and has to end at the ceiling, so both are
        // taken off WallHeight. Raising PendantHeight shortens the cord, and the cap stays in
        // place.
        const float PendantHeight = 3.55f, Cord = WallHeight - PendantHeight - 0.25f;
        foreach (var x in new[] { -3.3f, 1.7f, 4.1f })
        {
            // Each hangs on its cord from a little cap on the ceiling, which tall screens show.
            var lamp = new Model("Pendant");
            lamp.Block(0.025f, Cord, 0.025f, Palette.Ink).At(0, 0.25f, 0).Plain();
            // At 0.25 + Cord above the lamp the cap meets the ceiling, with its rim hanging 0.07
            // below.
            lamp.Lathe(Palette.DarkWood, 10, (0.13f, -0.07f), (0.09f, 0), (0, 0)).At(0, 0.25f + Cord, 0);
            lamp.Dome(0.36f, 0.3f, Color.White).Of(Materials.Door);
            lamp.Ball(0.13f, Palette.Vanilla, 8).Of(Materials.Glow);
            // Lies behind the lamp as seen from the room, so the glow surrounds the shade and does
            // not wash over it.
            lamp.Halo(0.62f, RoomProps.LampLight.WithAlpha(0.5f)).At(0, -0.05f, 0.4f);
            wall.Add(lamp).At(x, PendantHeight, 6.7f);
        }

        return wall;
    }

    private static Model MakeTable()
    {
        var table = new Model("Table");
        table.Shadow(1.5f, 1.4f);
        // The foot ends 0.07 below the table's top, hidden by the cloth, which hangs down to 0.13.
        table.Lathe(Walnut, 8, (0, 0), (0.3f, 0), (0.06f, 0.1f), (0.06f, TableHeight - 0.07f));
        // Drawn from the underside out to the hem and back over the top, with the top at 0, so
        // that placing it at TableHeight needs no correction.
        table.Lathe(Linen, 24, (0, -0.13f), (0.58f, -0.13f), (0.56f, -0.02f), (0.53f, 0), (0, 0)).At(0, TableHeight, 0);
        // A flat ring, lifted by 0.004 so that it does not flicker against the cloth.
        table.Lathe(Color.White, 24, (0.47f, 0), (0.42f, 0)).At(0, TableHeight + 0.004f, 0).Of(Materials.Rug);
        // The vase, its leaf and its flower share one X and Z, give or take 0.01, and each starts
        // below the top of the one under it. Move the three together.
        table.Lathe(Palette.Sky, 6, (0.05f, 0), (0.07f, 0.07f), (0.035f, 0.17f)).At(0.12f, TableHeight, -0.16f);
        table.Add(RoomProps.Leaf(Palette.Leaf)).Scaled(0.2f).Turned(0, 0, -35).At(0.12f, TableHeight + 0.13f, -0.16f).Plain();
        table.Ball(0.06f, Palette.Red, 6).At(0.11f, TableHeight + 0.24f, -0.16f);
        return table;
    }

    private static Model MakeChair()
    {
        var chair = new Model("Chair");
        // The front legs stop inside the cushion, which is 0.09 thick and ends at SeatHeight. The
        // rear posts below go on up to 0.62 to carry the backrest.
        chair.Block(0.05f, SeatHeight - 0.06f, 0.05f, Walnut).At(0.19f, 0, 0.17f).Mirrored();
        chair.Block(0.05f, 0.62f, 0.05f, Walnut).At(0.19f, 0, -0.27f).Mirrored();
        chair.Box(0.52f, 0.09f, 0.52f, Upholstery, 0.04f).At(0, SeatHeight - 0.09f, -0.02f);
        chair.Box(0.52f, 0.18f, 0.07f, Palette.Wood, 0.03f).At(0, 0.52f, -0.27f);
        return chair;
    }

    private static Model MakeCrumbs()
    {
        var plate = new Model("Plate") { CastsShadows = false };
        plate.Lathe(Palette.White, 8, (0.08f, 0), (0.14f, 0.03f), (0, 0.015f));
        // Keeps the strewn X and Z but sets the height to 0.034, just over the plate's rim at
        // 0.03, so no crumb is buried.
        foreach (var crumb in Shapes.Strewn(4, 0.08f))
            plate.Spot(0.022f, Palette.Crust, 4).At(crumb with { Y = 0.034f });
        plate.Block(0.13f, 0.015f, 0.1f, Palette.Pink).Turned(0, 30, 8).At(-0.14f, 0.012f, 0.08f);
        return plate;
    }

    private static Model MakePaperCup()
    {
        var cup = new Model("Cup") { CastsShadows = false };
        // The profile turns in from the rim at 0.2 to the middle at 0.17, which closes the cup
        // with a surface a little below its edge.
        cup.Lathe(Palette.White, 8, (0.055f, 0), (0.08f, 0.2f), (0, 0.17f));
        // The sleeve follows the cup's slope. At a height of 0.06 the cup's radius is 0.0625 and
        // the sleeve's 0.067, and the same 0.0045 separates them at 0.14.
        cup.Lathe(Palette.Wood, 8, (0.067f, 0.06f), (0.077f, 0.14f)).Plain();
        return cup;
    }

    /// <summary>
    /// The hinge is at X = 0 and the leaf extends towards +X, so turning the model about its origin
    /// swings the door.
    /// </summary>
    private static Model MakeDoorLeaf()
    {
        // The width comes from the doorway in RoomPlan. Stile is the width of the frame's sides
        // and top, and Kick the height of the solid part at the bottom.
        const float Width = DoorRight - DoorLeft, Stile = 0.2f, Kick = 0.85f;
        var door = new Model("Leaf") { CastsShadows = false };
        door.Block(Stile, DoorHeight, 0.08f, Color.White).At(Stile / 2, 0, 0).Row(2, Width - Stile, 0, 0).Of(Materials.Door);
        door.Block(Width - 2 * Stile, Kick, 0.08f, Color.White).At(Width / 2, 0, 0).Of(Materials.Door);
        door.Block(Width - 2 * Stile, Stile, 0.08f, Color.White).At(Width / 2, DoorHeight - Stile, 0).Of(Materials.Door);
        // The two panels sit 0.23 to either side of the middle. At 0.11 thick against the door's
        // 0.08, they stand out by 0.015 on both faces.
        door.Block(0.36f, 0.5f, 0.11f, Color.White * 0.86f).At(Width / 2 - 0.23f, 0.18f, 0).Row(2, 0.46f, 0, 0).Of(Materials.Door);
        door.Ball(0.07f, Palette.Gold, 6).At(Width - Stile / 2, 0.95f, -0.1f).Shiny();
        // Fills exactly the height between the solid bottom and the top rail, dividing the opening
        // in two.
        door.Block(0.04f, DoorHeight - Kick - Stile, 0.04f, Color.White).At(Width / 2, Kick, 0).Of(Materials.Door);
        door.Ring(0.2f, 0.07f, Color.Hex(0x3E9160), 10, 4).Facing().At(Width / 2, 1.62f, -0.07f);
        // This and the next patch are the two halves of a bow, meeting in a point at the lower
        // part of the wreath and lying before it.
        door.Patch(Palette.Red, new(0, 0), new(0.15f, 0.08f), new(0.15f, -0.08f)).At(Width / 2, 1.43f, -0.15f);
        door.Patch(Palette.Red, new(0, 0), new(-0.15f, 0.08f), new(-0.15f, -0.08f)).At(Width / 2, 1.43f, -0.15f);
        return door;
    }

    private static Model MakeBookcase()
    {
        var shelves = new Model("Bookcase");
        shelves.Shadow(2.2f, 0.9f);
        shelves.Sheet(-0.8f, 0.8f, 0, 0.95f, 0.12f, Walnut.Darker(0.3f));
        shelves.Block(0.07f, 0.95f, 0.4f, Palette.Wood).At(0.8f, 0, 0).Mirrored();
        // The boards' upper faces are at 0.08 and 0.02 + 0.43 + 0.06 = 0.51, the heights at which
        // the books, jars and box below are placed.
        shelves.Block(1.55f, 0.06f, 0.38f, Palette.Wood).At(0, 0.02f, 0).Row(2, 0, 0.43f, 0);
        shelves.Box(1.78f, 0.07f, 0.46f, Palette.Wood).At(0, 0.93f, 0);
        shelves.Add(RoomProps.Books(8)).At(-0.68f, 0.51f, -0.07f);
        shelves.Add(RoomProps.Books(9, 1)).At(-0.12f, 0.08f, -0.07f);
        shelves.Add(RoomProps.Jar(Palette.Caramel)).At(0.28f, 0.51f, -0.07f);
        shelves.Add(RoomProps.Jar(Palette.Strawberry)).At(0.58f, 0.51f, -0.07f);
        shelves.Box(0.42f, 0.26f, 0.3f, Palette.Dough).At(-0.48f, 0.08f, -0.04f);
        return shelves;
    }

    private static Model MakeTeaThings()
    {
        var things = new Model("Tea things");
        things.Add(RoomProps.Plant(Palette.Terracotta, 5)).Scaled(0.7f).At(0.45f, 0, 0);
        things.Ball(0.19f, Palette.Cream).Scaled(1, 0.85f, 1).At(-0.3f, 0.16f, -0.05f).Shiny();
        things.Ball(0.045f, Palette.Red, 6).At(-0.3f, 0.35f, -0.05f);
        // The spout starts inside the pot on the left, and the ring that follows is the handle on
        // the right, also partly sunk into the pot.
        things.Pipe(0.035f, Palette.Cream, 5, new(-0.45f, 0.13f, -0.05f), new(-0.55f, 0.18f, -0.05f), new(-0.6f, 0.29f, -0.05f));
        things.Ring(0.09f, 0.022f, Palette.Red, 8, 4).Facing().At(-0.09f, 0.18f, -0.05f);
        return things;
    }

    private static Model MakeCoatStand()
    {
        var stand = new Model("Coat stand");
        stand.Shadow(0.9f, 0.8f);
        stand.Lathe(Walnut, 7, (0.26f, 0), (0.04f, 0.1f), (0.035f, 1.65f), (0, 1.7f));
        // The mirrored copy gives a hook on each side. The coat hangs from the right one and the
        // scarf from the left.
        stand.Pipe(0.022f, Walnut, 4, new(0, 1.38f, 0), new(0.18f, 1.44f, 0), new(0.24f, 1.56f, 0)).Mirrored();
        stand.Lathe(Color.Hex(0xE3B55B), 7, (0, 0.55f), (0.24f, 0.55f), (0.17f, 1.25f), (0, 1.45f)).Scaled(1, 1, 0.6f).At(0.17f, 0, -0.06f);
        stand.Block(0.12f, 0.7f, 0.05f, Palette.Red).Turned(0, 0, -4).At(-0.25f, 0.78f, -0.04f);
        // The second stripe is 0.11 higher and 0.007 to the right, which follows the scarf's lean
        // of 4 degrees.
        stand.Panel(0.12f, 0.05f, Palette.Cream).At(-0.244f, 0.86f, -0.07f).Row(2, 0.007f, 0.11f, 0);
        stand.Lathe(Palette.Navy, 8, (0.22f, 0), (0.13f, 0.03f), (0.11f, 0.16f), (0, 0.17f)).Turned(-12, 0, 14).At(0, 1.62f, 0);
        return stand;
    }

    private static Model MakePosters()
    {
        var posters = new Model("Posters") { CastsShadows = false };
        posters.Add(RoomProps.Picture("menu/latte", 0.4f, Walnut, Palette.Cream)).At(-0.2f, 0.22f, 0);
        posters.Add(RoomProps.Picture("menu/croissant", 0.32f, Palette.Wood, Palette.Cream)).At(0.28f, -0.22f, 0);
        return posters;
    }

    private static Model MakeChalkboard()
    {
        var board = new Model("Chalkboard") { CastsShadows = false };
        board.DropShadow(1.72f).At(0, -0.46f, 0);
        // Starts half its height below the origin, which centres the board there.
        board.Box(1.72f, 0.88f, 0.06f, Palette.Wood).At(0, -0.44f, -0.03f);
        // The writing surface lies 0.005 before the frame's front at -0.06, and leaves a wooden
        // border around it.
        board.Sheet(-0.79f, 0.79f, -0.37f, 0.37f, -0.065f, Color.Hex(0x33463F), Color.Hex(0x41584F));
        board.Block(1.5f, 0.035f, 0.12f, Palette.DarkWood).At(0, -0.45f, -0.1f);
        // The chalk rests on the ledge, whose top is at -0.45 + 0.035 = -0.415.
        board.Block(0.14f, 0.03f, 0.03f, Palette.White).At(0.5f, -0.415f, -0.12f).Plain();
        return board;
    }
}
