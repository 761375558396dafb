/*
 * Starts the SDK at boot if there are keys, creates the rewarded unit once the SDK reports its
 * start, and from then on loads, shows and reloads it. ShowRewarded opens a task in rewardedShow;
 * the unit's callbacks set rewardEarned and end in FinishRewarded, which reports, clears the
 * field, loads the next ad and only then completes the task. A non-null rewardedShow therefore
 * means that a show is in progress.
 */
namespace Zorvel;

/// <summary>Keeps one rewarded ad of the SDK loaded, and turns its callbacks into a single answer for each show.</summary>
public sealed class MediationAdsService(AdFrequencyPolicy policy, IAnalyticsService analytics, IConsentService consent, IAdsSdk sdk)
    : IAdsService, IBootTask, IDisposable
{
    private const string Tag = "Ads";
    /// <summary>
    /// Seconds to wait after a close for a reward callback that comes late.
    /// </summary>
    private const float LateRewardGrace = 0.5f;
    private const int LongestRetryStep = 6;

    private readonly AdsConfig config = policy.Config;
    private IRewardedAd? rewarded;
    private TaskCompletionSource<bool>? rewardedShow;
    private bool rewardEarned;
    private string rewardedPlacement = "";
    private int rewardedRetry;
    private bool lastRewardedReady;

    public event Action<bool>? RewardedAvailabilityChanged;

    public bool IsInitialized { get; private set; }

    public bool IsRewardedReady => rewarded is { IsReady: true };

    public int BootOrder => BootStage.Ads;

    private bool UsesTestSuite => config.LaunchTestSuite && ZorvelRuntime.IsDevelopment;

    /// <summary>Boot never waits for the SDK.</summary>
    public Task BootAsync(CancellationToken ct)
    {
        if (!config.HasKeys)
            return Task.CompletedTask;

        // Consent goes in before Start, so the SDK starts with the player's answer; the event
        // passes on later changes.
        ApplyConsent();
        consent.Changed += ApplyConsent;
        if (UsesTestSuite)
            sdk.SetMetadata("is_test_suite", "enable");
        if (OperatingSystem.IsIOS())
            sdk.PauseGameDuringAds();
        // Subscribed before Start, because an SDK may raise either event from inside that call, as
        // NoAdsSdk does.
        sdk.Started += OnStarted;
        sdk.StartFailed += OnStartFailed;
        sdk.Start(config.AppKey);
        return Task.CompletedTask;
    }

    /// <summary>A caller that arrives during a show shares its answer.</summary>
    public Task<bool> ShowRewarded(string placement)
    {
        if (rewardedShow != null)
            return rewardedShow.Task;
        if (rewarded is not { IsReady: true })
        {
            // Nothing is queued: the caller gets false at once, and the load serves a later try.
            rewarded?.Load();
            return Task.FromResult(false);
        }

        // The local keeps the task reachable, since a failed Show runs FinishRewarded, which sets
        // the field to null before the return below.
        var show = rewardedShow = new();
        (rewardedPlacement, rewardEarned) = (placement, false);
        if (!Log.Guard(rewarded.Show))
            FinishRewarded(false);
        NotifyRewardedAvailability();
        return show.Task;
    }

    public void Dispose()
    {
        consent.Changed -= ApplyConsent;
        sdk.Started -= OnStarted;
        sdk.StartFailed -= OnStartFailed;
        rewarded?.Dispose();
        rewarded = null;
    }

    private static void OnStartFailed(string error) => ZorvelLog.Warn(Tag, $"The SDK did not start: {error}");

    private void ApplyConsent()
    {
        if (consent.GdprApplies)
            sdk.SetConsent(consent.AdConsent);
    }

    private void OnStarted()
    {
        IsInitialized = true;
        if (config.RewardedId.Length > 0)
        {
            rewarded = sdk.CreateRewarded(config.RewardedId);
            rewarded.Loaded += OnLoaded;
            rewarded.LoadFailed += error => RetryLoad(error).Forget();
            rewarded.Displayed += () => Audio.Paused = true;
            rewarded.DisplayFailed += OnDisplayFailed;
            rewarded.Rewarded += () => rewardEarned = true;
            rewarded.Closed += () => FinishAfterClose().Forget();
            rewarded.Load();
        }

        if (UsesTestSuite)
            sdk.LaunchTestSuite();
    }

    private void OnLoaded()
    {
        rewardedRetry = 0;
        NotifyRewardedAvailability();
    }

    private async Task RetryLoad(string error)
    {
        NotifyRewardedAvailability();
        // The wait doubles with each failure in a row up to the sixth: 2, 4, 8, 16, 32, then 64 s.
        // OnLoaded starts the count again.
        var seconds = 1 << Math.Min(++rewardedRetry, LongestRetryStep);
        ZorvelLog.Warn(Tag, $"load failed: {error}; trying again in {seconds} s");
        await TaskExtensions.DelayRealtime(seconds);
        rewarded?.Load();
    }

    private void OnDisplayFailed(string error)
    {
        ZorvelLog.Warn(Tag, $"display failed: {error}");
        FinishRewarded(false);
    }

    private async Task FinishAfterClose()
    {
        // If something else ends this show during the wait, the field no longer holds it, and the
        // comparison below keeps a newer show from being finished in its place.
        var show = rewardedShow;
        if (!rewardEarned)
            await TaskExtensions.DelayRealtime(LateRewardGrace);
        if (show == rewardedShow)
            FinishRewarded(rewardEarned);
    }

    private void FinishRewarded(bool earned)
    {
        if (rewardedShow is not { } show)
            return;

        Audio.Paused = false;
        AdReport.Send(analytics, rewardedPlacement, earned);
        // Cleared before SetResult, whose continuations may run at once and ask for another ad.
        rewardedShow = null;
        Log.Guard(() => rewarded?.Load());
        NotifyRewardedAvailability();
        show.SetResult(earned);
    }

    private void NotifyRewardedAvailability()
    {
        if (IsRewardedReady == lastRewardedReady)
            return;
        lastRewardedReady = !lastRewardedReady;
        RewardedAvailabilityChanged?.Invoke(lastRewardedReady);
    }
}
