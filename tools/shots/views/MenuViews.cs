/*
 * Builds the things on the menu outside a real day and lays them out on studio sheets. Pour makes
 * a finished cup and Dress a finished good, and both need a day node around them, which Day
 * supplies in its barest form. Pour also runs the host, so cups are poured in full before their
 * sheet is laid out. Counters makes one page for each goods counter, restarting the shot between
 * pages.
 */
using Cafe.Content;

namespace Cafe.Tools;

public static class MenuViews
{
    [Shot("menu-goods")]
    public static void Goods(Shot shot) => shot.Studio.Sheet(
        CafeMenu.Config.AllItems.Distinct().OfType<GoodsData>().Where(goods => goods.Model != null)
            .Select(goods => (goods.Id, goods.Model!.Build())));

    [Shot("menu-drinks")]
    public static void Drinks(Shot shot)
    {
        // The cast to a nullable topping gives both lists the same tuple type, without which
        // Concat would not compile.
        var plain = CoffeeMenu.Drinks.Select(drink => (drink.Id, Drink: drink, Topping: (ToppingData?)null));
        // A topping is shown on the first item it goes on, and left out if that is not a drink.
        var topped = CoffeeMenu.Toppings.Where(topping => topping.GoesOn[0] is DrinkData)
            .Select(topping => (topping.Id, Drink: (DrinkData)topping.GoesOn[0], Topping: (ToppingData?)topping));
        shot.Studio.Sheet(
            [.. plain.Concat(topped).Select(entry => (entry.Id, Pour(shot, entry.Drink, entry.Topping).Node))], sameScale: true);
    }

    [Shot("menu-cups")]
    public static void Designs(Shot shot) =>
        shot.Studio.Sheet([.. CupSkins.All.Select(skin => (skin.Id, Pour(shot, CoffeeMenu.Latte, design: skin).Node))], sameScale: true);

    /// <summary>Every product of the goods counters: bare, with each of its toppings, and with one of every kind.</summary>
    [Shot("menu-counters")]
    public static void Counters(Shot shot)
    {
        Page(BakeryMenu.Counter,
            (BakeryMenu.Cookie, Bakes.Cookie), (BakeryMenu.Gingerbread, Bakes.Gingerbread), (BakeryMenu.Cupcake, Bakes.Cupcake));
        Page(
            IceCreamMenu.Counter, (IceCreamMenu.Cone, IceCreams.Cone), (IceCreamMenu.ScoopCup, IceCreams.ScoopCup),
            (IceCreamMenu.Affogato, IceCreams.Affogato), (IceCreamMenu.Milkshake, IceCreams.Milkshake));
        Page(
            SmoothieMenu.Counter, (SmoothieMenu.Smoothie, Smoothies.Regular), (SmoothieMenu.Large, Smoothies.Large),
            (SmoothieMenu.Bowl, Smoothies.Bowl));

        void Page(CounterData counter, params (BakedData Data, Template<BakedGood> Template)[] products)
        {
            shot.Restart();
            var day = Day(shot);
            // A latte opens the page as a measure of size, since the whole sheet is drawn at one
            // scale.
            List<(string, Node)> cells = [("latte", Pour(shot, CoffeeMenu.Latte).Node)];
            foreach (var (data, template) in products)
            {
                var toppings = counter.Items.OfType<ToppingData>().Where(topping => topping.GoesOn.Contains(data)).ToList();
                // Scoops and blends make up the body of a product; the rest goes on top of them. A
                // counter with neither gets an empty list.
                var bases = toppings.FindAll(topping => topping.Kind is ToppingKind.Scoop or ToppingKind.Blend);
                var extras = toppings.Except(bases).ToList();
                // Even the bare product gets its first scoop or blend, if there is one.
                cells.Add((data.Id, Dress(day, data, template, bases.Take(1))));
                // The base moves on with each extra: with three bases, extras 0, 1 and 2 get bases
                // 1, 2 and 0. Math.Max keeps the remainder from dividing by zero when there are no
                // bases, and Take then gives none.
                foreach (var (i, extra) in extras.Index())
                    cells.Add((extra.Id,
                        Dress(day, data, template, [.. bases.Skip((i + 1) % Math.Max(bases.Count, 1)).Take(1), extra])));
                // Takes as many bases from the end as the product has scoops, but at least one
                // where there are any, and the first extra of each kind.
                cells.Add(("everything", Dress(day, data, template,
                    [.. bases.TakeLast(Math.Max(data.Scoops, 1)), .. extras.DistinctBy(extra => extra.Kind)])));
            }

            shot.Host.Run(1);
            shot.Studio.Sheet(cells, sameScale: true);
            shot.Snap(counter.Id);
        }
    }

    [Shot("props")]
    public static void StationProps(Shot shot)
    {
        // Serves only as a parent to build on; the sheet is given the props themselves.
        var bench = new Node("Bench");
        shot.Studio.Sheet(
        [
            Shelves.Platter(CoffeeMenu.Croissant, bench, default, Palette.Cream).Node,
            Shelves.Cooler(bench, default, [.. CoffeeMenu.Chilled]),
            Props.Bin(bench, default).Node, Props.TipJar(CoffeeMenu.Tips, bench, default).Node,
            Props.PottedPlant.Build(), Props.Books.Build(),
            Props.Vase.Build(), Props.Jar(Palette.Chocolate).Build(), Fittings.Badge(CoffeeMenu.Cream).Build(),
        ]);
    }

    /// <summary>As little of a day as cups and goods need around them.</summary>
    private static Node Day(Shot shot)
    {
        var day = new Node("Day");
        // The tray and the queue are added while the initializer runs, so both are on the node
        // before the CafeDay is. With no places and no spots, they hold no cups or customers.
        day.Add(new CafeDay
        {
            Config = CafeMenu.Config,
            Tray = day.Add(new ServingTray { Places = [] }),
            Queue = day.Add(new CustomerQueue { CustomerTemplate = CustomerTemplate.Customer, Spots = [] }),
        });
        return shot.Studio.Add(day);
    }

    /// <summary>
    /// Bakes the good fully, then puts the toppings on in the order given.
    /// </summary>
    private static Node Dress(Node day, BakedData data, Template<BakedGood> template, IEnumerable<ToppingData> toppings)
    {
        var good = template.Spawn(day);
        good.Setup(data);
        good.Bake(1);
        foreach (var topping in toppings)
        {
            // Must come before the tint, which is blended from the toppings the good has so far,
            // this one included.
            good.AddTopping(topping);
            if (topping.Kind == ToppingKind.Blend)
                good.Tint(ToppingData.BlendOf(good.Toppings)!.Value);
            else if (topping.Closes)
                good.Box!.Active = true;
            else
                good.ShowTopping(topping, 0.3f);
        }

        return good.Node;
    }

    private static Cup Pour(Shot shot, DrinkData drink, ToppingData? topping = null, SkinDefinition? design = null)
    {
        // A cup kind that is not named here falls to the medium hot cup.
        var template = drink.Cup switch { CupKind.HotSmall => Cups.HotSmall, CupKind.Cold => Cups.Cold, _ => Cups.HotMedium };
        var cup = template.Spawn(Day(shot));
        cup.Dress(design?.ObjectTemplate);
        cup.Brew(drink, 1, Vector3.Up, null, null);
        // Gives the brew time to run before a topping goes on.
        shot.Host.Run(3);
        // With no topping both tests fail and the cup stays plain.
        if (topping?.Kind == ToppingKind.Marshmallow)
            cup.TossIn(topping, Vector3.Up);
        else if (topping != null)
            cup.ShowTopping(topping, 0.3f);
        // Runs for plain cups too, so each cup takes 4 seconds of host time in all.
        shot.Host.Run(1);
        return cup;
    }
}
