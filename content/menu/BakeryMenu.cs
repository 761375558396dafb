/*
 * Defines the bakery's items and upgrades as static fields and gathers them into the counter that
 * CafeMenu lists. Static fields are filled from top to bottom, so an item must stand above the
 * toppings that name it, and the counter must stand last; otherwise it would pick up nulls.
 * DayEvents also reads the counter, for its id.
 */
using static Cafe.Content.Items;

namespace Cafe.Content;

/// <summary>What the bakery sells. The two numbers of an item are its price and what it costs to unlock.</summary>
public static class BakeryMenu
{
    public static readonly BakedData Cookie = Baked("cookie", 6, Starter, 0xFBE39A);
    public static readonly BakedData Gingerbread = Baked("gingerbread", 6, 220, 0xBFE3DC);
    public static readonly BakedData Cupcake = Baked("cupcake", 7, 380, 0xD9C8F0);

    /// <summary>
    /// The items at the end are those that the topping goes on. They are passed as objects, so they
    /// must already be filled in above.
    /// </summary>
    public static readonly ToppingData WhiteIcing = Topping("icing_white", 2, Starter, ToppingKind.Icing, Palette.White, Cookie, Gingerbread);
    public static readonly ToppingData PinkIcing = Topping("icing_pink", 2, 160, ToppingKind.Icing, Palette.Strawberry, Cookie, Gingerbread);
    public static readonly ToppingData VanillaFrosting = Topping("frosting_vanilla", 2, 240, ToppingKind.Frosting, Palette.Vanilla, Cupcake);
    public static readonly ToppingData ChocolateFrosting = Topping("frosting_chocolate", 3, 560, ToppingKind.Frosting, Palette.Chocolate, Cupcake);
    public static readonly ToppingData Sprinkles = Topping("bakery_sprinkles", 2, 260, ToppingKind.Sprinkles, Palette.Sky, Cookie, Gingerbread, Cupcake);
    public static readonly ToppingData Cherry = Topping("bakery_cherry", 2, 640, ToppingKind.Cherry, Color.Hex(0xE0344A), Cupcake);
    public static readonly ToppingData Box = Topping("box", 2, 720, ToppingKind.Box, Palette.Pink, Gingerbread, Cupcake);

    /// <summary>
    /// The model is given as a lambda, so Sweets is not read while this field is being filled, only
    /// when the lambda is called.
    /// </summary>
    public static readonly PastryData Macaron = Pastry("macaron", 6, Starter, () => Sweets.Macaron);
    public static readonly PastryData CandyCane = Pastry("candy_cane", 6, 420, () => Sweets.CandyCane);
    public static readonly PastryData ChocolateCake = Pastry("cake_chocolate", 8, 340, () => Sweets.ChocolateCake);
    public static readonly PastryData StrawberryCake = Pastry("cake_strawberry", 10, 840, () => Sweets.StrawberryCake);
    public static readonly BottleData Milk = Bottle("milk", 4, 140, () => Bottles.Milk);

    /// <summary>
    /// Three costs go with four values, as the first value belongs to the state before any
    /// purchase. A new step needs one more entry in both lists.
    /// </summary>
    public static readonly UpgradeData Speed =
        Upgrade("bakery_speed", UpgradeKind.BakeSpeed, "bake", Palette.Pink, [200, 480, 1500], [1, 0.8f, 0.65f, 0.5f]);

    public static readonly UpgradeData Board = Upgrade("bakery_board", UpgradeKind.BoardSize, "places", Palette.Wood, [220, 500, 1400], [3, 4, 5, 6]);

    public static readonly UpgradeData Tips =
        Upgrade("bakery_tips", UpgradeKind.BakeryTips, "tips", Palette.Gold, [260, 620, 1900], [1, 1.12f, 1.25f, 1.4f]);

    /// <summary>
    /// Items holds 15 entries: the 3 starters and the 12 on the road. A new item belongs in Items
    /// and in one of the other two. The road mostly climbs in cost, but vanilla frosting at 240
    /// follows the cupcake at 380, since it goes on nothing else.
    /// </summary>
    public static readonly CounterData Counter = new()
    {
        Id = "bakery",
        NameKey = "counter.bakery",
        Icon = Sprites.Get("counters/bakery"),
        Color = Palette.Pink,
        FromLevel = 3,
        Price = 500,
        PaceFrom = 4,
        PacePerDay = 3,
        Starters = [Cookie, WhiteIcing, Macaron],
        Items =
        [
            Cookie, Gingerbread, Cupcake, WhiteIcing, PinkIcing, VanillaFrosting, ChocolateFrosting, Sprinkles, Cherry, Box,
            Macaron, CandyCane, ChocolateCake, StrawberryCake, Milk,
        ],
        Road =
        [
            Milk, PinkIcing, Gingerbread, Sprinkles, ChocolateCake, Cupcake, VanillaFrosting, CandyCane, ChocolateFrosting, Cherry, Box, StrawberryCake,
        ],
        Stations = [Milk, ChocolateCake, VanillaFrosting, Box],
        Upgrades = [Speed, Board, Tips],
    };
}
