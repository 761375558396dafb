/*
 * Checks the small UI widgets one by one: progress bar, badge, button feedback, switch, safe area,
 * canvas scaler, idle motions, flip book and star. A test adds the widget to a fresh node in the
 * overlay layer of a TestUI, sets it off by a call or by simulated input, advances the host and
 * compares what is shown. Nodes given no size are 100 wide, which lets widths be read as
 * percentages.
 */
using Zorvel;
using Zorvel.UI;

namespace Tests;

public sealed class WidgetTests
{
    /// <summary>
    /// The fill is never narrower than 6, so 2% of 100 is drawn as 6 while the label still says 2%.
    /// Below a visible amount the fill is switched off. The label gives 12% for 12.5, and a value
    /// of 7 is held at 100%.
    /// </summary>
    [Theory]
    [InlineData(0.0005f, false, 6, "0%")]
    [InlineData(0.02f, true, 6, "2%")]
    [InlineData(0.125f, true, 12.5f, "12%")]
    [InlineData(7, true, 100, "100%")]
    public void A_bar_animates_to_its_value(float value, bool shown, float width, string text)
    {
        using var ui = new TestUI();
        var node = new RectNode("Widget", ui.Root.OverlayLayer);
        var bar = node.Add(new ProgressBar { Fill = TestUI.Fill(node), Label = node.Add<Label>() });
        bar.SetValue(value, animate: true);
        ui.Host.Run(0.4f);

        Assert.Equal((shown, text), (bar.Fill!.Active, bar.Label!.Text));
        Assert.Equal(width, bar.Fill.Size.X, 0.01f);
    }

    [Theory]
    [InlineData(0, null)]
    [InlineData(99, "99")]
    [InlineData(100, "99+")]
    public void A_badge_shows_a_count_that_fits(int count, string? text)
    {
        using var ui = new TestUI();
        var node = new RectNode("Widget", ui.Root.OverlayLayer);
        var label = TestUI.Fill(node).Add<Label>();
        node.Add(new Badge { CountLabel = label }).SetVisible(true, count);
        // A count of 0 still shows the badge, but with its label switched off; null stands for
        // that here.
        Assert.Equal(text, label.IsRunning ? label.Text : null);
    }

    [Fact]
    public void A_button_that_switches_itself_off_clicks_that_once_and_is_then_still_and_silent()
    {
        using var ui = new TestUI();
        var node = new RectNode("Widget", ui.Root.OverlayLayer);
        var button = node.Add<Button>();
        // The handler disables the button during the click itself. That click still has to give
        // its one sound and one light haptic.
        button.Clicked += () => button.Interactable = false;
        node.Add<ButtonFeedback>().Construct(ui.Heard, ui.Heard);
        // On the first press the button shrinks to 0.92; on the second it is already off and stays
        // at full size.
        foreach (var pressedScale in new[] { 0.92f, 1 })
        {
            Input.Press(node.ScreenRect.Center);
            ui.Host.Run(0.3f);
            Assert.Equal(pressedScale, node.Scale, 0.001f);
            Input.Release(node.ScreenRect.Center);
            ui.Host.Run(0.3f);
        }

        Assert.Single(ui.Heard.Of(cues => cues.ButtonClick));
        Assert.Equal([HapticType.Light], ui.Heard.Haptics);
    }

    [Fact]
    public void A_switch_reports_only_real_changes()
    {
        using var ui = new TestUI();
        var node = new RectNode("Widget", ui.Root.OverlayLayer);
        List<bool> changes = [];
        var toggle = node.Add(new SwitchToggle { Handle = new RectNode("Knob", node) });
        toggle.Changed += changes.Add;
        // The switch starts on, so this changes nothing and is not reported, even with notify set.
        // The knob is in place at once, with no animation to wait for.
        toggle.SetIsOn(true, notify: true, animate: true);
        Assert.Equal(38, toggle.Handle!.AnchoredPosition.X);

        ui.Host.Click(toggle);
        ui.Host.Run(0.3f);
        Assert.Equal([false], changes);
        Assert.Equal(-38, toggle.Handle.AnchoredPosition.X);
    }

    [Fact]
    public void The_safe_area_and_the_scaler_follow_the_screen()
    {
        using var ui = new TestUI();
        var node = new RectNode("Widget", ui.Root.OverlayLayer);
        node.Add(new SafeArea { ApplyBottom = false });
        var scaler = ui.Root.Node.Add(new CanvasScaler { ReferenceResolution = new(1080, 1920) });
        ui.Root.Node.Add<CanvasScalerAdapter>();
        // At 1280×720 the screen is wider in shape than the upright reference, so the scaler goes
        // by height, which is 1.
        Assert.Equal(1, scaler.Match);

        (ui.Host.ScreenSize, ui.Host.SafeInsets) = (new(540, 1200), new(54, 30, 0, 120));
        ui.Host.Step();
        // 540×1200 is narrower than the reference, so width decides, which is 0. The insets become
        // shares of the screen: 54 / 540 = 0.1 on the left and 120 / 1200 = 0.1 at the top. The 30
        // at the bottom is left out because of ApplyBottom.
        Assert.Equal((0, new Vector2(0.1f, 0), new Vector2(1, 0.9f)), (scaler.Match, node.AnchorMin, node.AnchorMax));
    }

    [Fact]
    public void Idle_motions_run_through_a_pause_and_put_things_back()
    {
        using var ui = new TestUI();
        var node = new RectNode("Widget", ui.Root.OverlayLayer);
        Time.Scale = 0;
        var bob = node.Add(new UIMotion { Type = UIMotionType.Float, Amount = 10, Period = 1 });
        node.Add(new UIMotion { Type = UIMotionType.Rotate, Amount = 90 });
        ui.Host.Run(0.5f);
        // Half a period in, the float is at its peak of 10. The rotation has done half of its 90
        // degrees a second, in the negative direction.
        Assert.Equal(10, node.AnchoredPosition.Y, 0.01f);
        Assert.Equal(-45, node.LocalEuler.Z, 0.01f);

        bob.Enabled = false;
        // Disabling puts the node back straight away, without waiting for a frame.
        Assert.Equal(0, node.AnchoredPosition.Y);
    }

    [Fact]
    public void A_flip_book_wraps_and_a_single_play_ends_on_its_first_frame()
    {
        using var ui = new TestUI();
        var node = new RectNode("Widget", ui.Root.OverlayLayer);
        var sheet = new SpriteSheet { Texture = new Picture(4, 2, []), Columns = 4, Rows = 2, FrameCount = 8, FramesPerSecond = 8 };
        var player = node.Add(new SpriteSheetPlayer { Sheet = sheet });
        player.ShowFrame(-1);
        // Frame -1 wraps round to the last of the eight, number 7.
        Assert.Equal(sheet.FrameRect(7), player.Image.UV);

        player.PlayOnce();
        // 0.7 s at 8 frames a second is 5.6, so frame 5 is showing. The sheet takes 1 s in all,
        // and at 1.2 s the player has stopped on frame 0, not on 7.
        ui.Host.Run(0.7f);
        Assert.Equal(5, player.CurrentFrame);
        ui.Host.Run(0.5f);
        Assert.Equal((0, false), (player.CurrentFrame, player.IsPlaying));
    }

    [Fact]
    public void A_star_cut_off_in_its_landing_leaves_no_sparkle_or_glow_behind()
    {
        using var ui = new TestUI();
        var node = new RectNode("Widget", ui.Root.OverlayLayer);
        var star = ui.Star(node);
        star.Land();
        ui.Host.Run(0.1f);
        // More children than the gold star and the glow that Star builds, so sparkles are out when
        // the landing is cut off.
        Assert.Equal(10, star.Node.Children.Count(child => child.Active));

        star.Release();
        // Release ends the effects but keeps the result: the star still counts as on.
        Assert.True(star.IsOn);
        Assert.DoesNotContain(star.Node.Children, child => child.Active);
    }
}
