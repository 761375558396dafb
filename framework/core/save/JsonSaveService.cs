using System.Text.Json.Nodes;

namespace Zorvel;

/// <summary>Keeps the save as one JSON file, written through a temporary file and with one backup to fall back on.</summary>
public sealed class JsonSaveService : ISaveService, IBootTask, ILateTickable, IDisposable
{
    private const string Tag = "Save";
    private const float FlushInterval = 0.5f;

    /// <summary>A disk that has refused a write is asked again after this long, not every frame.</summary>
    public const float RetryInterval = 2;

    private readonly AppLifecycle lifecycle;
    private readonly OrderedDictionary<string, object> live = [];

    // Files that could not be read, perhaps only for the moment. The next write sets them aside rather than rotate them away.
    private readonly List<string> unreadable = [];
    private JsonObject sections = [];
    private bool dirty;
    private bool isSealed;
    private float nextWriteTime = float.NegativeInfinity;
    private string? lastFailure;
    private string? lastFolderFailure;

    private static Disk Disk => App.Disk;

    public JsonSaveService(AppLifecycle lifecycle)
    {
        this.lifecycle = lifecycle;
        lifecycle.Paused += OnPaused;
        lifecycle.Quitting += SaveChanges;
    }

    public static string SaveFilePath => Path.Combine(App.Info.DataFolder, "save.json");

    public static string BackupFilePath => SaveFilePath + ".bak";

    public bool IsLoaded { get; private set; }

    public bool IsFirstSession { get; private set; }

    public bool IsFailing => lastFailure != null;

    public string? InTheWay { get; private set; }

    public event Action? FailingChanged;

    public int BootOrder => BootStage.Save;

    private static string TemporaryFilePath => SaveFilePath + ".tmp";

    public Task BootAsync(CancellationToken ct)
    {
        EnsureLoaded();
        return Task.CompletedTask;
    }

    /// <summary>The sections of a save file's bytes as a start would load them, or none when it would refuse the file.</summary>
    public static JsonObject? ReadSections(ReadOnlySpan<byte> file)
    {
        try
        {
            return SaveFormat.ReadFile(file);
        }
        catch (Exception)
        {
            return null;
        }
    }

    /// <summary>
    /// Whether a start would load a file with these sections rather than fall back on a backup with those: a file that holds no
    /// section has lost them, where its backup holds some.
    /// </summary>
    public static bool WouldLoad(JsonObject? file, JsonObject? backup) =>
        file is { Count: > 0 } || (file != null && backup is not { Count: > 0 });

    public T Get<T>(string key) where T : class, new()
    {
        EnsureLoaded();
        if (!live.TryGetValue(key, out var record))
            live[key] = record = ReadSection<T>(key) ?? new T();
        return record as T
            ?? throw new InvalidOperationException($"Save section '{key}' is a {record.GetType().Name}, not a {typeof(T).Name}.");
    }

    public bool Has(string key)
    {
        EnsureLoaded();
        return live.ContainsKey(key) || sections.ContainsKey(key);
    }

    public void Remove(string key)
    {
        EnsureLoaded();
        live.Remove(key);
        sections.Remove(key);
        MarkDirty();
    }

    public void MarkDirty() => dirty = true;

    public void SaveNow()
    {
        if (!IsLoaded || isSealed)
            return;

        var wasFailing = IsFailing;
        try
        {
            Write();
            (dirty, nextWriteTime, lastFailure) = (false, Time.Unscaled + FlushInterval, null);
        }
        catch (Exception error)
        {
            // A failed write is tried again after a pause; one line for each cause is enough.
            if (error.Message != lastFailure)
                ZorvelLog.Error(Tag, $"Write failed: {error}");
            (nextWriteTime, lastFailure) = (Time.Unscaled + RetryInterval, error.Message);
        }

        if (IsFailing != wasFailing)
            FailingChanged?.Invoke();
    }

    public void SaveChanges()
    {
        if (dirty)
            SaveNow();
    }

    public void Seal()
    {
        SaveChanges();
        isSealed = true;
    }

    public void DeleteAll()
    {
        EnsureLoaded();
        live.Clear();
        sections.Clear();
        unreadable.Clear();
        (dirty, IsFirstSession) = (false, true);
        Delete(SaveFilePath);
        Delete(TemporaryFilePath);
        Delete(BackupFilePath);
    }

    public void LateTick()
    {
        if (Time.Unscaled >= nextWriteTime)
            SaveChanges();
    }

    public void Dispose()
    {
        lifecycle.Paused -= OnPaused;
        lifecycle.Quitting -= SaveChanges;
        SaveChanges();
    }

    private static void Delete(string path)
    {
        try
        {
            if (Disk.Exists(path))
                Disk.Delete(path);
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            ZorvelLog.Error(Tag, $"Could not delete {path}: {error.Message}");
        }
    }

    private void OnPaused(bool paused)
    {
        if (paused)
            SaveChanges();
    }

    private void EnsureLoaded()
    {
        if (IsLoaded)
            return;
        IsFirstSession = !Disk.Exists(SaveFilePath) && !Disk.Exists(BackupFilePath);
        var saved = ReadFile(SaveFilePath);

        // A save that holds no section, where its backup holds some, has lost them; it is kept aside like a damaged one.
        if (saved is not { Count: > 0 } && ReadFile(BackupFilePath) is { } backup && !WouldLoad(saved, backup))
        {
            if (saved != null)
            {
                ZorvelLog.Error(Tag, $"Could not read {Path.GetFileName(SaveFilePath)}: it holds no section, where its backup does.");
                unreadable.Add(SaveFilePath);
            }

            saved = backup;
        }

        sections = saved ?? [];
        IsLoaded = true;
    }

    private JsonObject? ReadFile(string path)
    {
        try
        {
            return Disk.Exists(path) ? SaveFormat.ReadFile(Disk.Read(path)) : null;
        }
        catch (Exception error)
        {
            ZorvelLog.Error(Tag, $"Could not read {Path.GetFileName(path)}: {error.Message}");
            unreadable.Add(path);
            return null;
        }
    }

    private T? ReadSection<T>(string key) where T : class
    {
        try
        {
            return SaveFormat.ReadSection<T>(sections[key]);
        }
        catch (Exception error)
        {
            ZorvelLog.Error(Tag, $"Section '{key}' could not be read as {typeof(T).Name}, starting it fresh. {error.Message}");

            // What is still legible in it stays in the file, under a key that nobody owns.
            sections[Files.AsideName(key, sections.ContainsKey)] = sections[key]?.DeepClone();
            return null;
        }
    }

    /// <summary>
    /// Puts the new save in place through a fresh temporary file, keeping the one before as the backup. Every step either
    /// happens or not, so a crash between two of them leaves the newest save whole under one of the names, or at worst the one
    /// before it. Nothing that a failed or interrupted write left behind can turn a later one into a no-op.
    /// </summary>
    private void Write()
    {
        foreach (var (key, record) in live)
            sections[key] = SaveFormat.WriteSection(record);

        // A folder under one of the save's names would refuse every write for good. It is moved aside, whole, with whatever
        // it holds; one that will not move is named to the player. A pipe or a device is the player's too, and is moved aside
        // as well, never deleted.
        foreach (var path in (string[])[TemporaryFilePath, SaveFilePath, BackupFilePath])
        {
            if (Disk.KindOf(path) is not { } kind)
                continue;
            InTheWay = path;
            var aside = Files.SetAside(path);
            ZorvelLog.Warn(Tag, $"{path} was {kind} where the save goes, and is now {Path.GetFileName(aside)}.");
        }

        InTheWay = null;
        Files.WriteFresh(TemporaryFilePath, SaveFormat.WriteFile(sections, Time.UtcNow));

        foreach (var path in unreadable.Where(Disk.Exists))
            Files.SetAside(path);
        unreadable.Clear();

        if (Disk.Exists(SaveFilePath))
        {
            // Renaming a file onto a second name of itself does nothing, so the old backup goes first.
            if (Disk.Exists(BackupFilePath))
                Disk.Delete(BackupFilePath);
            Disk.Rename(SaveFilePath, BackupFilePath);
        }

        Disk.Rename(TemporaryFilePath, SaveFilePath);
        FlushFolder();
    }

    /// <summary>
    /// The new save is whole on the disk and under its name by now; a folder that then fails to flush leaves only whether the
    /// name outlives a power cut in doubt. That is no reason to tell the player the progress is lost, nor to write it all again.
    /// </summary>
    private void FlushFolder()
    {
        try
        {
            Disk.FlushFolder(Files.FolderOf(SaveFilePath));
            lastFolderFailure = null;
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            if (error.Message != lastFolderFailure)
                ZorvelLog.Error(Tag, $"The save is in place, but its folder did not flush: {error.Message}");
            lastFolderFailure = error.Message;
        }
    }
}
