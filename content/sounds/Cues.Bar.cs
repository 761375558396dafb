/*
 * Describes each sound as a recipe that lays short layers on a Tape, at times given in seconds
 * from its start. Shot takes the length, the level and the recipe, and the resulting cue is kept
 * in a static property that is set once. Vary gives a factor near one and Between a value in a
 * range, so a recipe gets new numbers each time it runs. The class is spread over several files,
 * whose static initialisers have no fixed order between them, so a cue should not read a cue from
 * another file.
 */
namespace Cafe.Content;

// What the barista's hands do.
public static partial class Cues
{
    /// <summary>
    /// The knock gives the hit and the falling glide its body. Only the knock is varied: 6 percent
    /// of 470 is about 28, so it stays close to its pitch.
    /// </summary>
    public static AudioCue Tap { get; } = Shot(0.12f, 0.4f, takes: 3, pitchSpread: 0.05f, recipe: tape => tape
        .Knock(0, 470 * tape.Vary(0.06f), 1)
        .Glide(0, 0.05f, 260, 180, 0.4f));

    /// <summary>Two dull wooden notes going down: "uh-uh".</summary>
    public static AudioCue Reject { get; } = Shot(0.4f, 0.46f, cooldown: 0.15f, recipe: tape => tape
        .Run(0, Timbre.Marimba, "Eb4 B3", 0.12f, 0.26f, 1)
        .Buzz(0, 0.08f, 156, 150, 700, 0.3f)
        .Buzz(0.12f, 0.14f, 124, 112, 600, 0.35f));

    /// <summary>The service bell on the counter.</summary>
    public static AudioCue Ready { get; } = Shot(1, 0.38f, cooldown: 0.08f, recipe: tape => tape
        .Knock(0, 520, 0.25f)
        .Clink(0.004f, Timbre.Bell, 1568, 1.2f, 1)
        .Room(0.15f));

    /// <summary>
    /// Both layers sweep upward, while the glide in Drop falls from about 560 to 210. The opposite
    /// directions tell the two sounds apart, so keep them if you retune either.
    /// </summary>
    public static AudioCue Pickup { get; } = Shot(0.16f, 0.36f, takes: 3, pitchSpread: 0.05f, recipe: tape => tape
        .Whoosh(0, 0.1f, 1200, 3400, 0.45f)
        .Glide(0.015f, 0.1f, 360 * tape.Vary(0.06f), 980, 1));

    /// <summary>
    /// The two Vary calls are separate draws, so the glide and the knock shift in pitch
    /// independently of each other.
    /// </summary>
    public static AudioCue Drop { get; } = Shot(0.18f, 0.4f, takes: 3, pitchSpread: 0.04f, cooldown: 0.03f, recipe: tape => tape
        .Glide(0, 0.09f, 560 * tape.Vary(0.06f), 210, 1)
        .Knock(0.012f, 330 * tape.Vary(0.08f), 0.5f));

    /// <summary>A saucer slid across the counter and taken.</summary>
    public static AudioCue Serve { get; } = Shot(0.55f, 0.45f, takes: 2, pitchSpread: 0.02f, recipe: tape => tape
        .Whoosh(0, 0.13f, 700, 1700, 0.5f)
        .Clink(0.07f, Timbre.China, 2150 * tape.Vary(0.06f), 0.14f, 0.35f)
        .Run(0.07f, Timbre.Marimba, "E5 A5", 0.075f, 0.38f, 0.7f));

    /// <summary>Into the bin, and its lid rattles shut.</summary>
    public static AudioCue Trash { get; } = Shot(0.6f, 0.46f, takes: 2, pitchSpread: 0.04f, recipe: tape => tape
        .Whoosh(0, 0.14f, 1900, 600, 0.5f)
        .Thud(0.1f, 170, 1)
        .Scatter(0.1f, 0.24f, 12, at => tape.Tick(at, tape.Between(1400, 4000), 0.4f))
        .Clink(0.25f, Timbre.Tin, 410, 0.25f, 0.3f)
        .Clink(0.34f, Timbre.Tin, 425, 0.22f, 0.13f));

    public static AudioCue CupTake { get; } = Shot(0.3f, 0.52f, takes: 3, pitchSpread: 0.04f, recipe: tape =>
    {
        // Drawn once and used for both clinks, so the second sounds like the same cup touching
        // down again. A Vary call in each clink would give two different cups.
        var hz = 1650 * tape.Vary(0.1f);
        return tape.Knock(0, 300, 0.7f)
            .Clink(0, Timbre.China, hz, 0.16f, 0.6f)
            .Clink(tape.Between(0.04f, 0.06f), Timbre.China, hz, 0.22f, 0.3f);
    });

    /// <summary>The note rises as the cup fills.</summary>
    public static AudioCue Pour { get; } = Shot(0.85f, 0.42f, takes: 2, pitchSpread: 0.05f, recipe: tape => tape
        .Hiss(0, 0.8f, 520, 1250, 5, 0.7f, Envelopes.Hold)
        .Hiss(0, 0.75f, 2600, 3200, 0.8f, 0.22f, Envelopes.Hold)
        .Scatter(0.02f, 0.68f, 42, at => tape.Bubble(at, tape.Between(330, 900) * (1 + at), tape.Between(0.15f, 0.55f))));

    /// <summary>
    /// Later chips are quieter, as the strength falls with the time: about 0.75 at 0.03 seconds and
    /// 0.26 at 0.3. Moving the scatter later therefore weakens it too, and past 0.44 the strength
    /// would drop below zero.
    /// </summary>
    public static AudioCue Ice { get; } = Shot(0.5f, 0.38f, takes: 3, pitchSpread: 0.05f, recipe: tape => tape
        .Clink(0, Timbre.Glass, 1850 * tape.Vary(0.08f), 0.22f, 0.7f)
        .Scatter(0.03f, 0.3f, 7, at => tape
            .Clink(at, Timbre.Glass, tape.Between(1900, 3600), 0.11f, 0.8f - 1.8f * at)
            .Snap(at, tape.Between(800, 1300), 0.25f)));

    /// <summary>A plastic bottle gives, and the sauce sputters out.</summary>
    public static AudioCue Squeeze { get; } = Shot(0.45f, 0.4f, takes: 3, pitchSpread: 0.06f, recipe: tape => tape
        .Snap(0, 520, 0.25f)
        .Hiss(0.01f, 0.32f, 1700, 620, 4, 0.8f, Envelopes.Hold)
        .Buzz(0.05f, 0.24f, 62 * tape.Vary(0.15f), 38, 900, 0.4f)
        .Scatter(0.05f, 0.33f, 12, at => tape.Bubble(at, tape.Between(280, 760), 0.4f)));

    /// <summary>
    /// The strong hiss falls in pitch while a weaker one rises beneath it, and the snap at zero
    /// gives the sharp start.
    /// </summary>
    public static AudioCue SteamHiss { get; } = Shot(0.7f, 0.32f, takes: 2, pitchSpread: 0.04f, recipe: tape => tape
        .Snap(0, 1100, 0.3f)
        .Hiss(0, 0.68f, 4800, 3400, 1.4f, 1, Envelopes.Puff)
        .Hiss(0.02f, 0.5f, 1500, 2100, 2, 0.4f, Envelopes.Hold)
        .Scatter(0.05f, 0.45f, 30, at => tape.Tick(at, tape.Between(900, 3000), 0.25f)));

    /// <summary>
    /// The knock comes at 0.17, just before the hiss ends at 0.19, so the slide runs into the stop
    /// without a gap. Move them together.
    /// </summary>
    public static AudioCue Sleeve { get; } = Shot(0.3f, 0.38f, takes: 2, pitchSpread: 0.05f, recipe: tape => tape
        .Hiss(0, 0.19f, 1100, 2700, 1.2f, 0.8f, Envelopes.Hold)
        .Scatter(0.02f, 0.15f, 12, at => tape.Tick(at, 3000, 0.3f))
        .Knock(0.17f, 340, 0.5f));

    /// <summary>
    /// Two snaps 35 milliseconds apart, the second lower and twice as strong, make the lid catch
    /// first and then seat. The glide follows 5 milliseconds after the second and has to move with
    /// it.
    /// </summary>
    public static AudioCue LidSnap { get; } = Shot(0.16f, 0.6f, takes: 2, pitchSpread: 0.05f, recipe: tape => tape
        .Snap(0, 1500 * tape.Vary(0.08f), 0.5f)
        .Snap(0.035f, 1050 * tape.Vary(0.08f), 1)
        .Glide(0.04f, 0.11f, 420, 300, 1.1f));

    /// <summary>A machine's chunky switch going in and latching.</summary>
    public static AudioCue Button { get; } = Shot(0.17f, 0.55f, takes: 2, pitchSpread: 0.03f, recipe: tape => tape
        .Snap(0, 760 * tape.Vary(0.05f), 1)
        .Glide(0.004f, 0.11f, 280, 170, 1.1f)
        .Clink(0.065f, Timbre.Tin, 1250, 0.05f, 0.3f));
}
