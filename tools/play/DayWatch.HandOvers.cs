namespace Cafe.Tools;

public sealed partial class DayWatch
{
    /// <summary>Who was waiting, and whom each cup or good went to.</summary>
    private sealed class HandOvers(CafeDay day, Action<string> fault)
    {
        private readonly Dictionary<Customer, Ticket> tickets = [];
        private readonly Dictionary<ServableItem, Flight> flights = [];

        /// <summary>
        /// Follows every waiting customer's ticket and patience bar; gives those whose every line was ticked off this frame, and those
        /// that got a tick at all.
        /// </summary>
        public (List<Ticket> Paid, List<Ticket> Ticked) LookAtCustomers()
        {
            var arrived = day.Queue.Customers.Where(customer => customer.Exists() && customer.IsWaiting && !tickets.ContainsKey(customer));
            foreach (var customer in arrived.ToList())
                tickets[customer] = new(customer, day.Hud is { EventPill.Node.Active: true } hud ? hud.EventPillText.Text : null);

            List<Ticket> paid = [], ticked = [];
            foreach (var (customer, ticket) in tickets.ToList())
            {
                if (ticket.GotATick())
                    ticked.Add(ticket);
                if (ticket.AllTicked)
                {
                    paid.Add(ticket);
                    tickets.Remove(customer);
                }
                else if (!customer.Exists() || !customer.IsWaiting)
                {
                    tickets.Remove(customer);
                }
                else
                {
                    ticket.Glance();
                }
            }

            return (paid, ticked);
        }

        /// <summary>
        /// A cup or a good that jumps off the counter goes to the least patient of those who ordered it. Where it went shows when it
        /// lands, by the tick on a ticket; that is judged for a thing that flew alone, with nothing else in the air to be counted
        /// against whom.
        /// </summary>
        public void LookAtFlights(List<Ticket> ticked)
        {
            const float Alike = 0.002f;
            foreach (var (item, flight) in flights.Where(pair => !pair.Key.Exists() || !pair.Key.IsDelivering).ToList())
            {
                flights.Remove(item);
                if (!flight.IsAlone || ticked is not [var to] || !flight.Wanting.TryGetValue(to, out var share))
                    continue;
                if (flight.Wanting.MinBy(other => other.Value) is var (due, least) && due != to && least < share - Alike)
                {
                    fault($"a customer with {share:0.000} of their patience bar left was handed what one with {least:0.000} had "
                        + "ordered too.");
                }
            }

            foreach (var item in day.Node.GetAllInChildren<ServableItem>().Where(item => item.IsDelivering && !flights.ContainsKey(item)))
            {
                foreach (var other in flights.Values)
                    other.IsAlone = false;
                var (what, toppings) = Customer.ItemOf(item);
                var wanting = tickets.Values.Where(ticket => ticket.Wants(what, toppings))
                    .ToDictionary(ticket => ticket, ticket => ticket.Share);
                flights[item] = new(wanting) { IsAlone = flights.Count == 0 };
            }
        }

        /// <summary>Something on its way to a customer, with the patience each who wanted it had left when it set off.</summary>
        private sealed class Flight(Dictionary<Ticket, float> wanting)
        {
            public Dictionary<Ticket, float> Wanting => wanting;

            /// <summary>Nothing else was in the air while it flew.</summary>
            public bool IsAlone { get; set; }
        }
    }
}
