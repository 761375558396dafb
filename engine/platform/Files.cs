namespace Engine;

public static class Files
{
    /// <summary>
    /// Writes a new file under the name, making its folder if need be, and returns only once the bytes are on the disk. What
    /// stood there is unlinked first, never written through: it may be a second name of a file that must be kept.
    /// </summary>
    public static void WriteFresh(string path, ReadOnlySpan<byte> bytes)
    {
        var disk = App.Disk;
        Directory.CreateDirectory(FolderOf(path));
        if (disk.Exists(path))
            disk.Delete(path);
        disk.Create(path, bytes);
    }

    /// <summary>Replaces a file so that a crash leaves either the old one or the new one, whole.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        var temporary = path + ".tmp";
        WriteFresh(temporary, bytes);
        App.Disk.Rename(temporary, path);
        App.Disk.FlushFolder(FolderOf(path));
    }

    public static string FolderOf(string path) => Path.GetDirectoryName(Path.GetFullPath(path))!;

    /// <summary>The ways a disk says no.</summary>
    public static bool IsFailure(Exception error) => error is IOException or UnauthorizedAccessException;
}
