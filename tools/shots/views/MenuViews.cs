using Cafe.Content;

namespace Cafe.Tools;

public static class MenuViews
{
    [Shot("menu-goods")]
    public static void Goods(Shot shot) => shot.Studio.Sheet(
        CafeMenu.Config.AllItems.Distinct().OfType<GoodsData>().Where(goods => goods.Model != null).Select(goods => (goods.Id, goods.Model!.Build())));

    [Shot("menu-drinks")]
    public static void Drinks(Shot shot)
    {
        var plain = CoffeeMenu.Drinks.Select(drink => (drink.Id, Drink: drink, Topping: (ToppingData?)null));
        var topped = CoffeeMenu.Toppings.Where(topping => topping.GoesOn[0] is DrinkData)
            .Select(topping => (topping.Id, Drink: (DrinkData)topping.GoesOn[0], Topping: (ToppingData?)topping));
        shot.Studio.Sheet([.. plain.Concat(topped).Select(entry => (entry.Id, Pour(shot, entry.Drink, entry.Topping).Node))], sameScale: true);
    }

    [Shot("menu-cups")]
    public static void Designs(Shot shot) =>
        shot.Studio.Sheet([.. CupSkins.All.Select(skin => (skin.Id, Pour(shot, CoffeeMenu.Latte, design: skin).Node))], sameScale: true);

    [Shot("props")]
    public static void StationProps(Shot shot)
    {
        var bench = new Node("Bench");
        shot.Studio.Sheet(
        [
            Shelves.Platter(CoffeeMenu.Croissant, bench, default, Palette.Cream).Node, Shelves.Cooler(bench, default, [.. CoffeeMenu.Chilled]),
            Props.Bin(bench, default).Node, Props.TipJar(CoffeeMenu.Tips, bench, default).Node, Props.PottedPlant.Build(), Props.Books.Build(),
            Props.Vase.Build(), Props.Jar(Palette.Chocolate).Build(), Fittings.Badge(CoffeeMenu.Cream).Build(),
        ]);
    }

    private static Cup Pour(Shot shot, DrinkData drink, ToppingData? topping = null, SkinDefinition? design = null)
    {
        var template = drink.Cup switch { CupKind.HotSmall => Cups.HotSmall, CupKind.Cold => Cups.Cold, _ => Cups.HotMedium };
        var day = new Node("Day");
        day.Add(new CafeDay
        {
            Config = CafeMenu.Config,
            Tray = day.Add(new ServingTray { Places = [] }),
            Queue = day.Add(new CustomerQueue { CustomerTemplate = CustomerTemplate.Customer, Spots = [] }),
        });
        var cup = template.Spawn(shot.Studio.Add(day));
        cup.Dress(design?.ObjectTemplate);
        cup.Brew(drink, 1, Vector3.Up, null, null);
        shot.Host.Run(3);
        if (topping?.Kind == ToppingKind.Marshmallow)
            cup.TossIn(topping, Vector3.Up);
        else if (topping != null)
            cup.ShowTopping(topping, 0.3f);
        shot.Host.Run(1);
        return cup;
    }
}
