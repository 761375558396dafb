namespace Zorvel;

public sealed class DailyMissionsConfig : FeatureConfig
{
    public override string Id => "daily_missions";

    public int MissionsPerDay { get; init => field = Math.Max(value, 1); } = 3;

    public IReadOnlyList<MissionDefinition> Pool { get; init; } =
    [
        MissionDefinition.Of("win_3", MissionType.WinLevels, 3, "mission.win_levels", 50),
        MissionDefinition.Of("win_5", MissionType.WinLevels, 5, "mission.win_levels", 100),
        MissionDefinition.Of("play_5", MissionType.PlayLevels, 5, "mission.play_levels", 40),
        MissionDefinition.Of("stars_6", MissionType.EarnStars, 6, "mission.earn_stars", 60),
        MissionDefinition.Of("stars_9", MissionType.EarnStars, 9, "mission.earn_stars", 90),
        MissionDefinition.Of("ads_2", MissionType.WatchRewardedAds, 2, "mission.watch_ads", 80),
        MissionDefinition.Of("spin_1", MissionType.SpinWheel, 1, "mission.spin_wheel", 30),
        MissionDefinition.Of("spend_300", MissionType.SpendCoins, 300, "mission.spend_coins", 60),
        MissionDefinition.Of("earn_500", MissionType.EarnCoins, 500, "mission.earn_coins", 60),
    ];

    /// <summary>The extra reward for claiming every mission of the day.</summary>
    public Reward? CompletionBonus { get; init; } = Reward.Coins(200);
}
