/*
 * Builds a figure's hair on the shared head model: a sheet hung from the crown down to a Hairline,
 * then balls and pipes set on the skull for curls, tails and locks. Hair or Tufts must run first,
 * because they store the colour that the later add-ons read. The public methods return the figure
 * so that calls chain, while Tail, Taper and Sheen hold the shapes they share.
 */
namespace Cafe.Content;

internal sealed partial class Figure
{
    /// <summary>
    /// Headscarf stores its cloth here too, by way of Hair, so a bun or tail added after it takes
    /// the colour of the cloth.
    /// </summary>
    private Color hair;

    /// <summary>Comes before buns, tails and curls, which take its colour. Under a hat the crown is left out.</summary>
    public Figure Hair(Color color, Hairline line, bool underHat = false)
    {
        (hair, brows) = (color, Color.Lerp(color, Pupil, 0.45f));
        // Under a hat the sheet starts at pitch 52 instead of the crown and its volume is capped,
        // so Bob's 1.14 becomes 1.1.
        var (top, steps, volume) = underHat ? (52, 3, MathF.Min(line.Volume, 1.1f)) : (90, 6, line.Volume);
        Vector3[] Row(float share, float swell) => [.. line.Edge.Select(edge =>
        {
            // The cap of top - 2 keeps the rows running downwards under a hat: the swept fringe's
            // edge at 52 becomes 50, still below the top row.
            var pitch = float.Lerp(top, MathF.Min(edge.Pitch, top - 2), share);
            var point = OnSkull(edge.Yaw, pitch, swell);
            // Below eye level a point slides towards the skull's outline at pitch 0 but keeps its
            // height, so long hair falls straight. The tucked-in row, whose swell is under 1,
            // keeps to the curve.
            return pitch >= 0 || swell < 1 ? point : Vector3.Lerp(point, OnSkull(edge.Yaw, 0, swell) with { Y = point.Y }, line.Hang);
        })];

        var rows = Shapes.Along(distant ? steps * 2 / 3 : steps, share => Row(share, volume));
        // The extra row repeats the edge at 0.93, inside the skull, to give the hair a rim with
        // some thickness.
        head.Add(Surface.Sheet(distant ? rows : [.. rows, Row(1, 0.93f)]), color);
        if (!underHat && !distant)
            Sheen(color, volume);
        return this;
    }

    /// <summary>What is left round the back of a bald head.</summary>
    public Figure Tufts(Color color)
    {
        (hair, brows) = (color, color.Darker(0.45f));
        // The path runs round the back from 76 to 284 degrees, and sinks from pitch 16 at its ends
        // to 16 - 22 = -6 in the middle.
        var path = Shapes.Along(7, share => OnSkull(float.Lerp(76, 284, share), 16 - 22 * MathF.Sin(share * MathF.PI), 0.98f));
        head.Pipe(0.042f, color, 6, path);
        Sheen(skin, 1);
        return this;
    }

    /// <summary>Wrapped over the hair and round under the chin.</summary>
    public Figure Headscarf(Color cloth)
    {
        Hair(cloth, Hairline.Veiled);
        // Has to follow Hair, which has just tinted the brows with the cloth.
        brows = Pupil;
        return this;
    }

    public Figure Curls()
    {
        foreach (var (yaw, pitch) in new[] { (17, 42), (50, 33), (45, 68), (95, 42) })
            head.Ball(0.06f, hair, 8).At(OnSkull(yaw, pitch, 0.98f)).Mirrored();
        return this;
    }

    public Figure Puffs()
    {
        head.Ball(0.085f, hair, 12).At(OnSkull(98, 40, 1.22f)).Mirrored();
        return this;
    }

    public Figure Bun()
    {
        head.Ball(0.068f, hair, 12).Scaled(1.1f, 0.95f, 1).At(OnSkull(180, 68, 1.22f));
        return this;
    }

    public Figure Spikes()
    {
        (int, int, int)[] spikes = [(-40, 52, 38), (0, 54, 8), (40, 52, -26), (75, 48, -58), (-120, 62, 22), (130, 64, -18)];
        // Away from the middle, lean has the opposite sign to yaw, so the tips fan outwards. The
        // radius shrinks from 0.046 to 0.006.
        foreach (var (yaw, pitch, lean) in spikes)
            head.Pipe(share => 0.046f - 0.04f * share, hair, 5, default, new(0, 0.078f, 0)).Turned(12, 0, lean).At(OnSkull(yaw, pitch));
        return this;
    }

    public Figure Quiff()
    {
        Vector3[] wave = [new(-0.09f, 0.125f, 0.085f), new(-0.03f, 0.148f, 0.095f), new(0.05f, 0.152f, 0.085f), new(0.125f, 0.165f, 0.05f)];
        head.Pipe(Taper(0.052f), hair, 7, wave);
        return this;
    }

    /// <summary>High on one side, where it shows from the front.</summary>
    public Figure Ponytail(Color tie)
    {
        Tail(tie, mirrored: false);
        return this;
    }

    public Figure Pigtails(Color tie)
    {
        Tail(tie, mirrored: true);
        return this;
    }

    /// <summary>Worn over the shoulder.</summary>
    public Figure Braid(Color tie)
    {
        Vector3 from = new(-0.155f, -0.085f, 0.05f), step = new(0.014f, -0.045f, 0.026f);
        // Odd balls shift sideways by 0.007, which makes the plait zigzag as the radius drops from
        // 0.042 to 0.03.
        for (var i = 0; i < 4; i++)
            head.Ball(0.042f - 0.004f * i, hair, 6).At(from + step * i + Vector3.Right * 0.007f * (i % 2));
        head.Ball(0.02f, tie, 6).At(from + step * 3.75f);
        return this;
    }

    /// <summary>Two locks that fall in front of the shoulders.</summary>
    public Figure Tresses()
    {
        var lockOfHair =
            Rounded(new(0.165f, -0.05f, 0.02f), new(0.172f, -0.13f, 0.045f), new(0.125f, -0.19f, 0.09f), new(0.145f, -0.24f, 0.105f));
        head.Pipe(Taper(0.046f), hair, 6, lockOfHair).Mirrored();
        return this;
    }

    /// <summary>
    /// Starts at 0.7 of the widest radius, reaches about 0.99 of it near share 0.38 and ends at
    /// 0.2.
    /// </summary>
    private static Func<float, float> Taper(float widest) => share => widest * (0.7f + 1.55f * share - 2.05f * share * share);

    private void Tail(Color tie, bool mirrored)
    {
        var path =
            Rounded(new(0.165f, 0.095f, -0.04f), new(0.245f, 0.09f, -0.045f), new(0.232f, -0.07f, -0.04f), new(0.275f, -0.125f, -0.035f));
        Part[] parts = [head.Pipe(Taper(0.05f), hair, 7, path), head.Ball(0.03f, tie, 6).At(0.16f, 0.115f, -0.012f)];
        // Both parts are already on the head by now; the loop only adds their twins for pigtails.
        foreach (var part in mirrored ? parts : [])
            part.Mirrored();
    }

    // The painted highlight that the portraits have too.
    private void Sheen(Color color, float swell)
    {
        var rows = Shapes.Along<Vector3[]>(4, share =>
        {
            // The band is 2 degrees tall at its ends and 8 in the middle, where half is 1 + 12 *
            // 0.25 = 4.
            var (yaw, half) = (float.Lerp(16, 66, share), 1 + 12 * share * (1 - share));
            var pitch = float.Lerp(52, 42, share);
            return [OnSkull(yaw, pitch - half, swell + 0.012f), OnSkull(yaw, pitch + half, swell + 0.012f)];
        });
        head.Add(Surface.Sheet(rows), color.Lighter(0.26f)).Plain();
    }
}
