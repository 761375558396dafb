namespace Zorvel;

/// <summary>The player's switches and language.</summary>
public interface IUserSettings
{
    bool Sound { get; set; }

    bool Music { get; set; }

    bool Haptics { get; set; }

    bool Notifications { get; set; }

    /// <summary>Empty follows the device's language.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    string Language { get; set; }

    event Action? Changed;
}
