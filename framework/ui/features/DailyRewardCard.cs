namespace Zorvel.UI;

/// <summary>One day of the reward calendar.</summary>
public sealed class DailyRewardCard : Component
{
    public required Label DayLabel { get; init; }

    public required Image Icon { get; init; }

    /// <summary>Shown for a reward of the soft currency in place of its one coin, so that the week can be seen to grow.</summary>
    public Sprite? CoinsPicture { get; init; }

    public required Label AmountLabel { get; init; }

    public required Node ClaimedMark { get; init; }

    public required Node TodayHighlight { get; init; }

    public required CanvasGroup Group { get; init; }

    public void Set(int day, Reward? reward, IRewardService rewards, DailyRewardCardState state)
    {
        (DayLabel.Text, AmountLabel.Text) = (Loc.Format("daily.day", day + 1), rewards.LabelOf(reward));
        Icon.ShowReward(reward, rewards);
        if (CoinsPicture != null && reward is { Kind: RewardKind.Currency, Currency: null })
            Icon.Texture = CoinsPicture;
        (ClaimedMark.Active, TodayHighlight.Active) = (state == DailyRewardCardState.Claimed, state == DailyRewardCardState.Today);
        Group.Alpha = state == DailyRewardCardState.Claimed ? 0.55f : 1;
    }
}
