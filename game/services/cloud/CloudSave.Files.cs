namespace Cafe;

// The files beside the save.
public sealed partial class CloudSave
{
    /// <summary>A cloud copy that waits for the next start.</summary>
    public const string PendingSuffix = ".cloud";

    /// <summary>The save that the last cloud copy replaced.</summary>
    public const string ReplacedSuffix = ".beforecloud";

    private const string BackupSuffix = ".bak";
    private const string Tag = "Cloud";

    /// <summary>What a start did with a cloud copy that the player chose to load.</summary>
    public enum Staged { None, Installed, Failed }

    /// <summary>
    /// Installs a staged cloud copy as the save at <paramref name="path"/>, once at most. Whatever fails, the old save stays whole,
    /// and a crash at any step leaves either the old save or the copy in place, with the old one kept beside it.
    /// </summary>
    public static Staged ApplyPending(string path)
    {
        var staged = path + PendingSuffix;
        RemoveLeftovers(path);
        if (!App.Disk.Exists(staged))
            return Staged.None;

        // The copy is moved into place rather than written there and then deleted: a copy left behind by a delete that failed
        // would be installed again at the next start, over everything played since.
        var installed = Attempt("install the cloud copy", () =>
        {
            if (!SaveProgress.Of(App.Disk.Read(staged)).IsSave)
                throw new IOException("It is not a save that this game can read.");
            if ((ReadSave(path) ?? ReadBytes(path)) is { } replaced)
                Files.Replace(path + ReplacedSuffix, replaced);
            App.Disk.Rename(staged, path);
        });
        if (!installed)
        {
            // Given up, and not tried again: a later start would put the copy over whatever is played meanwhile.
            Attempt("remove the staged copy", () => App.Disk.Delete(staged));
            RemoveLeftovers(path);
            return Staged.Failed;
        }

        // Otherwise the save store could fall back to the cafe that was just replaced.
        Attempt("remove the backup", () => App.Disk.Delete(path + BackupSuffix));
        Attempt("flush the data folder", () => App.Disk.FlushFolder(Files.FolderOf(path)));
        return Staged.Installed;
    }

    private static bool Stage(byte[] data)
    {
        var path = JsonSaveService.SaveFilePath;
        if (Attempt("stage the cloud copy", () => Files.Replace(path + PendingSuffix, data)))
            return true;
        RemoveLeftovers(path);
        return false;
    }

    /// <summary>The temporary files of a copy being staged or of a save being kept, which a failure or a crash can leave.</summary>
    private static void RemoveLeftovers(string path)
    {
        foreach (var leftover in new[] { path + PendingSuffix, path + ReplacedSuffix }.Select(name => name + ".tmp"))
        {
            Attempt($"remove {Path.GetFileName(leftover)}", () =>
            {
                if (App.Disk.Exists(leftover))
                    App.Disk.Delete(leftover);
            });
        }
    }

    /// <summary>The save as the save store would find it: the file, or else its backup.</summary>
    private static byte[]? ReadSave(string path) =>
        new[] { path, path + BackupSuffix }.Select(ReadBytes).FirstOrDefault(data => SaveProgress.Of(data).IsSave);

    private static byte[]? ReadBytes(string path)
    {
        byte[]? data = null;
        if (App.Disk.Exists(path))
            Attempt($"read {Path.GetFileName(path)}", () => data = App.Disk.Read(path));
        return data;
    }

    private static bool Attempt(string what, Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            ZorvelLog.Error(Tag, $"Could not {what}: {error.Message}");
            return false;
        }
    }
}
