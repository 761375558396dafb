namespace Zorvel;

/// <summary>One mission that a day may bring.</summary>
public sealed record MissionDefinition
{
    /// <summary>Stored in the save, so it must not change once released.</summary>
    public string Id { get; init; } = "win_3";

    public MissionType Type { get; init; }

    /// <summary>For a custom mission, the key that the game reports.</summary>
    public string CustomKey { get; init; } = "";

    public int Target { get; init; } = 3;

    /// <summary>The mission's line; its {0} is the target.</summary>
    public string TextKey { get; init; } = "mission.win_levels";

    /// <summary>A picture of what is asked for.</summary>
    public Sprite? Icon { get; init; }

    public Reward Reward { get; init; } = Reward.Coins(50);

    public static MissionDefinition Of(string id, MissionType type, int target, string textKey, long coins) =>
        new() { Id = id, Type = type, Target = target, TextKey = textKey, Reward = Reward.Coins(coins) };
}
