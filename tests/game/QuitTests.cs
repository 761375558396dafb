using Cafe.Tools;
using Zorvel;

namespace Tests;

public class QuitTests
{
    public enum Moment
    {
        Summary,
        WinScreen,
        Menu,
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
}
