using Cafe.Content;
using Zorvel.UI;

namespace Cafe.Tools;

/// <summary>
/// The guide's bubble with all of a counter to learn, at hints that have the player's work, faces and stacks around them.
/// </summary>
public static class GuideShots
{
    [Shot("guide")]
    public static void Guide(Shot shot)
    {
        Snap(shot, CoffeeMenu.Counter, "guide.make", "guide.lid", "guide.sleeve");
        SleeveFirst(shot);
        Snap(shot, BakeryMenu.Counter, "guide.topping", "guide.box");
        Snap(shot, IceCreamMenu.Counter, "guide.topping", "guide.tap_serve");
    }

    /// <summary>The first step of an order whose next step stands beside it, with only that customer at the bar.</summary>
    [Shot("guide-next")]
    public static void Next(Shot shot)
    {
        SnapOrder(shot, IceCreamMenu.Counter, "cone", "cone scoop_vanilla scoop_chocolate");
        SnapOrder(shot, SmoothieMenu.Counter, "smoothie", "smoothie fruit_strawberry fruit_banana");
        SnapOrder(shot, CoffeeMenu.Counter, "latte", "latte caramel_sauce");
    }

    /// <summary>The hand at the button of a drink new to a grown counter, and at its cup on a tray full of others.</summary>
    [Shot("guide-grown")]
    public static void Grown(Shot shot)
    {
        shot.Restart(shot.HostOptions);
        var game = new GameDriver(shot.Host);
        var hand = (TutorialHand)game.Get<ITutorialHand>();
        var drinks = OpenGrownCounter(game);
        shot.Host.RunUntil(() => hand.IsVisible && hand.Bubble!.Active);
        shot.Host.Run(0.3f);
        shot.Snap("make");

        MakeAll(game, drinks);
        shot.Host.RunUntil(() => hand.IsVisible && hand.BubbleLabel!.Text == Loc.Get("guide.tap_serve"));
        shot.Host.Run(0.3f);
        shot.Snap("serve");
    }

    /// <summary>
    /// Everything bought, on a critic's day, with hot chocolate new: five customers wait, the first for it. Gives what they ordered.
    /// </summary>
    public static DrinkData[] OpenGrownCounter(GameDriver game)
    {
        DrinkData[] drinks = [CoffeeMenu.HotChocolate, CoffeeMenu.Latte, CoffeeMenu.Americano, CoffeeMenu.Cappuccino, CoffeeMenu.Espresso];
        game.SkipTo(day: 14, cafeLevel: 20);
        game.BuyEverything();
        game.Arrange(progress =>
        {
            progress.Data.Taught.Remove(drinks[0].Id);
            progress.GrantEvent("critic_day");
        });
        game.OpenCafe();
        game.Day.Queue.Close();
        foreach (var drink in drinks)
            game.Host.RunUntil(() => game.Day.Queue.Spawn(new Order([new(drink)], 1000)));
        game.Host.RunUntil(() => game.Day.Queue.Customers.All(customer => customer.IsWaiting));
        return drinks;
    }

    /// <summary>Makes every drink, and waits until all stand on the tray.</summary>
    public static void MakeAll(GameDriver game, DrinkData[] drinks)
    {
        foreach (var drink in drinks)
            game.Tap(game.Station<DispenserButton>(button => button.Drink == drink));
        game.Host.RunUntil(() => game.Day.Tray.Cups.Count(cup => cup.IsFinished && !cup.IsMoving) == drinks.Length);
    }

    private static void SnapOrder(Shot shot, CounterData counter, string name, string order)
    {
        shot.Restart(shot.HostOptions);
        var game = new GameDriver(shot.Host);
        var hand = (TutorialHand)game.Get<ITutorialHand>();
        var items = Array.ConvertAll(order.Split(' '), id => CafeMenu.Config.FindItem(id)!);
        game.SkipTo(day: 2, cafeLevel: 12);
        game.Arrange(progress => items.ToList().ForEach(progress.Unlock));
        game.Choose(counter);
        game.OpenCafe();
        game.Day.Queue.Close();
        shot.Host.RunUntil(() => game.Day.Queue.Spawn(new Order([new(items[0], items.OfType<ToppingData>())], 1000)));
        shot.Host.RunUntil(() => hand.IsVisible && hand.Bubble!.Active);
        shot.Host.Run(0.3f);
        shot.Snap(name);
    }

    /// <summary>The first cup that needs a sleeve and a lid.</summary>
    private static void SleeveFirst(Shot shot)
    {
        shot.Restart(shot.HostOptions);
        var game = new GameDriver(shot.Host);
        var hand = (TutorialHand)game.Get<ITutorialHand>();
        game.SkipTo(day: 6, cafeLevel: 4);
        game.Arrange(progress => CoffeeMenu.Counter.Items.ToList().ForEach(progress.Unlock));
        game.OpenCafe();
        game.Day.Queue.Close();
        shot.Host.RunUntil(() => game.Day.Queue.Spawn(new Order([new(CoffeeMenu.Americano, [CoffeeMenu.Sleeve, CoffeeMenu.Lid])], 100)));
        shot.Host.RunUntil(() => hand.IsVisible);
        game.Tap(game.Station<DispenserButton>(button => button.Drink == CoffeeMenu.Americano));
        shot.Host.RunUntil(() => hand.IsVisible && hand.BubbleLabel!.Text == Loc.Get("guide.sleeve_lid"));
        shot.Host.Run(0.3f);
        shot.Snap("coffee_bar-sleeve_lid");
    }

    private static void Snap(Shot shot, CounterData counter, params string[] keys)
    {
        shot.Restart(shot.HostOptions);
        var game = new GameDriver(shot.Host);
        var hand = (TutorialHand)game.Get<ITutorialHand>();
        game.SkipTo(day: 4, cafeLevel: 3);
        game.Choose(counter);
        game.Arrange(progress => counter.Items.ToList().ForEach(progress.Unlock));
        game.OpenCafe();
        foreach (var key in keys)
        {
            var start = Loc.Get(key).Split('{')[0];
            game.Work(Pace.Casual, until: () =>
                hand.IsVisible && hand.BubbleLabel!.Text.StartsWith(start, StringComparison.Ordinal) || game.Day.Queue.Served >= 6);
            shot.Host.Run(0.3f);
            shot.Snap($"{counter.Id}-{key[6..]}");
        }
    }
}
