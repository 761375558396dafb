/*
 * Counts won levels towards a chest and gives one random reward when it is opened. Each
 * LevelWonEvent adds one to the saved progress until the chest is full; Open then empties it,
 * grants the reward and commits. The constructor subscribes to the wins, so counting starts as
 * soon as the service exists, and Dispose ends it.
 */
namespace Zorvel;

/// <summary>A boot task only so that it exists, and counts wins, from the start.</summary>
public sealed class ProgressChestService : Feature<ProgressChestConfig>, IProgressChestService, IBootTask
{
    /// <summary>
    /// Paid when no reward is left to pick, for example when the list holds only skins the player
    /// owns.
    /// </summary>
    private const long FallbackCoins = 100;

    private readonly ISaveService save;
    private readonly IRewardService rewards;
    private readonly ISkinService skins;
    private readonly IAnalyticsService analytics;

    public ProgressChestService(
        GameConfig config,
        ILevelProgress progress,
        ISaveService save,
        IRewardService rewards,
        ISkinService skins,
        IAnalyticsService analytics) : base(config.ProgressChest, progress)
    {
        (this.save, this.rewards, this.skins, this.analytics) = (save, rewards, skins, analytics);
        EventBus.Subscribe<LevelWonEvent>(OnLevelWon);
    }

    /// <summary>
    /// Capped for display: 7 saved wins against a requirement of 5 read as 5.
    /// </summary>
    public int Progress => Math.Min(Data.Progress, Required);

    public int Required => Config?.LevelsPerChest ?? 1;

    public bool IsReady => IsUnlocked && Data.Progress >= Required;

    public int BootOrder => BootStage.Features;

    private ProgressChestSave Data => field ??= save.Get<ProgressChestSave>("progress_chest");

    public Task BootAsync(CancellationToken ct) => Task.CompletedTask;

    public Reward? Open()
    {
        if (!IsReady)
            return null;

        var reward = Pick();
        // Emptied before the grant, so the chest no longer counts as ready while the reward is
        // handed out, and one commit covers both.
        Data.Progress = 0;
        Data.Opened++;
        rewards.Grant(reward, "progress_chest");
        save.Commit();
        analytics.Track("chest_open", ("count", Data.Opened));
        NotifyChanged();
        return reward;
    }

    public override void Dispose()
    {
        base.Dispose();
        EventBus.Unsubscribe<LevelWonEvent>(OnLevelWon);
    }

    protected override bool ComputeNotification() => IsReady;

    private Reward Pick()
    {
        // Config cannot be null here: Open goes on only when IsReady, which needs an enabled
        // configuration.
        var candidates = Config!.Rewards.Where(reward => reward.Kind != RewardKind.Skin || IsNew(reward.Skin)).ToList();
        return candidates.Count > 0 ? Rng.Pick(candidates) : Reward.Coins(FallbackCoins);

        bool IsNew(SkinDefinition? skin) => skin != null && !skins.IsOwned(skin);
    }

    private void OnLevelWon(LevelWonEvent won)
    {
        // Wins while the chest is locked or full are not counted, so none carry over to the next
        // one.
        if (!IsUnlocked || IsReady)
            return;
        Data.Progress++;
        save.MarkDirty();
        NotifyChanged();
    }
}
