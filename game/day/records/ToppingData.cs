namespace Cafe;

/// <summary>Something that goes on, in or around an item; its kind decides when.</summary>
public sealed class ToppingData : MenuItemData
{
    public ToppingKind Kind { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>Its cartoon on its station's sign and on order tickets.</summary>
    public Sprite? Logo { get; init; }

    /// <summary>The items it is ordered on.</summary>
    public IReadOnlyList<MenuItemData> GoesOn { get; init; } = [];

    /// <summary>Blended in while the item is made, so it cannot be added later.</summary>
    public bool Blended => Kind is ToppingKind.Blend;

    /// <summary>Never chosen by a customer: part of every line it goes on, and not shown on tickets.</summary>
    public bool GoesOnEvery => Kind is ToppingKind.Lid or ToppingKind.Sleeve or ToppingKind.Box or ToppingKind.DomeLid;

    /// <summary>Goes on after every other topping.</summary>
    public bool GoesOnLast => Closes || Kind is ToppingKind.Lid or ToppingKind.Cherry or ToppingKind.Wafer or ToppingKind.Garnish;

    public bool Closes => Kind is ToppingKind.Box or ToppingKind.DomeLid;

    /// <summary>Goes over the other toppings, before the last ones.</summary>
    public bool GoesOnTop => Kind is ToppingKind.Sauce or ToppingKind.Sprinkles or ToppingKind.Espresso;

    /// <summary>The colour that the fruits blended into a drink give it: their average, made a little milky; none without any.</summary>
    public static Color? BlendOf(IEnumerable<ToppingData> toppings)
    {
        var fruits = toppings.Where(topping => topping.Blended).ToList();
        return fruits.Count == 0 ? null : new Color(
            fruits.Average(fruit => fruit.Color.R), fruits.Average(fruit => fruit.Color.G), fruits.Average(fruit => fruit.Color.B))
                .Lighter(0.18f);
    }

    /// <summary>Once this is on, <paramref name="other"/> no longer can go on.</summary>
    public bool ShutsOut(ToppingData other) => Kind == ToppingKind.Lid ? other.Kind != ToppingKind.Lid : Closes && !other.GoesOnLast;
}
