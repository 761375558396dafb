/*
 * Connects the engine to the desktop: it gives the game loop its clock, screen, log, sound and
 * picture capture, and runs that loop inside one window. Run repeats a fixed order until the app
 * or a process signal asks to quit: window events, screen measurement, one step of the game, then
 * a frame if one is worth drawing, then a wait. Whether to draw and how long to wait both depend
 * on lastInForeground, which Step keeps up to date. Dispose ends the sound and the loop, while the
 * window, log and signals belong to the caller.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Cafe.Desktop;

/// <summary>Runs the engine in a window, on the real clock.</summary>
public sealed class DesktopHost : IHost, IRelauncher, IDisposable
{
    private const int BackgroundSleepMs = 200;

    /// <summary>Frames go on for a moment in the background, so that whatever the pause opens is seen whole.</summary>
    private const float SettleSeconds = 1;

    private readonly LogFile log;
    private readonly Typeface typeface = new();
    private readonly Renderer renderer;
    private readonly GameLoop loop;
    private readonly QuitSignals signals;
    /// <summary>
    /// Time.Unscaled at the latest step that left the app unpaused; Run measures SettleSeconds from
    /// it.
    /// </summary>
    private float lastInForeground;

    internal DesktopHost(AppInfo info, Window window, LogFile log, QuitSignals signals)
    {
        (Info, Window, this.log, this.signals) = (info, window, log, signals);
        renderer = new(window.Gl, typeface);
        // Comes before the loop is made, since the loop is handed this host and could otherwise
        // find an empty screen size.
        MeasureScreen();
        loop = new(this, Random.Shared.Next());
        Log.Info($"{info.ProductName} {info.Version} on {RuntimeInformation.OSDescription}, {window.Gl.GetStringS(StringName.Renderer)}");
        Speakers = new();
    }

    public AppInfo Info { get; }

    public Window Window { get; }

    public Speakers Speakers { get; }

    public DateTime UtcNow => DateTime.UtcNow;

    public TimeZoneInfo TimeZone => TimeZoneInfo.Local;

    public Vector2 ScreenSize { get; private set; }

    public Rect SafeArea { get; private set; }

    public IFont Font => typeface;

    /// <summary>
    /// Read by DesktopApp after Run has returned; the new process starts only once the instance
    /// lock has been disposed.
    /// </summary>
    internal bool WantsRelaunch { get; private set; }

    /// <summary>Quits after this frame, and starts the same executable again once the data folder has been let go.</summary>
    public void Relaunch()
    {
        WantsRelaunch = true;
        App.Quit();
    }

    public void Write(LogLevel level, string message) => log.Write(level, message);

    public void OpenUrl(string url)
    {
        if (!SDL_OpenURL(url))
            Log.Warning($"'{url}' could not be opened: {SDL_GetError()}");
    }

    public Picture Capture(Camera camera, int width, int height, Stamp? stamp) => renderer.Capture(camera, width, height, stamp);

    public byte[] EncodeJpeg(Picture picture, int quality) => Raster.EncodeJpeg(picture, quality);

    public void Dispose()
    {
        Speakers.Dispose();
        loop.Dispose();
    }

    /// <summary>Shows the window and runs frames until the game is asked to quit.</summary>
    internal void Run()
    {
        Window.Show();
        var clock = new FrameClock();
        while (!App.IsQuitRequested && !signals.Heard)
        {
            // True forces a frame even when the window has settled in the background.
            var stale = Window.PumpEvents();
            MeasureScreen();
            // The tick also covers the wait that ended the previous pass, so steps in the
            // background are much longer than in front.
            Step(clock.Tick());

            // If the last unpaused step was at 10.0, a pass at 10.9 still draws at the full rate,
            // and one at 11.0 does not. A minimised window stops at once.
            var lively = !Window.IsMinimised && Time.Unscaled - lastInForeground < SettleSeconds;
            if (lively || stale)
            {
                renderer.DrawFrame();
                Window.Present(App.VerticalSync);
            }

            if (lively)
                clock.WaitForNext(App.TargetFrameRate);
            else
                Window.WaitForEvent(BackgroundSleepMs);
        }
    }

    private void Step(float seconds)
    {
        // Set before the step, so that this very step already runs paused or resumed.
        loop.SetPaused(!Window.HasFocus || Window.IsMinimised);
        loop.Step(seconds);
        if (!App.IsPaused)
            lastInForeground = Time.Unscaled;
        Speakers.Update();
        Window.ShowsHand = Input.IsOverTarget;
        Window.KeepScreenAwake(App.KeepScreenAwake && !App.IsPaused);
    }

    private void MeasureScreen() => (ScreenSize, SafeArea) = (Window.Size.Vector, Window.SafeArea);
}
