using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// The file calls that keep the player's data. Each either happens whole or not at all, as the system's own calls do, so a
/// test can put a disk under the game that fails, or stops for good, at any one of them.
/// </summary>
public partial class Disk
{
    private const int ReadOnlyDirectoryLinux = 0x10000; // O_RDONLY | O_DIRECTORY
    private const int EACCES = 13;
    private const int EINVAL = 22;
    private const int ENOTSUP = 95; // 45 on macOS, where folders can always be flushed

    public static Disk Real { get; } = new();

    public virtual bool Exists(string path) => File.Exists(path);

    public virtual byte[] Read(string path) => File.ReadAllBytes(path);

    /// <summary>Makes a new file, and returns once its bytes are on the disk. Throws when something is already there.</summary>
    public virtual void Create(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    /// <summary>Removes a name; a missing one is no error.</summary>
    public virtual void Delete(string path) => File.Delete(path);

    /// <summary>Gives a file a new name, in one step, replacing whatever file had that name.</summary>
    public virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>Has the folder's list of names reach the disk, so that a power cut cannot undo a rename that has returned.</summary>
    public virtual void FlushFolder(string folder)
    {
        // Windows keeps no such list apart from the files.
        if (OperatingSystem.IsWindows())
            return;

        // A folder that may be written but not listed cannot be opened to flush; its renames stand as they are.
        var handle = Open(folder, OperatingSystem.IsMacOS() ? 0 : ReadOnlyDirectoryLinux);
        if (handle < 0 && Marshal.GetLastPInvokeError() == EACCES)
            return;
        if (handle < 0)
            throw new IOException($"Could not open the folder {folder} (error {Marshal.GetLastPInvokeError()}).");
        try
        {
            // Some file systems cannot flush a folder, and say so; their renames are as safe as they can be.
            if (Sync(handle) != 0 && Marshal.GetLastPInvokeError() is not (EINVAL or ENOTSUP))
                throw new IOException($"Could not flush the folder {folder} (error {Marshal.GetLastPInvokeError()}).");
        }
        finally
        {
            _ = Close(handle);
        }
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "close", SetLastError = true)]
    private static partial int Close(int handle);
}
