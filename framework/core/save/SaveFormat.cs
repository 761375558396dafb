using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Zorvel;

/// <summary>How the save file and its sections look as JSON.</summary>
internal static class SaveFormat
{
    private const int Version = 1;

    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        IgnoreReadOnlyProperties = true,
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
        ReferenceHandler = ReferenceHandler.IgnoreCycles,
    };

    /// <summary>The sections of a file's text; throws when the text is no save.</summary>
    public static JsonObject ReadFile(string text)
    {
        var root = JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject
            ?? throw new JsonException("The file does not hold an object.");

        // Read only to refuse a file whose version is no integer.
        _ = root["version"].Deserialize<int?>(Options);
        return root["sections"]?.DeepClone() as JsonObject ?? [];
    }

    public static byte[] WriteFile(JsonObject sections, DateTime utcNow) => JsonSerializer.SerializeToUtf8Bytes(new
    {
        version = Version,
        savedAt = DateTime.SpecifyKind(utcNow, DateTimeKind.Utc).ToString("O", CultureInfo.InvariantCulture),
        sections,
    });

    public static T? ReadSection<T>(JsonNode? section)
    {
        var copy = section?.DeepClone();
        DropNulls(copy);
        var record = copy.Deserialize<T>(Options);
        (record as ISaveRecord)?.Repair();
        return record;
    }

    public static JsonNode? WriteSection(object record) => JsonSerializer.SerializeToNode(record, record.GetType(), Options);

    // A null counts as missing, so a record keeps its defaults and no list holds a hole.
    private static void DropNulls(JsonNode? node)
    {
        if (node is JsonArray items)
        {
            items.RemoveAll(item => item == null);
            foreach (var item in items)
                DropNulls(item);
        }
        else if (node is JsonObject members)
        {
            foreach (var (name, value) in members.ToArray())
            {
                if (value == null)
                    members.Remove(name);
                DropNulls(value);
            }
        }
    }
}
