namespace Cafe.Desktop;

/// <summary>A size in whole pixels.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    public int Longest => Math.Max(Width, Height);

    public float Aspect => (float)Width / Height;

    public Vector2 Vector => new(Width, Height);

    /// <summary>The nearest whole size that is at least 1×1.</summary>
    public static PixelSize Of(Vector2 size) => new(Math.Max(Maths.RoundToInt(size.X), 1), Math.Max(Maths.RoundToInt(size.Y), 1));

    /// <summary>Shrunk, if need be, until neither side is longer than <paramref name="limit"/>.</summary>
    public PixelSize Within(int limit) => Longest <= limit ? this : Of(Vector * limit / Longest);

    public override string ToString() => $"{Width}x{Height}";
}
