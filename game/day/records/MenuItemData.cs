namespace Cafe;

/// <summary>Anything on the menu. Records are shared and compared by reference; saves know them by <see cref="Id"/>.</summary>
public abstract class MenuItemData
{
    public string Id { get; init; } = "item";

    public string NameKey { get; init; } = "";

    public Sprite? Icon { get; init; }

    /// <summary>Its picture on an order that puts <paramref name="extras"/> on or in it.</summary>
    public virtual Sprite? IconWith(IEnumerable<ToppingData> extras) => Icon;

    /// <summary>What a customer pays for one; a topping's price is added to the line it is on.</summary>
    public int Price { get; init; } = 5;

    /// <summary>On the menu from the first day; otherwise bought in the shop.</summary>
    public bool StartsUnlocked { get; init; }

    public int UnlockPrice { get; init; } = 100;

    public override string ToString() => Id;
}
