/*
 * Checks what a sale brings in: price, tip, combo coins, reputation and a regular's hearts. Sales
 * go through SmallCafe's helpers, which take the share of patience left, and the results are read
 * from the day, its statistics, the progress and the log. Sales made in one test build on each
 * other, since the combo and the hearts carry over.
 */
using Cafe;
using static Tests.Day.SmallCafe;
using static Tests.Day.SmallMenu;

namespace Tests.Day;

public class PayoutTests
{
    [Theory]
    [InlineData(1, CustomerKind.Regular, 15, 2, "Show customer.perfect")]
    [InlineData(0.5f, CustomerKind.Regular, 12, 1, "Report tips 2")]
    [InlineData(0.05f, CustomerKind.Regular, 10, 1, "Praise day.just_in_time")]
    [InlineData(1, CustomerKind.Vip, 15, 3, "Report perfect 1")]
    [InlineData(0.5f, CustomerKind.Critic, 12, 17, "Coins 120 critic")]
    public void An_order_pays_by_how_fast_it_came(float share, CustomerKind kind, int earned, int reputation, string logged)
    {
        using var cafe = new SmallCafe();
        var day = cafe.Open();

        // The bun costs 10 and can earn half its price on top: 5 at full patience, 2 at half,
        // nothing at 0.05. The critic's 120 coins are logged apart and stay out of Earned, which
        // is 12 as for anyone else.
        cafe.Sell(new([new(Bun)], 100, kind), share);

        Assert.Equal((earned, reputation, reputation), (day.Earned, cafe.Progress.Reputation, day.Stats.Reputation));
        Assert.Equal(earned / 90f, cafe.Session.Progress);
        Assert.Contains($"Coins {earned} order", cafe.Log);
        Assert.Contains(logged, cafe.Log);
        Assert.True(cafe.Progress.IsTaught(Bun));
    }

    [Fact]
    public void Toppings_are_paid_for_and_tipped_on_like_the_drink_under_them()
    {
        var (sauce, cream) = (On(Latte, "sauce", ToppingKind.Sauce, price: 4), On(Latte, "whip", ToppingKind.Cream, price: 2));
        using var cafe = new SmallCafe();
        var day = cafe.Open();
        cafe.Welcome(OrderOf(Latte, sauce, cream), share: 0.5f);

        day.ServeTapped(cafe.Latte(sauce, cream));
        // Tapping does not complete the sale at once, so the test waits until the customer counts
        // as served.
        cafe.Host.RunUntil(() => day.Queue.Served == 1);

        // 10 + 4 + 2, and a tip of the most there is, half a price, at half the patience.
        Assert.Equal((20, 4), (day.Earned, day.Stats.Tips));
        Assert.Contains("Coins 20 order", cafe.Log);
    }

    [Fact]
    public void Every_tip_factor_multiplies()
    {
        // Level 0 gives a factor of 1 and level 1 a factor of 2, so the decor left unbought
        // changes nothing.
        UpgradeData Decor(string id) => new() { Id = id, Kind = UpgradeKind.DecorTips, Costs = [0], Values = [1, 2] };
        var config = Quiet with { VipTips = 1.25f, Decor = [Decor("plant"), Decor("cat"), Decor("unbought")] };
        using var cafe = new SmallCafe(config);
        Array.ForEach([Tips, config.Decor[0], config.Decor[1]], upgrade => cafe.Progress.SetLevel(upgrade, 1));
        var day = cafe.Open();

        cafe.Sell(new([new(Bun)], 100, tipScale: 3));

        // 5 is the bun's full tip, 2 comes from Tips, 4 from two pieces of decor at 2 each, 3 from
        // the order and 1.25 from the configuration: 150 in all.
        Assert.Equal(5 * 2 * 4 * 3 * 1.25, day.Stats.Tips);
    }

    [Fact]
    public void A_combo_adds_up_to_five_coins_and_ends_with_a_pause_or_a_lost_customer()
    {
        // Without ordinary tips, Stats.Tips holds the combo coins alone. The first sale adds none,
        // and from the sixth on each adds 5, so eight sales make 25.
        using var cafe = new SmallCafe(Quiet with { MaxTip = 0 });
        var day = cafe.Open();
        for (var i = 0; i < 8; i++)
            cafe.Sell(OrderOf(Bun));
        Assert.Equal((8, 1 + 2 + 3 + 4 + 5 + 5 + 5), (day.Combo, day.Stats.Tips));
        Assert.Equal(["Praise Great", "Praise Awesome", "Praise Perfect"], cafe.Log.Where(line => line.StartsWith("Praise")));

        cafe.Host.Run(CafeDay.ComboWindow);
        cafe.Sell(OrderOf(Bun));
        Assert.Equal(1, day.Combo);

        // With no patience left the customer is lost on the next step. That ends the combo but
        // leaves the best one at 8.
        cafe.Welcome(OrderOf(Bun), share: 0);
        cafe.Host.Step();
        Assert.Equal((0, 8, 1), (day.Combo, day.Stats.BestCombo, day.Queue.Lost));
    }

    [Fact]
    public void A_best_friend_leaves_the_gift_and_the_keepsake_only_once()
    {
        using var cafe = new SmallCafe(furnish: root => root.Add(new CafeKeepsakes { Ids = [Ada.Id], Frames = [new("Frame", root)] }));
        cafe.Progress.AddHearts(Ada, 14);
        var keepsakes = cafe.Open().Node.Get<CafeKeepsakes>()!;
        Assert.False(keepsakes.Shows(Ada.Id));

        cafe.Sell(new([new(Bun)], 100) { Regular = Ada });
        // Hearts go from 14 to 16 with the first sale and to 17 with this slower one. It is here
        // to show that the gift and the keepsake are not given again.
        cafe.Sell(new([new(Bun)], 100) { Regular = Ada }, share: 0.5f);
        cafe.Host.Run(3);

        Assert.Equal((17, true), (cafe.Progress.Hearts(Ada), keepsakes.Shows(Ada.Id)));
        Assert.Single(cafe.Log, "Coins 200 regular_ada");
        Assert.Single(cafe.Log, line => line.StartsWith("ShowToast regular.keepsake"));
    }
}
