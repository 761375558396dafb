/*
 * Renders each clip in the library in turn, saves it through WavFile and prints one table row
 * measured from the same samples.
 */
using System.CommandLine;
using System.Diagnostics;
using Cafe.Content;

namespace Cafe.Tools;

/// <summary>Writes every clip as a WAV file and lists its levels and the time it took to make.</summary>
public sealed class SoundsCommand : Command
{
    public SoundsCommand() : base("sounds", "Write every sound and tune as a WAV file.")
    {
        var folder = new Argument<DirectoryInfo>("dir") { Description = "Where the files go." };
        Arguments.Add(folder);
        SetAction(parsed => Export(parsed.GetRequiredValue(folder)));
    }

    private static void Export(DirectoryInfo folder)
    {
        folder.Create();
        Console.WriteLine($"{"clip",-16}{"seconds",8}{"peak dB",9}{"RMS dB",8}{"made in",10}");
        foreach (var clip in SoundLibrary.All)
        {
            // The watch is read before the file is written, so the time covers rendering alone.
            var watch = Stopwatch.StartNew();
            var samples = clip.Render();
            var milliseconds = watch.ElapsedMilliseconds;
            WavFile.Write(Path.Combine(folder.FullName, $"{clip.Name}.wav"), samples, clip.Channels, clip.SampleRate);

            // Decibels relative to an amplitude of 1: a peak of 0.5 prints as -6.0, and silence
            // gives negative infinity.
            var peak = 20 * MathF.Log10(samples.Max(MathF.Abs));
            // The factor is 10, not 20, because the mean square is already a power; no square root
            // is needed.
            var rms = 10 * MathF.Log10(samples.Average(sample => sample * sample));
            Console.WriteLine($"{clip.Name,-16}{clip.Length,8:F2}{peak,9:F1}{rms,8:F1}{milliseconds,7} ms");
        }
    }
}
