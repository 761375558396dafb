namespace Cafe.Content;

/// <summary>
/// A mono recording that sounds are layered onto. Times are seconds and frequencies hertz. On a looping tape, whatever runs
/// past the end carries on at the start, so there is no seam. Every random draw comes from the tape's own seed.
/// </summary>
internal sealed partial class Tape(float length, int rate, int seed = 0, bool loops = false)
{
    private const float LoudnessWindow = 0.1f;

    private readonly Random random = new(seed);

    public float[] Samples { get; } = new float[(int)Math.Round((double)length * rate)];

    public float Length => length;

    public int Rate => rate;

    public float Peak
    {
        get
        {
            var peak = 0f;
            foreach (var sample in Samples)
                peak = MathF.Max(peak, MathF.Abs(sample));
            return peak;
        }
    }

    /// <summary>The RMS level of the whole tape.</summary>
    public float Average
    {
        get
        {
            var energy = 0.0;
            foreach (var sample in Samples)
                energy += sample * sample;
            return (float)Math.Sqrt(energy / Samples.Length);
        }
    }

    /// <summary>The RMS level of the loudest tenth of a second, which is about how loud a short sound seems.</summary>
    public float Loudness
    {
        get
        {
            var samples = Samples;
            var window = Count(LoudnessWindow);
            double energy = 0, most = 0;
            for (var i = 0; i < samples.Length; i++)
            {
                energy += samples[i] * samples[i];
                if (i >= window)
                    energy -= samples[i - window] * samples[i - window];
                most = Math.Max(most, energy);
            }
            return (float)Math.Sqrt(most / window);
        }
    }

    public float Between(float from, float to) => from + (to - from) * random.NextSingle();

    /// <summary>A factor near 1, for keeping repeats from sounding alike.</summary>
    public float Vary(float spread) => Between(1 - spread, 1 + spread);

    /// <summary>Calls <paramref name="sound"/> with each of so many random times.</summary>
    public Tape Scatter(float from, float to, int count, Action<float> sound)
    {
        for (var i = 0; i < count; i++)
            sound(Between(from, to));
        return this;
    }

    /// <summary>Scatters over the whole tape, once in each of so many equal stretches, so that nothing bunches up.</summary>
    public Tape Spread(int count, Action<float> sound)
    {
        for (var i = 0; i < count; i++)
            sound(Between(i, i + 1) * length / count);
        return this;
    }

    public Tape Add(float at, ReadOnlySpan<float> sound, float gain)
    {
        var samples = Samples;
        var start = loops ? (Count(at) + samples.Length) % samples.Length : Count(at);
        for (var done = 0; done < sound.Length && start < samples.Length; start = loops ? 0 : samples.Length)
        {
            var run = Math.Min(sound.Length - done, samples.Length - start);
            for (var i = 0; i < run; i++)
                samples[start + i] += sound[done + i] * gain;
            done += run;
        }
        return this;
    }

    public Tape Amplify(float gain)
    {
        foreach (ref var sample in Samples.AsSpan())
            sample *= gain;
        return this;
    }

    /// <summary>Multiplies the tape by a gain that changes with the time.</summary>
    public Tape Shape(Func<float, float> gainAt)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= gainAt((float)i / rate);
        return this;
    }

    /// <summary>Eases the start out of silence and the end into it.</summary>
    public Tape Fade(float fadeIn, float fadeOut)
    {
        int rise = Math.Min(Count(fadeIn), Samples.Length), fall = Math.Min(Count(fadeOut), Samples.Length);
        for (var i = 0; i < rise; i++)
            Samples[i] *= Envelopes.Smooth((float)i / rise);
        for (var i = 0; i < fall; i++)
            Samples[^(i + 1)] *= Envelopes.Smooth((float)i / fall);
        return this;
    }

    /// <summary>Takes off what lies above a frequency.</summary>
    public Tape Muffle(float above)
    {
        var filter = new Resonator(above, Resonator.Flat, rate);
        return Process(filter.LowPass);
    }

    /// <summary>Takes off what lies below a frequency.</summary>
    public Tape Thin(float below)
    {
        var filter = new Resonator(below, Resonator.Flat, rate);
        return Process(filter.HighPass);
    }

    /// <summary>Adds the echo of a small wooden room. Two sizes a little apart make a stereo pair.</summary>
    public Tape Room(float wet, float size = 1)
    {
        var reverb = new Reverb(size, rate);
        return Process(sample => sample + reverb.Next(sample) * wet);
    }

    private Tape Process(Func<float, float> effect)
    {
        // A loop's start follows its end, so the effect hears the last seconds first.
        if (loops)
            foreach (var sample in Samples.AsSpan(Math.Max(0, Samples.Length - Count(2))))
                effect(sample);
        foreach (ref var sample in Samples.AsSpan())
            sample = effect(sample);
        return this;
    }

    private int Count(float seconds) => (int)Math.Round((double)seconds * rate);
}
