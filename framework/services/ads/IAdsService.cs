namespace Zorvel;

/// <summary>Rewarded ads, by <see cref="AdPlacement"/>. No other format is ever shown.</summary>
public interface IAdsService
{
    bool IsInitialized { get; }

    bool IsRewardedReady { get; }

    /// <summary>True only when the reward was earned.</summary>
    Task<bool> ShowRewarded(string placement);

    Task<bool> TryShowInterstitial(string placement) => Task.FromResult(false);

    void ShowBanner() { }

    void HideBanner() { }

    float BannerHeightPixels => 0;

    event Action? BannerChanged
    {
        add { }
        remove { }
    }

    event Action<bool>? RewardedAvailabilityChanged;
}
