/*
 * Draws one skin of the shop and reports taps on it. Bind sets the skin, its picture and the
 * callback, and must come before Refresh, which reads Skin. Refresh asks the skin service for
 * ownership and progress, then switches between the owned, price, ad and locked groups.
 */
namespace Zorvel.UI;

/// <summary>One skin in the skin shop.</summary>
public sealed class ShopItemView : Component
{
    private Action<ShopItemView>? clicked;

    public required Button Button { get; init; }

    public required Image Background { get; init; }

    public required Image Icon { get; init; }

    public Label? NameLabel { get; init; }

    public required Node EquippedMark { get; init; }

    public required Node PriceGroup { get; init; }

    public required Image PriceIcon { get; init; }

    public required Label PriceLabel { get; init; }

    public required Node AdGroup { get; init; }

    public required Label AdLabel { get; init; }

    public required Node OwnedGroup { get; init; }

    public required Label OwnedLabel { get; init; }

    public required Node LockedGroup { get; init; }

    public Color EquippedColor { get; init; } = new(0.86f, 0.98f, 0.92f);

    public Color NormalColor { get; init; } = Color.White;

    public SkinDefinition Skin { get; private set; } = null!;

    /// <summary>
    /// Sets only what stays the same for a skin; what depends on the player is left to Refresh.
    /// </summary>
    public void Bind(SkinDefinition skin, Action<ShopItemView> onClick) =>
        (Skin, clicked, Icon.Texture, Icon.Color) = (skin, onClick, skin.Icon, skin.IconTint);

    /// <summary>
    /// Can be called repeatedly: it derives the whole state again from the service. An equipped
    /// skin uses the owned group too, with a different text.
    /// </summary>
    public void Refresh(ISkinService skins)
    {
        var (owned, equipped) = (skins.IsOwned(Skin), skins.IsEquipped(Skin));
        NameLabel?.Text = Loc.Get(Skin.NameKey);
        (Background.Color, EquippedMark.Active) = (equipped ? EquippedColor : NormalColor, equipped);
        (OwnedGroup.Active, OwnedLabel.Text) = (owned, Loc.Get(equipped ? "shop.equipped" : "shop.equip"));

        // An owned skin hides its price, ad counter and lock, however it was unlocked. The ad
        // label counts views, such as "1/3" after one of three.
        PriceGroup.Active = !owned && Skin.Unlock == SkinUnlock.Coins;
        (PriceLabel.Text, PriceIcon.Texture) = (NumberFormat.Currency(Skin.Price), skins.Currency?.Icon ?? PriceIcon.Texture);
        (AdGroup.Active, AdLabel.Text) = (!owned && Skin.Unlock == SkinUnlock.RewardedAds, $"{skins.AdsWatched(Skin)}/{Skin.AdsRequired}");
        // The "or" belongs to the pattern, so the ownership test covers both kinds: an unowned
        // Default or Special skin is shown as locked.
        LockedGroup.Active = !owned && Skin.Unlock is SkinUnlock.Default or SkinUnlock.Special;
    }

    protected override void OnAwake() => Button.Clicked += () => clicked?.Invoke(this);
}
