/*
 * Makes the voices, the door, the cat and the two background loops by layering sounds on a Tape.
 * Cheer calls Shout for each of its voices, and Shout writes straight onto the tape it is given.
 * Breath instead fills a tape of its own and returns the samples, which Purr mixes in with Add. It
 * has to be separate because Shape works on what its tape already holds and would chop up the
 * trill as well. For the same reason the order of calls matters: Ambience muffles the talk before
 * it adds the clear cups and spoons.
 */
namespace Cafe.Content;

// The people, the cat and the room itself.
public static partial class Cues
{
    /// <summary>The latch, a breath of the street, and the bell dancing on its spring.</summary>
    public static AudioCue Arrive { get; } = Shot(1.5f, 0.32f, takes: 3, pitchSpread: 0.01f, cooldown: 0.3f, recipe: tape =>
    {
        // The results of these calls can be dropped because they write to the tape itself;
        // returning it just allows chaining.
        tape.Snap(0, 480, 0.5f).Whoosh(0, 0.6f, 350, 700, 0.2f);
        for (var swing = 0; swing < 5; swing++)
        {
            // The random part is smaller than the step, so the strokes keep their order and start
            // at least 0.08 seconds apart. The last one starts between 0.47 and 0.495.
            var at = 0.05f + swing * 0.105f + tape.Between(0, 0.025f);
            // Even swings strike the higher note and odd ones the lower. Each has 0.7 of the
            // strength before it: 1, 0.7, 0.49, 0.34, 0.24.
            tape.Clink(at, Timbre.Bell, swing % 2 == 0 ? 2637 : 2093, 1, MathF.Pow(0.7f, swing));
        }
        return tape.Room(0.3f);
    });

    /// <summary>"Hi-ya!"</summary>
    public static AudioCue Hello { get; } = Shot(0.42f, 0.4f, takes: 3, pitchSpread: 0.02f, recipe: tape => tape
        .Hiss(0, 0.06f, 1700, 1700, 1.5f, 0.16f, Envelopes.Swell)
        .Say(0.03f, 0.14f, 290, 340 * tape.Vary(0.06f), Vowel.Eh, Vowel.Ee, 0.85f)
        .Say(0.16f, 0.22f, 430 * tape.Vary(0.08f), 350 * tape.Vary(0.1f), Vowel.Eh, tape.Between(0, 1) < 0.5f ? Vowel.Oh : Vowel.Ah, 1));

    /// <summary>"Thank you!"</summary>
    public static AudioCue Thanks { get; } = Shot(0.5f, 0.4f, takes: 3, pitchSpread: 0.02f, recipe: tape => tape
        .Hiss(0, 0.04f, 4500, 4500, 1, 0.14f, Envelopes.Swell)
        .Say(0.02f, 0.16f, 390, 450 * tape.Vary(0.06f), Vowel.Ah, Vowel.Eh, 1)
        .Hiss(0.195f, 0.035f, 2300, 2300, 2, 0.25f)
        .Say(0.22f, 0.24f, 340, 440 * tape.Vary(0.12f), Vowel.Ee, Vowel.Oo, 0.85f));

    /// <summary>"Hm-mph!", and a stamp of the foot.</summary>
    public static AudioCue Angry { get; } = Shot(0.7f, 0.5f, takes: 2, pitchSpread: 0.05f, recipe: tape => tape
        .Say(0, 0.13f, 205, 235, Vowel.Mm, Vowel.Oh, 0.7f)
        .Say(0.16f, 0.3f, 250 * tape.Vary(0.06f), 140, Vowel.Ah, Vowel.Mm, 1)
        .Hiss(0.38f, 0.2f, 1400, 800, 1, 0.25f, Envelopes.Puff)
        .Thud(0.46f, 150, 0.7f));

    /// <summary>
    /// Three knocks an even 0.13 apart, each with its own small change of pitch and the middle one
    /// weakest, so they sound like a hand and not one sample repeated.
    /// </summary>
    public static AudioCue Hurry { get; } = Shot(0.45f, 0.46f, takes: 2, pitchSpread: 0.04f, cooldown: 0.3f, recipe: tape => tape
        .Knock(0, 250 * tape.Vary(0.04f), 1)
        .Knock(0.13f, 240 * tape.Vary(0.04f), 0.8f)
        .Knock(0.26f, 255 * tape.Vary(0.04f), 0.95f)
        .Room(0.15f));

    /// <summary>A roomful of "yay!" and "woo!" over applause.</summary>
    public static AudioCue Cheer { get; } = Shot(1.9f, 0.48f, takes: 2, cooldown: 0.5f, recipe: tape => tape
        .Scatter(0, 0.2f, 7, at => Shout(tape, at, Vowel.Ee, Vowel.Eh))
        .Scatter(0.1f, 0.45f, 4, at => Shout(tape, at, Vowel.Oo, Vowel.Oh))
        .Scatter(0.08f, 1.55f, 75, at => tape.Hiss(at, 0.04f, tape.Between(900, 2300), 1200, 1.6f, tape.Vary(0.4f) * (1 - at / 2)))
        .Room(0.35f));

    /// <summary>A questioning trill, then a breath out and a breath in.</summary>
    public static AudioCue Purr { get; } = Shot(2, 0.5f, cooldown: 0.5f, recipe: tape => tape
        .Say(0, 0.15f, 520, 760, Vowel.Mm, Vowel.Eh, 0.3f)
        .Say(0.1f, 0.24f, 760, 560, Vowel.Eh, Vowel.Oo, 0.3f)
        .Add(0.2f, Breath(0.95f, flutter: 25, hz: 240), 1)
        .Add(1.15f, Breath(0.8f, flutter: 28, hz: 310), 0.7f));

    /// <summary>Talk at the far tables, too blurred to follow, with now and then a cup or a spoon.</summary>
    public static AudioCue Ambience { get; } = Loop(20, 0.13f, tape => tape
        .Spread(70, at => tape.Chatter(at, tape.Between(105, 240), tape.Between(0.15f, 0.35f)))
        .Bed(320, 0.6f, 0.35f)
        .Muffle(1100)
        .Spread(9, at => tape
            .Clink(at, Timbre.China, tape.Between(1700, 3000), 0.22f, tape.Between(0.08f, 0.2f))
            .Clink(at + tape.Between(0.07f, 0.2f), Timbre.Glass, tape.Between(2400, 3400), 0.15f, 0.07f))
        .Room(1.1f, size: 1.5f));

    /// <summary>
    /// The fourth power makes most crackles faint and a few loud: a draw of 0.425 gives about 0.07,
    /// the top draw of 0.85 about 0.56. Scattering over tape.Length keeps the whole loop filled if
    /// its length is changed.
    /// </summary>
    public static AudioCue FireLoop { get; } = Loop(11, 0.16f, tape => tape
        .Bed(150, 0.7f, 0.3f)
        .Bed(2400, 0.5f, 0.03f)
        .Spread(9, at => tape.Whoosh(at, tape.Between(0.8f, 1.8f), 220, 480, 0.14f))
        .Scatter(0, tape.Length, 190, at => tape.Tick(at, tape.Between(1400, 5200), 0.04f + MathF.Pow(tape.Between(0, 0.85f), 4)))
        .Scatter(0, tape.Length, 12, at => tape.Snap(at, tape.Between(600, 1400), tape.Between(0.12f, 0.3f))));

    private static void Shout(Tape tape, float at, Vowel from, Vowel to)
    {
        // One draw for the whole shout, so both halves belong to the same voice. Each call draws
        // again, which makes a crowd of different people.
        var hz = tape.Between(210, 430);
        // The second half starts at the pitch and vowel where the first ends, and goes back: with
        // hz at 300, up to 405 and down again. It enters 0.18 in, while the first lasts 0.3, so
        // the two overlap and no gap is heard.
        tape.Say(at, 0.3f, hz, hz * 1.35f, from, to, 0.35f).Say(at + 0.18f, tape.Between(0.45f, 0.8f), hz * 1.35f, hz, to, from, 0.35f);
    }

    /// <summary>One breath of a purr: a rumble chopped into <paramref name="flutter"/> beats a second.</summary>
    private static float[] Breath(float seconds, float flutter, float hz) => new Tape(seconds, Rate)
        .Hiss(0, seconds, hz, hz * 0.8f, 1, 1, Envelopes.Hold)
        .Shape(time => MathF.Pow(MathF.Sin(MathF.PI * flutter * time), 4))
        .Buzz(0, seconds, flutter, flutter, hz, 0.5f)
        .Samples;
}
