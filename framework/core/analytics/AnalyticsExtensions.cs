namespace Zorvel;

public static class AnalyticsExtensions
{
    /// <summary>Tracks an event with its parameters written in line: <c>Track("chest_open", ("count", 3))</c>.</summary>
    public static void Track(this IAnalyticsService analytics, string eventName, params (string Name, object Value)[] parameters) =>
        analytics.Track(eventName, parameters.ToDictionary());
}
