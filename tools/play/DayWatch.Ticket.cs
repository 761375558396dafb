namespace Cafe.Tools;

public sealed partial class DayWatch
{
    /// <summary>A customer's ticket as it was shown when they came to the bar, and their patience bar at the last look.</summary>
    /// <param name="special">The day's event, as its pill names it; none on a plain day.</param>
    private sealed class Ticket(Customer customer, string? special)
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
        public bool IsCritic { get; } = customer.Ticket is { KindBadge.Node.Active: true, KindIcon.Texture: { } icon }
            && icon == customer.Ticket.CriticSprite;

        /// <summary>
        /// What the ticket shows that may tip more than a plain one: the picture on its badge, a regular's name, and on a special day
        /// the items, some of which the event may favour. None for a plain ticket on a plain day.
        /// </summary>
        public string? Look { get; } = LookOf(customer, special);

        /// <summary>The least and the most of the patience bar that can have been left when the order was paid.</summary>
        public (float Fewest, float Most) Shares => (MathF.Max(Share - 2 * fall - 1e-4f, 0), Share + 1e-4f);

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

        public override string ToString() =>
            string.Join(", ", lines.Select(line => string.Join('+', line.Extras.Prepend<object>(line.Item))));

        private bool IsTicked(int line) => customer.Exists() && customer.Ticket.Ticks.ElementAtOrDefault(line) is { Node.Active: true };

        private static string? LookOf(Customer customer, string? special)
        {
            var badge = customer.Ticket is { KindBadge.Node.Active: true, KindIcon.Texture: Sprite icon } ? icon.Name : null;
            var named = customer.Ticket.NameTag is { Node.Active: true };
            if (badge == null && !named && special == null)
                return null;
            IEnumerable<string> items = special == null ? [] : customer.Order.Lines.Select(line => line.Item.Id).Distinct().Order();
            return $"{badge}|{named}|{special}|{string.Join('+', items)}";
        }

        private static float Bar(Customer customer) =>
            customer.Ticket.PatienceFill?.RectNode.AnchorMax.X ?? customer.Order.PatienceShare;
    }
}
