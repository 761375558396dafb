using SkiaSharp;

namespace Cafe.Desktop;

/// <summary>The game's installed typeface. A character that it lacks comes from whichever system face has it.</summary>
public sealed class Typeface : IFont
{
    /// <summary>The size at which shapes and measures are taken.</summary>
    private const float Em = 256;

    private static readonly string[] Families = ["Quicksand", "Nunito", "Varela Round", "Arial Rounded MT Bold"];

    private readonly SKFont main;
    private readonly Dictionary<int, (SKFont Font, ushort Glyph, float Advance)> characters = [];

    public Typeface()
    {
        var installed = Families
            .Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
            .FirstOrDefault(face => face != null && Families.Contains(face.FamilyName));
        main = Open(installed ?? SKTypeface.FromFamilyName("sans-serif", SKFontStyle.Bold) ?? SKTypeface.Default);
        (Ascent, Descent) = (-main.Metrics.Ascent / Em, main.Metrics.Descent / Em);
    }

    public float Ascent { get; }

    public float Descent { get; }

    public float Advance(int codePoint) => Find(codePoint).Advance;

    /// <summary>A character's shape at a size, Y down from its baseline; none when it has no ink.</summary>
    internal SKPath? Shape(int codePoint, float size)
    {
        var (font, glyph, _) = Find(codePoint);
        using var full = font.GetGlyphPath(glyph);
        if (full is not { IsEmpty: false })
            return null;

        var scaled = new SKPath();
        full.Transform(SKMatrix.CreateScale(size / Em, size / Em), scaled);
        return scaled;
    }

    private static SKFont Open(SKTypeface face) => new(face, Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    private (SKFont Font, ushort Glyph, float Advance) Find(int codePoint)
    {
        if (characters.TryGetValue(codePoint, out var known))
            return known;

        var font = main;
        if (!main.ContainsGlyph(codePoint) && SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, codePoint) is { } other)
            font = Open(other);
        var glyph = font.GetGlyph(codePoint);
        return characters[codePoint] = (font, glyph, font.MeasureText([glyph]) / Em);
    }
}
