/*
 * Maps each part of the look to a sprite under "ui/". Stretchable shapes go through Sliced, which
 * pairs the name with the border whose corners keep their size, while discs and round buttons come
 * without one. Nothing is stored here, so each read asks Sprites again.
 */
namespace Cafe.Content;

/// <summary>The kit's sprites with their nine-slice borders.</summary>
public static class Skin
{
    public static Sprite Panel => Sliced("panel", new(68));

    public static Sprite Card => Sliced("card", new(56));

    public static Sprite Shadow => Sliced("shadow", new(80));

    public static Sprite Tile => Sliced("tile", new(34));

    public static Sprite Inset => Sliced("inset", new(36));

    public static Sprite Pill => Sliced("pill", new(40));

    public static Sprite DarkPill => Sliced("pill_dark", new(40));

    public static Sprite Bubble => Sliced("bubble", new(44));

    public static Sprite BarTrack => Sliced("bar_track", new(20));

    public static Sprite BarFill => Sliced("bar_fill", new(16));

    // The white shapes take any tint; their outlines are laid over them so that the ink keeps its colour.
    public static Sprite Plate => Sliced("plate", new(36));

    public static Sprite PlateOutline => Sliced("plate_outline", new(36));

    public static Sprite Capsule => Sliced("capsule", new(40));

    public static Sprite CapsuleOutline => Sliced("capsule_outline", new(40));

    /// <summary>
    /// The order is left, bottom, right, top: the bottom border is only 8 because the tab is open
    /// there.
    /// </summary>
    public static Sprite Tab => Sliced("tab", new(34, 8, 34, 34));

    public static Sprite TabOutline => Sliced("tab_outline", new(34, 8, 34, 34));

    public static Sprite Disc => Sprites.Get("ui/disc");

    public static Sprite DiscOutline => Sprites.Get("ui/disc_outline");

    public static Sprite Button(Tone tone) => Sliced($"button_{Suffix(tone)}", new(52));

    public static Sprite RoundButton(Tone tone) => Sprites.Get($"ui/round_{Suffix(tone)}");

    public static Sprite Ribbon(Tone tone) => Sliced($"ribbon_{Suffix(tone)}", new(110, 64));

    private static Sprite Sliced(string name, Insets border) => Sprites.Get($"ui/{name}", border);

    /// <summary>
    /// Tone.Green becomes "green", so Button asks for "ui/button_green"; renaming a member of Tone
    /// changes the sprite name asked for.
    /// </summary>
    private static string Suffix(Tone tone) => tone.ToString().ToLowerInvariant();
}
