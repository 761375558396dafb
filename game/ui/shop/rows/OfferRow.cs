namespace Cafe;

/// <summary>A row of the shop that sells something.</summary>
public abstract class OfferRow : Component
{
    private Action? onBuy;

    public required Image Icon { get; init; }

    public required Label Title { get; init; }

    public required Button BuyButton { get; init; }

    public required Label Price { get; init; }

    /// <summary>In a box that shows instead of the buy button while something else has to come first.</summary>
    public required Label Needs { get; init; }

    /// <summary>The item, upgrade or counter on offer.</summary>
    public object? Offer { get; private set; }

    protected override void OnAwake() => BuyButton.Clicked += () => onBuy?.Invoke();

    protected static string? NeedsText(MenuItemData? first) => first == null ? null : Loc.Format("board.needs", Loc.Get(first.NameKey));

    /// <param name="open">There is still something to buy.</param>
    /// <param name="needs">Why it cannot be bought yet.</param>
    protected void Sell(object offer, string nameKey, int price, bool open, string? needs, bool affordable, Action buy)
    {
        (Offer, onBuy, Title.Text, Price.Text) = (offer, buy, Loc.Get(nameKey), NumberFormat.Currency(price));
        (BuyButton.Node.Active, BuyButton.Interactable) = (open && needs == null, affordable);
        Needs.ShowBoxed(open ? needs : null);
    }
}
