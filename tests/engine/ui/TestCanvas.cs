namespace Tests;

/// <summary>An overlay canvas on a 1280×720 screen whose units are pixels, and a record of what it paints.</summary>
public sealed class TestCanvas : IPainter, IDisposable
{
    private Rect? clip;

    public TestCanvas() => Root = Scenes.Persistent.AddChild(new RectNode("Canvas").Add(new Canvas())).RectNode;

    public HeadlessHost Host { get; } = new();

    public RectNode Root { get; }

    public List<(Corner[] Corners, Vector2 PixelSize, Rect? Clip)> Batches { get; } = [];

    public List<Glyph> Glyphs { get; } = [];

    Rect? IPainter.Clip { set => clip = value; }

    /// <summary>A rectangle given from the bottom left corner of its parent.</summary>
    public RectNode Box(float x, float y, float width, float height, Node? parent = null) =>
        new RectNode("Box", parent ?? Root).Place(Anchor.BottomLeft, new(x + width / 2, y + height / 2), new(width, height));

    public void Paint()
    {
        Batches.Clear();
        Glyphs.Clear();
        Root.Get<Canvas>()!.Paint(this, null);
    }

    public void Dispose() => Host.Dispose();

    void IPainter.Quads(Texture? texture, Vector2 pixelSize, ReadOnlySpan<Corner> corners, Blend blend) =>
        Batches.Add((corners.ToArray(), pixelSize, clip));

    void IPainter.Text(
        ReadOnlySpan<Glyph> glyphs, in Matrix4x4 toPass, float pixelsPerUnit, float outlineWidth, Color outline, Color tint) =>
        Glyphs.AddRange(glyphs);
}
