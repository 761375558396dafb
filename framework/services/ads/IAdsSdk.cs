namespace Zorvel;

/// <summary>What <see cref="MediationAdsService"/> needs of an ads SDK. Every callback comes on the main thread.</summary>
public interface IAdsSdk
{
    event Action? Started;

    event Action<string>? StartFailed;

    void Start(string appKey);

    IRewardedAd CreateRewarded(string adUnitId);

    void SetMetadata(string key, string value) { }

    void SetConsent(bool granted) { }

    /// <summary>iOS only: the SDK pauses the game while an ad shows.</summary>
    void PauseGameDuringAds() { }

    void LaunchTestSuite() { }
}
