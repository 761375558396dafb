namespace Cafe.Tools;

/// <summary>What the player is told when the data folder cannot be written.</summary>
public static class SaveShots
{
    [Shot("save-failing")]
    public static void Failing(Shot shot)
    {
        var game = new GameDriver(shot.Host);
        game.OpenCafe();
        game.Work(Pace.Casual, until: () => game.Day.Queue.Served == 1);
        File.Delete(JsonSaveService.SaveFilePath);
        Directory.CreateDirectory(JsonSaveService.SaveFilePath);
        game.Work(Pace.Casual, until: () => game.Day.Queue.Served == 2);
        shot.Host.Run(0.5f);
        shot.Host.TakeErrors();
    }
}
