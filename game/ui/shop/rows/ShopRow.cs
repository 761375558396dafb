namespace Cafe;

/// <summary>A menu item, or a step of a road.</summary>
public sealed class ShopRow : OfferRow
{
    public required Node Owned { get; init; }

    public required Node NewBadge { get; init; }

    /// <summary>Under the name: buying it opens a new station.</summary>
    public required RectNode StationTag { get; init; }

    /// <summary>
    /// Under the name, for what goes on every item that takes it: no ticket shows it, so this is where a player learns what it
    /// goes on.
    /// </summary>
    public required Label GoesOn { get; init; }

    public void Setup(
        MenuItemData item, bool bought, bool affordable, bool isNew, MenuItemData? neededFirst, Action buy,
        bool opensStation, string? waiting)
    {
        Sell(
            item, item.NameKey, item.UnlockPrice, !bought, neededFirst == null ? null : waiting ?? NeedsText(neededFirst), affordable, buy);
        Icon.Show(item.Icon, Color.White.WithAlpha(neededFirst == null ? 1 : 0.45f));
        (Owned.Active, NewBadge.Active, StationTag.Active) = (bought, isNew && !bought && neededFirst == null, opensStation && !bought);
        GoesOn.Text = item is ToppingData { GoesOnEvery: true } topping
            ? Loc.Format("board.goes_on", Listed(topping.GoesOn.Select(goesOn => Loc.Get(goesOn.NameKey))))
            : "";
        GoesOn.Node.Active = GoesOn.Text != "";

        // The name stands in the middle, above what is said under it. Where both would be under it, the tag goes up beside the name.
        var (words, side) = (Title.RectNode.AnchoredPosition, StationTag.AnchoredPosition);
        var (title, goesOn, tag) = (GoesOn.Node.Active, StationTag.Active) switch
        {
            (true, true) => (22, -24, new Vector2(words.X + Title.PreferredWidth + 16, 22)),
            (true, false) => (22, -24, side),
            (false, true) => (18, 0, side),
            _ => (0, 0, side),
        };
        Title.RectNode.AnchoredPosition = words with { Y = title };
        GoesOn.RectNode.AnchoredPosition = GoesOn.RectNode.AnchoredPosition with { Y = goesOn };
        StationTag.AnchoredPosition = tag;
    }

    private static string Listed(IEnumerable<string> names) => names.ToList() switch
    {
        [.. var first, var last] when first.Count > 0 => $"{string.Join(", ", first)} {Loc.Get("common.and")} {last}",
        var all => string.Join("", all),
    };
}
