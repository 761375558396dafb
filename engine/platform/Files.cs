namespace Engine;

public static class Files
{
    /// <summary>Writes a file, making its folder if need be, and returns only once the bytes are on the disk.</summary>
    public static void WriteThrough(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    /// <summary>Replaces a file so that a crash leaves either the old one or the new one, whole.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        var temporary = path + ".tmp";
        WriteThrough(temporary, bytes);
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>The ways a disk says no.</summary>
    public static bool IsFailure(Exception error) => error is IOException or UnauthorizedAccessException;
}
