namespace Cafe.Content;

/// <summary>The few materials that all models share; colour comes from the parts of a <see cref="Model"/>.</summary>
public static class Materials
{
    public static readonly Material Toon = Material.Toon;

    /// <summary>Metal, china and glaze.</summary>
    public static readonly Material Shiny = new() { Gloss = 0.6f };

    /// <summary>Without ink, which is cheaper too: for details that lie on another surface, and for walls and floors.</summary>
    public static readonly Material Plain = new() { Outline = 0 };

    /// <summary>Unshaded and without ink: lamps, flames, screens and eyes.</summary>
    public static readonly Material Glow = new() { Lit = false, Outline = 0 };

    /// <summary>Unshaded but inked, for what faces away from the sun and would go murky: a ceiling and its beams.</summary>
    public static readonly Material Overhead = new() { Lit = false };

    /// <summary>As see-through as the part's colour says.</summary>
    public static readonly Material Glass = new() { Blend = Blend.Alpha, Gloss = 0.8f };

    /// <summary>Contact shadows, drawn before any glass.</summary>
    public static readonly Material Shade = new() { Blend = Blend.Alpha, Lit = false, Order = -10 };

    /// <summary>The halo of a lamp or a fire.</summary>
    public static readonly Material Halo = new() { Blend = Blend.Additive, Lit = false, Order = -5 };

    // The colour looks swap these four. Paint their parts white, or grey for a darker shade.
    public static readonly Material Machine = new() { Color = Palette.Teal, Gloss = 0.35f };
    public static readonly Material Cabinet = new() { Color = Palette.Teal.Darker(0.12f) };
    public static readonly Material Door = new() { Color = Palette.Teal };
    public static readonly Material Rug = new() { Color = Palette.Teal.Lighter(0.1f), Outline = 0 };

    /// <summary>A sprite printed on a surface: use it with <see cref="Model.Panel"/>.</summary>
    public static Material Print(Sprite sprite) => new() { Texture = sprite, Blend = Blend.Alpha, Lit = false, Order = -8 };
}
