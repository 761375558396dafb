using System.Text.Json;
using System.Text.Json.Serialization;
using static Cafe.IAnalyticsSdk;

namespace Cafe.Desktop;

/// <summary>Appends analytics events to a file, one JSON object a line. Nothing leaves the machine.</summary>
public sealed class AnalyticsFile(string path) : IAnalyticsSdk
{
    public const string FileName = "analytics.jsonl";

    private static readonly JsonSerializerOptions Format = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.SnakeCaseLower) },
    };

    public bool SubmissionEnabled { private get; set; }

    public IReadOnlyDictionary<string, string>? GlobalFields { private get; set; }

    // A file needs nothing declared.
    public void Initialize(IReadOnlyList<string> currencies, IReadOnlyList<string> itemTypes) { }

    public void Progression(Status status, string day, int? score, IReadOnlyDictionary<string, object>? fields) =>
        Append("progression", new { status, day, score, fields });

    public void Resource(Flow flow, string currency, int amount, string itemType, string itemId) =>
        Append("resource", new { flow, currency, amount, itemType, itemId });

    public void RewardedVideo(AdAction action, string network, string placement) =>
        Append("ad", new { action, type = "rewarded_video", network, placement });

    public void Design(string id, float? value, IReadOnlyDictionary<string, object> fields) => Append("design", new { id, value, fields });

    private void Append(string kind, object details)
    {
        if (SubmissionEnabled)
            File.AppendAllText(
                path, JsonSerializer.Serialize(new { time = Time.UtcNow, kind, details, user = GlobalFields }, Format) + "\n");
    }
}
