namespace Cafe.Content;

/// <summary>Everyday noises that several cues are put together from.</summary>
internal static class Foley
{
    /// <summary>The instant of contact between two hard things.</summary>
    public static Tape Tick(this Tape tape, float at, float hz, float gain) => tape.Hiss(at, 0.012f, hz, hz, 1, gain);

    public static Tape Knock(this Tape tape, float at, float hz, float gain) =>
        tape.Strike(at, Timbre.Wood, hz, 0.11f, gain).Tick(at, hz * 5, gain * 0.5f);

    public static Tape Snap(this Tape tape, float at, float hz, float gain) =>
        tape.Strike(at, Timbre.Plastic, hz, 0.04f, gain).Tick(at, hz * 2.5f, gain * 0.8f);

    public static Tape Thud(this Tape tape, float at, float hz, float gain) =>
        tape.Glide(at, 0.13f, hz, hz * 0.5f, gain).Hiss(at, 0.06f, hz * 4, hz * 2, 0.8f, gain * 0.5f);

    public static Tape Clink(this Tape tape, float at, Timbre timbre, float hz, float decay, float gain) =>
        tape.Strike(at, timbre, hz, decay, gain).Tick(at, 5000, gain * 0.5f);

    public static Tape Bubble(this Tape tape, float at, float hz, float gain) => tape.Glide(at, 0.015f + 22 / hz, hz, hz * 1.7f, gain);

    public static Tape Whoosh(this Tape tape, float at, float seconds, float fromHz, float toHz, float gain) =>
        tape.Hiss(at, seconds, fromHz, toHz, 1.4f, gain, Envelopes.Swell);

    /// <summary>A dusting of tiny chimes.</summary>
    public static Tape Sparkle(this Tape tape, float from, float to, int count, float gain) =>
        tape.Scatter(from, to, count, at => tape.Strike(at, Timbre.Glass, tape.Between(3500, 7000), 0.25f, gain * tape.Vary(0.5f)));

    /// <summary>Strikes the named notes, such as "C5 E5 G5", one every <paramref name="gap"/> seconds.</summary>
    public static Tape Run(this Tape tape, float at, Timbre timbre, string notes, float gap, float decay, float gain)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
            tape.Strike(at + index * gap, timbre, Notes.Hertz(Notes.Parse(note)), decay, gain);
        return tape;
    }

    /// <summary>Plays the named notes together on one of the band's instruments.</summary>
    public static Tape Play(this Tape tape, float at, Instrument instrument, string notes, float seconds, float gain)
    {
        foreach (var note in notes.Split(' '))
        {
            var sound = instrument(Notes.Hertz(Notes.Parse(note)), seconds, tape.Rate);
            tape.Add(at, sound.Samples, gain / sound.Peak);
        }
        return tape;
    }

    /// <summary>Someone talking: a phrase of random syllables that sinks in pitch as speech does.</summary>
    public static Tape Chatter(this Tape tape, float at, float hz, float gain)
    {
        Vowel AnyVowel() => Vowel.Open[(int)tape.Between(0, Vowel.Open.Count - 0.01f)];

        for (var left = (int)tape.Between(4, 10); left > 0; left--)
        {
            var seconds = tape.Between(0.1f, 0.26f);
            tape.Say(at, seconds, hz * tape.Vary(0.14f), hz * tape.Vary(0.14f), AnyVowel(), AnyVowel(), gain * tape.Vary(0.4f));
            at += seconds * tape.Between(0.8f, 1.15f);
            hz *= 0.98f;
        }
        return tape;
    }
}
