namespace Zorvel;

/// <summary>The keys of the ads SDK, and the privacy switches that go with it.</summary>
public sealed record AdsConfig
{
    public string AndroidAppKey { get; init; } = "";

    public string AndroidRewardedId { get; init; } = "";

    public string IosAppKey { get; init; } = "";

    public string IosRewardedId { get; init; } = "";

    /// <summary>Asks players in the EEA, the UK and Switzerland for consent before ads start.</summary>
    public bool GdprConsent { get; init; } = true;

    /// <summary>Development builds act as if the player were in the EEA, so the consent form shows.</summary>
    public bool DebugConsentAsEea { get; init; }

    public IReadOnlyList<string> ConsentTestDeviceIds { get; init; } = [];

    /// <summary>iOS only: shows the tracking prompt before ads start.</summary>
    public bool RequestTrackingAuthorization { get; init; } = true;

    public string TrackingUsageDescription { get; init; } = "Your data will be used to show you more relevant ads.";

    /// <summary>Development builds open the SDK's integration test suite once it has started.</summary>
    public bool LaunchTestSuite { get; init; }

    public bool SimulateInEditor { get; init; } = true;

    /// <summary>The share of simulated ads that fail at once.</summary>
    public float SimulatedFailureRate { get; init; }

    public string AppKey => AppKeyOf(OperatingSystem.IsIOS());

    public string RewardedId => OperatingSystem.IsIOS() ? IosRewardedId : AndroidRewardedId;

    public bool HasKeys => !string.IsNullOrWhiteSpace(AppKey);

    public string AppKeyOf(bool ios) => ios ? IosAppKey : AndroidAppKey;
}
