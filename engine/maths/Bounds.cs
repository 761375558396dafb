namespace Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    /// <summary>Half the size.</summary>
    public Vector3 Extents => Size / 2;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest upright box around this one after it has been moved by <paramref name="matrix"/>.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var size = Size;
        return Around(
            Vector3.Transform(Center, matrix),
            Vector3.Abs(new(matrix.M11, matrix.M12, matrix.M13)) * size.X
            + Vector3.Abs(new(matrix.M21, matrix.M22, matrix.M23)) * size.Y
            + Vector3.Abs(new(matrix.M31, matrix.M32, matrix.M33)) * size.Z);
    }
}
