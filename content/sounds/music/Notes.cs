namespace Cafe.Content;

/// <summary>Note names and pitches. A pitch counts semitones, with middle C ("C4") at 60.</summary>
internal static class Notes
{
    public const int Octave = 12;

    /// <summary>The pitch of a name such as "F#5" or "Bb4".</summary>
    public static int Parse(string name) => Semitone(name, out var octave) + Octave * (int.Parse(octave) + 1);

    /// <summary>The semitones above C of the note that a text starts with, and the rest of the text.</summary>
    public static int Semitone(string text, out string rest)
    {
        var accidental = text[1..] switch { ['#', ..] => 1, ['b', ..] => -1, _ => 0 };
        rest = text[(accidental == 0 ? 1 : 2)..];
        return "C D EF G A B".IndexOf(text[0]) + accidental;
    }

    public static float Hertz(int pitch) => 440 * MathF.Pow(2, (pitch - 69f) / Octave);

    /// <summary>The same note in the octave that starts at <paramref name="lowest"/>.</summary>
    public static int Fold(int pitch, int lowest) => lowest + ((pitch - lowest) % Octave + Octave) % Octave;
}
