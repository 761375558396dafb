namespace Zorvel;

/// <summary>A calendar of rewards, one claim for each local day. Days count from 0, and a refused claim returns nothing.</summary>
public interface IDailyRewardService : IFeature
{
    int DayCount { get; }

    Reward? RewardFor(int day);

    /// <summary>How many days of the cycle show as claimed.</summary>
    int ClaimedCount { get; }

    int NextDay { get; }

    bool CanClaim { get; }

    TimeSpan TimeUntilNext { get; }

    bool OfferDouble { get; }

    bool OpenAutomatically { get; }

    Reward? Claim(int multiplier = 1);

    /// <summary>Claims twice the reward for a watched ad.</summary>
    Task<Reward?> ClaimDoubled();
}
