/*
 * Plays one-shot cues on a fixed ring of voices and music on two looping sources that swap roles
 * with each new track. Construct must run first: it creates the sources, takes the config and
 * starts listening to the settings. PlayMusic fades down whatever sounds, then raises the other
 * source, and a settings change goes through the same path to silence or restore the wanted track.
 */
namespace Zorvel;

public sealed class AudioService : Component, IAudioService
{
    public const int SfxVoiceCount = 10;

    private readonly Dictionary<AudioCue, float> lastPlayTime = [];
    private AudioSource[] sfxVoices = [];
    private AudioSource[] musicSources = [];
    private IUserSettings? settings;
    private int nextVoice;
    private int activeMusic;
    private bool fadingOut;

    // Kept while music is switched off, so that switching it on brings it back.
    private AudioClip? currentMusic;

    public AudioConfig Config { get; private set; } = new();

    /// <summary>
    /// A source on its way to silence still reports that it plays. Counting it would make PlayMusic
    /// return early for the same clip and let the track die.
    /// </summary>
    private bool IsMusicPlaying => musicSources[activeMusic].IsPlaying && !fadingOut;

    public void Construct(IUserSettings userSettings, GameConfig gameConfig)
    {
        settings = userSettings;
        Config = gameConfig.Audio ?? new();
        sfxVoices = [.. Enumerable.Range(0, SfxVoiceCount).Select(index => AddSource($"Sfx {index}", loop: false))];
        musicSources = [AddSource("Music A", loop: true), AddSource("Music B", loop: true)];
        settings.Changed += OnSettingsChanged;
    }

    public void Play(AudioCue? cue, float volumeScale = 1, float pitchScale = 1)
    {
        if (settings is not { Sound: true } || cue?.PickClip() is not { } clip)
            return;
        // The unscaled clock keeps this limit independent of the time scale. With a cooldown of
        // 0.04, a repeat after 0.03 seconds is dropped and leaves the stored time alone, so
        // dropped calls do not lengthen the wait.
        if (lastPlayTime.TryGetValue(cue, out var last) && Time.Unscaled - last < cue.Cooldown)
            return;
        lastPlayTime[cue] = Time.Unscaled;

        // Taken in turn, so the oldest sound gives way.
        var voice = sfxVoices[nextVoice];
        nextVoice = (nextVoice + 1) % SfxVoiceCount;
        (voice.Clip, voice.Volume, voice.Pitch) = (clip, cue.Volume * volumeScale, cue.PickPitch() * pitchScale);
        voice.Play();
    }

    public void PlayMusic(AudioClip? clip)
    {
        if (clip == currentMusic && IsMusicPlaying)
            return;
        currentMusic = clip;
        FadeOutMusic();
        if (clip == null || settings is not { Music: true })
            return;

        (activeMusic, fadingOut) = (1 - activeMusic, false);
        var source = musicSources[activeMusic];
        // This source may still be fading out from an earlier track, and that fade would end by
        // stopping the new clip.
        Tweens.Kill(source);
        (source.Clip, source.Volume) = (clip, 0);
        source.Play();
        source.FadeTo(Config.MusicVolume, Config.MusicFade).Unscaled();
    }

    public void StopMusic()
    {
        currentMusic = null;
        FadeOutMusic();
    }

    protected override void OnDestroy() => settings?.Changed -= OnSettingsChanged;

    private AudioSource AddSource(string name, bool loop) => new Node(name, Node).Add(new AudioSource { Loop = loop });

    private void FadeOutMusic()
    {
        fadingOut = true;
        foreach (var source in musicSources)
        {
            Tweens.Kill(source);
            if (source.IsPlaying)
                source.FadeTo(0, Config.MusicFade).Unscaled().OnComplete(source.Stop);
        }
    }

    private void OnSettingsChanged()
    {
        if (!settings!.Music)
            FadeOutMusic();
        else if (currentMusic != null)
            PlayMusic(currentMusic);

        if (!settings.Sound)
            Array.ForEach(sfxVoices, voice => voice.Stop());
    }
}
