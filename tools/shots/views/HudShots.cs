using Cafe.Content;
using Cafe.Desktop;
using Zorvel.UI;

namespace Cafe.Tools;

/// <summary>The HUD, its cards and the shop, in the running game.</summary>
public static class HudShots
{
    [Shot("day-first")]
    public static void FirstDay(Shot shot)
    {
        var game = new GameDriver(shot.Host);
        game.OpenCafe();
        game.Work(Pace.Casual, until: () => game.Day.Queue.Served == 0 && game.Day.Tray.Cups.Any(cup => !cup.IsMoving));
        shot.Host.Run(0.6f);
        shot.Snap();

        // The shelf's hint while a cup waits on the tray: the bubble must leave both in sight.
        var hand = (TutorialHand)game.Get<ITutorialHand>();
        game.Work(Pace.Casual, until: () => hand.IsVisible && hand.BubbleLabel!.Text == Loc.Get("guide.tap_pastry"));
        shot.Snap("pastry");
    }

    [Shot("day-busy")]
    public static void BusyDay(Shot shot) => new GameDriver(shot.Host).ReachBusiestMoment();

    /// <summary>A day at each counter that is being tried, and the same day as a special day too.</summary>
    [Shot("trial")]
    public static void Trial(Shot shot)
    {
        foreach (var counter in CafeMenu.Config.Counters.Where(counter => !counter.IsFree))
        {
            shot.Restart(shot.HostOptions);
            var game = new GameDriver(shot.Host);
            game.SkipTo(day: 14, cafeLevel: counter.FromLevel);
            game.Tap(game.Day.Hud!.CounterCards.First(card => card.Counter == counter).Button);
            game.OpenCafe();
            shot.Host.Run(8);
            shot.Snap(counter.Id);

            game.Day.Hud!.SetEvent(CafeMenu.Config.Events.First(special => special.ComesAt(counter)));
            shot.Host.Run(0.5f);
            shot.Snap($"{counter.Id}-event");
        }
    }

    [Shot("summary")]
    public static void Summary(Shot shot)
    {
        var game = new GameDriver(shot.Host);
        game.SkipTo(day: 3, cafeLevel: 2);
        game.Arrange(progress => progress.AddReputation(30));
        game.OpenCafe();
        game.Work(Pace.Casual);
        shot.Host.Run(3.5f);
        shot.Snap("level-up");
        game.Tap(game.Day.Hud!.Summary.LevelUpButton);
        shot.Host.Run(0.5f);
        shot.Snap();
    }

    /// <summary>With the desktop's own album, so that the saved photo's toast names the folder it went to.</summary>
    [Shot("start")]
    public static void Start(Shot shot)
    {
        var game = Grown(shot, new DesktopPlatform());
        var hud = game.Day.Hud!;
        shot.Snap();

        game.Tap(hud.PhotoButton);
        shot.Host.Run(1);
        shot.Snap("photo");
        game.Tap(hud.Photo.ShareButton);
        SnapCard("photo-saved");

        // A file where the pictures folder was: the toast says where the photo could not go, and why.
        Directory.Delete(App.Info.PicturesFolder!, recursive: true);
        File.WriteAllText(App.Info.PicturesFolder!, "");
        game.Tap(hud.PhotoButton);
        shot.Host.TakeErrors();
        SnapCard("photo-not-saved");

        hud.WhatsNew.Open();
        SnapCard("whats-new");
        hud.CloudCard.Show(new(Day: 40, Reputation: 1400, Coins: 0));
        SnapCard("cloud");

        void SnapCard(string name)
        {
            shot.Host.Run(1);
            shot.Snap(name);
            shot.Host.PressBack();
        }
    }

    /// <summary>Back at the start screen with news to tell and a calendar to open: one card or popup at a time.</summary>
    [Shot("returning")]
    public static void Returning(Shot shot)
    {
        var game = Grown(shot);
        game.Day.Progress.WhatsNewSeen = WhatsNewCard.Version - 1;
        game.Flow.Play();
        game.Flow.GoHome();
        shot.Host.Run(3);
        shot.Snap();
        shot.Host.PressBack();
        shot.Host.Run(2);
        shot.Snap("calendar");
    }

    /// <summary>A cafe two weeks old, with a second counter, a third to try, some friends and an order to keep.</summary>
    public static GameDriver Grown(Shot shot, IInstaller? platform = null)
    {
        var game = new GameDriver(shot.Host, platform);
        game.SkipTo(day: 14, cafeLevel: 7);
        game.Earn(420);
        game.Arrange(progress =>
        {
            foreach (var item in CoffeeMenu.Counter.Road.Take(7).Concat(BakeryMenu.Counter.Starters))
                progress.Unlock(item);
            foreach (var (i, regular) in Regulars.All.Take(3).Index())
                progress.AddHearts(regular, 15 - 6 * i);
            progress.AddReputation(40);
            progress.BuyCounter(BakeryMenu.Counter, 8);
            progress.SetLevel(CoffeeMenu.BrewSpeed, 2);
            progress.SetLevel(Decor.Plants, 1);
            progress.SetLevel(ColorLooks.Cherry, 1);
            progress.SetPreorder("otto", BakeryMenu.Counter.Id, BakeryMenu.Cookie.Id, [], 2, 13);
            progress.GrantEvent("snow_day");
        });
        return game;
    }
}
