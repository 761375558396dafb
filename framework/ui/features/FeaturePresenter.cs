namespace Zorvel.UI;

/// <summary>
/// On each return to the menu, opens at most one popup by itself: a waiting daily reward, or the question about reminders.
/// </summary>
public sealed class FeaturePresenter(GameFlow flow, IUIService ui, IDailyRewardService daily, INotificationService notifications)
    : IInitializable, IDisposable
{
    private const float Delay = 0.6f;

    private bool dailyShownThisSession;
    private bool deciding;

    public void Initialize()
    {
        flow.StateChanged += OnStateChanged;
        OnStateChanged(GameState.None, flow.State);
    }

    public void Dispose() => flow.StateChanged -= OnStateChanged;

    private void OnStateChanged(GameState previous, GameState current)
    {
        if (current == GameState.Menu && !deciding)
            OpenOnMenu().Forget();
    }

    private async Task OpenOnMenu()
    {
        deciding = true;
        try
        {
            if (await Cleared())
                Decide();
        }
        finally
        {
            deciding = false;
        }
    }

    /// <summary>
    /// Waits a moment, and for as long as a popup or a card of the game's stands on the screen, then a moment more: one overlay at
    /// a time. False when the menu is left meanwhile.
    /// </summary>
    private async Task<bool> Cleared()
    {
        await TaskExtensions.DelayRealtime(Delay);
        while (flow.State == GameState.Menu && ui.IsCovered)
        {
            while (flow.State == GameState.Menu && ui.IsCovered)
                await Time.NextFrame();
            await TaskExtensions.DelayRealtime(Delay);
        }

        return flow.State == GameState.Menu;
    }

    private void Decide()
    {
        if (!dailyShownThisSession && daily is { OpenAutomatically: true, IsUnlocked: true, CanClaim: true })
        {
            dailyShownThisSession = true;
            ui.OpenPopup<DailyRewardPopup>();
        }
        else if (notifications.ShouldAskPermission)
        {
            // Asked once, whatever the answer. The switch stays off until a yes that the system grants, so that a question put
            // away without an answer, or a game closed while it is asked, leaves it saying what is so: nothing is scheduled.
            notifications.SkipPermission();
            notifications.Enabled = false;
            ui.OpenPopup<ConfirmPopup>(popup => popup.Setup(
                Loc.Get("notif.ask_title"), Loc.Get("notif.ask_text"), () => Allow().Forget(), null, Loc.Get("notif.allow"),
                Loc.Get("notif.later")));
        }
    }

    private async Task Allow() => notifications.Enabled = await notifications.RequestPermission();
}
