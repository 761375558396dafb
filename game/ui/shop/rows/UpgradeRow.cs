/*
 * Setup hands the selling part to the base row's Sell, then sets what only upgrades have. While
 * levels remain the base row offers the next one; after that a look shows either its use button or
 * the in-use mark, and anything else shows Maxed.
 */
namespace Cafe;

/// <summary>A station upgrade, a piece of decor, a colour look or a record.</summary>
public sealed class UpgradeRow : OfferRow
{
    private static readonly Color PipOn = new(0.98f, 0.73f, 0.2f);
    private static readonly Color PipOff = new(0, 0, 0, 0.12f);

    private Action? onWear;

    public required Image IconBack { get; init; }

    public required Label Effect { get; init; }

    public required IReadOnlyList<Image> Pips { get; init; }

    public required Node Maxed { get; init; }

    /// <summary>Wears a colour look that is owned.</summary>
    public required Button UseButton { get; init; }

    public required Node InUse { get; init; }

    public void Setup(
        UpgradeData upgrade, int level, string effectText, bool affordable, MenuItemData? neededFirst, Action buy, string? needsText,
        bool worn, Action? wear)
    {
        var (open, isLook) = (level < upgrade.MaxLevel, upgrade.Kind == UpgradeKind.Colors);
        // The level counts what is already bought, so it also prices the next step. CostOf is
        // asked even at the top level, where Sell hides the buy button.
        Sell(upgrade, upgrade.NameKey, upgrade.CostOf(level), open, needsText ?? NeedsText(neededFirst), affordable, buy);
        (IconBack.Color, Effect.Text, onWear) = (upgrade.Tint, effectText, wear);
        Icon.Show(upgrade.Icon);
        // With a MaxLevel of 3 at level 1, three pips show and the first is lit.
        foreach (var (i, pip) in Pips.Index())
            (pip.Node.Active, pip.Color) = (i < upgrade.MaxLevel && !isLook, i < level ? PipOn : PipOff);

        (Maxed.Active, UseButton.Node.Active, InUse.Active) = (!open && !isLook, !open && isLook && !worn, !open && isLook && worn);
        Maxed.GetInChildren<LocalizedText>()?.Key = upgrade.IsOneOff ? "decor.owned" : "upgrade.max";
    }

    protected override void OnAwake()
    {
        // The base method connects the buy button, so leaving this call out would make buying do
        // nothing.
        base.OnAwake();
        UseButton.Clicked += () => onWear?.Invoke();
    }
}
