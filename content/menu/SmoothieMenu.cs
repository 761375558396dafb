/*
 * Defines the smoothie counter's goods, prices and upgrades as static records, then gathers them
 * in Counter. Drinks come first, then the toppings that refer to them, then bottles and upgrades,
 * and Counter last. C# runs static initialisers from top to bottom, so a record moved above one
 * that it refers to would capture null without any compile error.
 */
using static Cafe.Content.Items;

namespace Cafe.Content;

/// <summary>What the smoothie counter sells. The two numbers of an item are its price and what it costs to unlock.</summary>
public static class SmoothieMenu
{
    public static readonly BakedData Smoothie = Baked("smoothie", 6, Starter, 0xCDE8B0, blended: true);
    public static readonly BakedData Large = Baked("smoothie_large", 7, 420, 0xFBE39A, blended: true);
    public static readonly BakedData Bowl = Baked("smoothie_bowl", 8, 760, 0xB5DDF7, dressed: true, blended: true);

    /// <summary>
    /// For the fruits the last number is the colour handed to ToppingKind.Blend; the drinks above
    /// are marked blended, so their picture can be drawn in a colour passed in later.
    /// </summary>
    public static readonly ToppingData Strawberry = Fruit("fruit_strawberry", 2, Starter, 0xF0506A);
    public static readonly ToppingData Banana = Fruit("fruit_banana", 2, Starter, 0xFFE06B);
    public static readonly ToppingData Mango = Fruit("fruit_mango", 2, 280, 0xFFA630);
    public static readonly ToppingData Blueberry = Fruit("fruit_blueberry", 3, 600, 0x6B5BD0);
    public static readonly ToppingData Kiwi = Fruit("fruit_kiwi", 4, 1000, 0x8CCB3E);

    public static readonly ToppingData Granola = Topping("granola", 2, 480, ToppingKind.Sprinkles, Palette.Crust, Bowl);
    public static readonly ToppingData Honey = Topping("honey", 2, 680, ToppingKind.Sauce, Color.Hex(0xFFB92E), Smoothie, Bowl);
    public static readonly ToppingData Slices = Topping("fruit_slices", 3, 880, ToppingKind.Garnish, Color.Hex(0xFFA630), Smoothie, Bowl);
    /// <summary>
    /// Fits Large alone, which Honey and Slices leave out of their own lists.
    /// </summary>
    public static readonly ToppingData DomeLid = Topping("dome_lid", 2, 360, ToppingKind.DomeLid, Palette.White, Large);

    public static readonly BottleData CoconutWater = Bottle("coconut_water", 6, 340, () => Bottles.CoconutWater);
    public static readonly BottleData GreenJuice = Bottle("green_juice", 7, 940, () => Bottles.GreenJuice);

    /// <summary>
    /// Values has one entry more than Costs. The leading 1 has no cost of its own, and the three
    /// costs line up with the rest: 380 with 0.8, 800 with 0.65 and 2200 with 0.5. Board and Tips
    /// follow the same pattern, so a new level needs an entry in both arrays.
    /// </summary>
    public static readonly UpgradeData Speed =
        Upgrade("smoothie_speed", UpgradeKind.BakeSpeed, "blend", Palette.Lime, [380, 800, 2200], [1, 0.8f, 0.65f, 0.5f]);

    public static readonly UpgradeData Board = Upgrade("smoothie_board", UpgradeKind.BoardSize, "places", Palette.Wood, [360, 740, 2100], [3, 4, 5, 6]);

    public static readonly UpgradeData Tips =
        Upgrade("smoothie_tips", UpgradeKind.BakeryTips, "tips", Palette.Gold, [440, 960, 2900], [1, 1.12f, 1.25f, 1.4f]);

    /// <summary>
    /// Items is Starters plus Road, 3 + 11 = 14, and nothing checks this, so a new product has to
    /// be added to both Items and Road by hand. Road is not sorted by price alone: DomeLid at 360
    /// follows Large at 420, and Granola at 480 follows Bowl at 760, since each topping is of no
    /// use before its drink.
    /// </summary>
    public static readonly CounterData Counter = new()
    {
        Id = "smoothies",
        NameKey = "counter.smoothies",
        Icon = Sprites.Get("counters/smoothies"),
        Color = Palette.Lime,
        FromLevel = 9,
        Price = 1800,
        PaceFrom = 7,
        PacePerDay = 3,
        Starters = [Smoothie, Strawberry, Banana],
        Items = [Smoothie, Large, Bowl, Strawberry, Banana, Mango, Blueberry, Kiwi, Granola, Honey, Slices, DomeLid, CoconutWater, GreenJuice],
        Road = [Mango, CoconutWater, Large, DomeLid, Blueberry, Bowl, Granola, Honey, Slices, GreenJuice, Kiwi],
        Stations = [CoconutWater, Large, DomeLid, Granola],
        Upgrades = [Speed, Board, Tips],
    };

    private static ToppingData Fruit(string id, int price, int unlock, uint color) =>
        Topping(id, price, unlock, ToppingKind.Blend, Color.Hex(color), Smoothie, Large, Bowl);
}
