namespace Cafe;

// Who comes in next, and with what order.
public sealed partial class CafeDay
{
    // The shares of the day that must have passed first.
    private const float PreorderFromShare = 0.1f;
    private const float CriticFromShare = 0.3f;

    private readonly HashSet<string> regularsToday = [];
    private bool criticCame;

    /// <summary>The order a regular asked the cafe to keep, if the saved one still names things that exist.</summary>
    public KeptOrder? Preorder
    {
        get
        {
            if (Progress.PreorderRegular is not { } regularId || Progress.PreorderCount <= 0)
                return null;

            var regular = Config.Regulars.FirstOrDefault(entry => entry.Id == regularId);
            var counter = Config.Counters.FirstOrDefault(entry => entry.Id == Progress.PreorderCounter);
            if (regular == null || counter == null || Config.FindItem(Progress.PreorderItem) is not { } item)
                return null;

            var extras = Progress.PreorderExtras.Select(Config.FindItem).OfType<ToppingData>();
            return new(regular, counter, item, [.. extras], Progress.PreorderCount, Progress.PreorderDay);
        }
    }

    private KeptOrder? PreorderDue =>
        Preorder is { } asked && asked.Counter == Counter && asked.Day < DayNumber && (Sold?.Invoke(asked.Item) ?? true)
        && Progress.IsUnlocked(asked.Item) && asked.Extras.All(Progress.IsUnlocked)
            ? asked
            : null;

    private Func<MenuItemData, bool>? Sold => ExtraCounter is { } counter ? counter.Sells : null;

    private float PatienceScale => Upgrade(UpgradeKind.Patience) * DecorBonus(UpgradeKind.DecorPatience);

    /// <summary>The order of whoever arrives now.</summary>
    public Order NextOrder() => PreorderOrder() ?? CriticOrder() ?? RegularOrder(NextRegular()) ?? NewOrder();

    public Order? PreorderOrder(bool anyTime = false)
    {
        if (PreorderDue is not { } due || (!anyTime && DayShare < PreorderFromShare) || !regularsToday.Add(due.Regular.Id))
            return null;
        return OrderGenerator.ForPreorder(Config, DayNumber, due.Regular, due.Item, due.Extras, due.Count, Toppings, PatienceScale);
    }

    public Order? CriticOrder()
    {
        if (Event is not { Critic: true } || !IsCafeDay || criticCame || DayShare < CriticFromShare)
            return null;
        criticCame = true;
        return OrderGenerator.ForCritic(Config, DayNumber, Menu, Pastries, Toppings, PatienceScale);
    }

    /// <summary>By chance, a regular who has not been today and whose favourite the cafe can make.</summary>
    public Regular? NextRegular()
    {
        if (DayNumber <= 1 || !Rng.Chance(Config.RegularChance))
            return null;

        var expected = PreorderDue?.Regular;
        var candidates = Config.Regulars
            .Where(regular => DayNumber >= regular.FromDay && Progress.LevelRewarded >= regular.FromLevel)
            .Where(regular => regular != expected && !regularsToday.Contains(regular.Id))
            .Where(regular => regular.Favourite(Progress.IsUnlocked, Sold) != null)
            .ToList();
        return candidates.Count > 0 ? Rng.Pick(candidates) : null;
    }

    public Order? RegularOrder(Regular? regular)
    {
        if (regular == null)
            return null;
        regularsToday.Add(regular.Id);
        return OrderGenerator.ForRegular(Config, DayNumber, regular, Progress.IsUnlocked, Toppings, PatienceScale, Sold);
    }

    public Order NewOrder() => IsCafeDay
        ? OrderGenerator.Make(Config, Pace, Menu, Pastries, Toppings, Bottles, PatienceScale, Event)
        : OrderGenerator.ForCounter(Config, Pace, Baked, Pastries, Toppings, Bottles, PatienceScale, Event);

    /// <summary>A regular says hello on reaching the bar.</summary>
    public void Greet(Customer customer)
    {
        if (customer.Order.Regular is { } regular)
            Say(regular, Loc.Get(customer.Order.Preorder ? "preorder.hello" : regular.NameKey + ".hello"), customer.Ticket.Center);
    }

    /// <summary>Floats a regular's words under their ticket, in their colour.</summary>
    private void Say(Regular regular, string text, Vector3 ticket, float below = 0.45f, float scale = 0.85f) =>
        Feedback.Float(text, ticket - below * Vector3.Up, Color.Lerp(regular.Color, Color.White, 0.35f), scale);

    private void DropStalePreorder()
    {
        if (Progress.PreorderRegular != null && (Preorder is not { } asked || DayNumber - asked.Day > Config.PreorderDays))
            Progress.ClearPreorder();
    }

    /// <summary>An order kept for a regular, asked for on <paramref name="Day"/>.</summary>
    public sealed record KeptOrder(
        Regular Regular, CounterData Counter, MenuItemData Item, IReadOnlyList<ToppingData> Extras, int Count, int Day);
}
