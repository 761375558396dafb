namespace Zorvel;

public sealed class SkinShopConfig : FeatureConfig
{
    public override string Id => "skin_shop";

    /// <summary>In the shop's order.</summary>
    public IReadOnlyList<SkinDefinition> Skins { get; init; } = [];

    /// <summary>What skins are bought with; none means the soft currency.</summary>
    public CurrencyDefinition? Currency { get; init; }
}
