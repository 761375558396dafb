namespace Cafe;

/// <summary>What sort of topping it is, which decides when it goes on.</summary>
public enum ToppingKind
{
    Sauce,
    Cream,
    Syrup,
    Lid,
    Fruit,
    Chocolate,
    Marshmallow,
    Sleeve,
    Icing,
    Box,
    Frosting,
    Sprinkles,
    Scoop,
    Cherry,
    Wafer,
    Espresso,
    Blend,
    Garnish,
    DomeLid,
}
