namespace Engine;

/// <summary>
/// A sound of known length whose samples are made on first need. A host without audio never makes them;
/// a host with audio makes them off the main thread, so <paramref name="render"/> must not touch the engine.
/// </summary>
public sealed class AudioClip(string name, float length, Func<float[]> render, int channels = 1, int sampleRate = 44100)
{
    public string Name => name;

    /// <summary>Seconds at pitch 1.</summary>
    public float Length => length;

    public int Channels => channels;

    public int SampleRate => sampleRate;

    /// <summary>Makes the interleaved samples, each in -1..1. Slow, and the result is not kept here.</summary>
    public float[] Render() => render();

    public override string ToString() => name;
}
