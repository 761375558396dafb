/*
 * Tests how QualityGovernor trades quality for speed, on a headless host whose fixed frame time
 * stands for a fast or slow machine. The governor changes the global Graphics.Settings and
 * App.TargetFrameRate and keeps its level in the preferences, so the tests read its decisions
 * there. Boot creates the host before the governor, which then acts as the host runs.
 */
using Cafe;

namespace Tests;

public sealed class QualityGovernorTests
{
    private const float Slow = 1 / 45f;

    [Fact]
    public void Slow_frames_step_down_once_every_seven_seconds_to_the_cheapest_level()
    {
        using var host = Boot(Slow);
        // Half a second's offset puts each check at 6.5, 13.5, 20.5 seconds and so on, shortly
        // before the next step is due.
        host.Run(0.5f);
        (float Scale, int Samples, float Shadows, int Rate)[] levels =
        [
            (1, 4, 22, 60), (0.85f, 4, 22, 60), (0.85f, 1, 22, 60), (0.85f, 1, 0, 60), (0.7f, 1, 0, 60),
            (0.7f, 1, 0, 30), (0.7f, 1, 0, 30),
        ];

        foreach (var (step, expected) in levels.Index())
        {
            host.Run(6);
            var (_, scale, samples, shadows) = Graphics.Settings;
            Assert.Equal(expected, (scale, samples, shadows, App.TargetFrameRate));
            // The seventh round finds level 5 again, as there is nothing cheaper to step to.
            Assert.Equal(Math.Min(step, 5), App.Preferences.GetInt(QualityGovernor.LevelKey));
            host.Run(1);
        }

        Assert.Equal(45, QualityGovernor.TakeAverage(), 0.1f);
        // Taking the average also resets it, so a second call without new frames gives 0.
        Assert.Equal(0, QualityGovernor.TakeAverage());
    }

    [Fact]
    public void Good_frames_hitches_the_background_and_fresh_scenes_never_step_down()
    {
        using var host = Boot(1 / 60f);
        for (var i = 0; i < 20; i++)
        {
            host.Run(1);
            // If such hitches counted, each round would average 61 frames in 1.9 seconds, about 32
            // a second, instead of the 60 expected below.
            host.Step(0.9f);
        }

        host.FrameTime = 0.2f;
        host.Loop.SetPaused(true);
        host.Run(20);
        Assert.Equal(60, QualityGovernor.TakeAverage(), 0.1f);

        host.Loop.SetPaused(false);
        host.Run(6);
        // Six slow seconds on either side of the new scene make twelve, but neither stretch
        // reaches seven by itself.
        Scenes.Open("Next", new("Next"));
        host.Run(6);
        Assert.Equal(0, QualityGovernor.Level);
    }

    [Fact]
    public void Every_launch_gives_one_more_step_back()
    {
        var folder = Directory.CreateTempSubdirectory();
        using (var first = Boot(Slow, folder.FullName))
            first.RunUntil(() => QualityGovernor.Level == 3);

        foreach (var expected in new[] { 2, 1, 0, 0 })
        {
            using var later = Boot(Slow, folder.FullName);
            // Each boot lowers the saved level by one and stops at 0; the shared folder carries it
            // from host to host.
            Assert.Equal(expected, QualityGovernor.Level);
        }

        folder.Delete(recursive: true);
    }

    [Fact]
    public void Takes_over_settings_installed_later_and_hands_them_back()
    {
        using var host = Boot(Slow);
        QualityGovernor.Force(9);
        var low = Graphics.Settings = new("Tiny", 0.5f, 2, 10);
        host.Step();
        // The installed scale of 0.5 stays, being below the cheapest level's own 0.7. Forcing a
        // level does not save it, as the next check shows.
        Assert.Equal(new("Tiny (governed)", 0.5f, 1, 0), Graphics.Settings);
        Assert.Equal(0, App.Preferences.GetInt(QualityGovernor.LevelKey));

        QualityGovernor.Force(0);
        Assert.Equal((2, 60), (Graphics.Settings.Samples, App.TargetFrameRate));

        Scenes.FindAll<QualityGovernor>().Single().Destroy();
        host.Step();
        Assert.Same(low, Graphics.Settings);
    }

    [Theory]
    [InlineData("-other", false)]
    [InlineData("-governor", true)]
    public void In_the_editor_it_runs_only_when_asked(string argument, bool runs)
    {
        using var host = new HeadlessHost(new() { Describe = info => info with { IsEditor = true, CommandLine = [argument] } });
        QualityGovernor.Boot();
        host.Step();

        // An average above 0 shows that a governor was there to count the frame.
        Assert.Equal(runs, QualityGovernor.TakeAverage() > 0);
    }

    private static HeadlessHost Boot(float frameTime, string? folder = null)
    {
        var host = new HeadlessHost(new() { FrameTime = frameTime, DataFolder = folder });
        QualityGovernor.Boot();
        return host;
    }
}
