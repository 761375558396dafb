namespace Zorvel;

/// <summary>The framework's tagged log. Release builds write only errors, unless compiled with <c>ZORVEL_LOGS</c>.</summary>
public static class ZorvelLog
{
#if ZORVEL_LOGS
    private static bool IsChatty => true;
#else
    private static bool IsChatty => ZorvelRuntime.IsDevelopment;
#endif

    public static void Info(string tag, string message)
    {
        if (IsChatty)
            Log.Info(Line(tag, message));
    }

    public static void Warn(string tag, string message)
    {
        if (IsChatty)
            Log.Warning(Line(tag, message));
    }

    public static void Error(string tag, string message) => Log.Error(Line(tag, message));

    private static string Line(string tag, string message) => $"<b>[{tag}]</b> {message}";
}
