/*
 * Presses its way through the settings, language and cheat popups and checks what changes behind
 * them: the user settings, the pause, the game state, the language and the coins. SettingsPopup
 * opens both from the menu and during a day, and only during a day must it stop the clock. Tap and
 * Escape of ShippedGame let half a second pass after the press, while Driver.Tap and
 * Host.PressBack do not add it, so the choice between them matters wherever a test compares
 * moments.
 */
using System.Text.RegularExpressions;
using Cafe;
using Cafe.Content;
using Zorvel;
using Zorvel.UI;

namespace Tests.Screens;

public sealed class SettingsTests
{
    [Fact]
    public void The_switches_change_the_settings_and_from_the_menu_nothing_is_paused()
    {
        using var game = new ShippedGame();
        var (popup, settings) = (game.UI.Get<SettingsPopup>(), game.Get<IUserSettings>());
        game.Tap(game.UI.Get<MenuScreen>().SettingsButton!);
        Assert.Equal((false, false), (popup.InGameRow.Active, game.Get<GamePause>().IsPaused));

        game.Tap(popup.SoundToggle);
        game.Tap(popup.HapticsToggle);
        // All four settings start on, and the two taps turn off sound and haptics. The sound tap
        // came while haptics were still on and yet gave no Medium.
        Assert.Equal((false, true, false, true), (settings.Sound, settings.Music, settings.Haptics, settings.Notifications));
        Assert.DoesNotContain(HapticType.Medium, game.Heard.Haptics);

        foreach (var toggle in new[] { popup.MusicToggle, popup.HapticsToggle, popup.NotificationsToggle })
            game.Tap(toggle);
        Assert.Equal((false, false, true, false), (settings.Sound, settings.Music, settings.Haptics, settings.Notifications));
        // The one Medium belongs to turning haptics back on. The tap on notifications that
        // follows, with haptics on, must not add a second.
        Assert.Single(game.Heard.Haptics, HapticType.Medium);
    }

    [Fact]
    public void Pause_stops_the_day_even_out_of_slow_motion_and_Restart_and_Leave_begin_it_anew()
    {
        using var game = new ShippedGame();
        var (popup, flow) = (game.UI.Get<SettingsPopup>(), game.Driver.Flow);
        game.Driver.OpenCafe();
        // Waits for money and for a waiting customer, so that the pause has a patience to hold
        // still and Restart has takings to wipe out.
        game.Driver.Work(until: () => game.Day.Earned > 0 && game.Day.Queue.Customers.Any(customer => customer.IsWaiting));
        var (first, order) = (game.Day, game.Day.Queue.Customers.First(customer => customer.IsWaiting).Order);
        // Slow motion begins just before the pause, so the three paused seconds below also cover
        // its end, which must not set the clock going again.
        first.Feedback.SlowMotion(0.3f, 0.35f);

        // Driver.Tap adds no half second, so the hour and the patience are read right after the
        // press.
        game.Driver.Tap(game.UI.Get<GameplayScreen>().PauseButton!);
        var stopped = (first.Hour, order.PatienceLeft);
        game.Host.Run(3);
        Assert.Equal(stopped, (first.Hour, order.PatienceLeft));
        game.Escape();
        // Escape closes the popup, and the half second that it then runs is enough for the clock
        // to move on.
        Assert.True(first.Hour > stopped.Hour);

        game.Escape();
        game.Tap(popup.RestartButton);
        Assert.Equal((GameState.Playing, 1, 0, "0"), (flow.State, game.Day.DayNumber, game.Day.Earned, game.Hud.MoneyText.Text));
        // game.Day now gives the new day, so the old one is reached through the variable kept
        // earlier. An hour past opening shows that the new day is running and not left paused.
        Assert.True(first.IsDestroyed && game.Day.Hour > game.Day.Config.OpenHour);

        game.Escape();
        game.Tap(popup.HomeButton);
        Assert.Equal((GameState.Menu, 1, false), (flow.State, game.Day.DayNumber, game.Get<GamePause>().IsPaused));
        game.Tap(game.Hud.ShopButton);
        Assert.True(game.Hud.Shop.IsOpen);
    }

    [Fact]
    public void The_pause_popup_takes_a_click_on_Restart_as_soon_as_it_is_fully_drawn()
    {
        using var game = new ShippedGame();
        var (popup, flow) = (game.UI.Get<SettingsPopup>(), game.Driver.Flow);
        game.Driver.OpenCafe();
        var first = game.Day;

        game.Host.PressBack();
        // Stops at the first moment of full opacity and clicks without further delay, which would
        // fail if the popup took presses only some time after it looked ready.
        game.Host.RunUntil(() => popup.Node.Get<CanvasGroup>() is { Alpha: >= 1 });
        game.Host.Click(popup.RestartButton);
        game.Host.Run(1);

        Assert.Equal((true, GameState.Playing, false), (first.IsDestroyed, flow.State, popup.IsVisible));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_language_changes_every_text_on_screen_at_once(bool inService)
    {
        using var game = new ShippedGame(day: 5, cafeLevel: 12);
        game.Driver.Arrange(progress =>
        {
            progress.GrantEvent("snow_day");
            progress.BuyCounter(BakeryMenu.Counter, 1);
            progress.SetPreorder(Regulars.All[0].Id, BakeryMenu.Counter.Id, BakeryMenu.Cookie.Id, [], 2, 4);
        });
        if (inService)
            FillTheBar(game);
        game.Tap(inService ? game.UI.Get<GameplayScreen>().PauseButton! : game.UI.Get<MenuScreen>().SettingsButton!);
        game.Host.Run(3);
        game.Tap(game.UI.Get<SettingsPopup>().LanguageButton);
        // Taken with the language popup already open, so that its own texts are compared as well.
        var english = Words();

        game.Driver.Tap(game.UI.Get<LanguagePopup>().Grid.Find("Language_tr")!);
        game.Host.Run(0.25f);

        // The patterns are built from Loc.Get, which answers in the current language, so this has
        // to come after the switch.
        var alike = TurkishTexts();
        Assert.Equal("tr", Loc.Language);
        // A text found both before and after is allowed only if a Turkish row reads the same, such
        // as a name spelled alike in both languages.
        Assert.All(Words().Intersect(english), text => Assert.Contains(alike, pattern => Regex.IsMatch(text, pattern)));

        // Texts with fewer than two letters, such as "12" or "x3", are left out, because they need
        // no translation.
        static List<string> Words() =>
            [.. Scenes.FindAll<Label>().Select(label => label.Text).Where(text => text.Count(char.IsLetter) > 1)];
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Cheats_exist_only_in_a_development_build_and_list_what_is_registered(bool development)
    {
        using var game = new ShippedGame(options: new() { Describe = info => info with { IsDevelopmentBuild = development } });
        var button = Scenes.FindAll<DevButton>().SingleOrDefault();
        Assert.Equal(development, button != null);
        if (button == null)
            return;

        game.Tap(button);
        game.Tap(Cheats().Single(cheat => cheat.Caption.Text == "+1K coins"));
        Assert.Equal((1000, "+1K coins"), (game.Coins, game.Toast));

        game.Escape();
        // Registered after the popup has been opened once, so a list that was filled only the
        // first time would miss it.
        game.Get<ICheatRegistry>().Add("Late", "Comer", () => { });
        game.Tap(button);
        Assert.Equal(game.Get<ICheatRegistry>().Commands.Select(command => command.Label), Cheats().Select(cheat => cheat.Caption.Text));

        List<Button> Cheats() => game.UI.Get<CheatPopup>().List.GetAllInChildren<Button>();
    }

    /// <summary>A combo, the guide's advice and a regular whose name is translated, after closing time.</summary>
    private static void FillTheBar(ShippedGame game)
    {
        game.Driver.OpenCafe();
        var captain = Regulars.All.Single(regular => regular.Id == "bruno");
        game.Day.Queue.Spawn(new([new(CoffeeMenu.Latte, [])], patience: 100) { Regular = captain });
        game.Host.RunUntil(() => game.Get<ITutorialHand>().IsVisible && game.Day.Queue.Customers[0].IsWaiting);
        game.Day.CloseCafe();
        // Comes last, because the combo's end is counted from Time.Now and the wait above would
        // use up part of its window.
        game.Hud.SetCombo(3, Time.Now + CafeDay.ComboWindow);
    }

    /// <summary>As patterns in which a number or a version stands for each argument.</summary>
    private static List<string> TurkishTexts()
    {
        var rows = GameSetup.Build().Localization!.Split('\n').Select(row => row.Split(',')[0]);
        // Regex.Escape turns "{0}" into "\{0}", which the replacement then finds. "Level {0}"
        // becomes "^Level\ [\d.]+$", which matches "Level 12" but not "Level twelve".
        return [.. rows.Select(key => $"^{Regex.Replace(Regex.Escape(Loc.Get(key)), @"\\\{\d}", @"[\d.]+")}$")];
    }
}
