using System.Reflection;

namespace Cafe.Content;

/// <summary>Every clip of <see cref="Cues"/> and <see cref="Tunes"/>.</summary>
public static class SoundLibrary
{
    /// <summary>The effects and then the tunes.</summary>
    public static IReadOnlyList<AudioClip> All { get; } =
        [.. Members<AudioCue>(typeof(Cues)).SelectMany(cue => cue.Clips), .. Members<AudioClip>(typeof(Tunes))];

    private static IEnumerable<T> Members<T>(Type owner) =>
        owner.GetProperties(BindingFlags.Public | BindingFlags.Static).Select(property => property.GetValue(null)).OfType<T>();
}
