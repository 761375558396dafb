using Cafe.Content;

namespace Cafe.Tools;

/// <summary>Each counter on its first day, and fully grown in the middle of service.</summary>
public static class CounterShots
{
    [Shot("coffee-bar")]
    public static void Coffee(Shot shot) => Show(shot, CoffeeMenu.Counter);

    [Shot("bakery")]
    public static void Bakery(Shot shot) => Show(shot, BakeryMenu.Counter);

    [Shot("ice-cream")]
    public static void IceCream(Shot shot) => Show(shot, IceCreamMenu.Counter);

    [Shot("smoothies")]
    public static void Smoothies(Shot shot) => Show(shot, SmoothieMenu.Counter);

    private static void Show(Shot shot, CounterData counter)
    {
        var game = new GameDriver(shot.Host);
        game.Choose(counter);
        game.OpenCafe();
        shot.Host.Run(8);
        shot.Snap("first");

        shot.Restart();
        game = new(shot.Host);
        game.SkipTo(day: 20, cafeLevel: 12);
        game.BuyEverything();
        game.Choose(counter);
        game.OpenCafe();
        game.Day.StartRush();
        shot.Host.RunUntil(() => game.Day.Queue.Customers.Count(customer => customer.IsWaiting) >= 4, 60);
        game.Work(until: () => game.Day.CupRoot.GetAllInChildren<ServableItem>().Count >= 3);
        shot.Host.Run(1.2f);
        shot.Snap();
    }
}
