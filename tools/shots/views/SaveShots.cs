using System.Text;
using Zorvel;
using Zorvel.UI;

namespace Cafe.Tools;

/// <summary>What the player is told when the data folder cannot be written.</summary>
public static class SaveShots
{
    [Shot("save-failing")]
    public static void Failing(Shot shot)
    {
        Refused(shot, disk => disk.IsFull = true, null);
        Refused(shot, disk =>
        {
            File.Delete(JsonSaveService.SaveFilePath);
            disk.Fixed = Directory.CreateDirectory(JsonSaveService.SaveFilePath).FullName;
        }, "in-the-way");
    }

    private static void Refused(Shot shot, Action<RefusingDisk> refuse, string? suffix)
    {
        // A home folder can have a long name, and the texts that name the data folder must still fit.
        var home = Directory.CreateTempSubdirectory("home-");
        var folder = Path.Combine(home.FullName, "Marie-Christine Vandenberghe-Okonkwo", ".local", "share", "Tamsivo");
        var disk = new RefusingDisk();
        shot.Restart(shot.HostOptions with { DataFolder = Directory.CreateDirectory(folder).FullName, Disk = disk });
        try
        {
            var game = new GameDriver(shot.Host);
            game.OpenCafe();
            game.Work(Pace.Casual, until: () => game.Day.Queue.Served == 1);
            refuse(disk);
            game.Work(Pace.Casual, until: () => game.Day.Queue.Served == 2);
            shot.Host.Run(0.5f);
            shot.Snap(suffix);

            game.Flow.GoHome();
            shot.Host.Run(SaveWarning.ShowTime);
            shot.Host.PressBack();
            shot.Host.Run(0.5f);
            shot.Snap(suffix == null ? "quit" : suffix + "-quit");
            shot.Host.TakeErrors();
            shot.Restart();
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    /// <summary>A disk that is full, or whose save's name is held by a folder that will not move, as a mount point will not.</summary>
    private sealed class RefusingDisk : Disk
    {
        public bool IsFull { get; set; }

        public string? Fixed { get; set; }

        public override void Create(string path, ReadOnlySpan<byte> bytes)
        {
            if (IsFull)
                throw new IOException($"Could not write {path}: No space left on device.");
            base.Create(path, bytes);
        }

        public override void Rename(string from, string to)
        {
            if (from == Fixed)
                throw new IOException($"Could not move {from}: Device or resource busy.");
            base.Rename(from, to);
        }
    }

    /// <summary>
    /// The start after the player chose the cafe in the cloud, when its copy could not be put in place, and when a folder that
    /// will not move stood in its way, in a data folder with a long name.
    /// </summary>
    [Shot("cloud-failed")]
    public static void CloudFailed(Shot shot)
    {
        File.WriteAllText(JsonSaveService.SaveFilePath + CloudSave.PendingSuffix, "{");
        StartToToast(shot);
        shot.Snap();

        var home = Directory.CreateTempSubdirectory("home-");
        var folder = Path.Combine(home.FullName, "Marie-Christine Vandenberghe-Okonkwo", ".local", "share", "Tamsivo");
        var disk = new RefusingDisk();
        shot.Restart(shot.HostOptions with { DataFolder = Directory.CreateDirectory(folder).FullName, Disk = disk });
        try
        {
            File.WriteAllText(JsonSaveService.SaveFilePath, """{"version":1,"sections":{"levels":{"level":5}}}""");
            Require(CloudSave.TryStage(Encoding.UTF8.GetBytes("""{"version":1,"sections":{"levels":{"level":12}}}""")));
            disk.Fixed = Directory.CreateDirectory(JsonSaveService.SaveFilePath + CloudSave.ReplacedSuffix).FullName;
            StartToToast(shot);
            shot.Snap("in-the-way");
            shot.Restart();
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    private static void StartToToast(Shot shot)
    {
        var game = new GameDriver(shot.Host);
        shot.Host.RunUntil(() => game.Get<UIRoot>().Node.GetInChildren<Toast>() != null);
        shot.Host.Run(0.5f);
        shot.Host.TakeErrors();
    }

    private static void Require(bool holds)
    {
        if (!holds)
            throw new InvalidOperationException("The cloud copy could not be staged.");
    }
}
