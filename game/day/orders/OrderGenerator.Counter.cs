/*
 * Draws orders for a counter that sells baked goods, slices and bottles. ForCounter picks the kind
 * of customer, wraps the day's lists, topping chance and event in a CounterMenu, takes lines from
 * it and hands them to WalkIn for the last extras, patience and tip. In the menu, Any chooses
 * between Baked and Slice, and Baked dresses a good kind by kind through Add, which looks at the
 * extras already on the line before it picks another.
 */
namespace Cafe;

public static partial class OrderGenerator
{
    /// <summary>An ordinary customer's order on a day at an extra counter; <paramref name="slices"/> are its pastries.</summary>
    public static Order ForCounter(
        CafeConfig config, int day, IReadOnlyList<BakedData> baked, IReadOnlyList<PastryData> slices, IReadOnlyList<ToppingData> toppings,
        IReadOnlyList<BottleData> bottles, float patienceScale = 1, DayEvent? special = null)
    {
        var kind = PickKind(config, day, special);
        var menu = new CounterMenu(baked, slices, toppings, config.ToppingChance(day), special?.Kind);
        var lines = new List<Order.Line>();
        if (kind == CustomerKind.Vip && baked.Count > 0)
        {
            lines.Add(menu.Baked(decorated: true));
            if (slices.Count > 0)
                lines.Add(menu.Slice());
        }
        else if (baked.Count + slices.Count > 0)
        {
            lines.Add(menu.Any());
            // A TwoDrinkChance of 0.2 becomes 0.5 here, or 0.7 on a cookie day.
            var secondChance = config.TwoDrinkChance * (menu.Cookies ? 3.5f : 2.5f);
            if (kind != CustomerKind.Hurry && day >= config.TwoDrinksFromDay && Rng.Chance(secondChance))
                lines.Add(menu.Any());
        }

        var bottleChance = config.BottleChance(day) * (kind == CustomerKind.Hurry ? 2 : 1.5f);
        // An empty order takes a bottle without a roll; a VIP gets one only in that case.
        if (bottles.Count > 0 && (lines.Count == 0 || (kind != CustomerKind.Vip && Rng.Chance(bottleChance))))
            lines.Add(new(Rng.Pick(bottles)));

        return WalkIn(config, day, lines, toppings, kind, patienceScale, special);
    }

    /// <summary>Draws single lines from an extra counter's menu of the day.</summary>
    private sealed class CounterMenu(
        IReadOnlyList<BakedData> baked, IReadOnlyList<PastryData> slices, IReadOnlyList<ToppingData> toppings, float toppingChance,
        DayEventKind? special)
    {
        public bool Cookies => special == DayEventKind.CookieDay;

        private bool Doubles => special == DayEventKind.DoubleScoop;

        private bool Vitamins => special == DayEventKind.VitaminDay;

        /// <summary>
        /// One of the two lists must have something in it. With both filled, a slice comes 40% of
        /// the time, or 15% on a cookie or vitamin day.
        /// </summary>
        public Order.Line Any() =>
            slices.Count == 0 || (baked.Count > 0 && !Rng.Chance(Cookies || Vitamins ? 0.15f : 0.4f)) ? Baked(decorated: false) : Slice();

        public Order.Line Slice() => new(PickNewer(slices));

        public Order.Line Baked(bool decorated)
        {
            var good = PickBaked();
            var line = new Order.Line(good);
            var dressed = decorated || good.Dressed;

            // At its default chance of 1, Add fails only when no frosting fits, so icing is tried
            // just for goods without one.
            if (!Add(line, ToppingKind.Frosting))
                Add(line, ToppingKind.Icing, dressed || Cookies ? 1 : toppingChance);
            // The second scoop differs from the first, since Add skips what the line has. A
            // topping chance of 0.5 gives 0.4 * 0.5 + 0.25 = 0.45.
            if (Add(line, ToppingKind.Scoop) && good.Scoops > 1)
                Add(line, ToppingKind.Scoop, dressed || Doubles ? 1 : 0.4f * toppingChance + 0.25f);
            line.Extras.AddRange(Fitting(toppings, good, ToppingKind.Espresso));
            if (Add(line, ToppingKind.Blend))
                Add(line, ToppingKind.Blend, dressed || Vitamins ? 1 : 0.4f * toppingChance + 0.3f);
            Add(line, ToppingKind.Sauce, dressed ? 1 : toppingChance);

            // Being dressed does not raise this chance: 0.5 gives 0.35, or 0.55 on a cookie day.
            var sprinklesChance = toppingChance * (Cookies ? 1.1f : 0.7f);
            if (Fitting(toppings, good, ToppingKind.Sprinkles) is [var sprinkles, ..] && Rng.Chance(sprinklesChance))
                line.Extras.Add(sprinkles);

            ToppingKind[] lastKinds = [ToppingKind.Cherry, ToppingKind.Wafer, ToppingKind.Garnish];
            // The three kinds share one pool, so a good gets at most one topping from them.
            var last = lastKinds.SelectMany(kind => Fitting(toppings, good, kind)).ToList();
            if (last.Count > 0 && Rng.Chance(toppingChance * (dressed ? 0.9f : 0.5f)))
                line.Extras.Add(Rng.Pick(last));
            return line;
        }

        private BakedData PickBaked()
        {
            var cones = baked.Where(good => good.Scoops > 1).ToList();
            var others = baked.Where(good => good.Scoops < 2).ToList();
            if (cones.Count == 0 || others.Count == 0)
                return PickNewer(baked);
            // Choosing the group first keeps the split at 50%, or 85% cones on a double scoop day,
            // however many goods each group has.
            return PickNewer(Rng.Chance(Doubles ? 0.85f : 0.5f) ? cones : others);
        }

        /// <summary>Perhaps adds a fitting topping of this kind that the line does not have yet.</summary>
        private bool Add(Order.Line line, ToppingKind kind, float chance = 1)
        {
            var fitting = Fitting(toppings, line.Item, kind);
            fitting.RemoveAll(line.Extras.Contains);
            if (fitting.Count == 0 || (chance < 1 && !Rng.Chance(chance)))
                return false;

            line.Extras.Add(PickNewer(fitting));
            return true;
        }
    }
}
