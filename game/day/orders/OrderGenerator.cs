namespace Cafe;

/// <summary>Composes orders from what the cafe can make today. It keeps nothing between calls.</summary>
public static partial class OrderGenerator
{
    private const float RegularDineInChance = 0.35f;

    /// <summary>A named regular's favourite, or nothing when the cafe can make none of theirs.</summary>
    public static Order? ForRegular(
        CafeConfig config, int day, Regular? regular, Func<MenuItemData, bool> owned, IReadOnlyList<ToppingData> toppings,
        float patienceScale = 1, Func<MenuItemData, bool>? sold = null)
    {
        if (regular?.Favourite(owned, sold) is not { } favourite)
            return null;

        var lines = favourite.Items.Select((item, index) => new Order.Line(item, index == 0 ? favourite.Extras : [])).ToList();
        AddEveryDrinks(config, day, lines, toppings);
        return new(lines, PatienceFor(config, day, lines) * patienceScale * config.RegularPatience)
        {
            Regular = regular,
            DinesIn = sold == null && day >= config.DineInFromDay && Rng.Chance(RegularDineInChance),
        };
    }

    /// <summary>The order a regular asked the cafe to keep for them.</summary>
    public static Order? ForPreorder(
        CafeConfig config, int day, Regular? regular, MenuItemData? item, IReadOnlyList<ToppingData> extras, int count,
        IReadOnlyList<ToppingData> toppings, float patienceScale = 1)
    {
        if (regular == null || item == null || count <= 0)
            return null;

        var lines = Enumerable.Range(0, count).Select(_ => new Order.Line(item, extras)).ToList();
        AddEveryDrinks(config, day, lines, toppings);
        var patience = PatienceFor(config, day, lines) * patienceScale * config.RegularPatience * config.PreorderPatience;
        return new(lines, patience, CustomerKind.Regular, config.PreorderTips) { Regular = regular, Preorder = true };
    }

    /// <summary>A weighted pick in which later entries, the menu's newer things, come more often.</summary>
    public static T PickNewer<T>(IReadOnlyList<T> items)
    {
        var left = Enumerable.Range(0, items.Count).Sum(Weight) * Rng.Value;
        for (var i = 0; i < items.Count; i++)
        {
            left -= Weight(i);
            if (left <= 0)
                return items[i];
        }

        return items[^1];

        static float Weight(int index) => 1 + 0.5f * index;
    }

    private static CustomerKind PickKind(CafeConfig config, int day, DayEvent? special)
    {
        var vipChance = special is { VipChance: >= 0 } ? special.VipChance : day < config.VipFromDay ? 0 : config.VipChance;
        if (Rng.Chance(vipChance))
            return CustomerKind.Vip;
        return day >= config.HurryFromDay && Rng.Chance(config.HurryChance) ? CustomerKind.Hurry : CustomerKind.Regular;
    }

    /// <summary>Wraps the lines up as a walk-in customer's order, with the patience and tip of their kind and of the day.</summary>
    private static Order WalkIn(
        CafeConfig config, int day, List<Order.Line> lines, IReadOnlyList<ToppingData> toppings, CustomerKind kind, float patienceScale,
        DayEvent? special, bool office = false)
    {
        AddEveryDrinks(config, day, lines, toppings);
        var patience = PatienceFor(config, day, lines) * patienceScale * config.PatienceScale(kind);
        var tip = config.TipScale(kind);
        if (special != null)
        {
            patience *= special.PatienceScale;
            tip *= special.TipScale;
            if (office || lines.Any(line => special.Favours(line.Item)))
                tip *= special.FavouriteTip;
        }

        return new(lines, patience, kind, tip) { Office = office };
    }

    /// <summary>Adds the lids, sleeves and boxes that nobody has to ask for.</summary>
    private static void AddEveryDrinks(CafeConfig config, int day, List<Order.Line> lines, IReadOnlyList<ToppingData> toppings)
    {
        if (day < config.LidFromDay)
            return;

        foreach (var line in lines)
        {
            foreach (var topping in toppings)
            {
                if (topping.GoesOnEvery && topping.GoesOn.Contains(line.Item) && !line.Extras.Contains(topping))
                    line.Extras.Add(topping);
            }
        }
    }

    private static float PatienceFor(CafeConfig config, int day, List<Order.Line> lines) =>
        config.Patience(day, lines.Count, lines.Sum(line => line.Extras.Count));

    private static List<ToppingData> Fitting(IReadOnlyList<ToppingData> toppings, MenuItemData item, ToppingKind kind) =>
        [.. toppings.Where(topping => topping.Kind == kind && topping.GoesOn.Contains(item))];
}
