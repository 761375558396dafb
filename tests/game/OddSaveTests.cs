/*
 * Checks that a damaged save file still starts a game that can be played. SoundSave builds a tree
 * of filled-in sections with ids from the real config, one entry of Damage spoils it in place, and
 * the result is written where JsonSaveService reads it before the driver starts the game. The test
 * then visits the menu and the shop, plays a day to its end and expects the next day to follow.
 * RestartTests shares SoundSave, so a change to its contents reaches both.
 */
using System.Text.Json.Nodes;
using Cafe;
using Cafe.Content;
using Cafe.Tools;
using Zorvel;
using Zorvel.UI;

namespace Tests;

public class OddSaveTests
{
    /// <summary>Each spoils every section of a sound save, or one number that the others would hide.</summary>
    private static readonly Dictionary<string, Action<JsonNode>> Damage = new()
    {
        ["unknown ids"] = save => Replace<string>(save, "no_such_thing"),
        ["negative numbers"] = save => Replace<long>(save, int.MinValue),
        ["huge numbers"] = save => Replace<long>(save, int.MaxValue),
        ["numbers too huge to read"] = save => Replace<long>(save, long.MaxValue),
        ["nulls"] = save => Replace<object>(save, null),
        ["short lists"] = save => Values(save).Where(value => value.Parent is JsonArray && Is<long>(value)).ToList()
            .ForEach(value => value.Parent!.AsArray().Remove(value)),
        ["a huge day, not yet credited"] = save => (save["levels"]!["level"], save["cafe"]!["reputationSeeded"]) = (int.MaxValue, false),
        ["a huge reputation, not yet rewarded"] = save => save["cafe"]!["reputation"] = int.MaxValue,
        ["a huge preorder"] = save => save["cafe"]!["preorderCount"] = int.MaxValue,
        ["a counter without its menu"] = save => (save["cafe"]!["todayCounter"], save["cafe"]!["unlocked"]) = ("bakery", new JsonArray()),
    };

    /// <summary>
    /// The names of the damages are the test cases, so a new entry in Damage is run without further
    /// wiring.
    /// </summary>
    public static TheoryData<string> Damages => [.. Damage.Keys];

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_spoilt_save_still_gives_a_menu_and_a_day_to_play(string damage)
    {
        using var host = new HeadlessHost(new() { FrameTime = 1 / 20f });
        var sections = SoundSave();
        // The spoiling works on the tree itself and must come before it is written. int.MaxValue
        // still fits an int property and has to be coped with in play, while long.MaxValue does
        // not fit one and fails in reading.
        Damage[damage](sections);
        File.WriteAllText(JsonSaveService.SaveFilePath, new JsonObject { ["version"] = 1, ["sections"] = sections }.ToJsonString());

        var game = new GameDriver(host, settle: false);
        // LookAround taps buttons of the menu screen, so the game has to stand there first.
        game.FindTheWayBack();
        Assert.InRange(game.Day.Coins, 0, long.MaxValue);
        LookAround(game);

        // Kept because game.Day is another day after the win: the last check compares the number
        // of this one with the number of the next.
        var day = game.Day;
        game.OpenCafe();
        game.Work(until: () => day.Queue.Served >= 2);
        day.CloseCafe();
        game.Work();
        // The upper bound catches a huge number from the save that leaks into prices or rewards;
        // the lower one shows that the two served guests paid.
        Assert.InRange(day.Stats.Earned, 1, 10_000);
        game.FindTheWayBack();
        Assert.Equal(day.DayNumber + 1, game.Day.DayNumber);
        host.Loop.SetPaused(true);
        // A section that cannot be read may be reported and begun anew, but no other error passes.
        // With no errors at all the check holds too.
        Assert.All(host.TakeErrors(), error => Assert.Contains("starting it fresh", error));
    }

    private static void LookAround(GameDriver game)
    {
        // The way back is found after each button, as the next one can only be tapped from the
        // menu.
        foreach (var feature in game.UI.Get<MenuScreen>().Node.GetAllInChildren<FeatureButton>())
        {
            game.Tap(feature);
            game.FindTheWayBack();
        }

        var shop = game.Day.Hud!.Shop;
        game.Tap(game.Day.Hud.LevelBadge);
        // The upper bound matters for a level of int.MaxValue, which must not make a list with a
        // row for each level up to it.
        Assert.InRange(shop.Node.GetAllInChildren<LevelRow>().Count, 19, 100);
        for (var tab = 0; tab < shop.Tabs.Count; tab++)
            shop.ShowTab(tab);
        game.FindTheWayBack();
    }

    /// <summary>Every section of the save, each with something in it.</summary>
    internal static JsonNode SoundSave()
    {
        // Ids come from the built game and its config, so that they are known ones until a damage
        // replaces them.
        var (config, game) = (CafeMenu.Config, GameSetup.Build());
        var (coins, skin) = (game.SoftCurrency!.Id, game.SkinShop!.Skins[1].Id);
        var (drink, regular) = (config.BarItems.OfType<DrinkData>().First().Id, config.Regulars[0].Id);
        var upgrades = config.AllUpgrades.Concat(config.Decor).Select(upgrade => upgrade.Id).ToList();
        // The Web options write names in camel case, and Damage relies on that:
        // LevelProgressSave.Level is reached as "level", and ReputationSeeded as
        // "reputationSeeded".
        return System.Text.Json.JsonSerializer.SerializeToNode(new Dictionary<string, object>
        {
            ["economy"] = new EconomySave { Balances = { [coins] = 500 }, Started = [coins] },
            ["levels"] = new LevelProgressSave { Level = 20 },
            ["settings"] = new UserSettingsSave { Language = "tr" },
            ["progress_chest"] = new ProgressChestSave(),
            ["coin_shop"] = new CoinShopSave { FreeDate = "2026-01-15" },
            ["daily_reward"] = new DailyRewardSave { Streak = 2, LastClaim = "2026-01-14" },
            ["daily_missions"] = new DailyMissionsSave
            {
                Date = "2026-01-15",
                Missions = [.. game.DailyMissions!.Pool.Take(3).Select(mission => new MissionSaveEntry { Id = mission.Id })],
            },
            ["skins"] =
                new SkinSave { Owned = [skin], Equipped = { [game.SkinShop.Skins[1].Category] = skin }, AdProgress = { [skin] = 1 } },
            ["spin_wheel"] = new SpinWheelSave { AdSpinDate = "2026-01-15" },
            [StoreReviewService.SaveKey] = new StoreReviewSave { Asked = [5] },
            [CafeProgress.SaveKey] = new CafeSave
            {
                Unlocked = [.. config.AllItems.Select(item => item.Id)],
                Taught = [.. config.AllItems.Select(item => item.Id)],
                UpgradeIds = upgrades,
                UpgradeLevels = [.. upgrades.Select(_ => 1)],
                RegularIds = [regular],
                RegularHearts = [3],
                Reputation = 600,
                LevelRewarded = 8,
                ReputationSeeded = true,
                PendingEvent = config.Events[0].Id,
                LaterEvents = [config.Events[2].Id],
                CounterIds = ["bakery"],
                CounterFrom = [9],
                CounterDays = [4],
                PreorderRegular = regular,
                PreorderCounter = config.Counters[0].Id,
                PreorderItem = drink,
                PreorderCount = 2,
                PreorderDay = 19,
            },
        }, System.Text.Json.JsonSerializerOptions.Web)!;
    }

    /// <summary>
    /// The list is made before the first replacement, since changing the tree while walking it
    /// would break the walk. Each place gets its own clone because a JsonNode can have only one
    /// parent; a null needs none.
    /// </summary>
    private static void Replace<T>(JsonNode save, JsonNode? with) =>
        Values(save).Where(Is<T>).ToList().ForEach(value => value.ReplaceWith(with?.DeepClone()));

    /// <summary>
    /// Asks whether the value can be read as T: long picks whole numbers and leaves texts and
    /// booleans, and object takes every value, which "nulls" counts on.
    /// </summary>
    private static bool Is<T>(JsonValue value) => value.TryGetValue<T>(out _);

    /// <summary>
    /// Walks down to the single values, in order. A JSON null is a null node here, so it falls to
    /// the last case and gives nothing.
    /// </summary>
    private static IEnumerable<JsonValue> Values(JsonNode? node) => node switch
    {
        JsonObject members => members.SelectMany(member => Values(member.Value)),
        JsonArray items => items.SelectMany(Values),
        JsonValue value => [value],
        _ => [],
    };
}
