using Cafe.Content;
using Zorvel.UI;

namespace Cafe.Tools;

/// <summary>The guide's bubble with all of a counter to learn, at hints that have the player's work, faces and stacks around them.</summary>
public static class GuideShots
{
    [Shot("guide")]
    public static void Guide(Shot shot)
    {
        Snap(shot, CoffeeMenu.Counter, "guide.make", "guide.lid", "guide.sleeve");
        Snap(shot, BakeryMenu.Counter, "guide.topping", "guide.box");
        Snap(shot, IceCreamMenu.Counter, "guide.topping", "guide.tap_serve");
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
