namespace Engine;

/// <summary>Runs the engine without a window, on a clock that moves only when it is stepped.</summary>
public sealed class HeadlessHost : IHost, IDisposable
{
    private readonly List<string> errors = [];
    private readonly HeadlessOptions options;
    private readonly DirectoryInfo? ownFolder;

    public HeadlessHost(HeadlessOptions? options = null)
    {
        this.options = options ??= new();
        var folder = options.DataFolder ?? (ownFolder = Directory.CreateTempSubdirectory("headless-")).FullName;
        Info = options.Describe(new()
        {
            DataFolder = folder, CacheFolder = Path.Combine(folder, "cache"), PicturesFolder = Path.Combine(folder, "pictures"),
        });
        (UtcNow, TimeZone, ScreenSize, FrameTime) = (options.UtcNow, options.TimeZone, options.ScreenSize, options.FrameTime);
        Font = options.Font;
        Loop = new(this, options.Seed);
    }

    /// <summary>Raised just before each frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised after each frame, where a window would draw it.</summary>
    public event Action? Stepped;

    public GameLoop Loop { get; }

    public AppInfo Info { get; }

    public Disk Disk => options.Disk;

    public DateTime UtcNow { get; set; }

    public TimeZoneInfo TimeZone { get; }

    public Vector2 ScreenSize { get; set; }

    public Insets SafeInsets { get; set; }

    public Rect SafeArea =>
        new(SafeInsets.Left, SafeInsets.Bottom, ScreenSize.X - SafeInsets.Horizontal, ScreenSize.Y - SafeInsets.Vertical);

    public IFont Font { get; }

    /// <summary>The seconds that a frame takes unless a step says otherwise.</summary>
    public float FrameTime { get; set; }

    public List<string> OpenedUrls { get; } = [];

    /// <summary>Every line of the log, errors included.</summary>
    public List<string> Lines { get; } = [];

    /// <summary>Returns the errors logged since the last call. Any that are never taken make <see cref="Dispose"/> throw.</summary>
    public IReadOnlyList<string> TakeErrors()
    {
        lock (errors)
        {
            string[] taken = [.. errors];
            errors.Clear();
            return taken;
        }
    }

    public void Step(float? seconds = null)
    {
        UtcNow += TimeSpan.FromSeconds(seconds ?? FrameTime);
        Stepping?.Invoke();
        Loop.Step(seconds ?? FrameTime);
        Stepped?.Invoke();
    }

    /// <summary>Steps through at least this much real time.</summary>
    public void Run(float seconds)
    {
        for (var frames = Maths.CeilToInt(seconds / FrameTime - 0.001f); frames > 0; frames--)
            Step();
    }

    /// <summary>Steps until the condition holds, and throws when <paramref name="limit"/> seconds were not enough.</summary>
    public void RunUntil(Func<bool> condition, float limit = 30)
    {
        for (var frames = limit / FrameTime; !condition(); frames--)
        {
            if (frames <= 0)
                throw new TimeoutException(string.Join('\n', TakeErrors().Prepend($"Still waiting after {limit} s.")));
            Step();
        }
    }

    /// <summary>Presses and releases at a screen point, and steps one frame.</summary>
    public void Click(Vector2 point)
    {
        Input.Press(point);
        Input.Release(point);
        Step();
    }

    /// <summary>Clicks where a node is on screen. Whatever covers it there gets the click, as it would from a player.</summary>
    public void Click(SceneObject target) => Click(Picking.ScreenPointOf(target.Node));

    /// <summary>Presses, moves in a straight line over some frames, and releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Input.Press(from);
        for (var frame = 1; frame <= frames; frame++)
        {
            Input.Move(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }

        Input.Release(to);
        Step();
    }

    public void PressBack()
    {
        Input.Back();
        Step();
    }

    public void Dispose()
    {
        Loop.Dispose();
        if (ownFolder != null && Directory.Exists(ownFolder.FullName))
            ownFolder.Delete(recursive: true);
        if (TakeErrors() is { Count: > 0 } unexpected)
            throw new InvalidOperationException(string.Join('\n', unexpected.Distinct().Prepend("Errors were logged:")));
    }

    void IHost.Write(LogLevel level, string message)
    {
        lock (errors)
        {
            Lines.Add(message);
            if (level == LogLevel.Error)
                errors.Add(message);
        }
    }

    void IHost.OpenUrl(string url) => OpenedUrls.Add(url);

    Picture IHost.Capture(Camera camera, int width, int height, Stamp? stamp) => options.Capture(camera, width, height, stamp);

    byte[] IHost.EncodeJpeg(Picture picture, int quality) => options.EncodeJpeg(picture, quality);
}
