namespace Engine;

/// <summary>A number that is drawn anew for each particle. Written as <c>2f</c> or <c>(1f, 3f)</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public static Spread operator *(Spread spread, float factor) => new(spread.Min * factor, spread.Max * factor);

    public float Draw() => Min == Max ? Min : Rng.Range(Min, Max);
}
