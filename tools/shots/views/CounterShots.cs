using Cafe.Content;

namespace Cafe.Tools;

/// <summary>Each counter on its first day, and fully grown: with its machines at work, and with the orders laid out.</summary>
public static class CounterShots
{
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

    // The seed picks a moment at which the orders show off the menu.
    private static void Show(Shot shot, CounterData counter, int seed = 1)
    {
        var game = new GameDriver(shot.Host);
        game.Choose(counter);
        game.OpenCafe();
        shot.Host.Run(8);
        shot.Snap("first");

        shot.Restart(shot.HostOptions with { Seed = seed });
        game = new(shot.Host);
        game.SkipTo(day: 20, cafeLevel: 12);
        game.BuyEverything();
        game.Choose(counter);
        game.OpenCafe();
        game.Day.StartRush();
        game.Work(until: () => game.Day.Combo >= 4);
        while (game.Day.Queue.Spawn())
            shot.Host.Run(0.2f);
        shot.Host.RunUntil(() => game.Day.Queue.Customers.All(customer => customer.IsWaiting));

        var barista = new Barista(game.Day) { Serves = false };
        for (var beat = 0; beat < Beats; beat++)
        {
            if (barista.NextTap() is { } target && GameDriver.Reach(target) is { } point)
                shot.Host.Click(point);
            shot.Host.Run(BeatSeconds);
            if (beat == BusyBeat)
                shot.Snap("working");
        }

        shot.Snap();
    }
}
