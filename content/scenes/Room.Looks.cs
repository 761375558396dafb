/*
 * Makes the component that recolours the cafe and the one that holds the light of four times of
 * day. `Paint` searches a level for surfaces that use the shared `Painted` materials, and `Look`
 * makes recoloured copies of those for one colour scheme. The order of `Painted` ties this
 * together: an index there is also the `Part` number and the place of its shade.
 */
namespace Cafe.Content;

// The light of each hour, and the colours that the cafe can wear.
public sealed partial class Room
{
    /// <summary>In the order of <see cref="CafeColors.Part"/>.</summary>
    private static readonly Material[] Painted = [Materials.Machine, Materials.Cabinet, Materials.Door, Materials.Rug];

    /// <summary>The colour looks, aimed at every surface under <paramref name="level"/> that is made of a material they swap.</summary>
    public static CafeColors Paint(Node level)
    {
        // Compared by reference, so a surface counts only if it holds the very object listed in
        // `Painted`, not one with equal values. Inactive nodes are searched too, or decor that is
        // still hidden would be missed. `FindIndex` gives -1 for any other material, which `where`
        // drops.
        var targets =
            from renderer in level.GetAllInChildren<MeshRenderer>(includeInactive: true)
            let part = Array.FindIndex(Painted, material => ReferenceEquals(material, renderer.Material))
            where part >= 0
            select new CafeColors.Target(renderer, (CafeColors.Part)part);

        return level.Add(new CafeColors
        {
            Targets = [.. targets],
            Looks =
            [
                Look(ColorLooks.Teal, Palette.Teal),
                Look(ColorLooks.Cherry, Color.Hex(0xD9615A)),
                Look(ColorLooks.Honey, Color.Hex(0xE8B04A)),
                Look(ColorLooks.Lavender, Color.Hex(0x9C8AD1)),
                Look(ColorLooks.Midnight, Color.Hex(0x4A6394)),
            ],
        });
    }

    private static CafeColors.Look Look(UpgradeData scheme, Color color)
    {
        // In the order of `Painted`: cherry gives the machine and door its plain red, the cabinet
        // one darker by 0.12 and the rug one lighter by 0.1. `Zip` stops at the shorter list, so a
        // material added without a shade here is left out of the looks.
        Color[] shades = [color, color.Darker(0.12f), color, color.Lighter(0.1f)];
        // `with` copies, so the shared materials keep their own colours.
        return new(scheme.Id, [.. Painted.Zip(shades, (material, shade) => material with { Color = shade })]);
    }

    // The background is the sky, which the street takes its tint from.
    private static DayLight MakeDayLight() => new()
    {
        Morning = new()
        {
            Sun = new(1, 0.96f, 0.9f), SunIntensity = 0.86f, SunRotation = new(42, -40, 0),
            Sky = new(0.72f, 0.7f, 0.68f), Equator = new(0.69f, 0.66f, 0.63f), Ground = new(0.44f, 0.4f, 0.37f),
            Background = new(0.93f, 0.97f, 1), Veil = new(1, 0.92f, 0.78f, 0.02f),
        },
        Noon = new()
        {
            Sun = new(1, 0.94f, 0.84f), SunIntensity = 0.9f, SunRotation = new(52, -25, 0),
            Sky = new(0.72f, 0.68f, 0.64f), Equator = new(0.69f, 0.64f, 0.59f), Ground = new(0.44f, 0.39f, 0.35f),
            Background = new(1, 1, 1), Veil = new(1, 0.85f, 0.6f, 0.02f),
        },
        Closing = new()
        {
            Sun = new(1, 0.86f, 0.62f), SunIntensity = 0.9f, SunRotation = new(38, 28, 0),
            Sky = new(0.7f, 0.63f, 0.61f), Equator = new(0.68f, 0.59f, 0.55f), Ground = new(0.48f, 0.39f, 0.37f),
            Background = new(1, 0.92f, 0.9f), Veil = new(1, 0.6f, 0.28f, 0.04f),
        },
        Dusk = new()
        {
            Sun = new(1, 0.85f, 0.5f), SunIntensity = 0.86f, SunRotation = new(46, 25, 0),
            Sky = new(0.64f, 0.6f, 0.66f), Equator = new(0.62f, 0.55f, 0.59f), Ground = new(0.44f, 0.37f, 0.44f),
            Background = new(0.36f, 0.53f, 0.96f), Veil = new(0.25f, 0.15f, 0.5f, 0.04f),
        },
    };
}
