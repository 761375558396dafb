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

    public static TheoryData<bool, Fault, int> EveryCallOfAnInstall
    {
        get
        {
            var cases = new TheoryData<bool, Fault, int>();
            foreach (var bare in (bool[])[false, true])
            {
                foreach (var (fault, call) in EachFaultAt(InstallCalls(bare).Count))
                    cases.Add(bare, fault, call);
            }

            return cases;
        }
    }

    /// <summary>
    /// Each change of an install refused at every start; and, beside the delete of the copy, at the first start only, after
    /// which the disk works again.
    /// </summary>
    public static TheoryData<bool, string[], bool> EveryChangeOfAnInstall
    {
        get
        {
            var cases = new TheoryData<bool, string[], bool>();
            foreach (var bare in (bool[])[false, true])
            {
                foreach (var change in InstallCalls(bare).Distinct())
                    cases.Add(bare, [change], true);
            }

            foreach (var bare in (bool[])[false, true])
            {
                foreach (var change in InstallCalls(bare).Distinct().Where(change => change != DeleteTheCopy))
                {
                    cases.Add(bare, [change, DeleteTheCopy], true);
                    cases.Add(bare, [change, DeleteTheCopy], false);
                }

                // A copy that can be neither removed nor moved aside outlives the start that installs it.
                cases.Add(bare, [DeleteTheCopy, MoveTheCopyAside], true);
                cases.Add(bare, [DeleteTheCopy, MoveTheCopyAside], false);
            }

            return cases;
        }
    }

    /// <summary>
    /// Measured on a disk that works, so that a new call in a write is covered without anyone counting: a write with a save and a
    /// backup already there, as in the tests.
    /// </summary>
    private static int WriteCalls => field > 0 ? field : field = Measure(Write, before: rig =>
    {
        Write(rig);
        Write(rig);
    }).Count;

    private static string DeleteTheCopy => "delete " + Path.GetFileName(SavePath + CloudSave.PendingSuffix);

    private static string MoveTheCopyAside => $"rename {Path.GetFileName(SavePath + CloudSave.PendingSuffix)} → " +
        Path.GetFileName(SavePath + CloudSave.PendingSuffix + ".unreadable");

    /// <summary>The changes of an install on a disk that works, of a copy staged by this build or by an earlier one.</summary>
    private static List<string> InstallCalls(bool bare) =>
        Measure(_ => CloudSave.ApplyPending(SavePath), before: _ => StageCloudCopy(bare));

    private int Level => rig.Get<ILevelProgress>().CurrentLevel;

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
            // Once the new save is in place, a folder that fails to flush leaves it standing.
            var inPlace = disk.Changes[^1] == "flush the folder";
            Assert.Equal(!inPlace, Save.IsFailing);
            rig.Host.AssertErrors(
                inPlace ? "folder did not flush: Input/output error" : "Write failed: System.IO.IOException: Input/output error");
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
    public void Installing_a_cloud_copy_that_fails_or_is_killed_at_any_call_keeps_the_cafe_it_replaces_and_happens_once(
        bool bare, Fault fault, int call)
    {
        StageCloudCopy(bare);
        Save.Seal();
        disk.Arm(fault, call);

        // What a killed start found never reached the player; the next start tries again, and says what came of it.
        var first = CloudSave.ApplyPending(SavePath);
        List<CloudSave.Staged> told = fault == Fault.Stops ? [] : [first];
        Assert.All(rig.Host.TakeErrors(), error => Assert.StartsWith("<b>[Cloud]</b> Could not", error));

        // One that failed plays on, and the next finds what it left.
        var backup = 0;
        if (fault == Fault.Stops)
            rig.Kill(disk, Start);
        else
            rig.Restart(Start);

        var installed = Day(SavePath) == 12;
        Assert.Equal((installed ? 12 : 5, installed ? 1 : 0), (Level, told.Count(start => start == CloudSave.Staged.Installed)));
        if (installed)
        {
            // The start after a kill finishes the install: it leaves no backup that a start could fall back on.
            Assert.Equal((5, 0), (Day(SavePath + CloudSave.ReplacedSuffix), fault == Fault.Stops ? backup : 0));
        }
        else
            Assert.Equal(CloudSave.Staged.Failed, told.Last(start => start != CloudSave.Staged.None));
        Assert.False(File.Exists(SavePath + CloudSave.PendingSuffix));

        PlayADayAndStartAgain();
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(SavePath)!, "*.tmp"));

        void Start()
        {
            told.Add(CloudSave.ApplyPending(SavePath));
            backup = Day(SavePath + ".bak");
        }
    }

    [Theory]
    [MemberData(nameof(EveryChangeOfAnInstall))]
    public void Calls_of_the_install_that_the_disk_refuses_put_the_copy_in_place_once_at_most(
        bool bare, string[] refused, bool atEveryStart)
    {
        StageCloudCopy(bare);
        Save.Seal();
        var starts = new List<CloudSave.Staged>();

        // Each day played in between is kept, and even a copy that can never be removed is neither installed again over it nor
        // told as a load that did not happen.
        rig.Restart(RefusingStart);
        Assert.Equal(starts[0] == CloudSave.Staged.Installed ? 12 : 5, Level);
        for (var start = 0; start < 2; start++)
            PlayADayAndStartAgain(atEveryStart ? RefusingStart : Start);

        Assert.NotEqual(CloudSave.Staged.None, starts[0]);
        Assert.Equal([starts[0], CloudSave.Staged.None, CloudSave.Staged.None], starts);

        // A copy that outlived its delete was moved aside, and no later start found it; one that would not move stays.
        var stuck = refused.Contains(MoveTheCopyAside);
        Assert.Equal(
            (stuck && atEveryStart, refused.Contains(DeleteTheCopy) && !stuck),
            (File.Exists(SavePath + CloudSave.PendingSuffix), File.Exists(SavePath + CloudSave.PendingSuffix + ".unreadable")));

        void RefusingStart()
        {
            disk.Refused = refused;
            Start();
            disk.Refused = [];
        }

        void Start() => starts.Add(CloudSave.ApplyPending(SavePath));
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

    /// <summary>Plays on from the cafe that this start found, and checks that the next start, with its install, finds the day.</summary>
    private void PlayADayAndStartAgain(Action? nextStart = null)
    {
        var played = Level + 1;
        rig.Get<ILevelProgress>().SetLevel(played);
        Assert.False(Save.IsFailing);

        rig.Restart(nextStart ?? (() => CloudSave.ApplyPending(SavePath)));

        Assert.Equal(played, Level);
    }

    private static void Write(FrameworkRig rig)
    {
        rig.Earn(1);
        rig.Get<ISaveService>().SaveNow();
    }

    private static TheoryData<Fault, int> Every(int calls)
    {
        var cases = new TheoryData<Fault, int>();
        foreach (var (fault, call) in EachFaultAt(calls))
            cases.Add(fault, call);
        return cases;
    }

    private static IEnumerable<(Fault, int)> EachFaultAt(int calls) =>
        Enum.GetValues<Fault>().SelectMany(fault => Enumerable.Range(1, calls).Select(call => (fault, call)));

    private static List<string> Measure(Action<FrameworkRig> work, Action<FrameworkRig>? before = null)
    {
        var disk = new FaultyDisk();
        using var rig = new FrameworkRig(options: new() { Disk = disk });
        before?.Invoke(rig);
        disk.Watch();
        work(rig);
        rig.Host.TakeErrors();
        return [.. disk.Changes];
    }

    /// <summary>
    /// A save on day 5 with its backup on day 4, and a cloud copy on day 12 waiting to replace them: staged as this build stages
    /// it, or bare, as an earlier build left it.
    /// </summary>
    private static void StageCloudCopy(bool bare)
    {
        File.WriteAllBytes(SavePath, SaveOf(5));
        File.WriteAllBytes(SavePath + ".bak", SaveOf(4));
        if (bare)
            File.WriteAllBytes(SavePath + CloudSave.PendingSuffix, SaveOf(12));
        else
            Assert.True(CloudSave.TryStage(SaveOf(12)));
    }

    private static byte[] SaveOf(int day) => Encoding.UTF8.GetBytes("""{"version":1,"sections":{"levels":{"level":""" + day + "}}}");

    private static int Day(string path) => File.Exists(path) ? SaveProgress.Of(File.ReadAllBytes(path)).Day : 0;
}
