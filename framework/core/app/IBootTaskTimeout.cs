namespace Zorvel;

/// <summary>A boot task's own time-out, in place of the configured one.</summary>
public interface IBootTaskTimeout
{
    float TimeoutSeconds { get; }
}
