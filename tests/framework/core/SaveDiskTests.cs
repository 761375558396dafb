/*
 * Runs the save store and the preferences against failing flushes and against folders or pipes
 * that occupy their file names. xUnit creates the class anew for each test, so each has its own
 * disk and rig, and Dispose closes the rig. The save tests earn coins, save, and then restart the
 * rig, so that the balance they compare is the one read back from disk.
 */
using Zorvel;

namespace Tests;

/// <summary>What the save store and the preferences make of a disk whose flushes fail, and of names that something else holds.</summary>
public sealed class SaveDiskTests : IDisposable
{
    private readonly StubbornDisk disk = new();
    private readonly FrameworkRig rig;

    /// <summary>
    /// Built here because a field initializer cannot refer to the disk field.
    /// </summary>
    public SaveDiskTests() => rig = new(options: new() { Disk = disk });

    private static string SavePath => JsonSaveService.SaveFilePath;

    private static string Temporary => SavePath + ".tmp";

    /// <summary>
    /// Resolved at each use rather than kept, because tests restart the rig in between.
    /// </summary>
    private ISaveService Save => rig.Get<ISaveService>();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_save_whose_bytes_did_not_reach_the_disk_never_replaces_the_one_that_did()
    {
        rig.Earn(10);
        Save.SaveNow();
        disk.FileError = StubbornDisk.InputOutput;

        rig.Earn(5);
        Save.SaveNow();

        Assert.True(Save.IsFailing);
        rig.Host.AssertErrors($"Write failed: System.IO.IOException: Could not flush {Temporary}: Input/output error");
        // The new bytes failed in the temporary file, so the rename was not made and the save
        // still holds 10. The 15 lives in memory until the next SaveNow succeeds.
        Assert.Contains("\"coin\":10", File.ReadAllText(SavePath));
        disk.FileError = 0;
        Save.SaveNow();
        Assert.False(Save.IsFailing);
        rig.Restart();
        Assert.Equal(15, rig.Coins);
    }

    /// <summary>
    /// By the time the folder is flushed the new save is already in place, so a failure there does
    /// not count as a failed save. An input/output error is logged once for the two saves, and a
    /// file system without the call is not reported at all.
    /// </summary>
    [Theory]
    [InlineData("an input/output error", StubbornDisk.InputOutput, "folder did not flush: Could not flush the folder")]
    [InlineData("no such call on this file system", StubbornDisk.NoSuchCall, null)]
    public void A_folder_that_will_not_flush_after_the_save_is_in_place_loses_nothing_and_writes_each_change_once(
        string answer, int error, string? logged)
    {
        disk.FolderError = error;
        var writes = disk.Writes(Temporary);

        rig.Earn(10);
        rig.Host.Run(3);
        rig.Earn(1);
        rig.Host.Run(3);

        Assert.False(Save.IsFailing, answer);
        // Two changes make two writes. Each 3 s run leaves room for a needless retry, which would
        // raise the count.
        Assert.Equal(writes + 2, disk.Writes(Temporary));
        rig.Host.AssertErrors(logged is null ? [] : [logged]);
        rig.Restart();
        Assert.Equal(11, rig.Coins);
    }

    [Fact]
    public void A_disk_that_refuses_writes_is_asked_again_after_a_pause_and_not_every_frame()
    {
        const float Seconds = 10;
        disk.FileError = StubbornDisk.NoSpace;

        rig.Earn(10);
        rig.Host.Run(Seconds);

        Assert.True(Save.IsFailing);
        // One attempt at first and then one per retry interval; an attempt in every frame would go
        // far beyond the upper bound.
        Assert.InRange(disk.Writes(Temporary), 2, Seconds / JsonSaveService.RetryInterval + 1);
        rig.Host.AssertErrors("No space left on device");
        disk.FileError = 0;
        // No SaveNow here: the store has to try again by itself within one interval.
        rig.Host.Run(JsonSaveService.RetryInterval);
        Assert.False(Save.IsFailing);
        rig.Restart();
        Assert.Equal(10, rig.Coins);
    }

    [Theory]
    [InlineData("save.json")]
    [InlineData("save.json.bak")]
    [InlineData("save.json.tmp")]
    [InlineData("save.json.unreadable")]
    public void A_folder_under_one_of_the_saves_names_is_moved_aside_whole_and_saving_goes_on(string name)
    {
        rig.Earn(10);
        Save.SaveNow();
        // The second save turns the first into the backup, so 10 coins can still be read once
        // save.json is damaged.
        Save.SaveNow();

        // A damaged save, so that something has to be set aside, beside a backup that the start falls back on.
        File.WriteAllText(SavePath, "{ damaged");
        rig.Restart();
        rig.Host.AssertErrors("Could not read save.json");
        var folder = Path.Combine(Files.FolderOf(SavePath), name);
        // File.Delete accepts a missing file, so this also serves names that are not on disk at
        // this point.
        File.Delete(folder);
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(folder).FullName, "keep.txt"), "mine");

        // Saving twice also makes the store replace a save that it has just written, so the
        // backup's name is needed as well.
        for (var coins = 1; coins <= 2; coins++)
        {
            rig.Earn(1);
            Save.SaveNow();
            Assert.False(Save.IsFailing);
        }

        rig.Restart();
        Assert.Equal(12, rig.Coins);
        var kept = Assert.Single(Directory.GetFiles(Files.FolderOf(SavePath), "keep.txt", SearchOption.AllDirectories));
        Assert.Equal("mine", File.ReadAllText(kept));
        // The folder may gain a suffix but keeps its old name in front, so its owner can find it.
        Assert.StartsWith(name, Path.GetFileName(Path.GetDirectoryName(kept)));
    }

    /// <summary>
    /// A pipe as the save falls back on the backup's 10 coins. With the save damaged and the backup
    /// a pipe, nothing is readable and the count starts at 0. A pipe that the start has no need to
    /// read is not logged.
    /// </summary>
    [Theory]
    [InlineData("save.json", false, 10, new[] { "save.json is a pipe, not a file" })]
    [InlineData("save.json.bak", true, 0, new[] { "Could not read save.json", "save.json.bak is a pipe, not a file" })]
    [InlineData("save.json.bak", false, 10, new string[0])]
    [InlineData("save.json.tmp", false, 10, new string[0])]
    public void A_pipe_under_any_of_the_saves_names_is_refused_at_once_and_moved_aside(
        string name, bool damagedSave, int coins, string[] logged)
    {
        rig.Earn(10);
        Save.SaveNow();
        Save.SaveNow();
        if (damagedSave)
            File.WriteAllText(SavePath, "{ damaged");
        var pipe = Path.Combine(Files.FolderOf(SavePath), name);
        FaultyDisk.Pipe(pipe);

        // Opening a pipe that nobody writes to would block, so the start has to recognise it
        // before reading.
        rig.Restart();

        rig.Host.AssertErrors(logged);
        Assert.Equal(coins, rig.Coins);
        rig.Earn(1);
        Save.SaveNow();
        Assert.False(Save.IsFailing);
        Assert.Equal("a pipe", Disk.Real.KindOf(pipe + ".unreadable"));
        rig.Restart();
        Assert.Equal(coins + 1, rig.Coins);
    }

    [Fact]
    public void A_folder_under_the_preferences_name_leaves_no_temporary_file_behind()
    {
        var path = Path.Combine(App.Info.DataFolder, "preferences.json");
        Directory.CreateDirectory(path);

        App.Preferences.Set("volume", 3);
        // The folder blocks the final name, so the write cannot be completed; Save must not throw,
        // and must remove its temporary file.
        App.Preferences.Save();

        Assert.Equal((true, false), (Directory.Exists(path), File.Exists(path + ".tmp")));
    }
}
