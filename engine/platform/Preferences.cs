/*
 * Holds text values by key in memory, read once from a JSON file when constructed. Set and Remove
 * touch only the dictionary and raise a flag; Save writes the whole dictionary back if that flag
 * is up. Construction goes through App.Disk, so App.Host must be set first.
 */
using System.Globalization;
using System.Text.Json;

namespace Engine;

/// <summary>Small settings of this machine, kept apart from the save.</summary>
public sealed class Preferences
{
    private readonly string path;
    private readonly Dictionary<string, string> values = [];
    private bool changed;

    internal Preferences(string path)
    {
        this.path = path;
        try
        {
            if (App.Disk.Exists(path))
                values = JsonSerializer.Deserialize<Dictionary<string, string>>(App.Disk.Read(path)) ?? [];
        }
        catch (Exception error) when (error is JsonException || Files.IsFailure(error))
        {
            Log.Warning($"The preferences could not be read: {error.Message}");
        }
    }

    public bool Has(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// Missing, malformed or out-of-range text, such as "3000000000", gives the fallback.
    /// </summary>
    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void Set(string key, string value)
    {
        // Compared before storing; a missing key reads as null, so even a new empty string counts
        // as a change.
        changed |= values.GetValueOrDefault(key) != value;
        values[key] = value;
    }

    public void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The removal runs even when changed is already true, because |= does not short-circuit.
    /// </summary>
    public void Remove(string key) => changed |= values.Remove(key);

    /// <summary>Writes any change now; otherwise that happens on quitting.</summary>
    public void Save()
    {
        if (!changed)
            return;

        try
        {
            Files.Replace(path, JsonSerializer.SerializeToUtf8Bytes(values));
            // Reached only after a successful replace, so a failed write is tried again by the
            // next Save.
            changed = false;
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            Log.Warning($"The preferences could not be written: {error.Message}");
        }
    }
}
