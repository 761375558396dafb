using Cafe.Desktop;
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

    [Theory]
    [InlineData("en")]
    [InlineData("tr")]
    public void While_saving_fails_the_quit_question_says_where_the_latest_progress_cannot_be_saved(string language)
    {
        // A long name, as a home folder can have, must still fit the question.
        var home = Directory.CreateTempSubdirectory("home-");
        var folder = Directory.CreateDirectory(Path.Combine(home.FullName, "Marie-Christine Vandenberghe-Okonkwo", ".local", "share", "Tamsivo")).FullName;
        try
        {
            using var game = new ShippedGame(options: new()
            {
                DataFolder = folder, Font = new Typeface(), Describe = info => info with { SystemLanguage = language },
            });
            Assert.Equal(Loc.Get("quit.message"), Quit(game));

            File.Delete(JsonSaveService.SaveFilePath);
            Directory.CreateDirectory(JsonSaveService.SaveFilePath);
            game.Driver.Earn(5);
            game.Host.Run(1);
            Assert.Contains("Write failed", Assert.Single(game.Host.TakeErrors()));
            Assert.Equal(Loc.Format("quit.message_unsaved", folder), Quit(game));
            var message = game.UI.Get<ConfirmPopup>().MessageLabel!;
            Assert.Contains(folder, message.Text);
            Assert.False(message.Overflows || message.ShownFontSize < message.FontSize, $"'{message.Text}' does not fit.");

            Directory.Delete(JsonSaveService.SaveFilePath);
            game.Host.Run(1);
            Assert.Equal(Loc.Get("quit.message"), Quit(game));
        }
        finally
        {
            home.Delete(recursive: true);
        }

        static string Quit(ShippedGame game)
        {
            game.Escape();
            var text = Assert.IsType<ConfirmPopup>(game.UI.TopPopup).MessageLabel!.Text;
            game.Escape();
            return text;
        }
    }
}
