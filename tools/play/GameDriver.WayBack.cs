using Cafe.Desktop;
using Zorvel.UI;

namespace Cafe.Tools;

// Getting out of whatever is on the screen, by the means a player has.
public sealed partial class GameDriver
{
    /// <summary>The card that lies over the cafe, if any does.</summary>
    public HudCard? OpenCard => Day.Node.GetAllInChildren<HudCard>().LastOrDefault();

    /// <summary>Ends at a menu whose Play can be pressed or in a day that is running, and throws when there is no way to either.</summary>
    public void FindTheWayBack()
    {
        const float Patience = 40, Glance = 0.25f;
        const int CalmGlances = 4;
        var deadline = Time.Unscaled + Patience;
        for (var calm = 0; calm < CalmGlances; Host.Run(Glance))
        {
            if (Time.Unscaled > deadline)
            {
                throw new TimeoutException(
                    $"The screen stays blocked: {Flow.State} at speed {Time.Scale}, screen '{UI.CurrentScreen}', popup '{UI.TopPopup}', "
                    + $"card '{OpenCard}', and '{Picking.At(Host.ScreenSize / 2)}' in the middle.");
            }

            calm = StepBack() || !IsPlayable() ? 0 : calm + 1;
        }
    }

    private bool IsPlayable() => Time.Scale > 0 && UI.CurrentScreen switch
    {
        MenuScreen menu => Flow.State == GameState.Menu && CanPress(menu.PlayButton),
        GameplayScreen play => Flow.State == GameState.Playing && Day.IsOpenForService && CanPress(play.PauseButton),
        _ => false,
    };

    /// <summary>Works on the topmost thing that is in the way; false when there is none.</summary>
    private bool StepBack()
    {
        if (Get<IAdsSdk>() is CoffeeBreaks { Card: { } pause })
            Press(pause.Finish);
        else if (UI.TopPopup is { } popup)
            PressOrEscape((popup as ChestPopup)?.ActionButton);
        else if (OpenCard is DaySummary summary)
            Press(summary.IsLevelUpOpen ? summary.LevelUpButton : summary.ContinueButton);
        else if (OpenCard is { } card)
            PressOrEscape((card as CloudCard)?.KeepButton);
        else if (UI.CurrentScreen is LevelCompleteScreen result)
            Press(result.ContinueButton);
        else
            return false;
        return true;
    }

    private static bool CanPress(Button? button) => button is { IsRunning: true, IsInteractable: true } && Reach(button) != null;

    private void Press(Button button)
    {
        if (CanPress(button))
            Tap(button);
    }

    private void PressOrEscape(Button? button)
    {
        if (CanPress(button))
            Tap(button!);
        else
            Host.PressBack();
    }
}
