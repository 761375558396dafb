/*
 * Renders the clips of the sound library and measures the samples for length, loudness, offset and
 * clicks at the ends. Clips that repeat must join end to start, which AssertSeamless measures,
 * while the others must begin and end near silence.
 */
using Cafe.Content;

namespace Tests;

public class SoundLibraryTests
{
    public static TheoryData<string> Names => [.. SoundLibrary.All.Select(clip => clip.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_clip_is_audible_unclipped_and_free_of_clicks(string name)
    {
        var clip = SoundLibrary.All.Single(clip => clip.Name == name);
        var isTune = name.StartsWith("Tune");

        var samples = clip.Render();

        // Samples of all channels lie interleaved: 88200 of them in 2 channels at 44100 a second
        // last 1 second.
        Assert.Equal(clip.Length, (double)samples.Length / clip.Channels / clip.SampleRate, tolerance: 0.0001);
        Assert.True(samples.All(float.IsFinite));
        Assert.InRange(samples.Max(MathF.Abs), 0.2f, 0.9f);
        Assert.InRange(samples.Average(), -0.005f, 0.005f);
        Assert.True(!isTune || clip.Length >= 30);
        // In stereo, the two samples at either end are the left and right of one frame, so both
        // channels are checked.
        if (isTune || name.EndsWith("Loop") || name == nameof(Cues.Ambience))
            AssertSeamless(samples, clip.Channels);
        else
            Assert.All([samples[0], samples[1], samples[^2], samples[^1]], edge => Assert.InRange(edge, -0.005f, 0.005f));
    }

    [Fact]
    public void Takes_differ_but_each_comes_out_the_same_every_time()
    {
        var takes = Cues.Ice.Clips;

        Assert.Equal(takes[0].Render(), takes[0].Render());
        Assert.NotEqual(takes[0].Render(), takes[1].Render());
    }

    /// <summary>The wave bends no more sharply across the seam than just beside it, and does not drop out there.</summary>
    private static void AssertSeamless(float[] samples, int channels)
    {
        const int Reach = 200;
        for (var channel = 0; channel < channels; channel++)
        {
            // Wraps round the clip, so frame -1 is the last one. The length is added because %
            // keeps the sign of a negative number.
            float At(int frame) => samples[(frame * channels + channel + samples.Length) % samples.Length];
            // The second difference: 0 on a straight line and large at a jump or a kink, which is
            // heard as a click.
            float Bend(int frame) => MathF.Abs(At(frame - 1) - 2 * At(frame) + At(frame + 1));

            // Takes frames 1 to 200 and -2 to -201, leaving out -1 and 0, whose bends reach across
            // the seam.
            var beside = Enumerable.Range(1, Reach).Max(frame => MathF.Max(Bend(frame), Bend(-1 - frame)));
            Assert.InRange(MathF.Max(Bend(-1), Bend(0)), 0, beside * 1.2f);
            Assert.True(Enumerable.Range(-Reach, Reach).Max(frame => MathF.Abs(At(frame))) > 0.003f);
            Assert.True(Enumerable.Range(0, Reach).Max(frame => MathF.Abs(At(frame))) > 0.003f);
        }
    }
}
