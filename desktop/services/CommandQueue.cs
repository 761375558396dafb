using System.ComponentModel;
using System.Diagnostics;

namespace Cafe.Desktop;

/// <summary>Runs commands one after another off the main thread. One that fails or hangs is passed over.</summary>
public sealed class CommandQueue : ICommandRunner, IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    private Task last = Task.CompletedTask;

    public static bool IsInstalled(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Any(folder => File.Exists(Path.Combine(folder, program)));

    public void Start(string program, params string[] arguments) =>
        last = last.ContinueWith(_ => Run(program, arguments), TaskScheduler.Default);

    /// <summary>Lets the commands that quitting started come to their end.</summary>
    public void Dispose() => last.Wait(Patience);

    private static void Run(string program, string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true });
            if (process?.WaitForExit(Patience) == false)
                process.Kill();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"{program} could not be run: {error.Message}");
        }
    }
}
