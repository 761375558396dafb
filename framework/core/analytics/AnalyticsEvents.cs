/*
 * Names the level, currency and ad events in one place, so that code such as AnalyticsService
 * passes a constant and the exact string reaches the providers.
 */
namespace Zorvel;

/// <summary>The names of the framework's own events.</summary>
public static class AnalyticsEvents
{
    public const string LevelStart = "level_start";
    public const string LevelComplete = "level_complete";
    public const string LevelFail = "level_fail";
    public const string LevelRevive = "level_revive";
    public const string LevelSkip = "level_skip";
    public const string CurrencyEarn = "currency_earn";
    public const string CurrencySpend = "currency_spend";
    public const string RewardedShown = "ad_rewarded";
}
