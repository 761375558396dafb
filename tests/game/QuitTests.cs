using Cafe;
using Cafe.Content;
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
                game.Driver.Arrange(progress => progress.PendingEvent = "snow_day");
            else
                game.Tap(Card(game));
            Assert.True(Given(game));

            game.Driver.OpenCafe();
            game.Host.Run(10);
            game = Leave(game, leaving);
            Assert.True(Given(game));

            game.WorkShortDay();
            game.Driver.GoHome();
            Assert.Equal(10, game.Day.DayNumber);
            Assert.False(Given(game));
        }
        finally
        {
            game.Dispose();
        }

        bool Given(ShippedGame game) => gift == Gift.SnowDay
            ? game.Day.Event?.Id == "snow_day"
            : (game.Day.IsTrial, Card(game).Shown) == (true, CounterCard.State.Try);

        static CounterCard Card(ShippedGame game) =>
            game.Hud.CounterRow.GetAllInChildren<CounterCard>().Single(card => card.Counter == BakeryMenu.Counter);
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
}
