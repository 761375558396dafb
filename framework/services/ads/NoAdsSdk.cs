namespace Zorvel;

/// <summary>The SDK of a platform without ads: it never starts.</summary>
public sealed class NoAdsSdk : IAdsSdk
{
    public event Action? Started
    {
        add { }
        remove { }
    }

    public event Action<string>? StartFailed;

    public void Start(string appKey) => StartFailed?.Invoke("this platform has no ads");

    public IRewardedAd CreateRewarded(string adUnitId) => throw new InvalidOperationException("The ads SDK has not started.");
}
