namespace Zorvel;

internal static class AdReport
{
    /// <summary>Tells the missions and the analytics how a rewarded ad ended.</summary>
    public static void Send(IAnalyticsService analytics, string placement, bool earned)
    {
        if (earned)
            EventBus.Raise(new RewardedAdWatchedEvent(placement));
        analytics.Track(AnalyticsEvents.RewardedShown, ("placement", placement), ("rewarded", earned));
    }
}
