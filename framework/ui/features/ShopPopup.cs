/*
 * Builds one item per skin and turns a tap into the action that fits the skin's state. Taps run
 * through Work, so one action finishes before another starts, and the refresh that follows redraws
 * the items. OnItemClicked chooses the action, and Buy handles coin purchases, leading to the coin
 * shop when the money falls short.
 */
namespace Zorvel.UI;

/// <summary>The skin shop. A tap on a skin equips it, buys it, shows an ad for it, or says how it is won.</summary>
public sealed class ShopPopup : RewardPopup
{
    private readonly List<ShopItemView> items = [];
    private ISkinService skins = null!;
    private ICoinShopService? coinShop;

    public required Node Grid { get; init; }

    public required Template<ShopItemView> ItemTemplate { get; init; }

    public IReadOnlyList<ShopItemView> Items => items;

    /// <summary>
    /// The coin shop is optional; without it, a failed purchase ends with the toast.
    /// </summary>
    public void Construct(ISkinService skinService, ICoinShopService? coinShopService = null) =>
        (skins, coinShop) = (skinService, coinShopService);

    protected override void OnInitialize()
    {
        foreach (var skin in skins.All)
        {
            var item = Resolver.Spawn(ItemTemplate, Grid);
            item.Node.Name = $"Item_{skin.Id}";
            item.Bind(skin, tapped => Work(() => OnItemClicked(tapped.Skin)));
            items.Add(item);
        }
    }

    protected override void Refresh() => items.ForEach(item => item.Refresh(skins));

    private async Task OnItemClicked(SkinDefinition skin)
    {
        // Ownership is tested first, so a skin bought with coins is equipped on a later tap
        // instead of being bought again.
        if (skins.IsOwned(skin))
        {
            skins.Equip(skin);
            Haptics.Play(HapticType.Selection);
        }
        else if (skin.Unlock == SkinUnlock.Coins)
        {
            Buy(skin);
        }
        else if (skin.Unlock != SkinUnlock.RewardedAds)
        {
            UI.ShowToast(Loc.Get("shop.special"));
        }
        else if (!await skins.WatchAdFor(skin))
        {
            SayNoAd();
        }
    }

    private void Buy(SkinDefinition skin)
    {
        var result = skins.TryBuy(skin);
        if (result == SkinPurchase.Success)
            Haptics.Play(HapticType.Success);
        // Success has had its haptic by now, and other results end silently; only a lack of
        // currency continues to the toast and the coin shop.
        if (result != SkinPurchase.NotEnoughCurrency)
            return;

        UI.ShowToast(Loc.Get("shop.not_enough"));
        if (coinShop is { IsUnlocked: true })
            UI.OpenPopup(UI.Find<CoinShopPopup>());
    }
}
