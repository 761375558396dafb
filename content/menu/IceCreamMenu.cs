/*
 * Defines the ice-cream counter's items, toppings and upgrades and gathers them into the counter
 * that CafeMenu lists and DayEvents reads for its id. The fields are filled from top to bottom, so
 * cones and cups must stand above the toppings that name them, and the counter below everything.
 */
using static Cafe.Content.Items;

namespace Cafe.Content;

/// <summary>What the ice-cream counter sells. The two numbers of an item are its price and what it costs to unlock.</summary>
public static class IceCreamMenu
{
    public static readonly BakedData Cone = Baked("cone", 4, Starter, 0xBFE3DC, scoops: 2);
    public static readonly BakedData ScoopCup = Baked("scoop_cup", 5, 320, 0xFBE39A, scoops: 2);
    /// <summary>
    /// One scoop only, where cone and cup have two, and just vanilla and chocolate list it as a
    /// base.
    /// </summary>
    public static readonly BakedData Affogato = Baked("affogato", 7, 620, 0xD9C8F0, scoops: 1);
    /// <summary>
    /// Passes no scoop count, and no scoop topping lists it; it takes sauces, sprinkles and the
    /// cherry.
    /// </summary>
    public static readonly BakedData Milkshake = Baked("milkshake", 10, 480, 0xB5DDF7);

    public static readonly ToppingData Vanilla = Topping("scoop_vanilla", 2, Starter, ToppingKind.Scoop, Palette.Vanilla, Cone, ScoopCup, Affogato);
    public static readonly ToppingData Chocolate = Topping("scoop_chocolate", 2, Starter, ToppingKind.Scoop, Palette.Chocolate, Cone, ScoopCup, Affogato);
    public static readonly ToppingData Strawberry = Topping("scoop_strawberry", 3, 220, ToppingKind.Scoop, Palette.Strawberry, Cone, ScoopCup);
    public static readonly ToppingData Mint = Topping("scoop_mint", 4, 700, ToppingKind.Scoop, Palette.Mint, Cone, ScoopCup);
    public static readonly ToppingData EspressoShot = Topping("espresso_shot", 2, 300, ToppingKind.Espresso, Palette.Coffee, Affogato);
    public static readonly ToppingData Fudge = Topping("fudge_sauce", 2, 260, ToppingKind.Sauce, Palette.DarkChocolate, Cone, ScoopCup, Milkshake);
    public static readonly ToppingData Berry = Topping("berry_sauce", 2, 760, ToppingKind.Sauce, Color.Hex(0xC8305A), Cone, ScoopCup, Milkshake);
    public static readonly ToppingData Sprinkles = Topping("ice_sprinkles", 2, 380, ToppingKind.Sprinkles, Palette.Sky, Cone, ScoopCup, Milkshake);
    public static readonly ToppingData Wafer = Topping("wafer", 2, 560, ToppingKind.Wafer, Palette.Crust, Cone, ScoopCup, Affogato);
    public static readonly ToppingData Cherry = Topping("ice_cherry", 2, 840, ToppingKind.Cherry, Color.Hex(0xE0344A), Cone, ScoopCup, Milkshake);

    /// <summary>
    /// Defined as a bottle though its model comes from Sweets, so it goes through the same path as
    /// the drinks in bottles.
    /// </summary>
    public static readonly BottleData IcePop = Bottle("ice_pop", 5, 280, () => Sweets.IcePop);
    public static readonly BottleData IceSandwich = Bottle("ice_sandwich", 7, 900, () => Sweets.IceSandwich);

    /// <summary>
    /// The same values as the bakery's speed upgrade at higher costs. The first value holds before
    /// any purchase, so there is one more value than costs.
    /// </summary>
    public static readonly UpgradeData Speed =
        Upgrade("ice_speed", UpgradeKind.BakeSpeed, "shake", Palette.Sky, [320, 680, 1900], [1, 0.8f, 0.65f, 0.5f]);

    public static readonly UpgradeData Board = Upgrade("ice_board", UpgradeKind.BoardSize, "places", Palette.Wood, [300, 620, 1800], [3, 4, 5, 6]);

    public static readonly UpgradeData Tips =
        Upgrade("ice_tips", UpgradeKind.BakeryTips, "tips", Palette.Gold, [360, 800, 2400], [1, 1.12f, 1.25f, 1.4f]);

    /// <summary>
    /// The 16 items are the 3 starters and the 13 on the road, and a new one needs a place in both
    /// lists. The espresso shot costs 300 but follows the affogato at 620, the only item that takes
    /// it. The starters include a cone and two scoop flavours, so that a cone can be filled from
    /// the first day.
    /// </summary>
    public static readonly CounterData Counter = new()
    {
        Id = "ice_cream",
        NameKey = "counter.ice_cream",
        Icon = Sprites.Get("counters/ice_cream"),
        Color = Palette.Sky,
        FromLevel = 6,
        Price = 1100,
        PaceFrom = 7,
        PacePerDay = 3,
        Starters = [Cone, Vanilla, Chocolate],
        Items =
        [
            Cone, ScoopCup, Affogato, Milkshake, Vanilla, Chocolate, Strawberry, Mint, EspressoShot, Fudge, Berry, Sprinkles, Wafer, Cherry,
            IcePop, IceSandwich,
        ],
        Road = [Strawberry, Fudge, IcePop, ScoopCup, Sprinkles, Milkshake, Wafer, Affogato, EspressoShot, Mint, Berry, Cherry, IceSandwich],
        Stations = [IcePop, Milkshake, EspressoShot],
        Upgrades = [Speed, Board, Tips],
    };
}
