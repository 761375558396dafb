namespace Engine;

/// <summary>The running application, and what it asks of its host.</summary>
public static class App
{
    public static IHost Host { get; private set; } = null!;

    public static AppInfo Info => Host.Info;

    /// <summary>Where the player's data is kept.</summary>
    public static Disk Disk => Host.Disk;

    public static Preferences Preferences { get; private set; } = null!;

    public static Vector2 ScreenSize => Host.ScreenSize;

    public static Rect SafeArea => Host.SafeArea;

    /// <summary>Frames a second; 0 or less leaves it uncapped.</summary>
    public static int TargetFrameRate { get; set; }

    public static bool VerticalSync { get; set; }

    public static bool KeepScreenAwake { get; set; }

    /// <summary>The game is in the background.</summary>
    public static bool IsPaused { get; internal set; }

    public static bool IsQuitRequested { get; private set; }

    /// <summary>Asks the host to end the application after this frame.</summary>
    public static void Quit() => IsQuitRequested = true;

    public static void OpenUrl(string url) => Host.OpenUrl(url);

    internal static void Reset(IHost host)
    {
        Host = host;
        Preferences = new(Path.Combine(host.Info.DataFolder, "preferences.json"));
        (TargetFrameRate, VerticalSync, KeepScreenAwake, IsPaused, IsQuitRequested) = (60, false, false, false, false);
    }
}
