/*
 * Synthesises the notes that Band.PlayNote asks for, one method to an instrument. Each makes a
 * tape a little longer than the held time, lays tones on it and fades the ends; the winds and the
 * accordion get their tones from Blow. Band levels the result and reuses it for the same
 * instrument, pitch and length, so only the balance within a note matters here.
 */
namespace Cafe.Content;

/// <summary>Records one note held for so many seconds, with its release, at no particular level.</summary>
internal delegate Tape Instrument(float hz, float seconds, int rate);

/// <summary>The cafe band's instruments.</summary>
internal static class Instruments
{
    private static readonly Timbre VibraphoneBar = new((1, 1, 1), (4, 0.22f, 0.25f), (10, 0.04f, 0.06f));

    private static readonly Timbre BassString =
        new((1, 1, 1), (2, 0.75f, 0.7f), (3, 0.42f, 0.45f), (4, 0.22f, 0.3f), (5, 0.12f, 0.2f), (6, 0.07f, 0.14f), (8, 0.04f, 0.08f));

    public static Tape Piano(float hz, float seconds, int rate)
    {
        const float Release = 0.2f, Stiffness = 0.0003f;
        var tape = new Tape(seconds + Release, rate);
        for (var n = 1; n <= 9; n++)
        {
            // Stiffness pushes the upper partials sharp, as in a real string: the ninth is raised
            // by √(1 + 0.0003 × 81), about 1.012.
            var partial = hz * n * MathF.Sqrt(1 + Stiffness * n * n);
            var gain = MathF.Exp(-partial / 2600) / n;
            var decay = 4.5f * MathF.Sqrt(260 / partial);

            // Two strings a hair apart: one dies quickly and the other sings on.
            tape.Ring(0, partial, decay * 0.35f, gain).Ring(0, partial * 1.0012f, decay * 1.4f, gain * 0.6f);
        }
        return tape.Hiss(0, 0.03f, 700, 700, 0.7f, 0.12f).Fade(0.003f, Release);
    }

    public static Tape ElectricPiano(float hz, float seconds, int rate)
    {
        const float Release = 0.16f;
        var tape = new Tape(seconds + Release, rate);
        // Progress is turned back into seconds, so the tone dies away at one pace however long the
        // note is.
        return tape.Layer(0, tape.Length, 1, progress => MathF.Exp(-1.3f * progress * tape.Length), progress =>
        {
            var time = progress * tape.Length;
            // Dropping whole cycles leaves the sine unchanged and keeps the angle small, where a
            // float is precise.
            var angle = MathF.Tau * (hz * time % 1);
            // The tone bends its own phase, by 1.55 at the start and settling towards 0.45, so it
            // begins bright and mellows.
            return MathF.Sin(angle + (0.45f + 1.1f * MathF.Exp(-5 * time)) * MathF.Sin(angle));
        }).Ring(0, hz * 7, 0.15f, 0.04f).Thin(hz / 3).Fade(0.004f, Release);
    }

    public static Tape Vibraphone(float hz, float seconds, int rate)
    {
        const float Release = 0.35f;
        return new Tape(seconds + Release, rate)
            .Strike(0, VibraphoneBar, hz, 4, 1)
            .Shape(time => 1 + 0.22f * MathF.Cos(MathF.Tau * 4.8f * time))
            .Fade(0.002f, Release);
    }

    public static Tape Guitar(float hz, float seconds, int rate)
    {
        const float Release = 0.12f, PluckPoint = 0.19f;
        var tape = new Tape(seconds + Release, rate);
        // A string plucked at 0.19 of its length hardly sounds its fifth harmonic: sin(0.95π) is
        // about 0.16. A negative sine only flips the phase.
        for (var n = 1; n <= 10; n++)
            tape.Ring(0, hz * n, 3.6f / MathF.Pow(n, 0.85f), MathF.Sin(MathF.PI * n * PluckPoint) / MathF.Pow(n, 1.6f));
        return tape.Tick(0, 1800, 0.08f).Fade(0.003f, Release);
    }

    public static Tape Bass(float hz, float seconds, int rate)
    {
        const float Release = 0.07f;
        return new Tape(seconds + Release, rate).Strike(0, BassString, hz, 3, 1).Hiss(0, 0.05f, 240, 240, 1, 0.3f).Fade(0.006f, Release);
    }

    /// <summary>
    /// The fade-out is longer than the 0.08 seconds added to the tape, so it begins before the held
    /// time is over.
    /// </summary>
    public static Tape Flute(float hz, float seconds, int rate) =>
        Blow(new Tape(seconds + 0.08f, rate), hz, vibrato: 0.005f, scoop: 0.004f, [1, 0.3f, 0.12f, 0.04f])
            .Hiss(0, seconds + 0.08f, hz * 3, hz * 3, 2, 0.09f, Envelopes.Puff)
            .Fade(0.045f, 0.12f);

    public static Tape Clarinet(float hz, float seconds, int rate) =>
        Blow(new Tape(seconds + 0.06f, rate), hz, vibrato: 0.004f, scoop: 0.012f, [1, 0.06f, 0.48f, 0.08f, 0.2f, 0.04f, 0.06f])
            .Fade(0.03f, 0.1f);

    public static Tape MutedTrumpet(float hz, float seconds, int rate) =>
        Blow(new Tape(seconds + 0.05f, rate), hz, vibrato: 0.006f, scoop: 0.03f, [0.8f, 1, 0.75f, 0.45f, 0.25f, 0.12f, 0.06f, 0.03f])
            .Muffle(2400)
            .Fade(0.025f, 0.09f);

    /// <summary>Two reeds tuned a little apart, which gives the shimmer.</summary>
    public static Tape Accordion(float hz, float seconds, int rate)
    {
        float[] reed = [1, 0.5f, 0.42f, 0.2f, 0.17f, 0.08f, 0.06f];
        // Quietened before the second reed joins, so that only this one drops to 0.45. At 440 Hz
        // the two lie 2.2 Hz apart.
        var tape = Blow(new Tape(seconds + 0.06f, rate), hz * 1.004f, vibrato: 0, scoop: 0, reed).Amplify(0.45f);
        return Blow(tape, hz * 0.999f, vibrato: 0, scoop: 0, reed).Muffle(3200).Fade(0.05f, 0.1f);
    }

    /// <summary>A held tone that slides up into pitch by <paramref name="scoop"/> and takes on its vibrato as it lasts.</summary>
    private static Tape Blow(Tape tape, float hz, float vibrato, float scoop, float[] harmonics)
    {
        // Carried from one sample to the next, so the wave function has to be called in order,
        // once a sample.
        var phase = 0f;
        return tape.Layer(0, tape.Length, 1, progress => 1 - 0.35f * progress, progress =>
        {
            var time = progress * tape.Length;
            var waver = vibrato * Envelopes.Smooth(time * 2.2f) * MathF.Sin(MathF.Tau * 5.2f * time);
            // Adding up small steps keeps the wave unbroken while the pitch moves. Wrapping at 1
            // does no harm, as each harmonic is a whole multiple of the phase.
            phase = (phase + hz * (1 + waver - scoop * MathF.Exp(-35 * time)) / tape.Rate) % 1;
            var sum = 0f;
            for (var i = 0; i < harmonics.Length; i++)
                sum += harmonics[i] * MathF.Sin(MathF.Tau * phase * (i + 1));
            // Loudness follows the vibrato: a depth of 0.005 gives 7% either way.
            return sum * (1 + 14 * waver);
        });
    }
}
