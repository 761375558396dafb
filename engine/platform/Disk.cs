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
    private const int EINTR = 4;
    private const int EACCES = 13;
    private const int EINVAL = 22;
    private const int CurrentFolder = -100;
    private const int StatxType = 0x1;
    private const int StatxEmptyPath = 0x1000;
    private const int StatxBufferSize = 256;
    private const int StatxModeOffset = 28;

    public static Disk Real { get; } = new();

    private static int ENOSYS => OperatingSystem.IsMacOS() ? 78 : 38;

    private static int ENOTSUP => OperatingSystem.IsMacOS() ? 45 : 95;

    /// <summary>Read only, without waiting for a writer should the name be a pipe, and never handed to a child process.</summary>
    private static int ReadWithoutWaiting => OperatingSystem.IsMacOS() ? 0x4 | 0x1000000 : 0x800 | 0x80000;

    /// <summary>Write only, at the end, without waiting for a reader should the name be a pipe, and never handed on.</summary>
    private static int AppendWithoutWaiting =>
        OperatingSystem.IsMacOS() ? 0x1 | 0x8 | 0x4 | 0x20000 | 0x1000000 : 0x1 | 0x400 | 0x800 | 0x100 | 0x80000;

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

    /// <summary>What has the name when it is no plain file: "a folder", "a pipe", "a socket" or "a device". None for a file.</summary>
    public virtual string? KindOf(string path)
    {
        // Elsewhere only a folder is told apart.
        if (!OperatingSystem.IsLinux())
            return Directory.Exists(path) ? "a folder" : null;
        Span<byte> status = stackalloc byte[StatxBufferSize];
        return Statx(CurrentFolder, path, 0, StatxType, status) == 0 ? KindOf(status) : null;
    }

    /// <summary>
    /// Adds the bytes at the end of a plain file, which it makes if need be. Anything else under the name is refused without
    /// waiting: a write into a pipe would wait for something to read it, which may be never.
    /// </summary>
    public virtual void Append(string path, ReadOnlySpan<byte> bytes)
    {
        if (OperatingSystem.IsWindows())
        {
            using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
            stream.Write(bytes);
            return;
        }

        if (KindOf(path) is { } other)
            throw new IOException($"{path} is {other}, not a file.");

        // Not made by the open, whose mode would go as an argument that not every system takes from here: a missing file is
        // made new instead, and what is made new can only be a plain file.
        var opened = Open(path, AppendWithoutWaiting);
        if (opened < 0 && Marshal.GetLastPInvokeError() == ENOENT)
        {
            using var made = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read);
            made.Write(bytes);
            return;
        }

        if (opened < 0)
            throw Failure($"Could not open {path}", Marshal.GetLastPInvokeError());
        using var handle = new SafeFileHandle(opened, ownsHandle: true);
        if (KindOf(handle) is { } kind)
            throw new IOException($"{path} is {kind}, not a file.");
        for (var left = bytes; !left.IsEmpty;)
        {
            var written = WriteTo(opened, left, left.Length);
            if (written < 0 && Marshal.GetLastPInvokeError() is var error and not EINTR)
                throw Failure($"Could not write {path}", error);
            left = left[(int)Math.Max(written, 0)..];
        }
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
        return Statx((int)handle.DangerousGetHandle(), "", StatxEmptyPath, StatxType, status) == 0 ? KindOf(status) : null;
    }

    /// <summary>Asked only of what a name leads to, as opening and statx both follow links, so a link itself is never found.</summary>
    private static string? KindOf(ReadOnlySpan<byte> status) => (BitConverter.ToUInt16(status[StatxModeOffset..]) & 0xF000) switch
    {
        0x8000 => null,
        0x4000 => "a folder",
        0x1000 => "a pipe",
        0xC000 => "a socket",
        _ => "a device",
    };

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "write", SetLastError = true)]
    private static partial nint WriteTo(int handle, ReadOnlySpan<byte> bytes, nint count);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "close", SetLastError = true)]
    private static partial int Close(int handle);

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, int mask, Span<byte> status);
}
