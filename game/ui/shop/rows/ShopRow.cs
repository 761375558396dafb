namespace Cafe;

/// <summary>A menu item, or a step of a road.</summary>
public sealed class ShopRow : OfferRow
{
    public required Node Owned { get; init; }

    public required Node NewBadge { get; init; }

    /// <summary>Under the name: buying it opens a new station.</summary>
    public required Node StationTag { get; init; }

    public void Setup(
        MenuItemData item, bool bought, bool affordable, bool isNew, MenuItemData? neededFirst, Action buy,
        bool opensStation, string? waiting)
    {
        Sell(
            item, item.NameKey, item.UnlockPrice, !bought, neededFirst == null ? null : waiting ?? NeedsText(neededFirst), affordable, buy);
        Icon.Show(item.Icon, Color.White.WithAlpha(neededFirst == null ? 1 : 0.45f));
        (Owned.Active, NewBadge.Active, StationTag.Active) = (bought, isNew && !bought && neededFirst == null, opensStation && !bought);
        Title.RectNode.AnchoredPosition = Title.RectNode.AnchoredPosition with { Y = StationTag.Active ? 18 : 0 };
    }
}
