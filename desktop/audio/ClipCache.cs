namespace Cafe.Desktop;

/// <summary>The samples of clips, made off the main thread. Short clips are kept for good, long ones while they are played.</summary>
internal sealed class ClipCache
{
    private const float LongestKept = 20;
    private const float IdleSeconds = 90;

    private readonly Dictionary<AudioClip, Entry> entries = [];

    /// <summary>Makes the short clips one after another, so that they are ready when they are first played.</summary>
    public void Prepare(IEnumerable<AudioClip> clips)
    {
        var pending = clips.Where(clip => clip.Length <= LongestKept).OrderBy(clip => clip.Length).Select(EntryOf).ToList();
        Task.Run(() => pending.ForEach(entry => entry.Make()));
    }

    /// <summary>None while they are still being made, which asking for them brings forward.</summary>
    public short[]? SamplesOf(AudioClip clip)
    {
        var entry = EntryOf(clip);
        entry.LastUsed = Time.Unscaled;
        return entry.Samples;
    }

    /// <summary>Has a clip made and kept, once nothing more urgent is being made.</summary>
    public void Expect(AudioClip clip)
    {
        foreach (var entry in entries.Values)
        {
            if (entry.IsBeingMade)
                return;
        }

        SamplesOf(clip);
    }

    public void DropIdle()
    {
        foreach (var (clip, entry) in entries)
        {
            if (clip.Length > LongestKept && Time.Unscaled - entry.LastUsed > IdleSeconds)
                entries.Remove(clip);
        }
    }

    private Entry EntryOf(AudioClip clip) => entries.TryGetValue(clip, out var entry) ? entry : entries[clip] = new(clip);

    private sealed class Entry(AudioClip clip)
    {
        private readonly Lazy<short[]> samples = new(() => Render(clip));
        private Task? making;

        public float LastUsed { get; set; }

        public bool IsBeingMade => making is { IsCompleted: false };

        public short[]? Samples
        {
            get
            {
                if (samples.IsValueCreated)
                    return samples.Value;
                making ??= Task.Run(Make);
                return null;
            }
        }

        public void Make()
        {
            _ = samples.Value;

            // Recording a tune leaves several times its size behind, and a game that allocates little would hold on to that.
            if (clip.Length > LongestKept)
                Footprint.Shrink();
        }

        private static short[] Render(AudioClip clip)
        {
            short[] made = [];
            Log.Guard(() => made = Narrow(clip.Render()));
            return made;
        }

        /// <summary>Sixteen bits sound the same, in half the memory.</summary>
        private static short[] Narrow(float[] samples) =>
            Array.ConvertAll(samples, sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
