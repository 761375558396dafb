namespace Zorvel.UI;

/// <summary>Shows the frames of a flip-book, in real time, on the image of its node.</summary>
public sealed class SpriteSheetPlayer : Widget
{
    private float time;
    private bool looping;

    /// <summary>Setting it shows its first frame.</summary>
    public SpriteSheet? Sheet
    {
        get;
        set
        {
            field = value;
            CurrentFrame = 0;
            if (Node != null)
                Draw(0);
        }
    }

    public bool PlayOnEnable { get; init; } = true;

    public bool RandomStartFrame { get; init; }

    /// <summary>1 is the sheet's own frame rate.</summary>
    public float Speed { get; set; } = 1;

    public bool IsPlaying { get; private set; }

    public int FrameCount => Sheet?.FrameCount ?? 1;

    public int CurrentFrame { get; private set; }

    public Image Image => field ??= Node.GetOrAdd<Image>();

    public void Play(bool randomStart = false)
    {
        if (Sheet != null)
            Begin(randomStart ? Rng.Value * Sheet.Duration : 0, loop: true);
    }

    /// <summary>Plays through once and ends on the first frame.</summary>
    public void PlayOnce()
    {
        if (Sheet != null)
            Begin(0, loop: false);
    }

    /// <summary>Stops on a frame; the number wraps round.</summary>
    public void ShowFrame(int frame)
    {
        IsPlaying = false;
        Draw(frame);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play(RandomStartFrame);
        else
            Draw(0);
    }

    protected override void Update()
    {
        if (!IsPlaying || Sheet == null)
            return;

        time += Time.UnscaledDelta * Speed;
        if (!looping && time >= Sheet.Duration)
            ShowFrame(0);
        else
            DrawNow();
    }

    private void Begin(float at, bool loop)
    {
        (time, looping, IsPlaying) = (at, loop, true);
        DrawNow();
    }

    private void DrawNow() => Draw(Maths.FloorToInt(time * Sheet!.FramesPerSecond));

    private void Draw(int frame)
    {
        if (Sheet?.Texture == null)
            return;
        CurrentFrame = (frame % FrameCount + FrameCount) % FrameCount;
        (Image.Texture, Image.UV) = (Sheet.Texture, Sheet.FrameRect(CurrentFrame));
    }
}
