namespace Zorvel;

public sealed class ProgressChestConfig : FeatureConfig
{
    public override string Id => "progress_chest";

    /// <summary>The wins that fill the chest.</summary>
    public int LevelsPerChest { get; init => field = Math.Max(value, 1); } = 5;

    /// <summary>One is picked at random when the chest opens; skins the player owns are skipped.</summary>
    public IReadOnlyList<Reward> Rewards { get; init; } = [Reward.Coins(250)];
}
