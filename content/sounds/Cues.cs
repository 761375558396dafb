using System.Runtime.CompilerServices;

namespace Cafe.Content;

/// <summary>
/// Every sound effect, as a recipe that is only followed when a host asks for the samples. All clips are brought to one
/// loudness (or as near as their peaks allow), so the cues' volumes are the mix.
/// </summary>
public static partial class Cues
{
    private const int Rate = 44100;
    private const float Loudness = 0.2f;
    private const float Ceiling = 0.8f;

    /// <summary>A sound that plays once. Each take follows the recipe with other random draws.</summary>
    private static AudioCue Shot(float seconds, float volume, Func<Tape, Tape> recipe, int takes = 1, float pitchSpread = 0,
        float cooldown = 0.04f, [CallerMemberName] string name = "")
    {
        Tape Record(Tape tape) => recipe(tape).Thin(30).Fade(0.0005f, seconds / 5);

        return new AudioCue
        {
            Clips = [.. Enumerable.Range(1, takes).Select(take => Clip(takes > 1 ? $"{name}{take}" : name, seconds, loops: false, Record))],
            Volume = volume,
            PitchRange = new Vector2(1 - pitchSpread, 1 + pitchSpread),
            Cooldown = cooldown,
        };
    }

    private static AudioCue Loop(float seconds, float volume, Func<Tape, Tape> recipe, [CallerMemberName] string name = "") =>
        new() { Clips = [Clip(name, seconds, loops: true, recipe)], Volume = volume };

    private static AudioClip Clip(string name, float seconds, bool loops, Func<Tape, Tape> recipe) => new(name, seconds, () =>
    {
        // A string's own hash code differs from run to run.
        var seed = name.Aggregate(0, (hash, letter) => hash * 31 + letter);
        var tape = recipe(new Tape(seconds, Rate, seed, loops));
        return tape.Amplify(MathF.Min(Loudness / tape.Loudness, Ceiling / tape.Peak)).Samples;
    }, sampleRate: Rate);
}
