namespace Cafe.Content;

/// <summary>A sawtooth wave whose drop is rounded off, so that it does not alias.</summary>
internal sealed class Sawtooth(int rate)
{
    private float phase = 0.5f;

    public float Next(float hz)
    {
        var step = hz / rate;
        phase = (phase + step) % 1;
        var justAfter = MathF.Max(0, 1 - phase / step);
        var justBefore = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + justAfter * justAfter - justBefore * justBefore;
    }
}
