using System.Text;
using Cafe;
using Zorvel;
using static Tests.FaultyDisk;

namespace Tests;

/// <summary>A save must survive whatever the disk does: refuse any one call, stop at it for good, or hold leftovers of both.</summary>
public sealed class SaveFailureTests : IDisposable
{
    private readonly FaultyDisk disk = new();
    private readonly FrameworkRig rig;

    public SaveFailureTests() => rig = new(options: new() { Disk = disk });

    private static string SavePath => JsonSaveService.SaveFilePath;

    private ISaveService Save => rig.Get<ISaveService>();

    public void Dispose() => rig.Dispose();

    public static TheoryData<Fault, int> EveryCallOfAWrite => Every(WriteCalls);

    public static TheoryData<Fault, int> EveryCallOfAnInstall => Every(InstallCalls);

    /// <summary>
    /// Measured on a disk that works, so that a new call in a write is covered without anyone counting: a write with a save and a
    /// backup already there, as in the tests.
    /// </summary>
    private static int WriteCalls => field > 0 ? field : field = Measure(Write, before: rig =>
    {
        Write(rig);
        Write(rig);
    });

    private static int InstallCalls => field > 0 ? field : field = Measure(_ =>
    {
        StageCloudCopy();
        CloudSave.ApplyPending(SavePath);
    });

    [Theory]
    [MemberData(nameof(EveryCallOfAWrite))]
    public void A_write_that_fails_or_is_killed_at_any_call_loses_at_most_itself_and_the_next_writes_succeed(Fault fault, int call)
    {
        rig.Earn(10);
        Save.SaveNow();
        Assert.True(File.Exists(SavePath + ".bak"));
        rig.Earn(5);
        disk.Arm(fault, call);

        Save.SaveNow();

        if (fault == Fault.Fails)
        {
            Assert.True(Save.IsFailing);
            Assert.Contains("Write failed: System.IO.IOException: Input/output error", Assert.Single(rig.Host.TakeErrors()));
            Save.SaveNow();
            Assert.False(Save.IsFailing);
            rig.Restart();
            Assert.Equal(15, rig.Coins);
        }
        else
        {
            rig.Kill(disk);
            Assert.Contains(rig.Coins, new long[] { 10, 15 });
        }

        // Whatever was left behind, the rotation goes on as before.
        var loaded = rig.Coins;
        for (var more = 1; more <= 2; more++)
        {
            rig.Earn(1);
            Save.SaveNow();
            Assert.False(Save.IsFailing);
        }

        Assert.Contains($"\"coin\":{loaded + 1}", File.ReadAllText(SavePath + ".bak"));
        rig.Restart();
        Assert.Equal(loaded + 2, rig.Coins);
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(SavePath)!, "*.unreadable*"));
    }

    [Theory]
    [MemberData(nameof(EveryCallOfAnInstall))]
    public void Installing_a_cloud_copy_that_fails_or_is_killed_at_any_call_keeps_the_cafe_it_replaces(Fault fault, int call)
    {
        StageCloudCopy();
        disk.Arm(fault, call);

        CloudSave.ApplyPending(SavePath);
        Assert.All(rig.Host.TakeErrors(), error => Assert.StartsWith("<b>[Cloud]</b> Could not", error));

        // The next start tries again before the save is read, if the copy is still there.
        void NextStart() => CloudSave.ApplyPending(SavePath);
        if (fault == Fault.Stops)
            rig.Kill(disk, NextStart);
        else
            rig.Restart(NextStart);

        var installed = Day(SavePath) == 12;
        Assert.Equal(installed ? 12 : 5, rig.Get<ILevelProgress>().CurrentLevel);
        if (installed)
            Assert.Equal(5, Day(SavePath + CloudSave.ReplacedSuffix));
        Assert.False(File.Exists(SavePath + CloudSave.PendingSuffix));
        rig.Earn(1);
        Save.SaveNow();
        Assert.False(Save.IsFailing);
    }

    [Theory]
    [InlineData("the backup", ".bak")]
    [InlineData("the temporary file", ".tmp")]
    public void A_leftover_second_name_of_the_save_neither_stops_saving_nor_spoils_the_save(string _, string suffix)
    {
        rig.Earn(10);
        Save.SaveNow();
        Link(SavePath, SavePath + suffix);

        for (var coins = 11; coins <= 13; coins++)
        {
            rig.Earn(1);
            Save.SaveNow();
            Assert.False(Save.IsFailing);
            Assert.Contains($"\"coin\":{coins - 1}", File.ReadAllText(SavePath + ".bak"));
        }

        rig.Restart();
        Assert.Equal(13, rig.Coins);
    }

    private static void Write(FrameworkRig rig)
    {
        rig.Earn(1);
        rig.Get<ISaveService>().SaveNow();
    }

    private static TheoryData<Fault, int> Every(int calls)
    {
        var cases = new TheoryData<Fault, int>();
        foreach (var fault in Enum.GetValues<Fault>())
        {
            for (var call = 1; call <= calls; call++)
                cases.Add(fault, call);
        }

        return cases;
    }

    private static int Measure(Action<FrameworkRig> work, Action<FrameworkRig>? before = null)
    {
        var disk = new FaultyDisk();
        using var rig = new FrameworkRig(options: new() { Disk = disk });
        before?.Invoke(rig);
        disk.Watch();
        work(rig);
        rig.Host.TakeErrors();
        return disk.Changes.Count;
    }

    /// <summary>A save on day 5 with its backup on day 4, and a cloud copy on day 12 waiting to replace them.</summary>
    private static void StageCloudCopy()
    {
        File.WriteAllBytes(SavePath, SaveOf(5));
        File.WriteAllBytes(SavePath + ".bak", SaveOf(4));
        File.WriteAllBytes(SavePath + CloudSave.PendingSuffix, SaveOf(12));
    }

    private static byte[] SaveOf(int day) => Encoding.UTF8.GetBytes("""{"version":1,"sections":{"levels":{"level":""" + day + "}}}");

    private static int Day(string path) => File.Exists(path) ? SaveProgress.Of(File.ReadAllBytes(path)).Day : 0;
}
