namespace Zorvel;

/// <summary>A few missions for each local day, and a bonus for claiming them all. A refused claim returns nothing.</summary>
public interface IDailyMissionsService : IFeature
{
    IReadOnlyList<DailyMission> Missions { get; }

    Reward? CompletionBonus { get; }

    bool BonusReady { get; }

    bool BonusClaimed { get; }

    TimeSpan TimeUntilReset { get; }

    Reward? Claim(int index);

    Reward? ClaimBonus();

    /// <summary>Advances the custom missions that have this key.</summary>
    void Report(string? customKey, int amount = 1);

    void DebugCompleteAll();
}
