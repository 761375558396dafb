/*
 * Shows order tickets in two settings. Three of the scenes describe their orders and pass them to
 * ShowAtBar, which builds a studio bar from the PeopleShots helpers and hangs a ticket at each
 * customer's spot; they then run a second and return. TurnedTickets plays the real game instead,
 * because it needs a serve and a change of screen size, and takes its own two pictures.
 */
using Cafe.Content;
using Line = Cafe.Order.Line;

namespace Cafe.Tools;

/// <summary>Order tickets over their customers, from the simplest order to the fullest.</summary>
public static class TicketShots
{
    /// <summary>
    /// Shared by the studio orders. How full their patience looks is set separately in ShowAtBar,
    /// so changing this does not stagger the tickets.
    /// </summary>
    private const float Patience = 60;

    [Shot("tickets")]
    public static void Tickets(Shot shot)
    {
        // The first item of a line is the product itself, and those after it are what goes on or
        // into it.
        Line latte = new(CoffeeMenu.Latte, CoffeeMenu.CaramelSauce, CoffeeMenu.Lid), croissant = new(CoffeeMenu.Croissant);
        Line cocoa = new(CoffeeMenu.HotChocolate, CoffeeMenu.Cream, CoffeeMenu.Marshmallows);
        Line waffle = new(CoffeeMenu.Waffle, CoffeeMenu.WaffleChocolate, CoffeeMenu.WaffleStrawberry);
        var tickets = ShowAtBar(
            shot,
            (Looks.Ordinary[2], new([new(CoffeeMenu.Espresso), new(CoffeeMenu.Americano)], Patience)),
            (Looks.Hurried[0], new([latte, croissant], Patience, CustomerKind.Hurry)),
            (Looks.Mabel, new([cocoa], Patience) { Regular = Regulars.All[0] }),
            (Looks.Critics[0], new([latte, cocoa, waffle], Patience, CustomerKind.Critic)),
            (Looks.Vip[1], new([cocoa, waffle], Patience, CustomerKind.Vip)));
        // Tickets come back in the order of the customers, so this is the hurried one with a latte
        // and a croissant. It shows a served line beside one still open.
        tickets[1].MarkServed(1);
        shot.Host.Run(1);
    }

    [Shot("tickets-full")]
    public static void FullTickets(Shot shot)
    {
        Line cone = new(
            IceCreamMenu.Cone, IceCreamMenu.Mint, IceCreamMenu.Strawberry, IceCreamMenu.Fudge, IceCreamMenu.Sprinkles, IceCreamMenu.Cherry);
        Line cup = new(IceCreamMenu.ScoopCup, IceCreamMenu.Vanilla, IceCreamMenu.Chocolate, IceCreamMenu.Wafer);
        Line latte = new(CoffeeMenu.Latte, CoffeeMenu.VanillaSyrup);
        ShowAtBar(
            shot,
            (Looks.Ordinary[6], new([cone], Patience)),
            (Looks.Ordinary[7], new([cone, cone, new(IceCreamMenu.IcePop)], Patience)),
            (Looks.Ordinary[8], new([cone, cup], Patience)),
            (Looks.Theo, new([latte, latte, latte], Patience) { Regular = Regulars.All[^1], Preorder = true }),
            (Looks.Ordinary[4], new([latte, new(CoffeeMenu.IcedLatte), new(CoffeeMenu.Americano)], Patience) { Office = true }));
        shot.Host.Run(1);
    }

    /// <summary>A smoothie of each fruit, and two of mixed fruit: each glass in the colour of its blend.</summary>
    [Shot("tickets-smoothies")]
    public static void SmoothieTickets(Shot shot)
    {
        Line strawberry = new(SmoothieMenu.Smoothie, SmoothieMenu.Strawberry), banana = new(SmoothieMenu.Smoothie, SmoothieMenu.Banana);
        Line mango = new(SmoothieMenu.Large, SmoothieMenu.Mango), kiwi = new(SmoothieMenu.Smoothie, SmoothieMenu.Kiwi);
        Line mixed = new(SmoothieMenu.Large, SmoothieMenu.Blueberry, SmoothieMenu.Banana);
        Line bowl = new(SmoothieMenu.Bowl, SmoothieMenu.Strawberry, SmoothieMenu.Blueberry, SmoothieMenu.Granola);
        ShowAtBar(
            shot,
            (Looks.Ordinary[1], new([strawberry, banana], Patience)),
            (Looks.Ordinary[3], new([mango], Patience)),
            (Looks.Ordinary[5], new([mixed], Patience)),
            (Looks.Ordinary[6], new([kiwi], Patience)),
            (Looks.Ordinary[7], new([bowl], Patience)));
        shot.Host.Run(1);
    }

    /// <summary>Orders at the bar, one of them partly served, and the same once the window has turned from wide to tall or back.</summary>
    [Shot("tickets-turned")]
    public static void TurnedTickets(Shot shot)
    {
        var game = new GameDriver(shot.Host);
        game.SkipTo(day: 30, cafeLevel: 12);
        game.BuyEverything();
        game.OpenCafe();
        var queue = game.Day.Queue;
        // The queue is closed so that only the orders below arrive. A customer walking in unasked
        // would break the wait for an exact count.
        queue.Close();
        Line latte = new(CoffeeMenu.Latte, CoffeeMenu.CaramelSauce), croissant = new(CoffeeMenu.Croissant);
        Line[][] orders = [[new(CoffeeMenu.Espresso), croissant], [latte, new(CoffeeMenu.Muffin), new(CoffeeMenu.OrangeJuice)], [latte]];
        // A spawn can be refused, so each order is offered again until the queue takes it. The
        // patience of 1000 keeps the customers from leaving during the waits.
        foreach (var lines in orders)
            shot.Host.RunUntil(() => queue.Spawn(new Order(lines, 1000)));
        shot.Host.RunUntil(() => queue.Customers.Count == orders.Length && queue.Customers.All(customer => customer.IsWaiting), 30);
        // Only the first order has a croissant, so this leaves it partly served, with the espresso
        // open, and the other two untouched.
        game.Tap(game.Station<PastryShelf>(shelf => shelf.Pastry == CoffeeMenu.Croissant));
        shot.Host.Run(2);
        shot.Snap();

        // Width and height change places, so a 1600 by 900 window becomes 900 by 1600, and a tall
        // one becomes wide. The game keeps running, so the tickets must adapt while in use.
        shot.Host.ScreenSize = new(shot.Host.ScreenSize.Y, shot.Host.ScreenSize.X);
        shot.Host.Run(1);
        shot.Snap("turned");
    }

    /// <summary>
    /// Customers take spots from index 0, and the spots are centred for five. The returned tickets
    /// keep the same order, so callers can pick one by its index.
    /// </summary>
    private static List<OrderTicket> ShowAtBar(Shot shot, params (Template<Node> Look, Order Order)[] customers)
    {
        PeopleShots.AddCounter(shot.Studio);
        List<OrderTicket> tickets = [];
        foreach (var (i, (look, order)) in customers.Index())
        {
            var person = PeopleShots.StandAtBar(shot, i, look, PeopleAnimation.Idle);
            // The ticket gets a node of its own at the customer's spot. Under the figure it would
            // take on the half turn and the double scale that StandAtBar applies.
            var ticket = TicketTemplate.Ticket.Spawn(shot.Studio.Add(new("Spot"), PeopleShots.Spot(i)));
            ticket.Show(order);
            // Patience falls from spot to spot: 1, 0.82, 0.64, 0.46 and 0.28 for five customers. A
            // seventh would come out below zero.
            ticket.SetPatience(1 - 0.18f * i);
            tickets.Add(ticket);

            // The studio has no texts loaded.
            ticket.NameText!.Text = person.Name;
        }

        return tickets;
    }
}
