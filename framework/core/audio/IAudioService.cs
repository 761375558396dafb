namespace Zorvel;

/// <summary>One-shot sounds and cross-faded music, both following the player's settings.</summary>
public interface IAudioService
{
    AudioConfig Config { get; }

    void Play(AudioCue? cue, float volumeScale = 1, float pitchScale = 1);

    /// <summary>Cross-fades to a clip, unless it is playing already.</summary>
    void PlayMusic(AudioClip? clip);

    void StopMusic();
}
