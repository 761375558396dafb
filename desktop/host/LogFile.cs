namespace Cafe.Desktop;

/// <summary>This run's log, kept beside the last run's. Trouble is echoed to the terminal, and in a chatty build everything is.</summary>
internal sealed class LogFile : IDisposable
{
    /// <summary>A fault that strikes every frame must not fill the disk.</summary>
    private const int MostCharacters = 4_000_000;

    private readonly Lock gate = new();
    private readonly bool chatty;
    private StreamWriter? writer;
    private string? last;
    private long written;

    public LogFile(string folder, bool chatty)
    {
        this.chatty = chatty;
        var path = Path.Combine(folder, "game.log");
        Try(() =>
        {
            if (File.Exists(path))
                File.Move(path, Path.Combine(folder, "game.previous.log"), overwrite: true);

            // Unbuffered, so that a crash loses no line and closing cannot fail.
            writer = new(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0)) { AutoFlush = true };
        });
    }

    public void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            if (written > MostCharacters || (level == LogLevel.Error && message == last))
                return;

            var line = $"{DateTime.Now:HH:mm:ss.fff} {level,-7} {message}";
            (last, written) = (message, written + line.Length);
            Try(() => writer?.WriteLine(line));
            if (chatty || level != LogLevel.Info)
                Console.Error.WriteLine(line);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            writer?.Dispose();
            writer = null;
        }
    }

    private void Try(Action write)
    {
        try
        {
            write();
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            writer = null;
            Console.Error.WriteLine($"The log cannot be written: {error.Message}");
        }
    }
}
