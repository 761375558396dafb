namespace Cafe;

/// <summary>The tutorial: it points the hand at the next step of whatever the player has not been paid for yet.</summary>
public sealed partial class BarGuide(CafeDay day, ITutorialHand? hand)
{
    private const float CheckInterval = 0.2f;

    private Hint? shown;
    private float nextCheck;

    public void Update()
    {
        if (hand == null || Time.Unscaled < nextCheck)
            return;

        nextCheck = Time.Unscaled + CheckInterval;
        if (!day.IsOpenForService || Search() is not { } hint)
        {
            Hide();
        }
        else if (hint != shown)
        {
            shown = hint;
            hand.Tap(hint.Target.Node, hint.Text, false, new(StillInSight(hint), MovingInSight) { Minor = MinorInSight() });
        }
    }

    /// <summary>
    /// What the player works on or reads while a hint shows and that stays put: the pastry shelves, the boards where goods are
    /// dressed, the stacks of lids and sleeves, and every station that the hint's order still needs. Each is listed once.
    /// </summary>
    private List<Node> StillInSight(Hint hint)
    {
        List<Node> still = [.. Stations<PastryShelf>(), .. Stations<DecorBoard>(), .. Stations<ToppingStack>(), .. StationsFor(hint.Needs)];
        return [.. still.Distinct()];
    }

    /// <summary>
    /// What shows the player where things go: the tray, whose cups are kept in sight each on its own, every station's icon, the bin and
    /// the day's pills.
    /// </summary>
    private List<Node> MinorInSight()
    {
        var hud = day.Hud;
        List<Node?> minor =
            [day.Tray.Node, .. Stations<StationIcon>(), .. Stations<TrashBin>(), hud?.Trash.Node, hud?.EventPill.Node, hud?.TrialPill.Node];
        return [.. minor.OfType<Node>()];
    }

    /// <summary>What comes and goes: the cups on the tray, the goods on the board, and the faces of those who wait.</summary>
    private IEnumerable<Node> MovingInSight()
    {
        var cups = day.Tray.Cups.Select(cup => cup.Node);
        var goods = day.Making?.Goods.Select(good => good.Node) ?? [];
        var faces = day.Queue.Customers.Select(customer => customer.Node.GetInChildren<PersonFace>()?.Node).OfType<Node>();
        return cups.Concat(goods).Concat(faces);
    }

    private IEnumerable<Node> Stations<T>() where T : Component => day.Node.GetAllInChildren<T>().Select(station => station.Node);

    /// <summary>The player did something, so the next frame looks again.</summary>
    public void NoteAction() => nextCheck = 0;

    public void Hide()
    {
        if (shown == null)
            return;
        shown = null;
        hand?.Hide();
    }

    private static Hint? Point(Component? target, string key) => target == null ? null : new(target, Loc.Get(key));

    private static Hint? Point(Component? target, string key, MenuItemData named) =>
        target == null ? null : new(target, Loc.Format(key, Loc.Get(named.NameKey)));

    private static Hint? FirstHint<T>(IEnumerable<T> things, Func<T, Hint?> hintFor) =>
        things.Select(hintFor).FirstOrDefault(hint => hint != null);

    private Hint? Search() =>
        CupHint()
        ?? (day.Making is { } counter ? CounterHint(counter) : null)
        ?? FirstHint(day.WaitingLines.Where(line => Teaches(line.Item, line.Extras)), line => About(StartHint(line), line));

    private bool IsFresh(MenuItemData item) => !day.Progress.IsTaught(item);

    private bool Teaches(MenuItemData item, IEnumerable<ToppingData> toppings) => IsFresh(item) || toppings.Any(IsFresh);

    private bool IsLessonToServe(MenuItemData item, IReadOnlyList<ToppingData> toppings) =>
        Teaches(item, toppings) && day.Queue.Wanting(item, toppings, -1) != null;

    private int Wanted(MenuItemData item) => day.WaitingLines.Count(line => line.Item == item);

    private T? Station<T>(Predicate<T> matches) where T : Component => day.Node.GetAllInChildren<T>().Find(matches);

    private Hint? StartHint(Order.Line line) => line.Item switch
    {
        BakedData baked => day.Making?.Making(baked) < Wanted(baked) ? BakeHint(baked, line) : null,
        DrinkData drink => Making(drink) < Wanted(drink)
            ? Point(Station<DispenserButton>(button => button.Drink == drink), "guide.make", drink)
            : null,
        GoodsData goods => Station<WaffleMaker>(iron => iron.Waffle == goods) is { } iron ? WaffleHint(iron, line) : ShelfHint(goods),
        _ => null,
    };

    private Hint? CupHint()
    {
        var ready = day.Tray.Cups.Where(cup => cup.IsFinished && !cup.IsMoving && !cup.IsDelivering).ToList();
        var serve = ready.Find(cup => IsLessonToServe(cup.Drink, cup.Toppings));
        return About(Point(serve, "guide.tap_serve"), serve) ?? FirstHint(ready, cup => About(ToppingHint(cup), cup));
    }

    private Hint? ToppingHint(Cup cup)
    {
        if (day.MissingTopping(cup) is not { } missing)
            return null;

        // A lid tapped before the sleeve is refused, so the first cup that needs both says which goes on first.
        if (missing.Kind == ToppingKind.Sleeve && LidOver(cup, missing) is { } lid && !day.Progress.IsTaught(missing, lid))
            return Point(Station<ToppingStack>(stack => stack.Topping == missing), "guide.sleeve_lid");
        if (!(Teaches(cup.Drink, cup.Toppings) || IsFresh(missing)))
            return null;

        var stackKey = missing.Kind == ToppingKind.Lid ? "guide.lid" : "guide.sleeve";
        return missing.GoesOnEvery
            ? Point(Station<ToppingStack>(stack => stack.Topping == missing), stackKey)
            : Point(Station<ToppingStation>(station => station.Topping == missing && !station.IsBusy), "guide.topping", missing);
    }

    /// <summary>The lid that goes on over the sleeve for an order that this cup can become.</summary>
    private ToppingData? LidOver(Cup cup, ToppingData sleeve) => day.WaitingLines
        .Where(line => line.Needs(cup.Drink, cup.Toppings, sleeve))
        .SelectMany(line => line.Extras)
        .FirstOrDefault(extra => extra.Kind == ToppingKind.Lid);

    /// <summary>The drinks of that kind that are made, brewing or queued, but for lidded ones that nobody can use.</summary>
    private int Making(DrinkData drink) =>
        day.Tray.Cups.Concat(day.Makers.SelectMany(maker => maker.Cups))
            .Count(cup => cup.Drink == drink && (!cup.HasLid || day.IsWanted(cup)))
        + day.Makers.Sum(maker => maker.Waiting.Count(queued => queued == drink));

    private Hint? WaffleHint(WaffleMaker iron, Order.Line line)
    {
        if (iron.IsCooking || iron.IsLanding)
            return null;
        if (iron.IsEmpty)
            return Point(iron, "guide.make_waffle");
        if (line.Is(iron.Waffle, iron.Toppings))
            return Point(iron, "guide.tap_waffle");
        if (!line.CanBecome(iron.Waffle, iron.Toppings) || line.Extras.Except(iron.Toppings).FirstOrDefault() is not { } missing)
            return null;
        return Point(Station<WaffleTopping>(station => station.Topping == missing && !station.IsBusy), "guide.topping", missing);
    }

    private Hint? ShelfHint(GoodsData goods) => Station<PastryShelf>(shelf => shelf.Pastry == goods) switch
    {
        null or { IsBaking: true } => null,
        { IsEmpty: true } shelf => Point(shelf, goods is BottleData ? "guide.restock" : "guide.bake"),
        var shelf => Point(shelf, goods is BottleData ? "guide.tap_bottle" : "guide.tap_pastry"),
    };

    /// <summary>Where the hand points and what it says. Two are the same hint whatever their order still needs.</summary>
    private sealed record Hint(Component Target, string Text)
    {
        public IReadOnlyList<MenuItemData> Needs { get; init; } = [];

        public bool Equals(Hint? other) => other is not null && Target == other.Target && Text == other.Text;

        public override int GetHashCode() => HashCode.Combine(Target, Text);
    }
}
