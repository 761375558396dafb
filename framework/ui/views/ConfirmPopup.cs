/*
 * Setup stores the texts and the two answers, and a click on either button closes the popup and
 * then runs the stored answer.
 */
namespace Zorvel.UI;

/// <summary>Asks yes or no. Closing it any other way answers neither.</summary>
public sealed class ConfirmPopup : UIPopup
{
    private Action? onYes;
    private Action? onNo;

    public Label? TitleLabel { get; init; }

    public Label? MessageLabel { get; init; }

    public Label? YesLabel { get; init; }

    public Label? NoLabel { get; init; }

    public required Button YesButton { get; init; }

    public required Button NoButton { get; init; }

    /// <summary>
    /// Replaces both answers, so none is left from an earlier question; without a no action, that
    /// button only closes.
    /// </summary>
    public void Setup(string title, string message, Action? yes, Action? no = null, string? yesText = null, string? noText = null)
    {
        TitleLabel?.Text = title;
        MessageLabel?.Text = message;
        YesLabel?.Text = yesText ?? Loc.Get("common.yes");
        NoLabel?.Text = noText ?? Loc.Get("common.no");
        (onYes, onNo) = (yes, no);
    }

    protected override void OnInitialize()
    {
        // The fields are read at the click, so handlers added here run what Setup stored last.
        YesButton.Clicked += () => Answer(onYes);
        NoButton.Clicked += () => Answer(onNo);
    }

    private void Answer(Action? action)
    {
        // Closing comes first, so an action that opens another popup runs after this one was told
        // to close.
        Close();
        action?.Invoke();
    }
}
