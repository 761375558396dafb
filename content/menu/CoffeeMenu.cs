/*
 * Defines the coffee bar's drinks, bakes, bottles, toppings and upgrades, then gathers them into
 * lists and into the counter. CafeMenu reads both the lists and the counter. Static fields are
 * filled from top to bottom, so drinks and the waffle come before the toppings that name them, the
 * lists come after the items, and the counter comes last. Moving one above what it uses would put
 * nulls in it.
 */
using static Cafe.Content.Items;

namespace Cafe.Content;

/// <summary>What the coffee bar sells. The two numbers of an item are its price and what it costs to unlock.</summary>
public static class CoffeeMenu
{
    /// <summary>
    /// Marked Owned in place of a cost, as are the latte and the croissant; these three are also
    /// the counter's starters, and the two must be kept in step.
    /// </summary>
    public static readonly DrinkData Espresso = Drink("espresso", 4, Owned, CupKind.HotSmall, 0xF7C9A0, [Ingredients.CremaShot]);

    public static readonly DrinkData Latte =
        Drink("latte", 5, Owned, CupKind.HotMedium, 0xBFE3DC, [Ingredients.Shot, Ingredients.SteamedMilk], DrinkFinish.LatteArt);

    public static readonly DrinkData Americano =
        Drink("americano", 5, 60, CupKind.HotMedium, 0xFBE39A, [Ingredients.Shot, Ingredients.HotWater]);

    public static readonly DrinkData Cappuccino =
        Drink("cappuccino", 6, 160, CupKind.HotMedium, 0xD9C8F0, [Ingredients.Shot, Ingredients.FoamedMilk], DrinkFinish.FoamDome);

    /// <summary>
    /// Made at the cocoa station, which the last argument chooses. Drinks that pass no station keep
    /// the default one.
    /// </summary>
    public static readonly DrinkData HotChocolate =
        Drink("hot_chocolate", 7, 280, CupKind.HotMedium, 0xF9C0B6, [Ingredients.Cocoa], DrinkFinish.Cocoa, DrinkStation.Cocoa);

    public static readonly DrinkData IcedLatte =
        Drink("iced_latte", 7, 340, CupKind.Cold, 0xB5DDF7, [Ingredients.Ice, Ingredients.ColdMilk, Ingredients.MilkyShot]);

    /// <summary>
    /// The station is passed by name because the finish before it is left out and keeps its
    /// default.
    /// </summary>
    public static readonly DrinkData CoffeeFrappe =
        Drink("coffee_frappe", 9, 620, CupKind.Cold, 0xCDE8B0, [Ingredients.CoffeeSlush, Ingredients.Ice], station: DrinkStation.Blender);

    public static readonly DrinkData WhiteChocolate =
        Drink("white_chocolate", 9, 700, CupKind.HotMedium, 0xB9C6EE, [Ingredients.WhiteCocoa], station: DrinkStation.Cocoa);

    public static readonly DrinkData StrawberryFrappe =
        Drink("strawberry_frappe", 10, 900, CupKind.Cold, 0xFDE0E8, [Ingredients.BerrySlush, Ingredients.Ice], station: DrinkStation.Blender);

    /// <summary>
    /// The model is given as a lambda, so filling this field does not read Pastries; that waits
    /// until the lambda is called.
    /// </summary>
    public static readonly PastryData Croissant = Pastry("croissant", 3, Owned, () => Pastries.Croissant);
    public static readonly PastryData Muffin = Pastry("muffin", 4, 110, () => Pastries.Muffin);
    public static readonly PastryData Donut = Pastry("donut", 5, 260, () => Pastries.Donut);
    public static readonly PastryData CinnamonRoll = Pastry("cinnamon_roll", 6, 640, () => Pastries.CinnamonRoll);
    public static readonly PastryData Waffle = Pastry("waffle", 6, 480, () => Pastries.Waffle);

    public static readonly BottleData OrangeJuice = Bottle("orange_juice", 6, 180, () => Bottles.OrangeJuice);
    public static readonly BottleData SparklingWater = Bottle("sparkling_water", 7, 420, () => Bottles.SparklingWater);

    /// <summary>
    /// The drinks at the end are those that may take the topping. A drink missing from the list,
    /// such as the strawberry frappe here, does not get this sauce, though it does take the
    /// chocolate one.
    /// </summary>
    public static readonly ToppingData CaramelSauce =
        Topping("caramel_sauce", 2, 80, ToppingKind.Sauce, Palette.Caramel, Latte, Cappuccino, IcedLatte, WhiteChocolate, CoffeeFrappe);

    public static readonly ToppingData ChocolateSauce = Topping(
        "chocolate_sauce", 2, 360, ToppingKind.Sauce, Palette.DarkChocolate,
        Latte, Cappuccino, IcedLatte, WhiteChocolate, CoffeeFrappe, StrawberryFrappe);

    public static readonly ToppingData VanillaSyrup =
        Topping("vanilla_syrup", 2, 200, ToppingKind.Syrup, Color.Hex(0xF7E08F), Espresso, Americano, Latte, IcedLatte, HotChocolate);

    public static readonly ToppingData HazelnutSyrup =
        Topping("hazelnut_syrup", 2, 560, ToppingKind.Syrup, Color.Hex(0xB5713A), Americano, Latte, Cappuccino, WhiteChocolate);

    // Never on a drink that takes a lid, which would squash it.
    public static readonly ToppingData Cream =
        Topping("cream", 2, 400, ToppingKind.Cream, Palette.White, Espresso, HotChocolate, WhiteChocolate, CoffeeFrappe, StrawberryFrappe);

    public static readonly ToppingData Marshmallows =
        Topping("marshmallows", 2, 240, ToppingKind.Marshmallow, Color.Hex(0xF9B4C8), HotChocolate, WhiteChocolate);

    /// <summary>
    /// The lid's drinks are Americano, latte and iced latte, none of which Cream lists. A drink
    /// added here must not be in Cream's list, or the two could meet on one cup.
    /// </summary>
    public static readonly ToppingData Lid = Topping("lid", 1, 130, ToppingKind.Lid, Palette.White, Americano, Latte, IcedLatte);
    public static readonly ToppingData Sleeve = Topping("sleeve", 1, 170, ToppingKind.Sleeve, Palette.Wood, Americano, Cappuccino, HotChocolate);

    /// <summary>
    /// The waffle toppings name a pastry, not a drink, yet share the Toppings list with those for
    /// cups.
    /// </summary>
    public static readonly ToppingData WaffleChocolate = Topping("waffle_chocolate", 2, 260, ToppingKind.Chocolate, Palette.DarkChocolate, Waffle);
    public static readonly ToppingData WaffleStrawberry = Topping("waffle_strawberry", 2, 440, ToppingKind.Fruit, Color.Hex(0xF0506A), Waffle);
    public static readonly ToppingData WaffleBanana = Topping("waffle_banana", 2, 760, ToppingKind.Fruit, Color.Hex(0xFFE06B), Waffle);

    /// <summary>
    /// Four costs go with five values: the first value, 1, holds before any purchase, and the
    /// fourth step ends at 0.5. Keep the values one longer than the costs.
    /// </summary>
    public static readonly UpgradeData BrewSpeed =
        Upgrade("up_brew", UpgradeKind.BrewSpeed, "brew", Palette.Teal, [90, 260, 600, 1900], [1, 0.85f, 0.72f, 0.6f, 0.5f]);

    public static readonly UpgradeData TraySize = Upgrade("up_tray", UpgradeKind.TraySize, "places", Palette.Wood, [120, 340, 1200], [3, 4, 5, 6]);

    public static readonly UpgradeData Tips =
        Upgrade("up_tips", UpgradeKind.Tips, "tips", Palette.Gold, [140, 380, 800, 2400], [1, 1.1f, 1.2f, 1.3f, 1.4f]);

    public static readonly UpgradeData Patience =
        Upgrade("up_patience", UpgradeKind.Patience, "patience", Palette.Mint, [320, 900, 1800], [1, 1.05f, 1.1f, 1.15f]);

    public static readonly UpgradeData OvenSpeed =
        Upgrade("up_oven", UpgradeKind.OvenSpeed, "refill", Palette.Terracotta, [100, 280, 1000], [1, 0.8f, 0.65f, 0.5f]);

    public static readonly UpgradeData BlendSpeed =
        Upgrade("up_blend", UpgradeKind.BlendSpeed, "blend", Palette.Sky, [300, 640, 1900], [1, 0.8f, 0.65f, 0.5f]);

    // Orders favour what stands later in a list, so each runs from the plainest to the finest.
    public static readonly IReadOnlyList<DrinkData> Drinks =
        [Espresso, Latte, Americano, Cappuccino, HotChocolate, IcedLatte, CoffeeFrappe, WhiteChocolate, StrawberryFrappe];

    /// <summary>
    /// The toppings for drinks climb in cost from 80 to 560, then come sleeve and lid, then the
    /// three for the waffle from 260 to 760. A new topping's place here affects how often it is
    /// ordered.
    /// </summary>
    public static readonly IReadOnlyList<ToppingData> Toppings =
    [
        CaramelSauce, VanillaSyrup, Marshmallows, ChocolateSauce, Cream, HazelnutSyrup, Sleeve, Lid,
        WaffleChocolate, WaffleStrawberry, WaffleBanana,
    ];

    /// <summary>
    /// The waffle stands before the cinnamon roll, unlike in the fields above, so that the list
    /// climbs in unlock cost: 110, 260, 480, 640. Both sell for 6.
    /// </summary>
    public static readonly IReadOnlyList<PastryData> Bakes = [Croissant, Muffin, Donut, Waffle, CinnamonRoll];
    public static readonly IReadOnlyList<BottleData> Chilled = [OrangeJuice, SparklingWater];
    public static readonly IReadOnlyList<UpgradeData> Upgrades = [BrewSpeed, TraySize, Tips, Patience, OvenSpeed, BlendSpeed];

    /// <summary>
    /// Unlike the other counters, this one sets no level, price or upgrades; its upgrades reach the
    /// configuration through CafeMenu. Items joins the four lists into 27 entries, which are the 3
    /// starters and the 24 on the road, so an item added to a list needs a place on the road too.
    /// Marshmallows at 240 follow hot chocolate at 280, so that a drink to put them on comes first.
    /// Each station entry is the first of its sort on the road, such as the coffee frappe for the
    /// blender.
    /// </summary>
    public static readonly CounterData Counter = new()
    {
        Id = "coffee_bar",
        NameKey = "counter.coffee_bar",
        Icon = Sprites.Get("counters/coffee_bar"),
        Color = Palette.Teal,
        Starters = [Espresso, Latte, Croissant],
        Items = [.. Drinks, .. Toppings, .. Bakes, .. Chilled],
        Road =
        [
            Americano, CaramelSauce, Muffin, Lid, Cappuccino, Sleeve, OrangeJuice, VanillaSyrup, HotChocolate, Marshmallows, Donut,
            IcedLatte, ChocolateSauce, Cream, Waffle, WaffleChocolate, SparklingWater, WaffleStrawberry, CoffeeFrappe, HazelnutSyrup,
            CinnamonRoll, WhiteChocolate, WaffleBanana, StrawberryFrappe,
        ],
        Stations = [OrangeJuice, HotChocolate, Waffle, CoffeeFrappe],
    };
}
