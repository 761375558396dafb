namespace Engine;

/// <summary>What should be heard right now. A host with a device plays it; without one the sources still keep time.</summary>
public static class Audio
{
    private static readonly List<AudioSource> Sources = [];

    /// <summary>Holds every source where it is.</summary>
    public static bool Paused { get; set; }

    /// <summary>Every source that has been started and has not ended, paused ones included.</summary>
    public static IReadOnlyList<AudioSource> Voices => Sources;

    /// <summary>A long clip that is likely to be played soon, which a host may get ready.</summary>
    public static AudioClip? Expected { get; set; }

    /// <summary>Nothing is heard, and no source moves on.</summary>
    public static bool IsHeld => Paused || App.IsPaused;

    internal static void Add(AudioSource source) => Sources.Add(source);

    internal static void Remove(AudioSource source) => Sources.Remove(source);

    internal static void Advance(float seconds)
    {
        for (var i = Sources.Count - 1; i >= 0 && !IsHeld; i--)
            Sources[i].Advance(seconds);
    }

    internal static void Reset()
    {
        Sources.Clear();
        (Paused, Expected) = (false, null);
    }
}
