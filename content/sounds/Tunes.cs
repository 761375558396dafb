/*
 * Pairs each score in Songbook with a clip that plays it. The scores are written when the class is
 * initialised, but Band.Record waits inside the function handed to the clip.
 */
using System.Runtime.CompilerServices;

namespace Cafe.Content;

/// <summary>The music: seamless stereo loops, all equally loud.</summary>
public static class Tunes
{
    public static AudioClip Menu { get; } = Tune(Songbook.Menu());

    public static AudioClip Morning { get; } = Tune(Songbook.Morning());

    public static AudioClip Noon { get; } = Tune(Songbook.Noon());

    public static AudioClip Afternoon { get; } = Tune(Songbook.Afternoon());

    public static AudioClip Gramophone { get; } = Tune(Songbook.Gramophone());

    public static AudioClip Bossa { get; } = Tune(Songbook.Bossa());

    public static AudioClip Swing { get; } = Tune(Songbook.Swing());

    public static AudioClip Waltz { get; } = Tune(Songbook.Waltz());

    public static AudioClip Ballad { get; } = Tune(Songbook.Ballad());

    /// <summary>
    /// An initialiser's caller is its property, so Menu gives "TuneMenu" and renaming the property
    /// renames the clip.
    /// </summary>
    private static AudioClip Tune(Score score, [CallerMemberName] string name = "") =>
        new($"Tune{name}", score.Length, () => Band.Record(score), channels: 2, Band.Rate);
}
