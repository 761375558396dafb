/*
 * Brings a list of voices into step with what Audio lists, each time Update runs. A new playing
 * gets a Voice, which takes its samples from the shared ClipCache and feeds its own stream, and a
 * voice with no more to hear is disposed. A device of 0 means that none was opened, and Prepare
 * and Update then do nothing.
 */
using SDL;
using static SDL.SDL3;

namespace Cafe.Desktop;

/// <summary>Plays what <see cref="Audio"/> holds on the default device. Without one it does nothing, and no clip is ever made.</summary>
public sealed unsafe class Speakers : IDisposable
{
    private readonly SDL_AudioDeviceID device;
    private readonly ClipCache clips = new();
    private readonly List<Voice> voices = [];

    internal Speakers()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = 44100 };
        QuietAlsa.Hush();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format);
        if (device == 0)
            Log.Warning($"There is no audio device, so the game runs silent ({SDL_GetError()}).");
    }

    /// <inheritdoc cref="ClipCache.Prepare"/>
    public void Prepare(IEnumerable<AudioClip> all)
    {
        if (device != 0)
            clips.Prepare(all);
    }

    public void Dispose()
    {
        // The streams are destroyed while the audio subsystem is still running.
        voices.ForEach(voice => voice.Dispose());
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    internal void Update()
    {
        if (device == 0)
            return;

        _ = Audio.IsHeld ? SDL_PauseAudioDevice(device) : SDL_ResumeAudioDevice(device);
        for (var i = 0; i < Audio.Voices.Count; i++)
        {
            if (!HasVoice(Audio.Voices[i]))
                voices.Add(new(Audio.Voices[i], device));
        }

        // Runs backwards, so that RemoveAt does not shift a voice that is still to be visited.
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].Update(clips))
                continue;
            voices[i].Dispose();
            voices.RemoveAt(i);
        }

        // Comes after the voices, so that clips needed now are asked for first and Expect holds
        // back while they are made.
        if (Audio.Expected is { } expected)
            clips.Expect(expected);
        clips.DropIdle();
    }

    /// <summary>
    /// A source that was started again has a new play count, so it matches no older voice and gets
    /// another.
    /// </summary>
    private bool HasVoice(AudioSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Plays(source))
                return true;
        }

        return false;
    }
}
