using SDL;
using static SDL.SDL3;

namespace Cafe.Desktop;

/// <summary>One playing of a clip, as a stream that the device mixes. It is fed well ahead, so a slow frame is not heard.</summary>
internal sealed unsafe class Voice(AudioSource source, SDL_AudioDeviceID device) : IDisposable
{
    private const float SecondsAhead = 3;

    /// <summary>A sound whose samples come later than this skips what it has missed; a sooner one keeps its attack.</summary>
    private const float Patience = 0.25f;

    private readonly AudioClip clip = source.Clip!;
    private readonly int playCount = source.PlayCount;
    private readonly float from = source.Position;
    private SDL_AudioStream* stream;
    private short[] samples = [];
    private int cursor;
    private bool bound;
    private bool ringingOut;

    /// <summary>This is still what the source is playing, and not an earlier start of it.</summary>
    public bool Plays(AudioSource other) => other == source && other.PlayCount == playCount;

    /// <summary>Follows the source; false once there is no more to hear.</summary>
    public bool Update(ClipCache clips)
    {
        // The device runs a little behind the game, so a sound that has reached its end there is left to finish here.
        if (!Plays(source) || !(source.IsPlaying || (source.Paused && Audio.Voices.Contains(source))))
            return ringingOut && stream != null && SDL_GetAudioStreamAvailable(stream) > 0;

        ringingOut = !source.Loop && source.Position >= clip.Length;
        if (clips.SamplesOf(clip) is { Length: > 0 } ready && stream == null)
            Start(ready);
        if (stream == null)
            return true;

        SDL_SetAudioStreamGain(stream, Maths.Clamp01(source.Volume));
        SDL_SetAudioStreamFrequencyRatio(stream, Maths.Clamp(source.Pitch, 0.01f, 100));
        Feed();
        Bind(!source.Paused);
        return true;
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    private void Start(short[] ready)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_S16, channels = clip.Channels, freq = clip.SampleRate };
        stream = SDL_CreateAudioStream(&format, &format);
        samples = ready;
        var start = MathF.Abs(source.Position - from) < Patience ? from : source.Position;
        cursor = Math.Min((int)(start * clip.SampleRate) * clip.Channels, samples.Length);
    }

    private void Feed()
    {
        var second = clip.SampleRate * clip.Channels;
        while ((source.Loop || cursor < samples.Length) && SDL_GetAudioStreamQueued(stream) < SecondsAhead * second * sizeof(short))
        {
            cursor %= samples.Length;
            var count = Math.Min(second, samples.Length - cursor);
            fixed (short* next = &samples[cursor])
            {
                if (!SDL_PutAudioStreamData(stream, (nint)next, count * sizeof(short)))
                    return;
            }

            cursor += count;
            if (cursor == samples.Length && !source.Loop)
                SDL_FlushAudioStream(stream);
        }
    }

    private void Bind(bool heard)
    {
        if (heard == bound)
            return;
        bound = heard;
        if (heard)
            SDL_BindAudioStream(device, stream);
        else
            SDL_UnbindAudioStream(stream);
    }
}
