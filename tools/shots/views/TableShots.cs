using Cafe.Content;

namespace Cafe.Tools;

/// <summary>Guests at every seat, and the floor while people come and go between them.</summary>
public static class TableShots
{
    [Shot("tables")]
    public static void Tables(Shot shot)
    {
        var game = new GameDriver(shot.Host);
        game.SkipTo(day: 12, cafeLevel: 10);
        game.BuyEverything();
        game.OpenCafe();
        var (day, queue) = (game.Day, game.Day.Queue);
        queue.Close();

        var seats = day.Tables!.Tables.Sum(table => table.SeatCount);
        for (var i = 0; i < seats; i++)
            game.Host.RunUntil(() => queue.Spawn(new Order([new(CoffeeMenu.Espresso)], 100) { DinesIn = true }));
        game.Work(until: () => day.Tables.Tables.Sum(table => table.GuestCount) == seats && queue.Customers.Count == 0);
        game.Host.Run(3);
        shot.Snap("full");

        // Everyone who comes now walks in past those who stand up and go.
        for (var i = 0; i < 6; i++)
        {
            queue.Spawn(new Order([new(CoffeeMenu.Espresso)], 100));
            game.Host.Run(0.9f);
            shot.Snap($"crossing-{i}");
        }
    }
}
