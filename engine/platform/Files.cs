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

    /// <summary>
    /// Replaces a file so that a crash leaves either the old one or the new one, whole. One that fails takes its temporary file
    /// with it: a folder under the name would refuse every replacement, and leave one behind each time.
    /// </summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        var temporary = path + ".tmp";
        try
        {
            WriteFresh(temporary, bytes);
            App.Disk.Rename(temporary, path);
        }
        catch (Exception error) when (IsFailure(error))
        {
            try
            {
                if (App.Disk.Exists(temporary))
                    App.Disk.Delete(temporary);
            }
            catch (Exception leftover) when (IsFailure(leftover))
            {
                // The failure that matters is the first.
            }

            throw;
        }

        App.Disk.FlushFolder(FolderOf(path));
    }

    /// <summary>
    /// Moves whatever has the name, a file, a folder or a pipe, to the first free name beside it that ends in ".unreadable", so
    /// that nothing set aside replaces anything set aside before. Gives the new name.
    /// </summary>
    public static string SetAside(string path)
    {
        var aside = AsideName(path, name => App.Disk.Exists(name) || App.Disk.IsFolder(name));
        App.Disk.Rename(path, aside);
        return aside;
    }

    /// <summary>The first name of a set-aside copy that is not yet taken.</summary>
    public static string AsideName(string name, Func<string, bool> isTaken)
    {
        var aside = name + ".unreadable";
        for (var copy = 2; isTaken(aside); copy++)
            aside = $"{name}.unreadable-{copy}";
        return aside;
    }

    public static string FolderOf(string path) => Path.GetDirectoryName(Path.GetFullPath(path))!;

    /// <summary>The ways a disk says no.</summary>
    public static bool IsFailure(Exception error) => error is IOException or UnauthorizedAccessException;
}
