/*
 * Builds the decor as models around their own origins, for the caller to place. Each public
 * property builds its model on the first read and shares it afterwards, so a change made to a
 * returned model shows wherever it is used. Flames and firelight are separate from the fireplace,
 * and record and horn from the gramophone's case, which lets them move or change alone. The tree
 * and the string lights both get their bulbs from AddBulb, which picks colours by a running index.
 * The lights and the plants take their measures from RoomPlan and so follow the windows.
 */
using static Cafe.Content.RoomPlan;

namespace Cafe.Content;

/// <summary>The decor that the shop sells.</summary>
public static class DecorModels
{
    private static readonly Color Brick = Color.Hex(0xC9664F);
    private static readonly Color Fir = Color.Hex(0x2A8556);
    /// <summary>
    /// Neighbouring bulbs take these in turn. AddBulb wraps its index by the array's length, so
    /// colours can be added or removed here alone, as long as one remains.
    /// </summary>
    private static readonly Color[] Bulbs =
        [Color.Hex(0xFF6650), Color.Hex(0xFFCE38), Color.Hex(0x58C2FF), Color.Hex(0x8EE050), Color.Hex(0xFF8AB8)];

    public static Model Fireplace => field ??= MakeFireplace();

    public static Model Flames => field ??= MakeFlames();

    /// <summary>The firelight on the floor.</summary>
    public static Model FireSpill => field ??= MakeFireSpill();

    public static Model Tree => field ??= MakeTree();

    /// <summary>Hung from the middle of the windows.</summary>
    public static Model StringLights => field ??= MakeStringLights();

    public static Model Paintings => field ??= MakePaintings();

    /// <summary>Placed from the middle of the window sill.</summary>
    public static Model Plants => field ??= MakePlants();

    public static Model NeonBoard => field ??= MakeNeonBoard();

    public static Model GramophoneCase => field ??= MakeGramophoneCase();

    public static Model Record => field ??= MakeRecord();

    public static Model Horn => field ??= MakeHorn();

    private static Model MakeFireplace()
    {
        // Front is half the block's depth of 0.5, towards the viewer. The flat layers on it step
        // outwards from there: mortar at 0.003, bricks at 0.007, the arch's surround at 0.013 and
        // its opening at 0.02. Keep that order, or one layer hides the next.
        const float Width = 1.6f, Height = 0.92f, Front = -0.25f, Course = Height / 6, BrickWidth = Width / 5;
        var fireplace = new Model("Fireplace");
        fireplace.Shadow(2.4f, 1.4f).At(0, 0, -0.15f);
        fireplace.Block(Width, Height, 0.5f, Brick.Darker(0.1f));
        fireplace.Sheet(-Width / 2, Width / 2, 0, Height, Front - 0.003f, Color.Hex(0xE9C3A4));
        for (var row = 0; row < 6; row++)
        {
            // Odd rows start half a brick further left and need a sixth brick to reach the right
            // edge.
            for (var i = 0; i < 5 + row % 2; i++)
            {
                // In row 1 the first brick starts at -0.5 * 0.32 - 0.8 = -0.96 and the last ends
                // at 0.96. The clamping below cuts both to half bricks at the edges, -0.8 and 0.8.
                var left = (i - 0.5f * (row % 2)) * BrickWidth - Width / 2;
                // A row has at most six bricks, so 6 * row gives each brick a number of its own to
                // vary by.
                var tone = Brick * (0.88f + 0.2f * Surfaces.Vary(i + 6 * row));
                fireplace.Sheet(
                    MathF.Max(left + 0.012f, -Width / 2), MathF.Min(left + BrickWidth - 0.012f, Width / 2),
                    row * Course + 0.011f, (row + 1) * Course - 0.011f, Front - 0.007f, tone);
            }
        }

        fireplace.Patch(Palette.Vanilla.Darker(0.12f), Arch(0.52f)).At(0, 0, Front - 0.013f);
        fireplace.Patch(Color.Hex(0x3A1E16), Arch(0.44f)).At(0, 0, Front - 0.02f).Of(Materials.Glow);
        fireplace.Box(Width + 0.26f, 0.1f, 0.62f, Palette.DarkWood, 0.03f).At(0, Height, -0.02f);
        fireplace.Box(Width + 0.2f, 0.08f, 0.9f, Color.Hex(0xCDBFB2), 0.03f).At(0, 0, -0.2f);
        // The mirrored copy slants the other way, so the two logs cross. They lie in front of the
        // brickwork, above the hearth slab.
        fireplace.Pipe(0.055f, Palette.Chocolate, 5, new(-0.26f, 0.12f, -0.47f), new(0.2f, 0.17f, -0.38f)).Mirrored();
        return fireplace;

        // Goes along the floor from left to right, then back over the top from right to left, so
        // the outline never crosses itself. The top is at 0.36 + 0.85 * radius: 0.802 for the
        // surround, which still fits below the mantel at 0.92.
        static Vector2[] Arch(float radius) =>
        [
            new(-radius, 0), new(radius, 0),
            .. Shapes.Along(8, share => Shapes.OnCircle(radius, 180 * share))
            .Select(point => new Vector2(point.X, 0.36f + 0.85f * point.Z)),
        ];
    }

    private static Model MakeFlames()
    {
        var fire = new Model("Flames") { CastsShadows = false };
        // The outline is one unit high and starts at the floor, so scaling it by a height gives a
        // flame of just that height that still stands on the floor.
        Vector2[] outline =
            [new(0, 1), new(0.24f, 0.56f), new(0.31f, 0.26f), new(0.18f, 0), new(-0.18f, 0), new(-0.31f, 0.26f), new(-0.22f, 0.6f)];
        // The tongues go from back to front, with the brightest and shortest nearest the viewer.
        // The two outer ones share a depth and lean opposite ways.
        Tongue(Color.Hex(0xF4602E), -0.18f, 0.36f, 0, 14);
        Tongue(Color.Hex(0xF4602E), 0.18f, 0.4f, 0, -12);
        Tongue(Color.Hex(0xFF9530), 0, 0.56f, -0.01f, 0);
        Tongue(Color.Hex(0xFFE27A), 0, 0.32f, -0.02f, 0);
        fire.Halo(0.85f, Color.Hex(0xFF8A30, 0.6f)).At(0, 0.2f, -0.03f);
        return fire;

        void Tongue(Color color, float x, float height, float z, float lean) =>
            fire.Patch(color, outline).Scaled(height).Turned(0, 0, lean).At(x, 0, z).Of(Materials.Glow);
    }

    private static Model MakeFireSpill()
    {
        var spill = new Model("Spill");
        // A halo stands upright by default, so a quarter turn about X lays it on the floor.
        spill.Halo(1.3f, Color.Hex(0xFF8A30, 0.55f)).Turned(90, 0, 0);
        return spill;
    }

    private static Model MakeTree()
    {
        var tree = new Model("Tree");
        tree.Shadow(1.6f, 1.3f);
        tree.Lathe(Palette.Red.Darker(0.1f), 8, (0.18f, 0), (0.24f, 0.3f));
        (float Radius, float Y, float Height)[] tiers = [(0.66f, 0.28f, 0.8f), (0.53f, 0.72f, 0.7f), (0.38f, 1.14f, 0.66f)];
        // Runs on through the tiers, so that neither the colours nor the alternation of high and
        // low bulbs starts again at each one.
        var count = 0;
        foreach (var (radius, y, height) in tiers)
        {
            tree.Fluted(Color.Lerp(Fir, Palette.Lime, 0.4f * y), 7, 0.07f, (0, 0), (radius, 0), (0, height)).At(0, y, 0);
            // The trim needs the same seven flutes and the same depth as the tier, or its waves
            // would part from the branches. At 0.07 of the height the cone has narrowed to 0.93 of
            // its radius, so 0.95 stays just outside it.
            tree.Fluted(Palette.Cream, 7, 0.07f, (1.02f * radius, -0.01f), (0.95f * radius, 0.07f * height)).At(0, y, 0).Plain();
            // Angles from 180 to 360 face the viewer, so the back gets no bulbs. Dividing the step
            // by the radius keeps the spacing along the branches alike: the lowest tier steps
            // about 36 degrees and gets four bulbs, the others get three each.
            for (var angle = 200 + 14 * y; angle < 345; angle += 24 / radius)
            {
                var rise = count % 2 == 0 ? 0.22f : 0.38f;
                // The cone's radius at this height is radius * (1 - rise), so 1.12 in place of 1
                // holds the bulb clear of the branches.
                var at = Shapes.OnCircle(radius * (1.12f - rise), angle, y + rise * height);
                AddBulb(tree, at, 0.055f, count++);
            }
        }

        tree.Cutout(0.06f, Palette.Gold.Lighter(0.2f), Shapes.Star(0.18f)).At(0, 1.86f, 0).Of(RoomProps.LitShade);
        tree.Halo(0.5f, RoomProps.LampLight.WithAlpha(0.6f)).At(0, 1.86f, -0.1f);
        return tree;
    }

    private static Model MakeStringLights()
    {
        // Three swags share the width of the windows. OnWire gives each a parabola that is 0 at
        // both ends and -Sag, or -0.4, halfway.
        const float Span = (WindowRight - WindowLeft) / 3, Sag = 0.4f;
        const int BulbsInSwag = 6;
        var lights = new Model("String lights") { CastsShadows = false };
        for (var swag = 0; swag < 3; swag++)
        {
            // Gives -1.5, -0.5 and 0.5 spans, which centres the three swags on the origin.
            var left = (swag - 1.5f) * Span;
            lights.Pipe(0.013f, Color.Hex(0x3B4A38), 3, Shapes.Along(BulbsInSwag, share => OnWire(left, share))).Plain();
            // The half step keeps bulbs away from the ends, where two swags meet. Six bulbs
            // against five colours make each swag begin one colour later than the one before.
            for (var i = 0; i < BulbsInSwag; i++)
                AddBulb(lights, OnWire(left, (i + 0.5f) / BulbsInSwag) - 0.06f * Vector3.Up, 0.075f, swag * BulbsInSwag + i);
        }

        return lights;

        static Vector3 OnWire(float left, float share) => new(left + share * Span, -4 * Sag * share * (1 - share), 0);
    }

    /// <summary>
    /// Draws the bulb in units of its radius, then scales it. The index must not be negative, as
    /// the remainder would then fall outside the array.
    /// </summary>
    private static void AddBulb(Model model, Vector3 at, float radius, int index)
    {
        var color = Bulbs[index % Bulbs.Length];
        model.Lathe(color, 6, (0, -1.35f), (0.75f, -0.65f), (0.95f, 0.1f), (0.65f, 0.75f), (0, 1)).Scaled(radius).At(at)
            .Of(RoomProps.LitShade);
        // The glow sits slightly behind the bulb, so that it surrounds the bulb without covering
        // it.
        model.Panel(6 * radius, 6 * radius, color.WithAlpha(0.6f)).At(at + 0.02f * Vector3.Forward).Of(BulbHalo);
    }

    /// <summary>
    /// Copies the halo material with another texture, which leaves the shared one as it is, and
    /// keeps the copy for all the bulbs.
    /// </summary>
    private static Material BulbHalo => field ??= Materials.Halo with { Texture = Sprites.Get("room/glow") };

    private static Model MakePaintings()
    {
        var paintings = new Model("Paintings") { CastsShadows = false };
        paintings.Add(RoomProps.Picture("room/painting_peaks", 0.5f, Palette.Gold)).At(0, 0.26f, 0);
        paintings.Add(RoomProps.Picture("room/painting_boat", 0.33f, Palette.Gold)).At(-0.22f, -0.3f, 0);
        paintings.Add(RoomProps.Picture("room/painting_flowers", 0.33f, Palette.DarkWood)).At(0.22f, -0.3f, 0);
        return paintings;
    }

    private static Model MakePlants()
    {
        var plants = new Model("Plants") { CastsShadows = false };
        plants.Add(RoomProps.Plant(Palette.Gold, 5)).Scaled(0.6f).At(-2.75f, 0, 0);
        plants.Add(RoomProps.Plant(Palette.Pink, 5)).Scaled(0.55f).At(1.35f, 0, 0);
        // The origin is on the sill, so going down by SillHeight stands this plant on the floor.
        // Its shadow below has to move with it.
        plants.Add(RoomProps.Plant(Palette.Sky)).Scaled(0.85f).At(0.05f, -SillHeight, -0.5f);
        plants.Shadow(0.7f, 0.6f).At(0.05f, -SillHeight, -0.5f);

        var basket = new Model("Hanging basket");
        basket.Lathe(Palette.Terracotta, 7, (0, -0.2f), (0.15f, -0.17f), (0.21f, 0), (0, 0));
        // Leaning 12 degrees over a length of 0.8 carries each cord about 0.17 sideways, so the
        // mirrored pair meets above the middle of the basket.
        basket.Block(0.015f, 0.8f, 0.015f, Palette.Ink).Turned(0, 0, 12).At(0.17f, 0, 0).Mirrored().Plain();
        for (var i = 0; i < 5; i++)
        {
            var leaf = RoomProps.Leaf(Palette.Leaf * (i % 2 == 0 ? 0.85f : 1.1f));
            // Fans the five leaves out from -84 to 84 degrees, in steps of 42.
            basket.Add(leaf).Scaled(0.34f).Turned(-20, 0, 42 * (i - 2)).At(0, -0.02f, -0.05f);
        }

        var trailing = RoomProps.Leaf(Palette.Leaf);
        foreach (var (x, leaves) in new[] { (-0.17f, 3), (0.15f, 2) })
        {
            // Turns near 180 degrees make the leaves hang down. Alternating them around that, each
            // 0.15 lower, gives a loose trailing stem.
            for (var i = 0; i < leaves; i++)
                basket.Add(trailing).Scaled(0.3f, 0.22f, 0.3f).Turned(0, 0, i % 2 == 0 ? 160 : 205).At(x, -0.15f * i, -0.17f);
        }

        plants.Add(basket).At(-2.75f, 1.3f, -0.2f);
        return plants;
    }

    private static Model MakeNeonBoard()
    {
        var board = new Model("Neon") { CastsShadows = false };
        board.Box(0.98f, 0.86f, 0.08f, Color.Hex(0x37305E), 0.035f).At(0, -0.43f, 0.04f);
        board.Block(0.018f, 0.5f, 0.018f, Palette.Ink).At(0.34f, 0.42f, 0.04f).Mirrored().Plain();
        return board;
    }

    private static Model MakeGramophoneCase()
    {
        var box = new Model("Gramophone");
        box.Block(0.7f, 0.04f, 0.58f, Palette.Chocolate);
        box.Box(0.62f, 0.17f, 0.52f, Color.Hex(0xA8643A)).At(0, 0.03f, 0);
        box.Panel(0.2f, 0.06f, Palette.Gold).At(0, 0.11f, -0.265f);
        box.Add(RoomProps.Books(3, 1)).Scaled(0.6f, 1.1f, 1.7f).At(-0.62f, 0, 0);
        return box;
    }

    private static Model MakeRecord()
    {
        var record = new Model("Record") { CastsShadows = false };
        record.Lathe(Color.Hex(0x35303F), 12, (0.24f, 0), (0.24f, 0.025f), (0, 0.025f));
        record.Spot(0.085f, Palette.Red).At(0, 0.03f, 0);
        // Two light strips on opposite sides. Without them the disc would look nearly the same at
        // every angle, and its turning would hardly show.
        record.Ground(0.11f, 0.22f, -0.02f, 0.02f, 0.03f, Palette.DarkSteel).Round(2);
        return record;
    }

    private static Model MakeHorn()
    {
        var horn = new Model("Horn");
        // The neck ends here and the bell is placed here, so that the two stay joined.
        var throat = new Vector3(0, 0.24f, 0);
        horn.Pipe(0.035f, Palette.Brass, 5, Vector3.Zero, new(0.06f, 0.1f, 0.03f), new(0.05f, 0.19f, 0.03f), throat).Shiny();
        var bell = new Model("Bell");
        // The profile flares out to the lip and folds back inside to (0.14, 0.37), where the
        // darker cone below takes over and closes the mouth.
        bell.Lathe(Palette.Gold, 12, (0.035f, 0), (0.08f, 0.2f), (0.16f, 0.34f), (0.29f, 0.43f), (0.27f, 0.45f), (0.14f, 0.37f)).Shiny();
        bell.Lathe(Color.Hex(0xA8641E), 12, (0.14f, 0.37f), (0, 0.3f)).Plain();
        // The bell is drawn upwards as a model of its own, so it can be tipped about its narrow
        // end. It points left, up and a little towards the viewer.
        horn.Add(bell).Turned(Quaternion.FromTo(Vector3.Up, new Vector3(-0.85f, 0.45f, -0.35f).Normalized)).At(throat);
        return horn;
    }
}
