namespace Zorvel;

/// <summary>One currency of the wallet.</summary>
public sealed class CurrencyDefinition
{
    /// <summary>Its key in the save.</summary>
    public string Id { get; init; } = "coin";

    public string NameKey { get; init; } = "currency.coin";

    public Sprite? Icon { get; init; }

    /// <summary>The spin of flying coins; without one the icon flies as it is.</summary>
    public SpriteSheet? SpinSheet { get; init; }

    /// <summary>Given once, on the first launch.</summary>
    public long StartAmount { get; init; }
}
