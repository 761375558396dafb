namespace Cafe;

// Which good a topping goes on, and when a scoop needs a new one.
public sealed partial class BakeryCounter
{
    private const string OneMoment = "bar.one_moment";

    /// <summary>Why a good that needs a topping cannot have it yet. The later reasons are the ones worth telling.</summary>
    private enum Obstacle { None, UnderFirst, ScoopsFirst, GoesLast, StillLanding }

    /// <summary>The good that the topping should go on, for the least patient customer; else none, with the key of the reason.</summary>
    public BakedGood? Target(ToppingData topping, out string? reason)
    {
        BakedGood? best = null;
        var bestShare = float.MaxValue;
        var worst = Obstacle.None;
        // A good on its way to the board counts as there, and what it needs waits for it to land.
        foreach (var good in Board.All.Where(good => good.WillTake(topping)))
        {
            foreach (var (line, share) in Demands)
            {
                if (!line.Needs(good.Data, good.Toppings, topping) || !good.CanBecome(line))
                    continue;

                var obstacle = ObstacleTo(topping, good, line);
                if (obstacle > worst)
                    worst = obstacle;
                if (obstacle == Obstacle.None && share < bestShare
                    && (topping.GoesOnLast || Day.IsStillNeeded(line, good, topping, Board.Goods)))
                    (best, bestShare) = (good, share);
            }
        }

        reason = best == null ? Explain(worst, topping) : null;
        return best;
    }

    /// <summary>Nothing is in the way but another topping that is still going on.</summary>
    public bool OnlyWaits(ToppingData topping) => Target(topping, out var reason) == null && reason == OneMoment;

    /// <summary>
    /// How many more times the topping can be put on, once each good counts towards one order only: on the goods on the board or on
    /// their way to it, and on new ones for the orders that no good covers, where the station <paramref name="starts"/> them.
    /// </summary>
    public int StillToDo(ToppingData topping, Func<MenuItemData, bool>? starts = null)
    {
        var (_, toTake, left) = Share(topping);
        return toTake + (starts == null ? 0 : left.Count(line => starts(line.Item)));
    }

    /// <summary>The index of the item that a scoop of that flavour should start, for the least patient customer; or −1.</summary>
    public int NextNew(ToppingData flavor, IReadOnlyList<BakedData> items)
    {
        var (best, bestShare) = (-1, float.MaxValue);
        foreach (var (line, share) in Demands)
        {
            if (share < bestShare && line.Extras.Contains(flavor) && LastIndexOf(items, line.Item) is var index and >= 0
                && WantsNew(items[index], flavor))
                (best, bestShare) = (index, share);
        }

        return best;
    }

    /// <summary>
    /// Some order of that item with that flavour is left without a good, once each good counts towards one order only: the one it is
    /// exactly, else one it can still become, those with the flavour first.
    /// </summary>
    public bool WantsNew(MenuItemData item, ToppingData flavor)
    {
        var open = Lines.Where(line => line.Item == item).ToList();
        var goods = Board.All.Where(good => good.Data == item).ToList();
        var unmatched = new List<BakedGood>();
        foreach (var good in goods)
        {
            if (open.Find(line => line.Is(good.Data, good.Toppings)) is { } exact)
                open.Remove(exact);
            else
                unmatched.Add(good);
        }

        foreach (var good in unmatched)
        {
            var suited = open.Where(good.CanBecome).ToList();
            if ((suited.Find(line => line.Extras.Contains(flavor)) ?? suited.FirstOrDefault()) is { } line)
                open.Remove(line);
        }

        return open.Exists(line => line.Extras.Contains(flavor));
    }

    private static int LastIndexOf(IReadOnlyList<BakedData> items, MenuItemData item)
    {
        var index = items.Count - 1;
        while (index >= 0 && items[index] != item)
            index--;
        return index;
    }

    private static Obstacle ObstacleTo(ToppingData topping, BakedGood good, Order.Line line)
    {
        if (good.IsLanding || !good.IsBaked)
            return Obstacle.StillLanding;

        var missing = line.Extras.Where(extra => !extra.GoesOnLast && !good.HasTopping(extra));
        if (topping.GoesOnLast && missing.Any())
            return Obstacle.GoesLast;
        if (topping.GoesOnTop && missing.Any(extra => !extra.GoesOnTop))
            return line.Extras.Any(extra => extra.Kind == ToppingKind.Scoop) ? Obstacle.ScoopsFirst : Obstacle.UnderFirst;
        return Obstacle.None;
    }

    private string Explain(Obstacle obstacle, ToppingData topping) => obstacle switch
    {
        Obstacle.StillLanding => OneMoment,
        Obstacle.GoesLast when topping.Kind == ToppingKind.Box => "bar.box_last",
        Obstacle.GoesLast when topping.Kind == ToppingKind.DomeLid => "bar.lid_last",
        Obstacle.GoesLast => "bar.on_top_last",
        Obstacle.ScoopsFirst => "bar.scoops_first",
        Obstacle.UnderFirst => "bar.sprinkles_after",
        _ => WhySpare(topping),
    };

    /// <summary>
    /// Why there is nothing for the topping to go on, with <paramref name="promised"/> more of it already on its way: nobody ordered
    /// it; every order for it has it; or a good has to be started, or to be ready, first.
    /// </summary>
    public string WhySpare(ToppingData topping, int promised = 0)
    {
        var ordered = Lines.Where(line => line.Extras.Contains(topping)).ToList();
        if (ordered.Count == 0)
            return "customer.nobody";
        if (Share(topping).Carried + promised >= ordered.Count)
            return "bar.all_have_it";

        return (ordered.Find(line => WantsNew(line.Item, topping)) ?? ordered[0]).Item switch
        {
            var item when Node.GetAllInChildren<ScoopTub>(includeInactive: true).Exists(tub => tub.Starts(item)) => "bar.scoop_first",
            var item when Node.GetAllInChildren<FruitCrate>(includeInactive: true).Exists(crate => crate.Starts(item)) => "bar.blend_first",
            _ => "bar.bake_first",
        };
    }

    /// <summary>
    /// The orders for the topping that goods already carry it for, and the goods still to take it, once each good counts towards one
    /// order only; and the orders left without a good.
    /// </summary>
    private (int Carried, int ToTake, List<Order.Line> Left) Share(ToppingData topping)
    {
        var open = Lines.Where(line => line.Extras.Contains(topping)).ToList();
        var goods = Board.All.Where(good => !good.IsDelivering).ToList();
        var (carried, toTake) = (0, 0);
        foreach (var good in goods.Where(good => good.HasTopping(topping)))
        {
            if (open.Find(good.CanBecome) is not { } line)
                continue;
            open.Remove(line);
            carried++;
        }

        foreach (var good in goods.Where(good => good.WillTake(topping)))
        {
            if (open.Find(line => line.Needs(good.Data, good.Toppings, topping)) is not { } line)
                continue;
            open.Remove(line);
            toTake++;
        }

        return (carried, toTake, open);
    }
}
