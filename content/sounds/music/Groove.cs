namespace Cafe.Content;

/// <summary>
/// What the rhythm section plays, as repeating patterns of one character an eighth: "." is silence, "-" holds the note before,
/// "X" is a stroke and "x" a softer one. The bass has "1", "3" and "5" for chord notes and ">" for a lead-in to the next root.
/// </summary>
internal sealed record Groove(
    int BeatsPerBar, float Swing, string Chords, string Bass, string Brush, string Sweep, string Hat, string Rim = ".")
{
    /// <summary>An easy two-in-a-bar.</summary>
    public static readonly Groove Stroll = new(4, Swing: 0.62f,
        Chords: "X--x-.x.X-..X--.", Bass: "1---5---1---5->-", Brush: "x.Xxx.X.", Sweep: "X---X---", Hat: "..X...X.");

    public static readonly Groove Walking = new(4, Swing: 0.65f,
        Chords: "X-.x-.....X..x-.", Bass: "1-3-5->-1-5-3->-", Brush: "x.Xxx.Xx", Sweep: "X---X---", Hat: "..X...X.");

    /// <summary>A dance band's four strums to the bar.</summary>
    public static readonly Groove Foxtrot = new(4, Swing: 0.64f,
        Chords: "x.X.x.X.", Bass: "1-..5-..1-..5->-", Brush: "..X...Xx", Sweep: "x-..x-..", Hat: "..X...X.");

    public static readonly Groove Bossa = new(4, Swing: 0.5f,
        Chords: "X-x-.X-..x-.X-x.", Bass: "1--55--5", Brush: "XxxXxxXx", Sweep: ".", Hat: "..x...x.", Rim: "X..X..X...X..X..");

    /// <summary>Straight eighths, long chords, in no hurry.</summary>
    public static readonly Groove Lazy = new(4, Swing: 0.53f,
        Chords: "X---x---X--x--x-", Bass: "1--15---1--15->-", Brush: "x.Xxx.Xx", Sweep: "x---x---", Hat: ".", Rim: "......x.");

    public static readonly Groove Waltz = new(3, Swing: 0.57f,
        Chords: "..X-x...X---", Bass: "1---..1---5-", Brush: "..X.xx..X.x.", Sweep: "X---..", Hat: "..x.x.");

    public static readonly Groove Ballad = new(4, Swing: 0.58f,
        Chords: "X---x---", Bass: "1---5---1---5->-", Brush: "..x...xx", Sweep: "X-x-X-x-", Hat: "..x...x.");

    public int StepsPerBar => BeatsPerBar * 2;

    /// <summary>The strokes of a pattern repeated over so many eighths.</summary>
    public static IEnumerable<(int Step, int Steps, char Mark)> Strokes(string pattern, int totalSteps)
    {
        for (var step = 0; step < totalSteps; step++)
        {
            var mark = pattern[step % pattern.Length];
            if (mark is '.' or '-')
                continue;
            var steps = 1;
            while (pattern[(step + steps) % pattern.Length] == '-')
                steps++;
            yield return (step, steps, mark);
        }
    }
}
