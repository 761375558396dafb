namespace Cafe;

/// <summary>
/// Photographs the cafe without its HUD, keeps the picture as a JPEG, and shows it on a card to share. Where there is no share
/// sheet but an album, each photo is kept there, and the toast says where.
/// </summary>
public sealed class PhotoCard : HudCard
{
    /// <summary>Of the photo, in pixels.</summary>
    public const int Width = 1600;

    private const float UsualAspect = 0.5625f;
    private const int TallestPhoto = 4 * Width;
    private const int Quality = 90;

    private IJavaRuntime java = new NoJavaRuntime();

    /// <summary>Only where there is no share sheet.</summary>
    private IPhotoAlbum? album;

    public required Image Picture { get; init; }

    /// <summary>The most room that the picture takes. The card closes in round a photo of any other shape.</summary>
    public required Vector2 LargestPicture { get; init; }

    public required Button ShareButton { get; init; }

    public required Button CloseButton { get; init; }

    public Button? DimButton { get; init; }

    /// <summary>Stamped on the photo's corner.</summary>
    public Sprite? Logo { get; init; }

    public Picture? Photo { get; private set; }

    /// <summary>The photo's file; none when it could not be written.</summary>
    public string? Path { get; private set; }

    /// <summary>Names the album's folder, or else the file.</summary>
    private string Saved => Loc.Format("photo.saved", album?.Shown ?? Path);

    /// <summary>Names the album's folder, and why nothing could be kept there, as the save's own warning does.</summary>
    private string NotSaved => album?.InTheWay is { } file
        ? Loc.Format("photo.blocked", album.Shown, System.IO.Path.GetFileName(file))
        : Loc.Format("photo.not_saved", album?.Shown);

    public void Construct(IJavaRuntime runtime, IPhotoAlbum? photoAlbum = null) =>
        (java, album) = (runtime, runtime.IsPresent ? null : photoAlbum);

    /// <summary>False when no picture could be made.</summary>
    public bool Take(CafeDay owner, Camera? camera)
    {
        Bind(owner);
        if (camera == null || !Log.Guard(() => Photo = Capture(camera)))
            return false;

        Path = null;
        Log.Guard(Store);
        Frame(Photo!);
        Pop(0.85f, 0.3f).Unscaled();
        Card.LocalEuler = new(0, 0, -6);
        Card.TurnTo(new Vector3(0, 0, -2), 0.35f, Ease.OutBack).Unscaled();
        if (album != null)
            owner.ShowToast(Path != null ? Saved : NotSaved, Path != null ? null : SaveWarning.ShowTime);
        return true;
    }

    public void Close()
    {
        if (!IsOpen)
            return;
        Play(sounds => sounds.Drop);
        Hide();
    }

    protected override void OnBack() => Close();

    protected override void OnAwake()
    {
        ShareButton.Clicked += Share;
        CloseButton.Clicked += Close;
        DimButton?.Clicked += Close;
    }

    private Picture Capture(Camera camera)
    {
        var screen = App.ScreenSize;
        var aspect = screen is { X: >= 1, Y: >= 1 } ? screen.Y / screen.X : UsualAspect;
        var height = Math.Clamp(Maths.RoundToInt(Width * aspect), 1, TallestPhoto);

        var (size, margin) = (new Vector2(Logo?.Aspect ?? 1, 1) * 0.2f * height, 0.035f * height);
        var stamp = Logo == null ? null : new Stamp(Logo, new(new(Width - margin - size.X, margin), size));
        return App.Host.Capture(camera, Width, height, stamp);
    }

    private void Frame(Picture photo)
    {
        var pixels = new Vector2(photo.Width, photo.Height);
        var shown = pixels * MathF.Min(LargestPicture.X / pixels.X, LargestPicture.Y / pixels.Y);
        Picture.Texture = photo;
        Card.Size += shown with { X = MathF.Max(shown.X, ShareButton.RectNode.Size.X) } - Picture.RectNode.Size;
    }

    private void Store()
    {
        var jpeg = App.Host.EncodeJpeg(Photo!, Quality);
        if (album != null)
        {
            Path = album.Keep(jpeg);
            return;
        }

        // The share sheet is handed one file at a time, so the last photo may go over the one before.
        var path = System.IO.Path.Combine(App.Info.CacheFolder, "share", "tamsivo.jpg");
        Files.Replace(path, jpeg);
        Path = path;
    }

    private void Share()
    {
        if (Day == null)
            return;

        Play(sounds => sounds.Drop);
        if (album != null && Path == null)
        {
            Day.ShowToast(NotSaved, SaveWarning.ShowTime);
            return;
        }

        if (!File.Exists(Path))
        {
            Day.ShowToast(Loc.Get("photo.failed"));
            return;
        }

        var shared = CafeShare.Image(java, Path, Loc.Get("photo.text"), Loc.Get("photo.title"));
        Day.ReportPhoto(shared ? "photo:shared" : "photo:kept");
        if (!shared)
            Day.ShowToast(Saved);
    }
}
