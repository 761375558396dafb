/*
 * Answers each change of the game flow with a screen, music, sound and haptics. Initialize
 * subscribes and presents the current state, and Present then picks the response. Results appear
 * through ShowResult, which waits with input blocked and checks the state again before showing its
 * screen.
 */
namespace Zorvel.UI;

/// <summary>Gives each state of the game flow its screen, music, sound and haptic.</summary>
public sealed class GameFlowPresenter(GameFlow flow, IUIService ui, IAudioService audio, IHapticService haptics, GameConfig config)
    : IInitializable, IDisposable
{
    private bool disposed;

    public void Initialize()
    {
        flow.StateChanged += Present;
        // The event reports only later changes, so the state already reached is presented by hand.
        // None as the previous state makes the menu appear instantly.
        Present(GameState.None, flow.State);
    }

    public void Dispose()
    {
        // Unsubscribing doesn't stop a ShowResult that is already waiting; this flag keeps it from
        // showing a screen afterwards.
        disposed = true;
        flow.StateChanged -= Present;
    }

    private void Present(GameState previous, GameState current)
    {
        switch (current)
        {
            case GameState.Menu:
                ui.CloseAllPopups();
                ui.ShowScreen<MenuScreen>(instant: previous == GameState.None);
                audio.PlayMusic(audio.Config.MenuMusic);
                break;
            case GameState.Playing:
                // Going from Lost straight to Playing counts as a revival: the same level goes on,
                // so its start sound is left out.
                PresentPlay(isRevival: previous == GameState.Lost);
                break;
            case GameState.Won:
                haptics.Play(HapticType.Success);
                audio.Play(audio.Config.LevelWin);
                ShowResult<LevelCompleteScreen>(current, config.WinScreenDelay).Forget();
                break;
            case GameState.Lost:
                haptics.Play(HapticType.Failure);
                audio.Play(audio.Config.LevelLose);
                ShowResult<LevelFailedScreen>(current, config.LoseScreenDelay).Forget();
                break;
        }
    }

    private void PresentPlay(bool isRevival)
    {
        ui.CloseAllPopups();

        // After a restart the screen is showing already, with the abandoned level's progress on it.
        ui.ShowScreen<GameplayScreen>(screen => screen.Refresh());
        if (!isRevival)
            audio.Play(audio.Config.LevelStart);
        audio.PlayMusic(audio.Config.GameplayMusic ?? audio.Config.MenuMusic);
    }

    private async Task ShowResult<T>(GameState result, float delay) where T : UIScreen
    {
        ui.BlockInput(this);
        try
        {
            await TaskExtensions.DelayRealtime(delay);
        }
        finally
        {
            // In a finally block so that a failed wait cannot leave input blocked. The same owner
            // is passed as to BlockInput.
            ui.UnblockInput(this);
        }

        // The state may have changed during the delay, and a late result screen would then cover
        // the wrong state.
        if (!disposed && flow.State == result)
            ui.ShowScreen<T>();
    }
}
