using System.Text.Json;

namespace Cafe.Desktop;

/// <summary>What the player has turned on in <c>services.json</c>, in the data folder.</summary>
public sealed record ServiceSettings
{
    public const string FileName = "services.json";

    private static readonly JsonSerializerOptions Lenient =
        new(JsonSerializerOptions.Web) { AllowTrailingCommas = true, ReadCommentHandling = JsonCommentHandling.Skip };

    /// <summary>The folder for the cloud copy; a relative one is taken from the data folder.</summary>
    public string? CloudFolder { get; init; }

    public bool Analytics { get; init; }

    /// <summary>A file that cannot be understood is logged, and counts as absent.</summary>
    public static ServiceSettings Read(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            var read = (File.Exists(path) ? JsonSerializer.Deserialize<ServiceSettings>(File.ReadAllText(path), Lenient) : null) ?? new();
            var cloud = string.IsNullOrWhiteSpace(read.CloudFolder) ? null : Path.GetFullPath(read.CloudFolder, dataFolder);
            return read with { CloudFolder = cloud };
        }
        catch (Exception error) when (error is JsonException or ArgumentException || Files.IsFailure(error))
        {
            ZorvelLog.Error("Services", $"{FileName} is ignored: {error.Message}");
            return new();
        }
    }
}
