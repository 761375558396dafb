/*
 * Writes out the tunes as scores: each method sets chords and melody side by side in strains, then
 * picks the tempo, groove, accompanist and leads. The notation is not checked here. Strain reads
 * it when Band records, so an unknown chord quality or a bar of the wrong length throws only then.
 * A melody bar must fill 8 eighths, or 6 in the waltz, and both texts of a strain need the same
 * number of bars. The last chord of each form leads back to its first, because the recording
 * loops.
 */
using static Cafe.Content.Instruments;

namespace Cafe.Content;

/// <summary>The written music of the <see cref="Tunes"/>. <see cref="Strain"/> explains the notation.</summary>
internal static class Songbook
{
    /// <summary>F major, strolling: the vibraphone opens the door.</summary>
    public static Score Menu()
    {
        // "Am7 D7" gives each chord four eighths, and F#5, the third of D7, arrives with the
        // change. The bass pattern has a fifth there, but PlayBass takes the root D because the
        // chord is new.
        var theme = new Strain("Fmaj7 | Dm7 | Gm7 | C9 | Am7 D7 | Gm7 C7 | F6 | Gm7 C7", """
            A4 C5 E5:3 D5 C5:2 | D5:3 A4:3 -:2 | Bb4 D5 F5:3 E5 D5:2 | E5:3 G4:3 - C5 |
            E5:2 G5:2 F#5:3 D5 | F5:2 D5 Bb4 E5:2 G5:2 | F5:6 -:2 | -:4 E5 D5 C5 Bb4
            """);
        var bridge = new Strain("Bbmaj7 | Bbm6 | Am7 | D7b9 | Gm7 | G9 | Gm7 | C9", """
            A4:2 D5:2 F5:2 A5:2 | G5:3 F5 Db5:4 | C5:2 E5:2 G5:3 E5 | F#5:3 Eb5 C5:4 |
            Bb4:2 D5:2 F5:3 G5 | A5:3 G5 D5:2 B4:2 | Bb4:2 D5 F5:5 | E5:2 D5:2 G4:2 -:2
            """);
        // 24 bars of 4 beats at 96 a minute last 60 seconds. The tempo also seeds the band's
        // random draws, so changing it alters the players' looseness as well as the speed.
        return new Score(96, Groove.Stroll, ElectricPiano, [(theme, Vibraphone), (theme, Piano), (bridge, Vibraphone)]);
    }

    /// <summary>C major, bright and fresh.</summary>
    public static Score Morning()
    {
        // A bar's eighths are divided among its chords in whole numbers, so one, two or four
        // chords fit. Three would get 2 each, and the chords after them would come two eighths
        // early.
        var theme = new Strain("C6 | Am7 | Dm7 | G9 | Em7 A7 | Dm7 G7 | C6 | Dm7 G7", """
            G4:2 C5 D5 E5:2 G5:2 | A5 G5 E5:4 -:2 | F5:2 A5 F5 D5:2 C5:2 | B4 D5 A4:4 -:2 |
            G4 B4 E5:2 C#5 E5 G5:2 | F5:2 E5 D5 B4:2 D5:2 | C5:6 -:2 | - A4 C5 D5 B4:2 -:2
            """);
        var bridge = new Strain("Fmaj7 | F#dim7 | C6 | A7 | D9 | D9 | Dm7 | G9", """
            A5:3 G5 E5:2 C5:2 | Eb5:3 C5 A4:4 | G5:3 E5 D5:2 C5:2 | C#5:3 E5 A4:4 |
            - F#5 E5 D5 A5:2 F#5:2 | E5:6 -:2 | - F5 E5 D5 A5:2 F5:2 | D5:4 B4:2 -:2
            """);
        return new Score(108, Groove.Stroll, Guitar, [(theme, Piano), (theme, Flute), (bridge, Vibraphone)]);
    }

    /// <summary>G major over a walking bass: the busy hour.</summary>
    public static Score Noon()
    {
        // The rest on step 2 puts E5 on step 3, an off-beat held across the next beat. With a
        // swing of 0.65 it falls at 1.65 beats, about 0.79 seconds in.
        var theme = new Strain("G6 Em7 | Am7 D7 | Bm7 E7 | Am7 D7 | G7 | C6 Cm6 | G6 | Am7 D7", """
            B4 D5 - E5:2 D5 B4:2 | C5 E5 - G5 F#5:2 -:2 | D5 F#5 - A5 G#5:2 E5:2 | G5 E5 C5 A4 D5:2 -:2 |
            - B4 D5 F5:3 E5 D5 | E5:2 G5:2 Eb5:2 C5 A4 | B4 A4 G4:4 -:2 | -:3 E5 D5 C5 A4:2
            """);
        var bridge = new Strain("B7 | B7 | E9 | E9 | A9 | A9 | Am7 | D9", """
            F#5:3 D#5 B4:2 -:2 | - A4 B4 D#5 F#5:2 A5:2 | G#5:3 F#5 E5:2 B4:2 | D5:5 -:3 |
            E5:3 C#5 A4:2 -:2 | - G4 A4 C#5 E5:2 G5:2 | G5:3 E5 C5:2 E5:2 | D5:4 -:4
            """);
        return new Score(126, Groove.Walking, ElectricPiano, [(theme, Piano), (theme, Guitar), (bridge, Vibraphone)]);
    }

    /// <summary>E flat major, with the sun low in the windows.</summary>
    public static Score Afternoon()
    {
        var theme = new Strain("Ebmaj7 | Cm7 | Fm7 | Bb9 | Gm7 C7 | Fm7 Bb7 | Eb6 | Fm7 Bb7", """
            -:2 G5:2 F5 G5 Bb4:2 | Eb5:3 C5:5 | -:2 Ab5:2 G5 Ab5 C5:2 | F5:3 D5:5 |
            - Bb4 D5 F5 E5:2 G5:2 | Ab5:2 F5 C5 D5:2 F5:2 | Eb5:6 -:2 | -:2 C5:2 D5:2 -:2
            """);
        // B4 over Db9 is the chord's seventh: 1 + 10 = 11 semitones above C.
        var bridge = new Strain("Abmaj7 | Db9 | Gm7 | Cm7 | F9 | F9 | Fm7 | Bb9", """
            C5:3 Eb5 G5:4 | F5:3 Eb5 B4:4 | Bb4:3 D5 F5:4 | Eb5:3 D5 C5:2 G4:2 |
            A4:2 C5:2 Eb5:2 G5:2 | F5:6 -:2 | Ab5:3 G5 F5:2 Eb5:2 | D5:3 C5 Bb4:2 -:2
            """);
        return new Score(88, Groove.Lazy, ElectricPiano, [(theme, Guitar), (theme, Vibraphone), (bridge, Piano)]);
    }

    /// <summary>B flat major: a dance band on a well-worn disc.</summary>
    public static Score Gramophone()
    {
        var theme = new Strain("Bb6 | D7 | G7 | G7 | C9 | F7 | Bb6 | Cm7 F7", """
            F5:2 D5 F5:2 G5 F5:2 | F#5:2 D5 A4:5 | F5:2 D5 F5:2 G5 F5:2 | D5:2 B4 G4:3 -:2 |
            E5 G5 E5 D5 C5:2 G4:2 | A4 C5 Eb5:2 D5:2 C5:2 | Bb4:5 -:3 | - G4 Bb4 C5 Eb5:2 C5:2
            """);
        var bridge = new Strain("Eb6 | Edim7 | Bb6 | G7 | C9 | C9 | Cm7 | F7", """
            G5:4 Eb5:2 C5:2 | G5:3 E5 Db5:4 | F5:4 D5:2 Bb4:2 | F5:3 D5 B4:4 |
            C5 D5 E5 G5:3 E5:2 | D5:6 -:2 | Eb5:2 G5:2 Eb5 D5 C5:2 | A4:2 C5:2 F5:2 -:2
            """);
        // IsWorn makes Band call Wear after the drums, so the crackle and the narrowed tone cover
        // the dry bass and brushes too.
        return new Score(116, Groove.Foxtrot, Guitar, [(theme, Clarinet), (theme, Piano), (bridge, MutedTrumpet)]) { IsWorn = true };
    }

    /// <summary>D major, for flute and guitar.</summary>
    public static Score Bossa()
    {
        // The groove's swing of 0.5 sets off-beats exactly halfway, so A5 on step 3 comes at 1.5
        // beats.
        var theme = new Strain("Dmaj7 | Fdim7 | Em7 | A9 | F#m7 B7 | Em7 A7 | D6 | Em7 A7", """
            F#5:3 A5:2 F#5 C#5:2 | D5:3 B4:5 | G5:3 B5:2 G5 D5:2 | E5:3 C#5:3 -:2 |
            A4 C#5:2 E5 D#5:2 F#5:2 | G5 E5:2 B4 C#5:2 E5:2 | D5:6 -:2 | - B4:2 D5 C#5:2 -:2
            """);
        var bridge = new Strain("Gmaj7 | Gm6 | F#m7 | B7b9 | E9 | Em7 | Gm6 | A9", """
            - B4:2 D5:2 F#5:3 | E5:3 D5:2 Bb4:3 | - A4:2 C#5:2 E5:3 | D#5:3 C5:2 A4:3 |
            - G#4:2 B4:2 F#5:3 | G5:3 F#5:2 E5:3 | D5:3 E5:2 Bb4:3 | B4:3 C#5:3 -:2
            """);
        return new Score(132, Groove.Bossa, Guitar, [(theme, Flute), (theme, Piano), (bridge, Flute)]);
    }

    /// <summary>A flat major, the liveliest: a bluesy riff.</summary>
    public static Score Swing()
    {
        // Bars 1 and 3 repeat one riff, and the long notes that answer it differ by a semitone to
        // suit the chords: B4 is the seventh of Db9, A4 the third of F7.
        var theme = new Strain("Ab6 | Db9 | Ab6 | F7 | Bbm7 | Eb9 | Ab6 | Bbm7 Eb7", """
            Eb5 F5 - Ab5:3 F5 Eb5 | F5 Eb5 - B4:3 -:2 | Eb5 F5 - Ab5:3 F5 Eb5 | C5 Eb5 - A4:3 -:2 |
            Bb4 Db5 F5 Ab5:3 F5:2 | G5 F5 Eb5 Db5:3 Bb4 B4 | C5 Eb5 - Ab4:3 -:2 | -:4 G4 Bb4 Db5:2
            """);
        var bridge = new Strain("Ebm7 | Ab9 | Db6 | Db6 | Fm7 | Bb9 | Bbm7 | Eb9", """
            Gb5:3 F5 Eb5:2 Bb4:2 | C5 Eb5 - Gb5:5 | F5:3 Eb5 Db5:2 Bb4:2 | Ab4:4 -:4 |
            Ab5:3 G5 F5:2 C5:2 | D5 F5 - Ab5:5 | F5:2 - F5 Db5:2 Bb4:2 | Eb5:3 -:5
            """);
        return new Score(144, Groove.Walking, Piano, [(theme, Vibraphone), (theme, MutedTrumpet), (bridge, Clarinet)]);
    }

    /// <summary>A minor, in three, while the snow falls.</summary>
    public static Score Waltz()
    {
        // Three beats make 6 eighths a bar, so each chord here lasts 6 steps and the notes of a
        // bar add up to 6, as in 3 + 1 + 1 + 1.
        var theme = new Strain("Am7 | Dm7 | G7 | Cmaj7 | Bm7b5 | E7 | Am6 | E7", """
            E5:3 C5 B4 A4 | F5:4 A5:2 | D5:3 B4 A4 G4 | E5:4 G5:2 |
            F5:2 D5:2 A4:2 | G#4:2 B4:2 D5 C5 | A4:6 | -:2 B4:2 D5:2
            """);
        var bridge = new Strain("Fmaj7 | G7 | Em7 | A7 | Dm7 | Am7 | B7 | E7", """
            C5:2 E5:2 A5:2 | G5:3 F5 D5:2 | B4:2 D5:2 G5:2 | E5:3 D5 C#5:2 |
            D5:2 F5:2 A5:2 | E5:4 C5:2 | D#5:2 F#5:2 B4:2 | E5:4 -:2
            """);
        return new Score(120, Groove.Waltz, Guitar, [(theme, Accordion), (theme, Vibraphone), (bridge, Accordion), (bridge, Piano)]);
    }

    /// <summary>D flat major, slow, for closing time.</summary>
    public static Score Ballad()
    {
        var theme = new Strain("Dbmaj7 | Bbm7 | Ebm7 | Ab9 | Fm7 Bb7 | Ebm7 Ab7 | Db6 | Abm7 Db7", """
            F5:4 Eb5 F5 Ab5:2 | F5:3 Db5:5 | Gb5:4 F5 Gb5 Bb5:2 | Gb5:3 C5:3 -:2 |
            Ab4 C5 Eb5:2 D5:2 F5:2 | Gb5:2 Bb4:2 C5:2 Eb5:2 | Db5:6 -:2 | -:2 B4 Eb5 F5:2 Ab5:2
            """);
        var bridge = new Strain("Gbmaj7 | Gbm6 | Fm7 | Bb7b9 | Eb9 | Ebm7 | Gbm6 | Ab9", """
            Bb5:4 Ab5:2 F5:2 | Eb5:3 Db5 A4:4 | Ab5:4 F5:2 Eb5:2 | D5:3 B4 Ab4:4 |
            G4:2 Bb4:2 Db5:2 F5:2 | Gb5:6 F5:2 | Eb5:4 Db5:2 A4:2 | Bb4:2 C5:4 -:2
            """);
        // Piano plays the chords as well as the theme, so the two share Band's recorded notes
        // wherever pitch and length agree.
        return new Score(72, Groove.Ballad, Piano, [(theme, Piano), (bridge, Clarinet)]);
    }
}
