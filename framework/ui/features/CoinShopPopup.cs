/*
 * Offers the free coins of the coin shop service in a single spawned row. A tap runs ClaimFree
 * through Work, which keeps out a second claim and calls Refresh before and after it, so the
 * button and the remaining count follow the service.
 */
namespace Zorvel.UI;

/// <summary>Free coins for a watched ad, a few times a day.</summary>
public sealed class CoinShopPopup : RewardPopup
{
    private ICoinShopService shop = null!;

    public required Node List { get; init; }

    public required Template<CoinPackView> PackTemplate { get; init; }

    public CoinPackView? FreeRow { get; private set; }

    public void Construct(ICoinShopService coinShop) => shop = coinShop;

    protected override void OnInitialize()
    {
        // With nothing to give, no row is spawned and FreeRow stays null, which is why Refresh
        // reaches it through null checks.
        if (shop.FreeCoins <= 0)
            return;
        FreeRow = Resolver.Spawn(PackTemplate, List);
        FreeRow.Node.Name = "Free";
        FreeRow.BindFree(shop.FreeCoins, row => Work(() => ClaimFree(row)));
    }

    protected override void Refresh()
    {
        var left = shop.FreeCoinsLeft;
        FreeRow?.SetButton(Loc.Get("coinshop.free"), left > 0 && !Working);
        FreeRow?.SetNote(left > 0 ? Loc.Format("coinshop.free_left", left) : Loc.Get("coinshop.free_tomorrow"));
    }

    /// <summary>
    /// The coins that fly are the amount stored in the row when it was bound.
    /// </summary>
    private async Task ClaimFree(CoinPackView row)
    {
        if (await shop.ClaimFreeCoins())
            await FlyCoins(Reward.Coins(row.Coins), row.Icon);
        else
            SayNoAd();
    }
}
