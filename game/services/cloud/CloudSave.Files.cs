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

    /// <summary>Installs a staged cloud copy as the save at <paramref name="path"/>. Whatever fails, the old save stays whole.</summary>
    public static bool ApplyPending(string path)
    {
        var staged = path + PendingSuffix;
        if (!File.Exists(staged))
            return false;

        var installed = false;
        Attempt("install the cloud copy", () =>
        {
            var data = File.ReadAllBytes(staged);
            if (!SaveProgress.Of(data).IsSave)
                return;
            if ((ReadSave(path) ?? ReadBytes(path)) is { } replaced)
                Files.Replace(path + ReplacedSuffix, replaced);
            Files.Replace(path, data);
            installed = true;

            // Otherwise the save store could fall back to the cafe that was just replaced.
            File.Delete(path + BackupSuffix);
        });
        Attempt("remove the staged copy", () => File.Delete(staged));
        return installed;
    }

    private static bool Stage(byte[] data) =>
        Attempt("stage the cloud copy", () => Files.Replace(JsonSaveService.SaveFilePath + PendingSuffix, data));

    /// <summary>The save as the save store would find it: the file, or else its backup.</summary>
    private static byte[]? ReadSave(string path) =>
        new[] { path, path + BackupSuffix }.Select(ReadBytes).FirstOrDefault(data => SaveProgress.Of(data).IsSave);

    private static byte[]? ReadBytes(string path)
    {
        byte[]? data = null;
        if (File.Exists(path))
            Attempt($"read {Path.GetFileName(path)}", () => data = File.ReadAllBytes(path));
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
