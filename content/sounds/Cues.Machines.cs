namespace Cafe.Content;

// Motors, pumps and hot plates. The loops run under everything else, so they are kept low.
public static partial class Cues
{
    /// <summary>Beans cracking in the burrs.</summary>
    public static AudioCue Grind { get; } = Shot(0.65f, 0.34f, takes: 2, pitchSpread: 0.04f, recipe: tape => tape
        .Buzz(0, 0.62f, 88, 128, 850, 0.5f)
        .Hiss(0, 0.6f, 1300, 2100, 1, 0.5f, Envelopes.Hold)
        .Scatter(0.03f, 0.48f, 64, at => tape.Snap(at, tape.Between(500, 1700), tape.Between(0.05f, 0.3f))));

    /// <summary>One short burst of the blender, up to speed and down again.</summary>
    public static AudioCue Blend { get; } = Shot(1.1f, 0.34f, pitchSpread: 0.03f, recipe: tape => tape
        .Buzz(0, 0.4f, 90, 215, 1300, 0.6f)
        .Buzz(0.25f, 0.55f, 205, 220, 1500, 0.7f)
        .Buzz(0.66f, 0.42f, 215, 80, 1100, 0.6f, Envelopes.Puff)
        .Hiss(0, 1.05f, 1200, 1900, 0.8f, 0.6f, Envelopes.Hold)
        .Scatter(0.05f, 0.55f, 18, at => tape.Snap(at, tape.Between(900, 2200), 0.2f)));

    /// <summary>The pump's drone and a thin stream dribbling into the cup.</summary>
    public static AudioCue EspressoLoop { get; } = Loop(3, 0.2f, tape => tape
        .Hum(100, 0.16f, 0.8f, 1, 0.6f, 0.45f, 0.25f, 0.2f, 0.1f, 0.08f)
        .Bed(1000, 2.5f, 0.4f)
        .Bed(4200, 1, 0.2f)
        .Scatter(0, tape.Length, 110, at => tape.Bubble(at, tape.Between(650, 1900), tape.Between(0.08f, 0.35f))));

    public static AudioCue BlendLoop { get; } = Loop(3, 0.24f, tape => tape
        .Hum(196, 0.2f, 1, 0.7f, 0.6f, 0.35f, 0.4f, 0.2f, 0.16f, 0.1f, 0.08f)
        .Hum(199, 0.07f, 1, 0.6f, 0.5f, 0.3f)
        .Bed(1500, 0.8f, 0.7f)
        .Bed(420, 1.5f, 0.5f)
        .Scatter(0, tape.Length, 46, at => tape.Snap(at, tape.Between(800, 2100), tape.Between(0.04f, 0.18f)))
        .Shape(time => 1 + 0.12f * MathF.Sin(MathF.Tau * 6 * time)));

    public static AudioCue SizzleLoop { get; } = Loop(4, 0.17f, tape => tape
        .Bed(4400, 1.1f, 0.3f)
        .Scatter(0, tape.Length, 520, at => tape.Tick(at, tape.Between(2200, 7000), 0.1f + MathF.Pow(tape.Between(0, 0.9f), 4)))
        .Scatter(0, tape.Length, 30, at => tape.Bubble(at, tape.Between(900, 2200), 0.12f)));
}
