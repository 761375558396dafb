/*
 * Holds fixed colours, grouped as skin, hair and cloth, that are created once when the class is
 * first used and then shared, so changing one recolours everything that refers to it.
 */
namespace Cafe.Content;

/// <summary>The colours of skin, hair and cloth that people add to the <see cref="Palette"/>.</summary>
internal static class Tones
{
    /// <summary>
    /// Skins run from the lightest to the darkest; a new one belongs at its place in that order.
    /// </summary>
    public static readonly Color PaleSkin = Color.Hex(0xFCE0CC);
    public static readonly Color LightSkin = Color.Hex(0xFFDCBE);
    public static readonly Color RosySkin = Color.Hex(0xFBC5A8);
    public static readonly Color TanSkin = Color.Hex(0xE8B282);
    public static readonly Color BrownSkin = Color.Hex(0xC48858);
    public static readonly Color DarkSkin = Color.Hex(0xA26B45);

    /// <summary>
    /// Hair runs the other way, from dark to light, with grey last.
    /// </summary>
    public static readonly Color BlackHair = Color.Hex(0x463A46);
    public static readonly Color BrownHair = Color.Hex(0x80502E);
    public static readonly Color AuburnHair = Color.Hex(0xA8482C);
    public static readonly Color GingerHair = Color.Hex(0xE07B30);
    public static readonly Color BlondHair = Color.Hex(0xF5CE6A);
    public static readonly Color GreyHair = Color.Hex(0xD5D5E0);

    /// <summary>
    /// Cloth is in alphabetical order, apart from the orange below, which stands alone because its
    /// use is tied to the ticket.
    /// </summary>
    public static readonly Color Berry = Color.Hex(0xC8405A);
    public static readonly Color Blue = Color.Hex(0x4F86D0);
    public static readonly Color Forest = Color.Hex(0x3E8560);
    public static readonly Color Magenta = Color.Hex(0xDB5C99);
    public static readonly Color Mustard = Color.Hex(0xE0A030);
    public static readonly Color Plum = Color.Hex(0x8A4F8F);
    public static readonly Color Royal = Color.Hex(0x6244A8);
    public static readonly Color Turquoise = Color.Hex(0x3BB5B0);
    public static readonly Color Yellow = Color.Hex(0xFFD140);

    /// <summary>Worn by everyone in a hurry, to match their ticket.</summary>
    public static readonly Color Orange = Color.Hex(0xFF8C33);
}
