namespace Zorvel;

/// <summary>A flip-book: a texture cut into a grid of frames that run left to right, from the top row down.</summary>
public sealed class SpriteSheet
{
    public Texture? Texture { get; set; }

    public int Columns { get; set => field = Math.Max(value, 1); } = 1;

    public int Rows { get; set => field = Math.Max(value, 1); } = 1;

    public int FrameCount { get => Math.Clamp(field, 1, Columns * Rows); set; } = 1;

    public float FramesPerSecond { get; set => field = MathF.Max(value, 1); } = 30;

    public float Duration => FrameCount / FramesPerSecond;

    /// <summary>In texture coordinates. The frame number wraps, so -1 is the last.</summary>
    public Rect FrameRect(int frame)
    {
        var (row, column) = Math.DivRem((frame % FrameCount + FrameCount) % FrameCount, Columns);
        return new((float)column / Columns, 1 - (row + 1f) / Rows, 1f / Columns, 1f / Rows);
    }

    public void Setup(Texture? texture, int columns, int rows, int frames, float fps) =>
        (Texture, Columns, Rows, FrameCount, FramesPerSecond) = (texture, columns, rows, frames, fps);
}
