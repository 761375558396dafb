/*
 * Leads one game through its menus, popups, shop pages, a day, the summary and the events, and
 * reads the visible labels at each stop. Read gathers faults in one shared set: text that
 * overflows, raw keys, and print shrunk too small. Nothing fails until the end, when the faults
 * are reported together. The stops depend on one another, since each starts from the state the
 * last one left.
 */
using System.Text.RegularExpressions;
using Cafe;
using Cafe.Content;
using Cafe.Desktop;
using Cafe.Tools;
using Zorvel;
using Zorvel.UI;

namespace Tests;

public sealed partial class ScreenTextTests
{
    /// <summary>In canvas units: 13 pixels in a window of 1280 x 720.</summary>
    private const float SmallestReadable = 20;

    /// <summary>
    /// Looks anywhere in a text, for a dotted key such as menu.level or a placeholder left unfilled
    /// such as {0}. A number such as 4.5 does not match.
    /// </summary>
    [GeneratedRegex(@"\b[a-z_]{2,}\.[a-z_]{2,}|\{\d")]
    private static partial Regex RawKey { get; }

    [Theory]
    [InlineData("en")]
    [InlineData("tr")]
    public void Every_screen_popup_and_shop_page_has_room_for_its_words(string language)
    {
        using var host = new HeadlessHost(new() { Font = new Typeface(), Describe = info => info with { SystemLanguage = language } });
        var game = new GameDriver(host, new DesktopPlatform());
        // A set, so the same fault met twice at one place is listed once, and sorted for a steady
        // report.
        var faults = new SortedSet<string>();
        Assert.Equal(language, game.Get<ILocalization>().Language);
        Read("first menu");
        ReadShop();

        game.SkipTo(day: 14, cafeLevel: 7);
        game.Arrange(progress =>
        {
            progress.BuyCounter(BakeryMenu.Counter, 8);
            progress.Unlock(BakeryMenu.Gingerbread);
            progress.SetPreorder("bruno", BakeryMenu.Counter.Id, BakeryMenu.Gingerbread.Id, [], 2, 13);
            // One point short of the next level, so the day worked below brings the level-up part
            // of the summary.
            progress.AddReputation(game.Day.Config.ReputationToNext(7) - 1);
            foreach (var regular in Regulars.All)
                progress.AddHearts(regular, 4);
        });
        var hud = game.Day.Hud!;
        Read("menu");
        ReadAndClose("what's new", hud.WhatsNew.Open);
        hud.CloudCard.Show(new(Day: 40, Reputation: 1400, Coins: 0));
        Read("cloud");
        // The card is switched off directly, as the next step uses Back to bring up the quit
        // question.
        hud.CloudCard.Node.Active = false;
        ReadAndClose("quit", host.PressBack);
        foreach (var popup in Scenes.FindAll<UIPopup>(includeInactive: true).Where(popup => popup is not ConfirmPopup))
            ReadAndClose(popup.Node.Name, () => game.UI.OpenPopup(popup));

        game.OpenCafe();
        // Stops in mid-day with a combo of at least 3, so that the combo's text is on the screen
        // when it is read.
        game.Work(until: () => game.Day.Combo >= 3);
        Read("day");
        host.PressBack();
        Read("pause");
        game.Tap(((SettingsPopup)game.UI.TopPopup!).ResumeButton!);
        // The pause holds the time scale at 0, and work can go on only when time runs again.
        host.RunUntil(() => Time.Scale > 0);
        game.Work();
        host.RunUntil(() => hud.Summary.LevelUpGroup.ActiveInHierarchy);
        Read("summary");
        hud.Summary.Continue();
        host.Run(3);
        Read("win");
        game.Flow.GoHome();
        game.Settle();

        foreach (var counter in CafeMenu.Config.Counters)
            game.Choose(counter);
        // Read before and after everything is bought, because the shop's words differ between
        // goods for sale and goods owned.
        ReadShop();
        game.BuyEverything();
        ReadShop();
        foreach (var special in CafeMenu.Config.Events)
        {
            game.Day.Hud!.SetEvent(special);
            Read(special.Id);
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));

        void ReadShop()
        {
            // Taken from the current day at each call, since the test moves to other days and
            // counters in between.
            var shop = game.Day.Hud!.Shop;
            shop.Open();
            for (var page = 0; page < shop.PageCount; page++)
            {
                shop.ShowPage(page);
                Read("shop");
            }

            shop.Close();
        }

        void ReadAndClose(string place, Action open)
        {
            open();
            // Gives the popup time to open fully; the same wait after Back keeps it out of the
            // next reading.
            host.Run(0.6f);
            Read(place);
            host.PressBack();
            host.Run(0.6f);
        }

        void Read(string place)
        {
            host.Run(0.1f);
            foreach (var label in Scenes.FindAll<Label>().Where(label => label.Text != ""))
            {
                // The first fault that applies is the one reported. A label set at 16 may show at
                // 16, since the limit is the smaller of 20 and its own size, but one set at 40 and
                // shown at 18 is reported as shrunk to 18.
                var fault = label.Overflows ? "overflows"
                    : RawKey.IsMatch(label.Text) ? "is a raw key"
                    : label.ShownFontSize < MathF.Min(SmallestReadable, label.FontSize) ? $"shrinks to {label.ShownFontSize:0}"
                    : null;
                if (fault != null)
                    faults.Add($"{place}: '{label.Text}' {fault}");
            }
        }
    }
}
