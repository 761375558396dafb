namespace Cafe.Tools;

/// <summary>
/// Reads the counter as a player would, and says what to tap next. It looks at what is on the screen: the tickets and their patience,
/// what stands on the tray and the boards, what each thing already has on it, and what each machine is doing. It never asks the game
/// where a tap would go or whether it would be taken, so a tap that the bar refuses is the bar's fault or the player's, never hidden.
/// </summary>
public sealed class Barista(CafeDay day)
{
    /// <summary>How long a player leaves alone a station that has just said no, and tries something else.</summary>
    private const float Shunned = 3;

    /// <summary>How long a player waits for a tap to show on the counter before tapping the same thing again.</summary>
    private const float Unanswered = 2.5f;

    private readonly Dictionary<Component, float> refused = [];
    private readonly Dictionary<Component, (string Counter, int Carried, float At)> tapped = [];

    /// <summary>Off, it leaves whatever is finished standing on the counter.</summary>
    public bool Serves { get; init; } = true;

    /// <summary>The bar said no to a tap on <paramref name="target"/>.</summary>
    public void Refused(Component target) => refused[target] = Time.Now;

    /// <summary>The player is about to tap <paramref name="target"/>, and remembers how what it acts on looked.</summary>
    public void Tapped(Component target) =>
        tapped[target] = (Offers(target) == null ? OnCounter(day) : "", Carried(Offers(target)), Time.Now);

    /// <summary>The next step of the most urgent order that has one; none while there is only waiting to do.</summary>
    public Component? NextTap()
    {
        var lines = Tickets().ToList();
        if (lines.Count == 0)
            return null;

        // What is finished goes to its own line first, so that a plain drink is not promised to someone who wants it topped.
        var everything = UnderWay().ToList();
        var spare = everything.OrderByDescending(work => work.IsLeaving).ThenByDescending(work => work.Toppings.Count).ToList();
        var plan = lines.ToDictionary(line => line, line => Take(work => IsExactly(line, work.Item, work.Toppings)));
        foreach (var line in lines)
            plan[line] ??= Take(work => !work.IsLeaving && work.Suits(line));

        // The bar may top another of the cups than the one meant here; the next look sees where it went.
        return lines.Select(line => plan[line] is { } work ? Continue(work, line, everything) : Start(line))
                .FirstOrDefault(IsWorthTapping)
            ?? lines.SelectMany(line => spare.Where(work => work.Suits(line)).Select(work => Continue(work, line, everything)))
                .FirstOrDefault(IsWorthTapping)
            ?? (spare.Exists(work => work.IsReady && !lines.Exists(work.Suits)) ? Find<TrashBin>(_ => true) : null);

        Work? Take(Predicate<Work> matches)
        {
            var found = spare.Find(matches);
            if (found != null)
                spare.Remove(found);
            return found;
        }
    }

    /// <summary>What the waiting customers' tickets show, and the toppings that every such item gets, as a player learns them.</summary>
    public static string Ordered(CafeDay day) =>
        string.Join(", ", new Barista(day).Tickets().Select(line => Describe(line.Item, line.Extras)));

    /// <summary>Everything made or being made that stands or flies about the bar.</summary>
    public static string OnCounter(CafeDay day) => string.Join(", ", new Barista(day).UnderWay().Select(work =>
        $"{Describe(work.Item, work.Toppings)}{(work.IsLeaving ? " (leaving)" : work.IsReady ? "" : " (not ready)")}"));

    /// <summary>Exactly what the line asks for: nothing missing and nothing too much.</summary>
    private static bool IsExactly(Order.Line line, MenuItemData? item, IReadOnlyList<ToppingData> toppings) =>
        item == line.Item && toppings.Count == line.Extras.Count && toppings.All(line.Extras.Contains);

    /// <summary>
    /// More toppings can still make it into the line: none it does not ask for, any fruit it wants blended already in, and no lid or
    /// box on over something that belongs under it.
    /// </summary>
    private static bool CanStillBe(Order.Line line, MenuItemData? item, IReadOnlyList<ToppingData> toppings)
    {
        if (item != line.Item || !toppings.All(line.Extras.Contains))
            return false;

        var missing = line.Extras.Where(extra => !toppings.Contains(extra)).ToList();
        var lidded = toppings.Any(topping => topping.Kind == ToppingKind.Lid) && missing.Exists(extra => extra.Kind != ToppingKind.Lid);
        var boxed = toppings.Any(topping => topping.Closes) && missing.Exists(extra => !extra.GoesOnLast);
        return !missing.Exists(extra => extra.Blended) && !lidded && !boxed;
    }

    private static string Describe(MenuItemData? item, IEnumerable<ToppingData> toppings) =>
        string.Join('+', toppings.Prepend(item).Select(part => part?.Id));

    /// <summary>The unserved lines of everyone waiting, the least patient first, as their tickets and patience bars show.</summary>
    private IEnumerable<Order.Line> Tickets() =>
        from customer in day.Queue.Customers
        where customer.Exists() && customer.IsWaiting
        orderby customer.Ticket.PatienceFill?.RectNode.AnchorMax.X ?? customer.Order.PatienceShare
        from line in customer.Order.Lines
        where !line.Served
        select line;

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

        // A blender makes the smoothie of the order that it was started for, and the jug shows which of its fruit is in. A player
        // waits to see where a piece of fruit in the air lands before throwing the next.
        var flying = FruitInTheAir();
        foreach (var blender in blenders)
            yield return new(blender, blender.Item, blender.Recipe, !blender.IsBlending && !flying, jug: InJug(blender));
        foreach (var iron in All<WaffleMaker>().Where(iron => !iron.IsEmpty))
            yield return new(iron, iron.Waffle, iron.Toppings, iron is { IsReady: true, IsLanding: false });
    }

    private Component? Continue(Work work, Order.Line line, List<Work> everything)
    {
        if (!work.IsReady)
            return null;
        // The ticket says which fruit is still to go in; once all of it is in, the blender runs by itself.
        if (work.Jug is { } jug)
            return line.Extras.Find(extra => extra.Blended && !jug.Contains(extra)) is { } fruit ? Source(fruit) : null;

        // Plain toppings go on first, then those that go over them, and a lid or a box last.
        var next = line.Extras.Except(work.Toppings)
            .MinBy(extra => (extra.Closes || extra.Kind == ToppingKind.Lid, extra.GoesOnLast, extra.GoesOnTop));
        if (next == null)
            return Serves ? work.Thing : null;
        return next.GoesOnLast || !IsCovered(line, work, next, everything) ? Source(next) : null;
    }

    /// <summary>
    /// The bar puts a topping on a second one only while the others that carry it, and all that this one has, are fewer than the
    /// customers who want exactly this.
    /// </summary>
    private bool IsCovered(Order.Line line, Work work, ToppingData topping, List<Work> everything)
    {
        var wanted = Tickets().Count(other => IsExactly(other, line.Item, line.Extras));
        var covering = everything.Count(other => other != work && !other.IsLeaving && other.Toppings.Contains(topping)
            && other.Suits(line) && work.Toppings.All(other.Toppings.Contains));
        return covering >= wanted;
    }

    private Component? Start(Order.Line line) => line.Item switch
    {
        DrinkData drink => Find<DispenserButton>(button => button.Drink == drink) is { Maker: var maker } button
            && maker.Waiting.Count < maker.QueueIcons.Count ? button : null,
        BakedData when day.Making?.Board.HasRoom != true => null,
        BakedData { Scoops: > 0 } => Source(line.Extras.Find(extra => extra.Kind == ToppingKind.Scoop)),
        BakedData when line.Extras.Find(extra => extra.Blended) is { } fruit =>
            !FruitInTheAir() && All<SmoothieBlender>().Exists(jug => jug.IsFree) ? Source(fruit) : null,
        BakedData baked => Find<OvenButton>(button => button.Baked == baked && button.Oven.HasRoom),
        PastryData or BottleData when !Serves => null,
        _ => Find<WaffleMaker>(iron => iron.Waffle == line.Item && iron.IsEmpty)
            ?? Find<PastryShelf>(shelf => shelf.Pastry == line.Item && !shelf.IsBaking) as Component,
    };

    /// <summary>The station of a topping, once the bottle or the bag of the last tap is back in its place.</summary>
    private Component? Source(ToppingData? topping) => All<BarStation>().Find(station => topping != null && topping == Offers(station)
        && station is not (ToppingStation { IsBusy: true } or WaffleTopping { IsBusy: true } or BakeryTopping { IsBusy: true }));

    private static ToppingData? Offers(Component station) => BarGuide.Supplies(station) as ToppingData;

    /// <summary>
    /// A tap on the station has shown. For a topping, it is on or in one thing more than at the tap: only that station's tap brings
    /// that about, whatever else goes on the same goods meanwhile, and a thing that leaves with it makes the player wait the longer.
    /// For anything else, the counter looks otherwise.
    /// </summary>
    private bool HasShown(Component tap, (string Counter, int Carried, float At) before) =>
        Offers(tap) is { } topping ? Carried(topping) > before.Carried : OnCounter(day) != before.Counter;

    /// <summary>How many times the topping is on or in what is made or being made, a blender's jug as it shows.</summary>
    private int Carried(ToppingData? topping) =>
        topping == null ? 0 : UnderWay().Sum(work => (work.Jug ?? work.Toppings).Count(one => one == topping));

    /// <summary>The fruit in a blender's jug, each piece told by its look, as the crates show them.</summary>
    private List<ToppingData> InJug(SmoothieBlender blender)
    {
        var crates = All<FruitCrate>();
        return
        [
            .. blender.Contents.Children.Select(piece => crates.Find(crate => LooksLike(piece, crate.Pick))?.Fruit).OfType<ToppingData>(),
        ];
    }

    private bool FruitInTheAir()
    {
        var crates = All<FruitCrate>();
        return crates.Count > 0 && day.CupRoot.Children.Any(thing => crates.Exists(crate => LooksLike(thing, crate.Pick)));
    }

    private static bool LooksLike(Node thing, Node like) => thing.Name == like.Name && Looks(thing).SequenceEqual(Looks(like));

    private static IEnumerable<(Mesh?, Color?)> Looks(Node node) =>
        node.GetAllInChildren<MeshRenderer>().Where(renderer => renderer.Enabled).Select(renderer => (renderer.Mesh, renderer.Color));

    /// <summary>
    /// Not a station that has just said no, nor one tapped a moment ago whose tap has not shown yet, however many other things were
    /// tapped since: a station that is busy keeps the tap for later, and a player who sees nothing happen yet waits rather than ask
    /// again.
    /// </summary>
    private bool IsWorthTapping(Component? tap) =>
        tap != null && !(refused.TryGetValue(tap, out var when) && Time.Now < when + Shunned)
        && !(tapped.TryGetValue(tap, out var before) && Time.Now < before.At + Unanswered && !HasShown(tap, before));

    private List<T> All<T>() where T : Component => day.Node.GetAllInChildren<T>();

    private T? Find<T>(Predicate<T> matches) where T : Component => All<T>().Find(matches);

    /// <summary>Something that is being made, lies ready, or is flying to a customer.</summary>
    private sealed class Work(
        Component thing, MenuItemData? item, IReadOnlyList<ToppingData> toppings, bool isReady, bool isLeaving = false,
        IReadOnlyList<ToppingData>? jug = null)
    {
        public Component Thing => thing;

        public MenuItemData? Item => item;

        public IReadOnlyList<ToppingData> Toppings => toppings;

        public bool IsReady => isReady;

        public bool IsLeaving => isLeaving;

        /// <summary>The fruit seen in a blender's jug; none for anything else.</summary>
        public IReadOnlyList<ToppingData>? Jug => jug;

        public bool Suits(Order.Line line) => CanStillBe(line, item, toppings);
    }
}
