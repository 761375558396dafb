using System.Buffers.Binary;
using System.Diagnostics;

namespace Tests;

/// <summary>A virtual screen with no window manager and a data folder of its own, on which to run <see cref="ProbeGame"/>.</summary>
public sealed class VirtualDesktop : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("desktop-");
    private readonly Dictionary<string, string> environment;
    private readonly List<Process> started = [];

    public VirtualDesktop()
    {
        environment = new()
        {
            ["XDG_DATA_HOME"] = Folder, ["XDG_PICTURES_DIR"] = Path.Combine(Folder, "pictures"), ["SDL_VIDEO_DRIVER"] = "x11",
            ["SDL_AUDIO_DRIVER"] = "none",
        };
        var screen = Start("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp", "-noreset", "-fbdir", Folder]);
        environment["DISPLAY"] = ":" + screen.NextLine();
    }

    public string Folder => folder.FullName;

    /// <summary>Looks now and then rather than all the time, so that a wait does not take the machine from the game it waits for.</summary>
    public static void WaitUntil(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < Child.Patience, "Still waiting.");
            Thread.Sleep(20);
        }
    }

    public Child Launch(params (string Name, string Value)[] variables) =>
        Start("dotnet", [typeof(ProbeGame).Assembly.Location], variables);

    /// <summary>Starts the Release game, which <c>./test.sh</c> builds beside the tests.</summary>
    public Child LaunchShipped(params (string Name, string Value)[] variables)
    {
        var game = Path.GetFullPath("../../Cafe.Desktop/release/Tamsivo.dll", AppContext.BaseDirectory);
        Assert.True(File.Exists(game), "Build the Release game first, or run ./test.sh.");
        return Start("dotnet", [game], variables);
    }

    public Child RunTools(params string[] arguments) => Start("dotnet", [typeof(Cafe.Tools.Shot).Assembly.Location, .. arguments]);

    /// <summary>Runs an <c>xdotool</c> command line to its end.</summary>
    public void Do(string command) => Assert.Equal(0, Start("xdotool", command.Split(' ')).WaitForExit());

    /// <summary>What the screen shows at a point from its top left, as <c>0xRRGGBB</c>.</summary>
    public uint PixelAt(int x, int y)
    {
        // The server keeps the screen in an XWD file: a header, a colour table, and then the rows.
        var dump = File.ReadAllBytes(Path.Combine(Folder, "Xvfb_screen0"));
        var (headerSize, rowSize, colorCount) = (Field(0), Field(12), Field(19));
        return BitConverter.ToUInt32(dump, headerSize + colorCount * 12 + y * rowSize + x * 4) & 0xFFFFFF;

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
    }

    /// <summary>Whether the screen shows, at that point, what is looked for there.</summary>
    public bool Shows(Sight sight) => sight.IsSeenIn(PixelAt(sight.X, sight.Y));

    public void Dispose()
    {
        // Asked, not killed, so that the screen frees its socket. A game that relaunched itself ends with its screen.
        foreach (var process in Enumerable.Reverse(started))
        {
            Child.Terminate(process);
            if (!process.WaitForExit(Child.Patience))
                process.Kill(entireProcessTree: true);
            process.Dispose();
        }

        folder.Delete(recursive: true);
    }

    private Child Start(string program, string[] arguments, params (string Name, string Value)[] variables)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment.Select(pair => (pair.Key, pair.Value)).Concat(variables))
            start.Environment[name] = value;
        started.Add(Process.Start(start)!);
        return new(started[^1]);
    }

    public sealed class Child(Process process)
    {
        /// <summary>Only a hang takes this long.</summary>
        public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

        private readonly Task<string> errors = process.StandardError.ReadToEndAsync();

        /// <summary>All of its standard error, once it has ended.</summary>
        public string Errors => errors.WaitAsync(Patience).Result;

        public static void Terminate(Process target)
        {
            if (!target.HasExited)
                Process.Start("sh", ["-c", $"kill -TERM {target.Id}"]).WaitForExit();
        }

        public void Terminate() => Terminate(process);

        public string NextLine() =>
            process.StandardOutput.ReadLineAsync().WaitAsync(Patience).Result ?? throw new EndOfStreamException($"It ended: {Errors}");

        public int WaitForExit() => process.WaitForExit(Patience) ? process.ExitCode : throw new TimeoutException("It is still running.");
    }
}
