/*
 * Shows a won level's outcome and leads on to the next one. OnShowing sets labels and buttons by
 * whether a reward is pending, then starts the chest bar and the stars. Both buttons go through
 * the base's Choose, which allows one choice at a time. Multiply ends in Continue once the reward
 * was multiplied, so both ways claim it, fly the coins, wait for a ready chest's popup and then
 * ask for the next level. Construct must come before the screen is first shown.
 */
namespace Zorvel.UI;

/// <summary>The win screen: stars and confetti, then the reward, as it is or multiplied for an ad, and on to the next level.</summary>
public sealed partial class LevelCompleteScreen : ResultScreen
{
    private const float PauseAfterCoins = 0.25f;

    private GameFlow flow = null!;
    private IEconomyService economy = null!;
    private IUIService ui = null!;
    private CoinFly coinFly = null!;
    private GameConfig config = null!;
    private IProgressChestService? chest;
    private IAudioService audioService = null!;
    private IHapticService haptics = null!;

    public Node? RewardGroup { get; init; }

    public Label? RewardLabel { get; init; }

    /// <summary>The coins fly from here.</summary>
    public RectNode? RewardIcon { get; init; }

    public required Button MultiplyButton { get; init; }

    public Label? MultiplyLabel { get; init; }

    /// <summary>Declines the ad when there is a reward, and simply goes on when there is none.</summary>
    public required Button ContinueButton { get; init; }

    public Label? ContinueLabel { get; init; }

    public ChestProgressView? ChestProgress { get; init; }

    /// <summary>
    /// The base turns these buttons off while a choice runs; one left out would still look ready to
    /// tap.
    /// </summary>
    protected override IEnumerable<Button?> Choices => [MultiplyButton, ContinueButton];

    public void Construct(
        GameFlow gameFlow, IEconomyService economyService, IUIService uiService, CoinFly coinFlyEffect, GameConfig gameConfig,
        IAudioService audio, IHapticService hapticService, IProgressChestService? progressChest = null)
    {
        (flow, economy, ui, coinFly, config) = (gameFlow, economyService, uiService, coinFlyEffect, gameConfig);
        (audioService, haptics, chest) = (audio, hapticService, progressChest);
    }

    protected override void OnInitialize()
    {
        MultiplyButton.Clicked += () => Choose(ui, Multiply).Forget();
        ContinueButton.Clicked += () => Choose(ui, Continue).Forget();
    }

    protected override void OnShowing()
    {
        var hasReward = flow.PendingReward > 0;
        TitleLabel?.Text = Loc.Get("win.title");
        RewardGroup?.Active = hasReward;
        RewardLabel?.Text = $"+{NumberFormat.Currency(flow.PendingReward)}";
        MultiplyButton.Node.Active = hasReward;
        MultiplyLabel?.Text = Loc.Format("win.claim_x", flow.RewardedMultiplier);
        ContinueLabel?.Text = Loc.Get(hasReward ? "win.no_thanks" : "win.continue");
        // Without a reward this is the only way on, so it starts to fade in at once instead of
        // waiting.
        Offer(ContinueButton, hasReward ? config.NoThanksDelay : 0);
        ShowChest();
        StartStars();
    }

    protected override void OnHiding()
    {
        base.OnHiding();
        StopStars();
    }

    // The chest has counted this win already, so the bar starts one step back.
    private void ShowChest()
    {
        // With 3 of 5 counted the bar runs from 2 to 3. At 0 the Max keeps it from starting at -1.
        if (chest is { IsUnlocked: true })
            ChestProgress?.Show(Math.Max(chest.Progress - 1, 0), chest.Progress, chest.Required, chest.IsReady);
        else
            ChestProgress?.Hide();
    }

    /// <summary>
    /// When the first call gives false, Continue does not run and nothing is claimed. Choose then
    /// shows its toast and opens the buttons again, so the plain reward can still be taken.
    /// </summary>
    private async Task<bool> Multiply() => await flow.TryMultiplyReward() && await Continue();

    /// <summary>
    /// Ends in true, on which Choose leaves the buttons off until Offer opens them at the next
    /// showing. An exception on the way opens them again.
    /// </summary>
    private async Task<bool> Continue()
    {
        if (flow.ClaimReward() is > 0 and var amount)
        {
            await coinFly.Play(economy.Soft, amount, RewardIcon);
            await TaskExtensions.DelayRealtime(PauseAfterCoins);
        }

        // Waits until the popup is closed, so that the next level does not start while the player
        // is still at the chest.
        if (chest is { IsReady: true })
            await ui.OpenPopup<ChestPopup>().WaitClosed;
        await flow.NextLevel();
        return true;
    }
}
