/*
 * Checks how order lines match items in the making, and what OrderGenerator puts into orders. The
 * matching tests build a line by hand and ask it about an item with some extras. The generator
 * tests call it directly with a menu, a day and sometimes an event or a regular. Where chance
 * decides, they make thousands of orders and check either a range of counts or a rule that each
 * order must keep.
 */
using Cafe;
using static Tests.Day.SmallMenu;

namespace Tests.Day;

public class OrderTests
{
    /// <summary>
    /// The test framework makes a new instance for each test, so every test starts from the same
    /// seed and draws the same orders on each run.
    /// </summary>
    public OrderTests() => Rng.Seed(1);

    [Fact]
    public void A_line_knows_what_can_still_become_it()
    {
        // Extras match in any order, but all must be there. Needs is true for an extra still
        // missing and false for one already on. An extra that was not ordered, such as Cream,
        // rules the item out, since it would have to come off again.
        var line = new Order.Line(Latte, Caramel, Lid);

        Assert.True(line.Is(Latte, [Lid, Caramel]));
        Assert.False(line.Is(Latte, [Caramel]));
        Assert.True(line.Needs(Latte, [Caramel], Lid));
        Assert.False(line.Needs(Latte, [Caramel], Caramel));
        Assert.False(line.CanBecome(Latte, [Cream]));
        Assert.False(line.CanBecome(Iced, null));
    }

    [Theory]
    [InlineData(ToppingKind.Lid, ToppingKind.Sauce, false)]
    [InlineData(ToppingKind.Lid, ToppingKind.Sleeve, false)]
    [InlineData(ToppingKind.Box, ToppingKind.Icing, false)]
    [InlineData(ToppingKind.Box, ToppingKind.Cherry, true)]
    [InlineData(ToppingKind.Sauce, ToppingKind.Blend, false)]
    [InlineData(ToppingKind.Sleeve, ToppingKind.Sauce, true)]
    public void An_item_is_lost_to_a_line_once_it_cannot_take_what_is_missing(ToppingKind on, ToppingKind missing, bool canBecome)
    {
        // The line asks for both toppings and the item already has one, so the answer depends only
        // on whether the other can still go on. A boxed cookie can take a cherry but no icing.
        var worn = On(Cookie, "worn", on);
        Assert.Equal(canBecome, new Order.Line(Cookie, On(Cookie, "missing", missing), worn).CanBecome(Cookie, [worn]));
    }

    [Fact]
    public void Each_kind_of_customer_orders_in_character()
    {
        var orders = Many(() => OrderGenerator.Make(Quiet, 10, [Latte], [Bun], Quiet.Toppings, [Juice])).ToLookup(order => order.Kind);

        // Out of 2000 orders this allows 9.5 to 14.5 % VIPs; the range for customers in a hurry
        // below is 16 to 23 %.
        Assert.InRange(orders[CustomerKind.Vip].Count(), 190, 290);
        Assert.All(orders[CustomerKind.Vip], order =>
        {
            Assert.True(order.DinesIn && order.Lines[0].Extras.Count >= 2);
            Assert.Equal((Latte, Bun, 2.5f), (order.Lines[0].Item, order.Lines[^1].Item, order.TipScale));
        });
        Assert.InRange(orders[CustomerKind.Hurry].Count(), 320, 460);
        // Exactly one line is something other than a bun, so a bun may come along but a second
        // drink may not.
        Assert.All(orders[CustomerKind.Hurry], order => Assert.True(!order.DinesIn && order.Lines.Count(line => line.Item != Bun) == 1));
        Assert.All(orders.SelectMany(kind => kind).SelectMany(order => order.Lines), line =>
        {
            // Holds in both directions: each latte has a lid, and nothing else does.
            Assert.Equal(line.Item == Latte, line.Extras.Contains(Lid));
            Assert.Distinct(line.Extras);
        });
    }

    [Fact]
    public void Day_one_brings_one_drink_to_ordinary_customers_whose_patience_counts_every_topping() =>
        Assert.All(Many(() => OrderGenerator.Make(Quiet, 1, [Latte], [], Quiet.Toppings, [], patienceScale: 2)), order =>
        {
            Assert.Equal(CustomerKind.Regular, order.Kind);
            // Assert.Single also proves that there is one line. With two extras the patience is 2
            // * (50 + 5 * 2) = 120.
            Assert.Equal(2 * (50 + 5 * Assert.Single(order.Lines).Extras.Count), order.Patience);
        });

    [Fact]
    public void Events_bend_the_drinks_and_the_tips()
    {
        // Latte is on offer too, so the event alone makes each drink Iced. The tip scales
        // multiply: 2 * 1.5 = 3.
        var icedDay = new DayEvent { Kind = DayEventKind.IcedDay, ColdDrinks = 1, TipScale = 2, FavouriteTip = 1.5f };
        Assert.All(
            Many(() => OrderGenerator.Make(Quiet, 1, [Iced, Latte], [], [], [], special: icedDay)),
            order => Assert.Equal((Iced, 3f), (order.Lines[0].Item, order.TipScale)));

        var officeDay = new DayEvent { Kind = DayEventKind.OfficeOrder, OfficeOrders = 1, FavouriteTip = 1.5f };
        var office = OrderGenerator.Make(Quiet, 1, [Latte], [Bun], [], [Juice], special: officeDay);
        Assert.Equal((true, false, 3, 1.5f), (office.Office, office.DinesIn, office.Lines.Count, office.TipScale));
    }

    [Fact]
    public void Counter_goods_get_no_more_scoops_than_they_hold_and_always_their_fruit()
    {
        // The cone holds two scoops and the affogato one, while the smoothie sets no number. Both
        // scoop toppings fit either of the first two, so the limit has to come from the item.
        BakedData cone = new() { Scoops = 2 }, affogato = new() { Scoops = 1 }, smoothie = new();
        ToppingData[] toppings =
        [
            new() { Kind = ToppingKind.Scoop, GoesOn = [cone, affogato] }, new() { Kind = ToppingKind.Scoop, GoesOn = [cone, affogato] },
            On(affogato, "shot", ToppingKind.Espresso), On(smoothie, "kiwi", ToppingKind.Blend), On(smoothie, "mango", ToppingKind.Blend),
        ];

        var lines = Many(() => OrderGenerator.ForCounter(Quiet, 8, [cone, affogato, smoothie], [], toppings, []))
            .SelectMany(order => order.Lines).ToLookup(line => line.Item);

        // Both counts must turn up and no others: a cone has one or two different scoops, and a
        // smoothie one or two fruits but never none.
        Assert.Equal([1, 2], lines[cone].Select(line => line.Extras.Distinct().Count()).Distinct().Order());
        Assert.Equal([1, 2], lines[smoothie].Select(line => line.Extras.Distinct().Count()).Distinct().Order());
        Assert.All(lines[affogato], line =>
            Assert.Equal([ToppingKind.Scoop, ToppingKind.Espresso], line.Extras.Select(extra => extra.Kind)));
    }

    [Fact]
    public void A_regular_orders_the_best_loved_thing_the_cafe_can_make()
    {
        var regular = new Regular { Orders = [new() { Items = [Iced] }, new() { Items = [Latte, Latte], Extras = [Cream] }] };

        // The first favourite is Iced, which the predicate turns down, so the second is made. Its
        // Cream goes on the first latte alone, while each latte gets a lid without being asked.
        var order = OrderGenerator.ForRegular(Quiet, 1, regular, item => item.StartsUnlocked, Quiet.Toppings)!;

        Assert.Equal([[Cream, Lid], [Lid]], order.Lines.Select(line => line.Extras));
        // Here the predicate allows everything, but the bakery sells neither favourite, so there
        // is no order at all.
        Assert.Null(OrderGenerator.ForRegular(Quiet, 1, regular, _ => true, [], sold: Bakery.Sells));
        Assert.Equal(104.16, OrderGenerator.ForPreorder(Quiet, 1, regular, Bun, [], 2, [])!.Patience, 2);
    }

    [Fact]
    public void Newer_things_are_ordered_more_often()
    {
        // The weights add up to 9000, the number of draws, so each is expected as often as its own
        // value: 2000 about 2000 times, give or take 150.
        var picks = Enumerable.Range(0, 9000).CountBy(_ => OrderGenerator.PickNewer([2000, 3000, 4000]));
        Assert.All(picks, pick => Assert.InRange(pick.Value, pick.Key - 150, pick.Key + 150));
    }

    private static List<Order> Many(Func<Order> make) => [.. Enumerable.Range(0, 2000).Select(_ => make())];
}
