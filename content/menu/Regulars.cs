/*
 * Builds the fixed cast of customers as one static list, in rising order of the level they appear
 * from. Person fills a record, and Wish sorts the menu records it is given into items and
 * toppings. The coffee menu's names are imported bare, while the other three menus sit behind
 * aliases, because names such as Strawberry and Sprinkles occur in more than one of them. Reading
 * the list first sets up the menu classes it draws on, so their initialisers must not read it
 * back, or they would find it null.
 */
using static Cafe.Content.CoffeeMenu;
using Baked = Cafe.Content.BakeryMenu;
using Ice = Cafe.Content.IceCreamMenu;
using Juice = Cafe.Content.SmoothieMenu;

namespace Cafe.Content;

/// <summary>
/// The named customers. Each lists what they love most first and ends on something every cafe has; elsewhere they have
/// one wish for each counter.
/// </summary>
public static class Regulars
{
    /// <summary>
    /// In each Person call the first array draws on the coffee menu, and the second goes through
    /// bakery, ice cream and smoothies in that order. Keep the last smoothie wish of a person
    /// within that counter's starters: theo asks for Mango and Honey, which must be unlocked, then
    /// falls back to Smoothie with Banana, which come with the counter. Wish takes toppings by
    /// type, so Wish(Juice.Smoothie, Juice.Mango, Juice.Honey) gives Items [Smoothie] and Extras
    /// [Mango, Honey]. It drops no duplicates, so felix's Wish(Espresso, Espresso) keeps both
    /// entries.
    /// </summary>
    public static readonly IReadOnlyList<Regular> All =
    [
        Person(
            "mabel", Looks.Mabel, 0xB79BE0, level: 0,
            [Wish(HotChocolate, Marshmallows), Wish(Latte, Muffin), Wish(Latte, Croissant)],
            [
                Wish(Baked.Gingerbread, Baked.WhiteIcing), Wish(Baked.Macaron), Wish(Ice.Cone, Ice.Vanilla),
                Wish(Juice.Smoothie, Juice.Banana),
            ]),
        Person(
            "otto", Looks.Otto, 0x4F86D0, level: 0,
            [Wish(Americano, Donut), Wish(Americano, Croissant), Wish(Espresso)],
            [Wish(Baked.Cookie, Baked.Milk), Wish(Baked.Cookie), Wish(Ice.Cone, Ice.Chocolate), Wish(Juice.Smoothie, Juice.Strawberry)]),
        Person(
            "juno", Looks.Juno, 0xE8604C, level: 3,
            [Wish(Cappuccino, CaramelSauce, Croissant), Wish(Latte, CaramelSauce), Wish(Latte)],
            [
                Wish(Baked.Cookie, Baked.PinkIcing, Baked.Sprinkles), Wish(Baked.Macaron), Wish(Ice.Cone, Ice.Strawberry, Ice.Berry),
                Wish(Ice.Cone, Ice.Vanilla), Wish(Juice.Smoothie, Juice.Strawberry, Juice.Banana),
            ]),
        Person(
            "felix", Looks.Felix, 0x3FAE6E, level: 6,
            [Wish(CoffeeFrappe, Cream), Wish(IcedLatte, VanillaSyrup), Wish(Espresso, Espresso)],
            [
                Wish(Baked.ChocolateCake), Wish(Baked.Cookie), Wish(Ice.Milkshake, Ice.Fudge), Wish(Ice.Cone, Ice.Chocolate, Ice.Vanilla),
                Wish(Juice.Large, Juice.Banana), Wish(Juice.Smoothie, Juice.Banana),
            ]),
        Person(
            "priya", Looks.Priya, 0x3BB5B0, level: 9,
            [Wish(Americano, HazelnutSyrup, SparklingWater), Wish(OrangeJuice, Muffin), Wish(Espresso, Croissant)],
            [
                Wish(Baked.Macaron), Wish(Ice.Cone, Ice.Mint), Wish(Ice.Cone, Ice.Vanilla), Wish(Juice.Bowl, Juice.Mango, Juice.Granola),
                Wish(Juice.Smoothie, Juice.Strawberry),
            ]),
        Person(
            "bruno", Looks.Bruno, 0x35507F, level: 12,
            [Wish(Espresso, Cream, CinnamonRoll), Wish(Americano, Muffin), Wish(Espresso, Croissant)],
            [
                Wish(Baked.Cookie, Baked.WhiteIcing), Wish(Ice.Affogato, Ice.Vanilla, Ice.EspressoShot), Wish(Ice.Cone, Ice.Chocolate),
                Wish(Juice.Smoothie, Juice.Banana),
            ]),
        Person(
            "suki", Looks.Suki, 0xF58CA8, level: 15,
            [Wish(StrawberryFrappe, Cream), Wish(Waffle, WaffleChocolate, WaffleStrawberry), Wish(Latte)],
            [
                Wish(Baked.Cupcake, Baked.VanillaFrosting, Baked.Cherry), Wish(Baked.Macaron),
                Wish(Ice.ScoopCup, Ice.Strawberry, Ice.Sprinkles),
                Wish(Ice.Cone, Ice.Vanilla), Wish(Juice.Smoothie, Juice.Strawberry),
            ]),
        Person(
            "theo", Looks.Theo, 0xE0A030, level: 19,
            [Wish(WhiteChocolate, ChocolateSauce), Wish(Cappuccino, Donut), Wish(Espresso)],
            [
                Wish(Baked.StrawberryCake), Wish(Baked.Cookie), Wish(Ice.Cone, Ice.Chocolate, Ice.Wafer), Wish(Ice.Cone, Ice.Chocolate),
                Wish(Juice.Smoothie, Juice.Mango, Juice.Honey), Wish(Juice.Smoothie, Juice.Banana),
            ]),
    ];

    /// <summary>
    /// The id is also the name of the portrait sprite, so "mabel" needs a picture at
    /// regulars/mabel, and renaming one means renaming the other. Both arrays are stored in the
    /// order given, which carries the customer's preference, so don't sort them.
    /// </summary>
    private static Regular Person(
        string id, Template<Node> look, uint color, int level, RegularOrder[] orders, RegularOrder[] elsewhere) => new()
        {
            Id = id,
            Look = look,
            Portrait = Sprites.Get($"regulars/{id}"),
            Color = Color.Hex(color),
            FromLevel = level,
            Orders = orders,
            Elsewhere = elsewhere,
        };

    /// <summary>The toppings among <paramref name="things"/> go on the first of them.</summary>
    private static RegularOrder Wish(params MenuItemData[] things) =>
        new() { Items = [.. things.Where(thing => thing is not ToppingData)], Extras = [.. things.OfType<ToppingData>()] };
}
