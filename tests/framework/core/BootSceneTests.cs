/*
 * Checks the passage from the Boot scene to the Game scene on a headless host. Each test creates a
 * TestUI with open: false, so that it can open the scenes itself, then runs the host and reads the
 * scenes, the progress bar or the logged errors. OpenBootScene builds a Boot scene whose scope has
 * its loading screen, while the last test opens scopes with nothing set.
 */
using Zorvel;
using Zorvel.UI;

namespace Tests;

public sealed class BootSceneTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1.2f)]
    public void The_loading_screen_stays_its_least_time_with_a_rising_bar_and_hands_over_to_the_menu(float leastTime)
    {
        using var ui = new TestUI(configure: config => config with { MinLoadingTime = leastTime }, open: false);
        var bar = OpenBootScene().ProgressBar!;
        List<float> shown = [];
        ui.Host.RunUntil(() =>
        {
            shown.Add(bar.Value);
            return Scenes.Find("Game") != null;
        });
        Assert.InRange(Time.Unscaled, leastTime, leastTime + 0.4f);
        // Equality with its own sorted copy means that the bar never falls; equal neighbours pass.
        Assert.Equal(shown.Order(), shown);

        // The first run stops once Game can be found, when Boot may still be open, so a second one
        // waits for Boot to go.
        ui.Host.RunUntil(() => Scenes.Find("Boot") == null);
        Assert.Equal(("Game", 1), (Scenes.Active?.Name, bar.Value));
        Assert.IsType<MenuScreen>(ui.Service.CurrentScreen);
        Assert.IsType<NoFloatingText>(ui.Get<IFloatingText>());
        Assert.IsType<NoTutorialHand>(ui.Get<ITutorialHand>());
    }

    [Fact]
    public void A_missing_game_scene_is_logged_and_the_loading_screen_stays()
    {
        using var ui = new TestUI(configure: config => config with { GameSceneName = "Nowhere" }, open: false);
        var screen = OpenBootScene();
        ui.Host.Run(3);

        Assert.Contains("Scene 'Nowhere' is not in the build settings.", Assert.Single(ui.Host.TakeErrors()));
        Assert.True(screen.IsRunning);
    }

    [Fact]
    public void A_scope_that_lacks_its_scene_objects_says_which()
    {
        using var ui = new TestUI(open: false);
        Scenes.Open("Boot", new Node("Boot").Add<BootLifetimeScope>().Node);
        Scenes.Open("Game", new Node("Game").Add<GameLifetimeScope>().Node);

        Assert.Collection(
            ui.Host.TakeErrors(),
            error => Assert.Contains("Boot: Loading Screen is not set.", error),
            error => Assert.Contains("Game: UI Root or Level Root is not set.", error));
    }

    private static LoadingScreen OpenBootScene()
    {
        var scene = new Node("Boot");
        var node = new RectNode("Loading", scene);
        // The initializer runs before the outer Add, so the screen already has its bar when it
        // joins the node.
        var screen = node.Add(new LoadingScreen { ProgressBar = node.Add<ProgressBar>() });
        Scenes.Open("Boot", scene.Add(new BootLifetimeScope { LoadingScreen = screen }).Node);
        return screen;
    }
}
