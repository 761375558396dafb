/*
 * Runs the benchmark in two stages that fill one BenchReport: first the scene in this process,
 * then the real executable. Both use the data folder that RealGame owns, so it is created first
 * and disposed of last.
 */
using System.CommandLine;
using System.Text.Json;
using Cafe.Desktop;

namespace Cafe.Tools;

/// <summary>Measures the busiest scene and the real executable, and prints one line of JSON.</summary>
public sealed class BenchCommand : Command
{
    public BenchCommand() : base("bench", "Measure the busiest scene and the start-up in Release, and print one line of JSON.")
    {
        var game = new Option<FileInfo>("--game") { Description = "The game's assembly.", Required = true, Hidden = true };
        var days = new Option<int>("--days") { Description = "How many days to draw.", DefaultValueFactory = _ => 1 };
        Options.Add(game);
        Options.Add(days);
        // At least one day is played, because the allocation figure is divided by the frames of
        // those days.
        SetAction(parsed => Run(parsed.GetRequiredValue(game), Math.Max(parsed.GetValue(days), 1)));
    }

    private static void Run(FileInfo assembly, int days)
    {
        using var real = new RealGame(assembly);
        var report = new BenchReport();
        Vector2 playButton;
        using (var window = new Window("Bench"))
        using (var scene = new SceneBench(window, real.DataFolder))
        {
            scene.Measure(report, days);
            // Read while the scene is still alive; the real game's window is later clicked at this
            // point.
            playButton = scene.PlayButton;
        }

        // On the save that the scene left behind, with everything bought.
        real.Measure(report, playButton);
        Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
    }
}
