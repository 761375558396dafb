/*
 * Plays whole levels through the real screens: Play opens a level from the menu, Win and Lose end
 * its session and wait for the result screen, and the tests then click that screen's buttons. Much
 * depends on timing, because screens hold back results, stars and some buttons for a while. The
 * length of each Host.Run is therefore part of what a test checks, and so is the time that Await
 * has already spent.
 */
using Zorvel;
using Zorvel.UI;

namespace Tests;

public sealed class FlowScreenTests
{
    [Fact]
    public void Stars_light_along_the_bar_and_a_restart_puts_them_out()
    {
        using var ui = Play();
        var screen = ui.Find<GameplayScreen>();
        ui.Flow.Session.SetProgress(0.7f);
        ui.Host.Run(0.5f);
        // The second star stands at 0.66 of the bar, so 0.7 lights it and leaves the third dark.
        Assert.Equal([true, true, false], screen.ProgressStars.Where(star => star.IsRunning).Select(star => star.IsOn));
        Assert.Equal((0.7f, 0.66f), (screen.ProgressBar!.Value, screen.ProgressStars[1].RectNode.AnchorMin.X));

        ui.Host.Click(screen.RestartButton!);
        Assert.Equal(0, screen.ProgressBar.Value);
        Assert.DoesNotContain(screen.ProgressStars, star => star.IsOn);
    }

    [Fact]
    public void Input_is_blocked_before_a_result_which_is_dropped_if_the_flow_has_moved_on()
    {
        using var ui = Play();
        ui.Flow.Session.Lose();
        Assert.True(ui.Root.InputBlocker!.Active);
        // The flow leaves while the result is still being held back. A second later the menu must
        // be current and the input blocker gone.
        ui.Flow.GoHome();
        ui.Host.Run(1);

        Assert.False(ui.Root.InputBlocker.Active);
        Assert.IsType<MenuScreen>(ui.Service.CurrentScreen);
    }

    [Fact]
    public void Earned_stars_fly_in_one_by_one_and_the_last_starts_the_confetti()
    {
        using var ui = Play();
        ui.Flow.Session.SetProgress(0.7f);
        var screen = Win(ui, stars: 2);
        ui.Host.RunUntil(() => screen.LandedStars == 1);
        Assert.False(screen.ConfettiRain!.IsAlive);
        // The second and last earned star lands within this time, and only then may the confetti
        // start.
        ui.Host.Run(0.35f);

        Assert.True(screen.ConfettiRain.IsAlive);
        Assert.Equal([true, true, false], screen.StarSlots.Select(slot => slot.IsOn));
        Assert.Equal([1, 1.12f], ui.Heard.Of(cues => cues.StarLand));
    }

    [Fact]
    public void Stars_in_the_air_never_land_once_the_screen_hides()
    {
        using var ui = Play();
        var screen = Win(ui);
        // Win returns 0.35 seconds after the screen has opened, when a star is already in the air
        // but none has landed.
        Assert.NotNull(screen.Node.Find("Flying star"));
        ui.Flow.NextLevel();
        ui.Host.Run(2);

        Assert.Equal(0, screen.LandedStars);
        Assert.Null(screen.Node.Find("Flying star"));
    }

    [Theory]
    [InlineData(false, 25)]
    [InlineData(true, 75)]
    public void The_reward_is_paid_once_and_flies_in_before_the_menu_returns(bool multiply, long paid)
    {
        using var ui = Play();
        var screen = Win(ui);
        ui.Host.Click(screen.ContinueButton);
        // The click came too early to count, so the 25 coins are still waiting to be paid.
        Assert.Equal(25, ui.Flow.PendingReward);

        ui.Host.Run(1.5f);
        ui.Host.Click(multiply ? screen.MultiplyButton : screen.ContinueButton);
        // The choice has been made by now, so this click must add nothing: continuing pays 25 and
        // multiplying pays 75, once.
        ui.Host.Click(screen.MultiplyButton);
        ui.Host.RunUntil(() => ui.Flow.State == GameState.Menu);

        Assert.Equal((paid, paid), (ui.Find<CurrencyPill>().Balance, ui.Find<CurrencyPill>().Shown));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void An_ad_that_is_not_watched_or_throws_leaves_the_choice_open(bool won, bool throws)
    {
        using var ui = Play();
        var button = won ? Win(ui).MultiplyButton : Lose(ui).ReviveButton;
        ui.Ads.Answer = () => throws ? throw new InvalidOperationException("no ad") : false;
        ui.Host.Click(button);
        ui.Host.Run(0.2f);
        // An ad that throws is logged and shows no toast; one that is merely not watched shows the
        // toast and logs nothing.
        ui.Host.AssertErrors(throws ? ["no ad"] : []);
        Assert.Equal(throws ? "" : "toast.ad_unavailable", ui.Find<Toast>().Label.Text);

        ui.Ads.Answer = () => true;
        ui.Host.Click(button);
        ui.Host.RunUntil(() => ui.Flow.State == (won ? GameState.Menu : GameState.Playing));
        // A revive goes on with the same level, so the start cue must not sound a second time.
        Assert.Single(ui.Heard.Of(cues => cues.LevelStart));
    }

    [Fact]
    public void The_chest_bar_grows_by_the_level_just_won()
    {
        using var ui = Play(config => config with { ProgressChest = new() { LevelsPerChest = 4 } });
        var bar = Win(ui).ChestProgress!.Bar!;
        ui.Host.Run(0.1f);
        // One win out of the four a chest needs is 1 / 4 = 0.25.
        Assert.Equal(0.25f, bar.Value);
    }

    [Fact]
    public void Retry_waits_behind_a_revive_on_offer_and_comes_at_once_without_one()
    {
        using var ui = Play();
        var screen = Lose(ui);
        ui.Host.Click(screen.RetryButton);
        // With a revive on offer, a click this soon after the screen opens is ignored.
        Assert.Equal(GameState.Lost, ui.Flow.State);
        ui.Host.Click(screen.ReviveButton);
        ui.Host.Run(0.5f);

        Lose(ui);
        // The one revive was used above, so this loss offers none and Retry answers at once. The
        // screen found at the first loss is used again here.
        Assert.False(screen.ReviveButton.Node.Active);
        ui.Host.Click(screen.RetryButton);
        Assert.Equal(GameState.Playing, ui.Flow.State);
    }

    private static TestUI Play(Func<GameConfig, GameConfig>? configure = null)
    {
        var ui = new TestUI(configure: configure);
        ui.Host.Click(ui.Find<MenuScreen>().PlayButton);
        // Gives the change from menu to level time to finish before a test acts.
        ui.Host.Run(0.5f);
        return ui;
    }

    private static LevelCompleteScreen Win(TestUI ui, int stars = 3)
    {
        ui.Flow.Session.Win(stars);
        return Await<LevelCompleteScreen>(ui);
    }

    private static LevelFailedScreen Lose(TestUI ui)
    {
        ui.Flow.Session.Lose();
        return Await<LevelFailedScreen>(ui);
    }

    private static T Await<T>(TestUI ui) where T : UIScreen
    {
        ui.Host.RunUntil(() => ui.Service.CurrentScreen is T);
        // A screen is current before it has finished opening. Tests that click too early or look
        // for flying stars rely on this exact wait, so a longer one could make them fail.
        ui.Host.Run(0.35f);
        return ui.Find<T>();
    }
}
