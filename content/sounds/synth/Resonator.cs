namespace Cafe.Content;

/// <summary>A two-pole state-variable filter, which stays stable while it is retuned. Take one of its outputs per sample.</summary>
internal sealed class Resonator
{
    /// <summary>The sharpest resonance that has no peak.</summary>
    public const float Flat = 0.707f;

    private readonly float damping;
    private readonly int rate;
    private float slope, scale, bandState, lowState;

    public Resonator(float hz, float q, int rate)
    {
        damping = 1 / q;
        this.rate = rate;
        Tune(hz);
    }

    public void Tune(float hz)
    {
        slope = MathF.Tan(MathF.PI * MathF.Min(hz / rate, 0.45f));
        scale = 1 / (1 + slope * (slope + damping));
    }

    public float LowPass(float input) => Step(input).Low;

    public float BandPass(float input) => Step(input).Band * damping;

    public float HighPass(float input) => Step(input).High;

    private (float Low, float Band, float High) Step(float input)
    {
        var high = (input - (slope + damping) * bandState - lowState) * scale;
        var band = slope * high + bandState;
        var low = slope * band + lowState;
        bandState = slope * high + band;
        lowState = slope * band + low;
        return (low, band, high);
    }
}
