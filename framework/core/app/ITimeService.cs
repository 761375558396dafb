namespace Zorvel;

/// <summary>The calendar clock, which cheats can move.</summary>
public interface ITimeService
{
    DateTime UtcNow { get; }

    DateTime LocalNow { get; }

    TimeSpan DebugOffset { get; set; }
}
