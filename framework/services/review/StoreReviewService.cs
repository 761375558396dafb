/*
 * Decides after a win whether a review is due, from the configured levels, the thresholds already
 * used and the days since the last ask. A due ask is saved before the flow starts.
 */
namespace Zorvel;

public sealed class StoreReviewService(GameConfig gameConfig, ISaveService save, ITimeService time, IJavaRuntime java) : IStoreReviewService
{
    public const string SaveKey = "store_review";

    private readonly StoreReviewConfig? config = gameConfig.StoreReview;

    private StoreReviewSave Data => field ??= save.Get<StoreReviewSave>(SaveKey);

    public bool ShouldAskAfterWin(int level) => DueThreshold(level) != null;

    public async Task<bool> TryAskAfterWin(int level)
    {
        if (DueThreshold(level) is not { } threshold)
            return false;

        // Recorded first: a flow that fails or is refused counts all the same.
        Data.Asked.Add(threshold);
        Data.LastAskTicks = time.UtcNow.Ticks;
        save.Commit();
        await Ask();
        return true;
    }

    public Task Ask() => StoreReviewBridge.Request(java);

    private int? DueThreshold(int level)
    {
        if (config is not { Enabled: true } || (Data.LastAskTicks > 0 && time.Since(Data.LastAskTicks).TotalDays < config.MinDaysBetween))
            return null;
        // Takes the lowest unused threshold: with 5, 20 and 50, a first ask at level 22 uses up 5
        // and leaves 20 for a later win. Min over int? gives null when none is left.
        return config.AfterLevels.Where(after => after >= 1 && after <= level).Except(Data.Asked).Min(after => (int?)after);
    }
}
