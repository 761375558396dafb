/*
 * Picks a tier from processor count and memory and applies the matching quality level at boot,
 * unless AutoQuality is off, the editor is running or there are no levels.
 */
namespace Zorvel;

/// <summary>Starts the game at the quality level that suits the machine.</summary>
public sealed class DeviceQualityService(GameConfig config) : IBootTask
{
    public int BootOrder => BootStage.Quality;

    /// <summary>
    /// The first match wins: 4 processors with 8192 MB give 0, and 8 with 4096 MB give 1.
    /// </summary>
    public static int PickTier() => App.Info switch
    {
        { ProcessorCount: < 5 } or { MemoryMb: <= 3072 } => 0,
        { MemoryMb: <= 6144 } => 1,
        _ => 2,
    };

    public Task BootAsync(CancellationToken ct)
    {
        var levels = Graphics.QualityLevels;
        // The tier is capped at the last level, so tier 2 with two levels picks index 1.
        if (config.AutoQuality && !App.Info.IsEditor && levels.Count > 0)
            Graphics.Settings = levels[Math.Min(PickTier(), levels.Count - 1)];
        return Task.CompletedTask;
    }
}
