using System.ComponentModel;
using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Cafe.Desktop;

/// <summary>The life of the process: one copy for a data folder, one window, and a clear word when that cannot be had.</summary>
public static unsafe class DesktopApp
{
    private const string Name = "Tamsivo";

#if DEBUG
    private const bool IsDebug = true;
#else
    private const bool IsDebug = false;
#endif

    private static readonly TimeSpan NoticeTime = TimeSpan.FromSeconds(4);

    /// <summary>Runs whatever <paramref name="launch"/> starts until it quits, and gives the exit code.</summary>
    public static int Run(string[] args, Action<DesktopHost> launch)
    {
        Footprint.Limit();
        try
        {
            if (RunOnce(Describe(args), launch))
                StartAgain();
            return 0;
        }
        catch (StartupException error)
        {
            Tell(error.Message);
            return 1;
        }
    }

    private static bool RunOnce(AppInfo info, Action<DesktopHost> launch)
    {
        using var signals = new QuitSignals();
        using var only = new InstanceLock(info);
        using var window = new Window(Name);
        using var log = new LogFile(info.DataFolder, chatty: IsDebug);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.Write(LogLevel.Error, $"{crash.ExceptionObject}");
        using var host = new DesktopHost(info, window, log, signals);
        if (signals.Heard)
            return false;
        launch(host);
        host.Run();
        return host.WantsRelaunch;
    }

    private static AppInfo Describe(string[] args)
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return new()
        {
            DataFolder = Path.Combine(home, Name),
            CacheFolder = Path.Combine(home, Name, "cache"),
            PicturesFolder = UserPictures.Find(),
            ProductName = Name,
            Identifier = Name.ToLowerInvariant(),
            Version = typeof(DesktopApp).Assembly.GetName().Version!.ToString(3),
            IsEditor = IsDebug,
            IsDevelopmentBuild = IsDebug,
            CommandLine = args,
            SystemLanguage = PreferredLanguage() ?? "en",
            MemoryMb = SDL_GetSystemRAM(),
            ProcessorCount = Environment.ProcessorCount,
        };
    }

    private static string? PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return language is { Length: 2 } ? language.ToLowerInvariant() : null;
    }

    private static void StartAgain()
    {
        // Under "dotnet Tamsivo.dll" the executable is the runtime, which needs to be told the assembly again.
        var viaRuntime = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet";
        try
        {
            Process.Start(Environment.ProcessPath!, Environment.GetCommandLineArgs().Skip(viaRuntime ? 0 : 1)).Dispose();
        }
        catch (Win32Exception error)
        {
            throw new StartupException($"{Name} could not start itself again: {error.Message}");
        }
    }

    /// <summary>Says it in the terminal and, for a player who did not come from one, in a box that does not wait for ever.</summary>
    private static void Tell(string message)
    {
        Console.Error.WriteLine(message);
        if (!Console.IsErrorRedirected)
            return;
        using var timeout = new Timer(_ => Environment.Exit(1), null, NoticeTime, Timeout.InfiniteTimeSpan);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, Name, message, null);
    }
}
