/*
 * Boots the app on a headless host and clicks through a won and a lost day, checking on the way
 * that the texts of the screens fit. Boot hands back the resolver from which the tests take their
 * services. The outcome of a day is set directly on LevelSession, after Play has been clicked, and
 * everything after that goes through the buttons again.
 */
using Cafe.Content;
using Zorvel;
using Zorvel.UI;

namespace Tests;

/// <summary>The shipped screens, driven by clicks at their real places.</summary>
public sealed class ScreenFlowTests
{
    [Theory]
    [InlineData(1920, 1080, "en")]
    [InlineData(1024, 768, "tr")]
    [InlineData(2520, 1080, "tr")]
    public void A_day_leads_from_the_menu_through_the_reward_and_back(int width, int height, string language)
    {
        using var host = new HeadlessHost(
            new() { ScreenSize = new(width, height), Describe = info => info with { SystemLanguage = language } });
        var game = Boot(host);
        var (ui, economy) = (game.Resolve<IUIService>(), game.Resolve<IEconomyService>());
        Assert.True(game.Resolve<ITutorialHand>().IsVisible);
        AssertFits(ui.Get<MenuScreen>());

        // Back on the menu asks for confirmation, and No must leave no popup open before Play is
        // clicked.
        host.PressBack();
        host.Run(0.5f);
        AssertFits(ui.Get<ConfirmPopup>());
        host.Click(ui.Get<ConfirmPopup>().NoButton);
        host.Run(0.5f);
        Assert.False(ui.IsAnyPopupOpen);

        host.Click(ui.Get<MenuScreen>().PlayButton);
        host.Run(1);
        AssertFits(ui.Get<GameplayScreen>());

        var win = ui.Get<LevelCompleteScreen>();
        game.Resolve<LevelSession>().Win(3);
        // Long enough for the three stars to land, which the checks below count on.
        host.Run(4);
        AssertFits(win);
        Assert.Equal(3, win.LandedStars);
        Assert.True(win.ConfettiRain!.IsEmitting);

        // Worked out before Continue is clicked, while the reward is still pending and not yet
        // part of the balance.
        var expected = economy.Get(economy.Soft) + game.Resolve<GameFlow>().PendingReward;
        host.Click(win.ContinueButton);
        host.RunUntil(() => ui.CurrentScreen is MenuScreen);
        // Gives the menu time to settle, so the pill shows its final amount.
        host.Run(1);
        Assert.Equal(NumberFormat.Currency(expected), ui.Get<MenuScreen>().Node.GetInChildren<CurrencyPill>()!.AmountLabel!.Text);
        Assert.Equal(Loc.Format("menu.level", 2), ui.Get<MenuScreen>().LevelLabel!.Text);
    }

    [Fact]
    public void A_lost_day_can_be_tried_again()
    {
        using var host = new HeadlessHost();
        var game = Boot(host);
        var ui = game.Resolve<IUIService>();
        host.Click(ui.Get<MenuScreen>().PlayButton);
        host.Run(1);

        game.Resolve<LevelSession>().Lose();
        host.Run(3);
        AssertFits(ui.Get<LevelFailedScreen>());
        host.Click(ui.Get<LevelFailedScreen>().RetryButton);

        // The wait is itself the check: the test is over once the gameplay screen is back.
        host.RunUntil(() => ui.CurrentScreen is GameplayScreen);
    }

    private static IResolver Boot(HeadlessHost host)
    {
        TamsivoApp.Launch();
        // The game's scope is looked up only after the boot scene has gone and one more run has
        // passed.
        host.RunUntil(() => Scenes.Find(BootScene.Name) == null);
        host.Run(1);
        return Scenes.FindAll<GameLifetimeScope>()[0].Resolver;
    }

    private static void AssertFits(UIView view)
    {
        Assert.True(view.IsVisible, $"{view} is not shown.");
        var screen = new Rect(Vector2.Zero, App.ScreenSize);
        foreach (var label in view.Node.GetAllInChildren<Label>())
        {
            var area = label.RectNode.ScreenRect;
            Assert.False(label.Overflows, $"'{label.Text}' overflows {label}.");
            // Both corners of the label's rectangle inside the screen mean that the whole of it is
            // inside.
            Assert.True(screen.Contains(area.Min) && screen.Contains(area.Max), $"{label} leaves the screen.");
            // Finds a text that is nothing but a key, such as menu.level, which is what a missing
            // translation would leave.
            Assert.DoesNotMatch(@"^[a-z_]+\.[a-z_.]+$", label.Text);
        }
    }
}
