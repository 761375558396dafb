namespace Zorvel;

/// <summary>Where the ad services get their configuration. A missing one acts like one without keys.</summary>
public sealed class AdFrequencyPolicy(GameConfig config)
{
    public AdsConfig Config { get; } = config.Ads ?? new();
}
