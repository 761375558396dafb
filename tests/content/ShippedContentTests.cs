/*
 * Checks the authored content for gaps and contradictions that would otherwise show only in play:
 * texts, pictures, sounds, unlock roads, toppings, prices and events. The tests share one static
 * configuration, and those that need texts, stations or a running day also drive the game on a
 * headless host of their own. The text check compares strings.csv with the keys that the
 * configuration names and with those found by searching the C# sources, so it needs the repository
 * on disk at the path it was compiled from.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Cafe;
using Cafe.Content;
using Cafe.Tools;
using Zorvel;

namespace Tests;

/// <summary>Rules that the authored content must keep. Breaking any of them would spoil the game without an error.</summary>
public partial class ShippedContentTests
{
    private static readonly CafeConfig Config = CafeMenu.Config;

    /// <summary>
    /// Joins the four lists that hold UpgradeData, so that a rule on prices, values or texts covers
    /// decor, colors and records too. The list is built anew at each use.
    /// </summary>
    private static IEnumerable<UpgradeData> Upgrades => [.. Config.AllUpgrades, .. Config.Decor, .. Config.Colors, .. Config.Records];

    [Fact]
    public void Every_text_that_is_named_exists_in_every_language_with_the_same_placeholders()
    {
        using var host = new HeadlessHost();
        var texts = new GameDriver(host).Get<ILocalization>();
        var table = File.ReadAllLines(Path.Combine(Repository(), "content", "strings.csv"));
        var rows = table.Skip(1).Select(row => row.Split(',')[0]).ToList();
        // The area is the part before the first dot, as "menu" in "menu.play". File names and
        // other quoted strings can have the shape of a key, so a string from the code counts only
        // if its area has rows in the table.
        var areas = rows.Select(key => key.Split('.')[0]).ToHashSet();
        string[] named =
        [
            .. KeysInCode().Where(key => areas.Contains(key.Split('.')[0]) && key != QualityGovernor.LevelKey),
            .. Config.AllItems.Select(item => item.NameKey),
            .. Upgrades.SelectMany(upgrade => new[] { upgrade.NameKey, upgrade.EffectKey }),
            .. Config.Counters.Select(counter => counter.NameKey + (counter.IsFree ? "" : ".pack")),
            .. Config.Events.SelectMany(special => new[] { "", ".shout", ".desc" }.Select(end => special.NameKey + end)),
            .. Config.Regulars.SelectMany(regular => new[] { regular.NameKey, regular.NameKey + ".hello" }),
            .. Enumerable.Range(0, Config.FriendLevels.Count + 1).Select(level => $"regular.level{level}"),
            .. Config.LevelRecords.Select(record => record.NameKey),
            .. CupSkins.All.Select(skin => skin.NameKey),
            .. Features.Missions.Pool.Select(mission => mission.TextKey),
        ];

        Assert.Empty(named.Except(rows));
        Assert.Distinct(rows);
        Assert.All(rows, key => Assert.Single(texts.Languages.Select(language => Placeholders(key, language)).Distinct()));
        // An empty cell shows as a comma at the end of a row or as two commas together. The header
        // is checked as well.
        Assert.DoesNotContain(table, row => row.EndsWith(',') || row.Contains(",,"));
        Assert.All(Upgrades, upgrade => Assert.Contains(Placeholders(upgrade.EffectKey, "en"), new[] { "", "{0}" }));

        // Repeats and order are dropped, so a translation may move its numbers about: "{1} of {0},
        // {1}" and "{0}: {1}" both give "{0}{1}".
        string Placeholders(string key, string language) =>
            string.Concat(Placeholder().Matches(texts.GetIn(key, language)).Select(match => match.Value).Distinct().Order());
    }

    [Fact]
    public void Every_cue_effect_picture_and_model_is_set()
    {
        var audio = GameSetup.Build().Audio!;
        var effects = typeof(FxIds).GetFields().Concat(typeof(CafeFx).GetFields()).Select(id => (string)id.GetValue(null)!);

        Assert.Empty(Unset<AudioCue>(Config).Concat(Unset<AudioCue>(audio)).Concat(Unset<Sprite>(Config)));
        // An unknown id and an effect without a template both end as null here, so either one
        // fails.
        Assert.All(effects, id => Assert.NotNull(Effects.Catalog.Find(id)?.Template));
        Assert.Empty(Config.AllItems.Concat<object>([.. Upgrades, .. Config.Counters, .. Config.Events, .. Config.Regulars])
            .SelectMany(Unset<Sprite>));
        Assert.All(Config.AllItems.OfType<GoodsData>().Where(goods => goods is not BakedData), goods => Assert.NotNull(goods.Model));
        Assert.All(Config.Regulars, regular => Assert.NotNull(regular.Look));
        Assert.All(Config.Records, record => Assert.NotNull(record.Tune));

        // Goes by the run-time type, so properties that a derived record adds are looked at too.
        // Nullable annotations make no difference to the type compared, so a picture declared
        // optional must be set as well.
        static IEnumerable<string> Unset<T>(object record) => record.GetType().GetProperties()
            .Where(property => property.PropertyType == typeof(T) && property.GetValue(record) == null).Select(property => property.Name);
    }

    [Fact]
    public void Each_step_of_each_road_shows_exactly_the_stations_that_its_orders_need()
    {
        using var host = new HeadlessHost();
        var game = new GameDriver(host);
        foreach (var counter in Config.Counters)
        {
            game.Choose(counter);
            // The null in front stands for the counter as first chosen, before any step of its
            // road. Later steps build on the same progress, so their order in the road matters.
            foreach (var step in counter.Road.Prepend(null))
            {
                game.Day.Progress.Unlock(step);
                // Must come between the unlock and the reading of the stations, which would
                // otherwise be compared with the step before.
                game.Day.ApplyUnlocks(celebrate: false);

                var offered = game.Day.Node.GetAllInChildren<Component>().SelectMany(station => Offered(station, game.Day.Progress));
                Assert.Equal(Ids(counter.Items.Where(game.Day.Progress.IsUnlocked)), Ids(offered));
                // Something the topping goes on must be unlocked by now, or the player would get a
                // topping with no use yet.
                if (step is ToppingData topping)
                    Assert.Contains(topping.GoesOn, game.Day.Progress.IsUnlocked);
            }
        }

        static string[] Ids(IEnumerable<MenuItemData> items) => [.. items.Select(item => item.Id).Distinct().Order()];
    }

    [Fact]
    public void Toppings_go_only_where_they_can()
    {
        // Without Distinct, a lid listed twice would look like two lids on the same item in the
        // check below.
        var toppings = Config.AllItems.OfType<ToppingData>().Distinct().ToList();
        var wishes = Config.Regulars.SelectMany(regular => regular.Orders.Concat(regular.Elsewhere));

        Assert.DoesNotContain(
            toppings.SelectMany(topping => topping.GoesOn), item => item is BottleData or PastryData { Id: not "waffle" });
        // An item appears here once for each topping that closes it, so a repeat means that two of
        // them compete for it.
        Assert.Distinct(toppings.Where(topping => topping.Closes || topping.Kind == ToppingKind.Lid).SelectMany(lid => lid.GoesOn));
        Assert.All(wishes, wish => Assert.All(wish.Extras, extra => Assert.Contains(wish.Items[0], extra.GoesOn)));
        // Extras belong to the first item of a wish alone: items A and B with extra X become (A,
        // [X]) and (B, []).
        Assert.All(wishes.SelectMany(wish => wish.Items.Select((item, i) => (item, Extras: i == 0 ? wish.Extras : []))), line =>
        {
            // A cone is started by its scoop and a smoothie by its fruit, so neither can be asked for bare.
            var starters =
                toppings.Where(topping => topping.Kind is ToppingKind.Scoop or ToppingKind.Blend && topping.GoesOn.Contains(line.item));
            // Both sides are false for an item that needs no starter. One that does need it can
            // only stand first in a wish, since later items are paired with no extras.
            Assert.Equal(starters.Any(), starters.Intersect(line.Extras).Any());
        });
    }

    [Fact]
    public void Everything_can_be_had_and_every_upgrade_is_well_formed()
    {
        // The starters of a free counter are left out: nobody buys that counter, so they must be
        // unlocked from the start or stand on a road.
        var reachable = Config.Counters.SelectMany(counter => counter.Road.Concat(counter.IsFree ? [] : counter.Starters));

        Assert.Empty(Config.AllItems.Where(item => !item.StartsUnlocked).Except(reachable));
        Assert.Empty(Enum.GetValues<UpgradeKind>().Except(Upgrades.Select(upgrade => upgrade.Kind)));
        // There is one value for each level, including the one before the first purchase: 3 costs
        // need 4 values.
        Assert.All(Upgrades, upgrade => Assert.Equal(upgrade.Costs.Count + 1, upgrade.Values.Count));
        Assert.All(Config.Decor, piece => Assert.Equal(1, piece.Values[0]));
        Assert.Empty(Config.Colors[0].Costs);
        Assert.True(Config.Counters[0].IsFree);
        // OrderBy is stable, so this holds as long as no counter has a lower level than the one
        // before it; equal levels may stand in either order.
        Assert.Equal(Config.Counters.OrderBy(counter => counter.FromLevel), Config.Counters);
    }

    [Fact]
    public void Every_level_brings_something_and_every_event_can_come()
    {
        using var host = new HeadlessHost();
        var game = new GameDriver(host);

        game.SkipTo(day: Config.EventsFromDay, cafeLevel: 1);

        Assert.Same(Config.Events[0], game.Day.Event);
        Assert.Same(Config.Counters[0], game.Station<BarCounter>().Counter);
        // Comparing the whole sorted lists demands exactly one event of each kind, so a missing
        // kind and a doubled one both fail.
        Assert.Equal(Enum.GetValues<DayEventKind>(), Config.Events.Select(special => special.Kind).Order());
        Assert.All(Config.Events.Where(special => special.FromLevel > 0), special => Assert.True(special.ComesAt(Config.Counters[0])));
        // Range takes a start and a count, so this covers levels 2 to 20.
        Assert.All(Enumerable.Range(2, 19), level => Assert.NotNull(Config.RewardAt(level)));
    }

    /// <summary>What a tap on a station can give. Tubs and crates start whichever of their products has been bought.</summary>
    private static IEnumerable<MenuItemData> Offered(Component station, CafeProgress progress) => station switch
    {
        DispenserButton button => [button.Drink],
        OvenButton button => [button.Baked],
        PastryShelf shelf => [shelf.Pastry],
        WaffleMaker iron => [iron.Waffle],
        ToppingStation bottle => [bottle.Topping],
        ToppingStack stack => [stack.Topping],
        WaffleTopping bowl => [bowl.Topping],
        BakeryTopping tool => [tool.Topping],
        ScoopTub tub => [tub.Flavor, .. tub.Products.Where(progress.IsUnlocked)],
        FruitCrate crate => [crate.Fruit, .. crate.Products.Where(progress.IsUnlocked)],
        _ => [],
    };

    private static IEnumerable<string> KeysInCode() =>
        from project in new[] { "framework", "game", "content" }
        from file in Directory.EnumerateFiles(Path.Combine(Repository(), project), "*.cs", SearchOption.AllDirectories)
        from match in QuotedKey().Matches(File.ReadAllText(file))
        select match.Groups[1].Value;

    /// <summary>
    /// The compiler fills in the path of this source file, so callers must pass nothing. The first
    /// ".." takes off the file name and the other two the folders "content" and "tests", which
    /// leaves the root.
    /// </summary>
    private static string Repository([CallerFilePath] string thisFile = "") => Path.GetFullPath("../../..", thisFile);

    /// <summary>
    /// Finds whole keys only. A literal followed by " +" is the front part of a key put together at
    /// run time, and has no row of its own.
    /// </summary>
    [GeneratedRegex("""
        "([a-z]+\.[a-z0-9_]+)"(?! \+)
        """)]
    private static partial Regex QuotedKey();

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();
}
