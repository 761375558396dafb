/*
 * Looks up texts in a table parsed once from the configured CSV, with a row for each key and a
 * column for each language. A single index picks the current column, and column 0 is the fallback.
 * Booting chooses the language and then binds Loc, which serves code without injection.
 * SetLanguage stores the choice, chooses again and tells listeners only when the index moved.
 */
using System.Globalization;

namespace Zorvel;

public sealed class LocalizationService : ILocalization, IBootTask
{
    private const string DefaultLanguage = "en";

    private static readonly string[] DeviceLanguages = ["ar", "zh", "nl", "fr", "de", "id", "it", "ja", "ko", "pl", "pt", "ru", "es", "tr"];

    private readonly IUserSettings settings;
    private readonly Dictionary<string, string[]> entries = [];
    private readonly List<string> languages = [];
    private int languageIndex;

    public LocalizationService(GameConfig config, IUserSettings settings)
    {
        this.settings = settings;
        Parse(CsvReader.Read(config.Localization));
        // Keeps index 0 valid, so Language works even with no table.
        if (languages.Count == 0)
            languages.Add(DefaultLanguage);
    }

    public event Action? LanguageChanged;

    public string Language => languages[languageIndex];

    public IReadOnlyList<string> Languages => languages;

    public int BootOrder => BootStage.Localization;

    private static string DeviceLanguage => DeviceLanguages.Contains(App.Info.SystemLanguage) ? App.Info.SystemLanguage : DefaultLanguage;

    public Task BootAsync(CancellationToken ct)
    {
        // Must precede Bind, which raises Loc.Changed and makes listeners read texts at once.
        SelectLanguage();
        Loc.Bind(this);
        return Task.CompletedTask;
    }

    public string Get(string? key) => Find(key, languageIndex) ?? Find(key, 0) ?? key ?? "";

    /// <summary>
    /// An unlisted language gives index -1, which Find turns down, so Get answers instead.
    /// </summary>
    public string GetIn(string? key, string language) => Find(key, languages.IndexOf(language)) ?? Get(key);

    public string Format(string? key, params object?[] args)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, Get(key), args);
        }
        catch (FormatException)
        {
            return Get(key);
        }
    }

    public bool Has(string? key) => key != null && entries.ContainsKey(key);

    public void SetLanguage(string? code)
    {
        settings.Language = code;
        if (!SelectLanguage())
            return;
        LanguageChanged?.Invoke();
        Loc.NotifyChanged();
        EventBus.Raise(new LanguageChangedEvent(Language));
    }

    /// <summary>
    /// Null for a missing key, a row too short for the column or an empty cell, so that callers can
    /// fall back.
    /// </summary>
    private string? Find(string? key, int language) =>
        key != null && entries.TryGetValue(key, out var texts) && language >= 0 && language < texts.Length && texts[language].Length > 0
            ? texts[language]
            : null;

    /// <summary>True when that changed the language.</summary>
    private bool SelectLanguage()
    {
        var before = languageIndex;
        var preferred = settings.Language.Length > 0 ? languages.IndexOf(settings.Language) : -1;
        // The stored choice wins if the table has it, then the device's language, then column 0.
        languageIndex = preferred >= 0 ? preferred : Math.Max(languages.IndexOf(DeviceLanguage), 0);
        return languageIndex != before;
    }

    private void Parse(List<List<string>> records)
    {
        if (records.Count == 0)
            return;

        // The header's first cell stands over the keys and is skipped. Codes become lower case,
        // and later look-ups match them exactly.
        languages.AddRange(records[0].Skip(1).Select(code => code.Trim().ToLowerInvariant()));
        foreach (var record in records.Skip(1))
        {
            var key = record[0].Trim();
            // Rows with an empty key or a leading # are skipped, and a repeated key keeps its last
            // row. A typed \n becomes a real line break.
            if (key.Length > 0 && key[0] != '#')
                entries[key] = [.. record.Skip(1).Take(languages.Count).Select(text => text.Replace("\\n", "\n"))];
        }
    }
}
