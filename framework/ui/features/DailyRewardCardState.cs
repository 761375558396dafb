/*
 * Tells a DailyRewardCard whether its day is taken, claimable now, or neither.
 */
namespace Zorvel.UI;

public enum DailyRewardCardState
{
    Claimed,
    Today,
    Upcoming,
}
