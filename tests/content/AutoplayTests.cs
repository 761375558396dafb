/*
 * Tests the automatic player in two ways: that it plays sound days without faults and repeatably,
 * and that its own checks notice when a rule of the game is broken. The second matters because an
 * empty list of faults proves little if the player cannot see any. TipBook and Shopper, which hold
 * its idea of the right tip, are also tested on their own.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using Cafe;
using Cafe.Content;
using Cafe.Tools;

namespace Tests;

public class AutoplayTests
{
    /// <summary>
    /// Read from the menu, so a counter added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> Counters => [.. CafeMenu.Config.Counters.Select(counter => counter.Id)];

    [Theory]
    [MemberData(nameof(Counters))]
    public void Whole_days_are_played_and_their_takings_spent_at_every_counter(string id)
    {
        var counter = CafeMenu.Config.Counters.Single(counter => counter.Id == id);

        // ToList plays the days once; the checks below then share that result.
        var days = AutoplayCommand.Play(new() { FrameTime = 1 / 30f }, Pace.Casual, counter).Take(2).ToList();

        Assert.Empty(days.SelectMany(day => day.Faults.Concat(day.Errors)));
        Assert.Equal([(1, id, 0), (2, id, 0)], days.Select(day => (day.Day, day.Counter!, day.Lost)));
        Assert.All(days, day => Assert.True(day.Stars >= 2));
        // The first item on the counter's road must be bought on one of the two days, which shows
        // that takings are spent.
        Assert.Contains(counter.Road[0].Id, days.SelectMany(day => day.Bought));
    }

    [Fact]
    public void A_seed_always_gives_the_same_days_and_another_seed_other_days()
    {
        // Compares whole days as JSON, so a difference in any serialized value counts.
        var days = Days(seed: 7);

        Assert.Equal(days, Days(seed: 7));
        Assert.NotEqual(days, Days(seed: 8));

        static string Days(int seed) =>
            JsonSerializer.Serialize(AutoplayCommand.Play(new() { Seed = seed, FrameTime = 1 / 30f }, Pace.Slow).Take(2));
    }

    [Fact]
    public void A_plain_ticket_tips_by_the_rule_and_one_with_a_badge_never_less_and_as_the_first_of_its_look_did()
    {
        // The calls share this book and their order matters: the third teaches it what a crown
        // tips, and the next two are judged by that. Null means that the tip fits.
        var tips = new TipBook();

        // Price, patience left and tip: five eighths of 10 at 0.8 is 5, and a crown that tips 12 there tips 2.3 to 2.5 times that.
        List<string?> said =
        [
            tips.DueInstead(null, 10, 0.8f, 0.8f, 5),
            tips.DueInstead(null, 10, 0.8f, 0.8f, 15),
            tips.DueInstead("crown", 10, 0.8f, 0.8f, 12),
            tips.DueInstead("crown", 20, 0.5f, 0.5f, 16),
            tips.DueInstead("crown", 20, 0.5f, 0.5f, 6),
            tips.DueInstead("stopwatch", 10, 0.8f, 0.8f, 4),
        ];

        // At 20 and 0.5 the plain tip is 6.25, and 2.3 to 2.5 times that is 14.4 to 15.6, so a
        // crown's 16 passes and 6 does not. No stopwatch was seen before, so only the plain 5
        // binds it.
        Assert.Equal<string?>([null, "5..5", null, null, "15..16, as earlier tickets that looked the same tipped,", "5 or more"], said);
    }

    [Fact]
    public void The_automatic_player_takes_today_s_tip_factors_from_the_rows_of_the_shop()
    {
        using var host = new HeadlessHost(new() { FrameTime = 1 / 30f });
        var game = new GameDriver(host);
        var (shopper, tips) = (new Shopper(game), new TipBook());
        game.SkipTo(day: 20, cafeLevel: 12);
        game.Arrange(progress =>
        {
            progress.SetLevel(CoffeeMenu.Tips, 2);
            progress.SetLevel(SmoothieMenu.Tips, 1);
            foreach (var piece in new[] { Decor.Lights, Decor.Tree, Decor.Cat })
                progress.SetLevel(piece, 1);
        });

        shopper.ReadTips(tips);
        // Kept before the second reading, which replaces the factor in the same book.
        var atTheBar = tips.Shop;
        game.Choose(SmoothieMenu.Counter);
        shopper.ReadTips(tips);

        // A jar's row says today's factor before the next level's, "Tips: x1.25 → x1.4", and a piece of decor what it adds, "Tips
        // +3%". The cat calms customers, and tips nothing more.
        Assert.False(game.Day.Hud!.Shop.IsOpen);
        // Pieces multiply rather than add: two rows of 3% would give 1.03 * 1.03 = 1.0609.
        var charm = (1 + Says(Decor.Lights) / 100) * (1 + Says(Decor.Tree) / 100);
        // Both sides are rounded, as the products may differ in their last digits.
        Assert.Equal(
            (MathF.Round(Says(CoffeeMenu.Tips) * charm, 4), MathF.Round(Says(SmoothieMenu.Tips) * charm, 4)),
            (MathF.Round(atTheBar, 4), MathF.Round(tips.Shop, 4)));

        float Says(UpgradeData offer)
        {
            var shop = game.Day.Hud.Shop;
            if (!shop.IsOpen)
                game.Tap(game.Day.Hud.ShopButton);
            shop.ShowPageOf(offer);
            var words = shop.Node.GetAllInChildren<UpgradeRow>().Single(row => row.Offer == offer).Effect.Text;
            // Takes the first number only, so "x1.25 → x1.4" gives 1.25; the invariant culture
            // reads the point as a decimal one on any machine.
            return float.Parse(Regex.Match(words, @"\d+(?:\.\d+)?").Value, CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// Wrong rules that the player must notice, and a word of what it then says. Each is put into the sound game from outside: it
    /// changes a thing in the frame after it sets off for a customer.
    /// </summary>
    private static readonly Dictionary<string, (Action<CafeDay, ServableItem> Break, string Said)> Rules = new()
    {
        ["a customer charged for a topping that their ticket never showed"] = ((day, item) =>
        {
            var (what, toppings) = Customer.ItemOf(item);
            var lines = day.Queue.Customers.Where(customer => customer.IsWaiting).Select(customer => customer.Order.Wants(what, toppings));
            // Needs exactly one waiting customer who wants this cup, and a priced topping it
            // lacks. The topping goes on both order and cup, so they still match and only the
            // price gives the change away.
            if (item is Cup cup && lines.OfType<Order.Line>().ToList() is [var only]
                && day.Config.Toppings.FirstOrDefault(extra => extra.Price > 0 && !cup.HasTopping(extra)) is { } extra)
            {
                only.Extras.Add(extra);
                cup.AddTopping(extra);
            }
        }, "which the menu prices at"),
        ["tips paid as if the tip jar were full"] =
            ((day, _) => day.Progress.SetLevel(CoffeeMenu.Tips, CoffeeMenu.Tips.MaxLevel), "for the combo were due"),
        ["a cup handed over to a customer who did not order it"] = ((day, item) =>
        {
            var (what, toppings) = Customer.ItemOf(item);
            // With no such customer waiting nothing is changed, and a later item gets its turn.
            if (day.Queue.Customers.FirstOrDefault(customer => customer.IsWaiting && customer.Order.Wants(what, toppings) == null)
                is { } stranger)
                item.Deliver(stranger, stranger.ReceivePoint());
        }, "answering no tap"),
        ["a cup handed over to the most patient of those who ordered it"] = ((day, item) =>
        {
            var (what, toppings) = Customer.ItemOf(item);
            // At least two takers are needed, or there would be no wrong one to choose.
            if (day.Queue.Customers.Where(customer => customer.IsWaiting && customer.Order.Wants(what, toppings) != null).ToList()
                is [_, _, ..] wanting)
            {
                var calmest = wanting.MaxBy(customer => customer.Order.PatienceShare)!;
                item.Deliver(calmest, calmest.ReceivePoint());
            }
        }, "had ordered too"),
    };

    /// <summary>
    /// Only the names serve as test data; the test looks up the change and the expected words by
    /// name.
    /// </summary>
    public static TheoryData<string> WrongRules => [.. Rules.Keys];

    [Theory]
    [MemberData(nameof(WrongRules))]
    public void The_automatic_player_fails_a_day_that_breaks_a_rule(string rule)
    {
        var (change, said) = Rules[rule];

        var days = AutoplayCommand.Play(new() { FrameTime = 1 / 30f }, Pace.Slow, meddle: game =>
        {
            // A later day, at a slow pace, so that customers wait side by side and a cup has somebody to go astray to.
            game.SkipTo(day: 8, cafeLevel: 2);
            // An item stays in delivery for more than a frame, so this lets the change run once
            // for each.
            HashSet<ServableItem> seen = [];
            game.Host.Stepped += () =>
            {
                if (game.Flow.Session.Level is CafeDay { IsOpenForService: true } day)
                {
                    // IsDelivering is tested first, so an item is not marked as seen before it
                    // sets off.
                    foreach (var item in day.Node.GetAllInChildren<ServableItem>().Where(item => item.IsDelivering && seen.Add(item)))
                        change(day, item);
                }
            };
        }).Take(1).ToList();

        // If the change never found its chance there would be no such fault, and the test would
        // fail rather than pass unnoticed.
        Assert.Contains(days[0].Faults, fault => fault.Contains(said, StringComparison.Ordinal));
    }
}
