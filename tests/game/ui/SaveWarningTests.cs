using Zorvel;
using Zorvel.UI;

namespace Tests.Screens;

public class SaveWarningTests
{
    [Fact]
    public void The_player_is_told_once_when_progress_cannot_be_saved_and_again_when_it_can()
    {
        using var game = new ShippedGame();
        var (save, folder) = (game.Get<ISaveService>(), App.Info.DataFolder);
        File.Delete(JsonSaveService.SaveFilePath);
        Directory.CreateDirectory(JsonSaveService.SaveFilePath);

        game.Get<IEconomyService>().Add(game.Get<IEconomyService>().Soft, 5, "order");
        game.Host.Run(1);

        Assert.Equal(Loc.Format("toast.save_failing", folder), game.Toast);
        Assert.Contains("Write failed", Assert.Single(game.Host.TakeErrors()));
        Assert.Contains(folder, game.Toast);

        // Every later write fails too, and says nothing more.
        for (var coins = 0; coins < 4; coins++)
        {
            game.Get<IEconomyService>().Add(game.Get<IEconomyService>().Soft, 1, "order");
            game.Host.Run(SaveWarning.ShowTime / 2);
        }

        Assert.Null(game.Toast);
        Assert.True(save.IsFailing);

        Directory.Delete(JsonSaveService.SaveFilePath);
        game.Host.Run(1);
        Assert.Equal(Loc.Get("toast.save_working"), game.Toast);
        Assert.False(save.IsFailing);
        Assert.True(File.Exists(JsonSaveService.SaveFilePath));
    }
}
