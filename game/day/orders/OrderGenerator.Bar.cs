/*
 * Draws random walk-in orders for the free counter and for the critic. Make and ForCritic collect
 * lines in a list, DrinkLine and GoodsLine fill a line with an item and its chosen toppings, and
 * the chance helpers bend the day's odds to the kind of customer and the event. WalkIn comes last,
 * because it adds the toppings nobody asks for and then counts lines and extras to set the
 * patience. The draws need lists that are not empty, so callers check the counts first.
 */
namespace Cafe;

public static partial class OrderGenerator
{
    private const string CriticsPastry = "waffle";
    private const int OfficeDrinks = 3;
    private const float GuestSecondDrinkChance = 0.5f;
    private const int TwoFruitsFromDay = 3;
    private const float TwoFruitsChance = 0.35f;

    /// <summary>An ordinary customer's order on a day at the free counter.</summary>
    public static Order Make(
        CafeConfig config, int day, IReadOnlyList<DrinkData> drinks, IReadOnlyList<PastryData> pastries,
        IReadOnlyList<ToppingData> toppings, IReadOnlyList<BottleData> bottles, float patienceScale = 1, DayEvent? special = null)
    {
        var kind = PickKind(config, day, special);
        var lines = new List<Order.Line>();
        // An office order returns early, so it has no bottle or pastry and DinesIn stays false.
        // Its drinks are drawn without the event, so favourites do not steer them, yet WalkIn
        // still grants the favourite tip through the office flag.
        if (special is { OfficeOrders: > 0 } && kind != CustomerKind.Hurry && drinks.Count > 0 && Rng.Chance(special.OfficeOrders))
        {
            for (var i = 0; i < OfficeDrinks; i++)
                lines.Add(DrinkLine(config, day, drinks, toppings));
            return WalkIn(config, day, lines, toppings, kind, patienceScale, special, office: true);
        }

        if (bottles.Count > 0 && Rng.Chance(BottleChance(config, day, kind, special)))
        {
            lines.Add(new(Rng.Pick(bottles)));
        }
        else if (drinks.Count > 0)
        {
            lines.Add(DrinkLine(config, day, drinks, toppings, kind == CustomerKind.Vip, special));
            if (WantsSecondDrink(config, day, kind))
                lines.Add(DrinkLine(config, day, drinks, toppings, special: special));
        }

        // With no bottle or drink drawn, a pastry is certain if there is one to sell.
        if (pastries.Count > 0 && (lines.Count == 0 || Rng.Chance(PastryChance(config, day, kind, special))))
            lines.Add(GoodsLine(day, Rng.Pick(pastries), toppings));

        var order = WalkIn(config, day, lines, toppings, kind, patienceScale, special);
        // VIPs stay for certain, regulars by chance once the day is reached, and customers in a
        // hurry never.
        order.DinesIn = kind == CustomerKind.Vip
            || (kind == CustomerKind.Regular && day >= config.DineInFromDay && Rng.Chance(config.DineInChance(day)));
        return order;
    }

    /// <summary>The food critic tries a dressed drink and, when there is one, the waffle.</summary>
    public static Order ForCritic(
        CafeConfig config, int day, IReadOnlyList<DrinkData> drinks, IReadOnlyList<PastryData> pastries,
        IReadOnlyList<ToppingData> toppings, float patienceScale = 1)
    {
        var lines = new List<Order.Line>();
        if (drinks.Count > 0)
        {
            lines.Add(DrinkLine(config, day, drinks, toppings, forceTopping: true));
            if (Rng.Chance(GuestSecondDrinkChance))
                lines.Add(DrinkLine(config, day, drinks, toppings));
        }

        if (pastries.Count > 0)
            lines.Add(GoodsLine(day, pastries.LastOrDefault(pastry => pastry.Id == CriticsPastry) ?? Rng.Pick(pastries), toppings));

        return WalkIn(config, day, lines, toppings, CustomerKind.Critic, patienceScale, special: null);
    }

    private static float BottleChance(CafeConfig config, int day, CustomerKind kind, DayEvent? special)
    {
        // Cold events raise the odds and hot ones cut them: ColdDrinks 0.5 alone gives 1.5,
        // HotDrinks 1 alone gives 0.3.
        var weather = special == null ? 1 : (1 + special.ColdDrinks) * (1 - 0.7f * special.HotDrinks);
        return weather * config.BottleChance(day) * kind switch { CustomerKind.Vip => 0, CustomerKind.Hurry => 2, _ => 1 };
    }

    private static float PastryChance(CafeConfig config, int day, CustomerKind kind, DayEvent? special)
    {
        var usual = kind == CustomerKind.Vip ? 1 : config.PastryChance(day) * (kind == CustomerKind.Hurry ? 0.5f : 1);
        // The event's chance is a floor, not a factor: a usual 0.2 against an event's 0.5 gives
        // 0.5, for a hurried customer too.
        return Math.Max(usual, special?.PastryChance ?? 0);
    }

    private static bool WantsSecondDrink(CafeConfig config, int day, CustomerKind kind) => kind switch
    {
        CustomerKind.Hurry => false,
        CustomerKind.Vip => Rng.Chance(GuestSecondDrinkChance),
        _ => day >= config.TwoDrinksFromDay && Rng.Chance(config.TwoDrinkChance),
    };

    private static Order.Line DrinkLine(
        CafeConfig config, int day, IReadOnlyList<DrinkData> drinks, IReadOnlyList<ToppingData> toppings, bool forceTopping = false,
        DayEvent? special = null)
    {
        var line = new Order.Line(PickDrink(drinks, special));
        // Toppings that go on every item are left out, because WalkIn adds them later and here
        // they would use up a random choice.
        var candidates = toppings.Where(topping => !topping.GoesOnEvery && topping.GoesOn.Contains(line.Item)).ToList();
        if (candidates.Count == 0 || !(forceTopping || Rng.Chance(config.ToppingChance(day))))
            return line;

        line.Extras.Add(PickNewer(candidates));
        // Without this the second draw could repeat the first topping.
        candidates.RemoveAll(line.Extras.Contains);
        if (Rng.Chance(config.TwoToppingChance) && candidates.Count > 0)
            line.Extras.Add(Rng.Pick(candidates));
        return line;
    }

    private static DrinkData PickDrink(IReadOnlyList<DrinkData> drinks, DayEvent? special)
    {
        var drink = PickNewer(drinks);
        if (special == null)
            return drink;

        // A drink that is already a favourite skips this roll but can still be swapped below; one
        // drawn from the favourites here returns at once and escapes the swap.
        var favourites = special.FavouriteDrinks > 0 ? drinks.Where(special.Favours).ToList() : [];
        if (favourites.Count > 0 && !favourites.Contains(drink) && Rng.Chance(special.FavouriteDrinks))
            return PickNewer(favourites);

        // The chances cross over: a cold drink turns hot by HotDrinks, and a hot one turns cold by
        // ColdDrinks.
        var swapChance = drink.IsCold ? special.HotDrinks : special.ColdDrinks;
        var opposites = drinks.Where(other => other.IsCold != drink.IsCold).ToList();
        return swapChance > 0 && Rng.Chance(swapChance) && opposites.Count > 0 ? PickNewer(opposites) : drink;
    }

    private static Order.Line GoodsLine(int day, PastryData pastry, IReadOnlyList<ToppingData> toppings)
    {
        var line = new Order.Line(pastry);
        var chocolates = Fitting(toppings, pastry, ToppingKind.Chocolate);
        if (chocolates.Count > 0)
            line.Extras.Add(Rng.Pick(chocolates));

        var fruits = Fitting(toppings, pastry, ToppingKind.Fruit);
        if (fruits.Count > 0)
            line.Extras.Add(Rng.Pick(fruits));

        // Fitting built this list anew, so trimming it leaves the shared toppings alone. With a
        // single fitting fruit, nothing is left for a second.
        fruits.RemoveAll(line.Extras.Contains);
        if (day >= TwoFruitsFromDay && fruits.Count > 0 && Rng.Chance(TwoFruitsChance))
            line.Extras.Add(Rng.Pick(fruits));
        return line;
    }
}
