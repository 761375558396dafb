/*
 * Checks the tutorial hand: when it hints at the play button, what hides it, which taps its
 * spotlight blocks, where its bubble goes and how its gestures repeat. Open places a TutorialHand
 * in the overlay layer of a TestUI; tests aim it with Tap or Swipe, advance the host and read its
 * parts. Positions are pixels on a 1280×720 screen with Y pointing up. Many expected numbers are
 * delays and margins of the hand itself and have to change together with it.
 */
using Zorvel.UI;

namespace Tests;

public sealed class TutorialHandTests
{
    [Fact]
    public void A_new_player_is_pointed_at_play_until_the_menu_has_gone_and_never_again()
    {
        using var ui = Open();
        var (hand, play) = (ui.Find<TutorialHand>(), ui.Find<MenuScreen>().PlayButton);
        // The hint waits for a while after the menu appears: still hidden at 0.4 s, visible by 0.6
        // s.
        ui.Host.Run(0.4f);
        Assert.False(hand.IsVisible);
        ui.Host.Run(0.2f);
        Assert.True(hand.IsVisible);

        ui.Host.Click(play);
        ui.Host.Run(0.3f);
        Assert.False(hand.IsVisible);
        ui.Flow.GoHome();
        // Two seconds are well beyond that delay, so a hint that was going to return would have
        // done so.
        ui.Host.Run(2);
        Assert.False(hand.IsVisible);
    }

    [Fact]
    public void A_popup_covers_the_hand_unless_it_points_into_that_popup_and_the_end_of_play_hides_it()
    {
        using var ui = Open();
        var hand = ui.Find<TutorialHand>();
        new Node("Camera", Scenes.Persistent).Add<Camera>();
        ui.Flow.Play();
        hand.Tap(new Vector3(0, 0, 5));
        var popup = ui.Service.OpenPopup<ConfirmPopup>();
        ui.Host.Step();
        // Under a popup the hand still counts as visible and keeps its target; its group is merely
        // faded to 0.
        Assert.Equal((true, 0), (hand.IsVisible, hand.Group.Alpha));

        // A target inside the popup brings the hand back at once, with no frame in between.
        hand.Tap(popup.YesButton.RectNode);
        Assert.Equal(1, hand.Group.Alpha);
        ui.Flow.Session.Win();
        Assert.False(hand.IsVisible);
    }

    [Fact]
    public void Only_the_spotlight_blocks_taps_and_only_outside_its_hole()
    {
        using var ui = Open();
        var (hand, play) = (ui.Find<TutorialHand>(), ui.Find<MenuScreen>().PlayButton);
        var settings = ui.Find<MenuScreen>().SettingsButton!;
        // By now the hint is on screen, so this pick shows that a hand without a spotlight lets
        // taps through.
        ui.Host.Run(1);
        Assert.Same(settings.Node, Picking.At(settings.RectNode.ScreenRect.Center));

        hand.Tap(play.RectNode, spotlight: true);
        ui.Host.Run(0.6f);
        Assert.Same(play.Node, Picking.At(play.RectNode.ScreenRect.Center));
        // The settings button lies outside the hole around the play button, so the spotlight takes
        // the tap in its place.
        Assert.Same(hand.Spotlight!.Node, Picking.At(settings.RectNode.ScreenRect.Center));
    }

    [Fact]
    public void The_bubble_fits_its_text_stays_on_screen_and_takes_the_side_with_room()
    {
        using var ui = Open();
        var (hand, play) = (ui.Find<TutorialHand>(), ui.Find<MenuScreen>().PlayButton);
        var (bubble, tail) = (hand.Bubble!, hand.BubbleTail!);
        hand.Tap(play.RectNode, "Tap");
        // The bubble is as wide as its text plus 44 on either side.
        Assert.Equal(hand.BubbleLabel!.PreferredWidth + 88, bubble.Size.X, 0.01f);
        // The play button is the first spot, close to the left edge, so the bubble is held 32 from
        // the edge. Its tail stops 48 further in, at x = 80, and does not reach as far left as the
        // button.
        Assert.Equal(32, bubble.ScreenRect.X, 0.01f);
        Assert.Equal(48, tail.Position.X - bubble.ScreenRect.X, 0.01f);
        Assert.Equal(play.Node.Position.Y + 120, bubble.ScreenRect.Y, 0.01f);

        // 300 above the centre of a 720 high screen is y = 660. There is no room above that, so
        // the bubble hangs below with its top at 660 - 200 = 460 and its tail turned over. The
        // long text wraps, which keeps the width within bounds.
        hand.Tap(new RectNode("High", ui.Root.Node) { AnchoredPosition = new(0, 300) }, string.Join(' ', Enumerable.Repeat("word", 20)));
        Assert.InRange(bubble.Size.X, 660, 760);
        Assert.Equal(660 - 200, bubble.ScreenRect.Max.Y, 0.01f);
        Assert.Equal(180, tail.LocalEuler.Z);
    }

    /// <summary>Each change is followed by a frame. The bubble looks again four times a second, for what comes and goes.</summary>
    [Theory]
    [InlineData("nothing", 0, 0)]
    [InlineData("a second", 3, 4)]
    [InlineData("the camera turns", 1, 1)]
    [InlineData("the screen turns tall", 1, 1)]
    [InlineData("the target moves", 1, 1)]
    [InlineData("another hint", 1, 1)]
    public void The_bubble_looks_for_its_place_again_only_when_something_it_goes_by_changes(string change, int least, int most)
    {
        using var ui = Open();
        var hand = ui.Find<TutorialHand>();
        var camera = new Node("Camera", Scenes.Persistent).Add<Camera>();
        var target = new Node("Cup", Scenes.Persistent) { Position = new(0, 0, 5) };
        ui.Flow.Play();
        hand.Tap(target, "Tap", keepClear: new([camera.Node]));
        ui.Host.Step();
        // Placings is a running total, so the count before the change is subtracted at the end.
        var before = hand.Placings;

        Action act = change switch
        {
            "nothing" => () => ui.Host.Run(0.15f),
            "a second" => () => ui.Host.Run(1),
            "the camera turns" => () => camera.Node.LocalEuler = new(0, 5, 0),
            "the screen turns tall" => () => ui.Host.ScreenSize = new(720, 1280),
            "the target moves" => () => target.Position += Vector3.UnitX,
            _ => () => hand.Tap(target, "Tap again"),
        };
        act();
        ui.Host.Step();

        Assert.InRange(hand.Placings - before, least, most);
    }

    [Fact]
    public void Every_pass_of_a_gesture_starts_afresh()
    {
        using var ui = Open();
        var (hand, play) = (ui.Find<TutorialHand>(), ui.Find<MenuScreen>().PlayButton);
        // Lets the hint for new players come up first, so that it cannot replace the gesture under
        // test later.
        ui.Host.Run(1);
        hand.Tap(play.RectNode);
        // A tap lasts 1.24 s, so this is just inside the second pass: the ripple must be off again
        // until the finger comes down.
        ui.Host.Run(1.24f + 0.05f);
        Assert.False(hand.Ripple!.Enabled);
        ui.Host.Run(0.3f);
        Assert.True(hand.Ripple.Enabled);

        hand.Swipe(play.RectNode, ui.Root.RectNode);
        // A swipe lasts 1.9 s. Early in its second pass the hand is back at the start, and 0.81 s
        // later it has reached the centre of the root.
        ui.Host.Run(1.9f + 0.35f);
        Assert.True(Vector3.Distance(play.Node.Position, hand.Hand!.Position) < 0.1f);
        ui.Host.Run(0.81f);
        Assert.True(hand.Hand.AnchoredPosition.Length() < 0.1f);
    }

    private static TestUI Open() => new(ui =>
    {
        var node = TestUI.Fill(ui.Root.OverlayLayer);
        var bubble = new RectNode("Bubble", node);
        // Switched off before the hand is added, so the hand starts out hidden.
        node.Active = false;
        node.Add(new TutorialHand
        {
            Spotlight = TestUI.Fill(node).Add<Spotlight>(),
            Hand = new RectNode("Hand", node).Add<Image>().RectNode,
            Ripple = new RectNode("Ripple", node).Add<Image>(),
            Bubble = bubble,
            BubbleLabel = bubble.Add<Label>(),
            BubbleTail = new("Tail", bubble),
        });
    });
}
