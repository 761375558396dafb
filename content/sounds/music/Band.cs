namespace Cafe.Content;

/// <summary>Plays a score once round onto a stereo loop.</summary>
internal sealed class Band
{
    public const int Rate = 32000;

    private const int LowestBassNote = 36, LowestChordNote = 55;
    private const float StrumGap = 0.009f;
    private const float Legato = 0.94f;
    private const float Looseness = 0.005f;
    private const float Level = 0.068f, Ceiling = 0.7f;

    private static readonly Seat LeadSeat = new(1, 0.15f), ChordSeat = new(0.3f, -0.35f), BassSeat = new(0.8f, 0);
    private static readonly Seat DrumSeat = new(1.7f, 0.3f);

    private readonly Score score;
    private readonly Chord[] harmony;
    private readonly Tape left, right;
    private readonly Dictionary<(Instrument, int Pitch, int Hundredths), float[]> notes = [];

    private Band(Score score)
    {
        this.score = score;
        harmony = [.. score.Form.SelectMany(part => part.Strain.Harmony(score.Groove.StepsPerBar))];
        left = new Tape(score.Length, Rate, score.Tempo, loops: true);
        right = new Tape(score.Length, Rate, loops: true);
    }

    /// <summary>The whole tune as interleaved stereo.</summary>
    public static float[] Record(Score score)
    {
        var band = new Band(score);
        band.PlayMelody();
        band.PlayChords();
        band.AddRoom();

        // The bass and the brushes stay dry, which keeps the beat clear.
        band.PlayBass();
        band.PlayDrums();
        if (score.IsWorn)
            band.Wear();
        return band.MixDown();
    }

    private void PlayMelody()
    {
        var start = 0;
        foreach (var (strain, lead) in score.Form)
        {
            // Passing notes are played lighter than those the line leans on.
            foreach (var (step, steps, pitch) in strain.Line(score.Groove.StepsPerBar))
                PlayNote(LeadSeat, lead, pitch, start + step, steps, steps > 1 ? 1 : 0.8f);
            start += strain.Bars * score.Groove.StepsPerBar;
        }
    }

    private void PlayChords()
    {
        foreach (var (step, steps, mark) in Groove.Strokes(score.Groove.Chords, score.Steps))
        {
            // A stroke held across a change plays the new chord early.
            foreach (var (index, pitch) in ChordAt(step + steps - 1).Voicing(LowestChordNote).Index())
                PlayNote(ChordSeat, score.Accompanist, pitch, step, steps, Force(mark), index * StrumGap);
        }
    }

    private void PlayBass()
    {
        Chord? last = null;
        foreach (var (step, steps, mark) in Groove.Strokes(score.Groove.Bass, score.Steps))
        {
            Chord chord = ChordAt(step), next = ChordAt(step + steps);

            // Whatever the pattern says, a new chord is announced by its root.
            var pitch = (ReferenceEquals(chord, last) ? mark : '1') switch
            {
                '3' => Notes.Fold(chord.Third, LowestBassNote),
                '5' => Notes.Fold(chord.Fifth, LowestBassNote),
                '>' => LeadIn(chord, Notes.Fold(next.Root, LowestBassNote)),
                _ => Notes.Fold(chord.Root, LowestBassNote),
            };
            PlayNote(BassSeat, Instruments.Bass, pitch, step, steps, steps > 1 ? 1 : 0.65f);
            last = chord;
        }
    }

    /// <summary>The note of the chord that lies nearest to the coming root without being it.</summary>
    private static int LeadIn(Chord chord, int root) =>
        chord.Voicing(root - Notes.Octave / 2).Where(pitch => pitch != root).MinBy(pitch => Math.Abs(pitch - root));

    private void PlayDrums()
    {
        var groove = score.Groove;
        PlayDrum(groove.Brush, _ => 0.16f, tape => tape.Hiss(0, tape.Length, 4200, 4200, 0.6f, 0.75f).Ring(0, 190, 0.07f, 0.15f));
        PlayDrum(groove.Sweep, steps => score.TimeOf(steps), tape => tape.Hiss(0, tape.Length, 2600, 4600, 0.8f, 0.17f, Envelopes.Swell));
        PlayDrum(groove.Hat, _ => 0.05f, tape => tape.Hiss(0, tape.Length, 7500, 7500, 2, 0.45f));
        PlayDrum(groove.Rim, _ => 0.07f, tape => tape.Strike(0, Timbre.Wood, 820, tape.Length, 0.4f));
    }

    private void PlayDrum(string pattern, Func<int, float> secondsFor, Func<Tape, Tape> stroke)
    {
        const int Takes = 5;
        var takes = new Dictionary<(int Take, int Steps), float[]>();
        foreach (var (step, steps, mark) in Groove.Strokes(pattern, score.Steps))
        {
            if (!takes.TryGetValue((step % Takes, steps), out var take))
                takes[(step % Takes, steps)] = take = stroke(new Tape(secondsFor(steps), Rate, step)).Samples;
            Place(DrumSeat, take, score.TimeOf(step), Force(mark));
        }
    }

    private void PlayNote(Seat seat, Instrument instrument, int pitch, int step, int steps, float force, float delay = 0)
    {
        var hundredths = (int)MathF.Round((score.TimeOf(step % 2 + steps) - score.TimeOf(step % 2)) * Legato * 100);
        if (!notes.TryGetValue((instrument, pitch, hundredths), out var note))
        {
            var tape = instrument(Notes.Hertz(pitch), hundredths / 100f, Rate);

            // Levelled halfway between its loudest moment and its average, a plucked note sits as high in the mix as a blown one.
            notes[(instrument, pitch, hundredths)] = note = tape.Amplify(1 / MathF.Sqrt(tape.Loudness * tape.Average)).Samples;
        }
        Place(seat, note, score.TimeOf(step) + delay, force);
    }

    /// <summary>Lays a sound down as a person would play it: never quite on time, never twice as hard.</summary>
    private void Place(Seat seat, float[] sound, float at, float force)
    {
        at += left.Between(0, 2 * Looseness);
        var gain = seat.Gain * force * left.Vary(0.1f);
        left.Add(at, sound, gain * MathF.Sqrt(1 - seat.Pan));
        right.Add(at, sound, gain * MathF.Sqrt(1 + seat.Pan));
    }

    private void AddRoom()
    {
        left.Room(0.3f, size: 1.2f);
        right.Room(0.3f, size: 1.31f);
    }

    private void Wear()
    {
        foreach (var side in new[] { left, right })
            side.Scatter(0, side.Length, 260, at => side.Tick(at, 2600, side.Between(0.05f, 0.4f))).Thin(110).Muffle(4200);
    }

    private float[] MixDown()
    {
        var gain = MathF.Min(2 * Level / (left.Average + right.Average), Ceiling / MathF.Max(left.Peak, right.Peak));
        var mix = new float[left.Samples.Length * 2];
        for (var i = 0; i < left.Samples.Length; i++)
        {
            mix[2 * i] = left.Samples[i] * gain;
            mix[2 * i + 1] = right.Samples[i] * gain;
        }
        return mix;
    }

    private Chord ChordAt(int step) => harmony[step % harmony.Length];

    private static float Force(char mark) => mark == 'X' ? 1 : 0.68f;

    /// <summary>A player's level in the mix and place on the stage, from -1 (left) to 1 (right).</summary>
    private readonly record struct Seat(float Gain, float Pan);
}
