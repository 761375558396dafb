namespace Cafe;

// What the waiting customers still want, and so where a tapped topping goes.
public sealed partial class CafeDay
{
    /// <summary>The unserved lines of everyone waiting, in queue order.</summary>
    public IEnumerable<Order.Line> WaitingLines => Wishes.Select(wish => wish.Line);

    public IEnumerable<(Customer Customer, Order.Line Line)> Wishes =>
        from customer in Queue.Customers
        where customer.IsWaiting
        from line in customer.Order.Lines
        where !line.Served
        select (customer, line);

    public bool NeedsTopping(MenuItemData? item, IReadOnlyList<ToppingData>? current, ToppingData topping) =>
        WaitingLines.Any(line => line.Needs(item, current, topping));

    /// <summary>The lid is all that this cup still lacks for somebody.</summary>
    public bool WantsLidNow(Cup? cup, ToppingData lid) =>
        cup.Exists() && cup.CanTake(lid) && WaitingLines.Any(line => line.Needs(cup.Drink, cup.Toppings, lid) && IsReadyForLid(cup, line));

    public bool IsWanted(Cup? cup) => cup != null && IsWanted(cup.Drink, cup.Toppings);

    /// <summary>The first topping that would bring the item closer to somebody's order.</summary>
    public ToppingData? MissingOn(MenuItemData? item, IReadOnlyList<ToppingData>? current) => Missing(item, current).FirstOrDefault();

    /// <summary>Like <see cref="MissingOn"/>, but names a lid only when nothing else is missing.</summary>
    public ToppingData? MissingTopping(Cup? cup) =>
        cup == null ? null : Missing(cup.Drink, cup.Toppings).OrderBy(topping => topping.Kind == ToppingKind.Lid).FirstOrDefault();

    /// <summary>The tray's cup that this topping goes on, or the text key of the <paramref name="reason"/> why there is none.</summary>
    public Cup? ToppingTarget(ToppingData topping, out string? reason)
    {
        var best = MostUrgent(CupsNeeding(topping).Where(match => IsStillNeeded(match.Line, match.Cup, topping, Tray.Cups)));
        reason = best == null ? WhyNot(topping) : null;
        return best;
    }

    /// <inheritdoc cref="ToppingTarget"/>
    public Cup? LidTarget(ToppingData lid, out string? reason)
    {
        var matches = CupsNeeding(lid).ToList();
        var best = MostUrgent(matches.Where(match => IsReadyForLid(match.Cup, match.Line)));
        reason = best != null ? null : matches.Count > 0 ? "bar.lid_last" : WhyNot(lid);
        return best;
    }

    public void NudgeWanting(Cup? cup) => NudgeWanting(cup?.Drink, cup?.Toppings);

    /// <summary>Points out the ticket line of the least patient customer that this item could be for.</summary>
    public void NudgeWanting(MenuItemData? item, IReadOnlyList<ToppingData>? extras = null)
    {
        var (customer, line) = Wishes.Where(wish => wish.Line.CanBecome(item, extras))
            .OrderBy(wish => wish.Customer.Order.PatienceShare)
            .FirstOrDefault();
        customer?.Ticket.Nudge(customer.Ticket.IndexOf(line));
    }

    /// <summary>False when others of the cups or goods <paramref name="atHand"/> already carry the topping for all who want it.</summary>
    internal bool IsStillNeeded(Order.Line line, ServableItem candidate, ToppingData topping, IEnumerable<ServableItem> atHand)
    {
        var (item, toppings) = Customer.ItemOf(candidate);
        var carriers = atHand.Where(thing => !thing.IsDelivering).Select(Customer.ItemOf)
            .Where(other => other.Toppings?.Contains(topping) == true).ToList();

        // One that lacks something the candidate has does not cover the line, or two half-made ones would each wait for the other.
        var covering = carriers.Count(other => line.CanBecome(other.Item, other.Toppings) && !toppings!.Except(other.Toppings!).Any());
        if (covering < WaitingLines.Count(other => other.Is(line.Item, line.Extras)))
            return true;

        // One may suit two different lines, but it can fill only one of them.
        var suited = WaitingLines.Where(other => other.Extras.Contains(topping) && other.CanBecome(item, toppings)).ToList();
        return carriers.Count(other => suited.Exists(wanted => wanted.CanBecome(other.Item, other.Toppings))) < suited.Count;
    }

    private static bool IsReadyForLid(Cup cup, Order.Line line) =>
        line.Extras.All(extra => extra.Kind == ToppingKind.Lid || cup.HasTopping(extra));

    private static Cup? MostUrgent(IEnumerable<CupMatch> matches) => matches.MinBy(match => match.Share)?.Cup;

    private bool IsWanted(MenuItemData? item, IReadOnlyList<ToppingData>? toppings) =>
        WaitingLines.Any(line => line.CanBecome(item, toppings));

    private IEnumerable<ToppingData> Missing(MenuItemData? item, IReadOnlyList<ToppingData>? current) =>
        WaitingLines.SelectMany(line => line.Extras.Where(extra => line.Needs(item, current, extra)));

    private IEnumerable<CupMatch> CupsNeeding(ToppingData topping) =>
        from cup in Tray.Cups
        where cup.CanTake(topping)
        from wish in Wishes
        where wish.Line.Needs(cup.Drink, cup.Toppings, topping)
        select new CupMatch(cup, wish.Line, wish.Customer.Order.PatienceShare);

    private string WhyNot(ToppingData topping)
    {
        if (!WaitingLines.Any(line => line.Extras.Contains(topping)))
            return "customer.nobody";

        // The drink may be made already, and only wait in its machine for room on the tray.
        var heldBack = Makers.SelectMany(maker => maker.Cups)
            .Any(cup => cup.CanTake(topping) && WaitingLines.Any(line => line.Needs(cup.Drink, cup.Toppings, topping)));
        return heldBack && !Tray.HasRoom ? "bar.tray_full" : "bar.coffee_first";
    }

    private sealed record CupMatch(Cup Cup, Order.Line Line, float Share);
}
