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

    /// <summary>
    /// Installs a staged cloud copy as the save at <paramref name="path"/>. Whatever fails, the old save stays whole, and a crash
    /// at any step leaves either the old save or the copy in place, with the old one kept beside it.
    /// </summary>
    public static bool ApplyPending(string path)
    {
        var staged = path + PendingSuffix;
        if (!App.Disk.Exists(staged))
            return false;

        var installed = false;
        Attempt("install the cloud copy", () =>
        {
            var data = App.Disk.Read(staged);
            if (!SaveProgress.Of(data).IsSave)
                return;

            // A start that died after the install finds the copy already in place; the save it replaced is kept already.
            if ((ReadSave(path) ?? ReadBytes(path)) is { } replaced && !replaced.AsSpan().SequenceEqual(data))
                Files.Replace(path + ReplacedSuffix, replaced);
            Files.Replace(path, data);
            installed = true;
        });
        if (!installed)
        {
            Attempt("remove the staged copy", () => App.Disk.Delete(staged));
            return false;
        }

        // The staged copy goes before the backup: a start that finds it again would take the installed copy for the save to
        // keep, and once the backup is gone, nothing else would hold the cafe that it replaced.
        if (Attempt("remove the staged copy", () => App.Disk.Delete(staged)))
        {
            // Otherwise the save store could fall back to the cafe that was just replaced.
            Attempt("remove the backup", () => App.Disk.Delete(path + BackupSuffix));
        }

        return true;
    }

    private static bool Stage(byte[] data) =>
        Attempt("stage the cloud copy", () => Files.Replace(JsonSaveService.SaveFilePath + PendingSuffix, data));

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
