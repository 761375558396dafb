using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Engine;

/// <summary>
/// The file calls that keep the player's data. Each either happens whole or not at all, as the system's own calls do, so a
/// test can put a disk under the game that fails, or stops for good, at any one of them.
/// </summary>
public partial class Disk
{
    private const int ENOENT = 2;
    private const int EACCES = 13;
    private const int EINVAL = 22;
    private const int StatxType = 0x1;
    private const int StatxEmptyPath = 0x1000;
    private const int StatxBufferSize = 256;
    private const int StatxModeOffset = 28;

    public static Disk Real { get; } = new();

    private static int ENOSYS => OperatingSystem.IsMacOS() ? 78 : 38;

    private static int ENOTSUP => OperatingSystem.IsMacOS() ? 45 : 95;

    /// <summary>Read only, without waiting for a writer should the name be a pipe, and never handed to a child process.</summary>
    private static int ReadWithoutWaiting => OperatingSystem.IsMacOS() ? 0x4 | 0x1000000 : 0x800 | 0x80000;

    private static int ReadOnlyFolder => OperatingSystem.IsMacOS() ? 0 : 0x10000;

    /// <summary>Something other than a folder has the name.</summary>
    public virtual bool Exists(string path) => File.Exists(path);

    public virtual bool IsFolder(string path) => Directory.Exists(path);

    /// <summary>The bytes of a file. Anything else under the name, a pipe or a device, is refused rather than read.</summary>
    public virtual byte[] Read(string path)
    {
        if (OperatingSystem.IsWindows())
            return File.ReadAllBytes(path);

        // Opening a pipe to read waits for something to write into it, which may be never: the game would hang at its start.
        var opened = Open(path, ReadWithoutWaiting);
        if (opened < 0 && Marshal.GetLastPInvokeError() == ENOENT)
            throw new FileNotFoundException($"There is no {path}.", path);
        if (opened < 0)
            throw Failure($"Could not open {path}", Marshal.GetLastPInvokeError());

        using var handle = new SafeFileHandle(opened, ownsHandle: true);
        if (KindOf(handle) is { } kind)
            throw new IOException($"{path} is {kind}, not a file.");

        var bytes = new byte[RandomAccess.GetLength(handle)];
        var done = 0;
        while (done < bytes.Length && RandomAccess.Read(handle, bytes.AsSpan(done), done) is var read and > 0)
            done += read;
        return bytes[..done];
    }

    /// <summary>Makes a new file, and returns once its bytes are on the disk. Throws when something is already there.</summary>
    public virtual void Create(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
        file.Write(bytes);
        if (OperatingSystem.IsWindows())
        {
            file.Flush(flushToDisk: true);
            return;
        }

        // The runtime's own flush to the disk lets some failures pass, and a file that never reached the disk would then be
        // renamed over a save that had.
        if (Synchronise((int)file.SafeFileHandle.DangerousGetHandle(), path) is var error and not 0 && !CannotSynchronise(error))
            throw Failure($"Could not flush {path}", error);
    }

    /// <summary>Removes a name; a missing one is no error.</summary>
    public virtual void Delete(string path) => File.Delete(path);

    /// <summary>Gives a file or a folder a new name, in one step. A file replaces whatever file had that name.</summary>
    public virtual void Rename(string from, string to)
    {
        if (Directory.Exists(from))
            Directory.Move(from, to);
        else
            File.Move(from, to, overwrite: true);
    }

    /// <summary>Has the folder's list of names reach the disk, so that a power cut cannot undo a rename that has returned.</summary>
    public virtual void FlushFolder(string folder)
    {
        // Windows keeps no such list apart from the files.
        if (OperatingSystem.IsWindows())
            return;

        // A folder that may be written but not listed cannot be opened to flush; its renames stand as they are.
        var handle = Open(folder, ReadOnlyFolder);
        if (handle < 0 && Marshal.GetLastPInvokeError() == EACCES)
            return;
        if (handle < 0)
            throw Failure($"Could not open the folder {folder}", Marshal.GetLastPInvokeError());
        try
        {
            if (Synchronise(handle, folder) is var error and not 0 && !CannotSynchronise(error))
                throw Failure($"Could not flush the folder {folder}", error);
        }
        finally
        {
            _ = Close(handle);
        }
    }

    /// <summary>Asks the system to put what it holds of an open file or folder on the disk. Gives the error number, or 0.</summary>
    protected virtual int Synchronise(int handle, string path) => Sync(handle) == 0 ? 0 : Marshal.GetLastPInvokeError();

    /// <summary>
    /// A file system that has no way to flush says so, some with one number and some with another; what it holds is as safe
    /// as it can be made.
    /// </summary>
    private static bool CannotSynchronise(int error) => error == EINVAL || error == ENOTSUP || error == ENOSYS;

    private static IOException Failure(string what, int error) => new($"{what}: {Marshal.GetPInvokeErrorMessage(error)}.");

    /// <summary>What the open name is when it is no plain file: "a pipe", "a folder". Only Linux is asked.</summary>
    private static string? KindOf(SafeFileHandle handle)
    {
        if (!OperatingSystem.IsLinux())
            return null;

        // A system too old or too fenced in to say is taken at its word: the name was opened without waiting all the same.
        Span<byte> status = stackalloc byte[StatxBufferSize];
        if (Statx((int)handle.DangerousGetHandle(), "", StatxEmptyPath, StatxType, status) != 0)
            return null;
        return (BitConverter.ToUInt16(status[StatxModeOffset..]) & 0xF000) switch
        {
            0x8000 => null,
            0x4000 => "a folder",
            0x1000 => "a pipe",
            0xC000 => "a socket",
            0xA000 => "a link",
            _ => "a device",
        };
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "close", SetLastError = true)]
    private static partial int Close(int handle);

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, int mask, Span<byte> status);
}
