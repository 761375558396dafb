/*
 * Dresses the head in hats and other headgear. Most hats pass a building function to Wear, which
 * runs it on a fresh model, then narrows, tilts and attaches the result to the head. Peak, Brim
 * and Cuff add shared pieces inside those functions. The bow, headphones, earmuffs and hood go
 * straight onto the head, so they get no hat tilt. Wear leaves the hair alone: a caller who wants
 * the crown left out has to ask Hair for that.
 */
namespace Cafe.Content;

// Hats are modelled level about the middle of the head, and worn pushed back so that they never hide the eyes from above.
internal sealed partial class Figure
{
    /// <summary>
    /// Degrees about the X axis, applied by Wear to the finished hat, so heights and depths inside
    /// the building functions are those of a level hat.
    /// </summary>
    private const float HatTilt = -17;

    public Figure BobbleHat(Color wool, Color trim) => Wear(hat =>
    {
        hat.Dome(0.19f, 0.125f, wool, 16).At(0, 0.068f, 0);
        // The cuff spans 0.038 to 0.096 and so covers the dome's lower edge at 0.068.
        Cuff(hat, trim, 0.042f, 0.05f);
        hat.Ball(0.044f, trim).At(0, 0.205f, 0.015f);
    });

    /// <summary>A woolly hat in few enough triangles for the street.</summary>
    public Figure Beanie(Color wool) => Wear(hat => hat.Lathe(wool, 10, (0.212f, 0.04f), (0.19f, 0.135f), (0.1f, 0.2f), (0, 0.225f)));

    public Figure CatHat(Color wool) => Wear(hat =>
    {
        hat.Dome(0.19f, 0.125f, wool, 16).At(0, 0.068f, 0);
        Cuff(hat, wool.Darker(0.12f), 0.042f, 0.045f);
        hat.Pipe(share => 0.056f - 0.048f * share, wool, 6, default, new(0, 0.082f, 0))
            .Turned(10, 0, -26).At(0.11f, 0.145f, 0.02f).Mirrored();
        // Shares the ear's roll of -26 so that the pink lies along it, and sits further forward to
        // show in front of the wool.
        hat.Cutout(0.004f, Palette.Pink, new(-0.024f, 0), new(0.024f, 0), new(0, 0.045f)).Turned(-18, 0, -26).At(0.12f, 0.168f, 0.072f)
            .Mirrored().Plain();
    });

    public Figure Beret(Color felt) => Wear(
        hat =>
        {
            // The pairs are radius and height, from the rim upwards; ending at radius 0 closes the
            // top.
            hat.Lathe(felt, 16, (0.16f, 0.085f), (0.205f, 0.098f), (0.222f, 0.125f), (0.2f, 0.16f), (0.12f, 0.19f), (0, 0.2f));
            hat.Pipe(0.011f, felt, 4, new(0, 0.195f, 0), new(0.006f, 0.226f, 0));
        },
        roll: -11);

    /// <summary>A uniform cap with a badge; <paramref name="emblem"/> is the outline stamped on it.</summary>
    public Figure PeakedCap(Color crown, Color band, Color peak, Vector2[] emblem) => Wear(hat =>
    {
        hat.Lathe(band, 14, (0.192f, 0.05f), (0.188f, 0.096f));
        // Starts at 0.094, just under the band's top at 0.096, so that no gap opens between the
        // two.
        hat.Lathe(crown, 14, (0.186f, 0.094f), (0.214f, 0.148f), (0.21f, 0.172f), (0.15f, 0.192f), (0, 0.2f));
        Peak(hat, peak, 0.058f);
        hat.Cylinder(0.036f, 0.012f, Palette.Gold, sides: 10).Turned(100, 0, 0).At(0, 0.128f, 0.203f);
        // Leans 10 degrees like the badge, whose 100 is a quarter turn more to face its flat end
        // forwards. The emblem is not scaled, so its outline has to fit the badge's radius of
        // 0.036.
        hat.Cutout(0.002f, Palette.Ink, emblem).Turned(10, 0, 0).At(0, 0.126f, 0.217f).Plain();
    });

    public Figure FlatCap(Color tweed) => Wear(hat =>
    {
        hat.Lathe(tweed, 16, (0.188f, 0.055f), (0.208f, 0.095f), (0.192f, 0.145f), (0.12f, 0.18f), (0, 0.19f));
        Peak(hat, tweed.Darker(0.18f), 0.068f);
    });

    public Figure Trilby(Color felt, Color band) => Wear(
        hat =>
        {
            Brim(hat, felt, 0.245f);
            // Slightly wider than the felt, 0.168 against 0.164 at the bottom, so the band shows
            // outside it.
            hat.Lathe(band, 16, (0.168f, 0.085f), (0.161f, 0.125f)).Plain();
            // The profile peaks at 0.218 and falls to 0.195 in the middle, which dents the crown.
            hat.Lathe(felt, 16, (0.164f, 0.085f), (0.145f, 0.19f), (0.11f, 0.218f), (0.06f, 0.212f), (0, 0.195f));
        },
        roll: 6);

    public Figure TopHat(Color silk) => Wear(
        hat =>
        {
            Brim(hat, silk, 0.225f);
            hat.Lathe(Palette.Gold, 14, (0.156f, 0.085f), (0.154f, 0.135f)).Plain();
            hat.Lathe(silk, 14, (0.152f, 0.085f), (0.148f, 0.16f), (0.162f, 0.235f), (0, 0.238f));
        },
        roll: -6);

    public Figure Helmet(Color shell) => Wear(hat =>
    {
        // The stripe below repeats this dome's height and radius plus 0.004, so a change here must
        // be made there too.
        hat.Dome(0.21f, 0.15f, shell, 16).At(0, 0.055f, 0);
        Peak(hat, Palette.Charcoal, 0.06f);
        var stripe = Shapes.Along<Vector3[]>(6, share =>
        {
            // The angle runs from 0.1 to 2.3 radians: up from the front, over the top at about
            // 1.57 and part of the way down the back.
            var (sin, cos) = MathF.SinCos(0.1f + share * 2.2f);
            return [new(-0.022f, 0.055f + 0.154f * sin, 0.214f * cos), new(0.022f, 0.055f + 0.154f * sin, 0.214f * cos)];
        });
        hat.Add(Surface.Sheet(stripe), Color.White).Plain();
    });

    public Figure Turban(Color cloth) => Wear(hat =>
    {
        hat.Dome(0.182f, 0.15f, cloth, 16).At(0, 0.075f, 0);
        // The two rings roll 15 degrees in opposite directions, so the folds cross.
        hat.Ring(0.166f, 0.042f, cloth, 14, 6).Turned(-4, 0, 15).At(0, 0.088f, 0);
        hat.Ring(0.168f, 0.042f, cloth.Lighter(0.14f), 14, 6).Turned(-4, 0, -15).At(0, 0.088f, 0);
    });

    public Figure Sweatband(Color cloth) => Wear(hat => Cuff(hat, cloth, 0.04f, 0.042f));

    public Figure Crown(Color jewel) => Wear(
        hat =>
        {
            // Points stand 30 degrees apart, and the thirteenth falls on the first to close the
            // ring. Even ones are raised, and as 0 and 12 are both even, the ends meet at the same
            // height; this gives six teeth.
            Vector3[] Row(float radius, float y, float tooth) =>
                [.. Enumerable.Range(0, 13).Select(i => Shapes.OnCircle(radius, 90 + i * 30, y + (i % 2 == 0 ? tooth : 0)))];
            // The rows climb the outside, cross the toothed rim from radius 0.112 to 0.1 and go
            // down the inside, so the wall has thickness.
            var wall =
                Surface.Sheet([Row(0.092f, 0.135f, 0), Row(0.112f, 0.185f, 0.048f), Row(0.1f, 0.185f, 0.048f), Row(0.085f, 0.15f, 0)]);
            hat.Add(wall, Palette.Gold).At(0, 0, 0.035f);
            hat.Ball(0.019f, jewel, 6).At(0, 0.175f, 0.138f);
        },
        roll: -8);

    public Figure Antlers() => Wear(hat =>
    {
        hat.Pipe(0.014f, Palette.Wood, 4, new(0.09f, 0.14f, 0.04f), new(0.15f, 0.185f, 0.04f), new(0.215f, 0.2f, 0.04f)).Mirrored();
        // The tine starts close to the main branch's middle point, so the two look joined.
        hat.Pipe(0.013f, Palette.Wood, 4, new(0.14f, 0.18f, 0.04f), new(0.14f, 0.228f, 0.04f)).Mirrored();
    });

    public Figure HairBow(Color ribbon)
    {
        // A swell of 1.2 clears the fullest hairline volume, 1.16.
        head.Add(Bow(ribbon)).Scaled(1.25f).Turned(-30, -30, 22).At(OnSkull(-46, 44, 1.2f));
        return this;
    }

    public Figure Headphones(Color shell)
    {
        Headband(shell, 1.34f);
        head.Dome(0.062f, 0.062f, shell, 10).Turned(0, -15, -90).At(0.172f, -0.012f, 0.025f).Mirrored();
        return this;
    }

    public Figure Earmuffs(Color fluff)
    {
        Headband(fluff, 1.16f);
        head.Ball(0.056f, fluff, 8).At(0.19f, -0.02f, 0.035f).Mirrored();
        return this;
    }

    /// <summary>A parka's hood, with fur all round the face.</summary>
    public Figure Hood(Color cloth, Color fur)
    {
        head.Dome(0.218f, 0.275f, cloth, 16).Scaled(1, 1, 0.92f).Turned(-100, 0, 0).At(0, 0.012f, 0.05f);
        // The ring's 80 and the dome's -100 are half a turn apart, so the fur lies parallel to the
        // hood's opening.
        head.Ring(0.182f, 0.04f, fur, 18, 6).Scaled(1.03f, 1, 0.92f).Turned(80, 0, 0).At(0, 0.008f, 0.062f);
        return this;
    }

    /// <summary>
    /// A unit ball squashed into a flat oval. Centred at depth 0.14 and about 0.1 deep each way, it
    /// reaches roughly 0.24 forwards while its back half hides in the hat.
    /// </summary>
    private static void Peak(Model hat, Color color, float y) =>
        hat.Ball(1, color, 10).Scaled(0.155f, 0.016f, 0.105f).Turned(12, 0, 0).At(0, y, 0.14f);

    /// <summary>
    /// Returned unattached, so that the caller sets its size, angle and place.
    /// </summary>
    private static Model Bow(Color ribbon)
    {
        var bow = new Model("Bow");
        bow.Pipe(share => 0.009f + 0.018f * share, ribbon, 5, new(0.008f, 0, 0), new(0.045f, 0, 0)).Scaled(1, 1, 0.55f).Mirrored();
        bow.Ball(0.015f, ribbon.Darker(0.15f), 4).At(0, 0, 0.006f);
        return bow;
    }

    /// <summary>
    /// Crowns start at height 0.085, below the brim's upper face, which hides the seam.
    /// </summary>
    private static void Brim(Model hat, Color color, float radius) =>
        hat.Lathe(color, 16, (0.16f, 0.066f), (radius, 0.08f), (radius, 0.094f), (0.14f, 0.088f));

    private static void Cuff(Model hat, Color color, float y, float height) =>
        hat.Lathe(color, 16, (0.185f, y - 0.004f), (0.207f, y + 0.008f), (0.203f, y + height - 0.008f), (0.175f, y + height + 0.004f));

    /// <summary>
    /// Half an ellipse from one ear over the top to the other. Swell changes its height but not its
    /// width, which stays at 0.208 on each side.
    /// </summary>
    private void Headband(Color color, float swell) => head.Pipe(0.015f, color, 4, Shapes.Along(8, share =>
    {
        var (sin, cos) = MathF.SinCos(share * MathF.PI);
        return new Vector3(0.208f * cos, SkullRadii.Y * swell * sin, 0.02f + 0.02f * sin);
    }));

    private Figure Wear(Action<Model> make, float roll = 0)
    {
        var hat = new Model("Hat");
        make(hat);
        // Hats are modelled round, and the 0.92 makes them shallower from front to back.
        head.Add(hat).Scaled(1, 1, 0.92f).Turned(HatTilt, 0, roll);
        return this;
    }
}
