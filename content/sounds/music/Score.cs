namespace Cafe.Content;

/// <summary>A tune as the band is handed it.</summary>
/// <param name="Tempo">Beats a minute.</param>
/// <param name="Accompanist">Who plays the chords.</param>
/// <param name="Form">The strains in order, each with the instrument that takes its melody.</param>
internal sealed record Score(int Tempo, Groove Groove, Instrument Accompanist, IReadOnlyList<(Strain Strain, Instrument Lead)> Form)
{
    /// <summary>Sounds like an old disc: narrow, with a little crackle.</summary>
    public bool IsWorn { get; init; }

    public int Steps => Form.Sum(part => part.Strain.Bars) * Groove.StepsPerBar;

    public float Length => TimeOf(Steps);

    /// <summary>When an eighth falls, with the off-beats swung.</summary>
    public float TimeOf(int step) => (step / 2 + step % 2 * Groove.Swing) * 60 / Tempo;
}
