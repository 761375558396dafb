namespace Cafe.Tools;

public sealed partial class DayWatch
{
    /// <summary>A customer's ticket as it was shown when they came to the bar, and their patience bar at the last look.</summary>
    private sealed class Ticket(Customer customer)
    {
        private readonly List<(MenuItemData Item, ToppingData[] Extras)> lines =
            [.. customer.Order.Lines.Select(line => (line.Item, line.Extras.ToArray()))];

        /// <summary>The bar's last fall in one frame, to allow for the frame in which the order was paid.</summary>
        private float fall;
        private int ticks;

        /// <summary>What the menu asks for the items and their toppings, those that go on every such item included.</summary>
        public int Price => lines.Sum(line => line.Item.Price + line.Extras.Sum(extra => extra.Price));

        public float Share { get; private set; } = Bar(customer);

        /// <summary>The ticket wears the critic's badge.</summary>
        public bool IsCritic { get; } = customer.Order.Kind == CustomerKind.Critic;

        /// <summary>The served mark is on every saucer.</summary>
        public bool AllTicked => customer.Exists() && (customer.Ticket.Ticks.Count >= lines.Count
            ? customer.Ticket.Ticks.Take(lines.Count).All(tick => tick.Node.Active)
            : customer.Order.IsComplete);

        /// <summary>Some line that is not yet ticked off is exactly this.</summary>
        public bool Wants(MenuItemData? item, IReadOnlyList<ToppingData>? toppings) => lines.Index().Any(pair =>
            !IsTicked(pair.Index) && pair.Item.Item == item && pair.Item.Extras.Length == (toppings?.Count ?? 0)
            && pair.Item.Extras.All(extra => toppings!.Contains(extra)));

        /// <summary>A saucer got its served mark since the last look.</summary>
        public bool GotATick()
        {
            var count = Enumerable.Range(0, lines.Count).Count(IsTicked);
            (var more, ticks) = (count > ticks, count);
            return more;
        }

        public void Glance()
        {
            var share = Bar(customer);
            fall = MathF.Max(Share - share, 0);
            Share = share;
        }

        /// <summary>
        /// The fewest and the most coins that a tip could be before the combo: its rate of the price, for the patience left. The
        /// customer's kind and the day's event scale it, as the ticket's badge and the event's card say.
        /// </summary>
        public (int Lowest, int Highest) Tips(float rate)
        {
            var perShare = rate * Price * customer.Order.TipScale;
            return (Maths.RoundToInt(perShare * MathF.Max(Share - 2 * fall - 1e-4f, 0)), Maths.RoundToInt(perShare * (Share + 1e-4f)));
        }

        public override string ToString() =>
            string.Join(", ", lines.Select(line => string.Join('+', line.Extras.Prepend<object>(line.Item))));

        private bool IsTicked(int line) => customer.Exists() && customer.Ticket.Ticks.ElementAtOrDefault(line) is { Node.Active: true };

        private static float Bar(Customer customer) =>
            customer.Ticket.PatienceFill?.RectNode.AnchorMax.X ?? customer.Order.PatienceShare;
    }
}
