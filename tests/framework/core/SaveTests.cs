/*
 * Runs the save service inside a whole rig and checks the file on disk as well as what the
 * services report. A typical test changes state through the rig, then ends the session with a
 * restart or a crash, and asserts on what the next start loaded. Where a test needs a damaged or
 * hand-written save, it passes a callback to the restart, which puts the file in place before the
 * new session reads it. Services are asked from the rig again after a restart, since the earlier
 * ones belong to the session that ended.
 */
using System.Text.Json.Nodes;
using System.Globalization;
using Zorvel;

namespace Tests;

public class SaveTests
{
    private static string SavePath => JsonSaveService.SaveFilePath;

    [Theory]
    [InlineData("tr-TR")]
    [InlineData("de-DE")]
    public void Coins_settings_and_level_survive_a_restart_under_any_culture(string culture)
    {
        // The 100 coins at the start plus 25 for the won level give the 125 expected below.
        using var rig = new FrameworkRig(FrameworkRig.Defaults with { SoftCurrency = new() { StartAmount = 100 } });
        CultureInfo.CurrentCulture = new(culture);
        Assert.True(rig.Get<ISaveService>().IsFirstSession);
        rig.WinLevel();
        rig.Get<IUserSettings>().Music = false;

        rig.Restart();

        Assert.Equal((125, 2, false), (rig.Coins, rig.Flow.LevelNumber, rig.Get<IUserSettings>().Music));
        Assert.False(rig.Get<ISaveService>().IsFirstSession);
        // The rig's clock starts at noon UTC, so the time is known up to the fraction of a second.
        // Text formatted by the current culture could differ here, and the next start has to parse
        // it again.
        Assert.Matches(
            """^\{"version":1,"savedAt":"2026-01-15T12:00:00\.\d{7}Z","sections":\{"settings":\{"sound":true,""",
            File.ReadAllText(SavePath));
    }

    [Fact]
    public void Changes_are_written_together_twice_a_second_and_at_once_on_pause()
    {
        using var rig = new FrameworkRig();
        rig.Earn(7);
        // After 0.4 s the change is still held back; 0.15 s more makes 0.55 s, past the half
        // second. Reading the file at this point also needs a save to exist from the start of the
        // session.
        rig.Host.Run(0.4f);
        Assert.DoesNotContain("\"coin\":7", File.ReadAllText(SavePath));
        rig.Host.Run(0.15f);
        Assert.Contains("\"coin\":7", File.ReadAllText(SavePath));

        rig.Earn(1);
        rig.Host.Loop.SetPaused(true);

        // The pause writes without any more time passing. The save with 7 coins has moved to the
        // backup and the temporary file has been renamed away.
        Assert.Contains("\"coin\":8", File.ReadAllText(SavePath));
        Assert.Contains("\"coin\":7", File.ReadAllText(SavePath + ".bak"));
        Assert.False(File.Exists(SavePath + ".tmp"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"version":1,"sections":{"econ""")]
    [InlineData("[1]")]
    [InlineData("""{"version":"one","sections":{}}""")]
    [InlineData("""{"version":1,"sections":[]}""")]
    [InlineData("""{"version":1,"sections":null}""")]
    [InlineData("""{"version":1}""")]
    [InlineData("""{"version":1,"sections":{}}""")]
    public void An_unreadable_save_gives_way_to_the_backup_and_is_kept_out_of_the_rotation(string damaged)
    {
        using var rig = new FrameworkRig();
        rig.Earn(40);
        rig.Restart(() =>
        {
            // The good save becomes the backup before the main file is damaged, so the 40 coins
            // can come from nowhere but the backup.
            File.Copy(SavePath, SavePath + ".bak", overwrite: true);
            File.WriteAllText(SavePath, damaged);
        });
        Assert.Contains("Could not read save.json", Assert.Single(rig.Host.TakeErrors()));
        Assert.Equal(40, rig.Coins);

        // If the damaged file were rotated like a normal save, the first of these writes would put
        // it over the good backup. Repeating the write shows that no later rotation brings it in
        // either.
        for (var writes = 0; writes < 3; writes++)
        {
            rig.Get<ISaveService>().SaveNow();
            Assert.Contains("\"coin\":40", File.ReadAllText(SavePath + ".bak"));
        }

        Assert.Equal(damaged, File.ReadAllText(SavePath + ".unreadable"));
    }

    [Fact]
    public void A_wrongly_typed_section_costs_nothing_else_and_nulls_keep_their_defaults()
    {
        using var rig = new FrameworkRig();
        // One field of the wrong type makes the whole 'levels' section fall back to its defaults,
        // so the level is 1. The coin count is 2^53 + 1, which a double can't hold, so reading it
        // by way of floating point would lose the last coin. The missing version isn't an error,
        // and 'later' is a section that nothing here asks for.
        rig.Restart(() => File.WriteAllText(SavePath, """
            {"sections":{"levels":{"level":"far","wins":31},"economy":{"balances":{"coin":9007199254740993},"started":null},
            "settings":null,"later":{"day":"2026-01-02","gap":null}}}
            """));

        Assert.Contains("Section 'levels' could not be read", Assert.Single(rig.Host.TakeErrors()));
        Assert.Equal((9007199254740993, 1, true), (rig.Coins, rig.Flow.LevelNumber, rig.Get<IUserSettings>().Sound));
        // The rewritten file still carries the unknown section, its null included, and the
        // unreadable section under a new name with the wins it held.
        Assert.Contains("""
            "later":{"day":"2026-01-02","gap":null},"levels.unreadable":{"level":"far","wins":31}
            """, File.ReadAllText(SavePath));
        // A section already loaded as one type can't be handed out as another; that would leave
        // two objects claiming the same name.
        Assert.Throws<InvalidOperationException>(() => rig.Get<ISaveService>().Get<EconomySave>("levels"));
    }

    [Fact]
    public void A_null_in_a_list_keeps_its_place_so_that_side_by_side_lists_stay_paired()
    {
        using var rig = new FrameworkRig();
        rig.Restart(() => File.WriteAllText(SavePath, """
            {"version":1,"sections":{"pairs":{"ids":["a",null,"c"],"levels":[1,null,3],"rows":[null,{"id":"b"}]}}}
            """));

        // Entry 1 is null in the first two lists. Dropping it would move "c" and 3 forward, and a
        // null in one list alone would then pair the rest wrongly. It becomes an empty string, a 0
        // or a row with default values, so callers needn't check for null rows.
        var pairs = rig.Get<ISaveService>().Get<Pairs>("pairs");

        Assert.Equal(["a", "", "c"], pairs.Ids);
        Assert.Equal([1, 0, 3], pairs.Levels);
        Assert.Equal([null, "b"], pairs.Rows.Select(row => row.Id));
    }

    [Fact]
    public void Each_time_a_section_cannot_be_read_its_copy_is_kept_beside_the_earlier_ones()
    {
        using var rig = new FrameworkRig();
        foreach (var level in new[] { "far", "near" })
        {
            rig.Restart(() =>
            {
                // Starting from the sections on disk carries the copy kept in the first round into
                // the second, where it competes for the same name. The clone is needed because a
                // JSON node can have just one parent.
                var sections = JsonNode.Parse(File.ReadAllText(SavePath))!["sections"]!;
                sections["levels"] = new JsonObject { ["level"] = level };
                File.WriteAllText(SavePath, new JsonObject { ["version"] = 1, ["sections"] = sections.DeepClone() }.ToJsonString());
            });
            rig.Get<ISaveService>().Commit();
            Assert.Contains("Section 'levels' could not be read", Assert.Single(rig.Host.TakeErrors()));
        }

        var saved = JsonNode.Parse(File.ReadAllText(SavePath))!["sections"]!;
        // "far" keeps the plain name from the first round and "near" gets the suffix -2, so a
        // later copy doesn't overwrite an earlier one.
        Assert.Equal(("far", "near"), ((string?)saved["levels.unreadable"]?["level"], (string?)saved["levels.unreadable-2"]?["level"]));
    }

    [Fact]
    public void A_write_that_fails_is_logged_once_and_made_up_for()
    {
        var disk = new StubbornDisk { FileError = StubbornDisk.NoSpace };
        using var rig = new FrameworkRig(options: new() { Disk = disk });
        rig.Earn(12);
        // Three intervals leave time for several failed attempts, yet a single error may be logged
        // for them.
        rig.Host.Run(3 * JsonSaveService.RetryInterval);
        Assert.Contains("Write failed", Assert.Single(rig.Host.TakeErrors()));

        disk.FileError = 0;
        // One more interval is enough for the retry to succeed. Nothing asks for a save here, so
        // the 12 coins found after the crash must come from that retry.
        rig.Host.Run(JsonSaveService.RetryInterval);
        rig.Crash();

        Assert.Equal(12, rig.Coins);
    }

    [Fact]
    public void The_wallet_neither_overdraws_nor_overflows()
    {
        using var rig = new FrameworkRig();
        var wallet = rig.Get<IEconomyService>();
        rig.Earn(30);
        // A negative amount changes nothing: earning -5 leaves 30, and spending -5 below succeeds
        // without adding coins.
        rig.Earn(-5);

        Assert.False(wallet.TrySpend(wallet.Soft, 31, "cups"));
        Assert.True(wallet.TrySpend(wallet.Soft, -5, "cups"));
        Assert.Equal(30, rig.Coins);

        // 30 + long.MaxValue would wrap round to a negative balance; the wallet stops at
        // long.MaxValue instead.
        rig.Earn(long.MaxValue);
        Assert.Equal(long.MaxValue, rig.Coins);
    }

    /// <summary>
    /// Ids and Levels belong together by index, which is the pairing that a null must not shift.
    /// </summary>
    private sealed class Pairs
    {
        public List<string> Ids { get; set; } = [];

        public List<int> Levels { get; set; } = [];

        public List<Row> Rows { get; set; } = [];
    }

    private sealed class Row
    {
        public string? Id { get; set; }
    }
}
