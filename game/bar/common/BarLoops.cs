namespace Cafe;

/// <summary>The looping sounds of the bar: a few voices, each held by whatever is making the noise.</summary>
public sealed class BarLoops : Component
{
    public const int VoiceCount = 6;

    private readonly Dictionary<object, AudioSource> playing = new(ReferenceEqualityComparer.Instance);
    private readonly List<AudioSource> voices = [];
    private IUserSettings? settings;
    private bool paused;

    public void Setup(IUserSettings? userSettings)
    {
        settings = userSettings;
        if (settings != null)
            settings.Changed += OnSettingsChanged;
    }

    /// <summary>Fades a loop in for <paramref name="owner"/>, winding up from <paramref name="pitchFrom"/> times its pitch.</summary>
    public void Play(AudioCue? cue, object? owner, float fade, float pitchFrom = 1)
    {
        if (owner == null || settings is { Sound: false } || cue?.PickClip() is not { } clip)
            return;

        Stop(owner);
        var voice = FreeVoice();
        var pitch = cue.PickPitch();
        Tweens.Kill(voice);
        (voice.Clip, voice.Loop, voice.Pitch, voice.Volume) = (clip, true, pitch * pitchFrom, 0);
        voice.Play(Rng.Range(0, 0.9f * clip.Length));
        voice.Paused = paused;

        fade = MathF.Max(fade, 0.01f);
        voice.FadeTo(cue.Volume, fade).Unscaled();
        if (Glides(pitchFrom))
            voice.PitchTo(pitch, fade).Unscaled();
        playing[owner] = voice;
    }

    /// <summary>Fades the owner's loop out, winding down to <paramref name="pitchTo"/> times its pitch.</summary>
    public void Stop(object? owner, float fade = 0, float pitchTo = 1)
    {
        if (owner == null || !playing.Remove(owner, out var voice))
            return;

        Tweens.Kill(voice);
        if (fade <= 0)
        {
            voice.Stop();
            return;
        }

        voice.FadeTo(0, fade).Unscaled().OnComplete(voice.Stop);
        if (Glides(pitchTo))
            voice.PitchTo(voice.Pitch * pitchTo, fade, Ease.InQuad).Unscaled();
    }

    public void StopAll()
    {
        foreach (var voice in voices)
        {
            Tweens.Kill(voice);
            voice.Stop();
        }

        playing.Clear();
    }

    protected override void Update()
    {
        if (paused == Time.Scale <= 0)
            return;
        paused = !paused;
        foreach (var voice in voices)
            voice.Paused = paused;
    }

    protected override void OnDestroy()
    {
        if (settings != null)
            settings.Changed -= OnSettingsChanged;
    }

    private static bool Glides(float pitchScale) => MathF.Abs(pitchScale - 1) > 1e-6f;

    private void OnSettingsChanged()
    {
        if (settings is { Sound: false })
            StopAll();
    }

    // In order of least harm: a silent voice, a new one, one that is fading out, and at last the oldest.
    private AudioSource FreeVoice()
    {
        if (voices.Find(voice => !voice.IsPlaying && !playing.ContainsValue(voice)) is { } silent)
            return silent;

        if (voices.Count < VoiceCount)
        {
            voices.Add(new Node($"Loop {voices.Count}", Node).Add<AudioSource>());
            return voices[^1];
        }

        if (voices.Find(voice => !playing.ContainsValue(voice)) is { } fading)
            return fading;

        playing.Remove(playing.First(entry => entry.Value == voices[0]).Key);
        return voices[0];
    }
}
