namespace Cafe.Desktop;

/// <summary>Keeps a second copy of the game away from a data folder. The system lets go of it however the process ends.</summary>
internal sealed class InstanceLock : IDisposable
{
    // What Linux, macOS and Windows answer for a file that someone else holds.
    private static readonly int[] HeldCodes = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream? file;

    /// <exception cref="StartupException">Another copy holds it.</exception>
    public InstanceLock(AppInfo info)
    {
        try
        {
            Directory.CreateDirectory(info.DataFolder);
            file = new(Path.Combine(info.DataFolder, "running.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (HeldCodes.Contains(error.HResult))
        {
            throw new StartupException($"{info.ProductName} is already running.");
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            // Nothing can be saved in such a folder, so there is nothing to protect; the game is still playable.
            Console.Error.WriteLine($"The data folder cannot be written: {error.Message}");
        }
    }

    public void Dispose() => file?.Dispose();
}
