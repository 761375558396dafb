using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Cafe.Desktop;

/// <summary>Turns drawings into premultiplied pixels, and pictures into files.</summary>
public static class Raster
{
    private static readonly ConcurrentDictionary<string, SKPicture?> Parsed = [];
    private static readonly Lock Parser = new();

    /// <summary>Parses drawings on another thread, so that showing them later does not stall a frame.</summary>
    public static Task Prepare(IReadOnlyList<Sprite> sprites) => Task.Run(() =>
    {
        foreach (var sprite in sprites)
        {
            Parse(sprite);

            // The lock is not fair: this lets a frame that waits for it in.
            Thread.Sleep(1);
        }
    });

    public static byte[] EncodePng(Picture picture) => Encode(picture, SKEncodedImageFormat.Png, 100);

    public static byte[] EncodeJpeg(Picture picture, int quality) =>
        Encode(picture, SKEncodedImageFormat.Jpeg, Math.Clamp(quality, 1, 100));

    internal static SKBitmap Draw(PixelSize size, Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        return bitmap;
    }

    /// <summary>A sprite stretched to a size. One that cannot be read is logged and comes out empty.</summary>
    internal static SKBitmap Draw(Sprite sprite, PixelSize size) => Draw(size, canvas =>
    {
        if (!Log.Guard(() => Parse(sprite)) || Parse(sprite) is not { } drawing)
            return;
        canvas.Scale(size.Width / drawing.CullRect.Width, size.Height / drawing.CullRect.Height);
        canvas.DrawPicture(drawing);
    });

    /// <summary>The bitmap with its outermost pixels repeated once all round.</summary>
    internal static SKBitmap Bleed(SKBitmap bitmap) => Draw(new(bitmap.Width + 2, bitmap.Height + 2), canvas =>
    {
        using var shader = bitmap.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(1, 1));
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    });

    private static SKPicture? Parse(Sprite sprite)
    {
        if (Parsed.TryGetValue(sprite.Svg, out var known))
            return known;
        lock (Parser)
            return Parsed.GetOrAdd(sprite.Svg, Record);
    }

    /// <summary>Only the strokes are kept: the document that they were read from is many times their size.</summary>
    private static SKPicture? Record(string svg)
    {
        using var document = SKSvg.CreateFromSvg(svg);
        if (document.Picture is not { } picture)
            return null;

        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }

    private static byte[] Encode(Picture picture, SKEncodedImageFormat format, int quality)
    {
        var layout = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(layout, picture.Pixels);
        using var data = image.Encode(format, quality);
        return data.ToArray();
    }
}
