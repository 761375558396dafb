/*
 * Works out the reward calendar from two saved values, the day claimed last and its date. The days
 * since that date decide whether a claim is open, how many days show as claimed and which comes
 * next. Claim grants that next day and saves it; ClaimDoubled shows an ad first and then claims
 * with a multiplier of 2.
 */
namespace Zorvel;

public sealed class DailyRewardService(
    GameConfig config,
    ILevelProgress progress,
    ISaveService save,
    ITimeService time,
    IRewardService rewards,
    IAdsService ads,
    IAnalyticsService analytics) : Feature<DailyRewardConfig>(config.DailyReward, progress), IDailyRewardService
{
    public int DayCount => Config?.Days.Count ?? 0;

    /// <summary>
    /// With 7 days and a streak of 7, all 7 show as claimed until the date changes, then 0. A
    /// streak of 3 stays 3 the next day, but drops to 0 after a missed day if ResetWhenMissed is
    /// set.
    /// </summary>
    public int ClaimedCount => DayCount == 0 ? 0 : DaysSinceClaim switch
    {
        <= 0 => Math.Min(Streak, DayCount),
        >= 2 when Config!.ResetWhenMissed => 0,
        _ => Streak % DayCount,
    };

    /// <summary>
    /// An index from 0, whereas the saved streak counts from 1.
    /// </summary>
    public int NextDay => DayCount == 0 ? 0 : ClaimedCount % DayCount;

    public bool CanClaim => DayCount > 0 && DaysSinceClaim >= 1;

    public TimeSpan TimeUntilNext => CanClaim ? TimeSpan.Zero : time.UntilMidnight;

    public bool OfferDouble => Config is { OfferDouble: true };

    public bool OpenAutomatically => Config is { OpenAutomatically: true };

    private DailyRewardSave Data => field ??= save.Get<DailyRewardSave>("daily_reward");

    private int Streak => Math.Max(Data.Streak, 0);

    private int DaysSinceClaim => time.DaysSince(Data.LastClaim);

    public Reward? RewardFor(int day) => Config?.Days.ElementAtOrDefault(day);

    public Reward? Claim(int multiplier = 1)
    {
        if (!IsUnlocked || !CanClaim)
            return null;

        // Taken before the save is written, since NextDay depends on both saved values.
        var day = NextDay;
        var reward = RewardFor(day)?.Multiplied(multiplier);
        (Data.Streak, Data.LastClaim) = (day + 1, time.Today);
        rewards.Grant(reward, "daily_reward");
        save.Commit();
        analytics.Track("daily_reward_claim", ("day", day + 1), ("multiplier", multiplier));
        NotifyChanged();
        return reward;
    }

    /// <summary>
    /// Claim checks again after the ad, so a reward claimed meanwhile gives null.
    /// </summary>
    public async Task<Reward?> ClaimDoubled() => IsUnlocked && CanClaim && await WatchAd(ads, AdPlacement.DailyReward) ? Claim(2) : null;

    protected override bool ComputeNotification() => CanClaim;
}
