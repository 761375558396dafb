/*
 * Names the places that offer an ad; AdReport sends the name to analytics and, when the reward was
 * earned, in the watched event.
 */
namespace Zorvel;

/// <summary>Where an ad was offered, for analytics and missions.</summary>
public static class AdPlacement
{
    public const string DoubleReward = "double_reward";
    public const string Revive = "revive";
    public const string SkipLevel = "skip_level";
    public const string DailyReward = "daily_reward";
    public const string SpinWheel = "spin_wheel";
    public const string Shop = "shop";
    public const string Chest = "chest";
    public const string FreeCoins = "free_coins";
}
