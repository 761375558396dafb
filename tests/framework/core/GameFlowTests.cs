/*
 * Drives levels through win, loss, revive, skip and return to the menu, and checks the flow's
 * state, the coins, the tracked events and the save on disk. The crash sweeps work in two passes:
 * CallsAfter or CallsOf plays a scenario on a working FaultyDisk to count its file calls, then the
 * theory replays it for each call number and stops the disk there. Their starting points build on
 * PlayingLevel3, which Secured and WonWithTheAdWatched take further. These helpers return a
 * running rig that the caller must dispose.
 */
using Zorvel;
using static Tests.FaultyDisk;

namespace Tests;

public class GameFlowTests
{
    public enum Payout { Claim, Launch }

    public enum Ending { Win, Leave }

    /// <summary>
    /// The cases come from measurement, so a save that gains or loses a file call changes how many
    /// there are. Calls are numbered from 1, as disk.Arm receives them.
    /// </summary>
    public static TheoryData<Payout, int> EveryCallAfterAPayout
    {
        get
        {
            var cases = new TheoryData<Payout, int>();
            foreach (var payout in Enum.GetValues<Payout>())
            {
                for (var call = 1; call <= CallsAfter(payout); call++)
                    cases.Add(payout, call);
            }

            return cases;
        }
    }

    [Fact]
    public void A_win_is_saved_at_once_and_its_multiplied_reward_is_paid_once()
    {
        using var rig = new FrameworkRig(FrameworkRig.Defaults with { LevelRewardStep = 10, LevelRewardMax = 40 });
        rig.Get<ILevelProgress>().SetLevel(3);
        var flow = rig.Flow;
        flow.ReloadMenuLevel();
        flow.Play();
        flow.Session.Win();
        // The host has not been run since Win, so the win itself must have written the next
        // level's number.
        Assert.Contains("\"level\":4", File.ReadAllText(JsonSaveService.SaveFilePath));

        var multiplying = flow.TryMultiplyReward();
        flow.NextLevel().Forget();
        // While the ad is open NextLevel does nothing; otherwise the player would leave the win
        // before the multiplied reward is settled.
        Assert.Equal(GameState.Won, flow.State);
        Assert.True(rig.Watch(multiplying));
        Assert.False(rig.Await(flow.TryMultiplyReward()));
        // Level 3 pays 40 with this configuration, and the ad makes it 120. The NextLevel that
        // follows must not pay again, so the total stays at 120.
        Assert.Equal(120, flow.ClaimReward());
        flow.NextLevel().Forget();

        Assert.Equal((GameState.Menu, 4, 120), (flow.State, flow.LevelNumber, rig.Coins));
        Assert.Equal("currency_earn currency=coin amount=120 source=level_reward_x3", rig.Tracked[^1]);
    }

    [Fact]
    public void A_win_is_written_with_what_the_chest_and_the_missions_make_of_it()
    {
        MissionDefinition[] pool = [MissionDefinition.Of("win", MissionType.WinLevels, 5, "", 5)];
        var config = FrameworkRig.Defaults with
        {
            ProgressChest = new() { UnlockLevel = 1, LevelsPerChest = 5 },
            DailyMissions = new() { Pool = pool, MissionsPerDay = 1 },
        };
        using var rig = new FrameworkRig(config);
        rig.Flow.Play();

        rig.Flow.Session.Win();
        // No frame passes between the win and the crash, so chest and mission progress survive
        // only if they went into the win's own write.
        rig.Crash();

        var (chest, missions) = (rig.Get<IProgressChestService>(), rig.Get<IDailyMissionsService>());
        Assert.Equal((2, 1, 1), (rig.Flow.LevelNumber, chest.Progress, missions.Missions.Single().Progress));
    }

    [Fact]
    public void A_start_that_pays_a_reward_left_by_a_secured_win_completes_the_level_in_the_same_write()
    {
        var disk = new FaultyDisk();
        using var rig = Secured(disk);

        // Watching begins while the game is closed, so the recorded changes belong to the new
        // start alone.
        rig.Restart(whileClosed: disk.Watch);

        Assert.Equal((4, 40L), (rig.Flow.LevelNumber, rig.Coins));
        // A save takes effect when the temporary file is renamed over it. With two renames, a
        // crash in between could keep the level without its coins, or the coins without the level.
        Assert.Single(disk.Changes, change => change.StartsWith("rename save.json.tmp"));
    }

    [Theory]
    [InlineData(false, 40, "level_reward")]
    [InlineData(true, 120, "level_reward_x3")]
    public void A_reward_left_unclaimed_by_a_crash_is_paid_at_the_next_start_with_the_ad_it_was_watched_for(
        bool watched, long paid, string source)
    {
        using var rig = new FrameworkRig(FrameworkRig.Defaults with { LevelRewardStep = 10, LevelRewardMax = 40 });
        rig.Get<ILevelProgress>().SetLevel(3);
        rig.Flow.ReloadMenuLevel();
        rig.Flow.Play();
        rig.Flow.Session.Win();
        if (watched)
            Assert.True(rig.Watch(rig.Flow.TryMultiplyReward()));

        rig.Crash();

        // The watched ad is saved with the unclaimed reward, so the next start pays 3 × 40 = 120
        // rather than 40.
        Assert.Equal((4, paid), (rig.Flow.LevelNumber, rig.Coins));
        var earned = Assert.Single(rig.Tracked, line => line.StartsWith("currency_earn"));
        Assert.Equal($"currency_earn currency=coin amount={paid} source={source}", earned);
    }

    [Theory]
    [MemberData(nameof(EveryCallAfterAPayout))]
    public void A_game_killed_at_any_file_call_after_a_payout_has_the_reward_paid_once(Payout payout, int call)
    {
        var disk = new FaultyDisk();
        using var rig = WonWithTheAdWatched(disk);

        // The fault is armed by Pay just before the payout, so call 1 is the first file call that
        // the payout makes.
        Pay(rig, payout, () => disk.Arm(Fault.Stops, call));
        rig.Kill(disk);

        Assert.Equal((4, 120L, 0L), (rig.Flow.LevelNumber, rig.Coins, rig.Get<ILevelProgress>().UnpaidReward));
        // A second start would pay again if the first had left the reward marked as unpaid.
        rig.Restart();
        Assert.Equal(120, rig.Coins);
    }

    public static TheoryData<int> EveryCallOfALeave => [.. Enumerable.Range(1, CallsOf(Ending.Leave))];

    [Theory]
    [InlineData(Ending.Win)]
    [InlineData(Ending.Leave)]
    public void A_level_whose_win_is_secured_is_won_or_left_in_one_write(Ending ending)
    {
        var disk = new FaultyDisk();
        using var rig = Secured(disk);
        // Begins after the win is secured, so the write that secured it is not counted.
        disk.Watch();

        End(rig, ending);

        Assert.Equal(["rename save.json.tmp → save.json"], disk.Changes.Where(change => change.StartsWith("rename save.json.tmp")));
    }

    [Theory]
    [MemberData(nameof(EveryCallOfALeave))]
    public void A_level_left_after_its_win_was_secured_is_either_won_and_paid_or_not_won_wherever_the_game_dies(int call)
    {
        var disk = new FaultyDisk();
        using var rig = Secured(disk);
        disk.Arm(Fault.Stops, call);

        End(rig, Ending.Leave);
        rig.Kill(disk);

        // Only whole outcomes pass: level 3 with no coins if the write did not land, level 4 with
        // 40 if it did. Level 4 with 0 coins, or level 3 with 40, would be half a save.
        Assert.Contains((rig.Flow.LevelNumber, rig.Coins), new[] { (3, 0L), (4, 40L) });
    }

    [Fact]
    public void A_level_is_revived_once_and_only_time_in_play_counts()
    {
        using var rig = new FrameworkRig();
        rig.Flow.Play();
        rig.Host.Run(1.4f);
        rig.Flow.Session.Lose("");
        // An ad closed before its end gives no revive and does not use it up, as the second
        // attempt shows.
        Assert.False(rig.Watch(rig.Flow.Revive(), toTheEnd: false));
        rig.Host.Run(5);
        Assert.True(rig.Watch(rig.Flow.Revive()));
        rig.Host.Run(1.4f);
        rig.Flow.Session.Lose();

        Assert.False(rig.Flow.CanRevive);
        // Play lasts 1.4 + 1.4 = 2.8 s and is reported as 2. The 5 s spent on the lost level would
        // have made it 7.
        Assert.Equal("level_fail level=1 duration=2 reason=fail", rig.Tracked[^1]);
    }

    [Theory]
    [InlineData(false, 2, GameState.Playing)]
    [InlineData(true, 1, GameState.Menu)]
    public void A_skip_counts_only_if_the_level_is_still_lost_after_the_ad(bool goesHome, int level, GameState state)
    {
        // Without a menu between levels a skip leads straight into level 2, so the expected state
        // is Playing.
        using var rig = new FrameworkRig(FrameworkRig.Defaults with { ShowMenuBetweenLevels = false });
        rig.Flow.Play();
        rig.Flow.Session.Lose();

        var skipping = rig.Flow.SkipLevel();
        // Going home while the ad is open means that there is no longer a lost level to skip, so
        // even an ad watched to its end changes nothing.
        if (goesHome)
            rig.Flow.GoHome();

        Assert.Equal(!goesHome, rig.Watch(skipping));
        Assert.Equal((level, state), (rig.Flow.LevelNumber, rig.Flow.State));
    }

    [Fact]
    public void Time_stands_still_while_anyone_holds_a_pause_and_a_retry_lets_go_of_them_all()
    {
        using var rig = new FrameworkRig();
        var pause = rig.Get<GamePause>();
        rig.Flow.Play();
        var first = rig.Flow.Session.Level;
        pause.Pause("popup");
        pause.Pause(this);
        // Only one of the two holders lets go, so the game must stay paused.
        pause.Resume("popup");

        // A time scale set from elsewhere during a pause must not let time run, and must not
        // outlive the retry, after which the scale is 1.
        Time.Scale = 0.8f;
        rig.Host.Run(2);
        Assert.Equal(0, rig.Flow.Session.PlayTime);

        rig.Flow.Retry().Forget();
        Assert.Equal(1, Time.Scale);
        Assert.False(first.Exists());
        Assert.Equal(["level_fail level=1 duration=0 reason=restart", "level_start level=1 attempt=2"], rig.Tracked[^2..]);
    }

    /// <summary>
    /// A named value of -1 leaves the choice to progress, and with no progress reported a win earns
    /// 3. A named 5 overrides the progress of 0.1 and is cut to 3.
    /// </summary>
    [Theory]
    [InlineData(null, -1, 3)]
    [InlineData(0.3295f, -1, 1)]
    [InlineData(0.7f, -1, 2)]
    [InlineData(0.1f, 5, 3)]
    public void Stars_come_from_progress_unless_the_win_names_them(float? progress, int named, int stars)
    {
        using var rig = new FrameworkRig();
        rig.Flow.Play();
        if (progress != null)
            rig.Flow.Session.SetProgress(progress.Value);
        rig.Flow.Session.Win(named);

        Assert.Equal(stars, rig.Flow.Session.Stars);
    }

    [Fact]
    public void A_level_that_cannot_load_leaves_the_player_in_the_menu()
    {
        using var rig = new FrameworkRig(FrameworkRig.Defaults with { Levels = new() { Levels = [null] } });
        rig.Flow.Play();

        Assert.Equal(GameState.Menu, rig.Flow.State);
        Assert.EndsWith("Check the level catalog.", rig.Host.TakeErrors()[^1]);
    }

    [Fact]
    public void The_catalogue_loops_without_its_tutorials()
    {
        LevelData[] levels = [new() { Name = "t", IsTutorial = true }, new() { Name = "a" }, new() { Name = "b" }, new() { Name = "c" }];

        // After t, a, b, c the loop goes back to index 2 of the whole list, which is b. Counted
        // without the tutorial, index 2 would be c.
        Assert.Equal("tabcbcbc", Names(new() { Levels = levels, LoopMode = LevelLoopMode.Sequential, LoopStartIndex = 2 }, 8));
        // Sorting the distinct names makes the order of the loop irrelevant; what matters is that
        // a, b and c all return and t does not.
        Assert.Equal("abc", string.Concat(Names(new() { Levels = levels }, 60)[4..].Distinct().Order()));
        // A catalogue of tutorials alone has nothing else to loop, so the tutorial repeats.
        Assert.Equal("ttt", Names(new() { Levels = levels[..1] }, 3));

        static string Names(LevelCatalog catalog, int count) =>
            string.Concat(Enumerable.Range(1, count).Select(n => catalog.Resolve(n)!.Name));
    }

    /// <summary>Level 3, worth 40 coins, in play.</summary>
    private static FrameworkRig PlayingLevel3(FaultyDisk disk)
    {
        var config = FrameworkRig.Defaults with { LevelRewardStep = 10, LevelRewardMax = 40 };
        var rig = new FrameworkRig(config, options: new() { Disk = disk });
        // The number is set before the reload, so that the menu loads level 3 and Play starts that
        // one.
        rig.Get<ILevelProgress>().SetLevel(3);
        rig.Flow.ReloadMenuLevel();
        rig.Flow.Play();
        return rig;
    }

    /// <summary>Level 3, whose win for 40 coins is secured while its ending is still on screen.</summary>
    private static FrameworkRig Secured(FaultyDisk disk)
    {
        var rig = PlayingLevel3(disk);
        rig.Flow.Session.SecureWin();
        return rig;
    }

    private static void End(FrameworkRig rig, Ending ending)
    {
        if (ending == Ending.Win)
            rig.Flow.Session.Win();
        else
            rig.Flow.GoHome();
        // Gives writes that wait for a later frame time to happen, so that they are counted and
        // can be interrupted too.
        rig.Host.Run(1);
    }

    /// <summary>Measured on a disk that works.</summary>
    private static int CallsOf(Ending ending)
    {
        var disk = new FaultyDisk();
        using var rig = Secured(disk);
        // Starts at the same point where the sweep arms its fault, after securing, so that both
        // number the calls alike.
        disk.Watch();
        End(rig, ending);
        return disk.Changes.Count;
    }

    /// <summary>Level 3 won for 40 coins, tripled by an ad, and not yet claimed.</summary>
    private static FrameworkRig WonWithTheAdWatched(FaultyDisk disk)
    {
        var rig = PlayingLevel3(disk);
        rig.Flow.Session.Win();
        Assert.True(rig.Watch(rig.Flow.TryMultiplyReward()));
        return rig;
    }

    /// <summary>
    /// Pays the reward by a claim, or by the launch after a game closed on the win, and lets every write that follows happen.
    /// </summary>
    private static void Pay(FrameworkRig rig, Payout payout, Action arm)
    {
        if (payout == Payout.Claim)
        {
            arm();
            Assert.Equal(120, rig.Flow.ClaimReward());
        }
        else
        {
            // The fault is armed while the game is closed, so the calls counted are those of the
            // launch that pays.
            rig.Restart(whileClosed: arm);
        }

        rig.Host.Run(1);
    }

    /// <summary>Measured on a disk that works, so that a new call in a write is swept without anyone counting.</summary>
    private static int CallsAfter(Payout payout)
    {
        var disk = new FaultyDisk();
        using var rig = WonWithTheAdWatched(disk);
        // Watch takes the place of Arm, so counting starts exactly where the fault would be armed.
        Pay(rig, payout, disk.Watch);
        // A count is only of use if the payout really happened.
        Assert.Equal(120, rig.Coins);
        return disk.Changes.Count;
    }
}
