/*
 * Checks that what the game holds in its save when it quits is what the next start reads back.
 * Launch runs one session in a given folder and returns the section records with the section names
 * found on the disk. The test calls it twice on the same folder, first to play a day and then only
 * to load, and compares the records value by value. Values flattens each record into lines of path
 * and value by reflection, so a property that never reaches the file shows up as a difference.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json.Nodes;
using Cafe;
using Cafe.Content;
using Cafe.Tools;
using Zorvel;

namespace Tests;

public class RestartTests
{
    /// <summary>Every section of the save, by the record that its owner keeps it in.</summary>
    private static readonly Dictionary<string, Func<ISaveService, object>> Sections = new()
    {
        [CafeProgress.SaveKey] = save => save.Get<CafeSave>(CafeProgress.SaveKey),
        ["economy"] = save => save.Get<EconomySave>("economy"),
        ["levels"] = save => save.Get<LevelProgressSave>("levels"),
        ["settings"] = save => save.Get<UserSettingsSave>("settings"),
        ["daily_reward"] = save => save.Get<DailyRewardSave>("daily_reward"),
        ["daily_missions"] = save => save.Get<DailyMissionsSave>("daily_missions"),
        ["progress_chest"] = save => save.Get<ProgressChestSave>("progress_chest"),
        ["coin_shop"] = save => save.Get<CoinShopSave>("coin_shop"),
        ["skins"] = save => save.Get<SkinSave>("skins"),
        ["spin_wheel"] = save => save.Get<SpinWheelSave>("spin_wheel"),
        [StoreReviewService.SaveKey] = save => save.Get<StoreReviewSave>(StoreReviewService.SaveKey),
        [NotificationService.SaveKey] = save => save.Get<NotificationSave>(NotificationService.SaveKey),
    };

    [Fact]
    public void A_restart_reads_back_every_section_that_the_last_session_wrote()
    {
        var (folder, sections) = (Directory.CreateTempSubdirectory(), OddSaveTests.SoundSave());
        // SoundSave has no section for notifications, so it is added here to give that one
        // something to keep as well.
        sections[NotificationService.SaveKey] = new JsonObject { ["asked"] = true };
        var file = new JsonObject { ["version"] = 1, ["sections"] = sections };
        File.WriteAllText(Path.Combine(folder.FullName, "save.json"), file.ToJsonString());
        var tried = IceCreamMenu.Counter;
        try
        {
            // A whole day is played at a counter on trial, so the session changes the save instead
            // of only handing back what was put in the file.
            var (written, onDisk) = Launch(folder, game =>
            {
                game.FindTheWayBack();
                Assert.True(game.Day.ChooseCounter(tried));
                game.OpenCafe();
                game.Work();
                game.GoHome();
            });
            // One step is enough to load the save, and playing on would change the values that are
            // about to be compared.
            var (read, _) = Launch(folder, game => game.Host.Step());

            // The names must match exactly in both directions: a section that the game writes but
            // the table lacks fails here, and so does one that never reaches the disk.
            Assert.Equal(Sections.Keys.Order(), onDisk.Order());
            // The seeded save names no tried counter, so this one can only come from the day just
            // played.
            Assert.Equal([tried.Id], ((CafeSave)read[CafeProgress.SaveKey]).TriedCounters);
            // A level of 20 becomes the line "levels.Level = 20", so a failure names the value
            // that was lost or changed.
            foreach (var key in Sections.Keys)
                Assert.Equal(Values(written[key], key), Values(read[key], key));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>What each section held when the game quit, and the sections that the file on the disk has.</summary>
    private static (Dictionary<string, object> Sections, IEnumerable<string> OnDisk) Launch(DirectoryInfo folder, Action<GameDriver> play)
    {
        // Declared outside the using block because the records are read from it after the host is
        // gone, with whatever quitting changed in them.
        ISaveService save;
        using (var host = new HeadlessHost(new() { DataFolder = folder.FullName }))
        {
            var game = new GameDriver(host, settle: false);
            play(game);
            save = game.Get<ISaveService>();
        }

        // Read only after the host is disposed, so that a write made at quit is in the file.
        var file = JsonNode.Parse(File.ReadAllBytes(JsonSaveService.SaveFilePath))!["sections"]!.AsObject();
        return (Sections.ToDictionary(section => section.Key, section => section.Value(save)), file.Select(section => section.Key));
    }

    /// <summary>
    /// Each value that a record holds, by where it is held, read off the record itself: through a serializer, a value that the
    /// save leaves out would be left out on both sides.
    /// </summary>
    private static IEnumerable<string> Values(object? value, string path) => value switch
    {
        null or string or ValueType => [$"{path} = {Convert.ToString(value, CultureInfo.InvariantCulture)}"],
        IDictionary map => map.Keys.Cast<object>().OrderBy(key => key.ToString(), StringComparer.Ordinal)
            .SelectMany(key => Values(map[key], $"{path}[{key}]")),
        IEnumerable items => items.Cast<object?>().SelectMany((item, index) => Values(item, $"{path}[{index}]")),
        _ => value.GetType().GetMembers(BindingFlags.Public | BindingFlags.Instance).SelectMany(member => member switch
        {
            PropertyInfo property when property.GetIndexParameters().Length == 0 =>
                Values(property.GetValue(value), $"{path}.{property.Name}"),
            FieldInfo field => Values(field.GetValue(value), $"{path}.{field.Name}"),
            _ => [],
        }),
    };
}
