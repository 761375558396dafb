namespace Zorvel;

/// <summary>How far the application has booted.</summary>
public interface IAppState
{
    bool IsReady { get; }

    /// <summary>0 to 1.</summary>
    float BootProgress { get; }

    Task WhenReady { get; }
}
