/*
 * Plays both the ads SDK and its single rewarded ad, so CreateRewarded hands back the same object.
 * Events are raised inside the call that causes them, before it returns, and after Show nothing
 * more happens until the test calls Reward, FailToDisplay or Close.
 */
using Zorvel;

namespace Tests;

/// <summary>An ads SDK whose one ad shows until the test closes it.</summary>
public sealed class ScriptedAds : IAdsSdk, IRewardedAd
{
    public event Action? Started, Loaded, Displayed, Rewarded, Closed;

    public event Action<string>? LoadFailed, DisplayFailed;

    public event Action<string>? StartFailed
    {
        add { }
        remove { }
    }

    public bool HasFill { get; set; } = true;

    public bool IsReady { get; private set; }

    public int Shows { get; private set; }

    public List<float> LoadTimes { get; } = [];

    public List<bool> Consents { get; } = [];

    public void Start(string appKey) => Started?.Invoke();

    public IRewardedAd CreateRewarded(string adUnitId) => this;

    public void SetConsent(bool granted) => Consents.Add(granted);

    public void Load()
    {
        LoadTimes.Add(Time.Unscaled);
        // IsReady is set before the event, so a handler that reads it sees the new state.
        IsReady = HasFill;
        if (HasFill)
            Loaded?.Invoke();
        else
            LoadFailed?.Invoke("no fill");
    }

    public void Show()
    {
        IsReady = false;
        Shows++;
        Displayed?.Invoke();
    }

    public void Reward() => Rewarded?.Invoke();

    public void FailToDisplay() => DisplayFailed?.Invoke("broken");

    public void Close(bool rewarded)
    {
        // The reward comes before the close here; for a late one, call Close(false) and then
        // Reward.
        if (rewarded)
            Reward();
        Closed?.Invoke();
    }

    public void Dispose() { }
}
