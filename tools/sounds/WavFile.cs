/*
 * Writes the header and then the samples in one forward pass, so both size fields are worked out
 * from the sample count beforehand.
 */
namespace Cafe.Tools;

/// <summary>Writes samples as a 16-bit PCM WAV file.</summary>
public static class WavFile
{
    private const short Pcm = 1;
    /// <summary>
    /// HeaderBytes counts the bytes between the RIFF size field and the first sample: 4 + 8 + 16 +
    /// 8.
    /// </summary>
    private const int FormatBytes = 16, HeaderBytes = 36;

    public static void Write(string path, ReadOnlySpan<float> samples, int channels, int sampleRate)
    {
        var dataBytes = samples.Length * sizeof(short);
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytes + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Pcm);
        writer.Write((short)channels);
        writer.Write(sampleRate);
        writer.Write(sampleRate * channels * sizeof(short));
        writer.Write((short)(channels * sizeof(short)));
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        // Clamping before scaling keeps loud samples within a short: 1.5 becomes 32767, and -1
        // becomes -32767.
        foreach (var sample in samples)
            writer.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
