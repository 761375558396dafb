using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Zorvel;

/// <summary>How the save file and its sections look as JSON.</summary>
internal static class SaveFormat
{
    private const int Version = 1;

    private static ReadOnlySpan<byte> Utf8Mark => [0xEF, 0xBB, 0xBF];

    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        IgnoreReadOnlyProperties = true,
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
        ReferenceHandler = ReferenceHandler.IgnoreCycles,

        // Named, because the nulls are filled from its metadata before the serializer has been asked for anything.
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    /// <summary>The sections of a file's text; throws when the text is no save.</summary>
    public static JsonObject ReadFile(ReadOnlySpan<byte> utf8)
    {
        var root = JsonNode.Parse(utf8.StartsWith(Utf8Mark) ? utf8[Utf8Mark.Length..] : utf8,
            documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject
            ?? throw new JsonException("The file does not hold an object.");

        // Read only to refuse a file whose version is no integer.
        _ = root["version"].Deserialize<int?>(Options);

        // The game never writes a save without its sections, so one that has none is damaged, not empty.
        return root["sections"]?.DeepClone() as JsonObject ?? throw new JsonException("The file holds no sections.");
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
        FillNulls(copy, Options.GetTypeInfo(typeof(T)));
        var record = copy.Deserialize<T>(Options);
        (record as ISaveRecord)?.Repair();
        return record;
    }

    public static JsonNode? WriteSection(object record) => JsonSerializer.SerializeToNode(record, record.GetType(), Options);

    // A null member counts as missing, so that the record keeps its default. A null in a list keeps its place with the
    // default of its kind, as lists may run side by side, an id in one and its number in the other.
    private static void FillNulls(JsonNode? node, JsonTypeInfo type)
    {
        switch (node)
        {
            case JsonObject members when type.Kind == JsonTypeInfoKind.Object:
                foreach (var property in type.Properties)
                {
                    if (!members.TryGetPropertyValue(property.Name, out var value))
                        continue;
                    if (value == null)
                        members.Remove(property.Name);
                    else
                        FillNulls(value, Options.GetTypeInfo(property.PropertyType));
                }

                break;
            case JsonObject entries when type.Kind == JsonTypeInfoKind.Dictionary:
                foreach (var (key, value) in entries.ToArray())
                {
                    if (value == null)
                        entries.Remove(key);
                    else
                        FillNulls(value, Options.GetTypeInfo(type.ElementType!));
                }

                break;
            case JsonArray items when type.Kind == JsonTypeInfoKind.Enumerable:
                var item = Options.GetTypeInfo(type.ElementType!);
                for (var i = 0; i < items.Count; i++)
                {
                    if (items[i] == null)
                        items[i] = DefaultOf(item);
                    else
                        FillNulls(items[i], item);
                }

                break;
        }
    }

    private static JsonNode? DefaultOf(JsonTypeInfo type) =>
        type.Type == typeof(string) ? JsonValue.Create("")
        : type.Kind == JsonTypeInfoKind.Object ? new JsonObject()
        : type.Type.IsValueType ? JsonSerializer.SerializeToNode(Activator.CreateInstance(type.Type), type.Type, Options)
        : null;
}
