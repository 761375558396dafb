namespace Engine;

/// <summary>A distance in from each side of a rectangle.</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public Insets(float all) : this(all, all, all, all) { }

    public Insets(float sides, float ends) : this(sides, ends, sides, ends) { }

    public float Horizontal => Left + Right;

    public float Vertical => Bottom + Top;
}
