namespace Zorvel;

/// <summary>How a skin is obtained.</summary>
public enum SkinUnlock
{
    Default,
    Coins,
    RewardedAds,

    /// <summary>Only as a reward or by the game's own grant.</summary>
    Special,
}
