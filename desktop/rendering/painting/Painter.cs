/*
 * Text and Quads both end in Add, which appends corners to shared vertex and index lists and opens
 * a batch when the texture or clip changes. Nothing is drawn until Flush, which uploads the lists
 * together, draws the batches in painting order and empties the lists for the next pass. Clip is
 * read as each quad is added, so set it before painting. Flush must come before
 * TextureStore.EndFrame, which may dispose atlas pages that waiting batches refer to.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Cafe.Desktop;

/// <summary>Gathers the quads of a pass, and draws each run that shares a texture and a clip in one call.</summary>
internal sealed class Painter(GL gl, TextureStore textures, IFont font) : IPainter
{
    /// <summary>
    /// A share of the glyph's size. The store keeps growth in steps of 1/200, so this is step 3.
    /// </summary>
    private const float BoldGrowth = 0.015f;

    private readonly Shader shader = new(gl, "flat");
    private readonly Geometry geometry = new(gl);
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<Batch> batches = [];

    public Rect? Clip { private get; set; }

    public void Quads(Engine.Texture? texture, Vector2 pixelSize, ReadOnlySpan<Corner> corners, Blend blend = Blend.Alpha)
    {
        if (corners.Length >= 4)
            Add(texture == null ? default : textures.ForQuads(texture, pixelSize), corners, blend);
    }

    public void Text(ReadOnlySpan<Glyph> glyphs, in Matrix4x4 toPass, float pixelsPerUnit, float outlineWidth, Color outline, Color tint)
    {
        // The outlines of the whole text go in first, so that no glyph's outline covers its
        // neighbour's fill.
        if (outlineWidth > 0)
        {
            outline = outline.WithAlpha(outline.A * tint.A);
            foreach (var glyph in glyphs)
                AddGlyph(glyph with { Top = outline, Bottom = outline }, toPass, pixelsPerUnit, outlineWidth);
        }

        foreach (var glyph in glyphs)
            AddGlyph(glyph with { Top = glyph.Top * tint, Bottom = glyph.Bottom * tint }, toPass, pixelsPerUnit, 0);
    }

    /// <summary>Draws everything painted since the last call.</summary>
    public void Flush(in Matrix4x4 passToClip)
    {
        if (batches.Count == 0)
            return;

        geometry.Upload(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices), changesOften: true);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        // Each variant is a program with its own uniforms, so both need the matrix.
        shader.Use().ToClip = passToClip;
        shader.Use(ShaderFeatures.Textured).ToClip = passToClip;
        for (var i = 0; i < batches.Count; i++)
        {
            // A batch runs up to the next one's first index: with firsts of 0 and 12, the first
            // batch draws 12 indices, or two quads.
            var (texture, clip, first) = batches[i];
            shader.Use(texture == null ? ShaderFeatures.None : ShaderFeatures.Textured);
            texture?.Bind();
            Scissor(clip);
            geometry.Draw(first, (i + 1 < batches.Count ? batches[i + 1].FirstIndex : indices.Count) - first);
        }

        // The scissor would otherwise go on cutting whatever is drawn next.
        Scissor(null);
        vertices.Clear();
        indices.Clear();
        batches.Clear();
    }

    // With premultiplied colours, adding light is the same as blending a colour that covers nothing.
    private static uint Premultiply(Color color, Blend blend) =>
        (color * Maths.Clamp01(color.A)).WithAlpha(blend == Blend.Additive ? 0 : color.A).Pack();

    private void AddGlyph(in Glyph glyph, in Matrix4x4 toPass, float pixelsPerUnit, float growth)
    {
        var (region, box) = textures.ForGlyph(glyph.CodePoint, glyph.Size * pixelsPerUnit, growth + (glyph.Bold ? BoldGrowth : 0));
        // A character without ink, such as a space, has no image.
        if (region.Texture == null)
            return;

        var (min, max) = (glyph.Origin + box.Min * glyph.Size, glyph.Origin + box.Max * glyph.Size);
        // The gradient runs from Bottom at the baseline to Top at the ascent, not over each
        // glyph's own box, so that letters of different heights match. With an ascent of 1, a box
        // top at 0.5 gets the colour halfway.
        var low = Color.Lerp(glyph.Bottom, glyph.Top, box.Min.Y / font.Ascent);
        var high = Color.Lerp(glyph.Bottom, glyph.Top, box.Max.Y / font.Ascent);
        Add(region,
        [
            new(Vector3.Transform(new(min.X, min.Y, 0), toPass), new(0, 0), low),
            new(Vector3.Transform(new(min.X, max.Y, 0), toPass), new(0, 1), high),
            new(Vector3.Transform(new(max.X, max.Y, 0), toPass), new(1, 1), high),
            new(Vector3.Transform(new(max.X, min.Y, 0), toPass), new(1, 0), low),
        ], Blend.Alpha);
    }

    private void Add(in TextureRegion region, ReadOnlySpan<Corner> corners, Blend blend)
    {
        if (batches.Count == 0 || batches[^1].Texture != region.Texture || batches[^1].Clip != Clip)
            batches.Add(new(region.Texture, Clip, indices.Count));

        // Corners left over after the last full four are ignored: six corners make one quad.
        for (; corners.Length >= 4; corners = corners[4..])
        {
            var first = vertices.Count;
            // Two triangles share the diagonal: a quad starting at vertex 8 gives 8, 9, 10 and 8,
            // 10, 11.
            indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
            foreach (var corner in corners[..4])
                vertices.Add(new(corner.Position, default, region.Map(corner.UV), Premultiply(corner.Color, blend)));
        }
    }

    private void Scissor(Rect? clip)
    {
        gl.Switch(EnableCap.ScissorTest, clip != null);
        if (clip is not { } area)
            return;
        var min = Vector2.Round(area.Min);
        // Edges are rounded, not the size, so clips that share an edge meet on the same pixel:
        // 10.4 to 20.6 becomes 10 to 21, 11 wide. An inverted area becomes empty, as a negative
        // size cannot be cast to uint.
        var size = Vector2.Max(Vector2.Round(area.Max) - min, Vector2.Zero);
        gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
    }

    private readonly record struct Batch(GpuTexture? Texture, Rect? Clip, int FirstIndex);
}
