using System.Text;
using System.Text.Json.Nodes;
using Cafe;
using Cafe.Content;
using Cafe.Desktop;
using Cafe.Tools;
using Tests.Screens;
using Zorvel;
using Zorvel.UI;

namespace Tests;

public class QuitTests
{
    public enum Moment
    {
        Summary,
        WinScreen,
        Menu,
    }

    public enum Leaving
    {
        MainMenu,
        Window,
    }

    public enum Gift
    {
        SnowDay,
        Trial,
        CounterDay,
    }

    [Theory]
    [InlineData(Gift.SnowDay, Leaving.MainMenu)]
    [InlineData(Gift.SnowDay, Leaving.Window)]
    [InlineData(Gift.Trial, Leaving.MainMenu)]
    [InlineData(Gift.Trial, Leaving.Window)]
    public void A_day_left_half_way_keeps_its_granted_event_or_trial_and_a_finished_one_uses_it_up(Gift gift, Leaving leaving)
    {
        var game = new ShippedGame(day: 9, cafeLevel: BakeryMenu.Counter.FromLevel);
        try
        {
            if (gift == Gift.SnowDay)
                game.Driver.Arrange(progress => progress.GrantEvent("snow_day"));
            else
                game.Tap(Card(game));
            Assert.True(Given(game, gift));

            game.Driver.OpenCafe();
            game.Host.Run(10);
            game = Leave(game, leaving);
            Assert.True(Given(game, gift));

            game.WorkShortDay();
            game.Driver.GoHome();
            Assert.Equal(10, game.Day.DayNumber);
            Assert.False(Given(game, gift));
        }
        finally
        {
            game.Dispose();
        }
    }

    /// <summary>
    /// The day reaches cafe level 4, whose cup is given as the day ends. Whichever change the disk stops at from closing time
    /// on, the next start finds either the day still to play with its gift unspent and its counter's days as they were, or the
    /// day finished with its gift spent, its day counted once and its cup owned.
    /// </summary>
    [Theory]
    [InlineData(Gift.SnowDay)]
    [InlineData(Gift.Trial)]
    [InlineData(Gift.CounterDay)]
    public void A_day_that_ends_on_a_cup_level_spends_its_gift_only_with_the_win_wherever_the_disk_stops(Gift gift)
    {
        var changes = EndOnCupLevel(gift);
        Assert.True(changes >= 5, $"Only {changes} changes after closing.");
        for (var call = 1; call <= changes; call++)
            EndOnCupLevel(gift, call);
    }

    /// <summary>
    /// A Snow Day is granted and not yet played, as in a save that an older build wrote, and a trial day at the ice-cream counter
    /// reaches cafe level 8, which grants the Critic Day. Both are kept, and played on the next two days at the coffee bar, the
    /// one granted first first.
    /// </summary>
    [Fact]
    public void A_special_day_granted_while_another_waits_is_played_after_it_and_neither_is_lost()
    {
        var game = new ShippedGame(day: 9, cafeLevel: 7);
        try
        {
            var config = game.Day.Config;
            var levelEight = Enumerable.Range(1, 7).Sum(config.ReputationToNext);
            game.Driver.Arrange(progress => progress.AddReputation(levelEight - 2 - progress.Reputation));
            game.Driver.Arrange(progress => progress.GrantEvent("snow_day"));
            game.Get<ISaveService>().SaveNow();
            var older = JsonNode.Parse(File.ReadAllBytes(JsonSaveService.SaveFilePath))!;
            Assert.True(older["sections"]![CafeProgress.SaveKey]!.AsObject().Remove("laterEvents"));
            game.Dispose();
            game = new ShippedGame(save: Encoding.UTF8.GetBytes(older.ToJsonString()));

            game.Tap(Card(game, IceCreamMenu.Counter));
            Assert.Equal((true, null), (game.Day.IsTrial, game.Day.Event?.Id));
            game.Driver.OpenCafe();
            game.Driver.Work(until: () => config.CafeLevel(game.Day.Progress.Reputation) >= 8);
            game.Day.CloseCafe();
            game.Driver.Work();
            game.Driver.GoHome();
            game = Leave(game, Leaving.Window);

            List<string?> played = [];
            for (var day = 10; day <= 11; day++)
            {
                Assert.Equal((day, false), (game.Day.DayNumber, game.Day.IsTrial));
                played.Add(game.Day.Event?.Id);
                game.WorkShortDay();
                game.Driver.GoHome();
            }

            Assert.Equal(["snow_day", "critic_day"], played);
            Assert.Null(game.Day.Progress.PendingEvent);
        }
        finally
        {
            game.Dispose();
        }
    }

    [Theory]
    [InlineData(Moment.Summary)]
    [InlineData(Moment.WinScreen)]
    [InlineData(Moment.Menu)]
    public void A_finished_day_counts_and_is_paid_once_wherever_the_game_dies(Moment moment)
    {
        var (save, coins) = PlayUntil(moment);

        for (var launch = 0; launch < 2; launch++)
        {
            using var host = new HeadlessHost();
            File.WriteAllBytes(JsonSaveService.SaveFilePath, save);
            var game = new GameDriver(host, settle: false);
            host.Run(1);

            Assert.Equal((2, coins), (game.Day.DayNumber, game.Day.Coins));
            save = File.ReadAllBytes(JsonSaveService.SaveFilePath);
        }
    }

    [Fact]
    public void Analytics_lines_still_waiting_for_the_disk_at_quit_reach_the_file()
    {
        var folder = Directory.CreateTempSubdirectory("analytics-");
        try
        {
            var (settings, disk) = (Path.Combine(folder.FullName, ServiceSettings.FileName), new SlowDisk());
            var game = new ShippedGame(
                options: new() { DataFolder = folder.FullName, Disk = disk },
                beforeStart: () => File.WriteAllText(settings, """{ "analytics": true }"""));
            var file = game.Get<AnalyticsFile>();
            game.Driver.OpenCafe();
            game.Host.RunUntil(() => file.Written.IsCompleted);

            disk.IsSlow = true;
            game.Get<IAnalyticsService>().Track("last_words");
            Assert.False(file.Written.IsCompleted);

            game.Dispose();

            Assert.True(file.Written.IsCompleted);
            Assert.Contains("last_words", File.ReadAllText(Path.Combine(folder.FullName, AnalyticsFile.FileName)));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>The file as it lies on the disk, with no chance of a last write, and the coins that the player has earned.</summary>
    private static (byte[] Save, long Coins) PlayUntil(Moment moment)
    {
        using var host = new HeadlessHost();
        var game = new GameDriver(host);
        game.OpenCafe();
        game.Work(until: () => game.Day.Queue.Served > 0);
        game.Day.CloseCafe();
        game.Work();

        var coins = game.Day.Coins + game.Get<GameConfig>().GetLevelReward(1);
        if (moment > Moment.Summary)
            game.Tap(game.Day.Hud!.Summary.ContinueButton);
        if (moment > Moment.WinScreen)
            game.FindTheWayBack();
        return (File.ReadAllBytes(JsonSaveService.SaveFilePath), coins);
    }

    /// <summary>
    /// Plays a short day at cafe level 3 that reaches level 4 by its end, with the disk stopping at the given change after closing
    /// time, and checks what the next start finds. Returns the number of changes from closing until the summary shows.
    /// </summary>
    private static int EndOnCupLevel(Gift gift, int? stopAt = null)
    {
        var (folder, disk) = (Directory.CreateTempSubdirectory("cup-level-"), new FaultyDisk());
        try
        {
            var game = new ShippedGame(day: 9, cafeLevel: 3, options: new() { DataFolder = folder.FullName, Disk = disk });
            var config = game.Day.Config;
            var levelFour = Enumerable.Range(1, 3).Sum(config.ReputationToNext);
            game.Driver.Arrange(progress => progress.AddReputation(levelFour - 1 - progress.Reputation));
            if (gift == Gift.SnowDay)
                game.Driver.Arrange(progress => progress.GrantEvent("snow_day"));
            else if (gift == Gift.Trial)
                game.Tap(Card(game));
            else
                game.Driver.Choose(BakeryMenu.Counter);
            var daysBefore = game.Day.Progress.CounterDays(BakeryMenu.Counter);
            Assert.True(Given(game, gift));

            game.Driver.OpenCafe();
            game.Driver.Work(until: () => config.CafeLevel(game.Day.Progress.Reputation) >= 4);
            game.Day.CloseCafe();
            game.Get<ISaveService>().SaveNow();
            if (stopAt is { } call)
                disk.Arm(FaultyDisk.Fault.Stops, call);
            else
                disk.Watch();
            game.Driver.Work();
            game.Host.RunUntil(() => game.Hud.Summary.Node.ActiveInHierarchy);
            var changes = disk.Changes.Count;
            if (stopAt == null)
                game.Dispose();
            else
                disk.Close(game);

            using var again = new ShippedGame(options: new() { DataFolder = folder.FullName });
            var (day, given, days) = (again.Day.DayNumber, Given(again, gift), again.Day.Progress.CounterDays(BakeryMenu.Counter));
            var cup = again.Get<ISkinService>().IsOwned(CupSkins.Snow);
            // A day at an owned counter is no gift: the counter stays today's, and only its days tell.
            var atCounter = gift == Gift.CounterDay;
            var expected = day == 9 ? (true, daysBefore, false) : (atCounter, daysBefore + (atCounter ? 1 : 0), true);
            Assert.True(
                (day is 9 or 10) && (given, days, cup) == expected,
                $"Stopped at change {stopAt}, the next start has day {day}, gift {given}, {days} bakery days, the cup {cup}.");
            return changes;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static bool Given(ShippedGame game, Gift gift) => gift switch
    {
        Gift.SnowDay => game.Day.Event?.Id == "snow_day",
        Gift.Trial => (game.Day.IsTrial, Card(game).Shown) == (true, CounterCard.State.Try),
        _ => game.Day.Counter == BakeryMenu.Counter,
    };

    private static CounterCard Card(ShippedGame game, CounterData? counter = null) =>
        game.Hud.CounterRow.GetAllInChildren<CounterCard>().Single(card => card.Counter == (counter ?? BakeryMenu.Counter));

    /// <summary>Goes to the main menu by the pause popup, or closes the game with its save as it lies on the disk now.</summary>
    private static ShippedGame Leave(ShippedGame game, Leaving leaving)
    {
        if (leaving == Leaving.MainMenu)
        {
            game.Tap(game.UI.Get<GameplayScreen>().PauseButton!);
            game.Tap(game.UI.Get<SettingsPopup>().HomeButton);
            Assert.Equal(GameState.Menu, game.Driver.Flow.State);
            return game;
        }

        var save = File.ReadAllBytes(JsonSaveService.SaveFilePath);
        game.Dispose();
        return new ShippedGame(save: save);
    }

    /// <summary>The real disk, but one that can take a while over each line that it adds to a file.</summary>
    private sealed class SlowDisk : Disk
    {
        public bool IsSlow { get; set; }

        public override void Append(string path, ReadOnlySpan<byte> bytes)
        {
            if (IsSlow)
                Thread.Sleep(200);
            base.Append(path, bytes);
        }
    }
}
