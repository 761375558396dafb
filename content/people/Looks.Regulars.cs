/*
 * Dresses the regulars who have names, one template each, through a chain of calls that starts
 * with the face and works through hair and headgear to the clothes. The templates are made once,
 * when the class is initialised, and then shared. The outlines at the end are the emblems for the
 * two peaked caps.
 */
using static Cafe.Content.Figure;
using static Cafe.Content.Palette;
using static Cafe.Content.Tones;

namespace Cafe.Content;

// Each is dressed as in their portrait.
public static partial class Looks
{
    public static Template<Node> Mabel { get; } = Look("Mabel", person => person
        .Face(PaleSkin, lashes: true).Hair(GreyHair, Hairline.Parted).Bun().Glasses(Color.Hex(0x9A5A8A))
        .Clothes(Lilac, trousers: Plum).Neckline(Cream, Lilac.Darker(0.2f)).Beads(White));

    public static Template<Node> Otto { get; } = Look("Otto", person => person
        .Face(RosySkin).Hair(GingerHair, Hairline.Cropped, underHat: true).Moustache(GingerHair, 1.15f, 0.025f)
        .PeakedCap(Blue, Red, Navy, Envelope).Clothes(Blue).Neckline(White).Tie(Red).Sash(DarkWood));

    /// <summary>
    /// Hair under a cap, beret or trilby is asked for with underHat, so the two must be changed
    /// together. Ears are left out where a bob, headphones or earmuffs would cover them.
    /// </summary>
    public static Template<Node> Juno { get; } = Look("Juno", person => person
        .Face(BrownSkin, lashes: true, ears: false).PaintSmudge(Sky).Hair(BlackHair, Hairline.SweptBob, underHat: true).Beret(Red)
        .Clothes(White).Stripes(Navy, 4));

    public static Template<Node> Felix { get; } = Look("Felix", person => person
        .Face(TanSkin, ears: false).Freckles().Hair(BrownHair, Hairline.Cropped).Curls().Headphones(Color.Hex(0xFF9F2E))
        .Clothes(Green).Collar(Green.Lighter(0.22f), 0.032f).Lines(White, 0.19f, -0.03f, 0.03f));

    public static Template<Node> Priya { get; } = Look("Priya", person => person
        .Face(BrownSkin.Darker(0.06f), lashes: true).Hair(BlackHair, Hairline.Parted).Braid(Turquoise).Earrings(Gold)
        .Clothes(White, trousers: Turquoise).Neckline(Turquoise, Steel).Stethoscope());

    public static Template<Node> Bruno { get; } = Look("Bruno", person => person
        .Face(Color.Hex(0xFAD5BC)).Hair(White, Hairline.Cropped, underHat: true).Beard(White, 0.05f).Moustache(White, 0.85f)
        .PeakedCap(White, Navy, Navy.Darker(0.3f), Anchor).Clothes(Navy).Lines(Color.Hex(0x5573A8), 0.02f, -0.085f, -0.05f, 0.05f, 0.085f));

    public static Template<Node> Suki { get; } = Look("Suki", person => person
        .Face(LightSkin, lashes: true, ears: false).Hair(Strawberry, Hairline.Ragged).Pigtails(Yellow).Earmuffs(White)
        .Clothes(Yellow, mittens: White).Collar(Yellow.Lighter(0.25f)).Stripes(Mustard, 3, 0.008f, 0.06f).Lines(Ink, 0, 0));

    public static Template<Node> Theo { get; } = Look("Theo", person => person
        .Face(DarkSkin).Hair(BlackHair, Hairline.Cropped, underHat: true).Moustache(BlackHair, 0.45f, 0.009f).Goatee(BlackHair)
        .Trilby(Mustard, Plum).Clothes(Plum, sleeves: White, trousers: Charcoal).Neckline(White).BowTie(Mustard));

    /// <summary>
    /// Five corners in order round the edge, with the flap's notch at (0, -0.002). The notch makes
    /// it concave, so it can't be drawn as a fan from one corner. Being computed on each read, it
    /// doesn't depend on the order in which the static properties above are initialised.
    /// </summary>
    private static Vector2[] Envelope =>
        [new(-0.022f, -0.015f), new(0.022f, -0.015f), new(0.022f, 0.015f), new(0, -0.002f), new(-0.022f, 0.015f)];

    /// <summary>
    /// Runs round the edge in the same direction as the envelope. The first corner lies on the
    /// middle line and the other ten are mirrored pairs, the second with the last and so on, so
    /// move both of a pair.
    /// </summary>
    private static Vector2[] Anchor =>
    [
        new(0, -0.026f), new(0.018f, -0.017f), new(0.023f, -0.001f), new(0.012f, -0.012f), new(0.004f, -0.014f), new(0.005f, 0.025f),
        new(-0.005f, 0.025f), new(-0.004f, -0.014f), new(-0.012f, -0.012f), new(-0.023f, -0.001f), new(-0.018f, -0.017f),
    ];
}
