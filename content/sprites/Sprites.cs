using System.Globalization;
using System.Text.RegularExpressions;

namespace Cafe.Content;

/// <summary>The drawings under <c>content/sprites</c>, by path without the extension: <c>"menu/latte"</c>.</summary>
public static partial class Sprites
{
    private const string Extension = ".svg";

    // Resource names keep the folder separator of the machine that built them.
    private static readonly Dictionary<string, string> Resources = typeof(Sprites).Assembly.GetManifestResourceNames()
        .Where(resource => resource.EndsWith(Extension, StringComparison.Ordinal))
        .ToDictionary(resource => resource[..^Extension.Length].Replace('\\', '/'));

    private static readonly Dictionary<(string, Insets), Sprite> Loaded = [];
    private static readonly Dictionary<(string, Color), Sprite> Blends = [];

    public static IEnumerable<string> Names => Resources.Keys.Order(StringComparer.Ordinal);

    public static IReadOnlyList<Sprite> All => [.. Names.Select(name => Get(name))];

    public static Sprite Get(string name, Insets border = default)
    {
        if (!Loaded.TryGetValue((name, border), out var sprite))
            Loaded[(name, border)] = sprite = new(name, Read(name)) { Border = border };
        return sprite;
    }

    /// <summary>
    /// The drawing with the drink that it marks <c>data-blend</c> in <paramref name="color"/>: each marked part takes that colour,
    /// made lighter by the mark's share, or darker by it where the mark is below 0.
    /// </summary>
    public static Sprite Blended(string name, Color color)
    {
        if (Blends.TryGetValue((name, color), out var sprite))
            return sprite;

        var svg = BlendMark().Replace(Get(name).Svg, part =>
        {
            var share = float.Parse(part.Groups[1].Value, CultureInfo.InvariantCulture);
            var shade = "#" + (share < 0 ? color.Darker(-share) : color.Lighter(share)).ToHex();
            return PaintColor().Replace(part.Value, paint => paint.Groups[1].Value + shade);
        });
        return Blends[(name, color)] = new($"{name} in #{color.ToHex()}", svg);
    }

    private static string Read(string name)
    {
        if (!Resources.TryGetValue(name, out var resource))
            throw new ArgumentException($"There is no sprite '{name}'.", nameof(name));

        using var reader = new StreamReader(typeof(Sprites).Assembly.GetManifestResourceStream(resource)!);
        return reader.ReadToEnd();
    }

    [GeneratedRegex("""<[^<>]*\bdata-blend="(-?[\d.]+)"[^<>]*>""")]
    private static partial Regex BlendMark();

    [GeneratedRegex("""\b((?:fill|stroke)=")#[0-9A-Fa-f]{6}(?=")""")]
    private static partial Regex PaintColor();
}
