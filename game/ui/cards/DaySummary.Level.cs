namespace Cafe;

// The bar of reputation, and the card that a new cafe level brings up over the summary.
public sealed partial class DaySummary
{
    private Action? onLevelUp;
    private Tween? levelUpPop;
    private LevelUp? waitingLevelUp;
    private bool levelUpShown;

    public required Label LevelText { get; init; }

    public required Image LevelFill { get; init; }

    public required Label ReputationText { get; init; }

    public required Node LevelUpGroup { get; init; }

    public required RectNode LevelUpCard { get; init; }

    public required Label LevelUpTitle { get; init; }

    public required Node LevelUpCoins { get; init; }

    public required Label LevelUpCoinsText { get; init; }

    public required Node LevelUpReward { get; init; }

    public required Image LevelUpRewardDisc { get; init; }

    public required Image LevelUpRewardIcon { get; init; }

    public required Label LevelUpRewardText { get; init; }

    public required Button LevelUpButton { get; init; }

    public bool IsLevelUpOpen => LevelUpGroup.Active;

    public void CloseLevelUp()
    {
        if (!IsLevelUpOpen)
            return;
        Tweens.Kill(LevelUpCard, complete: true);
        LevelUpCard.ScaleTo(0.7f, 0.15f, Ease.InBack).OnComplete(() => LevelUpGroup.Active = false);
    }

    /// <summary>A new level whose card has not yet come up: what leads on from the summary brings it up first.</summary>
    private bool IsLevelUpDue => shownStats.LevelUp != null && !levelUpShown;

    /// <summary>The back key puts away only a card that has been seen: before that it brings the card fully up at once.</summary>
    private void BackFromLevelUp()
    {
        if (IsLevelUpDue)
            BringUpLevelUp();

        if (levelUpPop is { IsActive: true } pop)
            pop.Complete();
        else
            CloseLevelUp();
    }

    /// <summary>Fills the bar at once, and brings the card up as soon as no press is held.</summary>
    private void BringUpLevelUp()
    {
        Tweens.Complete(LevelFill, withCallbacks: true);
        OpenLevelUpIfLetGo();
    }

    private static string Describe(LevelReward reward, bool canPlay) =>
        Loc.Format(reward.TextKey, Loc.Get(reward.NameKey))
        + (reward.Record != null && !canPlay ? $"  <size=75%>{Loc.Get("level.record_needs")}</size>" : "");

    private void RunLevelBar(CafeConfig config)
    {
        var before = config.CafeLevel(shownStats.ReputationBefore, out var intoBefore, out var toNextBefore);
        var after = config.CafeLevel(shownStats.ReputationBefore + shownStats.Reputation, out var intoAfter, out var toNextAfter);
        ReputationText.Text = Loc.Format("level.reputation", shownStats.Reputation);
        LevelText.Text = Loc.Format("level.name", before);
        Tweens.Kill(LevelFill);
        LevelFill.ShowShare((float)intoBefore / toNextBefore);

        var filling = Tweens.Sequence(LevelFill).Wait(0.7f);
        if (after > before)
        {
            filling.Then(LevelFill.ShareTo(1, 0.6f, Ease.InOutSine)).Then(() =>
            {
                LevelFill.ShowShare(0);
                LevelText.Text = Loc.Format("level.name", after);
                LevelText.Node.Bump(0.3f, 0.4f);
            });
        }

        filling.Then(LevelFill.ShareTo((float)intoAfter / toNextAfter, after > before ? 0.5f : 0.8f, Ease.OutCubic));
        if (shownStats.LevelUp is { } levelUp)
        {
            filling.Wait(0.35f).Then(() =>
            {
                waitingLevelUp = levelUp;
                OpenLevelUpIfLetGo();
            });
        }
    }

    // The card would take the release of a press meant for what it covers, such as the offer to double: it waits for that release.
    private void OpenLevelUpIfLetGo()
    {
        if (waitingLevelUp is not { } levelUp || Input.IsPressing)
            return;

        (waitingLevelUp, levelUpShown) = (null, true);
        if (done)
            return;

        LevelUpTitle.Text = Loc.Format("level.up", levelUp.Level);
        (LevelUpCoins.Active, LevelUpCoinsText.Text) = (levelUp.Coins > 0, Loc.Format("level.coins", NumberFormat.Currency(levelUp.Coins)));
        LevelUpReward.Active = levelUp.Rewards.Count > 0;
        if (levelUp.Rewards is [var first, ..])
        {
            LevelUpRewardDisc.Color = first.Disc;
            LevelUpRewardIcon.Show(first.Icon, first.IconColor);
            LevelUpRewardText.Text = string.Join('\n', levelUp.Rewards.Select(reward => Describe(reward, levelUp.CanPlay)));
        }

        LevelUpGroup.Active = true;
        levelUpPop = LevelUpCard.PopFrom(0.6f, 0.35f);
        onLevelUp?.Invoke();
    }
}
