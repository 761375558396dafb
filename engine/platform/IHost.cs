namespace Engine;

/// <summary>What the engine needs from whatever runs it: a window, or a test.</summary>
public interface IHost
{
    AppInfo Info { get; }

    Disk Disk => Disk.Real;

    DateTime UtcNow { get; }

    TimeZoneInfo TimeZone { get; }

    /// <summary>In pixels; never smaller than 1×1.</summary>
    Vector2 ScreenSize { get; }

    /// <summary>The part of the screen that nothing covers, in pixels from the bottom left.</summary>
    Rect SafeArea { get; }

    IFont Font { get; }

    /// <summary>May be called from any thread.</summary>
    void Write(LogLevel level, string message);

    void OpenUrl(string url);

    /// <summary>Draws the scene and its world canvases, without overlay canvases, and then the stamp on top.</summary>
    Picture Capture(Camera camera, int width, int height, Stamp? stamp);

    byte[] EncodeJpeg(Picture picture, int quality);
}
