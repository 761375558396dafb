namespace Cafe.Desktop;

/// <summary>
/// The folder where the player keeps pictures. What the desktop says is taken as a plain path: only a leading <c>$HOME</c> is
/// filled in, nothing is run, and anything that is not a whole path counts as unsaid.
/// </summary>
public static class UserPictures
{
    private const string Variable = "XDG_PICTURES_DIR";
    private const string Home = "$HOME";

    public static string Find()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsLinux())
            return OnLinux(Environment.GetEnvironmentVariable, home);
        var usual = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures, Environment.SpecialFolderOption.DoNotVerify);
        return usual.Length > 0 ? usual : Path.Combine(home, "Pictures");
    }

    /// <summary>From the environment, else from the list of folders that the desktop keeps in the user's config, else ~/Pictures.</summary>
    public static string OnLinux(Func<string, string?> environment, string home) =>
        Plain(environment(Variable), home) ?? Plain(Listed(environment, home), home) ?? Path.Combine(home, "Pictures");

    /// <summary>The value given in <c>user-dirs.dirs</c>, whose lines look like <c>XDG_PICTURES_DIR="$HOME/Pictures"</c>.</summary>
    private static string? Listed(Func<string, string?> environment, string home)
    {
        var config = Plain(environment("XDG_CONFIG_HOME"), home) ?? Path.Combine(home, ".config");
        var list = Path.Combine(config, "user-dirs.dirs");
        try
        {
            if (!File.Exists(list))
                return null;
            var line = File.ReadLines(list)
                .Select(line => line.Trim())
                .LastOrDefault(line => line.StartsWith(Variable + "=", StringComparison.Ordinal));
            return line == null ? null : Unquoted(line[(Variable.Length + 1)..]);
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            ZorvelLog.Warn("Pictures", $"{list} could not be read: {error.Message}");
            return null;
        }
    }

    /// <summary>The text between the quotes, with its backslashes undone; none when it is not quoted.</summary>
    private static string? Unquoted(string value)
    {
        if (value.Length < 2 || value[0] != '"' || value[^1] != '"')
            return null;
        var text = new System.Text.StringBuilder();
        for (var i = 1; i < value.Length - 1; i++)
            text.Append(value[i] == '\\' && i + 1 < value.Length - 1 ? value[++i] : value[i]);
        return text.ToString();
    }

    /// <summary>
    /// The path with a leading $HOME filled in, when it is a whole path and not the home folder itself, which means none.
    /// </summary>
    private static string? Plain(string? value, string home)
    {
        if (string.IsNullOrEmpty(value))
            return null;
        if (value == Home || value.StartsWith(Home + "/", StringComparison.Ordinal))
            value = home + value[Home.Length..];
        if (!Path.IsPathFullyQualified(value))
            return null;
        var path = Path.TrimEndingDirectorySeparator(Path.GetFullPath(value));
        return path == Path.TrimEndingDirectorySeparator(Path.GetFullPath(home)) ? null : path;
    }
}
