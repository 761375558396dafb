namespace Zorvel;

/// <summary>A chest that won levels fill.</summary>
public interface IProgressChestService : IFeature
{
    int Progress { get; }

    int Required { get; }

    bool IsReady { get; }

    /// <summary>Nothing unless it is ready.</summary>
    Reward? Open();
}
