namespace Cafe;

/// <summary>Brings customers to the spots in front of the bar while the cafe is open, and knows who is waiting for what.</summary>
public sealed class CustomerQueue : Component
{
    private const float RetrySeconds = 0.5f;
    private const float IntervalSpread = 0.15f;

    private readonly List<Customer> customers = [];
    private CafeDay? day;
    private float nextArrival;
    private int arrivals;

    public event Action<Customer>? OrderPaid;

    public event Action<Customer>? CustomerLost;

    public required Template<Customer> CustomerTemplate { get; init; }

    /// <summary>The standing places, under a parent whose x is 0 in the middle of the bar.</summary>
    public required IReadOnlyList<Node> Spots { get; init; }

    /// <summary>Ordinary customers, and any kind that has no looks of its own.</summary>
    public IReadOnlyList<Template<Node>> RegularLooks { get; init; } = [];

    public IReadOnlyList<Template<Node>> HurryLooks { get; init; } = [];

    public IReadOnlyList<Template<Node>> VipLooks { get; init; } = [];

    public IReadOnlyList<Template<Node>> CriticLooks { get; init; } = [];

    /// <summary>Those walking to the bar or waiting at it, in order of arrival.</summary>
    public IReadOnlyList<Customer> Customers => customers;

    public bool IsOpen { get; private set; }

    public int Served { get; private set; }

    public int Lost { get; private set; }

    internal CafeDay? Day => day ??= Node.GetInParents<CafeDay>();

    /// <summary>Everyone on the floor, seated and leaving customers too.</summary>
    internal List<Customer> Crowd { get; } = [];

    private Customer?[] AtSpot => field ??= new Customer?[Spots.Count];

    public void Open() => (arrivals, Served, Lost, IsOpen, nextArrival) = (0, 0, 0, true, Day?.Config.FirstCustomerDelay ?? 0);

    /// <summary>Nobody else comes; those who are here stay.</summary>
    public void Close() => IsOpen = false;

    /// <summary>Sends a customer in now, if a spot is free. Without an order the day chooses one.</summary>
    public bool Spawn(Order? order = null)
    {
        // Nobody appears through the door where someone else is just going out of it.
        var index = FreeSpot();
        if (index < 0 || (Day?.Door is { } door && Crowd.Exists(customer => customer.Covers(door.Outside))))
            return false;
        order ??= Day?.NextOrder();
        if (order is not { Lines.Count: > 0 })
            return false;

        var spot = Spots[index];
        var customer = CustomerTemplate.Spawn(Node, spot.Position, spot.Rotation);
        AtSpot[index] = customer;
        customers.Add(customer);
        arrivals++;
        var look = order.Regular?.Look ?? LookFor(order.Kind, arrivals * 7 + (Day?.DayNumber ?? 1) * 31);
        customer.Begin(this, order, look, spot.LocalPosition.X >= 0 ? 1 : -1);
        return true;
    }

    /// <summary>
    /// Who should get an item: the customer at <paramref name="spot"/> if they want it, else the least patient who does. With
    /// <paramref name="besidesFlying"/>, those already on their way to a customer count as theirs.
    /// </summary>
    public Customer? Wanting(MenuItemData? item, IReadOnlyList<ToppingData>? extras, int spot = -1, bool besidesFlying = false)
    {
        if (spot >= 0 && spot < AtSpot.Length && AtSpot[spot] is { } pointed && Wants(pointed))
            return pointed;

        Customer? best = null;
        foreach (var customer in customers)
        {
            if (Wants(customer) && (best == null || customer.Order.PatienceShare < best.Order.PatienceShare))
                best = customer;
        }

        return best;

        bool Wants(Customer customer) =>
            customer.IsWaiting && (besidesFlying ? customer.StillWants(item, extras) : customer.Order.Wants(item, extras) != null);
    }

    /// <summary>A customer leaves the bar, for a table or for the door.</summary>
    public void Left(Customer customer, bool happy)
    {
        if (!happy)
        {
            Lost++;
            CustomerLost?.Invoke(customer);
        }

        customers.Remove(customer);
        if (Array.IndexOf(AtSpot, customer) is var spot and >= 0)
            AtSpot[spot] = null;
    }

    internal void Paid(Customer customer)
    {
        Served++;
        OrderPaid?.Invoke(customer);
    }

    protected override void Update()
    {
        if (!IsOpen || Day is not { IsOpenForService: true } today || (nextArrival -= Time.Delta) > 0)
            return;

        var came = customers.Count < today.Config.MaxCustomers(today.Pace) && Spawn();
        nextArrival = came ? NextInterval(today) : RetrySeconds;
    }

    private static float NextInterval(CafeDay day) =>
        day.Config.CustomerInterval(day.Pace) * (day.IsRush ? day.Config.RushIntervalScale : 1) * (day.Event?.IntervalScale ?? 1)
        * Rng.Range(1 - IntervalSpread, 1 + IntervalSpread);

    private int FreeSpot()
    {
        var middle = AtSpot.Length / 2;
        return AtSpot.Length > 0 && AtSpot[middle] == null ? middle : Array.IndexOf(AtSpot, null);
    }

    private Template<Node>? LookFor(CustomerKind kind, int seed)
    {
        var own = kind switch
        {
            CustomerKind.Critic => CriticLooks,
            CustomerKind.Vip => VipLooks,
            CustomerKind.Hurry => HurryLooks,
            _ => RegularLooks,
        };
        var looks = own.Count > 0 ? own : RegularLooks;
        if (looks.Count == 0)
            return null;

        // Two alike on the floor read as one: someone who walked out seems to be back at once, with a full bar on the same order.
        var first = Math.Abs(seed) % looks.Count;
        for (var i = 0; i < looks.Count; i++)
        {
            var look = looks[(first + i) % looks.Count];
            if (!Crowd.Exists(customer => customer.Look == look))
                return look;
        }

        return looks[first];
    }
}
