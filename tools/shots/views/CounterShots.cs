/*
 * Brings a running cafe to a chosen moment through GameDriver and photographs it there. A scene is
 * mostly set in one order: restart the host, build a driver on shot.Host, skip ahead and buy,
 * choose the counter, open the cafe. Refuse, Burst and Places then close the queue, so that what
 * is on view comes from their own orders and goods. Show instead starts a rush and lets a Barista
 * tap for a fixed number of beats. No time passes by itself: the game moves on only while the host
 * is run.
 */
using Cafe.Content;

namespace Cafe.Tools;

/// <summary>Each counter on its first day, and fully grown: with its machines at work, and with the orders laid out.</summary>
public static class CounterShots
{
    /// <summary>
    /// 48 beats of 0.2 seconds make 9.6 seconds of play before the last picture.
    /// </summary>
    private const int Beats = 48;
    private const int BusyBeat = 9;
    private const float BeatSeconds = 0.2f;

    [Shot("coffee-bar")]
    public static void Coffee(Shot shot) => Show(shot, CoffeeMenu.Counter);

    [Shot("bakery")]
    public static void Bakery(Shot shot) => Show(shot, BakeryMenu.Counter, seed: 2);

    [Shot("ice-cream")]
    public static void IceCream(Shot shot) => Show(shot, IceCreamMenu.Counter);

    [Shot("smoothies")]
    public static void Smoothies(Shot shot) => Show(shot, SmoothieMenu.Counter);

    /// <summary>
    /// A lid tapped before the sleeve, and a box before the icing: how a refusal reads as it comes up and as it goes; ten quick taps
    /// on an icing bag that has three cookies to ice; and a tap on an empty crate on the first smoothie day.
    /// </summary>
    [Shot("refusal")]
    public static void Refusal(Shot shot)
    {
        Refuse(shot, CoffeeMenu.Counter, new(CoffeeMenu.Americano, [CoffeeMenu.Sleeve, CoffeeMenu.Lid]), CoffeeMenu.Lid);
        Refuse(shot, BakeryMenu.Counter, new(BakeryMenu.Gingerbread, [BakeryMenu.WhiteIcing, BakeryMenu.Box]), BakeryMenu.Box);
        Burst(shot);

        shot.Restart(shot.HostOptions);
        var game = new GameDriver(shot.Host);
        game.Choose(SmoothieMenu.Counter);
        game.OpenCafe();
        game.Tap(game.Station<EmptyPlace>());
        shot.Host.Run(0.3f);
        shot.Snap("empty");
    }

    /// <summary>
    /// Serves one line to one customer: makes its base, then taps a topping out of turn and snaps
    /// the answer at three moments. The counter must have a station for both the item and the
    /// topping, since First throws when nothing matches.
    /// </summary>
    private static void Refuse(Shot shot, CounterData counter, Order.Line line, ToppingData tapped)
    {
        // The driver is built after the restart because it works on the host that shot.Host gives
        // at that time.
        shot.Restart(shot.HostOptions);
        var game = new GameDriver(shot.Host);
        game.SkipTo(day: 8, cafeLevel: 6);
        game.BuyEverything();
        game.Choose(counter);
        game.OpenCafe();
        game.Day.Queue.Close();
        // The condition does the work: Spawn is tried again as the host runs, until it returns
        // true, so one customer gets this order.
        shot.Host.RunUntil(() => game.Day.Queue.Spawn(new Order([line], 1000)));
        // All is also true of an empty queue, so this wait has a meaning only after the spawn
        // above has succeeded.
        shot.Host.RunUntil(() => game.Day.Queue.Customers.All(customer => customer.IsWaiting));
        // Matches a drink's dispenser or a good's oven, so the same method works for the coffee
        // bar and the bakery.
        game.Tap(game.Day.Node.GetAllInChildren<Component>().First(station => station switch
        {
            DispenserButton button => button.Drink == line.Item,
            OvenButton button => button.Baked == line.Item,
            _ => false,
        }));
        shot.Host.Run(8);

        game.Tap(game.Day.Node.GetAllInChildren<Component>().First(station => station switch
        {
            ToppingStack stack => stack.Topping == tapped,
            BakeryTopping tool => tool.Topping == tapped,
            _ => false,
        }));
        // The times count from the tap, but Run takes a length, so only the difference is run:
        // 0.2, then 0.6, then 0.6 seconds.
        var since = 0f;
        foreach (var (at, name) in new[] { (0.2f, "up"), (0.8f, "later"), (1.4f, "last") })
        {
            shot.Host.Run(at - since);
            since = at;
            shot.Snap($"{counter.Id}-{name}");
        }
    }

    private static void Burst(Shot shot)
    {
        shot.Restart(shot.HostOptions);
        var game = new GameDriver(shot.Host);
        game.SkipTo(day: 8, cafeLevel: 6);
        game.BuyEverything();
        game.Choose(BakeryMenu.Counter);
        game.OpenCafe();
        game.Day.Queue.Close();
        for (var i = 0; i < 3; i++)
            shot.Host.RunUntil(() => game.Day.Queue.Spawn(new Order([new(BakeryMenu.Cookie, [BakeryMenu.WhiteIcing])], 1000)));
        shot.Host.RunUntil(() => game.Day.Queue.Customers.All(customer => customer.IsWaiting));
        // The cookies are baked one after another, with 5 seconds for each, so that three are
        // there before the icing starts.
        for (var i = 0; i < 3; i++)
        {
            game.Tap(game.Station<OvenButton>(button => button.Baked == BakeryMenu.Cookie));
            shot.Host.Run(5);
        }

        // Ten taps 0.05 seconds apart take half a second, and outnumber the three cookies.
        for (var i = 0; i < 10; i++)
        {
            game.Tap(game.Station<BakeryTopping>(tool => tool.Topping == BakeryMenu.WhiteIcing));
            shot.Host.Run(0.05f);
        }

        shot.Snap("bakery-burst");
    }

    /// <summary>The coffee tray and a goods board at every size that their upgrades give, with a cup or a good on each place.</summary>
    [Shot("places")]
    public static void Places(Shot shot)
    {
        foreach (var (counter, size) in new[] { (CoffeeMenu.Counter, CoffeeMenu.TraySize), (SmoothieMenu.Counter, SmoothieMenu.Board) })
        {
            // Level 0 is the size before any upgrade, and MaxLevel is included, so a size with
            // MaxLevel 3 gives four pictures.
            for (var level = 0; level <= size.MaxLevel; level++)
            {
                shot.Restart(shot.HostOptions);
                var game = new GameDriver(shot.Host);
                game.SkipTo(day: 20, cafeLevel: 12);
                game.BuyEverything();
                // Comes after BuyEverything so that this level is the one that stands, and before
                // the cafe opens with it.
                game.Arrange(progress => progress.SetLevel(size, level));
                game.Choose(counter);
                game.OpenCafe();
                game.Day.Queue.Close();
                if (game.Day.IsCafeDay)
                {
                    for (var i = 0; i < game.Day.Tray.Capacity; i++)
                        game.Tap(game.Station<DispenserButton>(button => button.Drink == CoffeeMenu.Latte));
                }
                else
                {
                    var making = game.Day.Making!;
                    // The host does not run inside this loop, so it ends only because Start takes
                    // up a place on the board at once.
                    while (making.Board.HasRoom)
                    {
                        making.Start(
                            SmoothieMenu.Smoothie, Content.Smoothies.Regular, making.Board.Node.Position, null,
                            good => good.Tint(ToppingData.BlendOf([SmoothieMenu.Strawberry])!.Value));
                    }
                }

                shot.Host.Run(20);
                // The name carries the size at this level, cut to a whole number, and not the
                // level itself.
                shot.Snap($"{counter.Id}-{(int)size.ValueAt(level)}");
            }
        }
    }

    // The seed picks a moment at which the orders show off the menu.
    private static void Show(Shot shot, CounterData counter, int seed = 1)
    {
        var game = new GameDriver(shot.Host);
        game.Choose(counter);
        game.OpenCafe();
        shot.Host.Run(8);
        shot.Snap("first");

        // The first-day picture uses the host as it came; the seed applies only from here on.
        shot.Restart(shot.HostOptions with { Seed = seed });
        game = new(shot.Host);
        game.SkipTo(day: 20, cafeLevel: 12);
        game.BuyEverything();
        game.Choose(counter);
        game.OpenCafe();
        game.Day.StartRush();
        game.Work(until: () => game.Day.Combo >= 4);
        // Fills the queue: customers are added 0.2 seconds apart until Spawn returns false.
        while (game.Day.Queue.Spawn())
            shot.Host.Run(0.2f);
        shot.Host.RunUntil(() => game.Day.Queue.Customers.All(customer => customer.IsWaiting));

        var barista = new Barista(game.Day) { Serves = false };
        for (var beat = 0; beat < Beats; beat++)
        {
            // With no next tap, or no point at which the target can be reached, the beat passes
            // without a click but still takes its time.
            if (barista.NextTap() is { } target && GameDriver.Reach(target) is { } point)
                shot.Host.Click(point);
            shot.Host.Run(BeatSeconds);
            // Beats count from 0, so this comes after the tenth, 2 seconds in.
            if (beat == BusyBeat)
                shot.Snap("working");
        }

        shot.Snap();
    }
}
