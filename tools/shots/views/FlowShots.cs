/*
 * Launches the whole game and reaches its screens through the game's own services and input. Boot
 * waits for the menu and returns the resolver, and Play goes on from there into a level. The other
 * shots then change the session or the UI and run the host until the effect is in view. Loading
 * and Fail only bring the host to the right moment and take no snap themselves.
 */
using Cafe.Content;
using Zorvel;
using Zorvel.UI;

namespace Cafe.Tools;

/// <summary>The screens of the game flow, in the running game.</summary>
public static class FlowShots
{
    [Shot("screen-loading")]
    public static void Loading(Shot shot)
    {
        // Boot is not used here, because it waits until the loading scene is gone.
        TamsivoApp.Launch();
        shot.Host.Run(0.25f);
    }

    [Shot("screen-menu")]
    public static void Menu(Shot shot)
    {
        var ui = Boot(shot).Resolve<IUIService>();
        shot.Snap();
        ui.ShowToast(Loc.Get("toast.ad_unavailable"));
        shot.Host.Run(0.5f);
        shot.Snap("toast");
        // Makes 3 seconds since the toast was shown, to let it go before Back is pressed.
        shot.Host.Run(2.5f);
        shot.Host.PressBack();
        shot.Host.Run(0.5f);
        shot.Snap("quit");
    }

    [Shot("screen-gameplay")]
    public static void Gameplay(Shot shot)
    {
        var game = Play(shot);
        game.Resolve<LevelSession>().SetProgress(0.7f);
        shot.Host.Run(1);
        shot.Snap();

        var text = game.Resolve<IFloatingText>();
        text.Praise(PraiseTier.Perfect);
        text.Show("+12", new Vector3(-2.3f, 1.2f, 1.55f), Palette.Gold);
        text.Show(Loc.Get("customer.nobody"), new Vector3(2.3f, 1.2f, 1.55f), BarFeedback.Warning, 0.8f);
        shot.Host.Run(0.4f);
        shot.Snap("praise");

        shot.Host.Run(1);
        game.Resolve<ITutorialHand>().Tap(new Vector3(1, 0.6f, -0.6f), Loc.Get("lose.message"), spotlight: true);
        shot.Host.Run(1.6f);
        shot.Snap("spotlight");
    }

    [Shot("screen-win")]
    public static void Win(Shot shot)
    {
        var game = Play(shot);
        var screen = game.Resolve<IUIService>().Get<LevelCompleteScreen>();
        game.Resolve<LevelSession>().SetProgress(1);
        game.Resolve<LevelSession>().Win(3);
        // Waits on the count and not on a time, so the snap follows the first of the three stars
        // by 0.15 seconds. The host must check while the count is exactly 1.
        shot.Host.RunUntil(() => screen.LandedStars == 1);
        shot.Host.Run(0.15f);
        shot.Snap("stars");
        shot.Host.Run(1.3f);
        shot.Snap();
        game.Resolve<IUIService>().ShowToast(Loc.Get("toast.ad_unavailable"));
        shot.Host.Run(0.6f);
        shot.Snap("no-ad");
        shot.Host.Run(2.5f);
        shot.Host.Click(screen.ContinueButton);
        shot.Host.Run(1.25f);
        shot.Snap("coins");
    }

    [Shot("screen-fail")]
    public static void Fail(Shot shot)
    {
        Play(shot).Resolve<LevelSession>().Lose();
        shot.Host.Run(3);
    }

    /// <summary>Launches the game and waits for the menu to settle; gives the game scene's services.</summary>
    public static IResolver Boot(Shot shot)
    {
        TamsivoApp.Launch();
        shot.Host.RunUntil(() => Scenes.Find(BootScene.Name) == null);
        shot.Host.Run(1);
        // The index needs the game scene's scope to exist by now, which is why the waits come
        // first.
        return Scenes.FindAll<GameLifetimeScope>()[0].Resolver;
    }

    private static IResolver Play(Shot shot)
    {
        var game = Boot(shot);
        game.Resolve<GameFlow>().Play();
        shot.Host.Run(1);
        return game;
    }
}
