using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text.RegularExpressions;
using Cafe.Desktop;

namespace Tests;

/// <summary>
/// A systemd user manager of our own, as a desktop session has one, with its own runtime folder and a notify-send on the
/// PATH of its commands that writes down what it was asked to show. The manager runs in a mount namespace in which
/// the machine looks booted with systemd, whatever really started it; that needs root.
/// </summary>
[SupportedOSPlatform("linux")]
public sealed partial class UserSystemd : IDisposable
{
    private const string Manager = "/usr/lib/systemd/systemd";

    // The manager must believe that the machine was booted with systemd, and nobody outside need believe it too.
    private const string InOwnNamespace =
        "mount -t tmpfs tmpfs /run/systemd && mkdir /run/systemd/system && exec \"$0\" --user";

    private const string NotifySend = """
        #!/bin/sh
        printf '%s\n' "$@" >> "$0.calls"
        echo >> "$0.calls"
        """;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("systemd-");
    private readonly Process manager;
    private readonly CommandQueue queue = new();

    public UserSystemd()
    {
        Directory.CreateDirectory(RuntimeFolder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        Directory.CreateDirectory(Bin);
        File.WriteAllText(Path.Combine(Bin, "notify-send"), NotifySend.ReplaceLineEndings("\n") + "\n");
        File.SetUnixFileMode(Path.Combine(Bin, "notify-send"), (UnixFileMode)0b111_101_101);

        // By default a timer may come up to a minute late, to share its wake-up with others; a test would wait for it.
        var config = Directory.CreateDirectory(Path.Combine(folder.FullName, "config", "systemd")).FullName;
        File.WriteAllText(Path.Combine(config, "user.conf"), "[Manager]\nDefaultTimerAccuracySec=1s\n");

        var start = new ProcessStartInfo("unshare", ["--mount", "--propagation", "private", "--", "sh", "-c", InOwnNamespace, Manager])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["HOME"] = folder.FullName;
        start.Environment["XDG_CONFIG_HOME"] = Path.GetDirectoryName(config);
        start.Environment["XDG_RUNTIME_DIR"] = RuntimeFolder;
        manager = Process.Start(start)!;
        var errors = manager.StandardError.ReadToEndAsync();

        var socket = Path.Combine(RuntimeFolder, "systemd", "private");
        if (!SpinWait.SpinUntil(() => File.Exists(socket) || manager.HasExited, VirtualDesktop.Child.Patience) || manager.HasExited)
        {
            Dispose();
            Assert.Fail($"The user manager did not start: {errors.Result}");
        }
    }

    /// <summary>Null where a manager of our own can be started; otherwise why not.</summary>
    public static string? Unavailable { get; } = WhyUnavailable();

    /// <summary>Its <c>XDG_RUNTIME_DIR</c>.</summary>
    public string RuntimeFolder => Path.Combine(folder.FullName, "runtime");

    /// <summary>What a program of this session has: its runtime folder, and the notify-send that writes down.</summary>
    public (string Name, string Value)[] Variables =>
        [("XDG_RUNTIME_DIR", RuntimeFolder), ("PATH", Bin + Path.PathSeparator + Environment.GetEnvironmentVariable("PATH"))];

    /// <summary>The real queue of commands, whose commands run in this session.</summary>
    public ICommandRunner Commands => new InSession(queue, [.. Variables.Select(pair => $"{pair.Name}={pair.Value}")]);

    /// <summary>The arguments of every notify-send that has run, in order.</summary>
    public IReadOnlyList<string[]> Notified
    {
        get
        {
            var calls = Path.Combine(Bin, "notify-send.calls");
            var text = File.Exists(calls) ? File.ReadAllText(calls) : "";
            return [.. text.Split("\n\n", StringSplitOptions.RemoveEmptyEntries).Select(call => call.Split('\n'))];
        }
    }

    /// <summary>Each of the game's timers as its unit and when it is due, and the command line that it will run.</summary>
    public IReadOnlyList<(string Unit, string Due, string Command)> Timers
    {
        get
        {
            var units = Systemctl("list-timers", "--all", "--plain", "--no-legend", "tamsivo-reminder-*")
                .Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => TimerUnit().Match(line).Value)
                .Order();
            return
            [
                .. units.Select(unit =>
                {
                    var due = Systemctl("show", "--value", "--property=TimersCalendar", unit);
                    var command = Systemctl("show", "--value", "--property=ExecStart", unit.Replace(".timer", ".service"));
                    return (unit, OnCalendar().Match(due).Groups[1].Value, Argv().Match(command).Groups[1].Value);
                }),
            ];
        }
    }

    public void Dispose()
    {
        queue.Dispose();
        VirtualDesktop.Child.Terminate(manager);
        if (!manager.WaitForExit(VirtualDesktop.Child.Patience))
            manager.Kill(entireProcessTree: true);
        manager.Dispose();
        folder.Delete(recursive: true);
    }

    private string Bin => Path.Combine(folder.FullName, "bin");

    private string Systemctl(params string[] arguments)
    {
        var start = new ProcessStartInfo("systemctl", ["--user", .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in Variables)
            start.Environment[name] = value;
        using var process = Process.Start(start)!;
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        Assert.True(process.WaitForExit(VirtualDesktop.Child.Patience), "systemctl is still running.");
        Assert.True(process.ExitCode == 0, $"systemctl {string.Join(' ', arguments)}: {errors.Result}");
        return output.Result.Trim();
    }

    private static string? WhyUnavailable()
    {
        if (!File.Exists(Manager))
            return "systemd is not installed.";
        if (!Environment.IsPrivilegedProcess)
            return "Only root can give a user manager a mount namespace of its own.";
        try
        {
            using var probe = Process.Start(new ProcessStartInfo("unshare", ["--mount", "true"]) { RedirectStandardError = true })!;
            var allowed = probe.WaitForExit(VirtualDesktop.Child.Patience) && probe.ExitCode == 0;
            return allowed ? null : "This machine allows no mount namespace.";
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return "unshare is not installed.";
        }
    }

    [GeneratedRegex(@"tamsivo-reminder-\d+\.timer")]
    private static partial Regex TimerUnit();

    [GeneratedRegex(@"OnCalendar=(.*?) ;")]
    private static partial Regex OnCalendar();

    [GeneratedRegex(@"argv\[\]=(.*?) ;")]
    private static partial Regex Argv();

    private sealed class InSession(CommandQueue queue, string[] variables) : ICommandRunner
    {
        public void Start(string program, params string[] arguments) => queue.Start("env", [.. variables, program, .. arguments]);
    }
}

/// <summary>A test that needs a <see cref="UserSystemd"/>, passed over with the reason where none can be had.</summary>
public sealed class UserSystemdFactAttribute : FactAttribute
{
    public UserSystemdFactAttribute() => Skip = OperatingSystem.IsLinux() ? UserSystemd.Unavailable : "systemd is only on Linux.";
}
