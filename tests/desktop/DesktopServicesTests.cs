/*
 * Tests what the desktop version puts in place of a phone's services: settings read from a file,
 * saved games in a cloud folder, the pictures album, reminders through systemd and analytics
 * written to a file. The tests use real files, with substitute disks that note or hold calls and a
 * command runner that only records. Work that finishes on other threads is awaited through Finish
 * and Ends, which keep stepping the host meanwhile. Tests of the analytics provider go through the
 * Analytics helper, which plays events and returns the details of the lines written.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using Cafe;
using Cafe.Desktop;
using Zorvel;

namespace Tests;

/// <summary>
/// The test framework makes a new instance for each test case, so each has its own disk, host and
/// notes, and Dispose ends the host after it.
/// </summary>
public sealed class DesktopServicesTests : IDisposable
{
    private readonly WatchedDisk disk = new();
    private readonly HeadlessHost host;

    public DesktopServicesTests() => host = new(new() { Disk = disk });

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The cases pin down how forgiving the reader is: a trailing comma and a key in other letter
    /// case are accepted, a blank folder or a null counts as not set, and a value of the wrong type
    /// costs only its own setting. Text that is no JSON object loses both.
    /// </summary>
    [Theory]
    [InlineData("""{ "cloudFolder": "sync", "analytics": true, }""", true, true, "")]
    [InlineData("""{ "cloudFolder": " ", "analytics": null }""", false, false, "")]
    [InlineData(
        """{ "cloudFolder": "sync", "analytics": "yes" }""", true, false, "\"analytics\" is ignored: \"yes\" is not a true or false")]
    [InlineData("""{ "cloudFolder": 3, "Analytics": true }""", false, true, "\"cloudFolder\" is ignored: 3 is not a text")]
    [InlineData("""[ "sync" ]""", false, false, "services.json is ignored")]
    [InlineData("""cloud""", false, false, "services.json is ignored")]
    public void Each_setting_is_read_on_its_own_and_one_that_cannot_be_is_logged(string text, bool cloud, bool analytics, string error)
    {
        var folder = host.Info.DataFolder;
        File.WriteAllText(Path.Combine(folder, ServiceSettings.FileName), text);

        var read = ServiceSettings.Read(folder);

        Assert.Equal(new() { CloudFolder = cloud ? Path.Combine(folder, "sync") : null, Analytics = analytics }, read);
        host.AssertErrors(error == "" ? [] : [error]);
    }

    /// <summary>
    /// Neither ServiceSettings nor FolderSavedGames is handed the disk, so both have to find it
    /// through the running host. The check asks only that the listed calls are among those noted;
    /// further ones are allowed.
    /// </summary>
    [Fact]
    public void The_service_settings_and_the_cloud_folder_are_asked_of_the_games_disk_alone()
    {
        var folder = host.Info.DataFolder;
        File.WriteAllText(Path.Combine(folder, ServiceSettings.FileName), """{ "cloudFolder": "sync" }""");
        var cloud = Directory.CreateDirectory(ServiceSettings.Read(folder).CloudFolder!).FullName;

        var copy = Finish(new FolderSavedGames(cloud).Open("tamsivo"))!;
        // The commit is expected to make "tamsivo.json.tmp" first, while the read afterwards asks
        // for "tamsivo.json", so the copy gets its final name only once it has been written.
        Assert.True(Finish(copy.Commit([1, 2], "Day 1", default)));
        Assert.Equal([1, 2], Finish(copy.Read()));

        // A call that went round it would escape a disk that a test makes fail, or stop as a killed game's does.
        Assert.Superset(
            new HashSet<string>
            {
                "exists services.json", "read services.json", "folder sync", "create tamsivo.json.tmp", "read tamsivo.json",
            },
            disk.Asked.ToHashSet());
    }

    /// <summary>
    /// The variable comes before the list, but only as an absolute path or one under $HOME:
    /// "photos" is passed over. In the list, comments and other folders are skipped and escaped
    /// quotes are undone. A command, or the home folder itself, leads to ~/Pictures, and $USER
    /// stays as written. The "~" in the expected path stands for the test's home folder.
    /// </summary>
    [Theory]
    [InlineData("/srv/photos", null, "/srv/photos")]
    [InlineData("$HOME/Snaps", null, "~/Snaps")]
    [InlineData("photos", "XDG_PICTURES_DIR=\"$HOME/Bilder\"", "~/Bilder")]
    [InlineData(null, "# made by hand\nXDG_MUSIC_DIR=\"$HOME/Music\"\n  XDG_PICTURES_DIR=\"$HOME/My \\\"Pics\\\"\"", "~/My \"Pics\"")]
    [InlineData(null, "XDG_PICTURES_DIR=\"/media/$USER/pics\"", "/media/$USER/pics")]
    [InlineData(null, "XDG_PICTURES_DIR=\"$(touch pwned)\"", "~/Pictures")]
    [InlineData(null, "XDG_PICTURES_DIR=`touch pwned`", "~/Pictures")]
    [InlineData(null, "XDG_PICTURES_DIR=\"$HOME/\"", "~/Pictures")]
    [InlineData(null, null, "~/Pictures")]
    public void The_pictures_folder_is_a_plain_path_from_the_environment_or_the_desktops_list(
        string? variable, string? list, string expected)
    {
        var home = Directory.CreateDirectory(Path.Combine(host.Info.DataFolder, "home")).FullName;
        if (list != null)
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(Path.Combine(home, ".config")).FullName, "user-dirs.dirs"), list);

        var found = UserPictures.OnLinux(name => name == "XDG_PICTURES_DIR" ? variable : null, home);

        Assert.Equal(expected.Replace("~", home), found);
        // The file would exist if the list had been run by a shell instead of read as text. Both
        // the home folder and the working folder are checked, as a command could have run in
        // either.
        Assert.False(File.Exists(Path.Combine(home, "pwned")) || File.Exists("pwned"));
    }

    [Fact]
    public void A_pipe_in_the_cloud_folder_reads_as_a_copy_that_cannot_be_read_rather_than_waiting_for_ever()
    {
        // This folder is made apart from the host's data folder, so the test has to delete it
        // itself.
        var folder = Directory.CreateTempSubdirectory("cloud-pipe-");
        var pipe = Path.Combine(folder.FullName, "tamsivo.json");
        FaultyDisk.Pipe(pipe);
        // Only the opening is waited for. The read is kept as a task, so that the cleanup can tell
        // whether it is still stuck on the pipe.
        var reading = Finish(new FolderSavedGames(folder.FullName).Open("tamsivo"))!.Read();
        try
        {
            Assert.Null(Finish(reading));
        }
        finally
        {
            // A writer that comes and goes lets a read that did wait end, so that nothing is left hanging.
            if (!reading.IsCompleted)
                File.WriteAllBytes(pipe, []);
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void The_album_makes_its_folder_and_never_writes_over_a_picture()
    {
        var folder = Path.Combine(host.Info.DataFolder, "new", "pictures");
        var album = new PicturesAlbum(folder);
        var first = album.Keep([1]);
        // Takes the next free name by hand, so that the second picture, kept within the same
        // second, must go on to "(3)".
        File.WriteAllBytes(Path.Combine(folder, "Game 2026-01-15 12-00-00 (2).jpg"), [2]);

        var second = album.Keep([3]);

        Assert.Equivalent(
            new[] { "Game 2026-01-15 12-00-00.jpg", "Game 2026-01-15 12-00-00 (2).jpg", "Game 2026-01-15 12-00-00 (3).jpg" },
            Directory.GetFiles(folder).Select(Path.GetFileName));
        Assert.Equal([1, 3], [.. File.ReadAllBytes(first), .. File.ReadAllBytes(second)]);
        // The home folder is shortened to "~" only if one is given and the album lies in it.
        // "/srv/photo" begins "/srv/photos" as text but is not its parent, so that path stays
        // whole.
        Assert.Equal(
            ["~/new/pictures", folder, "/srv/photos"],
            [new PicturesAlbum(folder, host.Info.DataFolder).Shown, album.Shown, new PicturesAlbum("/srv/photos", "/srv/photo").Shown]);
    }

    [Fact]
    public void Reminders_wait_for_a_yes_pass_texts_as_plain_arguments_and_cancel_only_our_timers()
    {
        var commands = new Recorder();
        var platform = new AndroidNotificationPlatform(new SystemdReminders(commands), null);
        var reminder = new LocalNotification("-u $HOME", "a; rm b", default);
        platform.Schedule(reminder, TimeSpan.FromHours(3), 0);
        Assert.Empty(commands);

        // The next line schedules at once, so the permission has to be in force by the time this
        // call returns.
        platform.RequestPermission().Forget();
        platform.Schedule(reminder, TimeSpan.FromHours(3), 0);
        platform.CancelAll();

        // The host's clock stands at 12:00 UTC, and three hours on is 15:00.
        Assert.Contains("--on-calendar=2026-01-15 15:00:00 UTC", commands[0]);
        Assert.Contains("--unit=tamsivo-reminder-0", commands[0]);
        // The "--" ends the options, so a title that begins with "-u" stays a title. systemd
        // expands "$" in a command line, and "$$" is how it is told to keep a plain one.
        Assert.Equal(["--", "-u $$HOME", "a; rm b"], commands[0][^3..]);
        // The pattern matches only timers with the game's own prefix. This is the second command
        // because the schedule before the permission left none.
        Assert.Equal(["systemctl", "--user", "--quiet", "stop", "tamsivo-reminder-*.timer"], commands[1]);
    }

    /// <summary>
    /// Takings from orders and tables are held back and written as one sum: 40 + 5 = 45, just
    /// before the line that completes the day. The 99 earned before the day started is in no line.
    /// Day numbers have three digits and stop at 999, so 1500 becomes "Day999". An event name keeps
    /// five parts, with an empty part or a space turned into "_", so "x::a b!:d:e:f" loses its "f".
    /// </summary>
    [Fact]
    public void A_days_takings_reach_the_analytics_file_as_one_sum_before_its_end()
    {
        var lines = Analytics(provider =>
        {
            Earn(provider, "order", 99);
            provider.Track("level_start", new Dictionary<string, object> { ["level"] = 12 });
            Earn(provider, "order", 40);
            Earn(provider, "table", 5);
            provider.Track("level_complete", new Dictionary<string, object> { ["level"] = 1500, ["stars"] = 3 });
            provider.Track("ad_rewarded", new Dictionary<string, object> { ["rewarded"] = false });
            provider.Track("x::a b!:d:e:f", new Dictionary<string, object> { ["value"] = 2, ["kind"] = CupKind.Cold });
        });

        Assert.Equal(
            [
                """{"status":"start","day":"Day012"}""",
                """{"flow":"source","currency":"coins","amount":45,"itemType":"Service","itemId":"takings"}""",
                """{"status":"complete","day":"Day999","score":3,"fields":{"stars":3}}""",
                """{"action":"show","type":"rewarded_video","network":"mediation","placement":"default"}""",
                """{"id":"x:_:a_b!:d:e","value":2,"fields":{"kind":"Cold"}}""",
            ],
            lines.Select(line => line.ToJsonString()));
    }

    /// <summary>
    /// Sources other than orders and tables get a line of their own without waiting for the day to
    /// end. A source that fits no known group falls under "Other", and the "é" becomes "_" in the
    /// id.
    /// </summary>
    [Theory]
    [InlineData("progress_chest", "Reward", "progress_chest")]
    [InlineData("level_reward_x3", "Ad", "level_reward_x3")]
    [InlineData("menu_café", "Unlock", "menu_caf_")]
    [InlineData("critic", "Other", "critic")]
    public void Coins_are_sorted_by_their_source(string source, string type, string id)
    {
        var line = Assert.Single(Analytics(provider => Earn(provider, source, 7)));

        Assert.Equal((type, id), ((string?)line["itemType"], (string?)line["itemId"]));
    }

    [Fact]
    public void Nothing_is_written_while_consent_is_refused()
    {
        var consent = new Consent();
        // The refused event must be lost for good: had it been kept and written after the yes,
        // there would be two lines.
        var lines = Analytics(
            provider =>
            {
                provider.Track("refused", null);
                consent.Agree();
                provider.Track("agreed", null);
            },
            consent);

        Assert.Equal("agreed", (string?)Assert.Single(lines)["id"]);
    }

    [Fact]
    public void Events_wait_for_no_disk_and_reach_the_file_one_after_another()
    {
        var path = Path.Combine(host.Info.DataFolder, AnalyticsFile.FileName);
        var disk = new HeldDisk();
        var file = new AnalyticsFile(path, disk) { SubmissionEnabled = true };

        file.Design("first", 1, new Dictionary<string, object>());
        file.Design("second", 2, new Dictionary<string, object>());

        // Both calls have returned while the append is still held, which shows that they do not
        // wait for the disk. Checked after the release, this could fail by chance.
        Assert.False(File.Exists(path));
        disk.Release.Set();
        Assert.True(Ends(file.Written, TimeSpan.FromMinutes(1)));
        Assert.Equal(["first", "second"], File.ReadLines(path).Select(line => (string?)JsonNode.Parse(line)!["details"]!["id"]));
    }

    [Fact]
    public void A_pipe_under_the_analytics_files_name_is_never_written_to_and_no_event_waits_for_it()
    {
        var path = Path.Combine(host.Info.DataFolder, AnalyticsFile.FileName);
        FaultyDisk.Pipe(path);
        var file = new AnalyticsFile(path) { SubmissionEnabled = true };

        // Away from the test's thread, so that an event that waits for a reader fails the test instead of holding it.
        var tracking = Task.Run(() =>
        {
            file.Design("claim", 1, new Dictionary<string, object>());
            file.Design("claim", 2, new Dictionary<string, object>());
        });
        try
        {
            Assert.True(Ends(tracking, TimeSpan.FromSeconds(30)), "An event waited for something to read the pipe.");
            Assert.True(Ends(file.Written, TimeSpan.FromMinutes(1)), "A write waited for something to read the pipe.");
            host.Step(0);
            host.AssertErrors($"{path} is a pipe, not a file");
        }
        finally
        {
            Assert.Equal(0, FaultyDisk.Drain(path));
        }
    }

    [Fact]
    public void A_disk_that_holds_the_lines_keeps_so_many_waiting_and_the_count_of_those_dropped_is_written_after_them()
    {
        var path = Path.Combine(host.Info.DataFolder, AnalyticsFile.FileName);
        var held = new HeldDisk();
        using var file = new AnalyticsFile(path, held) { SubmissionEnabled = true };

        // The lines have the values 0, 1, 2 and so on. The disk lets none through, so the last
        // three find the queue full and are the ones dropped.
        for (var line = 0; line < AnalyticsFile.MostWaiting + 3; line++)
            file.Design("held", line, new Dictionary<string, object>());
        held.Release.Set();
        // The queue must be empty before the next event, or that one could be dropped as well.
        Assert.True(Ends(file.Written, TimeSpan.FromMinutes(1)));
        file.Design("after", 0, new Dictionary<string, object>());
        Assert.True(Ends(file.Written, TimeSpan.FromMinutes(1)));

        var lines = File.ReadLines(path).Select(line => JsonNode.Parse(line)!).ToList();
        Assert.Equal(Enumerable.Range(0, AnalyticsFile.MostWaiting), lines[..^2].Select(line => (int)line["details"]!["value"]!));
        Assert.Equal(("dropped", 3), ((string)lines[^2]["kind"]!, (int)lines[^2]["details"]!["lines"]!));
        Assert.Equal("after", (string)lines[^1]["details"]!["id"]!);
        // The warning comes once, not once for each of the three dropped lines.
        Assert.Single(host.Lines, line => line.Contains("later ones are dropped and counted"));
    }

    [Fact]
    public void An_analytics_file_once_disposed_is_no_longer_kept_for_the_end_of_the_process()
    {
        var file = MadeAndDisposed(Path.Combine(host.Info.DataFolder, AnalyticsFile.FileName));

        // The first collection may leave objects that wait for their finalizers. Those are run,
        // and the second collection takes what they had kept alive.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(file.IsAlive);
    }

    /// <summary>
    /// Must not be inlined: the local variable would then belong to the test's own frame and could
    /// keep the file alive through the collections, whatever Dispose had done.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference MadeAndDisposed(string path)
    {
        var file = new AnalyticsFile(path) { SubmissionEnabled = true };
        file.Design("one", 1, new Dictionary<string, object>());
        file.Dispose();
        return new(file);
    }

    private static void Earn(CafeAnalyticsProvider provider, string source, long amount) =>
        provider.Track("currency_earn", new Dictionary<string, object> { ["source"] = source, ["amount"] = amount });

    /// <summary>
    /// Plays events through a real provider and waits until they are written, then returns the
    /// "details" of each line. At least one event must reach the file, since reading a file that
    /// was never made throws.
    /// </summary>
    private List<JsonNode> Analytics(Action<CafeAnalyticsProvider> play, IConsentService? consent = null)
    {
        var path = Path.Combine(host.Info.DataFolder, AnalyticsFile.FileName);
        var file = new AnalyticsFile(path);
        using var provider = new CafeAnalyticsProvider(consent, file);
        provider.InitializeAsync(default).Forget();
        play(provider);
        Assert.True(Ends(file.Written, TimeSpan.FromMinutes(1)));
        return [.. File.ReadLines(path).Select(line => JsonNode.Parse(line)!["details"]!)];
    }

    /// <summary>
    /// Starts nothing and keeps each command as one array with the program first, so a test can
    /// compare the arguments exactly as they were passed.
    /// </summary>
    private sealed class Recorder : List<string[]>, ICommandRunner
    {
        public void Start(string program, params string[] arguments) => Add([program, .. arguments]);
    }

    /// <summary>The real disk, with a note of each question asked of it and each file made: "read services.json".</summary>
    private sealed class WatchedDisk : Disk
    {
        /// <summary>
        /// A concurrent queue, since the disk may be asked from other threads while the test runs.
        /// </summary>
        private readonly ConcurrentQueue<string> asked = [];

        public IEnumerable<string> Asked => asked;

        /// <summary>
        /// The real disk answers before the note is made, here and in the other questions, so a
        /// call that throws leaves no note.
        /// </summary>
        public override bool Exists(string path) => Note("exists", path, base.Exists(path));

        public override bool IsFolder(string path) => Note("folder", path, base.IsFolder(path));

        public override byte[] Read(string path) => Note("read", path, base.Read(path));

        public override void Create(string path, ReadOnlySpan<byte> bytes)
        {
            // Noted before the file is made, so even an attempt that fails is seen. The 0 only
            // fills the place of an answer.
            Note("create", path, 0);
            base.Create(path, bytes);
        }

        private T Note<T>(string call, string path, T answer)
        {
            asked.Enqueue($"{call} {Path.GetFileName(path)}");
            return answer;
        }
    }

    /// <summary>A disk whose appends wait until they are let through, as a slow one would.</summary>
    private sealed class HeldDisk : Disk
    {
        /// <summary>
        /// Stays open once set, so later appends pass without waiting.
        /// </summary>
        public ManualResetEventSlim Release { get; } = new();

        public override void Append(string path, ReadOnlySpan<byte> bytes)
        {
            Release.Wait();
            base.Append(path, bytes);
        }
    }

    private sealed class Consent : IConsentService
    {
        public event Action? Changed;

        public bool TrackingAllowed => AdConsent;

        public bool GdprApplies => true;

        public bool AdConsent { get; private set; }

        public bool PrivacyOptionsRequired => true;

        public void Agree()
        {
            // Set before the event is raised, so that a listener that asks at once already reads
            // the new answer.
            AdConsent = true;
            Changed?.Invoke();
        }

        public Task ShowPrivacyOptions() => Task.CompletedTask;

        public void ResetConsent() { }
    }

    /// <summary>
    /// Waits for work on other threads while the game steps, as its awaits resume on it. Not a limit on speed: a read that waits
    /// for a writer to a pipe never ends at all.
    /// </summary>
    private T Finish<T>(Task<T> task)
    {
        Assert.True(Ends(task, TimeSpan.FromMinutes(1)), "Still waiting.");
        // The task has ended by now, so this does not block; a task that failed throws its error
        // here.
        return task.Result;
    }

    /// <summary>
    /// The condition runs on the calling thread, so the host is stepped there and nowhere else.
    /// True means only that the task has ended, perhaps with an error; false means that the time
    /// ran out.
    /// </summary>
    private bool Ends(Task task, TimeSpan within) => SpinWait.SpinUntil(() =>
    {
        host.Step(0);
        return task.IsCompleted;
    }, within);
}
