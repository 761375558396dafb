namespace Zorvel;

public sealed class CoinShopConfig : FeatureConfig
{
    public override string Id => "coin_shop";

    /// <summary>Coins for watching one ad; 0 hides the offer.</summary>
    public long FreeCoins { get; init => field = Math.Max(value, 0); } = 50;

    public int FreeCoinsPerDay { get; init => field = Math.Max(value, 0); } = 5;
}
