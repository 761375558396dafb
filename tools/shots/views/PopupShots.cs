/*
 * Walks one running game through its popups, taking a picture of each and of what some of their
 * buttons lead to. State carries over from step to step, so the order matters: wins and mission
 * progress are reported first, and a claim, spin or chest opening changes what later pictures
 * show. Show clears the screen, opens a popup, snaps it and hands it back so that its button can
 * be tapped.
 */
using Cafe.Content;
using Cafe.Desktop;
using Zorvel.UI;

namespace Cafe.Tools;

/// <summary>Every popup, in the running game.</summary>
public static class PopupShots
{
    private const float ConfettiSeconds = 6;
    private const float PayoutSeconds = 3;

    [Shot("popup")]
    public static void Popups(Shot shot)
    {
        shot.Restart(shot.HostOptions with { Describe = info => shot.HostOptions.Describe(info) with { IsDevelopmentBuild = true } });
        var game = new GameDriver(shot.Host, new DesktopPlatform());
        game.SkipTo(day: 12, cafeLevel: 5);
        game.Earn(320);
        game.Get<ITimeService>().DebugOffset = TimeSpan.FromDays(1);
        game.Get<IDailyMissionsService>().Report("serve", 12);
        game.Get<IDailyMissionsService>().Report("tips", 500);
        // Raises one win for each level the chest asks for, before its popup is first opened and
        // its button tapped.
        for (var day = 0; day < Features.Chest.LevelsPerChest; day++)
            EventBus.Raise(default(LevelWonEvent));
        shot.Host.Run(ConfettiSeconds);

        game.Tap(Show<DailyRewardPopup>("daily").ClaimButton);
        shot.Host.Run(PayoutSeconds);
        Show<DailyRewardPopup>("daily-claimed");
        Show<DailyMissionsPopup>("missions");
        game.Tap(Show<SpinWheelPopup>("wheel").SpinButton);
        shot.Host.Run(Features.Wheel.SpinDuration + PayoutSeconds);
        Snap("wheel-spun");
        game.Tap(Show<ShopPopup>("cups").Items[^2].Button);
        Snap("cups-toast");
        Show<SettingsPopup>("settings");
        Show<LanguagePopup>("language");
        Show<CheatPopup>("cheats");
        game.Tap(Show<ChestPopup>("chest").ActionButton);
        Snap("chest-open");
        shot.Host.Run(2);
        // The earlier wins came before the chest was opened, so this single one is the new
        // progress in the next picture.
        EventBus.Raise(default(LevelWonEvent));
        shot.Host.Run(ConfettiSeconds);
        game.Tap(Show<ChestPopup>("chest-filling").ActionButton);
        Snap("chest-empty");
        game.Tap(Show<CoinShopPopup>("coins").FreeRow!.Button);
        Snap("coffee-break");
        game.Tap(game.Get<CoffeeBreaks>().Card!.Skip);

        game.OpenCafe();
        shot.Host.Run(4);
        shot.Host.PressBack();
        Snap("pause");

        T Show<T>(string name) where T : UIPopup
        {
            // Closing instantly keeps the last popup's closing animation out of the next picture.
            game.UI.CloseAllPopups(instant: true);
            var popup = game.UI.OpenPopup<T>();
            Snap(name);
            return popup;
        }

        void Snap(string name)
        {
            shot.Host.Run(1.2f);
            shot.Snap(name);
        }
    }
}
