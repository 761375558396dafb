namespace Cafe.Content;

/// <summary>
/// Some bars of a tune, divided by "|". Two chords in a bar share it evenly. A melody note is a name and its length in
/// eighths ("A4:3"; one eighth when left out), and "-" is a rest.
/// </summary>
internal sealed record Strain(string Chords, string Melody)
{
    public int Bars => Chords.AsSpan().Count('|') + 1;

    /// <summary>The chord that holds on each eighth.</summary>
    public IEnumerable<Chord> Harmony(int stepsPerBar) =>
        from bar in Chords.Split('|')
        let symbols = Words(bar)
        from symbol in symbols
        from chord in Enumerable.Repeat(Chord.Parse(symbol), stepsPerBar / symbols.Length)
        select chord;

    /// <summary>The melody's notes, timed in eighths.</summary>
    public IEnumerable<(int Step, int Steps, int Pitch)> Line(int stepsPerBar)
    {
        var step = 0;
        foreach (var (index, bar) in Melody.Split('|').Index())
        {
            foreach (var note in Words(bar).Select(word => word.Split(':')))
            {
                var steps = note.Length > 1 ? int.Parse(note[1]) : 1;
                if (note[0] != "-")
                    yield return (step, steps, Notes.Parse(note[0]));
                step += steps;
            }
            if (step != (index + 1) * stepsPerBar)
                throw new FormatException($"The bar \"{bar.Trim()}\" is not {stepsPerBar} eighths long.");
        }
        if (step != Bars * stepsPerBar)
            throw new FormatException($"The melody does not fit the chords \"{Chords}\".");
    }

    private static string[] Words(string bar) => bar.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
}
