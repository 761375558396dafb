/*
 * Plays through the popups of the daily and shop features in a whole running game, as a player
 * would: taps, the back key, and time that passes as the host is run. Each test builds its own
 * ShippedGame, most of them at a day when the features have opened, and notes the coins before it
 * acts. It then compares coins, labels, toasts and services with what the feature tables say, so a
 * change of prices or rewards needs no change here. Tests of popups that come up unasked share
 * PopupOnReturning, which leaves the start screen and comes back to it.
 */
using System.Text.Json.Nodes;
using Cafe;
using Cafe.Content;
using Cafe.Desktop;
using Zorvel;
using Zorvel.UI;

namespace Tests.Screens;

public sealed class FeaturePopupTests
{
    /// <summary>A day by which every feature has opened.</summary>
    private const int Grown = 8;

    [Fact]
    public void A_feature_is_locked_until_its_day_and_the_calendar_opens_by_itself_once()
    {
        // Built without Grown, so the game starts before day 2, when this feature opens.
        using var game = new ShippedGame();
        var button = game.ButtonOf("daily_reward");
        game.Tap(button.Button);
        // One tap on the locked button must give a toast that names day 2 and open no popup.
        Assert.Equal((true, false), (button.LockGroup!.Active, button.Badge!.Node.Active));
        Assert.Equal((false, Loc.Format("feature.locked", 2)), (game.UI.IsAnyPopupOpen, game.Toast));

        // The button found earlier is looked at again, so the new level has to reach a button that
        // is already on screen.
        game.Get<ILevelProgress>().SetLevel(2);
        Assert.Equal((false, true), (button.LockGroup.Active, button.Badge.Node.Active));
        // The first return opens the calendar. Escape closes it with the reward unclaimed, and the
        // second return must still bring up nothing.
        Assert.IsType<DailyRewardPopup>(PopupOnReturning(game));
        game.Escape();
        Assert.Null(PopupOnReturning(game));
    }

    /// <summary>
    /// A case is how the question is answered: a yes that the system's own prompt then allows or refuses, a no, or the question
    /// put away by the back key or a click beside it.
    /// </summary>
    [Theory]
    [InlineData("yes", "ALLOW", true)]
    [InlineData("yes", "DON'T ALLOW", false)]
    [InlineData("no", null, false)]
    [InlineData("back key", null, false)]
    [InlineData("beside", null, false)]
    public void The_question_about_reminders_is_asked_once_and_the_switch_and_the_save_say_what_came_of_it(
        string answer, string? prompt, bool on)
    {
        using var game = new ShippedGame(Grown, options: new() { Describe = info => info with { IsEditor = true } });
        // An unclaimed calendar comes up by itself on the way home, as the test above shows. With
        // the day's reward claimed first, the popup met here is the question.
        game.Get<IDailyRewardService>().Claim();
        var question = Assert.IsType<ConfirmPopup>(PopupOnReturning(game));
        Assert.Equal(Loc.Get("notif.ask_title"), question.TitleLabel!.Text);

        switch (answer)
        {
            case "yes": game.Tap(question.YesButton); break;
            case "no": game.Tap(question.NoButton); break;
            case "back key": game.Escape(); break;
            // A point 20 units in from the background's corner on both axes, which falls beside
            // the question and not on it.
            default: game.Host.Click(question.Background!.RectNode.ScreenRect.Min + new Vector2(20)); break;
        }

        if (prompt != null)
        {
            // The prompt is not one of the game's popups, so its button is found by the text it
            // shows. Single fails the test if no label, or more than one, has that text.
            game.Host.Click(Scenes.FindAll<Label>().Single(label => label.Text == prompt).RectNode.ScreenRect.Center);
            game.Host.Run(0.5f);
        }

        Assert.Null(game.UI.TopPopup);
        game.Tap(game.UI.Get<MenuScreen>().SettingsButton!);

        // The save is written within half a second of a change.
        game.Host.Run(1);
        // The file on disk is read, not the settings in memory, so a switch that turns without
        // being saved fails the test.
        var saved = JsonNode.Parse(File.ReadAllText(JsonSaveService.SaveFilePath))!["sections"]!["settings"]!["notifications"]!;
        var shown = game.UI.Get<SettingsPopup>().NotificationsToggle;
        // Only "yes" followed by "ALLOW" leaves both on. A yes that the prompt refuses must end as
        // off, just like a no.
        Assert.Equal((true, on, on), (shown.IsRunning, shown.IsOn, saved.GetValue<bool>()));
        game.Escape();
        // One more trip home brings no question, whatever the answer was, even if it was only put
        // away.
        Assert.Null(PopupOnReturning(game));
    }

    [Theory]
    [InlineData("whats-new")]
    [InlineData("shop")]
    public void A_popup_that_opens_by_itself_waits_for_the_card_on_the_start_screen_to_close(string card)
    {
        using var game = new ShippedGame(Grown, options: new() { Describe = info => info with { IsEditor = true } });
        game.Get<IDailyRewardService>().Claim();
        // An older version, 1, makes the card of news open on the way home. In the shop case the
        // current version counts as seen, so the shop is the one card in the way.
        game.Day.Progress.WhatsNewSeen = card == "whats-new" ? 1 : WhatsNewCard.Version;
        game.Driver.Flow.Play();
        game.Driver.Flow.GoHome();
        if (card == "shop")
            game.Tap(game.Hud.ShopButton);
        // Three times as long as PopupOnReturning allows for a popup to appear, so one that did
        // not wait for the card would be on top by now.
        game.Host.Run(3);
        Assert.Equal((true, null), (game.Hud.WhatsNew.IsOpen || game.Hud.Shop.IsOpen, game.UI.TopPopup));

        game.Escape();
        // Closing the card is enough: the question follows within a second, with no new trip home.
        game.Host.Run(1);

        Assert.Equal(Loc.Get("notif.ask_title"), Assert.IsType<ConfirmPopup>(game.UI.TopPopup).TitleLabel!.Text);
    }

    [Fact]
    public void The_calendar_pays_once_a_day_whether_the_break_is_skipped_or_finished()
    {
        using var game = new ShippedGame(Grown);
        var (before, days) = (game.Coins, Features.DailyReward.Days);
        var popup = game.Open<DailyRewardPopup>("daily_reward");
        game.Tap(popup.DoubleButton!);
        // A skipped break doubles nothing and leaves the day unclaimed, so the plain claim still
        // works. Its double click must pay days[0] just once.
        game.SkipBreak();
        game.DoubleClick(popup.ClaimButton);
        game.Host.RunUntil(() => !game.UI.IsAnyPopupOpen, 5);
        Assert.Equal(before + days[0].Amount, game.Coins);

        game.Open<DailyRewardPopup>("daily_reward");
        // The popup taken from the first opening is still the one on show, which is why its fields
        // can be read after the second.
        Assert.Equal((false, true), (popup.ClaimButton.IsRunning, popup.Cards[0].ClaimedMark.Active));
        // The day changes while the calendar is open, and the same popup must offer the next
        // reward. With rewards of 10 and 20, the total gain would be 10 + 2 × 20 = 50.
        game.Host.UtcNow += TimeSpan.FromDays(1);
        game.Tap(popup.DoubleButton!);
        game.FinishBreak();
        game.Host.RunUntil(() => !game.UI.IsAnyPopupOpen, 5);
        Assert.Equal(before + days[0].Amount + 2 * days[1].Amount, game.Coins);
    }

    [Fact]
    public void Missions_and_their_bonus_pay_once_and_are_replaced_at_midnight_under_the_players_eyes()
    {
        using var game = new ShippedGame(Grown);
        var missions = game.Get<IDailyMissionsService>();
        missions.DebugCompleteAll();
        // Added up before anything is claimed: the coins in hand, each mission's reward and the
        // bonus, all once.
        var expected = game.Coins + missions.Missions.Sum(mission => mission.Reward.Amount) + missions.CompletionBonus!.Amount;
        var popup = game.Open<DailyMissionsPopup>("daily_missions");
        // Missions that are complete but not yet claimed do not open the bonus.
        Assert.False(popup.BonusButton.Interactable);

        // The bonus has to come last, since it opens only through the claims before it. Each
        // button is double-clicked to show that a second click pays nothing.
        foreach (var button in popup.Rows.Select(row => row.ClaimButton).Append(popup.BonusButton))
        {
            game.DoubleClick(button);
            game.Host.Run(2.5f);
        }

        Assert.Equal((expected, "3/3", true), (game.Coins, popup.BonusProgressLabel.Text, popup.BonusDoneMark.Active));

        game.Host.UtcNow += TimeSpan.FromDays(1);
        // The popup stays open over the change of day and has 0.6 seconds to show the new
        // missions, whose claim buttons are back but cannot be pressed yet.
        game.Host.Run(0.6f);
        Assert.Equal(("0/3", false), (popup.BonusProgressLabel.Text, popup.BonusDoneMark.Active));
        Assert.All(popup.Rows, row => Assert.True(row.ClaimButton is { IsRunning: true, Interactable: false }));
    }

    [Fact]
    public void A_wheel_that_is_closed_and_opened_in_mid_spin_spins_on_and_pays_the_slice_under_the_pointer()
    {
        using var game = new ShippedGame(Grown);
        var (before, slices) = (game.Coins, Features.Wheel.Slices);
        var popup = game.Open<SpinWheelPopup>("spin_wheel");
        game.DoubleClick(popup.SpinButton);
        game.Escape();
        game.Open<SpinWheelPopup>("spin_wheel");
        // An ad spin asked for while the wheel still turns must not even start a break.
        game.Host.Click(popup.AdSpinButton);
        Assert.Null(game.Get<CoffeeBreaks>().Card);

        // The ad button can be pressed again once the wheel has stopped, so the prize is read from
        // a wheel at rest.
        game.Host.RunUntil(() => popup.AdSpinButton.Interactable, 8);
        var first = Prize();
        // One success haptic as well as one payment, though the button was double-clicked and the
        // popup reopened in mid spin.
        Assert.Equal((before + first, 1), (game.Coins, game.Heard.Haptics.Count(haptic => haptic == HapticType.Success)));

        game.Tap(popup.AdSpinButton);
        game.SkipBreak();
        // The skipped break used up no spin, so three are still offered. The finished one below
        // leaves two.
        Assert.Equal(Loc.Format("spin.ad", 3), popup.AdSpinLabel.Text);
        game.Tap(popup.AdSpinButton);
        game.FinishBreak();
        // This time the popup stays closed to the end, and the wheel must still stop and pay.
        game.Escape();
        game.Host.Run(5);
        Assert.Equal((before + first + Prize(), 2), (game.Coins, game.Get<ISpinWheelService>().AdSpinsLeft));

        // Finds the slice whose label stands highest, where the pointer is: if "Label 3" is on
        // top, the amount is that of slices[3]. It reads the wheel as it stands now, so the first
        // prize has to be kept before the next spin.
        long Prize()
        {
            var highest = Enumerable.Range(0, slices.Count).MaxBy(slice => popup.Wheel.Find($"Label {slice}")!.Position.Y);
            return slices[highest].Reward.Amount;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_chest_pays_once_even_when_it_is_closed_while_it_shakes(bool closed)
    {
        using var game = new ShippedGame(Grown);
        // Fills the chest exactly, with one won level for each that it needs.
        for (var day = 0; day < Features.Chest.LevelsPerChest; day++)
            EventBus.Raise(default(LevelWonEvent));
        var before = game.Coins;
        var popup = game.Open<ChestPopup>("progress_chest");

        game.DoubleClick(popup.ActionButton);
        if (closed)
        {
            game.Escape();
            game.Open<ChestPopup>("progress_chest");
        }

        game.Host.Run(4);
        // Which reward comes out is not fixed, so the gain need only be one from the table. The
        // label must then name that same gain, and the progress start again from 0.
        Assert.Contains(game.Coins - before, Features.Chest.Rewards.Select(reward => reward.Amount));
        Assert.Equal(($"+{game.Coins - before}", 0), (popup.RewardLabel.Text, game.Get<IProgressChestService>().Progress));
        // Once the chest has paid, the button that opened it closes the popup.
        game.Tap(popup.ActionButton);
        Assert.False(game.UI.IsAnyPopupOpen);
    }

    [Fact]
    public void A_chest_opened_too_soon_is_seen_to_be_empty_and_keeps_its_progress()
    {
        using var game = new ShippedGame(Grown);
        EventBus.Raise(default(LevelWonEvent));
        var before = game.Coins;
        var popup = game.Open<ChestPopup>("progress_chest");

        game.Tap(popup.ActionButton);
        game.Host.Run(2);

        Assert.Same(popup.EmptySprite, popup.ChestGlyph.Texture);
        // One win is too few: the try costs nothing and the single step of progress stays.
        Assert.Equal((before, 1), (game.Coins, game.Get<IProgressChestService>().Progress));
    }

    [Fact]
    public void Free_coins_need_a_whole_break_which_escape_skips_and_run_out_for_the_day()
    {
        using var game = new ShippedGame(Grown);
        var (before, offer) = (game.Coins, Features.FreeCoins);
        var popup = game.Open<CoinShopPopup>("coin_shop");
        game.DoubleClick(popup.FreeRow!.Button);
        // The finish button is clicked as soon as the break begins, and must not end it: the shop
        // stays on top and the sound stays paused.
        game.Host.Click(game.Get<CoffeeBreaks>().Card!.Finish);
        Assert.Equal((popup, true), (game.UI.TopPopup, Audio.Paused));
        game.SkipBreak();
        Assert.Equal((before, false), (game.Coins, Audio.Paused));

        // The back key is the skip button, and reaches nothing under the break.
        game.Driver.Tap(popup.FreeRow.Button);
        game.Escape();
        Assert.Null(game.Get<CoffeeBreaks>().Card);
        Assert.Equal((popup, before), (game.UI.TopPopup, game.Coins));
        Assert.Equal((Loc.Get("toast.ad_unavailable"), false), (game.Toast, Audio.Paused));

        for (var claims = 0; claims < offer.FreeCoinsPerDay; claims++)
        {
            game.Driver.Tap(popup.FreeRow.Button);
            game.FinishBreak();
        }

        game.Host.Run(2.5f);
        // The two skipped breaks used up none of the day's offers, so the full number could still
        // be claimed after them.
        Assert.Equal(before + offer.FreeCoinsPerDay * offer.FreeCoins, game.Coins);
        Assert.Equal((false, Loc.Get("coinshop.free_tomorrow")), (popup.FreeRow.Button.Interactable, popup.FreeRow.NoteLabel.Text));
    }

    [Fact]
    public void Cups_are_refused_bought_or_earned_and_the_one_in_use_comes_out_of_the_dispenser()
    {
        using var game = new ShippedGame(Grown);
        var (skins, before) = (game.Get<ISkinService>(), game.Coins);
        var popup = game.Open<ShopPopup>("skin_shop");
        game.Tap(Tile(CupSkins.Music).Button);
        Assert.Equal(Loc.Get("shop.special"), game.Toast);
        game.Tap(Tile(CupSkins.Dots).Button);
        Assert.Equal(Loc.Get("shop.not_enough"), game.Toast);
        // Too few coins lead on to the coin shop, which Escape then closes to get back to the
        // cups.
        Assert.IsType<CoinShopPopup>(game.UI.TopPopup);
        game.Escape();

        game.Driver.Earn(2 * CupSkins.Dots.Price);
        game.DoubleClick(Tile(CupSkins.Dots).Button);
        // Two prices were earned and one spent, so one is left over. If the double click had paid
        // twice, the coins would be back at the starting sum.
        Assert.Equal((before + CupSkins.Dots.Price, true), (game.Coins, Tile(CupSkins.Dots).EquippedMark.Active));

        game.Tap(Tile(CupSkins.Stars).Button);
        // A skipped break does not count towards the cup: the loop's first label still reads 0 of
        // the number needed.
        game.SkipBreak();
        for (var watched = 0; watched < CupSkins.Stars.AdsRequired; watched++)
        {
            Assert.Equal($"{watched}/{CupSkins.Stars.AdsRequired}", Tile(CupSkins.Stars).AdLabel.Text);
            game.Tap(Tile(CupSkins.Stars).Button);
            game.FinishBreak();
        }

        Assert.True(skins.IsEquipped(CupSkins.Stars));
        // The last break put Stars in use, so Dots, already bought, is tapped to change back
        // before the café opens.
        game.Tap(Tile(CupSkins.Dots).Button);
        game.Escape();
        game.Driver.OpenCafe();
        game.Driver.Work(until: () => game.Day.Tray.Cups.Any());
        var prints = game.Day.Tray.Cups.First().Node.GetAllInChildren<MeshRenderer>().Select(renderer => renderer.Material.Texture);
        // A cup may have several renderers, and it is enough that one of them carries the print of
        // Dots.
        Assert.Contains(CupBodies.Print(CupSkins.Dots.Id).Texture, prints);

        // Looks the tile up afresh at each call, by its skin, and fails unless exactly one item
        // has it.
        ShopItemView Tile(SkinDefinition skin) => popup.Items.Single(item => item.Skin == skin);
    }

    /// <summary>
    /// Gives the popup on top one second after a trip away from the start screen and back, or null
    /// if none came up. Called twice in one game, it shows whether something opens only once.
    /// </summary>
    private static UIPopup? PopupOnReturning(ShippedGame game)
    {
        game.Driver.Flow.Play();
        game.Driver.Flow.GoHome();
        game.Host.Run(1);
        return game.UI.TopPopup;
    }
}
