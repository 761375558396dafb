namespace Cafe.Content;

/// <summary>The drawings under <c>content/sprites</c>, by path without the extension: <c>"menu/latte"</c>.</summary>
public static class Sprites
{
    private const string Extension = ".svg";

    // Resource names keep the folder separator of the machine that built them.
    private static readonly Dictionary<string, string> Resources = typeof(Sprites).Assembly.GetManifestResourceNames()
        .Where(resource => resource.EndsWith(Extension, StringComparison.Ordinal))
        .ToDictionary(resource => resource[..^Extension.Length].Replace('\\', '/'));

    private static readonly Dictionary<(string, Insets), Sprite> Loaded = [];

    public static IEnumerable<string> Names => Resources.Keys.Order(StringComparer.Ordinal);

    public static IReadOnlyList<Sprite> All => [.. Names.Select(name => Get(name))];

    public static Sprite Get(string name, Insets border = default)
    {
        if (!Loaded.TryGetValue((name, border), out var sprite))
            Loaded[(name, border)] = sprite = new(name, Read(name)) { Border = border };
        return sprite;
    }

    private static string Read(string name)
    {
        if (!Resources.TryGetValue(name, out var resource))
            throw new ArgumentException($"There is no sprite '{name}'.", nameof(name));

        using var reader = new StreamReader(typeof(Sprites).Assembly.GetManifestResourceStream(resource)!);
        return reader.ReadToEnd();
    }
}
