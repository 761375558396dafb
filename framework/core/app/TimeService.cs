/*
 * Adds DebugOffset to the host's clock at each read, so changing it moves UtcNow and LocalNow
 * alike.
 */
namespace Zorvel;

public sealed class TimeService : ITimeService
{
    public DateTime UtcNow => Time.UtcNow + DebugOffset;

    public DateTime LocalNow => Time.LocalNow + DebugOffset;

    public TimeSpan DebugOffset { get; set; }
}
