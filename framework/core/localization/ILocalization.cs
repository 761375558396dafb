namespace Zorvel;

/// <summary>Texts by dotted lower-case key. No look-up fails: at worst a key shows itself.</summary>
public interface ILocalization
{
    string Language { get; }

    /// <summary>The first is the fallback.</summary>
    IReadOnlyList<string> Languages { get; }

    string Get(string? key);

    string GetIn(string? key, string language);

    /// <summary>Fills the text's numbered placeholders; a text that does not fit its arguments stays as it is.</summary>
    string Format(string? key, params object?[] args);

    bool Has(string? key);

    /// <summary>Stores the player's choice; none follows the device.</summary>
    void SetLanguage(string? code);

    event Action? LanguageChanged;
}
