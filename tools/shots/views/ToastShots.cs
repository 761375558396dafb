using Zorvel.UI;

namespace Cafe.Tools;

/// <summary>The toast where it has the least room: over the popups, over the receipt, and over a busy day, short and long.</summary>
public static class ToastShots
{
    [Shot("toast")]
    public static void Toasts(Shot shot)
    {
        var game = new GameDriver(shot.Host);
        game.SkipTo(day: 3, cafeLevel: 2);
        var hud = game.Day.Hud!;
        var warning = Loc.Format("toast.save_failing", App.Info.DataFolder);

        game.Tap(hud.ShopButton);
        Say(Loc.Format("board.unlocked", "Americano"), "shop");
        Say(warning, "shop-warning");
        shot.Host.PressBack();
        game.UI.OpenPopup<ShopPopup>();
        shot.Host.Run(0.6f);
        Say(Loc.Get("shop.special"), "cups");
        Say(warning, "cups-warning");
        shot.Host.PressBack();

        game.OpenCafe();
        game.Work(Pace.Casual, until: () => game.Day.Combo >= 2);
        Say(Loc.Format("regular.level_up", "Mira", Loc.Get("regular.level1"), 20), "day");
        Say(warning, "day-warning");
        game.Work(Pace.Casual);
        shot.Host.RunUntil(() => hud.Summary.ContinueButton.Node.ActiveInHierarchy);
        shot.Host.Run(1.5f);
        Say(Loc.Format("summary.doubled", 63), "summary");

        void Say(string message, string name)
        {
            game.UI.ShowToast(message);
            shot.Host.Run(0.6f);
            shot.Snap(name);
        }
    }
}
