/*
 * Plays a headless game on a disk that refuses writes and checks what the player learns of it: one
 * toast when saving starts to fail, silence while that lasts, another toast when it works again,
 * and meanwhile a quit question that names the data folder. The fault is switched on through
 * StubbornDisk once the game is running and is lifted later, so each check depends on the time
 * that Host.Run has let pass before it. The last test compares a whole first day on a disk with a
 * faulty folder to the same day on a sound one.
 */
using Cafe.Desktop;
using Cafe.Tools;
using Zorvel;
using Zorvel.UI;

namespace Tests.Screens;

public class SaveWarningTests
{
    public enum Cause
    {
        FullDisk,
        FolderThatWillNotMove,
    }

    [Theory]
    [InlineData(Cause.FullDisk)]
    [InlineData(Cause.FolderThatWillNotMove)]
    public void The_player_is_told_once_when_progress_cannot_be_saved_and_why_and_again_when_it_can(Cause cause)
    {
        var disk = new StubbornDisk();
        using var game = new ShippedGame(options: new() { Disk = disk });
        var (save, folder) = (game.Get<ISaveService>(), App.Info.DataFolder);
        var path = JsonSaveService.SaveFilePath;
        if (cause == Cause.FullDisk)
        {
            disk.FileError = StubbornDisk.NoSpace;
        }
        else
        {
            // Here the obstacle is a folder at the save file's own path, not an error code. The
            // file has to go first, because a directory cannot be created under the name of an
            // existing file.
            File.Delete(path);
            Directory.CreateDirectory(path);
            disk.Fixed.Add(path);
        }

        game.Get<IEconomyService>().Add(game.Get<IEconomyService>().Soft, 5, "order");
        game.Host.Run(1);

        var expected = cause == Cause.FullDisk
            ? Loc.Format("toast.save_failing", folder)
            : Loc.Format("toast.save_blocked", folder, "save.json");
        Assert.Equal(expected, game.Toast);
        Assert.Contains("Write failed", Assert.Single(game.Host.TakeErrors()));
        Assert.Contains(folder, game.Toast);

        // Every later write fails too, and says nothing more.
        for (var coins = 0; coins < 4; coins++)
        {
            game.Get<IEconomyService>().Add(game.Get<IEconomyService>().Soft, 1, "order");
            // Four halves make two full show times, so the first toast is gone by the null check,
            // while a toast raised by the last write would still be on.
            game.Host.Run(SaveWarning.ShowTime / 2);
        }

        Assert.Null(game.Toast);
        Assert.True(save.IsFailing);

        // Lifts both causes, whichever was set. Nothing is earned after this, so the recovery has
        // to come from the service's own retry within RetryInterval.
        disk.FileError = 0;
        disk.Fixed.Clear();
        game.Host.Run(JsonSaveService.RetryInterval);
        Assert.Equal(Loc.Get("toast.save_working"), game.Toast);
        Assert.False(save.IsFailing);
        // File.Exists is false for a directory, so in the folder case this also proves that a real
        // file has taken the folder's place.
        Assert.True(File.Exists(JsonSaveService.SaveFilePath));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("tr")]
    public void While_saving_fails_the_quit_question_says_where_the_latest_progress_cannot_be_saved(string language)
    {
        // A long name, as a home folder can have, must still fit the question.
        var home = Directory.CreateTempSubdirectory("home-");
        var longName = Path.Combine(home.FullName, "Marie-Christine Vandenberghe-Okonkwo", ".local", "share", "Tamsivo");
        var folder = Directory.CreateDirectory(longName).FullName;
        try
        {
            var disk = new StubbornDisk();
            using var game = new ShippedGame(options: new()
            {
                DataFolder = folder, Disk = disk, Font = new Typeface(), Describe = info => info with { SystemLanguage = language },
            });
            Assert.Equal(Loc.Get("quit.message"), Quit(game));

            disk.FileError = StubbornDisk.NoSpace;
            game.Driver.Earn(5);
            game.Host.Run(1);
            Assert.Contains("Write failed", Assert.Single(game.Host.TakeErrors()));
            Assert.Equal(Loc.Format("quit.message_unsaved", folder), Quit(game));
            var message = game.UI.Get<ConfirmPopup>().MessageLabel!;
            Assert.Contains(folder, message.Text);
            // A label that shrank its text to fit counts as a failure too, hence the comparison of
            // the shown size with the set one.
            Assert.False(message.Overflows || message.ShownFontSize < message.FontSize, $"'{message.Text}' does not fit.");

            disk.FileError = 0;
            game.Host.Run(JsonSaveService.RetryInterval);
            Assert.Equal(Loc.Get("quit.message"), Quit(game));
        }
        finally
        {
            home.Delete(recursive: true);
        }

        // The first Escape brings the question up and the second puts it away, so the game is left
        // as it was and this can be called again.
        static string Quit(ShippedGame game)
        {
            game.Escape();
            var text = Assert.IsType<ConfirmPopup>(game.UI.TopPopup).MessageLabel!.Text;
            game.Escape();
            return text;
        }
    }

    [Theory]
    [InlineData("an input/output error", StubbornDisk.InputOutput, "folder did not flush: Could not flush the folder")]
    [InlineData("no such call on this file system", StubbornDisk.NoSuchCall, null)]
    public void A_day_on_a_disk_whose_folder_will_not_flush_is_saved_as_often_as_on_a_sound_one_and_never_called_lost(
        string answer, int error, string? logged)
    {
        var day = PlayADay(new StubbornDisk { FolderError = error }, logged is null ? [] : [logged]);

        Assert.Equal(OnASoundDisk, day);
        Assert.False(day.Failing || day.Warnings > 0, answer);
    }

    /// <summary>
    /// Played once and kept for the later cases. The default tuple, with no writes and no warnings,
    /// stands for "not played yet".
    /// </summary>
    private static (int Writes, int Warnings, bool Failing) OnASoundDisk => field != default ? field : field = PlayADay(new(), []);

    /// <summary>
    /// The first day, from the menu back to the menu: how often the save was written, how often the player was told of it, and
    /// whether the save was failing at the end.
    /// </summary>
    private static (int Writes, int Warnings, bool Failing) PlayADay(StubbornDisk disk, string[] logged)
    {
        using var host = new HeadlessHost(new() { Disk = disk });
        var game = new GameDriver(host);
        var (save, warnings) = (game.Get<ISaveService>(), 0);
        // Counts changes in both directions: a failure that recovers adds two, though IsFailing is
        // false again at the end.
        save.FailingChanged += () => warnings++;
        game.OpenCafe();
        game.Work();
        game.GoHome();
        host.AssertErrors(logged);
        return (disk.Writes(JsonSaveService.SaveFilePath + ".tmp"), warnings, save.IsFailing);
    }
}
