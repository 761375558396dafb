/*
 * Defines the cup designs, which Features offers in the skin shop through All, while CafeMenu ties
 * five of them to levels and VIPs.
 */
namespace Cafe.Content;

/// <summary>The cup designs: a printed band round the cup with an emblem on its front.</summary>
public static class CupSkins
{
    public static readonly SkinDefinition Classic = Skin("cup_classic", SkinUnlock.Default);
    public static readonly SkinDefinition Dots = Skin("cup_dots", SkinUnlock.Coins, price: 250);
    public static readonly SkinDefinition Stripes = Skin("cup_stripes", SkinUnlock.Coins, price: 500);
    public static readonly SkinDefinition Hearts = Skin("cup_hearts", SkinUnlock.Coins, price: 900);
    public static readonly SkinDefinition Mint = Skin("cup_mint", SkinUnlock.Coins, price: 1400);
    public static readonly SkinDefinition Stars = Skin("cup_stars", SkinUnlock.RewardedAds, ads: 2);
    public static readonly SkinDefinition Rainbow = Skin("cup_rainbow", SkinUnlock.RewardedAds, ads: 4);
    /// <summary>
    /// Special skins carry no price. CafeMenu names this one, the cat, the forest and the music cup
    /// as level cups, and the last one as the VIP cup.
    /// </summary>
    public static readonly SkinDefinition Snow = Skin("cup_snow", SkinUnlock.Special);
    public static readonly SkinDefinition Cat = Skin("cup_cat", SkinUnlock.Special);
    public static readonly SkinDefinition Forest = Skin("cup_forest", SkinUnlock.Special);
    public static readonly SkinDefinition Music = Skin("cup_music", SkinUnlock.Special);
    public static readonly SkinDefinition Vip = Skin("cup_vip", SkinUnlock.Special);

    public static readonly IReadOnlyList<SkinDefinition> All =
        [Classic, Dots, Stripes, Hearts, Mint, Stars, Rainbow, Snow, Cat, Forest, Music, Vip];

    /// <summary>
    /// The id also forms the text key and the icon path: cup_dots needs the text skin.cup_dots and
    /// the icon cups/cup_dots. Price and ads have defaults, so a skin passes only the one that its
    /// unlock uses.
    /// </summary>
    private static SkinDefinition Skin(string id, SkinUnlock unlock, int price = 0, int ads = 1) => new()
    {
        Id = id,
        Category = "cup",
        NameKey = $"skin.{id}",
        Icon = Sprites.Get($"cups/{id}"),
        Unlock = unlock,
        Price = price,
        AdsRequired = ads,
        ObjectTemplate = CupBodies.Design(id),
    };
}
