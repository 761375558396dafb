using Cafe.Desktop;

namespace Cafe.Tools;

/// <summary>One view's own world, on a manual clock and temporary data, and the real renderer to take its picture with.</summary>
public sealed class Shot : IDisposable
{
    private readonly string name;
    private readonly ShotOptions options;
    private readonly Renderer renderer;
    private Studio? studio;

    internal Shot(string name, ShotOptions options, Renderer renderer, Typeface typeface)
    {
        (this.name, this.options, this.renderer) = (name, options, renderer);
        HostOptions = new()
        {
            ScreenSize = options.Size.Vector,
            Font = typeface,
            Capture = renderer.Capture,
            EncodeJpeg = Raster.EncodeJpeg,
            Describe = info => info with { SystemLanguage = options.Language },
        };
        Host = new(HostOptions);
    }

    /// <summary>Steps, runs and clicks.</summary>
    public HeadlessHost Host { get; private set; }

    /// <summary>The size, language and typeface asked for.</summary>
    public HeadlessOptions HostOptions { get; }

    /// <summary>For views that do not launch the game. It is set up when first asked for.</summary>
    public Studio Studio => studio ??= new(Host);

    internal bool HasSnapped { get; private set; }

    /// <summary>Begins again in another world: <c>shot.Restart(shot.HostOptions with { Seed = 7 })</c>.</summary>
    public void Restart(HeadlessOptions? hostOptions = null)
    {
        Host.Dispose();
        (Host, studio) = (new(hostOptions ?? HostOptions), null);
    }

    /// <summary>Steps a frame and writes its picture, as <c>name.png</c> or <c>name-suffix.png</c>.</summary>
    public void Snap(string? suffix = null)
    {
        Host.Step();
        var settings = Graphics.Settings;
        Graphics.Settings = QualityGovernor.Govern(settings, options.Quality);
        var picture = renderer.Screenshot();
        Graphics.Settings = settings;

        var path = Path.Combine(options.Folder.FullName, suffix == null ? $"{name}.png" : $"{name}-{suffix}.png");
        File.WriteAllBytes(path, Raster.EncodePng(picture));
        Console.WriteLine($"{path}  {renderer.TriangleCount:N0} triangles");
        HasSnapped = true;
    }

    public void Dispose() => Host.Dispose();
}
