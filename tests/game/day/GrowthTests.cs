/*
 * Checks how a café grows by buying menu items, upgrades, looks and counters. Each test furnishes
 * or configures a SmallCafe, loads a day with a given number of coins, and buys through the day's
 * Try methods, which answer false when they refuse. Purchases change the loaded day at once, and
 * the counter test goes on to later days to see what lasts.
 */
using Cafe;
using static Tests.Day.SmallMenu;

namespace Tests.Day;

public class GrowthTests
{
    [Fact]
    public void The_road_is_bought_in_order_and_stations_take_the_place_of_decor()
    {
        using var cafe = new SmallCafe(furnish: root =>
        {
            new Node("Blender", root) { Scale = 2 }.Add(new StationUnlock { Requires = [Frappe] });
            new Node("Plant", root).Add(new StationUnlock { Requires = [Frappe], GivesWay = true });
        });
        var day = cafe.Load(coins: 250);
        var (blender, plant) = (day.Node.Find("Blender")!, day.Node.Find("Plant")!);
        // The two unlocks react to Frappe in opposite ways: the blender is hidden until it is
        // bought, and the plant, which GivesWay, is shown until then.
        Assert.Equal((false, true, Iced, Iced), (blender.Active, plant.Active, day.NeededFirst(Frappe), day.NextGoal(Bar)));

        // The attempts run in array order, each on what the last one left. Frappe fails before
        // Iced and succeeds after it, and a second Iced is refused. The two purchases take 200 of
        // the 250 coins.
        Assert.Equal([false, true, false, true, false], new MenuItemData[] { Frappe, Iced, Iced, Frappe, Juice }.Select(day.TryUnlock));
        // Time for the blender to finish appearing; it must end at its own scale of 2, not at 1.
        cafe.Host.Run(1);

        Assert.Equal([Latte, Iced, Frappe], day.Menu);
        Assert.Equal((true, 2f, false, 50), (blender.Active, blender.Scale, plant.Active, day.Coins));
    }

    [Fact]
    public void An_upgrade_is_bought_level_by_level_once_it_is_of_use()
    {
        using var cafe = new SmallCafe(furnish: root =>
            root.Add(new UpgradeVisual { Upgrade = Tips, Levels = [new("1", root), new("2", root)] }));
        var day = cafe.Load(coins: 100);

        Assert.True(day.TryUpgrade(Tips));
        Assert.Equal([true, false], day.Node.Get<UpgradeVisual>()!.Levels.Select(piece => piece.Active));
        // The second level is sold and a third refused. BlendSpeed is refused because Frappe,
        // which it serves, is not on the menu yet.
        Assert.Equal([true, false, false], new[] { Tips, Tips, BlendSpeed }.Select(day.TryUpgrade));
        Assert.Equal((3f, 70, Frappe), (day.TipUpgrade, day.Coins, day.NeededFirst(BlendSpeed)));
    }

    [Fact]
    public void A_bought_look_is_worn_at_once_and_the_first_is_saved_as_none()
    {
        UpgradeData teal = new() { Id = "teal", Kind = UpgradeKind.Colors };
        UpgradeData red = new() { Id = "red", Kind = UpgradeKind.Colors, Costs = [5] };
        using var cafe = new SmallCafe(Quiet with { Colors = [teal, red] });
        var day = cafe.Load(coins: 5);

        Assert.False(day.WearColors(red));
        Assert.Equal((true, red), (day.TryUpgrade(red), day.ColorsWorn));
        // Wearing the first look in the list is stored as null, so null in the progress stands for
        // teal here.
        Assert.Equal((true, teal, null), (day.WearColors(teal), day.ColorsWorn, cafe.Progress.CafeColors));
    }

    [Fact]
    public void A_counter_can_be_tried_for_one_day_and_must_then_be_bought()
    {
        using var cafe = new SmallCafe(furnish: root => new Node("Bakery", root).Add(new BarCounter { Counter = Bakery }));
        Assert.False(cafe.Load(20).ChooseCounter(Bakery));
        cafe.Progress.LevelRewarded = 2;
        Assert.True(cafe.Day.ChooseCounter(Bakery));

        var trial = cafe.Open(20);
        Assert.Equal((true, true, Cookie), (trial.IsTrial, trial.Node.Find("Bakery")!.Active, trial.NewOrder().Lines[0].Item));
        Assert.Equal((3, 1.1f), (trial.Pace, trial.BrewTime));
        cafe.FinishDay();

        // The trial is used up, so the café is back at the bar and the bakery can no longer be
        // chosen, only bought, for all 500 coins.
        var after = cafe.Load(21, coins: 500);
        Assert.Equal((Bar, false, false), (after.Counter, after.Node.Find("Bakery")!.Active, after.ChooseCounter(Bakery)));
        Assert.Equal((true, Bakery, false, 0), (after.TryBuyCounter(Bakery), after.Counter, after.IsTrial, after.Coins));

        cafe.Open(21);
        cafe.FinishDay();
        // Pace was 3 on the trial and rises to 5 once a day has been worked at the bought counter.
        Assert.Equal(5, cafe.Load(22).Pace);
    }
}
