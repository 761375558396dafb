/*
 * Gives the player the ways on from a lost level. Each button hands its task to the base's Choose,
 * which locks the buttons and opens them again when the task returns false or throws. OnShowing
 * leaves out the offers that the flow does not allow.
 */
namespace Zorvel.UI;

/// <summary>Offers to revive or skip a lost level for an ad, or to try it again.</summary>
public sealed class LevelFailedScreen : ResultScreen
{
    private GameFlow flow = null!;
    private IUIService ui = null!;
    private GameConfig config = null!;

    public required Button ReviveButton { get; init; }

    public required Button RetryButton { get; init; }

    public Button? SkipButton { get; init; }

    protected override IEnumerable<Button?> Choices => [ReviveButton, RetryButton, SkipButton];

    public void Construct(GameFlow gameFlow, IUIService uiService, GameConfig gameConfig) =>
        (flow, ui, config) = (gameFlow, uiService, gameConfig);

    protected override void OnInitialize()
    {
        ReviveButton.Clicked += () => Choose(ui, flow.Revive).Forget();
        RetryButton.Clicked += () => Choose(ui, Retry).Forget();
        SkipButton?.Clicked += () => Choose(ui, flow.SkipLevel).Forget();
    }

    protected override void OnShowing()
    {
        TitleLabel?.Text = Loc.Get("lose.title");
        ReviveButton.Node.Active = flow.CanRevive;
        SkipButton?.Node.Active = flow.CanSkip;
        // Only a possible revive holds the retry button back; a level that can merely be skipped
        // shows it without delay.
        Offer(RetryButton, flow.CanRevive ? config.NoThanksDelay : 0);
    }

    /// <summary>
    /// Gives Choose the true it needs to count this as done; false would bring up the toast about a
    /// missing ad.
    /// </summary>
    private async Task<bool> Retry()
    {
        await flow.Retry();
        return true;
    }
}
