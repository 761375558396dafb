namespace Zorvel;

/// <summary>An analytics back end. It applies the player's consent on its own side.</summary>
public interface IAnalyticsProvider
{
    Task InitializeAsync(CancellationToken ct);

    void Track(string eventName, IReadOnlyDictionary<string, object>? parameters);

    void SetUserProperty(string name, string value);
}
