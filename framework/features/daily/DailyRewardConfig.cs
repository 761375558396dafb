namespace Zorvel;

public sealed class DailyRewardConfig : FeatureConfig
{
    public override string Id => "daily_reward";

    /// <summary>One reward a day; the cycle starts again after the last, which is shown as the big one.</summary>
    public IReadOnlyList<Reward> Days { get; init; } = [.. new long[] { 50, 75, 100, 150, 200, 300, 500 }.Select(Reward.Coins)];

    /// <summary>Missing a day starts the streak again from day 1.</summary>
    public bool ResetWhenMissed { get; init; } = true;

    /// <summary>The menu may open the popup by itself when a reward is waiting.</summary>
    public bool OpenAutomatically { get; init; } = true;

    /// <summary>The popup offers an ad that doubles a currency reward.</summary>
    public bool OfferDouble { get; init; } = true;
}
