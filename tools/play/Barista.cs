namespace Cafe.Tools;

/// <summary>Reads the tickets and the counter as a player would, and says what to tap next. It never touches the game itself.</summary>
public sealed class Barista(CafeDay day)
{
    /// <summary>Off, it leaves whatever is finished standing on the counter.</summary>
    public bool Serves { get; init; } = true;

    /// <summary>The next step of the most urgent order that has one; none while there is only waiting to do.</summary>
    public Component? NextTap()
    {
        var lines = day.Wishes.OrderBy(wish => wish.Customer.Order.PatienceLeft).Select(wish => wish.Line).ToList();
        if (lines.Count == 0)
            return null;

        // What is finished goes to its own line first, so that a plain drink is not promised to someone who wants it topped.
        var spare = UnderWay().OrderByDescending(work => work.IsLeaving).ThenByDescending(work => work.Toppings.Count).ToList();
        var plan = lines.ToDictionary(line => line, line => Take(work => line.Is(work.Item, work.Toppings)));
        foreach (var line in lines)
            plan[line] ??= Take(work => !work.IsLeaving && line.CanBecome(work.Item, work.Toppings));

        // The game may have set a spare cup aside for a line, in place of the one planned here.
        return lines.Select(line => plan[line] is { } work ? Continue(work, line) : Start(line)).FirstOrDefault(tap => tap != null)
            ?? lines.SelectMany(line => spare.Where(work => work.Suits(line)).Select(work => Continue(work, line)))
                .FirstOrDefault(tap => tap != null)
            ?? (spare.Exists(work => work.IsReady && !lines.Exists(work.Suits)) ? Find<TrashBin>(_ => true) : null);

        Work? Take(Predicate<Work> matches)
        {
            var found = spare.Find(matches);
            if (found != null)
                spare.Remove(found);
            return found;
        }
    }

    private IEnumerable<Work> UnderWay()
    {
        var blenders = All<SmoothieBlender>().FindAll(blender => !blender.IsFree);
        foreach (var thing in All<ServableItem>().Where(thing => !thing.IsGone && !blenders.Exists(blender => blender.Cup == thing)))
        {
            var (item, toppings, still) = thing switch
            {
                Cup cup => (cup.Drink, cup.Toppings, cup is { IsFinished: true, IsMoving: false, Holder: ServingTray }),
                BakedGood good => (good.Data, good.Toppings, !good.IsMoving),
                GoodsItem goods => ((MenuItemData?)goods.Data, goods.Toppings, false),
                _ => (null, [], false),
            };
            if (thing.IsDelivering || thing is not GoodsItem)
                yield return new(thing, item, toppings, still && !thing.IsDelivering, thing.IsDelivering);
        }

        foreach (var maker in day.Makers)
        {
            foreach (var drink in maker.Waiting)
                yield return new(maker, drink, [], false);
        }

        foreach (var blender in blenders)
            yield return new(blender, blender.Item, blender.Recipe, !blender.IsBlending);
        foreach (var iron in All<WaffleMaker>().Where(iron => !iron.IsEmpty))
            yield return new(iron, iron.Waffle, iron.Toppings, iron is { IsReady: true, IsLanding: false });
    }

    private Component? Continue(Work work, Order.Line line)
    {
        if (!work.IsReady)
            return null;
        if (work.Thing is SmoothieBlender blender)
            return blender.NextFruit() is { } fruit ? Source(fruit) : null;

        var next = line.Extras.Except(work.Toppings)
            .MinBy(extra => (extra.Closes || extra.Kind == ToppingKind.Lid, extra.GoesOnLast, extra.GoesOnTop));
        return next != null ? Source(next) : Serves ? work.Thing : null;
    }

    private Component? Start(Order.Line line) => line.Item switch
    {
        DrinkData drink => Find<DispenserButton>(button => button.Drink == drink) is { Maker: var maker } button
            && maker.Waiting.Count < maker.QueueIcons.Count ? button : null,
        BakedData when day.Making?.Board.HasRoom != true => null,
        BakedData { Scoops: > 0 } => Source(line.Extras.Find(extra => extra.Kind == ToppingKind.Scoop)),
        BakedData when line.Extras.Find(extra => extra.Blended) is { } fruit =>
            All<SmoothieBlender>().Exists(jug => jug.IsFree) ? Source(fruit) : null,
        BakedData baked => Find<OvenButton>(button => button.Baked == baked && button.Oven.HasRoom),
        PastryData or BottleData when !Serves => null,
        _ => Find<WaffleMaker>(iron => iron.Waffle == line.Item && iron.IsEmpty)
            ?? Find<PastryShelf>(shelf => shelf.Pastry == line.Item && !shelf.IsBaking) as Component,
    };

    /// <summary>The station of a topping, unless it would only refuse: the game picks its own target, which may not be ours.</summary>
    private Component? Source(ToppingData? topping) => All<BarStation>().Find(station => topping != null && topping == station switch
    {
        ToppingStation { IsBusy: false } bottle when day.ToppingTarget(topping, out _) != null => bottle.Topping,
        ToppingStack stack when stack.Target(out _) != null => stack.Topping,
        WaffleTopping { IsBusy: false } bowl => bowl.Topping,
        BakeryTopping { IsBusy: false } tool when HasTarget(topping) => tool.Topping,
        ScoopTub tub when HasTarget(topping) || StartsOne(tub) => tub.Flavor,
        FruitCrate crate => crate.Fruit,
        _ => null,
    });

    private bool HasTarget(ToppingData topping) => day.Making?.Target(topping, out _) != null;

    private bool StartsOne(ScoopTub tub) => day.Making is { Board.HasRoom: true } counter && counter.NextNew(tub.Flavor, tub.Products) >= 0;

    private List<T> All<T>() where T : Component => day.Node.GetAllInChildren<T>();

    private T? Find<T>(Predicate<T> matches) where T : Component => All<T>().Find(matches);

    /// <summary>Something that is being made, lies ready, or is flying to a customer.</summary>
    private sealed class Work(
        Component thing, MenuItemData? item, IReadOnlyList<ToppingData> toppings, bool isReady, bool isLeaving = false)
    {
        public Component Thing => thing;

        public MenuItemData? Item => item;

        public IReadOnlyList<ToppingData> Toppings => toppings;

        public bool IsReady => isReady;

        public bool IsLeaving => isLeaving;

        public bool Suits(Order.Line line) => line.CanBecome(item, toppings);
    }
}
