namespace Engine;

/// <summary>How a surface is drawn. Its colour is the product of <see cref="Color"/>, the vertex colour and the texture.</summary>
public sealed record Material
{
    /// <summary>Solid, toon-shaded and inked.</summary>
    public static Material Toon { get; } = new();

    public Color Color { get; init; } = Color.White;

    /// <summary>On an opaque surface, texels less than half covered are cut out.</summary>
    public Texture? Texture { get; init; }

    /// <summary>Shaded by the sun and the ambient light; otherwise shown as it is.</summary>
    public bool Lit { get; init; } = true;

    /// <summary>Whether other things cast their shadows on it.</summary>
    public bool TakesShadows { get; init; } = true;

    public Blend Blend { get; init; }

    /// <summary>The ink line's weight against the usual one; 0 for none. Only opaque surfaces are inked.</summary>
    public float Outline { get; init; } = 1;

    /// <summary>The strength of the highlight, 0..1.</summary>
    public float Gloss { get; init; }

    /// <summary>Blended surfaces draw by rising order, and far to near within one order.</summary>
    public int Order { get; init; }
}
