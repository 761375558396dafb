namespace Engine;

/// <summary>The engine's log. The host decides where the lines go.</summary>
public static class Log
{
    public static void Info(string message) => App.Host.Write(LogLevel.Info, message);

    public static void Warning(string message) => App.Host.Write(LogLevel.Warning, message);

    public static void Error(string message) => App.Host.Write(LogLevel.Error, message);

    public static void Exception(Exception error, object? context = null) => Error(context == null ? $"{error}" : $"{context}: {error}");

    /// <summary>Runs a callback whose failure must not stop the frame; false when it threw.</summary>
    public static bool Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
            return true;
        }
        catch (Exception error)
        {
            Exception(error);
            return false;
        }
    }
}
