/*
 * Puts toasts and floating words on top of the busiest screens to show what they cover. Each scene
 * starts its own game, plays or skips to the place it needs, raises the message and snaps a
 * fraction of a second later, while it is still up. Waits on a condition bring the game to a known
 * state, and short fixed runs after them choose the moment of the animation. The local Say helpers
 * do the last part: show, run 0.6 seconds, snap.
 */
using Cafe.Content;
using Zorvel.UI;

namespace Cafe.Tools;

/// <summary>
/// The toast where it has the least room: over the popups, over the receipt, and over a busy day, short and long. And the floating
/// words of a serve that says much at once.
/// </summary>
public static class ToastShots
{
    [Shot("floating")]
    public static void Floating(Shot shot)
    {
        var game = new GameDriver(shot.Host);
        game.OpenCafe();
        shot.Host.RunUntil(() => game.Day.Queue.Customers.Any(customer => customer.IsWaiting));
        // The wait above guarantees that somebody is waiting, so First finds a customer. The
        // ticket's centre is the point from which the words are placed.
        var ticket = game.Day.Queue.Customers.First(customer => customer.IsWaiting).Ticket.Center;
        var words = game.Get<IFloatingText>();
        (string Text, float Below)[] said =
        [
            ("Friendship +1", -0.25f), ("+13  (tip +7)", 0.4f), ("Perfect!", 0.8f), ("+25", 1.2f), ("Otto: 2 cookies tomorrow?", 1.25f),
            ("Thanks!", 0.45f),
        ];
        // The distance is subtracted from the height, so 0.4 lies below the ticket's centre and
        // -0.25 lies above it. No time runs between the words, so they all start together, and the
        // ones at 1.2 and 1.25 come out almost level.
        foreach (var (text, below) in said)
            words.Show(text, ticket - below * Vector3.UnitY, Color.White);
        shot.Host.Run(0.3f);
        shot.Snap();
    }

    /// <summary>A regular's hello as they reach the bar, said under their ticket, while it rises and as it fades.</summary>
    [Shot("greeting")]
    public static void Greeting(Shot shot)
    {
        var game = new GameDriver(shot.Host);
        game.SkipTo(day: 6, cafeLevel: 5);
        game.OpenCafe();
        var queue = game.Day.Queue;
        // With the queue closed, Otto is the one who comes in, and the last customer in the list
        // is his once the spawn succeeds.
        queue.Close();
        var otto = Regulars.All.Single(regular => regular.Id == "otto");
        shot.Host.RunUntil(() => queue.Spawn(new Order([new(CoffeeMenu.Americano)], 100) { Regular = otto }));
        var customer = queue.Customers[^1];
        shot.Host.RunUntil(() => customer.IsWaiting);
        // The waits add up, so the pictures fall 0.4, 0.7 and 1 second after he starts waiting.
        foreach (var (i, seconds) in new[] { 0.4f, 0.3f, 0.3f }.Index())
        {
            shot.Host.Run(seconds);
            shot.Snap($"{i}");
        }
    }

    /// <summary>Each place where a toast was seen over what the player reads or presses.</summary>
    [Shot("toast-over")]
    public static void Over(Shot shot)
    {
        var game = new GameDriver(shot.Host);
        game.SkipTo(day: 5, cafeLevel: 3);
        var hud = game.Day.Hud!;
        hud.WhatsNew.Open();
        Say(Loc.Format("cloud.restored", 5), "whats-new");
        shot.Host.PressBack();
        // Now the other way round: the toast is already up when the panel opens over it. It is
        // about 0.9 seconds old in the picture.
        game.UI.ShowToast(Loc.Format("cloud.restored", 5));
        shot.Host.Run(0.3f);
        hud.WhatsNew.Open();
        shot.Host.Run(0.6f);
        shot.Snap("whats-new-after");
        shot.Host.PressBack();

        // Enough money that price does not stand in the way of the two purchases below.
        game.Earn(100_000);
        game.Tap(hud.ShopButton);
        shot.Host.Run(0.5f);
        // Rows can exist without showing a buy button, so the first one whose button is visible is
        // taken.
        game.Tap(hud.Shop.Card.Node.GetAllInChildren<ShopRow>().First(row => row.BuyButton.Node.ActiveInHierarchy).BuyButton);
        shot.Host.Run(0.6f);
        shot.Snap("road");
        // The pause keeps what the first purchase says apart from the picture of the second.
        shot.Host.Run(2.5f);
        game.Tap(hud.Shop.Tabs[1]);
        shot.Host.Run(0.5f);
        game.Tap(hud.Shop.Card.Node.GetAllInChildren<CounterRow>().First().BuyButton);
        shot.Host.Run(0.6f);
        shot.Snap("counter");

        void Say(string message, string name)
        {
            game.UI.ShowToast(message);
            shot.Host.Run(0.6f);
            shot.Snap(name);
        }
    }

    /// <summary>The takings doubled just before a new cafe level comes up over the receipt, and the receipt once it is put away.</summary>
    [Shot("toast-level-up")]
    public static void LevelUp(Shot shot)
    {
        var game = new GameDriver(shot.Host);
        game.SkipTo(day: 3, cafeLevel: 2);
        var level = game.Day.Config.CafeLevel(game.Day.Progress.Reputation, out var into, out var toNext);
        // Leaves the reputation one point short of the next level. If the level takes 50 points
        // and 20 are in, 29 are added, making 49, so a small gain during the day is enough to
        // level up.
        game.Arrange(progress => progress.AddReputation(toNext - into - 1));
        var summary = game.Day.Hud!.Summary;
        game.OpenCafe();
        // The day is closed only after something has been earned, so that the receipt has takings
        // to double.
        game.Work(until: () => game.Day.Earned > 0);
        game.Day.CloseCafe();
        game.Work(until: () => summary.IsOpen);

        // The card comes up a moment after the level bar fills, while the toast of the doubling still shows.
        shot.Host.RunUntil(() => summary.LevelText.Text == Loc.Format("level.name", level + 1));
        game.Tap(summary.DoubleButton);
        shot.Host.RunUntil(() => summary.IsLevelUpOpen);
        shot.Host.Run(0.5f);
        shot.Snap();
        game.Tap(summary.LevelUpButton);
        shot.Host.Run(0.5f);
        shot.Snap("after");
    }

    /// <summary>An ad that paid nothing, said over the closing bonus of a finished day.</summary>
    [Shot("toast-win")]
    public static void Win(Shot shot)
    {
        var game = new GameDriver(shot.Host);
        game.SkipTo(day: 3, cafeLevel: 2);
        var win = game.UI.Get<LevelCompleteScreen>();
        game.OpenCafe();
        game.Work(until: () => game.Day.Earned > 0);
        game.Day.CloseCafe();
        game.Work(until: () => game.Day.Hud!.Summary.IsOpen);
        // The receipt being open is not enough: its button may not be reachable yet, and the tap
        // has to wait for that.
        shot.Host.RunUntil(() => GameDriver.Reach(game.Day.Hud!.Summary.ContinueButton) != null);
        game.Tap(game.Day.Hud!.Summary.ContinueButton);
        shot.Host.RunUntil(() => win.MultiplyButton!.Node.ActiveInHierarchy);
        shot.Host.Run(3);
        game.UI.ShowToast(Loc.Get("toast.ad_unavailable"));
        shot.Host.Run(0.6f);
        shot.Snap();
    }

    [Shot("toast")]
    public static void Toasts(Shot shot)
    {
        var game = new GameDriver(shot.Host);
        game.SkipTo(day: 3, cafeLevel: 2);
        var hud = game.Day.Hud!;
        // This text contains the path of the data folder, so its length depends on where that
        // lies. It serves as the long message, against a short one in the same place.
        var warning = Loc.Format("toast.save_failing", App.Info.DataFolder);

        game.Tap(hud.ShopButton);
        Say(Loc.Format("board.unlocked", "Americano"), "shop");
        Say(warning, "shop-warning");
        game.Earn(100_000);
        game.Tap(hud.Shop.Tabs[hud.Shop.RoomTab]);
        shot.Host.Run(0.5f);
        game.Tap(hud.Shop.Card.Node.GetAllInChildren<UpgradeRow>().First(row => row.BuyButton.Node.ActiveInHierarchy).BuyButton);
        shot.Host.Run(0.6f);
        shot.Snap("shop-bought");
        // The menu shop is put away first, so the next toasts are seen over the cups popup alone.
        shot.Host.PressBack();
        game.UI.OpenPopup<ShopPopup>();
        shot.Host.Run(0.6f);
        Say(Loc.Get("shop.special"), "cups");
        Say(warning, "cups-warning");
        shot.Host.PressBack();

        game.OpenCafe();
        // Play goes on until the combo reaches 2, so the toast appears over a day in full swing.
        game.Work(Pace.Casual, until: () => game.Day.Combo >= 2);
        Say(Loc.Format("regular.level_up", "Mira", Loc.Get("regular.level1"), 20), "day");
        Say(warning, "day-warning");
        var queue = game.Day.Queue;
        // Each check tries to add a customer, and a success makes the condition false. It ends
        // only when the queue refuses another and as many customers are waiting as there are
        // spots, so nobody is still walking up.
        shot.Host.RunUntil(() => !queue.Spawn() && queue.Customers.Count(customer => customer.IsWaiting) == queue.Spots.Count);
        Say(Loc.Format("regular.level_up", "Mabel", Loc.Get("regular.level1"), 60), "day-full");
        Say(Loc.Format("preorder.toast", "Mabel", 2, Loc.Get("item.latte")), "day-preorder");
        // No stopping condition is given here, unlike the call above; the receipt's continue
        // button is what the next line waits for.
        game.Work(Pace.Casual);
        shot.Host.RunUntil(() => hud.Summary.ContinueButton.Node.ActiveInHierarchy);
        shot.Host.Run(1.5f);
        game.Tap(hud.Summary.DoubleButton);
        Say(Loc.Format("summary.doubled", 63), "summary");

        void Say(string message, string name)
        {
            game.UI.ShowToast(message);
            shot.Host.Run(0.6f);
            shot.Snap(name);
        }
    }
}
