namespace Zorvel;

/// <summary>The prize wheel. A spin decides and stores its slice at once; the prize is paid when it is collected.</summary>
public interface ISpinWheelService : IFeature
{
    IReadOnlyList<SpinWheelConfig.Slice> Slices { get; }

    float SpinDuration { get; }

    int ExtraTurns { get; }

    bool HasFreeSpin { get; }

    TimeSpan TimeUntilFreeSpin { get; }

    int AdSpinsLeft { get; }

    /// <summary>The index of the slice, or -1 when refused.</summary>
    int SpinFree();

    /// <inheritdoc cref="SpinFree"/>
    Task<int> SpinWithAd();

    /// <summary>Pays the pending slice, once; any other slice returns nothing.</summary>
    Reward? Collect(int slice);
}
