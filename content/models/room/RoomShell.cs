/*
 * Builds the fixed surfaces of the room from the measures in RoomPlan. Make lays the floor and
 * rug, then splits the back wall at the window and door edges and fills each stretch with wainscot
 * and paper, before the window and door frames cover the joins. Margins holds the ceiling, the
 * barista's floor and the side walls apart from that. Strips is the shared helper that divides a
 * width into boards or stripes, and both public properties build once, on first read.
 */
using static Cafe.Content.RoomPlan;

namespace Cafe.Content;

/// <summary>
/// The floor, the back wall with its windows, and the rug; and round them the ceiling, the sides and the barista's floor.
/// </summary>
public static class RoomShell
{
    /// <summary>
    /// The room's floor starts here and the barista's floor ends here, so both must use it or a gap
    /// opens between them.
    /// </summary>
    private const float FloorStartZ = 2.2f;
    /// <summary>
    /// The bays between WindowLeft and WindowRight, each 6.3 / 3 = 2.1 wide.
    /// </summary>
    private const int Windows = 3;

    /// <summary>Behind the camera, so that however tall the screen, the ceiling and the floor run out of sight.</summary>
    private const float BackZ = -9;

    private static readonly Color Boards = Color.Hex(0xB98558);
    private static readonly Color Panelling = Color.Hex(0xA8734B);
    private static readonly Color Paper = Palette.Wall;
    private static readonly Color Trim = Color.Hex(0xFBF0DC);

    public static Model Model => field ??= Make();

    /// <summary>What only tall or very wide screens show, each a model of its own so that the usual screens skip them.</summary>
    public static IReadOnlyList<Model> Margins => field ??= [MakeCeiling(), MakeBaristaFloor(), MakeSides()];

    /// <summary>
    /// The five stretches of wall must meet edge to edge from -HalfWidth to HalfWidth. The window
    /// stretch has wainscot only up to the sill and paper only above the glass, and the door
    /// stretch has paper only above the door, which leaves both openings clear.
    /// </summary>
    private static Model Make()
    {
        var room = new Model("Shell") { CastsShadows = false };
        AddFloor(room);
        AddRug(room);
        AddWall(room, -HalfWidth, WindowLeft);
        AddWall(room, WindowRight, DoorLeft);
        AddWall(room, DoorRight, HalfWidth);
        AddWainscot(room, WindowLeft, WindowRight, SillHeight);
        AddPaper(room, WindowLeft, WindowRight, WindowTop);
        AddPaper(room, DoorLeft, DoorRight, DoorHeight);
        AddWindows(room);
        AddDoorway(room);
        return room;
    }

    /// <summary>
    /// Boards running back to the wall, crossed by beams, and a cornice where they meet the wall. Nothing but the lamps lights a
    /// ceiling, so its shading is painted: warmer towards the lamps by the wall.
    /// </summary>
    private static Model MakeCeiling()
    {
        const float Width = 0.5f, Seam = 0.02f, Beam = 0.24f, Cornice = 0.2f;
        var ceiling = new Model("Ceiling") { CastsShadows = false };
        var (near, far) = (Palette.Wood.Darker(0.12f), Palette.PaleWood);
        // The 22 units within reach give 44 boards of 0.5, and the outermost two stretch on to the
        // side walls.
        foreach (var (from, to, index) in Strips(-HalfWidth, HalfWidth, Width))
        {
            var tone = 0.96f + 0.08f * Surfaces.Vary(index);
            ceiling.Overhead(from, from + Seam, BackZ, WallZ, WallHeight, near.Darker(0.18f), far.Darker(0.18f)).Of(Materials.Glow);
            ceiling.Overhead(from + Seam, to, BackZ, WallZ, WallHeight, near * tone, far * tone).Of(Materials.Glow);
        }

        // The top of each beam touches the ceiling. The three stand at z = 5.8, 2.4 and -1.
        ceiling.Block(2 * HalfWidth, Beam, 0.28f, Palette.DarkWood.Lighter(0.12f)).At(0, WallHeight - Beam, WallZ - 1.7f)
            .Row(3, 0, 0, -3.4f).Of(Materials.Overhead);
        ceiling.Box(2 * HalfWidth, Cornice, 0.16f, Trim).At(0, WallHeight - Cornice, WallZ - 0.08f);
        ceiling.DropShadow(2 * HalfWidth, 0.3f).At(0, WallHeight - Cornice, WallZ);
        return ceiling;
    }

    /// <summary>Runs under the counter to the room's floor, which the counter's ends show on a very wide screen.</summary>
    private static Model MakeBaristaFloor()
    {
        const float Width = 0.55f, Seam = 0.025f;
        var floor = new Model("Barista floor") { CastsShadows = false };
        // Darker than the room's floor, to set the barista's side apart.
        var boards = Boards.Darker(0.3f);
        foreach (var (from, to, index) in Strips(-HalfWidth, HalfWidth, Width))
        {
            var tone = boards * (0.95f + 0.1f * Surfaces.Vary(index, 3));
            floor.Ground(from, from + Seam, BackZ, FloorStartZ, 0, boards.Darker(0.25f));
            floor.Ground(from + Seam, to, BackZ, FloorStartZ, 0, tone, tone.Darker(0.3f));
        }

        return floor;
    }

    /// <summary>The papered walls at either end, which only a very wide screen reaches.</summary>
    private static Model MakeSides()
    {
        var sides = new Model("Sides") { CastsShadows = false };
        var (low, high) = (Panelling.Darker(0.14f), Paper * new Color(0.86f, 0.78f, 0.7f));
        // A sheet is laid out along x, so a quarter turn makes its x run along z. This end turns
        // by -90 and keeps the range from BackZ to WallZ.
        sides.Sheet(BackZ, WallZ, 0, WainscotHeight, 0, low).Turned(0, -90, 0).At(-HalfWidth, 0, 0);
        sides.Sheet(BackZ, WallZ, WainscotHeight, WallHeight, 0, Paper, high).Turned(0, -90, 0).At(-HalfWidth, 0, 0);
        // The opposite turn, which faces this wall into the room, also flips the direction, so the
        // range is negated: -7.5 to 9 lands on z = 7.5 to -9.
        sides.Sheet(-WallZ, -BackZ, 0, WainscotHeight, 0, low).Turned(0, 90, 0).At(HalfWidth, 0, 0);
        sides.Sheet(-WallZ, -BackZ, WainscotHeight, WallHeight, 0, Paper, high).Turned(0, 90, 0).At(HalfWidth, 0, 0);
        return sides;
    }

    private static void AddFloor(Model room)
    {
        // Reach matches the one in Strips. ShadeZ is where the boards start to darken towards the
        // wall.
        const float Width = 0.55f, Seam = 0.025f, Reach = 11, ShadeZ = 6.6f;
        var seam = Boards.Darker(0.2f);
        for (var i = 0; i < 2 * Reach / Width; i++)
        {
            // Each row is two boards that meet at a joint of its own. The joint must stay between
            // FloorStartZ and ShadeZ less its 0.04 seam, or a piece would have a negative length;
            // 6.4 + 0.04 still leaves 0.16.
            var (left, joint) = (i * Width - Reach, Maths.Lerp(3.6f, 6.4f, Surfaces.Vary(i)));
            // Different salts, and a shifted index, keep the two boards of a row from sharing a
            // tone.
            var (near, far) = (Boards * (0.95f + 0.1f * Surfaces.Vary(i, 1)), Boards * (0.95f + 0.1f * Surfaces.Vary(i + 3, 2)));
            room.Ground(left, left + Seam, FloorStartZ, WallZ, 0, seam);
            room.Ground(left + Seam, left + Width, FloorStartZ, joint, 0, near.Darker(0.16f), near);
            room.Ground(left + Seam, left + Width, joint, joint + 0.04f, 0, seam);
            room.Ground(left + Seam, left + Width, joint + 0.04f, ShadeZ, 0, far);
            room.Ground(left + Seam, left + Width, ShadeZ, WallZ, 0, far, far.Darker(0.22f));
        }

        // Beyond the reach a single plain piece will do, mirrored to the left side.
        room.Ground(Reach, HalfWidth, FloorStartZ, WallZ, 0, Boards, Boards.Darker(0.15f)).Mirrored();
    }

    private static void AddRug(Model room)
    {
        const int Sides = 32;
        const float Stretch = 2.35f;
        var rug = new Model("Rug");
        (float Radius, float Shade)[] bands =
            [(1.35f, 0.72f), (1.24f, 0), (1.19f, 0.95f), (0.92f, 0), (0.89f, 0.84f), (0.5f, 0.95f), (0, 0)];
        for (var i = 0; i < bands.Length - 1; i++)
        {
            var (radius, shade) = bands[i];
            // The ring is flat, as both its edges are at height 0. Its colour is just a grey, so
            // any hue comes from the rug's material.
            rug.Lathe(shade > 0 ? Color.White * shade : Trim, Sides, (radius, 0), (bands[i + 1].Radius, 0))
                .Of(shade > 0 ? Materials.Rug : Materials.Plain);
        }

        // A diamond laid flat and repeated round the rug. Its distance of 1.055 is the middle of
        // the broad ring from 1.19 to 0.92.
        rug.Patch(Trim, new(-0.045f, 0), new(0, 0.08f), new(0.045f, 0), new(0, -0.08f)).Turned(90, 0, 0).At(0, 0.004f, 1.055f).Round(Sides);
        // Stretching the circle makes an oval about 6.3 wide and 2.7 deep. The small lift keeps it
        // from lying in the same plane as the floor.
        room.Add(rug).Scaled(Stretch, 1, 1).At(0, 0.008f, 4.65f);
    }

    private static void AddWall(Model room, float left, float right)
    {
        AddWainscot(room, left, right, WainscotHeight);
        AddPaper(room, left, right, WainscotHeight);
        // The rail spans 0.82 to 0.89, which hides the seam between wainscot and paper at 0.85.
        room.Block(right - left, 0.07f, 0.12f, Palette.DarkWood).At((left + right) / 2, WainscotHeight - 0.03f, WallZ).Plain();
    }

    private static void AddPaper(Model room, float left, float right, float bottom)
    {
        // The index starts again at 0 for each stretch, so each begins with the plain stripe at
        // its left.
        foreach (var (from, to, index) in Strips(left, right, 0.3f))
        {
            var color = index % 2 == 0 ? Paper : Paper * new Color(0.975f, 0.955f, 0.92f);
            room.Sheet(from, to, bottom, WallHeight, WallZ, color, color * new Color(0.86f, 0.78f, 0.7f));
        }
    }

    private static void AddWainscot(Model room, float left, float right, float height)
    {
        const float Groove = 0.025f;
        foreach (var (from, to, _) in Strips(left, right, 0.4f))
        {
            room.Sheet(from, from + Groove, 0, height, WallZ, Panelling.Darker(0.28f));
            room.Sheet(from + Groove, to, 0, height, WallZ, Panelling.Darker(0.14f), Panelling);
        }

        room.Block(right - left, 0.13f, 0.07f, Palette.DarkWood.Darker(0.1f)).At((left + right) / 2, 0, WallZ).Plain();
    }

    /// <summary>Even strips across a stretch of wall; what lies beyond the usual screens is one strip.</summary>
    private static IEnumerable<(float From, float To, int Index)> Strips(float left, float right, float width)
    {
        // Only the part within the reach is divided; the first and last strips take in whatever
        // lies outside it.
        const float Reach = 11;
        var (from, to) = (MathF.Max(left, -Reach), MathF.Min(right, Reach));
        // Rounding the count lets whole strips fill the stretch, so the real width differs a
        // little from the one asked for. From -17 to -3.95 at 0.4, 7.05 / 0.4 rounds to 18 strips
        // of about 0.39, the first of them running from -17 to about -10.61. A stretch under half
        // a strip wide yields nothing.
        var count = Maths.RoundToInt((to - from) / width);
        for (var i = 0; i < count; i++)
            yield return (Edge(i), Edge(i + 1), i);

        // The ends return the exact bounds rather than a computed value, so neighbouring stretches
        // meet without a crack.
        float Edge(int i) => i == 0 ? left : i == count ? right : Maths.Lerp(from, to, (float)i / count);
    }

    private static void AddWindows(Model room)
    {
        const float Width = WindowRight - WindowLeft, Middle = (WindowLeft + WindowRight) / 2, Bay = Width / Windows;
        const float Height = WindowTop - SillHeight;
        // Three bays need four posts, one on each edge.
        room.Block(0.14f, Height, 0.16f, Trim).At(WindowLeft, SillHeight, WallZ).Row(Windows + 1, Bay, 0, 0);
        room.Block(Width + 0.3f, 0.14f, 0.2f, Trim).At(Middle, WindowTop - 0.04f, WallZ);
        room.Box(Width + 0.36f, 0.09f, 0.5f, Trim).At(Middle, SillHeight - 0.06f, WallZ - 0.1f);
        room.DropShadow(Width + 0.3f, 0.3f).At(Middle, SillHeight - 0.06f, WallZ);

        var glints = new Model("Glints");
        // Two slanted streaks for each pane. Each shifts right by 0.8 on its way up and must end
        // within the bay of 2.1; the farthest corner is at 0.6 + 0.8 + 0.08 = 1.48.
        foreach (var (x, width) in new[] { (0.25f, 0.26f), (0.6f, 0.08f) })
            glints.Patch(Color.White.WithAlpha(0.16f), new(x, 0), new(x + 0.8f, Height), new(x + 0.8f + width, Height), new(x + width, 0));
        room.Add(glints).At(WindowLeft, SillHeight, WallZ + 0.05f).Row(Windows, Bay, 0, 0).Of(Materials.Shade);
        AddValance(room, Width);
    }

    private static void AddValance(Model room, float width)
    {
        const int Scallops = 18;
        var scallop = width / Scallops;
        // The lower half of a circle as wide as one scallop, followed from left to right.
        var hem = Shapes.Along(5, share => Shapes.OnCircle(scallop / 2, 180 + 180 * share));
        // The outline goes along the top from right to left and returns along the hem, so the
        // order of the points matters. The hem is flattened to 0.7 of its depth, about 0.12 for a
        // scallop of 0.35.
        Vector2[] flap = [new(scallop / 2, 0.3f), new(-scallop / 2, 0.3f), .. hem.Select(point => new Vector2(point.X, 0.7f * point.Z))];
        // Every other flap, starting with the first; the trim flaps below fill the gaps. That
        // takes an even number of scallops. The z is just in front of the lintel's face at WallZ -
        // 0.1.
        room.Patch(Color.White, flap).At(WindowLeft + scallop / 2, 2.48f, WallZ - 0.11f).Row(Scallops / 2, 2 * scallop, 0, 0)
            .Of(Materials.Rug);
        room.Patch(Trim, flap).At(WindowLeft + 1.5f * scallop, 2.48f, WallZ - 0.11f).Row(Scallops / 2, 2 * scallop, 0, 0);
    }

    private static void AddDoorway(Model room)
    {
        const float Width = DoorRight - DoorLeft, Middle = (DoorLeft + DoorRight) / 2;
        room.Block(0.13f, DoorHeight, 0.18f, Trim).At(DoorLeft - 0.05f, 0, WallZ).Row(2, Width + 0.1f, 0, 0);
        room.Box(Width + 0.36f, 0.16f, 0.24f, Trim).At(Middle, DoorHeight, WallZ);
        // The mat is three thin layers at 0.008, 0.016 and 0.022, each above the last so that none
        // is hidden, and each inset to leave a border.
        room.Ground(DoorLeft + 0.05f, DoorRight - 0.05f, WallZ - 0.85f, WallZ - 0.12f, 0.008f, Palette.Chocolate);
        room.Ground(DoorLeft + 0.13f, DoorRight - 0.13f, WallZ - 0.76f, WallZ - 0.21f, 0.016f, Color.Hex(0xD9B073));
        room.Cutout(0.004f, Palette.Red.Darker(0.15f), Shapes.Heart(0.4f)).Turned(90, 0, 0).At(Middle, 0.022f, WallZ - 0.48f).Plain();
    }
}
