using System.Diagnostics;

namespace Cafe.Tools;

/// <summary>The executable that players run, watched from outside: by its log, its window and the system's figures for it.</summary>
internal sealed class RealGame(FileInfo assembly) : IDisposable
{
    private const int Launches = 3;
    private const string GameWindow = "search --name ^Tamsivo$";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan PlayTime = TimeSpan.FromSeconds(25);
    private static readonly TimeSpan HiddenTime = TimeSpan.FromSeconds(4);

    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("bench-");
    private Process? process;

    public string DataFolder => home.CreateSubdirectory("Tamsivo").FullName;

    /// <param name="playButton">In pixels from the window's top left.</param>
    public void Measure(BenchReport report, Vector2 playButton)
    {
        report.StartMs = BenchReport.Median(Enumerable.Range(0, Launches).Select(_ => Launch()));

        Xdotool($"{GameWindow} mousemove --window %1 {playButton.X:0} {playButton.Y:0} click 1");
        Thread.Sleep(PlayTime);
        process!.Refresh();
        (report.RssMb, report.PeakRssMb) = (process.WorkingSet64 >> 20, process.PeakWorkingSet64 >> 20);

        Xdotool($"{GameWindow} windowunmap");
        Thread.Sleep(HiddenTime);
        var before = process.TotalProcessorTime;
        Thread.Sleep(HiddenTime);
        process.Refresh();
        report.HiddenCpuPercent = Math.Round((process.TotalProcessorTime - before) / HiddenTime * 100, 1);
    }

    public void Dispose()
    {
        Stop();
        home.Delete(recursive: true);
    }

    private static void Xdotool(string command)
    {
        using var tool = Process.Start("xdotool", command.Split(' '));
        tool.WaitForExit();
        if (tool.ExitCode != 0)
            throw new InvalidOperationException($"'xdotool {command}' failed.");
    }

    /// <summary>Starts the game anew, and gives the milliseconds until it was ready.</summary>
    private double Launch()
    {
        Stop();
        var log = Path.Combine(DataFolder, "game.log");
        File.Delete(log);

        // The dummy driver takes sound as a real one would, so that making it is part of what is measured.
        var start = new ProcessStartInfo("dotnet", [assembly.FullName])
        {
            Environment =
            {
                ["XDG_DATA_HOME"] = home.FullName,
                ["XDG_PICTURES_DIR"] = Path.Combine(home.FullName, "pictures"),
                ["SDL_AUDIO_DRIVER"] = "dummy",
            },
        };
        var watch = Stopwatch.StartNew();
        process = Process.Start(start)!;
        while (!File.Exists(log) || !File.ReadAllText(log).Contains(BootSceneFlow.ReadyLine))
        {
            if (process.HasExited || watch.Elapsed > Patience)
                throw new InvalidOperationException("The game did not reach its menu.");
            Thread.Sleep(5);
        }

        return watch.Elapsed.TotalMilliseconds;
    }

    private void Stop()
    {
        process?.Kill();
        process?.WaitForExit();
        process?.Dispose();
        process = null;
    }
}
