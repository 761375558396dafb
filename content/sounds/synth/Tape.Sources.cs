using System.Buffers;

namespace Cafe.Content;

// The raw sounds. Each is laid on the tape with its peak at about `gain`.
internal sealed partial class Tape
{
    /// <summary>A sine that has died away after <paramref name="decay"/>: one mode of something struck or plucked.</summary>
    public Tape Ring(float at, float hz, float decay, float gain)
    {
        if (hz > rate * 0.45f)
            return this;
        using var scratch = Borrow(loops ? decay : Math.Clamp(length - at, 0, decay), out var ring);
        var turn = Complex.FromPolarCoordinates(Math.Pow(0.001, 1.0 / (decay * rate)), Math.Tau * hz / rate);
        double feedback = 2 * turn.Real, damping = turn.Magnitude * turn.Magnitude, now = 0, next = turn.Imaginary;
        var attack = 0.0008f * rate;
        for (var i = 0; i < ring.Length; i++)
        {
            ring[i] = (float)(i < attack ? now * i / attack : now);
            (now, next) = (next, feedback * next - damping * now);
        }
        return Add(at, ring, gain);
    }

    public Tape Strike(float at, Timbre timbre, float hz, float decay, float gain)
    {
        foreach (var mode in timbre.Modes)
            Ring(at, hz * mode.Ratio, decay * mode.Decay, gain * mode.Gain);
        return this;
    }

    /// <summary>A sine that slides in pitch: a bubble going up, a thud going down.</summary>
    public Tape Glide(float at, float seconds, float fromHz, float toHz, float gain, Envelope? envelope = null)
    {
        var phase = 0f;
        return Layer(at, seconds, gain, envelope ?? Envelopes.Hit, progress =>
        {
            phase = (phase + Sweep(fromHz, toHz, progress) / rate) % 1;
            return MathF.Sin(MathF.Tau * phase);
        });
    }

    /// <summary>A band of noise that slides in pitch; the higher <paramref name="q"/>, the nearer to a whistle.</summary>
    public Tape Hiss(float at, float seconds, float fromHz, float toHz, float q, float gain, Envelope? envelope = null)
    {
        var band = new Resonator(fromHz, q, rate);
        var top = new Resonator(MathF.Max(fromHz, toHz) * 2.5f, Resonator.Flat, rate);
        return Layer(at, seconds, gain, envelope ?? Envelopes.Hit, progress =>
        {
            if (fromHz != toHz)
                band.Tune(Sweep(fromHz, toHz, progress));
            return top.LowPass(band.BandPass(Between(-1, 1)));
        });
    }

    /// <summary>Steady noise all the way round a loop, its two ends cross-faded.</summary>
    public Tape Bed(float hz, float q, float gain)
    {
        const float Overlap = 0.25f;
        var seconds = length + Overlap;
        float CrossFade(float progress) => MathF.Sqrt(MathF.Min(1, MathF.Min(progress, 1 - progress) * seconds / Overlap));
        return Hiss(0, seconds, hz, hz, q, gain, CrossFade);
    }

    /// <summary>A sawtooth heard through one resonance: a motor, a creak, a squeak.</summary>
    public Tape Buzz(float at, float seconds, float fromHz, float toHz, float resonance, float gain, Envelope? envelope = null)
    {
        var saw = new Sawtooth(rate);
        var body = new Resonator(resonance, 1.5f, rate);
        return Layer(at, seconds, gain, envelope ?? Envelopes.Hold, progress => body.LowPass(saw.Next(Sweep(fromHz, toHz, progress))));
    }

    /// <summary>A steady motor for a loop, tuned so that a whole number of turns fits the tape.</summary>
    public Tape Hum(float hz, float gain, params ReadOnlySpan<float> harmonics)
    {
        var turns = Math.Round(hz * length);
        for (var harmonic = 0; harmonic < harmonics.Length; harmonic++)
        {
            var step = Math.Tau * turns * (harmonic + 1) / Samples.Length;
            var phase = Between(0, MathF.Tau);
            for (var i = 0; i < Samples.Length; i++)
                Samples[i] += gain * harmonics[harmonic] * (float)Math.Sin(phase + step * i);
        }
        return this;
    }

    /// <summary>One syllable of a wordless voice, sliding in pitch and from one vowel to another.</summary>
    public Tape Say(float at, float seconds, float fromHz, float toHz, Vowel from, Vowel to, float gain)
    {
        var cords = new Sawtooth(rate);
        Resonator jaw = new(from.Jaw, 5, rate), tongue = new(from.Tongue, 8, rate), lips = new(3100, 8, rate);
        var chest = new Resonator(fromHz * 1.3f, Resonator.Flat, rate);
        return Layer(at, seconds, gain, Envelopes.Hold, progress =>
        {
            var glide = Envelopes.Smooth(progress);
            jaw.Tune(float.Lerp(from.Jaw, to.Jaw, glide));
            tongue.Tune(float.Lerp(from.Tongue, to.Tongue, glide));
            var lilt = 1 + 0.012f * MathF.Sin(MathF.Tau * 7 * progress * seconds);
            var air = cords.Next(float.Lerp(fromHz, toHz, glide) * lilt) + Between(-0.1f, 0.1f);
            return 0.3f * chest.LowPass(air) + jaw.BandPass(air) - 0.8f * tongue.BandPass(air) + 0.25f * lips.BandPass(air);
        });
    }

    /// <summary>Lays down whatever <paramref name="source"/> gives as its progress runs from 0 to 1.</summary>
    public Tape Layer(float at, float seconds, float gain, Envelope envelope, Func<float, float> source)
    {
        using var scratch = Borrow(seconds, out var layer);
        var peak = 1e-9f;
        for (var i = 0; i < layer.Length; i++)
        {
            var progress = (float)i / layer.Length;
            layer[i] = source(progress) * envelope(progress);
            peak = MathF.Max(peak, MathF.Abs(layer[i]));
        }
        return Add(at, layer, gain / peak);
    }

    private static float Sweep(float fromHz, float toHz, float progress) => fromHz * MathF.Pow(toHz / fromHz, progress);

    /// <summary>Room for a sound until it has been laid down. It is not cleared.</summary>
    private IMemoryOwner<float> Borrow(float seconds, out Span<float> samples)
    {
        var owner = MemoryPool<float>.Shared.Rent(Count(seconds));
        samples = owner.Memory.Span[..Count(seconds)];
        return owner;
    }
}
