/*
 * Holds the named colours that models and materials share, so that changing one recolours
 * everything that names it. A model copies its parts' colours into the vertices when its mesh is
 * merged, whereas the materials made from these colours carry them as a tint of their own.
 */
namespace Cafe.Content;

/// <summary>The colours of the cafe, for models and screens alike.</summary>
public static class Palette
{
    /// <summary>
    /// Also the colour of contact shadows, which take it with a lower alpha.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x4A2C1D);
    public static readonly Color Cream = Color.Hex(0xFFF8EC);
    public static readonly Color Wall = Color.Hex(0xF3DFBF);
    public static readonly Color PaleWood = Color.Hex(0xE7C79A);
    public static readonly Color Wood = Color.Hex(0xC99A68);
    public static readonly Color DarkWood = Color.Hex(0x8A5A3A);
    /// <summary>
    /// The starting tint of the machine, cabinet, door and rug materials, the last three partly
    /// lightened or darkened; parts that wear those are painted white or grey, not teal.
    /// </summary>
    public static readonly Color Teal = Color.Hex(0x5FA8A0);
    public static readonly Color Green = Color.Hex(0x3FAE6E);
    public static readonly Color Gold = Color.Hex(0xF2BE3C);
    public static readonly Color Red = Color.Hex(0xE8604C);
    public static readonly Color Outside = Color.Hex(0xBFDCF0);

    /// <summary>
    /// Neutral when multiplied: a white part keeps its mesh's own vertex colours and takes a
    /// material's tint unchanged.
    /// </summary>
    public static readonly Color White = Color.White;
    public static readonly Color Steel = Color.Hex(0xD3D9DE);
    public static readonly Color DarkSteel = Color.Hex(0x8792A0);
    public static readonly Color Charcoal = Color.Hex(0x4B4650);
    public static readonly Color Brass = Color.Hex(0xE0A848);
    public static readonly Color Terracotta = Color.Hex(0xD27B52);
    public static readonly Color Leaf = Color.Hex(0x5DAE5A);
    public static readonly Color Pink = Color.Hex(0xF29BB2);
    public static readonly Color Sky = Color.Hex(0x7CC4EE);
    public static readonly Color Lime = Color.Hex(0x8CCB5E);
    public static readonly Color Lilac = Color.Hex(0xB79BE0);
    public static readonly Color Navy = Color.Hex(0x35507F);

    public static readonly Color Coffee = Color.Hex(0x4B2A17);
    public static readonly Color Chocolate = Color.Hex(0x7A4226);
    public static readonly Color DarkChocolate = Color.Hex(0x55301B);
    public static readonly Color Caramel = Color.Hex(0xE39A2D);
    public static readonly Color Vanilla = Color.Hex(0xFFF0C2);
    public static readonly Color Strawberry = Color.Hex(0xF58CA8);
    public static readonly Color Mint = Color.Hex(0x9BE3C0);
    public static readonly Color Dough = Color.Hex(0xF3CD8A);
    public static readonly Color Crust = Color.Hex(0xE2A04E);
}
