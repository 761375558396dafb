namespace Zorvel;

public sealed class SkinService(
    GameConfig config, ILevelProgress progress, ISaveService save, IEconomyService economy, IAdsService ads, IAnalyticsService analytics)
    : Feature<SkinShopConfig>(config.SkinShop, progress), ISkinService, IBootTask
{
    public event Action<SkinDefinition>? SkinEquipped;

    public IReadOnlyList<SkinDefinition> All => Config?.Skins ?? [];

    public CurrencyDefinition? Currency => Config?.Currency ?? economy.Soft;

    public int BootOrder => BootStage.Features;

    private SkinSave Data => field ??= save.Get<SkinSave>("skins");

    public Task BootAsync(CancellationToken ct)
    {
        foreach (var skin in All.Where(skin => skin.Unlock == SkinUnlock.Default))
        {
            if (Own(skin) | Data.Equipped.TryAdd(skin.Category, skin.Id))
                save.MarkDirty();
        }

        return Task.CompletedTask;
    }

    public bool IsOwned(SkinDefinition? skin) => skin != null && Data.Owned.Contains(skin.Id);

    public SkinDefinition? Equipped(string? category) =>
        Data.Equipped.TryGetValue(category ?? "", out var id) ? All.FirstOrDefault(skin => skin.Id == id) : null;

    public bool IsEquipped(SkinDefinition? skin) => skin != null && Data.Equipped.GetValueOrDefault(skin.Category) == skin.Id;

    public bool Equip(SkinDefinition? skin)
    {
        if (skin == null || !IsOwned(skin))
            return false;
        if (IsEquipped(skin))
            return true;

        Data.Equipped[skin.Category] = skin.Id;
        save.MarkDirty();
        SkinEquipped?.Invoke(skin);
        NotifyChanged();
        return true;
    }

    public SkinPurchase TryBuy(SkinDefinition? skin)
    {
        if (skin?.Unlock != SkinUnlock.Coins)
            return SkinPurchase.NotForSale;
        if (IsOwned(skin))
            return SkinPurchase.AlreadyOwned;
        if (!economy.TrySpend(Currency, skin.Price, "skin_" + skin.Id))
            return SkinPurchase.NotEnoughCurrency;

        Take(skin, "coins");
        return SkinPurchase.Success;
    }

    public int AdsWatched(SkinDefinition? skin) => skin == null ? 0 : Data.AdProgress.GetValueOrDefault(skin.Id);

    public async Task<bool> WatchAdFor(SkinDefinition? skin)
    {
        if (skin?.Unlock != SkinUnlock.RewardedAds || IsOwned(skin) || !await WatchAd(ads, AdPlacement.Shop))
            return false;

        // Written at once, in the write that owns the skin when this was its last ad: the ad has been watched.
        if (AdsWatched(skin) + 1 < skin.AdsRequired)
        {
            Data.AdProgress[skin.Id] = AdsWatched(skin) + 1;
            save.Commit();
            NotifyChanged();
        }
        else
        {
            Data.AdProgress.Remove(skin.Id);
            Take(skin, "ads");
        }

        return true;
    }

    /// <summary>
    /// Only marks the save: a skin given away is part of a larger change (a day's end, a prize, a reward), and the caller writes
    /// the whole of it at once. A write of its own here would put half of that change on the disk.
    /// </summary>
    public void Unlock(SkinDefinition? skin, string source)
    {
        if (skin == null || !Own(skin))
            return;
        save.MarkDirty();
        analytics.Track("skin_unlock", ("skin", skin.Id), ("source", source));
        NotifyChanged();
    }

    /// <summary>Owns a skin that the player chose and puts it on in one write, so that no kill leaves it owned but not worn.</summary>
    private void Take(SkinDefinition skin, string source)
    {
        Own(skin);
        Data.Equipped[skin.Category] = skin.Id;
        save.Commit();
        analytics.Track("skin_unlock", ("skin", skin.Id), ("source", source));
        SkinEquipped?.Invoke(skin);
        NotifyChanged();
    }

    protected override bool ComputeNotification() =>
        All.Any(skin => skin.Unlock == SkinUnlock.Coins && !IsOwned(skin) && economy.CanAfford(Currency, skin.Price));

    /// <summary>True when the skin was not owned before.</summary>
    private bool Own(SkinDefinition skin)
    {
        if (IsOwned(skin))
            return false;
        Data.Owned.Add(skin.Id);
        return true;
    }
}
