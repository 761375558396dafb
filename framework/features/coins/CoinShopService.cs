/*
 * Gives coins for a watched ad, up to a daily limit. ClaimFreeCoins checks the level gate and the
 * claims left before it shows the ad, and counts the claim only if the ad succeeds.
 */
namespace Zorvel;

public sealed class CoinShopService(
    GameConfig config, ILevelProgress progress, ISaveService save, ITimeService time, IEconomyService economy, IAdsService ads)
    : Feature<CoinShopConfig>(config.CoinShop, progress), ICoinShopService
{
    public long FreeCoins => Config?.FreeCoins ?? 0;

    public int FreeCoinsLeft => FreeCoins > 0 ? Math.Max(Config!.FreeCoinsPerDay - ClaimsToday, 0) : 0;

    private CoinShopSave Data => field ??= save.Get<CoinShopSave>("coin_shop");

    /// <summary>
    /// A count from another date reads as 0, so the limit renews without a write at midnight. With
    /// 5 a day and 2 used today, 3 are left.
    /// </summary>
    private int ClaimsToday => Data.FreeDate == time.Today ? Data.FreeUsed : 0;

    public async Task<bool> ClaimFreeCoins()
    {
        if (!IsUnlocked || FreeCoinsLeft <= 0 || !await WatchAd(ads, AdPlacement.FreeCoins))
            return false;

        // Written at once, the coins with the claim that counts them: the ad has been watched.
        (Data.FreeUsed, Data.FreeDate) = (ClaimsToday + 1, time.Today);
        economy.Add(economy.Soft, FreeCoins, "free_coins");
        save.Commit();
        NotifyChanged();
        return true;
    }

    protected override bool ComputeNotification() => false;
}
