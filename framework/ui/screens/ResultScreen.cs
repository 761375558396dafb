namespace Zorvel.UI;

/// <summary>A screen at the end of a level, on which the player makes one choice: an offer for an ad, or a plain way on.</summary>
public abstract class ResultScreen : UIScreen
{
    private const float DeclineFadeTime = 0.3f;

    private Tween? declineFade;
    private bool working;

    public Label? TitleLabel { get; init; }

    protected abstract IEnumerable<Button?> Choices { get; }

    /// <summary>Opens every choice, and brings the plain one up after a delay, before which it cannot be tapped.</summary>
    protected void Offer(Button decline, float delay)
    {
        SetWorking(false);
        var group = decline.Node.GetOrAdd<CanvasGroup>();
        (group.Alpha, group.BlocksInput) = (0, false);
        declineFade?.Kill();
        declineFade = group.FadeTo(1, DeclineFadeTime).Delayed(delay).Unscaled().OnStart(() => group.BlocksInput = true);
    }

    /// <summary>
    /// Carries out one choice with the buttons off. When it succeeds the next screen takes over; when its ad was not watched (false), or it
    /// throws, the player may choose again.
    /// </summary>
    protected async Task Choose(IUIService ui, Func<Task<bool>> choice)
    {
        if (working)
            return;

        SetWorking(true);
        var succeeded = false;
        try
        {
            succeeded = await choice();
            if (!succeeded)
                ui.ShowToast(Loc.Get("toast.ad_unavailable"));
        }
        finally
        {
            if (!succeeded)
                SetWorking(false);
        }
    }

    protected override void OnHiding() => declineFade?.Kill();

    private void SetWorking(bool value)
    {
        working = value;
        foreach (var button in Choices)
            button?.Interactable = !value;
    }
}
