using Silk.NET.OpenGL;
using SkiaSharp;

namespace Cafe.Desktop;

/// <summary>Packs small bitmaps into shared textures, on shelves. A full page starts another.</summary>
internal sealed class Atlas(GL gl)
{
    public const int Side = 2048;

    private readonly List<GpuTexture> pages = [];
    private readonly List<Shelf> shelves = [];

    public int PageCount => pages.Count;

    /// <summary>Stores a bitmap whose outermost pixels are only there to keep its neighbours out, and gives what is inside them.</summary>
    public TextureRegion Add(SKBitmap bitmap)
    {
        var size = new PixelSize(bitmap.Width, bitmap.Height);
        var shelf = shelves.Find(shelf => shelf.Suits(size)) ?? AddShelf(size.Height);
        var corner = new Vector2(shelf.Used, shelf.Y);
        shelf.Page.Write(shelf.Used, shelf.Y, size, bitmap.GetPixelSpan());
        shelf.Used += size.Width;
        return new(shelf.Page, new((corner + Vector2.One) / Side, (size.Vector - new Vector2(2)) / Side));
    }

    public void Clear()
    {
        pages.ForEach(page => page.Dispose());
        pages.Clear();
        shelves.Clear();
    }

    private Shelf AddShelf(int height)
    {
        height = (height + 7) / 8 * 8;
        var y = shelves.Count > 0 ? shelves[^1].Y + shelves[^1].Height : Side;
        if (y + height > Side)
        {
            pages.Add(new(gl, new(Side, Side)));
            y = 0;
        }

        shelves.Add(new(pages[^1], y, height));
        return shelves[^1];
    }

    private sealed record Shelf(GpuTexture Page, int Y, int Height)
    {
        public int Used { get; set; }

        public bool Suits(PixelSize size) => size.Height <= Height && size.Height + 8 > Height * 0.75f && Used + size.Width <= Side;
    }
}
