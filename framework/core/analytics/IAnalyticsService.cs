namespace Zorvel;

/// <summary>The one way out for analytics events. Parameter values are numbers, booleans or texts.</summary>
public interface IAnalyticsService
{
    void Track(string eventName);

    void Track(string eventName, IReadOnlyDictionary<string, object>? parameters);

    void SetUserProperty(string name, string value);
}
