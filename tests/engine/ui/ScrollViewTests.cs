/*
 * Checks scrolling by wheel, drag and code, and which presses on a moving list count as clicks.
 * The constructor puts a content of 2000 into a window of 400, so the offset runs from 0 to 1600,
 * and a larger offset moves the content up. Rows are boxes measured from the content's bottom: at
 * offset 0 the one at 1900 fills 300 to 400 on the screen, and the one at 1800 lies below it.
 * Tests queue input, run the host, then compare the offset and the names clicked.
 */
namespace Tests;

public sealed class ScrollViewTests : IDisposable
{
    private readonly TestCanvas ui = new();
    private readonly ScrollView list;

    public ScrollViewTests()
    {
        var window = ui.Box(0, 0, 300, 400);
        // Anchored and pivoted at the top, so at offset 0 the content's top meets the window's and
        // a change of height moves its bottom end.
        var content = new RectNode("Content", window).Place(Anchor.Top, default, new(300, 2000), Anchor.Top);
        list = window.Add(new ScrollView { Content = content });
    }

    public void Dispose() => ui.Dispose();

    /// <summary>
    /// A notch is worth 110, so two give 220. Fifty would give 5500 and stop at 2000 - 400 = 1600,
    /// and scrolling up from the start stays at 0.
    /// </summary>
    [Theory]
    [InlineData(-2, 220)]
    [InlineData(-50, 1600)]
    [InlineData(3, 0)]
    public void The_wheel_scrolls_as_far_as_the_ends(float notches, float offset)
    {
        Input.Scroll(new(100, 100), new(0, notches));
        ui.Host.Run(1.5f);
        Assert.Equal(offset, list.Offset, 0.1f);
    }

    [Fact]
    public void A_drag_from_a_button_scrolls_glides_on_and_clicks_nothing()
    {
        var clicks = 0;
        // Fills the whole window at offset 0, so the drag is sure to start on the button.
        ui.Box(0, 1600, 300, 400, list.Content).Add<Button>().Clicked += () => clicks++;

        ui.Host.Drag(new(100, 100), new(100, 300));
        var atRelease = list.Offset;
        ui.Host.Run(3);

        Assert.InRange(atRelease, 170, 220);
        // The list must glide at least 100 further after the release, but not past its end.
        Assert.InRange(list.Offset, atRelease + 100, list.MaxOffset);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_press_that_the_list_carries_away_clicks_neither_the_row_it_left_nor_the_one_it_brought()
    {
        List<string> clicked = [];
        foreach (var (name, bottom) in new[] { ("first", 1900), ("second", 1800) })
            ui.Box(0, bottom, 300, 100, list.Content).Add<Button>().Clicked += () => clicked.Add(name);

        Input.Press(new(100, 350));
        // The wheel moves the list by 110 under a held pointer, which leaves the first row and
        // comes to rest over the second. The release clicks neither; the full click after it goes
        // to the second.
        Input.Scroll(new(100, 350), new(0, -1));
        ui.Host.Run(1);
        Input.Release(new(100, 350));
        ui.Host.Step();
        ui.Host.Click(new Vector2(100, 350));

        Assert.Equal(110, list.Offset, 0.1f);
        Assert.Equal(["second"], clicked);
    }

    [Fact]
    public void A_press_holds_a_gliding_list_still_and_clicks_the_row_it_pressed()
    {
        List<string> clicked = [];
        foreach (var (name, bottom) in new[] { ("first", 1900), ("second", 1800), ("third", 1700) })
            ui.Box(0, bottom, 300, 100, list.Content).Add<Button>().Clicked += () => clicked.Add(name);
        Input.Scroll(new(100, 350), new(0, -2));
        // Stops partway through a glide towards 220, so that the press meets a moving list.
        ui.Host.RunUntil(() => list.Offset > 60);

        Input.Press(new(100, 250));
        ui.Host.Step();
        var held = list.Offset;
        ui.Host.Run(1);
        Input.Release(new(100, 250));
        ui.Host.Step();

        // At height 250 the third row is under the pointer for offsets from 50 to 150, so the
        // upper bound also makes sure that the press was on that row.
        Assert.InRange(held, 60, 150);
        Assert.Equal(held, list.Offset);
        Assert.Equal(["third"], clicked);
    }

    /// <summary>
    /// Each click moves the list on a row, so that a second click at one spot lands on the next row. Within a double click's time that
    /// is the second half of one, however the hand trembles or creeps, unless it crossed onto the row or the wheel brought it, and
    /// after that it is a click.
    /// </summary>
    [Theory]
    [InlineData("still", 0.25f, "first")]
    [InlineData("still", 0.45f, "first")]
    [InlineData("still", 0.8f, "first second")]
    [InlineData("still", 1.5f, "first second")]
    [InlineData("trembles", 0.45f, "first")]
    [InlineData("trembles", 0.8f, "first second")]
    [InlineData("creeps", 0.45f, "first")]
    [InlineData("creeps", 0.8f, "first second")]
    [InlineData("crosses", 0.25f, "first second")]
    [InlineData("wheel", 0.25f, "first third")]
    public void A_row_that_the_list_brings_under_the_pointer_takes_a_click_unless_it_ends_a_double_click(
        string hand, float gap, string expected)
    {
        List<string> clicked = [];
        foreach (var (name, bottom) in new[] { ("first", 1900), ("second", 1800), ("third", 1700), ("fourth", 1600) })
        {
            ui.Box(0, bottom, 300, 100, list.Content).Add<Button>().Clicked += () =>
            {
                clicked.Add(name);
                list.Offset += 100;
            };
        }

        // A double click takes as long on a paused screen, such as a shop over a stopped day.
        Time.Scale = 0;
        Vector2 spot = new(100, 350);
        ui.Host.Click(spot);
        // Click runs a frame of its own, so the loop is one short of the gap: at 0.05 s a frame, a
        // gap of 0.25 s gives 4. The small subtraction keeps a quotient just above a whole number
        // from being rounded up to an extra frame.
        var frames = Maths.CeilToInt(gap / ui.Host.FrameTime - 0.001f) - 1;
        for (var frame = 1; frame <= frames; frame++)
        {
            // Trembling stays within 2 units of the spot, and creeping drifts sideways by 1 a
            // frame. Crossing goes up to 410, above the window's top at 400, and returns in the
            // second frame. The wheel takes the offset from 100 towards 210, which brings the
            // third row under the spot.
            if (hand == "trembles")
                Input.Move(spot + new Vector2(frame % 3, frame % 2 * -2));
            else if (hand == "creeps")
                Input.Move(spot + new Vector2(frame, 0));
            else if (hand == "crosses" && frame <= 2)
                Input.Move(spot + new Vector2(0, frame == 1 ? 60 : 0));
            else if (hand == "wheel" && frame == 1)
                Input.Scroll(spot, new(0, -1));
            ui.Host.Step();
        }

        // Clicks where the hand has got to. Going back to the spot would add a jump that the case
        // does not mean to test.
        ui.Host.Click(Input.Position!.Value);

        Assert.Equal(expected.Split(' '), clicked);
    }

    [Fact]
    public void It_springs_back_from_past_its_end_and_when_its_content_shrinks()
    {
        ui.Host.Drag(new(100, 350), new(100, 50));
        // The pointer is pulled down by 300 with the list already at its start, but the list gives
        // way by far less than that.
        Assert.InRange(list.Offset, -120, -20);
        ui.Host.Run(1.5f);
        Assert.Equal(0, list.Offset, 0.01f);

        list.CenterOn(ui.Box(0, 950, 300, 100, list.Content));
        // The row's middle is 1000 below the content's top, and half the window is 200, so the
        // offset is 800.
        Assert.Equal(800, list.Offset, 0.01f);
        list.Content.SizeDelta = new(300, 500);
        ui.Host.Run(1.5f);
        // The shorter content leaves 500 - 400 = 100 to scroll, so the list has to come back from
        // 800 by itself.
        Assert.Equal(100, list.Offset, 0.01f);
    }
}
