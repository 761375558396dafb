namespace Cafe.Content;

/// <summary>A chord symbol as a root (semitones above C) and the intervals played over it, the third and the fifth first.</summary>
internal sealed record Chord(int Root, IReadOnlyList<int> Intervals)
{
    public int Third => Root + Intervals[0];

    public int Fifth => Root + Intervals[1];

    /// <summary>Reads a symbol such as "Bbmaj7" or "F#m7b5".</summary>
    public static Chord Parse(string symbol) => new(Notes.Semitone(symbol, out var quality), quality switch
    {
        "6" => [4, 7, 9, 14],
        "maj7" => [4, 7, 11, 14],
        "7" => [4, 7, 10, 12],
        "9" => [4, 7, 10, 14],
        "7b9" => [4, 7, 10, 13],
        "m6" => [3, 7, 9, 12],
        "m7" => [3, 7, 10, 12],
        "m7b5" => [3, 6, 10, 12],
        "dim7" => [3, 6, 9, 12],
        _ => throw new FormatException($"Unknown chord \"{symbol}\"."),
    });

    /// <summary>The notes, low to high, kept within one octave so that each moves only a step or two to the next chord.</summary>
    public IEnumerable<int> Voicing(int lowest) => Intervals.Select(interval => Notes.Fold(Root + interval, lowest)).Order();
}
