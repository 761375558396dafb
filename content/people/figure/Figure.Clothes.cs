/*
 * Dresses a figure by adding meshes to its chest, arms and legs; the public methods return the
 * figure, so that an outfit is written as one chain. ChestRadius gives the outline of the torso,
 * and the body, the stripes and ChestFront are all derived from it, so details laid on that
 * surface follow the body when its shape changes. Where details overlap, the one with the higher
 * coat lies in front. Clothes reads the skin colour at once, so Face has to be called before it.
 */
namespace Cafe.Content;

// Heights are above the hips. Over the counter only about 0.14 to 0.3 shows, so that is where the details go.
internal sealed partial class Figure
{
    private const float ChestDepth = 0.8f;
    private const float CollarY = 0.312f;
    private const int ChestSides = 12;

    /// <summary>
    /// Depth of the chest at a point seen from the front: a circle of the body's radius, flattened
    /// by ChestDepth. At (0, 0) it is 0.8 * 0.154, about 0.123. Beyond the body's edge the Max
    /// gives 0 instead of the root of a negative number.
    /// </summary>
    private static readonly Surface ChestFront =
        new(point => ChestDepth * MathF.Sqrt(MathF.Max(MathF.Pow(ChestRadius(point.Y), 2) - point.X * point.X, 0)));

    /// <summary>The body, sleeves and legs. Hands are bare unless there are mittens.</summary>
    public Figure Clothes(Color top, Color? sleeves = null, Color? mittens = null, Color? trousers = null)
    {
        // A distant figure gets fewer rings and sides, but the same lowest and highest ring, so
        // its outline hardly changes.
        float[] heights = distant ? [-0.04f, 0.25f, 0.335f] : [-0.04f, 0.18f, 0.255f, 0.305f, 0.335f];
        chest.Lathe(top, distant ? 8 : ChestSides, [(0, -0.05f), .. heights.Select(y => (ChestRadius(y), y))]).Scaled(1, 1, ChestDepth);

        (float, float)[] shoulder = distant ? [(0.05f, 0), (0, 0.04f)] : [(0.049f, -0.005f), (0.036f, 0.03f), (0, 0.046f)];
        upperArm.Lathe(sleeves ?? top, Sides(8), [(0, -UpperArmLength - 0.036f), (0.042f, -UpperArmLength - 0.004f), .. shoulder]);
        // The forearms are separate because the thumbs are mirrored and only the left one wears a
        // watch.
        foreach (var forearm in new[] { leftForearm, rightForearm })
        {
            forearm.Pipe(0.042f, sleeves ?? top, Sides(8), default, Down(ForearmLength - 0.04f));
            forearm.Ball(0.043f, mittens ?? skin, Sides(8)).At(Down(ForearmLength + 0.006f));
        }

        thigh.Pipe(0.056f, trousers ?? Palette.Navy, Sides(5), default, Down(ThighLength));
        shin.Pipe(0.05f, trousers ?? Palette.Navy, Sides(5), default, Down(ShinLength - 0.01f));
        boot.Lathe(Palette.DarkWood, Sides(8), (0, 0), (0.058f, 0), (0.044f, 0.058f), (0, 0.085f))
            .Scaled(1, 1, 1.4f).At(0, -0.06f, 0.024f);
        if (!distant)
            AddThumbsAndWatch(mittens ?? skin);
        return this;
    }

    public Figure Scarf(Color wool, Color? stripe = null)
    {
        Collar(wool, 0.036f);
        chest.Pipe(0.03f, wool, Sides(6), new(0, 0, 0), new(0, -0.115f, 0.03f))
            .Scaled(1, 1, 0.5f).Turned(0, 18, 6).At(0.05f, 0.275f, 0.105f);
        // The stripes share the scarf end's turns of 18 and 6, so they lie straight across it; a
        // change to one needs the other.
        if (stripe is { } color)
            chest.Block(0.056f, 0.014f, 0.03f, color).Turned(-8, 18, 6).At(0.062f, 0.172f, 0.115f).Row(2, -0.004f, 0.03f, -0.003f).Plain();
        return this;
    }

    /// <summary>A roll neck, a hood worn down or a fur, by its thickness.</summary>
    public Figure Collar(Color color, float thickness = 0.028f)
    {
        // The ring's radius grows with its thickness, so that a thick fur spreads outwards rather
        // than into the neck: 0.028 gives 0.096, a scarf's 0.036 gives 0.104.
        chest.Ring(0.068f + thickness, thickness, color, Sides(12), Sides(5))
            .Scaled(1, 1, 0.9f).Turned(10, 0, 0).At(0, CollarY - 0.012f, 0.004f);
        return this;
    }

    /// <summary>The shirt that shows in the V of a jacket, between lapels if it has any.</summary>
    public Figure Neckline(Color shirt, Color? lapels = null, float width = 0.12f)
    {
        // Wider than the shirt by 0.05 and ending lower, at 0.1 against 0.14, so a rim of lapel
        // shows round the shirt laid over it.
        if (lapels is { } color)
            chest.Add(ChestFront.Strip(new(0, CollarY), new(0, 0.1f), width + 0.05f, 0.02f), color).Plain();
        chest.Add(ChestFront.Strip(new(0, CollarY), new(0, 0.14f), width, 0, coat: 2), shirt).Plain();
        return this;
    }

    public Figure Tie(Color silk, float swing = 0)
    {
        // The knot is at the origin and the rest hangs below, so a swing turns the tie about its
        // knot.
        Vector2[] outline =
        [
            new(-0.016f, 0), new(0.016f, 0), new(0.01f, -0.024f), new(0.026f, -0.1f), new(0, -0.128f),
            new(-0.026f, -0.1f), new(-0.01f, -0.024f),
        ];
        chest.Cutout(0.01f, silk, outline).Turned(-13, 0, swing).At(0, 0.285f, 0.103f);
        return this;
    }

    public Figure BowTie(Color silk)
    {
        chest.Add(Bow(silk)).Turned(-20, 0, 0).At(ChestFront.At(0, 0.268f, 0.02f));
        return this;
    }

    public Figure Buttons(Color color, float x = 0)
    {
        foreach (var y in new[] { 0.1f, 0.155f, 0.21f })
        {
            var button = chest.Add(ChestFront.Oval(x, y, 0.011f, 0.011f, 6, coat: 4), color).Plain();
            // Two rows for a double-breasted front; at 0 the mirror image would fall on the same
            // buttons.
            if (x != 0)
                button.Mirrored();
        }

        return this;
    }

    /// <summary>Bands round the body, from the shoulders down.</summary>
    public Figure Stripes(Color color, int count, float width = 0.022f, float step = 0.048f)
    {
        for (var i = 0; i < count; i++)
        {
            // Measured down from 0.262: with the defaults the second band runs from 0.214 to
            // 0.192. The extra 0.002 of radius below keeps the bands outside the cloth.
            var (top, bottom) = (0.262f - i * step, 0.262f - i * step - width);
            chest.Lathe(color, ChestSides, (ChestRadius(bottom) + 0.002f, bottom), (ChestRadius(top) + 0.002f, top))
                .Scaled(1, 1, ChestDepth).Plain();
        }

        return this;
    }

    /// <summary>A row of knitted diamonds across the chest.</summary>
    public Figure Diamonds(Color color)
    {
        // Ovals with four sides are diamonds. Five of them, 0.046 apart and 0.04 wide, leave
        // narrow gaps.
        for (var i = -2; i <= 2; i++)
            chest.Add(ChestFront.Oval(i * 0.046f, 0.205f, 0.02f, 0.028f, 4, coat: 2), color).Plain();
        return this;
    }

    /// <summary>Upright lines at these distances from the middle: a zip, drawstrings or ribbing.</summary>
    public Figure Lines(Color color, float bottom, params float[] places)
    {
        foreach (var x in places)
            chest.Add(ChestFront.Strip(new(x, 0.285f), new(x, bottom), 0.011f, 0.011f), color).Plain();
        return this;
    }

    /// <summary>From one shoulder to the other hip.</summary>
    public Figure Sash(Color color, float width = 0.034f)
    {
        chest.Add(ChestFront.Strip(new(-0.074f, 0.3f), new(0.1f, 0.02f), width, width, coat: 3), color).Plain();
        return this;
    }

    public Figure Badge(Color color, Vector2[] outline)
    {
        chest.Cutout(0.008f, color, outline).Turned(-10, 28, 0).At(ChestFront.At(0.076f, 0.215f, 0.008f));
        return this;
    }

    public Figure Beads(Color color)
    {
        // The square of i makes the string hang in a curve: the middle bead is at 0.24, the next
        // two at 0.249 and the ends at 0.276.
        for (var i = -2; i <= 2; i++)
            chest.Ball(0.0165f, color, 6).At(ChestFront.At(i * 0.031f, 0.24f + 0.009f * i * i, 0.012f));
        return this;
    }

    public Figure Stethoscope()
    {
        Vector3[] tube = [ChestFront.At(0.07f, 0.31f, 0.01f), ChestFront.At(0.082f, 0.26f, 0.01f), ChestFront.At(0.066f, 0.2f, 0.01f)];
        chest.Pipe(0.008f, Color.Hex(0x5A6478), 4, tube).Plain();
        chest.Cylinder(0.023f, 0.012f, Palette.Steel, sides: 8).Turned(85, 20, 0).At(ChestFront.At(0.062f, 0.185f, 0.008f));
        return this;
    }

    /// <summary>
    /// Tapers evenly up to 0.1, then rounds in to the shoulders and reaches 0 at 0.34. The body's
    /// top ring at 0.335 is therefore still about 0.036 wide in radius. The inner Max leaves the
    /// part below 0.1 straight; the outer one keeps the root valid above 0.34.
    /// </summary>
    private static float ChestRadius(float y) =>
        (0.154f - 0.085f * y) * MathF.Sqrt(MathF.Max(1 - MathF.Pow(MathF.Max(y - 0.1f, 0) / 0.24f, 4), 0));

    private void AddThumbsAndWatch(Color hands)
    {
        Vector3 root = new(0.02f, -ForearmLength, 0), tip = new(0.046f, -ForearmLength - 0.004f, 0.006f);
        leftForearm.Pipe(0.016f, hands, 4, root, tip);
        rightForearm.Pipe(0.016f, hands, 4, root with { X = -root.X }, tip with { X = -tip.X });
        // At 0.044 the strap clears the sleeve, whose radius is 0.042. The cream dial is smaller
        // than the gold one and 0.002 further forward, which leaves a gold rim.
        leftForearm.Lathe(Palette.DarkWood, 8, (0.044f, -0.078f), (0.044f, -0.062f)).Plain();
        leftForearm.Spot(0.019f, Palette.Gold).Turned(90, -25, 0).At(-0.019f, -0.07f, 0.041f);
        leftForearm.Spot(0.013f, Palette.Cream, 6).Turned(90, -25, 0).At(-0.02f, -0.07f, 0.043f);
    }
}
