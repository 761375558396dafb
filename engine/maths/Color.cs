namespace Engine;

/// <summary>An sRGB colour with straight alpha, each part nominally 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    /// <summary>From <c>0xRRGGBB</c>.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float share) => new(
        Maths.Lerp(from.R, to.R, share), Maths.Lerp(from.G, to.G, share), Maths.Lerp(from.B, to.B, share), Maths.Lerp(from.A, to.A, share));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Scales the light and keeps the alpha.</summary>
    public static Color operator *(Color color, float factor) => new(color.R * factor, color.G * factor, color.B * factor, color.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Lighter(float share) => Lerp(this, White.WithAlpha(A), share);

    public Color Darker(float share) => this * (1 - share);

    /// <summary>As <c>RRGGBB</c>, for rich text.</summary>
    public string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>Four bytes, red in the lowest.</summary>
    public uint Pack() => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    private static uint ToByte(float part) => (uint)(Maths.Clamp01(part) * 255 + 0.5f);
}
