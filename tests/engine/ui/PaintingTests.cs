/*
 * Checks what a canvas hands to its painter: colours, clips, sliced and partly filled images,
 * styled glyphs, and how text is measured. For the picture tests TestCanvas is itself the painter;
 * Paint clears its Batches and Glyphs and fills them again, so a test reads just the latest
 * painting. The text measuring tests ask the label directly. The last test paints to BlindPainter,
 * which keeps nothing, to show that a still frame allocates no memory.
 */
namespace Tests;

public sealed class PaintingTests : IDisposable
{
    /// <summary>
    /// A 60 by 60 sprite with borders of 20, which leaves a middle part of 20 to be stretched.
    /// </summary>
    private static readonly Sprite Card = new("card", """<svg viewBox="0 0 60 60"/>""") { Border = new(20) };

    private readonly TestCanvas ui = new();

    public void Dispose() => ui.Dispose();

    [Fact]
    public void Groups_multiply_alpha_and_a_clip_holds_only_for_its_descendants()
    {
        var window = ui.Box(0, 0, 100, 100);
        window.Add(new CanvasGroup { Alpha = 0.5f });
        window.Add<Clip>();
        ui.Box(50, 50, 100, 100, window).Add<Image>().Node.Add(new CanvasGroup { Alpha = 0.5f });
        // Lies outside the window's clip and must give no batch. The next box is at the same spot
        // on the screen but not under the window, so it is painted with no clip and full alpha.
        ui.Box(500, 0, 10, 10, window).Add<Image>();
        ui.Box(500, 0, 10, 10).Add<Image>();

        ui.Paint();

        // The groups of the window and of the image multiply: 0.5 × 0.5 = 0.25.
        Assert.Equal([(0.25f, new Rect(0, 0, 100, 100)), (1f, null)], ui.Batches.Select(batch => (batch.Corners[0].Color.A, batch.Clip)));
    }

    [Fact]
    public void A_sliced_sprite_keeps_its_corners_and_its_raster_size_through_a_pop()
    {
        var image = ui.Box(0, 0, 300, 100).Add(new Image { Texture = Card, BorderScale = 0.5f });
        ui.Paint();
        // The borders of 20 are halved to 10, so the columns are cut at 10 and at 300 - 10.
        Assert.Equal([0, 10, 290, 300], ui.Batches[0].Corners.Select(corner => corner.Position.X).Distinct().Order());

        image.Node.Scale = 1.3f;
        ui.Paint();
        // 60 × 0.5 = 30, the same as without the scale. If the size followed the pop it would be
        // 39, and the sprite would need a new raster as it grew.
        Assert.Equal(new Vector2(30), ui.Batches[0].PixelSize);
    }

    /// <summary>
    /// The four numbers bound what is left visible, with y upwards. Both round fills start at the
    /// top, so a quarter is the upper right part clockwise and the upper left part the other way.
    /// </summary>
    [Theory]
    [InlineData(ImageFill.FromLeft, 0, 0, 25, 100)]
    [InlineData(ImageFill.FromTop, 0, 75, 100, 100)]
    [InlineData(ImageFill.Clockwise, 50, 50, 100, 100)]
    [InlineData(ImageFill.CounterClockwise, 0, 50, 50, 100)]
    public void A_quarter_fill_uncovers_the_right_part_without_squeezing_it(ImageFill fill, int left, int bottom, int right, int top)
    {
        ui.Box(0, 0, 100, 100).Add(new Image { Fill = fill, FillAmount = 0.25f });
        ui.Paint();

        var corners = ui.Batches[0].Corners;
        var points = corners.Select(corner => Vector2.Round(corner.Position.XY)).ToList();
        Assert.Equal((new Vector2(left, bottom), new Vector2(right, top)), (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max)));
        // Each corner's UV must match its place in the full image, which shows that the fill cuts
        // the picture and does not squeeze it.
        Assert.All(corners, corner => Assert.True(Vector2.Distance(corner.Position.XY / 100, corner.UV) < 0.001f));
    }

    [Fact]
    public void Tags_style_their_letters_and_anything_else_in_brackets_is_text()
    {
        ui.Box(0, 0, 900, 100)
            .Add(new Label { Text = "a<b>b<size=50%>c</size></b><color=#FF0000>d</color><i>", FontSize = 40, Color = Color.Black });
        ui.Paint();

        Assert.Equal("abcd<i>", string.Concat(ui.Glyphs.Select(glyph => (char)glyph.CodePoint)));
        // One entry for each of a, b, c, d and the first bracket: c is bold at 50% of 40, d is
        // red, and the bracket is back to the label's own style because <i> is no known tag.
        Assert.Equal(
            [(false, 40f, 0f), (true, 40f, 0f), (true, 20f, 0f), (false, 40f, 1f), (false, 40f, 0f)],
            ui.Glyphs.Take(5).Select(glyph => (glyph.Bold, glyph.Size, glyph.Top.R)));
    }

    [Theory]
    [InlineData("one two three", 1000, 1)]
    [InlineData("one two three", 80, 2)]
    [InlineData("one\n\ntwo", 1000, 3)]
    [InlineData("unbreakable", 50, 3)]
    [InlineData("/home/someone/Tamsivo", 120, 3)]
    public void Text_wraps_and_fits_the_size_it_asks_for(string text, float width, int lines)
    {
        var label = ui.Box(0, 0, 1, 1).Add(new Label { Text = text, FontSize = 20 });
        // The label is given just the size it asked for, and must then wrap into the same number
        // of lines. Each line is 25 high at font size 20, and an empty one counts. "unbreakable"
        // has to be split inside the word, which is reported as overflow.
        label.RectNode.Size = label.PreferredSize(width);

        Assert.Equal(lines * 25, label.PreferredHeight, 0.01f);
        Assert.Equal(text == "unbreakable", label.Overflows);
    }

    [Fact]
    public void A_long_word_shrinks_to_fit_rather_than_break_but_not_below_the_least_size()
    {
        var label = ui.Box(0, 0, 150, 200).Add(new Label { Text = "Cappuccino", FontSize = 40, MinFontSize = 12 });
        Assert.InRange(label.ShownFontSize, 24, 26.8f);
        Assert.False(label.Overflows);

        // Too small even for the least size, so the font stops at 12 and the label reports the
        // overflow.
        label.RectNode.Size = new(40, 10);
        Assert.Equal((12, true), (label.ShownFontSize, label.Overflows));
    }

    [Fact]
    public void A_still_frame_is_laid_out_picked_and_painted_without_allocating()
    {
        var row = ui.Box(0, 0, 600, 100);
        row.Add<RowLayout>();
        row.Add<Button>();
        row.Add<Clip>();
        ui.Box(0, 0, 100, 50, row).Add(new Image { Texture = Card });
        ui.Box(0, 0, 100, 50, row).Add(new Label { Text = "<size=80%>Latte</size>", Gradient = (Color.White, Color.Black) })
            .Node.Add(new ContentFitter { Width = true, Height = true });
        // TestCanvas copies corners and glyphs into lists as it paints, which would count as
        // allocation, so another painter is used.
        var (canvas, painter) = (ui.Root.Get<Canvas>()!, new BlindPainter());
        Input.Move(new(300, 50));

        long AllocatedByFrame()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            ui.Host.Step();
            canvas.Paint(painter, null);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Only the last of five frames counts, since the earlier ones may fill caches and buffers.
        // The list of results grows between the measured stretches, not within them.
        Assert.Equal(0, Enumerable.Range(0, 5).Select(_ => AllocatedByFrame()).ToList()[^1]);
    }

    private sealed class BlindPainter : IPainter
    {
        public Rect? Clip { get; set; }

        public void Quads(Texture? texture, Vector2 pixelSize, ReadOnlySpan<Corner> corners, Blend blend) { }

        public void Text(
            ReadOnlySpan<Glyph> glyphs, in Matrix4x4 toPass, float pixelsPerUnit, float outlineWidth, Color outline, Color tint)
        { }
    }
}
