/*
 * Builds the reward sounds from named notes laid on a Tape. Run sets its notes one after another
 * by a fixed step, while Play sounds its notes together on an instrument. Layers are tied to each
 * other only by their start times, so changing a step or a start means moving whatever was timed
 * to meet it. Where Room is used it closes the chain, after the layers it is meant to cover.
 */
namespace Cafe.Content;

// Money, praise and the turns of the day. The jingles share one key, so that they agree when they overlap.
public static partial class Cues
{
    /// <summary>
    /// The gap between the clinks is what varies, from 35 to 50 milliseconds; the two pitches stay
    /// fixed. The second clink is the stronger and longer one, so the sound ends on it.
    /// </summary>
    public static AudioCue CoinCollect { get; } = Shot(0.32f, 0.24f, takes: 2, cooldown: 0.03f, recipe: tape => tape
        .Clink(0, Timbre.Coin, 1570, 0.12f, 0.6f)
        .Clink(tape.Between(0.035f, 0.05f), Timbre.Coin, 2093, 0.32f, 1));

    /// <summary>The till: its key, its drawer, its bell and the change falling in.</summary>
    public static AudioCue Coins { get; } = Shot(0.95f, 0.48f, takes: 3, pitchSpread: 0.015f, recipe: tape => tape
        .Snap(0, 700, 0.8f)
        .Hiss(0.01f, 0.09f, 1200, 2400, 2, 0.7f, Envelopes.Hold)
        .Clink(0.08f, Timbre.Bell, 2093, 0.9f, 0.7f)
        .Scatter(0.12f, 0.42f, 8, at => tape.Clink(at, Timbre.Coin, tape.Between(2600, 4300), 0.16f, tape.Between(0.15f, 0.4f))));

    /// <summary>
    /// Five notes 0.06 apart start at 0 to 0.24, so the chime's start at 0.3 is the next step of
    /// the same climb. The sparkle enters with it.
    /// </summary>
    public static AudioCue Reward { get; } = Shot(1.5f, 0.55f, tape => tape
        .Run(0, Timbre.Marimba, "C5 E5 G5 A5 C6", 0.06f, 0.5f, 0.8f)
        .Run(0.3f, Timbre.Chime, "E6 G6 C7", 0.06f, 1.2f, 0.5f)
        .Sparkle(0.3f, 1, 14, 0.09f)
        .Room(0.25f));

    /// <summary>
    /// The marimba's step is twice the chime's, so its two notes land on the chime's first and
    /// third, at 0 and 0.11.
    /// </summary>
    public static AudioCue Perfect { get; } = Shot(1, 0.46f, tape => tape
        .Run(0, Timbre.Chime, "G5 C6 E6 G6", 0.055f, 0.9f, 0.7f)
        .Run(0, Timbre.Marimba, "C5 G5", 0.11f, 0.4f, 0.5f)
        .Sparkle(0.15f, 0.55f, 7, 0.08f)
        .Room(0.2f));

    /// <summary>
    /// The single chime note starts at 0.07, the marimba's step, so it rings on top of the second
    /// note. Its own step is 0 as there is nothing to follow it.
    /// </summary>
    public static AudioCue Combo { get; } = Shot(0.55f, 0.42f, tape => tape
        .Run(0, Timbre.Marimba, "C5 G5", 0.07f, 0.4f, 1)
        .Run(0.07f, Timbre.Chime, "G6", 0, 0.45f, 0.2f)
        .Whoosh(0, 0.12f, 1200, 3600, 0.25f)
        .Room(0.15f));

    /// <summary>A cup hits the floor and its pieces skitter away.</summary>
    public static AudioCue ComboBreak { get; } = Shot(0.8f, 0.5f, takes: 2, recipe: tape => tape
        .Thud(0, 220, 0.8f)
        .Clink(0, Timbre.China, 1250, 0.12f, 0.8f)
        .Hiss(0.005f, 0.22f, 4200, 2800, 0.7f, 1.2f)
        .Scatter(0.01f, 0.13f, 12, at => tape.Clink(at, Timbre.China, tape.Between(1700, 4800), 0.13f, 0.3f))
        .Scatter(0.15f, 0.55f, 11, at => tape.Clink(at, Timbre.China, tape.Between(2400, 5600), 0.1f, 0.5f * (0.65f - at)))
        .Room(0.2f));

    /// <summary>
    /// The last marimba note falls at 0.03 + 2 × 0.045 = 0.12, which is where the sparkle starts.
    /// </summary>
    public static AudioCue Praise { get; } = Shot(0.8f, 0.38f, tape => tape
        .Bubble(0, 420, 0.7f)
        .Run(0.03f, Timbre.Marimba, "E5 G5 C6", 0.045f, 0.55f, 0.7f)
        .Sparkle(0.12f, 0.4f, 6, 0.08f)
        .Room(0.2f));

    /// <summary>
    /// The whoosh lasts until 0.2 and so sweeps up beneath all three chime notes, which start at
    /// 0.03, 0.1 and 0.17.
    /// </summary>
    public static AudioCue StarEarn { get; } = Shot(1, 0.44f, tape => tape
        .Whoosh(0, 0.2f, 2000, 7000, 0.3f)
        .Run(0.03f, Timbre.Chime, "C6 G6 C7", 0.07f, 0.9f, 0.7f)
        .Sparkle(0.15f, 0.55f, 8, 0.1f)
        .Room(0.25f));

    /// <summary>
    /// A step of 12 milliseconds is too short to hear as a tune, so the two bells strike almost as
    /// one, together with the thud.
    /// </summary>
    public static AudioCue StarLand { get; } = Shot(0.95f, 0.52f, tape => tape
        .Thud(0, 200, 1)
        .Run(0, Timbre.Bell, "G5 C6", 0.012f, 0.9f, 0.45f)
        .Sparkle(0.03f, 0.35f, 7, 0.1f)
        .Room(0.2f));

    /// <summary>
    /// Two single notes 0.13 apart lead to the chord at 0.26, where vibraphone, guitar and bell
    /// enter together. Shift all three if the lead-in changes.
    /// </summary>
    public static AudioCue LevelStart { get; } = Shot(1.4f, 0.48f, tape => tape
        .Play(0, Instruments.Vibraphone, "G4", 0.1f, 0.7f)
        .Play(0.13f, Instruments.Vibraphone, "C5", 0.1f, 0.7f)
        .Play(0.26f, Instruments.Vibraphone, "E5 G5", 0.7f, 0.55f)
        .Play(0.26f, Instruments.Guitar, "C3 G3 E4", 0.7f, 0.3f)
        .Clink(0.26f, Timbre.Bell, 2093, 1, 0.15f)
        .Room(0.25f));

    /// <summary>
    /// The run's last note starts at 0.3, a short piano chord at 0.42 leads on, and the piece
    /// settles at 0.7. Piano, vibraphone, hiss and sparkle all start there, so that time must stay
    /// the same in the four lines.
    /// </summary>
    public static AudioCue LevelWin { get; } = Shot(2.4f, 0.55f, tape => tape
        .Run(0, Timbre.Marimba, "G4 C5 E5 G5", 0.1f, 0.45f, 0.9f)
        .Play(0.42f, Instruments.Piano, "G3 F4 B4 A5", 0.2f, 0.45f)
        .Play(0.7f, Instruments.Piano, "C3 G3 E4 A4 D5", 1.3f, 0.35f)
        .Play(0.7f, Instruments.Vibraphone, "G5 C6", 1.2f, 0.45f)
        .Hiss(0.7f, 1.2f, 7000, 6000, 0.8f, 0.25f)
        .Sparkle(0.7f, 1.6f, 14, 0.07f)
        .Room(0.25f));

    /// <summary>A shrug, not a scolding.</summary>
    public static AudioCue LevelLose { get; } = Shot(2, 0.45f, tape => tape
        .Play(0, Instruments.Clarinet, "G4", 0.24f, 0.6f)
        .Play(0.3f, Instruments.Clarinet, "F4", 0.24f, 0.6f)
        .Play(0.6f, Instruments.Clarinet, "Eb4", 0.9f, 0.6f)
        .Play(0.6f, Instruments.Piano, "C3 G3 C4", 1, 0.3f)
        .Room(0.25f));

    /// <summary>The band's horns over a roll of the brushes.</summary>
    public static AudioCue Fanfare { get; } = Shot(2, 0.55f, tape => tape
        .Play(0, Instruments.MutedTrumpet, "E4 G4", 0.09f, 0.5f)
        .Play(0.14f, Instruments.MutedTrumpet, "G4 C5", 0.09f, 0.5f)
        .Play(0.28f, Instruments.MutedTrumpet, "A4 D5", 0.09f, 0.5f)
        .Play(0.44f, Instruments.MutedTrumpet, "G4 C5 E5", 0.85f, 0.45f)
        .Play(0.44f, Instruments.Bass, "C3", 0.9f, 0.6f)
        .Scatter(0, 0.42f, 14, at => tape.Hiss(at, 0.06f, 3200, 3200, 0.6f, 0.1f + at / 2))
        .Hiss(0.44f, 1.3f, 7000, 5500, 0.8f, 0.35f)
        .Run(0.44f, Timbre.Chime, "C6 G6 C7", 0.08f, 1.2f, 0.22f)
        .Room(0.3f));
}
