/*
 * Plays the end of a day up to its summary and checks the offer to double the takings, the card
 * for a new level and the way on to the win screen and the menu. Tests work a short day or show
 * the summary directly, then press buttons, hold them or let time pass, and compare the texts with
 * the coins and the state of the game. For a new level they first set the reputation one point
 * short of it. DoubleAndGoOn also stops the disk at a chosen change and starts a second game on
 * the same folder, to show that the pay survives.
 */
using Cafe;
using Cafe.Tools;
using Zorvel;
using Zorvel.UI;
using static Tests.FaultyDisk;

namespace Tests.Screens;

public sealed class DaySummaryTests
{
    [Fact]
    public void The_summary_waits_with_its_offer_through_escape_and_doubles_the_takings_once()
    {
        using var game = new ShippedGame();
        var summary = game.WorkShortDay();
        var earned = game.Day.Earned;
        game.Escape();
        // Longer than the summary stays when it has nothing to offer, so it is the open offer that
        // keeps it here.
        game.Host.Run(game.Day.Config.SummarySeconds + 1);
        Assert.Equal((true, false), (summary.IsOpen, game.UI.IsAnyPopupOpen));
        Assert.Equal($"{earned} / {game.Day.Target}", summary.Earned.Text);

        // Counted only now, since the last guest may have sat down and tipped behind the summary.
        var before = game.Coins;
        // Two presses with no time between them must pay once. The day's takings are already among
        // the coins, so the doubling adds them one more time: takings of 40 show as 40 x2 = 80 and
        // add 40.
        game.DoubleClick(summary.DoubleButton, gap: 0);
        game.Host.Run(game.Day.Config.SummarySeconds + 1);

        Assert.Equal((before + earned, $"{earned} x2 = {2 * earned}"), (game.Coins, summary.Earned.Text));
        Assert.Equal((true, false), (summary.IsOpen, summary.CanDouble));
        // The second click must not lead on again: the level goes from 1 to 2, not 3.
        game.DoubleClick(summary.ContinueButton);
        Assert.Equal((GameState.Won, 2), (game.Driver.Flow.State, game.Get<ILevelProgress>().CurrentLevel));
    }

    [Fact]
    public void A_doubling_under_way_takes_no_second_press_and_one_that_is_refused_can_be_tried_again()
    {
        using var game = new ShippedGame();
        List<TaskCompletionSource<bool>> asked = [];
        var summary = game.Hud.Summary;
        // Shown without a day behind it, with a question whose answer the test holds, so that it
        // can press while the doubling is under way.
        game.Hud.ShowSummary(1, new() { Earned = 40, Target = 50 }, 2, 1, () => { }, Ask, null);
        game.Host.Run(0.5f);

        game.DoubleClick(summary.DoubleButton);
        // Two clicks have asked only once. The refusal then frees the offer, and the next tap asks
        // a second time.
        Assert.Single(asked).SetResult(false);
        game.Tap(summary.DoubleButton);
        Assert.Equal((2, "40 / 50"), (asked.Count, summary.Earned.Text));

        asked[1].SetResult(true);
        game.Host.Step();
        Assert.Equal((false, "40 x2 = 80"), (summary.CanDouble, summary.Earned.Text));

        Task<bool> Ask()
        {
            // Each question stays open until the test sets its result, and the number of entries
            // tells how often the player was asked.
            asked.Add(new());
            return asked[^1].Task;
        }
    }

    [Fact]
    public void Takings_doubled_on_the_summary_are_paid_once_by_a_game_killed_at_any_file_call_after_they_show()
    {
        // The run without a stop counts the changes made after the doubling shows. Each of them
        // then gets a run of its own in which the disk stops there; with 6 changes that makes 7
        // runs.
        var calls = DoubleAndGoOn();
        for (var call = 1; call <= calls; call++)
            DoubleAndGoOn(stopAt: call);
    }

    [Fact]
    public void A_tip_left_at_a_table_behind_the_summary_is_on_the_disk_as_soon_as_it_shows()
    {
        var folder = Directory.CreateTempSubdirectory("late-tip-");
        try
        {
            using var game = new ShippedGame(options: new() { DataFolder = folder.FullName });
            var summary = game.WorkShortDay();
            game.Host.RunUntil(() => summary.IsOpen);
            // Clears whatever was waiting to be written, so that a difference on the disk
            // afterwards comes from the tip.
            game.Get<ISaveService>().SaveNow();
            var before = game.Coins;

            game.Day.TableSeated(game.Day.Node.GetAllInChildren<CafeTable>()[0]);

            // Read with no frame run since the guest sat down, so the tip must have been written
            // within that call and not at some later save.
            var onDisk = SaveProgress.Of(File.ReadAllBytes(Path.Combine(folder.FullName, "save.json"))).Coins;
            Assert.Equal((before + game.Day.Config.TableTip, game.Coins), (game.Coins, onDisk));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_day_that_earned_nothing_offers_nothing_and_goes_on_by_itself()
    {
        using var game = new ShippedGame();
        game.Driver.OpenCafe();
        // Closed as soon as it is opened, so the day ends with no takings and there is nothing to
        // double.
        game.Day.CloseCafe();
        game.Host.RunUntil(() => game.Hud.Summary.IsOpen, 120);
        Assert.False(game.Hud.Summary.CanDouble);

        // Just past the time the summary stays, without a press, and the game has moved on.
        game.Host.Run(game.Day.Config.SummarySeconds + 0.1f);

        Assert.Equal(GameState.Won, game.Driver.Flow.State);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_level_comes_up_over_the_summary_and_putting_it_away_keeps_the_offer(bool byEscape)
    {
        using var game = new ShippedGame();
        // One point short of level 2, so the reputation from a short day is enough to reach it.
        game.Driver.Arrange(progress => progress.AddReputation(game.Day.Config.ReputationToNext(1) - 1));
        var summary = game.WorkShortDay();
        // The summary opens on the old level; the new one appears only with the card.
        Assert.Equal(Loc.Format("level.name", 1), summary.LevelText.Text);
        game.Host.RunUntil(() => summary.IsLevelUpOpen);
        game.Host.Run(0.5f);
        Assert.Equal((Loc.Format("level.name", 2), Loc.Format("level.up", 2)), (summary.LevelText.Text, summary.LevelUpTitle.Text));

        // Taken once before the loop, because the first press puts the card away. The second press
        // falls on the same spot, or is a second escape, and must not close the summary or use up
        // its offer.
        var button = summary.LevelUpButton.RectNode.ScreenRect;
        for (var presses = 0; presses < 2; presses++)
        {
            if (byEscape)
                game.Host.PressBack();
            else
                game.Host.Click(new Vector2(button.Max.X - 8, button.Min.Y + 8));
            game.Host.Run(0.2f);
        }

        Assert.Equal((false, true, true), (summary.IsLevelUpOpen, summary.IsOpen, summary.CanDouble));
    }

    /// <summary>
    /// The card waits for the release of a press held as it would come up, which is a click on what the press was on: the offer
    /// to double takes it, and cheers for the doubled takings as the card does for the new level; Continue leads on only once the
    /// card has been seen.
    /// </summary>
    [Theory]
    [InlineData("double", 2)]
    [InlineData("continue", 1)]
    public void A_press_held_while_the_new_level_comes_up_is_taken_on_its_release_and_the_card_comes_up_with_its_cheer(
        string held, int cheers)
    {
        using var game = new ShippedGame();
        game.Driver.Arrange(progress => progress.AddReputation(game.Day.Config.ReputationToNext(1) - 1));
        var summary = game.WorkShortDay();
        var button = held == "double" ? summary.DoubleButton : summary.ContinueButton;
        // Waits until a press would really reach the button, since the spot has to be valid for
        // both the press and the release.
        game.Host.RunUntil(() => GameDriver.Reach(button) != null);
        var spot = GameDriver.Reach(button)!.Value;

        Input.Press(spot);
        // Far longer than the card needs to come up by itself, so its absence afterwards is due to
        // the held press.
        game.Host.Run(5);
        var heldOver = summary.IsLevelUpOpen;
        Input.Release(spot);
        game.Host.Run(0.5f);

        var earned = game.Day.Earned;
        var shown = held == "double" ? $"{earned} x2 = {2 * earned}" : $"{earned} / {game.Day.Stats.Target}";
        Assert.Equal((false, true, cheers), (heldOver, summary.IsLevelUpOpen, game.TimesPlayed(game.Day.Config.Cheer)));
        Assert.Equal((shown, Loc.Format("level.up", 2)), (summary.Earned.Text, summary.LevelUpTitle.Text));
        // The card has to go first; only then does Continue close the summary, even where Continue
        // was the button held.
        game.Tap(summary.LevelUpButton);
        game.Tap(summary.ContinueButton);
        Assert.False(summary.IsOpen);
    }

    [Fact]
    public void A_press_held_as_the_window_loses_the_focus_is_let_go_without_a_click_and_the_card_comes_up()
    {
        using var game = new ShippedGame();
        game.Driver.Arrange(progress => progress.AddReputation(game.Day.Config.ReputationToNext(1) - 1));
        var summary = game.WorkShortDay();
        game.Host.RunUntil(() => GameDriver.Reach(summary.DoubleButton) != null);
        var spot = GameDriver.Reach(summary.DoubleButton)!.Value;
        Input.Press(spot);
        game.Host.Run(5);

        // Drops the press without a click, which also lets the waiting card come up.
        Input.Cancel();
        game.Host.Run(0.5f);
        // The button may really be let go after the focus was lost. With no press left to finish,
        // this must not double the takings.
        Input.Release(spot);
        game.Host.Run(0.5f);

        var undoubled = $"{game.Day.Earned} / {game.Day.Stats.Target}";
        Assert.Equal((true, true, undoubled), (summary.IsLevelUpOpen, summary.CanDouble, summary.Earned.Text));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Escape_first_brings_the_new_levels_card_fully_up_and_only_then_puts_it_away(bool whileTheBarFills)
    {
        using var game = new ShippedGame();
        game.Driver.Arrange(progress => progress.AddReputation(game.Day.Config.ReputationToNext(1) - 1));
        var summary = game.WorkShortDay();
        // Early enough that the card is not up yet. In the other case it has just opened and may
        // still be growing; both must come to the same full card.
        if (whileTheBarFills)
            game.Host.Run(0.3f);
        else
            game.Host.RunUntil(() => summary.IsLevelUpOpen);

        game.Host.PressBack();
        // Recorded between the two presses, because the second one puts the card away. A scale of
        // 1 means that it has reached full size.
        var shown = (summary.IsLevelUpOpen, summary.LevelUpCard.Scale, summary.LevelUpTitle.Text);
        game.Host.Run(0.2f);
        game.Host.PressBack();
        game.Host.Run(0.2f);

        Assert.Equal((true, 1f, Loc.Format("level.up", 2)), shown);
        Assert.Equal((false, true, true), (summary.IsLevelUpOpen, summary.IsOpen, summary.CanDouble));
    }

    [Fact]
    public void The_days_reward_survives_a_skipped_break_and_is_multiplied_once_by_a_finished_one()
    {
        using var game = new ShippedGame();
        game.Tap(game.WorkShortDay().ContinueButton);
        var (win, flow, before) = (game.UI.Get<LevelCompleteScreen>(), game.Driver.Flow, game.Coins);
        // Not yet among the coins, so a skipped break must leave both this and the coins as they
        // were.
        var reward = flow.PendingReward;

        game.Tap(win.MultiplyButton);
        game.SkipBreak();
        Assert.Equal((before, reward), (game.Coins, flow.PendingReward));

        game.Tap(win.MultiplyButton);
        game.FinishBreak();
        game.Host.RunUntil(() => flow.State == GameState.Menu);
        // The multiplied reward replaces the plain one and is not added to it: a reward of 30 with
        // a multiplier of 2 would bring 60, not 90.
        Assert.Equal(before + reward * flow.RewardedMultiplier, game.Coins);
    }

    /// <summary>
    /// Doubles the first day's takings and goes on to the next day, with the disk stopping at the given change from the moment the
    /// summary shows them doubled; then starts again on what the disk holds. Nothing unpaid is kept for the doubling to fall back
    /// on, so it must be on the disk by the time it is shown. Returns the number of changes after that moment.
    /// </summary>
    private static int DoubleAndGoOn(int? stopAt = null)
    {
        var (folder, disk) = (Directory.CreateTempSubdirectory("doubled-"), new FaultyDisk());
        try
        {
            var game = new ShippedGame(options: new() { DataFolder = folder.FullName, Disk = disk });
            var summary = game.WorkShortDay();
            game.Host.RunUntil(() => summary.CanDouble);

            // The last guest may still tip at a table behind the summary. Then the doubling comes just after a write, as it does
            // when the player doubles at once, after the write that secured the day.
            game.Host.Run(game.Day.Config.SummarySeconds + 1);
            // What the next start must show: the coins in hand, the takings once more for the
            // doubling, and the reward for the day that is not paid yet. With 100, 40 and 25 that
            // is 165.
            var owed = game.Coins + game.Day.Earned + game.Get<ILevelProgress>().UnpaidReward;
            game.Get<ISaveService>().SaveNow();
            game.Driver.Tap(summary.DoubleButton);
            Assert.Equal($"{game.Day.Earned} x2 = {2 * game.Day.Earned}", summary.Earned.Text);

            // Set only after the doubled text is up, so that change 1 is the first one after the
            // player has seen it.
            if (stopAt is { } call)
                disk.Arm(Fault.Stops, call);
            else
                disk.Watch();
            game.Host.Run(1);
            game.Tap(summary.ContinueButton);
            game.Tap(game.UI.Get<LevelCompleteScreen>().ContinueButton);
            game.Host.RunUntil(() => game.Driver.Flow.State == GameState.Menu);
            // Read before the game is closed, so that writes made by closing it are not counted.
            var calls = disk.Changes.Count;
            if (stopAt == null)
                game.Dispose();
            else
                disk.Close(game);

            // Before the menu offers anything of its own.
            using var host = new HeadlessHost(new() { DataFolder = folder.FullName });
            var again = new GameDriver(host, settle: false);
            var (day, coins) = (again.Day.DayNumber, again.Day.Coins);
            // Day 2 is expected at each stop, so the finished day must be on the disk before the
            // doubling shows. Fewer coins than owed would mean that pay was lost, and more that it
            // was paid twice.
            Assert.True((day, coins) == (2, owed), $"Stopped at change {stopAt}, the next start has day {day}, {coins} coins, not {owed}.");
            return calls;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
