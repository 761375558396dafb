using Silk.NET.OpenGL;
using SkiaSharp;

namespace Cafe.Desktop;

/// <summary>
/// Sprites, glyphs and pictures on the graphics card. Drawings are rasterised once for each of a few steps of size;
/// the small ones share an atlas.
/// </summary>
internal sealed class TextureStore
{
    private const int LargestInAtlas = 512;
    private const int LargestSprite = 2048;
    private const int LargestGlyph = 320;
    private const int UsualPageLimit = 3;
    private const float StepsPerDoubling = 4;

    /// <summary>Small things are drawn finer than the screen, so that they stay sharp between pixels and when they swell.</summary>
    private const float Oversampling = 1.5f;

    private readonly GL gl;
    private readonly Typeface typeface;
    private readonly Atlas atlas;
    private readonly Dictionary<(Sprite, PixelSize), TextureRegion> sprites = [];
    private readonly Dictionary<(int CodePoint, int Size, int Growth), GlyphImage> glyphs = [];
    private readonly GpuCache<(Engine.Texture Source, PixelSize Size), GpuTexture> whole;
    private int pageLimit = UsualPageLimit;
    private bool justCleared;

    public TextureStore(GL gl, Typeface typeface)
    {
        (this.gl, this.typeface, atlas) = (gl, typeface, new(gl));
        whole = new(key => Upload(key.Source, key.Size));
    }

    public TextureRegion ForQuads(Engine.Texture texture, Vector2 pixelSize)
    {
        if (texture is not Sprite sprite)
            return new(whole[(texture, PixelSize.Of(texture.Size))], Rect.Unit);

        pixelSize = Vector2.Abs(pixelSize);
        var fineness = MathF.Max(pixelSize.X, pixelSize.Y) * Oversampling < LargestInAtlas ? Oversampling : 1;
        var largest = sprite.Detail ?? LargestSprite;
        var size = new PixelSize(Step(pixelSize.X * fineness, largest), Step(pixelSize.Y * fineness, largest));
        if (size.Longest > LargestInAtlas)
            return new(whole[(sprite, size)], Rect.Unit);

        if (!sprites.TryGetValue((sprite, size), out var region))
        {
            using var bitmap = Raster.Draw(sprite, size);
            using var padded = Raster.Bleed(bitmap);
            sprites[(sprite, size)] = region = atlas.Add(padded);
        }

        return region;
    }

    /// <param name="pixels">Roughly how large the mesh is on screen.</param>
    public GpuTexture ForMesh(Engine.Texture texture, float pixels)
    {
        var longest = pixels < 200 ? 256 : 1024;
        var scale = texture is Sprite ? longest / MathF.Max(texture.Size.X, texture.Size.Y) : 1;
        return whole[(texture, PixelSize.Of(texture.Size * scale))];
    }

    /// <param name="growth">How far the ink reaches past the character's edge, as a share of its size.</param>
    public GlyphImage ForGlyph(int codePoint, float pixelSize, float growth)
    {
        var key = (codePoint, Size: Step(pixelSize * Oversampling, LargestGlyph), Growth: Maths.RoundToInt(Maths.Clamp01(growth) * 200));
        if (!glyphs.TryGetValue(key, out var image))
            glyphs[key] = image = DrawGlyph(codePoint, key.Size, key.Growth / 200f * key.Size);
        return image;
    }

    /// <summary>An atlas that has grown too large is emptied, and what is still in use finds its way back in.</summary>
    public void EndFrame()
    {
        whole.EndFrame();

        // On a huge screen one frame may fill the usual number of pages, and must not be rasterised again and again.
        if (justCleared)
            pageLimit = Math.Max(UsualPageLimit, atlas.PageCount * 2);
        justCleared = atlas.PageCount > pageLimit;
        if (!justCleared)
            return;

        atlas.Clear();
        sprites.Clear();
        glyphs.Clear();
    }

    private static int Step(float pixels, int limit)
    {
        var steps = MathF.Ceiling(MathF.Log2(pixels > 8 ? pixels : 8) * StepsPerDoubling);
        return Maths.RoundToInt(MathF.Min(MathF.Pow(2, steps / StepsPerDoubling), limit));
    }

    private GpuTexture Upload(Engine.Texture source, PixelSize size)
    {
        using var bitmap = source is Sprite sprite ? Raster.Draw(sprite, size) : null;
        var texture = new GpuTexture(gl, size);
        texture.Write(0, 0, size, source is Picture picture ? picture.Pixels : bitmap!.GetPixelSpan());
        texture.BuildMipmaps();
        return texture;
    }

    private GlyphImage DrawGlyph(int codePoint, int size, float growth)
    {
        using var shape = typeface.Shape(codePoint, size);
        if (shape == null)
            return default;

        var box = SKRectI.Ceiling(SKRect.Inflate(shape.Bounds, growth + 1, growth + 1), outwards: true);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        using var bitmap = Raster.Draw(new(box.Width + 2, box.Height + 2), canvas =>
        {
            canvas.Translate(1 - box.Left, 1 - box.Top);
            canvas.DrawPath(shape, paint);
            (paint.IsStroke, paint.StrokeWidth) = (true, growth * 2);
            if (growth > 0)
                canvas.DrawPath(shape, paint);
        });
        return new(atlas.Add(bitmap), new(new Vector2(box.Left, -box.Bottom) / size, new Vector2(box.Width, box.Height) / size));
    }

    /// <param name="Box">Around the glyph's origin, in shares of the font size.</param>
    public readonly record struct GlyphImage(TextureRegion Region, Rect Box);
}
