namespace Engine;

public sealed record HeadlessOptions
{
    /// <summary>None makes a temporary folder that goes when the host does.</summary>
    public string? DataFolder { get; init; }

    /// <summary>A test's own disk can fail, or stop for good, at a call of its choosing.</summary>
    public Disk Disk { get; init; } = Disk.Real;

    public int Seed { get; init; } = 1;

    public Vector2 ScreenSize { get; init; } = new(1280, 720);

    public float FrameTime { get; init; } = 1 / 60f;

    public DateTime UtcNow { get; init; } = new(2026, 1, 15, 12, 0, 0, DateTimeKind.Utc);

    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;

    public IFont Font { get; init; } = new EvenFont();

    /// <summary>Stands behind <see cref="IHost.Capture"/>. By default, a blank picture of the right size.</summary>
    public Func<Camera, int, int, Stamp?, Picture> Capture { get; init; } =
        (_, width, height, _) => new(width, height, new byte[width * height * 4]);

    public Func<Picture, int, byte[]> EncodeJpeg { get; init; } = (_, _) => [];

    /// <summary>Adjusts what the game is told about itself and the machine: <c>info => info with { IsEditor = true }</c>.</summary>
    public Func<AppInfo, AppInfo> Describe { get; init; } = info => info;

    /// <summary>Near enough to a real face for layout, and the same on every machine.</summary>
    private sealed class EvenFont : IFont
    {
        public float Ascent => 1;

        public float Descent => 0.25f;

        public float Advance(int codePoint) => codePoint == ' ' ? 0.28f : 0.56f;
    }
}
