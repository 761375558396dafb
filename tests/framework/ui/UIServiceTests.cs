/*
 * Checks how views open and close: their transitions, their hooks, the stack of popups, the back
 * key, input blocking and toasts. Most tests add a Probe, a popup that logs its hooks and exposes
 * its pose, to the popup layer through With; the others use the plain TestUI. Show and Hide do
 * part of their work at once and the rest over the following frames, so many checks sit right
 * after a call, before the host has moved.
 */
using Zorvel.UI;

namespace Tests;

public sealed class UIServiceTests
{
    [Theory]
    [InlineData(UITransition.Fade, 0, 1)]
    [InlineData(UITransition.Pop, 0, 0.82f)]
    [InlineData(UITransition.SlideUp, -220, 1)]
    [InlineData(UITransition.SlideDown, 220, 1)]
    public void A_view_enters_from_its_start_pose_and_ends_at_home_even_while_paused(UITransition way, float y, float scale)
    {
        using var ui = With(new Probe { ShowTransition = way, HideTransition = way });
        var view = ui.Find<Probe>();
        // Stops game time. If a transition ran on scaled time, RunUntil below would never see its
        // task end.
        Time.Scale = 0;

        var showing = view.Show();
        // Read before any frame has passed: Show puts the view in its start pose itself, so it
        // never flashes at home first.
        Assert.Equal((y, scale, 0), view.Pose);
        ui.Host.RunUntil(() => showing.IsCompleted);
        Assert.Equal((0, 1, 1), view.Pose);

        var hiding = view.Hide();
        ui.Host.RunUntil(() => hiding.IsCompleted);
        // Hiding leaves the content at its home position and scale with just the alpha at 0, ready
        // for the next Show.
        Assert.Equal((0, 1, 0), view.Pose);
        Assert.False(view.Node.Active);
        Assert.Equal(["showing", "shown", "hiding", "hidden"], view.Hooks);
    }

    [Fact]
    public void A_transition_that_is_cut_short_ends_its_task_and_skips_its_last_hook()
    {
        using var ui = With(new Probe());
        var view = ui.Find<Probe>();

        var showing = view.Show();
        var closed = view.WaitClosed;
        ui.Host.Step();
        var hiding = view.Hide();
        // Hide ends the task of the interrupted Show, so nobody awaiting it hangs. WaitClosed ends
        // as hiding begins, not when the view is gone.
        Assert.True(showing.IsCompleted && closed.IsCompleted && !hiding.IsCompleted);
        view.Show();
        // Showing again starts a new wait for closing; the earlier one stays finished.
        Assert.True(hiding.IsCompleted && !view.WaitClosed.IsCompleted);
        ui.Host.Run(1);

        // The first "shown" and the "hidden" are missing, because both transitions were cut off
        // before their end.
        Assert.Equal(["showing", "hiding", "showing", "shown"], view.Hooks);
    }

    [Fact]
    public void A_view_whose_initialization_throws_is_logged_and_hidden_all_the_same()
    {
        using var ui = With(new Probe { Fails = true });

        Assert.Contains("broken view", Assert.Single(ui.Host.TakeErrors()));
        Assert.False(ui.Service.Get<Probe>().Node.Active);
        // Views are looked up by their exact type: Probe and ConfirmPopup are both under the root,
        // yet asking for their base class throws.
        var missing = Assert.Throws<InvalidOperationException>(() => ui.Service.Get<UIPopup>());
        Assert.StartsWith("No UIPopup under the UI root.", missing.Message);
    }

    [Fact]
    public void The_back_key_goes_to_the_top_popup_then_the_screen_and_nowhere_while_input_is_blocked()
    {
        using var ui = With(new Probe { CloseOnBackButton = false });
        var service = ui.Service;
        service.BlockInput(this);
        // Blocks are kept per owner and not counted: two calls from the same owner are lifted by
        // the single UnblockInput below.
        service.BlockInput(this);
        ui.Host.PressBack();
        Assert.False(service.IsAnyPopupOpen);
        Assert.Same(ui.Root.InputBlocker, Picking.At(new(5, 5)));

        service.UnblockInput(this);
        ui.Host.PressBack();
        // With no popup open, the back key goes to the menu screen, which answers by asking
        // whether to quit.
        var confirm = Assert.IsType<ConfirmPopup>(service.TopPopup);
        var stubborn = service.OpenPopup<Probe>();
        ui.Host.PressBack();
        Assert.Same(stubborn, service.TopPopup);

        // Opening a popup that is already open brings it to the top and makes it the last child,
        // hence drawn over the others.
        service.OpenPopup(confirm);
        Assert.Same(confirm.Node, ui.Root.PopupLayer.Children[^1]);
        ui.Host.PressBack();
        // Back has just closed this popup, so closing it again has no effect.
        service.Close(confirm);
        Assert.Same(stubborn, service.TopPopup);
        // Two popups were opened and one was closed. Neither the reopening nor the second close
        // made a sound.
        Assert.Equal((2, 1), (ui.Heard.Of(cues => cues.PopupOpen).Count, ui.Heard.Of(cues => cues.PopupClose).Count));
    }

    [Fact]
    public void Only_yes_quits_from_the_menu()
    {
        using var ui = new TestUI();
        var confirm = ui.Find<ConfirmPopup>();
        // Yes comes last, as it is the one that requests the quit, and that request would fail the
        // check in any later round.
        foreach (var button in new[] { confirm.Background!, confirm.NoButton, confirm.YesButton })
        {
            ui.Host.PressBack();
            ui.Host.Run(0.5f);
            ui.Host.Click(button);
            Assert.Equal((false, button == confirm.YesButton), (confirm.IsVisible, App.IsQuitRequested));
        }
    }

    [Fact]
    public void A_second_toast_replaces_the_first_and_stays_its_full_time()
    {
        using var ui = new TestUI();
        var toast = ui.Find<Toast>();
        ui.Service.ShowToast("first");
        ui.Host.Run(1);
        ui.Service.ShowToast("second");
        // This is 3.3 s after the first toast. A toast lasts less than 2.5 s, so a timer left from
        // the first would have hidden the second by now.
        ui.Host.Run(2.3f);
        Assert.Equal(("second", true, Vector2.Zero), (toast.Label.Text, toast.Node.Active, toast.RectNode.AnchoredPosition));

        ui.Host.Run(0.2f);
        Assert.False(toast.Node.Active);
    }

    private static TestUI With(Probe probe) => new(ui => TestUI.Fill(ui.Root.PopupLayer).Add(probe));

    private sealed class Probe : UIPopup
    {
        public bool Fails { get; init; }

        public List<string> Hooks { get; } = [];

        public (float Y, float Scale, float Alpha) Pose => (Content.AnchoredPosition.Y, Content.Scale, Group.Alpha);

        protected override void OnInitialize()
        {
            if (Fails)
                throw new InvalidOperationException("broken view");
        }

        protected override void OnShowing() => Hooks.Add("showing");

        protected override void OnShown() => Hooks.Add("shown");

        protected override void OnHiding() => Hooks.Add("hiding");

        protected override void OnHidden() => Hooks.Add("hidden");
    }
}
