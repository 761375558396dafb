namespace Cafe;

/// <summary>One of a regular's favourite orders.</summary>
public sealed class RegularOrder
{
    public IReadOnlyList<MenuItemData> Items { get; init; } = [];

    /// <summary>The toppings on the first item.</summary>
    public IReadOnlyList<ToppingData> Extras { get; init; } = [];

    public bool IsAvailable(Func<MenuItemData, bool> owned) => Items.Count > 0 && Items.All(owned) && Extras.All(owned);
}
