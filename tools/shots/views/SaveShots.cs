using Zorvel;
using Zorvel.UI;

namespace Cafe.Tools;

/// <summary>What the player is told when the data folder cannot be written.</summary>
public static class SaveShots
{
    [Shot("save-failing")]
    public static void Failing(Shot shot)
    {
        // A home folder can have a long name, and the texts that name the data folder must still fit.
        var home = Directory.CreateTempSubdirectory("home-");
        var folder = Path.Combine(home.FullName, "Marie-Christine Vandenberghe-Okonkwo", ".local", "share", "Tamsivo");
        shot.Restart(shot.HostOptions with { DataFolder = Directory.CreateDirectory(folder).FullName });
        try
        {
            var game = new GameDriver(shot.Host);
            game.OpenCafe();
            game.Work(Pace.Casual, until: () => game.Day.Queue.Served == 1);
            File.Delete(JsonSaveService.SaveFilePath);
            Directory.CreateDirectory(JsonSaveService.SaveFilePath);
            game.Work(Pace.Casual, until: () => game.Day.Queue.Served == 2);
            shot.Host.Run(0.5f);
            shot.Snap();

            game.Flow.GoHome();
            shot.Host.Run(SaveWarning.ShowTime);
            shot.Host.PressBack();
            shot.Host.Run(0.5f);
            shot.Snap("quit");
            shot.Host.TakeErrors();
            shot.Restart();
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    /// <summary>The start after the player chose the cafe in the cloud, when its copy could not be put in place.</summary>
    [Shot("cloud-failed")]
    public static void CloudFailed(Shot shot)
    {
        File.WriteAllText(JsonSaveService.SaveFilePath + CloudSave.PendingSuffix, "{");
        var game = new GameDriver(shot.Host);
        shot.Host.RunUntil(() => game.Get<UIRoot>().Node.GetInChildren<Toast>() != null);
        shot.Host.Run(0.5f);
        shot.Host.TakeErrors();
    }
}
