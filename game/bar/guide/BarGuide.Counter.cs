namespace Cafe;

// The lessons of the goods counters.
public sealed partial class BarGuide
{
    private Hint? CounterHint(BakeryCounter counter)
    {
        var ready = counter.Goods.Where(good => !good.IsMoving && !good.IsDelivering).ToList();
        var serve = ready.Find(good => IsLessonToServe(good.Data, good.Toppings));
        return FirstHint(day.Node.GetAllInChildren<SmoothieBlender>(), blender => About(FruitHint(counter, blender), blender))
            ?? About(Point(serve, "guide.tap_serve"), serve)
            ?? FirstHint(ready, good => About(ToppingHint(counter, good), good));
    }

    // The counter says what a tap on a crate would do, so that the hand never points at one that is refused: the last fruit of a
    // smoothie that nobody wants any more, or the first of one that the board has no room for.
    private Hint? FruitHint(BakeryCounter counter, SmoothieBlender blender) =>
        blender.Item is { } item && blender.NextFruit() is { } next && Teaches(item, blender.Recipe)
            ? Point(Station<FruitCrate>(crate => crate.Fruit == next && counter.Takes(crate, blender)), "guide.topping", next)
            : null;

    private Hint? ToppingHint(BakeryCounter counter, BakedGood good)
    {
        if (counter.MissingTopping(good) is not { } missing || !(Teaches(good.Data, good.Toppings) || IsFresh(missing)))
            return null;
        if (Station<ScoopTub>(tub => tub.Flavor == missing) is { } scoops)
            return Point(scoops, "guide.topping", missing);

        var source = Station<BakeryTopping>(station => station.Topping == missing && !station.IsBusy);
        return missing.Kind switch
        {
            ToppingKind.Box => Point(source, "guide.box"),
            ToppingKind.DomeLid => Point(source, "guide.lid"),
            _ => Point(source, "guide.topping", missing),
        };
    }

    private Hint? BakeHint(BakedData item, Order.Line line)
    {
        if (Station<OvenButton>(button => button.Baked == item) is { } oven)
            return Point(oven, "guide.make", item);
        if (Station<FruitCrate>(crate => crate.Starts(item) && line.Extras.Contains(crate.Fruit)) is { } fruit)
            return day.Making?.Takes(fruit) == true ? Point(fruit, "guide.topping", fruit.Fruit) : null;
        if (Station<ScoopTub>(tub => tub.Starts(item) && line.Extras.Contains(tub.Flavor)) is { } scoops)
            return Point(scoops, "guide.topping", scoops.Flavor);
        return null;
    }
}
