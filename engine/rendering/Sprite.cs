using System.Globalization;
using System.Text.RegularExpressions;

namespace Engine;

/// <summary>A vector drawing, which the host rasterises at the size it is shown.</summary>
public sealed partial class Sprite : Texture
{
    /// <param name="name">For logs and contact sheets.</param>
    /// <param name="svg">An SVG document whose <c>viewBox</c> starts at the origin and gives the natural size.</param>
    public Sprite(string name, string svg)
    {
        var box = ViewBox().Match(svg);
        if (!box.Success)
            throw new ArgumentException($"The sprite '{name}' has no viewBox.", nameof(svg));

        Name = name;
        Svg = svg;
        Size = new(Number(box.Groups[1]), Number(box.Groups[2]));
        Detail = DetailAttribute().Match(svg) is { Success: true } detail ? (int)Number(detail.Groups[1]) : null;

        static float Number(Group group) => float.Parse(group.Value, CultureInfo.InvariantCulture);
    }

    public string Name { get; }

    public string Svg { get; }

    public override Vector2 Size { get; }

    /// <summary>The most pixels along a side that a soft drawing is worth, from its <c>data-detail</c>; none for a sharp one.</summary>
    public int? Detail { get; }

    /// <summary>The edges that keep their size when the sprite is nine-sliced.</summary>
    public Insets Border { get; init; }

    public override string ToString() => Name;

    [GeneratedRegex("""viewBox=["']0 0 ([\d.]+) ([\d.]+)["']""")]
    private static partial Regex ViewBox();

    [GeneratedRegex("""data-detail=["'](\d+)["']""")]
    private static partial Regex DetailAttribute();
}
