using System.Text.Json;

namespace Cafe.Desktop;

/// <summary>What the player has turned on in <c>services.json</c>, in the data folder.</summary>
public sealed record ServiceSettings
{
    public const string FileName = "services.json";

    private const string Tag = "Services";

    private static readonly JsonDocumentOptions Lenient = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>The folder for the cloud copy; a relative one is taken from the data folder.</summary>
    public string? CloudFolder { get; init; }

    public bool Analytics { get; init; }

    /// <summary>
    /// Each setting is read on its own, so that a mistake in one leaves the others as the player meant them. A setting that
    /// cannot be understood is logged and counts as absent, and so does a file that cannot be.
    /// </summary>
    public static ServiceSettings Read(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            if (!App.Disk.Exists(path))
                return new();

            using var file = JsonDocument.Parse(App.Disk.Read(path), Lenient);
            if (file.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException("It does not hold an object.");

            var cloud = Setting(file.RootElement, "cloudFolder", JsonValueKind.String)?.GetString();
            return new()
            {
                CloudFolder = string.IsNullOrWhiteSpace(cloud) ? null : Folder(cloud, dataFolder),
                Analytics = Setting(file.RootElement, "analytics", JsonValueKind.True, JsonValueKind.False)?.GetBoolean() ?? false,
            };
        }
        catch (Exception error) when (error is JsonException || Files.IsFailure(error))
        {
            ZorvelLog.Error(Tag, $"{FileName} is ignored: {error.Message}");
            return new();
        }
    }

    /// <summary>The named member, when it is of a kind that it may be; any other is logged, and counts as absent.</summary>
    private static JsonElement? Setting(JsonElement settings, string name, params JsonValueKind[] kinds)
    {
        var found = settings.EnumerateObject().Where(member => member.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
            .Select(member => (JsonElement?)member.Value).LastOrDefault();
        if (found is not { } value || value.ValueKind == JsonValueKind.Null)
            return null;
        if (kinds.Contains(value.ValueKind))
            return value;

        ZorvelLog.Error(Tag, $"In {FileName}, \"{name}\" is ignored: {value.GetRawText()} is not a {Kind(kinds[0])}.");
        return null;
    }

    private static string? Folder(string folder, string dataFolder)
    {
        try
        {
            return Path.GetFullPath(folder, dataFolder);
        }
        catch (ArgumentException error)
        {
            ZorvelLog.Error(Tag, $"In {FileName}, \"cloudFolder\" is ignored: {error.Message}");
            return null;
        }
    }

    private static string Kind(JsonValueKind kind) => kind == JsonValueKind.String ? "text" : "true or false";
}
