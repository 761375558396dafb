/*
 * Counts as ready from boot on and answers a request with the button picked in the dialog,
 * reported through AdReport just as a real ad's end is.
 */
namespace Zorvel;

/// <summary>Shows a dialog in place of each rewarded ad, for development.</summary>
public sealed class SimulatedAdsService(AdFrequencyPolicy policy, IAnalyticsService analytics) : IAdsService, IBootTask
{
    private const float ButtonDelay = 1.2f;

    public event Action<bool>? RewardedAvailabilityChanged;

    public bool IsInitialized { get; private set; }

    public bool IsRewardedReady => IsInitialized;

    public int BootOrder => BootStage.Ads;

    public Task BootAsync(CancellationToken ct)
    {
        IsInitialized = true;
        RewardedAvailabilityChanged?.Invoke(true);
        return Task.CompletedTask;
    }

    public async Task<bool> ShowRewarded(string placement)
    {
        // A simulated failure returns before the dialog and sends no report, just like a request
        // made when no real ad is ready.
        if (!IsInitialized || Rng.Chance(policy.Config.SimulatedFailureRate))
            return false;

        var earned = await SimulatedOverlay.Show(
            $"REWARDED AD\n<size=60%>{placement}</size>", "CLOSE (REWARD)", "SKIP (NO REWARD)", ButtonDelay);
        AdReport.Send(analytics, placement, earned);
        return earned;
    }
}
