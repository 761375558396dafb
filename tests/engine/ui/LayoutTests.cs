/*
 * Checks the sizes and places that anchors, the canvas scaler, rows, columns, grids and content
 * fitters give to rectangles. Each test builds a small tree, lets layout run through a step of the
 * host or a direct call to LayOut, and compares the result with sums worked out by hand. Boxes are
 * placed from the bottom left of their parent, and y grows upwards.
 */
namespace Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly TestCanvas ui = new();

    public void Dispose() => ui.Dispose();

    [Fact]
    public void Rectangles_follow_their_anchors_while_inactive_and_outside_any_scene()
    {
        var parent = new RectNode("Parent") { Active = false }.Place(Anchor.Center, Vector2.Zero, new(400, 200), pivot: Anchor.BottomLeft);
        var inset = new RectNode("Inset", parent).Stretch(new(10, 20));
        var corner = new RectNode("Corner", inset).Place(Anchor.TopRight, new(-5, -5), new(10));

        parent.SizeDelta = new(600, 300);

        // The margins are taken from both sides: 600 - 2 × 10 and 300 - 2 × 20. The inset's top
        // right corner is then at (590, 280), which puts the corner node at (585, 275).
        Assert.Equal(new Vector2(580, 260), inset.Size);
        Assert.Equal(new Vector3(585, 275, 0), corner.Position);
        corner.Position = new(500, 200, 0);
        // Setting the world position works back to the offset from the anchor: 500 - 590 and 200 -
        // 280.
        Assert.Equal(new Vector2(-90, -80), corner.AnchoredPosition);
    }

    /// <summary>
    /// The screen has the shape 4:3. Matching the height gives 1080 × 4/3 = 1440 units across,
    /// matching the width gives 1920 × 3/4 = 1440 units up. A least width of 1600 overrides the
    /// first result and raises the height to 1200.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1440, 1080)]
    [InlineData(0, 0, 1920, 1440)]
    [InlineData(1, 1600, 1600, 1200)]
    public void A_scaled_canvas_covers_the_screen_after_a_resize(float match, float minWidth, float width, float height)
    {
        ui.Root.Add(new CanvasScaler { Match = match, MinWidth = minWidth });
        ui.Host.ScreenSize = new(720, 540);
        ui.Host.Step();

        Assert.Equal(width, ui.Root.Size.X, 0.01f);
        Assert.Equal(height, ui.Root.Size.Y, 0.01f);
        Assert.Equal(720, ui.Root.ScreenRect.Max.X, 0.01f);
    }

    [Fact]
    public void A_row_skips_inactive_and_ignored_children_and_shares_out_what_is_left()
    {
        var row = ui.Box(0, 0, 500, 100);
        row.Add(new RowLayout { Spacing = 10, Padding = new(20) });
        var (first, hidden) = (ui.Box(0, 0, 80, 40, row), ui.Box(0, 0, 80, 40, row));
        var (backdrop, flexible) = (ui.Box(1, 2, 3, 4, row), ui.Box(0, 0, 9, 20, row));
        hidden.Active = false;
        backdrop.Add(new LayoutItem { Ignored = true });
        flexible.Add(new LayoutItem { Flex = 1 });

        ui.Host.Run(0.1f);

        Assert.Equal(new Rect(20, 30, 80, 40), first.ScreenRect);
        // The flexible child gets 500 - 2 × 20 - 80 - 10 = 370. Had the hidden or the ignored
        // child counted, there would be more widths and gaps to take off. Its height stays 20,
        // centred in 100.
        Assert.Equal(new Rect(110, 40, 370, 20), flexible.ScreenRect);
        Assert.Equal(new Rect(1, 2, 3, 4), backdrop.ScreenRect);
    }

    [Fact]
    public void A_fitted_column_grows_and_shrinks_with_its_wrapped_text_in_one_pass()
    {
        var column = ui.Box(0, 0, 120, 10);
        column.Add(new ColumnLayout { StretchAcross = true, Spacing = 5, Padding = new(10) });
        column.Add(new ContentFitter { Height = true });
        // The label starts 999 wide, where its text would fit on one line. The column must first
        // narrow it to 120 - 2 × 10 = 100 and measure the height after that, or the sum below
        // comes out too small.
        var label = ui.Box(0, 0, 999, 1, column).Add(new Label { Text = "first second third", FontSize = 20 });
        label.Node.Add(new ContentFitter { Height = true });
        ui.Box(0, 0, 10, 30, column);

        column.LayOut();
        Assert.Equal(20 + 3 * 25 + 5 + 30, column.Size.Y, 0.01f);

        label.Text = "one";
        column.LayOut();
        Assert.Equal(20 + 25 + 5 + 30, column.Size.Y, 0.01f);
    }

    [Fact]
    public void A_grid_wraps_at_its_width_and_centres_its_last_row()
    {
        var grid = ui.Box(0, 0, 320, 210);
        grid.Add(new GridLayout { Spacing = new(10) });
        var cells = Enumerable.Range(0, 4).Select(_ => ui.Box(0, 0, 1, 1, grid)).ToList();

        ui.Host.Step();

        // Three cells of 100 and two gaps of 10 fill the 320 exactly, so the fourth wraps. The
        // first row is at the top, and the last cell is centred at (320 - 100) / 2 = 110.
        Assert.Equal(new Rect(220, 110, 100, 100), cells[2].ScreenRect);
        Assert.Equal(new Rect(110, 0, 100, 100), cells[3].ScreenRect);
    }
}
