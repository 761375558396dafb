namespace Engine;

/// <summary>The one shared random source. The host seeds it, so a seed and a list of taps replay exactly.</summary>
public static class Rng
{
    private static Random source = new();

    /// <summary>Uniform in [0, 1).</summary>
    public static float Value => source.NextSingle();

    public static Vector2 OnCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new(cos, sin);
        }
    }

    public static Vector2 InCircle => OnCircle * MathF.Sqrt(Value);

    public static Vector3 OnSphere
    {
        get
        {
            var z = Range(-1f, 1f);
            return new(OnCircle * MathF.Sqrt(1 - z * z), z);
        }
    }

    public static Vector3 InSphere => OnSphere * MathF.Cbrt(Value);

    public static Quaternion Rotation => Quaternion.CreateFromAxisAngle(OnSphere, Value * MathF.Tau);

    public static void Seed(int seed) => source = new(seed);

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>
    /// Uniform from <paramref name="min"/> up to but not including <paramref name="max"/>; an empty range gives its start.
    /// </summary>
    public static int Range(int min, int max) => max <= min ? min : source.Next(min, max);

    public static bool Chance(float share) => Value < share;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
