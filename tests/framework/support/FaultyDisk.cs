using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tests;

/// <summary>
/// The real disk, but one that can refuse a chosen call, or stop at it for good as a killed game would: nothing after it
/// reaches the files, and a file being written when it stops is left half written.
/// </summary>
public sealed class FaultyDisk : Disk
{
    private int? failAt;
    private int? stopAt;
    private (string Change, int Time)[] refusedTimes = [];

    public enum Fault { Fails, Stops }

    /// <summary>The calls that change something, since the disk was last armed: "rename save.json.tmp → save.json".</summary>
    public List<string> Changes { get; } = [];

    public bool IsStopped { get; private set; }

    /// <summary>Changes that fail each time they are asked for, as a file that can never be removed: "delete save.json.cloud".</summary>
    public IReadOnlyCollection<string> Refused { get; set; } = [];

    /// <summary>Makes the <paramref name="call"/>th change from now on fail, or stop everything.</summary>
    public void Arm(Fault fault, int call)
    {
        Changes.Clear();
        (failAt, stopAt) = fault == Fault.Fails ? ((int?)call, (int?)null) : (null, call);
        refusedTimes = [];
    }

    /// <summary>Makes one time of each named change from now on fail: ("create save.json.tmp", 1) is the first.</summary>
    public void Refuse(params (string Change, int Time)[] times)
    {
        Watch();
        refusedTimes = times;
    }

    /// <summary>Counts changes from now on, and lets them all through.</summary>
    public void Watch() => Arm(Fault.Fails, 0);

    /// <summary>As after a restart of the machine: the files are as they were left, and the disk works.</summary>
    public void Revive() => (IsStopped, failAt, stopAt, refusedTimes) = (false, null, null, []);

    public override bool Exists(string path) => Alive(() => base.Exists(path));

    public override byte[] Read(string path) => Alive(() => base.Read(path));

    public override bool IsFolder(string path) => Alive(() => base.IsFolder(path));

    public override string? KindOf(string path) => Alive(() => base.KindOf(path));

    public override void Append(string path, ReadOnlySpan<byte> bytes)
    {
        Change($"append to {Path.GetFileName(path)}");
        base.Append(path, bytes);
    }

    public override void Create(string path, ReadOnlySpan<byte> bytes)
    {
        var half = bytes[..(bytes.Length / 2)].ToArray();
        Change($"create {Path.GetFileName(path)}", () => File.WriteAllBytes(path, half));
        base.Create(path, bytes);
    }

    public override void Delete(string path)
    {
        Change($"delete {Path.GetFileName(path)}");
        base.Delete(path);
    }

    public override void Rename(string from, string to)
    {
        Change($"rename {Path.GetFileName(from)} → {Path.GetFileName(to)}");
        base.Rename(from, to);
    }

    public override void FlushFolder(string folder)
    {
        Change("flush the folder");
        base.FlushFolder(folder);
    }

    /// <summary>
    /// Closes a game whose disk has stopped, and brings the disk back as after a restart of the machine. What the game still
    /// tried to write on its way out never reached the files; nothing else may have gone wrong.
    /// </summary>
    public void Close(IDisposable game)
    {
        Assert.True(IsStopped);
        var logged = Record.Exception(game.Dispose)?.Message.Split('\n').Skip(1) ?? [];
        var errors = logged.Where(line => !line.StartsWith(' ') && !line.StartsWith("---"));
        Assert.All(errors, error => Assert.Contains("The game was killed", error));
        Revive();
    }

    /// <summary>Gives a file a second name, as a runtime's move that failed half way can.</summary>
    public static void Link(string existing, string name)
    {
        File.Delete(name);
        if (HardLink(existing, name) != 0)
            throw new IOException($"Could not link {name} (error {Marshal.GetLastPInvokeError()}).");
    }

    /// <summary>Puts a pipe under the name, as a player or a sync tool might.</summary>
    public static void Pipe(string name)
    {
        File.Delete(name);
        if (MakePipe(name, Convert.ToInt32("600", 8)) != 0)
            throw new IOException($"Could not make the pipe {name} (error {Marshal.GetLastPInvokeError()}).");
    }

    /// <summary>
    /// Reads whatever was written into a pipe, without waiting for a writer; opening it also lets a writer that waited for a
    /// reader go on. Gives the number of bytes read.
    /// </summary>
    public static int Drain(string pipe)
    {
        var opened = OpenPipe(pipe, 0x800);
        if (opened < 0)
            throw new IOException($"Could not open the pipe {pipe} (error {Marshal.GetLastPInvokeError()}).");
        using var reader = new FileStream(new SafeFileHandle(opened, ownsHandle: true), FileAccess.Read);
        var read = 0;
        var buffer = new byte[4096];
        try
        {
            for (int got; (got = reader.Read(buffer)) > 0;)
                read += got;
        }
        catch (IOException)
        {
            // Nothing is there for now.
        }

        return read;
    }

    private T Alive<T>(Func<T> call) => IsStopped ? throw new IOException("The game was killed.") : call();

    /// <summary>Returns when the change may go ahead.</summary>
    private void Change(string what, Action? leftUndone = null)
    {
        if (IsStopped)
            throw new IOException("The game was killed.");
        Changes.Add(what);
        if (Changes.Count == failAt || Refused.Contains(what) || refusedTimes.Contains((what, Changes.Count(change => change == what))))
            throw new IOException($"Input/output error (refused: {what}).");
        if (Changes.Count != stopAt)
            return;
        IsStopped = true;
        leftUndone?.Invoke();
        throw new IOException($"The game was killed at: {what}.");
    }

    [DllImport("libc", EntryPoint = "link", SetLastError = true)]
    private static extern int HardLink(string existing, string name);

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int OpenPipe(string name, int flags);

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakePipe(string name, int mode);
}
