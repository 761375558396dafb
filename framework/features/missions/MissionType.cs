namespace Zorvel;

/// <summary>What advances a mission.</summary>
public enum MissionType
{
    WinLevels,
    PlayLevels,
    EarnStars,
    WatchRewardedAds,
    SpinWheel,
    SpendCoins,
    EarnCoins,
    Custom,
}
