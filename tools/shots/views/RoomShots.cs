/*
 * Sets up the cafe at different days, levels and amounts of decor in the real game. The scenes
 * share one path: Established prepares the progress, the cafe opens, play may run on until late,
 * and Welcome fills the bar and the tray. Progress such as events, hearts and colours is arranged
 * before opening. Only Colors takes pictures itself; the other scenes return with the game
 * standing as it should be seen.
 */
using Cafe.Content;

namespace Cafe.Tools;

/// <summary>The cafe in the running game, at each hour and as it grows.</summary>
public static class RoomShots
{
    [Shot("morning")]
    public static void Morning(Shot shot)
    {
        var game = Established(shot, day: 4, cafeLevel: 4, decor: 1);
        game.OpenCafe();
        Welcome(game, customers: 3);
    }

    [Shot("closing")]
    public static void Closing(Shot shot)
    {
        var game = Established(shot, day: 10, cafeLevel: 9, decor: 5);
        Wear(game, ColorLooks.Cherry);
        game.OpenCafe();
        WorkUntilLate(game);
        Welcome(game, customers: 3);
    }

    [Shot("evening")]
    public static void Evening(Shot shot)
    {
        var game = Established(shot, day: 22, cafeLevel: 18, decor: Decor.All.Count);
        game.Arrange(progress => progress.GrantEvent("cocoa_night"));
        game.OpenCafe();
        WorkUntilLate(game);
        Welcome(game, customers: 3);
    }

    [Shot("cafe-grown")]
    public static void Grown(Shot shot)
    {
        var game = Established(shot, day: 25, cafeLevel: 20, decor: Decor.All.Count);
        game.Arrange(progress =>
        {
            progress.GrantEvent("snow_day");
            // Each regular receives the hearts of the last friend level, so all of them reach the
            // top of the list.
            foreach (var regular in Regulars.All)
                progress.AddHearts(regular, game.Day.Config.FriendLevels[^1]);
        });
        game.OpenCafe();
        Welcome(game, customers: 2);
    }

    [Shot("colors")]
    public static void Colors(Shot shot)
    {
        var game = Established(shot, day: 10, cafeLevel: 9, decor: 3);
        game.OpenCafe();
        Welcome(game, customers: 2);
        // The looks change on the same open cafe with no time run between them, so the pictures
        // differ in colours alone. Each is named by the part of the id after its last underscore,
        // or by the whole id if it has none.
        foreach (var look in ColorLooks.All)
        {
            game.Day.Colors?.Wear(look.Id);
            shot.Snap(look.Id.Split('_')[^1]);
        }
    }

    /// <summary>A cafe with its whole menu, and the first few pieces of decor.</summary>
    private static GameDriver Established(Shot shot, int day, int cafeLevel, int decor)
    {
        var game = new GameDriver(shot.Host);
        game.SkipTo(day, cafeLevel);
        game.BuyEverything();
        // This has to follow BuyEverything, which would otherwise buy the decor back. With decor
        // 3, the first three pieces stay and the rest return to level 0; passing the full count
        // resets nothing.
        game.Arrange(progress =>
        {
            foreach (var piece in Decor.All.Skip(decor))
                progress.SetLevel(piece, 0);
        });
        return game;
    }

    private static void Wear(GameDriver game, UpgradeData look) => game.Arrange(progress => progress.CafeColors = look.Id);

    /// <summary>
    /// With a closing hour of 18, play stops once the clock has passed 16.7.
    /// </summary>
    private static void WorkUntilLate(GameDriver game) => game.Work(until: () => game.Day.Hour > game.Day.ClosingHour - 1.3f);

    /// <summary>Fills the bar up to so many customers and the tray with drinks, and waits for the banners to clear.</summary>
    private static void Welcome(GameDriver game, int customers)
    {
        var queue = game.Day.Queue;
        // Customers already in the queue count towards the number. A refused spawn ends the loop,
        // so fewer may be standing there than were asked for.
        while (queue.Customers.Count < customers && queue.Spawn())
            game.Host.Run(0.6f);
        queue.Close();
        foreach (var drink in new[] { CoffeeMenu.Latte, CoffeeMenu.IcedLatte, CoffeeMenu.HotChocolate, CoffeeMenu.StrawberryFrappe })
            game.Tap(game.Station<DispenserButton>(button => button.Drink == drink));
        game.Host.Run(5);
    }
}
