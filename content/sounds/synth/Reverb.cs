/*
 * Turns a dry signal into echo alone, one sample per call to Next: six feedback lines in parallel
 * are summed, then passed through two all-pass lines in series, all stepped by one clock.
 */
namespace Cafe.Content;

/// <summary>A room's echo: damped delay lines side by side, blurred by two all-pass lines.</summary>
internal sealed class Reverb(float size, int rate)
{
    private const float Feedback = 0.77f;
    private const float Brightness = 0.55f;
    private const float Blur = 0.6f;

    private readonly float[][] walls = Lines(size * rate, 0.0263f, 0.0307f, 0.0353f, 0.0389f, 0.0431f, 0.0479f);
    private readonly float[][] blurs = Lines(size * rate, 0.0089f, 0.0031f);
    private readonly float[] damped = new float[6];
    private int clock;

    public float Next(float input)
    {
        var echo = 0f;
        for (var i = 0; i < walls.Length; i++)
        {
            // The slot still holds what was written one full line length ago, so it is read before
            // it is overwritten.
            ref var slot = ref walls[i][clock % walls[i].Length];
            echo += slot;
            // Low-passes what goes round again, so treble dies away sooner than bass.
            damped[i] += (slot - damped[i]) * Brightness;
            slot = input + damped[i] * Feedback;
        }
        foreach (var line in blurs)
        {
            ref var slot = ref line[clock % line.Length];
            var delayed = slot;
            slot = echo + delayed * Blur;
            echo = delayed - slot * Blur;
        }
        clock++;
        return echo / 4;
    }

    /// <summary>
    /// Each delay must come to at least one sample, or the modulo in Next divides by zero.
    /// </summary>
    private static float[][] Lines(float samplesPerSecond, params float[] delays) =>
        [.. delays.Select(delay => new float[(int)(delay * samplesPerSecond)])];
}
