namespace Zorvel;

public sealed class RewardService(IEconomyService economy, ISkinService skins) : IRewardService
{
    /// <summary>The coins for a duplicate of a skin that has no price.</summary>
    public const long DuplicateSkinFallback = 100;

    public void Grant(Reward? reward, string source)
    {
        if (SkinOf(reward) is not { } skin)
            economy.Add(CurrencyOf(reward), reward?.Amount ?? 0, source);
        else if (skins.IsOwned(skin))
            economy.Add(economy.Soft, skin.Price > 0 ? skin.Price : DuplicateSkinFallback, source + "_duplicate");
        else
            skins.Unlock(skin, source);
    }

    public Sprite? IconOf(Reward? reward) => reward == null ? null : SkinOf(reward) is { } skin ? skin.Icon : CurrencyOf(reward)?.Icon;

    public string LabelOf(Reward? reward) =>
        reward == null ? "" : SkinOf(reward) is { } skin ? Loc.Get(skin.NameKey) : "+" + NumberFormat.Currency(reward.Amount);

    public CurrencyDefinition? CurrencyOf(Reward? reward) => reward?.Currency ?? economy.Soft;

    private static SkinDefinition? SkinOf(Reward? reward) => reward?.Kind == RewardKind.Skin ? reward.Skin : null;
}
