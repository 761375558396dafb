/*
 * Takes the cloud copy of the save through whole starts of the game: reading its progress,
 * beginning on it, uploading over it and loading it on request. Boot builds the rig with the
 * scripted cloud or another store, a disk that can refuse calls and a scripted relaunch. Tests
 * then change the level or the coins, call the current CloudSave, and compare the cloud, the files
 * and the running game. A load spans two starts: LoadFromCloud stages the copy beside the save,
 * and the start made by rig.Restart installs it.
 */
using System.Text;
using Cafe;
using Cafe.Desktop;
using Zorvel;

namespace Tests;

public sealed class CloudSaveTests : IDisposable
{
    private readonly Cloud cloud = new();
    private readonly ScriptedJava java = new();
    private readonly FaultyDisk disk = new();
    /// <summary>
    /// Null until Boot has run. Tests that only read bytes never boot, which is why Dispose allows
    /// for null.
    /// </summary>
    private FrameworkRig rig = null!;

    private static string SavePath => JsonSaveService.SaveFilePath;

    /// <summary>
    /// Looked up at each use and not kept, so that after a restart a test talks to the instance
    /// that is current then.
    /// </summary>
    private static CloudSave Sync => CloudSave.Current!;

    private int Day => rig.Get<ILevelProgress>().CurrentLevel;

    public void Dispose() => rig?.Dispose();

    /// <summary>
    /// Balances of 5 and 9 give 9 coins, not their sum of 14. A level of -3 is raised to 1 and a
    /// balance of -5 to 0, while a missing version does no harm. A level of the wrong type,
    /// sections that are no object, text cut short, or a version that is not a whole number give
    /// day 0, which no readable level yields here.
    /// </summary>
    [Theory]
    [InlineData("""{"sections":{"levels":{"level":7},"cafe":{"reputation":40},"economy":{"balances":{"a":5,"b":9}}}}""", 7, 40, 9)]
    [InlineData("""{"sections":{"levels":{"level":-3},"economy":{"balances":{"a":-5}}}}""", 1, 0, 0)]
    [InlineData("""{"sections":{"levels":{"level":"seven"}}}""", 0, 0, 0)]
    [InlineData("""{"sections":[]}""", 0, 0, 0)]
    [InlineData("""[1""", 0, 0, 0)]
    [InlineData("""{"version":"x","sections":{"levels":{"level":7}}}""", 0, 0, 0)]
    [InlineData("""{"version":1.5,"sections":{"levels":{"level":7}}}""", 0, 0, 0)]
    public void Progress_is_read_from_any_bytes(string text, int day, int reputation, long coins) =>
        Assert.Equal(new(day, reputation, coins), SaveProgress.Of(Encoding.UTF8.GetBytes(text)));

    [Fact]
    public void A_fresh_install_starts_on_the_cloud_copy_and_says_so_once()
    {
        Boot(cloudDay: 12);

        // Taking the notice also clears it: the first call in the tuple gets day 12 and the second
        // gets null.
        Assert.Equal((12, 12, null), (Day, Sync.TakeRestored()?.Day, Sync.TakeRestored()));
    }

    [Fact]
    public void A_copy_that_comes_too_late_is_offered_and_blocks_uploads_until_it_is_turned_down()
    {
        var late = new TaskCompletionSource();
        // Holds the cloud's answer back until the game has started without it, on day 1.
        cloud.Gate = late.Task;
        Boot(cloudDay: 12);
        late.SetResult();
        rig.Host.Step();
        Assert.Equal((1, 12), (Day, Sync.CloudAhead?.Day));
        // Day 1 must not be written over day 12 while the player has not chosen between them.
        Assert.Equal(CloudSave.Tap.NotSaved, rig.Await(Sync.SignInOrSave()));

        // Turning the copy down lifts the block, and the upload that follows puts day 1 in the
        // cloud.
        Sync.KeepThisPhone();
        rig.Host.Step();
        Assert.Equal(1, cloud.Day);

        // Stands for another device that has saved in the meantime. Even a forced upload has to
        // look at the cloud first, so it finds day 13, leaves it there and offers it.
        cloud.Data = SaveOf(13);
        Sync.Upload(force: true);
        Assert.Equal((13, 13), (cloud.Day, Sync.CloudAhead?.Day));
    }

    [Fact]
    public void A_failed_read_is_not_an_empty_cloud()
    {
        // Makes each load throw. Were that taken for an empty cloud, the new cafe on day 1 would
        // replace the one on day 40.
        cloud.Broken = true;
        Boot(cloudDay: 40);
        Assert.Equal(CloudSave.Tap.NotSaved, rig.Await(Sync.SignInOrSave()));

        cloud.Broken = false;
        // Now that the cloud can be read, the upload discovers day 40 and offers it instead of
        // overwriting it.
        Sync.Upload(force: true);

        Assert.Equal((40, 40), (cloud.Day, Sync.CloudAhead?.Day));
    }

    [Fact]
    public void Pauses_upload_once_a_minute_and_a_forced_upload_always()
    {
        Boot();
        // The pauses fall at 0, 30 and 40 seconds, within one minute, and give a single upload.
        // The last wait brings the clock to 70, so the next pause uploads again, and the forced
        // upload right after it makes 3.
        foreach (var wait in new[] { 30, 10, 30 })
        {
            rig.Host.Loop.SetPaused(true);
            rig.Host.Loop.SetPaused(false);
            rig.Host.Step(wait);
        }

        Assert.Equal(1, cloud.Saves);
        rig.Host.Loop.SetPaused(true);
        Sync.Upload(force: true);
        Assert.Equal(3, cloud.Saves);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void An_upload_writes_the_save_only_when_something_has_changed(bool changed, int writes)
    {
        Boot();
        if (changed)
            rig.Earn(1);
        // Watching begins after the start and the earning, so that only writes caused by the
        // upload are counted.
        disk.Watch();

        Assert.Equal(CloudSave.Tap.Saved, rig.Await(Sync.SignInOrSave()));

        // A save is written to a temporary file and then renamed into place, so each such rename
        // stands for one finished write.
        Assert.Equal(writes, disk.Changes.Count(change => change == "rename save.json.tmp → save.json"));
        Assert.Equal(rig.Coins, SaveProgress.Of(cloud.Data).Coins);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Loading_relaunches_into_the_cloud_copy_and_keeps_the_old_cafe_even_if_only_its_backup_survived(bool saveIsBroken)
    {
        Boot();
        rig.Get<ILevelProgress>().SetLevel(5);
        cloud.Data = SaveOf(12);
        // The forced upload finds day 12 ahead of day 5 and holds it as the copy on offer, which
        // the load below then uses.
        Sync.Upload(force: true);

        // Coins earned a moment before the press are not written yet, and must not be written after the copy is staged.
        rig.Earn(1);
        Sync.LoadFromCloud();
        // Comes after the staging and must not reach the disk: the cafe that is set aside below
        // still has day 5, not 6.
        rig.Get<ILevelProgress>().SetLevel(6);
        Assert.Contains("addFlags(268468224)", java.Calls);
        // The process may end only after the relaunch has been asked for, so the kill has to be
        // the last call.
        Assert.Equal("killProcess(0)", java.Calls[^1]);
        rig.Restart(() =>
        {
            // Puts the old cafe in the backup as well. When the save itself is then cut down to a
            // single brace, day 5 can only come from that backup.
            File.Copy(SavePath, SavePath + ".bak", overwrite: true);
            if (saveIsBroken)
                File.WriteAllText(SavePath, "{");
        });

        Assert.Equal((12, 5), (Day, SaveProgress.Of(File.ReadAllBytes(SavePath + CloudSave.ReplacedSuffix)).Day));
        // A staged copy that stayed behind would be installed again at a later start, over newer
        // progress.
        Assert.False(File.Exists(SavePath + CloudSave.PendingSuffix));
        Assert.Equal((12, null), (Sync.TakeRestored()?.Day, Sync.TakeRestored()));
    }

    /// <summary>
    /// A name of the cloud copy, whether what stands in its way comes only once the copy is staged, and whether that is a pipe.
    /// </summary>
    public static TheoryData<string, bool, bool> InTheWayOfTheCopy
    {
        get
        {
            var cases = new TheoryData<string, bool, bool>();
            // Five cases for a folder and the same five for a pipe. The names of the replaced save
            // are tried only after staging, as they come into use at the install. The pending name
            // is tried only before, as the staged copy itself stands there afterwards.
            foreach (var pipe in (bool[])[false, true])
            {
                cases.Add(CloudSave.PendingSuffix, false, pipe);
                cases.Add(CloudSave.PendingSuffix + ".tmp", false, pipe);
                cases.Add(CloudSave.PendingSuffix + ".tmp", true, pipe);
                cases.Add(CloudSave.ReplacedSuffix, true, pipe);
                cases.Add(CloudSave.ReplacedSuffix + ".tmp", true, pipe);
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(InTheWayOfTheCopy))]
    public void A_folder_or_a_pipe_under_a_name_of_the_cloud_copy_is_moved_aside_whole_and_the_copy_is_loaded(
        string suffix, bool afterStaging, bool pipe)
    {
        Boot();
        rig.Get<ILevelProgress>().SetLevel(5);
        cloud.Data = SaveOf(12);
        Sync.Upload(force: true);
        if (!afterStaging)
            InTheWay();

        Assert.True(Sync.LoadFromCloud());
        // The obstacle appears either before the load is asked for or here, between the two
        // starts.
        rig.Restart(afterStaging ? InTheWay : null);

        Assert.Equal((12, 12), (Day, Sync.TakeRestored()?.Day));
        var aside = SavePath + suffix + ".unreadable";
        // A folder must arrive with its contents, so the file inside is read. A pipe is only asked
        // for its kind, because reading one that nobody writes to would block.
        Assert.Equal(pipe ? "a pipe" : "mine", pipe ? Disk.Real.KindOf(aside) : File.ReadAllText(Path.Combine(aside, "keep.txt")));

        void InTheWay()
        {
            if (pipe)
                FaultyDisk.Pipe(SavePath + suffix);
            else
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(SavePath + suffix).FullName, "keep.txt"), "mine");
        }
    }

    [Fact]
    public void A_pipe_under_the_name_of_a_staged_copy_is_moved_aside_and_no_load_is_told_of()
    {
        Boot();
        rig.Get<ILevelProgress>().SetLevel(5);

        // No load was asked for, so the pipe is neither a copy to install nor a failed load to
        // report, and day 5 goes on.
        rig.Restart(() => FaultyDisk.Pipe(SavePath + CloudSave.PendingSuffix));

        Assert.Equal((5, false, null), (Day, Sync.TakeFailedLoad(), Sync.TakeRestored()));
        Assert.Equal("a pipe", Disk.Real.KindOf(SavePath + CloudSave.PendingSuffix + ".unreadable"));
    }

    [Fact]
    public void A_load_whose_copy_could_not_be_staged_again_after_the_save_went_through_is_told_at_the_next_start_as_not_done()
    {
        Boot();
        rig.Get<ILevelProgress>().SetLevel(5);
        cloud.Data = SaveOf(12);
        Sync.Upload(force: true);
        rig.Earn(3);

        // The write before the staging fails, the one at the seal goes through, and so the copy is staged again, which fails.
        disk.Refuse(("create save.json.tmp", 1), ("create save.json.cloud.tmp", 2));
        // The load reports success although its copy is lost at the end, so the player can learn
        // of it only at the next start. The save that did go through keeps the 3 coins.
        Assert.True(Sync.LoadFromCloud());
        rig.Host.AssertErrors("Write failed", "Could not stage the cloud copy");
        rig.Restart();

        Assert.Equal((5, 3, true, null), (Day, rig.Coins, Sync.TakeFailedLoad(), Sync.TakeRestored()));
        Assert.False(File.Exists(SavePath + CloudSave.PendingSuffix));
    }

    [Theory]
    [InlineData("""{"version":1,"sections":{"levels":{"level":12}}}""", true)]
    [InlineData("broken", false)]
    [InlineData("""{"version":1,"sections":{}}""", false)]
    [InlineData("""{"version":"x","sections":{"levels":{"level":12}}}""", false)]
    [InlineData("""{"version":1.5,"sections":{"levels":{"level":12}}}""", false)]
    public void An_install_that_fails_leaves_the_save_and_its_backup_and_nothing_else(string copy, bool diskRefuses)
    {
        Boot();
        File.WriteAllBytes(SavePath, SaveOf(5));
        File.WriteAllBytes(SavePath + ".bak", SaveOf(4));
        File.WriteAllText(SavePath + CloudSave.PendingSuffix, copy);
        // The old save is set aside under this name before it is replaced. Refusing the file makes
        // even the good copy of the first row fail, while the other rows fail on their contents.
        disk.Refused = diskRefuses ? ["create save.json.beforecloud.tmp"] : [];

        Assert.Equal(CloudSave.Staged.Failed, CloudSave.ApplyPending(SavePath));

        Assert.Equal(SaveOf(5), File.ReadAllBytes(SavePath));
        Assert.Equal(SaveOf(4), File.ReadAllBytes(SavePath + ".bak"));
        // The staged copy must be gone too, or each later start would try it and fail again.
        Assert.Equal(["save.json", "save.json.bak"], Directory.GetFiles(Path.GetDirectoryName(SavePath)!, "save.json*")
            .Select(Path.GetFileName).Order());
        rig.Host.AssertErrors("Could not install the cloud copy");
    }

    [Fact]
    public void A_shared_folder_carries_the_cafe_to_another_machine_and_is_left_alone_while_it_is_away()
    {
        var shared = Directory.CreateTempSubdirectory("cloud-");
        Boot(store: new PlayGamesStore(new FolderSavedGames(shared.FullName)));
        rig.Get<ILevelProgress>().SetLevel(9);
        Assert.Equal(CloudSave.Tap.Saved, Finish(Sync.SignInOrSave()));
        rig.Dispose();

        Boot(store: new PlayGamesStore(new FolderSavedGames(shared.FullName)));
        Assert.Equal(9, Day);

        // Stands for a folder that is out of reach. The upload has to report failure and must not
        // create the folder anew, as that would look like an empty cloud.
        shared.Delete(recursive: true);
        Assert.Equal(CloudSave.Tap.NotSaved, Finish(Sync.SignInOrSave()));
        Assert.False(Directory.Exists(shared.FullName));
    }

    /// <summary>
    /// Holds a level and no balances, so progress read from it has 0 coins.
    /// </summary>
    private static byte[] SaveOf(int day) => Encoding.UTF8.GetBytes("""{"version":1,"sections":{"levels":{"level":""" + day + "}}}");

    /// <summary>
    /// Without a day the scripted cloud is emptied. A store that is passed in takes the place of
    /// that cloud, whose data then plays no part.
    /// </summary>
    private void Boot(int? cloudDay = null, ICloudStore? store = null)
    {
        cloud.Data = cloudDay is { } day ? SaveOf(day) : null;
        rig = new(options: new() { Disk = disk }, install: builder =>
        {
            new CafeInstaller().Install(builder);
            builder.RegisterInstance(store ?? cloud);
            builder.RegisterInstance(new AndroidRelauncher(java));
        });
        // The scripted cloud answers within the frames, so ordinary frames will do. Another store
        // may work on other threads, and then Finish has to wait for it; the continuation only
        // gives the plain task a result, as Finish expects.
        if (store == null)
            rig.Host.RunUntil(() => rig.Get<IAppState>().IsReady);
        else
            Finish(rig.Get<IAppState>().WhenReady.ContinueWith(_ => true, TaskScheduler.Default));
    }

    /// <summary>Waits for work on other threads with frames that take no time, so that no time-out can win.</summary>
    private T Finish<T>(Task<T> task)
    {
        // The minute is real time and keeps a task that never ends from hanging the run. Frames
        // are stepped during the wait, since the awaited work may need the game loop to go on.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            rig.Host.Step(0);
            return task.IsCompleted;
        }, TimeSpan.FromMinutes(1)));
        // The task has ended by now, so this does not block; if it failed, its exception surfaces
        // here.
        return task.Result;
    }

    private sealed class Cloud : ICloudStore
    {
        public byte[]? Data { get; set; }

        public bool Broken { get; set; }

        public Task Gate { get; set; } = Task.CompletedTask;

        public int Saves { get; private set; }

        public int Day => SaveProgress.Of(Data).Day;

        public bool IsAvailable => true;

        public bool IsSignedIn { get; private set; }

        public Task<bool> SignIn(bool silent) => Task.FromResult(IsSignedIn = true);

        public async Task<byte[]?> Load()
        {
            // Waiting comes before the look at Broken and Data, so a load that was held back
            // answers with what they are at its release.
            await Gate;
            return Broken ? throw new IOException() : Data;
        }

        /// <summary>
        /// Broken affects loading only. A save always succeeds and is counted, so tests can tell an
        /// upload that was held back from one that was made.
        /// </summary>
        public Task<bool> Save(byte[] data, string description, TimeSpan playedTime)
        {
            (Data, Saves) = (data, Saves + 1);
            return Task.FromResult(true);
        }
    }
}
