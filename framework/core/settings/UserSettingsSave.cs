/*
 * Holds the settings of a player who has changed nothing: switches on, language empty.
 */
namespace Zorvel;

public sealed class UserSettingsSave
{
    public bool Sound { get; set; } = true;

    public bool Music { get; set; } = true;

    public bool Haptics { get; set; } = true;

    public bool Notifications { get; set; } = true;

    public string Language { get; set; } = "";
}
