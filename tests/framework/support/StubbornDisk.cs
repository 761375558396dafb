namespace Tests;

/// <summary>
/// The real disk, but with a system that answers a flush with an error for as long as it is told to, and with names that
/// will not move, as a mount point will not.
/// </summary>
public sealed class StubbornDisk : Disk
{
    // Linux's numbers.
    public const int InputOutput = 5;
    public const int NoSpace = 28;
    public const int NoSuchCall = 38;

    /// <summary>What the flush of a file answers; 0 for the system's own answer.</summary>
    public int FileError { get; set; }

    /// <summary>What the flush of a folder answers; 0 for the system's own answer.</summary>
    public int FolderError { get; set; }

    /// <summary>Names that refuse to move.</summary>
    public HashSet<string> Fixed { get; } = [];

    /// <summary>The files made so far.</summary>
    public List<string> Made { get; } = [];

    public int Writes(string path) => Made.Count(made => made == path);

    public override void Create(string path, ReadOnlySpan<byte> bytes)
    {
        Made.Add(path);
        base.Create(path, bytes);
    }

    public override void Rename(string from, string to)
    {
        if (Fixed.Contains(from))
            throw new IOException($"Could not move {from}: Device or resource busy.");
        base.Rename(from, to);
    }

    protected override int Synchronise(int handle, string path) =>
        (IsFolder(path) ? FolderError : FileError) is var error and not 0 ? error : base.Synchronise(handle, path);
}
