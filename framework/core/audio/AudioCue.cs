namespace Zorvel;

/// <summary>One sound as the game asks for it: a few takes, a volume and a spread of pitch.</summary>
public sealed class AudioCue
{
    public IReadOnlyList<AudioClip> Clips { get; init; } = [];

    public float Volume { get; init; } = 1;

    /// <summary>Each play draws its pitch between X and Y.</summary>
    public Vector2 PitchRange { get; init; } = Vector2.One;

    /// <summary>The same cue is not restarted within this many seconds (stops machine-gun stacking).</summary>
    public float Cooldown { get; init; } = 0.04f;

    public bool HasClips => Clips.Count > 0;

    public AudioClip? PickClip() => Clips.Count switch
    {
        0 => null,
        1 => Clips[0],
        _ => Rng.Pick(Clips),
    };

    public float PickPitch() => Rng.Range(PitchRange.X, PitchRange.Y);
}
