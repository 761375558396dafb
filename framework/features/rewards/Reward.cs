namespace Zorvel;

/// <summary>An amount of a currency, or a skin.</summary>
public sealed record Reward
{
    public RewardKind Kind { get; init; }

    /// <summary>None means the soft currency.</summary>
    public CurrencyDefinition? Currency { get; init; }

    public long Amount { get; init; } = 100;

    public SkinDefinition? Skin { get; init; }

    public static Reward Coins(long amount) => new() { Amount = amount };

    public static Reward Of(SkinDefinition skin) => new() { Kind = RewardKind.Skin, Skin = skin };

    /// <summary>A skin stays as it is.</summary>
    public Reward Multiplied(int factor) => Kind == RewardKind.Skin ? this : this with { Amount = Amount * Math.Max(factor, 1) };
}
