/*
 * Turns an event into one log line, such as "level_start { level=3, attempt=1 }", or the bare name
 * when its parameters are null; user properties are ignored.
 */
namespace Zorvel;

/// <summary>Writes every event to the log of a development build.</summary>
public sealed class DebugAnalyticsProvider : IAnalyticsProvider
{
    public Task InitializeAsync(CancellationToken ct) => Task.CompletedTask;

    public void Track(string eventName, IReadOnlyDictionary<string, object>? parameters) => ZorvelLog.Info(
        "Analytics",
        parameters == null ? eventName : $"{eventName} {{{string.Join(',', parameters.Select(pair => $" {pair.Key}={pair.Value}"))} }}");

    public void SetUserProperty(string name, string value) { }
}
