using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using static Cafe.IAnalyticsSdk;

namespace Cafe.Desktop;

/// <summary>
/// Appends analytics events to a file, one JSON object a line. Nothing leaves the machine. The lines are written away from the
/// game's thread, so that a slow disk never holds a frame, and only to a plain file. A disk that holds them for good holds no
/// more than <see cref="MostWaiting"/>: later lines are dropped, and their count is written in their place once it lets go.
/// </summary>
public sealed class AnalyticsFile : IAnalyticsSdk, IDisposable
{
    public const string FileName = "analytics.jsonl";

    /// <summary>The lines that may wait for the disk at once; a day makes a few hundred.</summary>
    public const int MostWaiting = 1000;

    private const string Tag = "Analytics";

    /// <summary>How long the end of the game waits for the last lines.</summary>
    private static readonly TimeSpan EndWait = TimeSpan.FromSeconds(2);

    private static readonly JsonSerializerOptions Format = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.SnakeCaseLower) },
    };

    private readonly string path;
    private readonly Disk disk;
    private readonly SynchronizationContext? game = SynchronizationContext.Current;
    private readonly EventHandler atExit;
    private string? lastFailure;
    private int waiting;
    private int dropped;
    private bool toldOfDrops;

    public AnalyticsFile(string path, Disk? disk = null)
    {
        (this.path, this.disk) = (path, disk ?? App.Disk);

        // For an end that takes the game down without disposing it.
        atExit = (_, _) => WaitForTheLines();
        AppDomain.CurrentDomain.ProcessExit += atExit;
    }

    public bool SubmissionEnabled { private get; set; }

    public IReadOnlyDictionary<string, string>? GlobalFields { private get; set; }

    /// <summary>Done once every line so far has been appended, or refused.</summary>
    public Task Written { get; private set; } = Task.CompletedTask;

    // A file needs nothing declared.
    public void Initialize(IReadOnlyList<string> currencies, IReadOnlyList<string> itemTypes) { }

    public void Progression(Status status, string day, int? score, IReadOnlyDictionary<string, object>? fields) =>
        Append("progression", new { status, day, score, fields });

    public void Resource(Flow flow, string currency, int amount, string itemType, string itemId) =>
        Append("resource", new { flow, currency, amount, itemType, itemId });

    public void RewardedVideo(AdAction action, string network, string placement) =>
        Append("ad", new { action, type = "rewarded_video", network, placement });

    public void Design(string id, float? value, IReadOnlyDictionary<string, object> fields) => Append("design", new { id, value, fields });

    public void Dispose()
    {
        AppDomain.CurrentDomain.ProcessExit -= atExit;
        WaitForTheLines();
    }

    /// <summary>
    /// What the last frames said, the day's takings among it, reaches the file before the game ends, unless the disk holds it
    /// too long.
    /// </summary>
    private void WaitForTheLines() => SpinWait.SpinUntil(() => Written.IsCompleted, EndWait);

    private void Append(string kind, object details)
    {
        if (!SubmissionEnabled)
            return;
        if (Volatile.Read(ref waiting) >= MostWaiting)
        {
            Drop();
            return;
        }

        // Written as it is now, and one line after another. The lines dropped before it are counted just before it.
        var text = Line(kind, details);
        if (dropped > 0)
            (text, dropped) = (Line("dropped", new { lines = dropped }) + text, 0);
        var lines = Encoding.UTF8.GetBytes(text);
        Interlocked.Increment(ref waiting);
        Written = Written.ContinueWith(_ => Write(lines), TaskScheduler.Default);
    }

    private string Line(string kind, object details) =>
        JsonSerializer.Serialize(new { time = Time.UtcNow, kind, details, user = GlobalFields }, Format) + "\n";

    private void Drop()
    {
        dropped++;
        if (toldOfDrops)
            return;
        toldOfDrops = true;
        Log.Warning($"{FileName}: the disk has not taken the last {MostWaiting} lines yet, so later ones are dropped and counted.");
    }

    private void Write(byte[] lines)
    {
        try
        {
            disk.Append(path, lines);
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            if (game == null)
                Refused(error.Message);
            else
                game.Post(_ => Refused(error.Message), null);
        }
        finally
        {
            Interlocked.Decrement(ref waiting);
        }
    }

    /// <summary>Said on the game's thread, once for each cause.</summary>
    private void Refused(string message)
    {
        if (message != lastFailure)
            ZorvelLog.Error(Tag, $"An event could not be added to {FileName}: {message}");
        lastFailure = message;
    }
}
