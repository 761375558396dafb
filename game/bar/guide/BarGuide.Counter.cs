namespace Cafe;

// The lessons of the goods counters.
public sealed partial class BarGuide
{
    private Hint? CounterHint(BakeryCounter counter)
    {
        var ready = counter.Goods.Where(good => !good.IsMoving && !good.IsDelivering).ToList();
        var serve = ready.Find(good => IsLessonToServe(good.Data, good.Toppings));
        return FirstHint(day.Node.GetAllInChildren<SmoothieBlender>(), blender => About(FruitHint(blender), blender))
            ?? About(Point(serve, "guide.tap_serve"), serve)
            ?? FirstHint(ready, good => About(ToppingHint(counter, good), good));
    }

    private Hint? FruitHint(SmoothieBlender blender) =>
        blender.Item is { } item && blender.NextFruit() is { } next && Teaches(item, blender.Recipe)
            ? Point(Station<FruitCrate>(crate => crate.Fruit == next), "guide.topping", next)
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
        // A fruit is asked for only once a blender can take it, since a busy one refuses it.
        if (Station<FruitCrate>(crate => crate.Starts(item) && line.Extras.Contains(crate.Fruit)) is { } fruit)
            return day.Making?.CanStartSmoothie(line) == true ? Point(fruit, "guide.topping", fruit.Fruit) : null;
        if (Station<ScoopTub>(tub => tub.Starts(item) && line.Extras.Contains(tub.Flavor)) is { } scoops)
            return Point(scoops, "guide.topping", scoops.Flavor);
        return null;
    }
}
