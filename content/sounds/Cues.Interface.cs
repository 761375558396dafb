/*
 * Gives the buttons and popups their short sounds, each a one-shot cue built from two layers on a
 * Tape.
 */
namespace Cafe.Content;

// Buttons and cards: wood and paper.
public static partial class Cues
{
    public static AudioCue ButtonClick { get; } = Shot(0.13f, 0.42f, takes: 2, pitchSpread: 0.03f, recipe: tape => tape
        .Knock(0, 620 * tape.Vary(0.03f), 0.8f)
        .Glide(0.004f, 0.07f, 380, 720, 0.8f));

    public static AudioCue Toggle { get; } = Shot(0.09f, 0.44f, pitchSpread: 0.03f, cooldown: 0.03f, recipe: tape => tape
        .Snap(0, 1350, 0.6f)
        .Knock(0.022f, 880, 1));

    public static AudioCue PopupOpen { get; } = Shot(0.45f, 0.36f, tape => tape
        .Whoosh(0, 0.18f, 600, 2800, 0.7f)
        .Run(0.07f, Timbre.Marimba, "G4 D5", 0.06f, 0.35f, 0.6f));

    /// <summary>
    /// Turns PopupOpen around: the whoosh falls instead of rising and the same two notes come in
    /// reverse, so retune them as a pair.
    /// </summary>
    public static AudioCue PopupClose { get; } = Shot(0.36f, 0.3f, tape => tape
        .Whoosh(0, 0.16f, 2400, 550, 0.7f)
        .Run(0.04f, Timbre.Marimba, "D5 G4", 0.055f, 0.25f, 0.5f));
}
