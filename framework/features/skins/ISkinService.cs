namespace Zorvel;

/// <summary>The skins the player owns, one worn in each category. Everything here works whether or not the shop is unlocked.</summary>
public interface ISkinService : IFeature
{
    IReadOnlyList<SkinDefinition> All { get; }

    CurrencyDefinition? Currency { get; }

    bool IsOwned(SkinDefinition? skin);

    SkinDefinition? Equipped(string? category);

    bool IsEquipped(SkinDefinition? skin);

    /// <summary>False for a skin that is not owned.</summary>
    bool Equip(SkinDefinition? skin);

    /// <summary>Buys and wears a skin that is sold for coins.</summary>
    SkinPurchase TryBuy(SkinDefinition? skin);

    int AdsWatched(SkinDefinition? skin);

    /// <summary>Shows one ad towards a skin, which is earned and worn after the last; true when it was watched.</summary>
    Task<bool> WatchAdFor(SkinDefinition? skin);

    /// <summary>Grants a skin without wearing it, with the caller's next write.</summary>
    void Unlock(SkinDefinition? skin, string source);

    event Action<SkinDefinition>? SkinEquipped;
}
