namespace Tests;

public sealed class ScrollViewTests : IDisposable
{
    private readonly TestCanvas ui = new();
    private readonly ScrollView list;

    public ScrollViewTests()
    {
        var window = ui.Box(0, 0, 300, 400);
        var content = new RectNode("Content", window).Place(Anchor.Top, default, new(300, 2000), Anchor.Top);
        list = window.Add(new ScrollView { Content = content });
    }

    public void Dispose() => ui.Dispose();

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
        ui.Box(0, 1600, 300, 400, list.Content).Add<Button>().Clicked += () => clicks++;

        ui.Host.Drag(new(100, 100), new(100, 300));
        var atRelease = list.Offset;
        ui.Host.Run(3);

        Assert.InRange(atRelease, 170, 220);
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
        ui.Host.RunUntil(() => list.Offset > 60);

        Input.Press(new(100, 250));
        ui.Host.Step();
        var held = list.Offset;
        ui.Host.Run(1);
        Input.Release(new(100, 250));
        ui.Host.Step();

        Assert.InRange(held, 60, 150);
        Assert.Equal(held, list.Offset);
        Assert.Equal(["third"], clicked);
    }

    [Fact]
    public void A_row_that_the_list_brings_under_a_still_pointer_takes_no_click_until_the_pointer_moves()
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

        Vector2 spot = new(100, 350);
        ui.Host.Click(spot);
        ui.Host.Click(spot);
        Input.Move(spot + new Vector2(3, 4));
        ui.Host.Click(spot + new Vector2(3, 4));
        Input.Move(spot + new Vector2(0, 30));
        Input.Move(spot);
        ui.Host.Click(spot);

        // What the wheel brings there is the player's own doing.
        Input.Scroll(spot, new(0, -1));
        ui.Host.Run(1);
        ui.Host.Click(spot);

        Assert.Equal(["first", "second", "fourth"], clicked);
    }

    [Fact]
    public void It_springs_back_from_past_its_end_and_when_its_content_shrinks()
    {
        ui.Host.Drag(new(100, 350), new(100, 50));
        Assert.InRange(list.Offset, -120, -20);
        ui.Host.Run(1.5f);
        Assert.Equal(0, list.Offset, 0.01f);

        list.CenterOn(ui.Box(0, 950, 300, 100, list.Content));
        Assert.Equal(800, list.Offset, 0.01f);
        list.Content.SizeDelta = new(300, 500);
        ui.Host.Run(1.5f);
        Assert.Equal(100, list.Offset, 0.01f);
    }
}
