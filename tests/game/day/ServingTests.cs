/*
 * Checks which cup on the tray a topping, a lid or a tap goes to, and what becomes of cups that
 * nobody wants. The test runner builds a new instance for each test, so the constructor opens a
 * fresh cafe and Dispose shuts it. A test welcomes customers with their orders, puts up cups that
 * are finished or still brewing, and then asks the day for a target or hands it a tap. Frames are
 * run before the result is read wherever a cup has to be carried, fly back or shrink away.
 */
using Cafe;
using static Tests.Day.SmallCafe;
using static Tests.Day.SmallMenu;

namespace Tests.Day;

public sealed class ServingTests : IDisposable
{
    private readonly SmallCafe cafe = new();
    private readonly CafeDay day;

    public ServingTests() => day = cafe.Open();

    public void Dispose() => cafe.Dispose();

    [Fact]
    public void A_topping_goes_to_the_cup_of_the_least_patient_customer()
    {
        var (sauced, creamed) = (cafe.Latte(Caramel), cafe.Latte(Cream));
        var syrup = On(Latte, "syrup", ToppingKind.Syrup);
        // Both orders want the syrup and each has a cup begun for it, so only patience can decide:
        // 0.2 is less than 0.5, and the creamed cup gets it.
        var first = cafe.Welcome(OrderOf(Latte, Caramel, syrup), 0.5f).Order;
        var second = cafe.Welcome(OrderOf(Latte, Cream, syrup), 0.2f).Order;
        Assert.Equal(creamed, day.ToppingTarget(syrup, out _));

        // With patience equal, the answer moves to the cup that fits the customer welcomed first.
        second.PatienceLeft = first.PatienceLeft;

        Assert.Equal(sauced, day.ToppingTarget(syrup, out _));
    }

    [Fact]
    public void No_more_cups_get_a_topping_than_lines_want_it()
    {
        cafe.Welcome(new([new(Latte, Cream), new(Latte, Cream)], 100));
        // Two lines want cream and one cup has it already, which leaves one place for two plain
        // cups. Once cups[1] takes it, cups[2] stays plain.
        Cup[] cups = [cafe.Latte(Cream), cafe.Latte(), cafe.Latte()];
        Assert.Equal(cups[1], day.ToppingTarget(Cream, out _));

        cups[1].AddTopping(Cream);

        // The tuple is built from left to right, so the call has set the reason before it is read.
        // Cream is still on order but has no cup left to go on, whereas caramel is on no order,
        // hence the two different reasons.
        Assert.Equal((null, "bar.coffee_first"), (day.ToppingTarget(Cream, out var reason), reason));
        Assert.Equal((null, "customer.nobody"), (day.ToppingTarget(Caramel, out reason), reason));
    }

    [Fact]
    public void A_lid_waits_for_the_sauce()
    {
        cafe.Welcome(OrderOf(Latte, Lid, Caramel));
        var cup = cafe.Latte();
        Assert.Equal((null, "bar.lid_last", Caramel), (day.LidTarget(Lid, out var reason), reason, day.MissingTopping(cup)));

        cup.AddTopping(Caramel);

        Assert.Equal((cup, null, Lid), (day.LidTarget(Lid, out reason), reason, day.MissingTopping(cup)));
    }

    [Fact]
    public void A_cup_lidded_too_early_can_be_replaced_and_thrown_away()
    {
        cafe.Welcome(OrderOf(Latte, Caramel, Cream, Lid));
        // The spoilt cup has its lid but no cream, so it can never match the order. The caramel
        // must therefore go to the fresh cup, although a cup with caramel is already standing
        // there.
        var (spoilt, fresh) = (cafe.Latte(Caramel, Lid), cafe.Latte());

        Assert.Equal(fresh, day.ToppingTarget(Caramel, out _));
        Assert.True(day.DiscardUnwanted());
        // A cup on its way out must not be found a second time, and the fresh one is still wanted.
        Assert.False(day.DiscardUnwanted());
        cafe.Host.Run(0.3f);
        Assert.Equal((false, true), (spoilt.Exists(), fresh.Exists()));
    }

    [Fact]
    public void A_tap_on_a_brewing_cup_serves_it_once_it_is_ready()
    {
        cafe.Welcome(OrderOf(Latte));
        var cup = cafe.Brew(Latte, 2);

        day.ServeTapped(cup);
        // The second tap also lands during the brewing and must not lead to a second serving.
        day.ServeTapped(cup);
        cafe.Host.Run(3);

        Assert.Equal((1, false), (day.Queue.Served, cup.Exists()));
    }

    [Fact]
    public void A_cup_that_was_sold_or_binned_cannot_be_served_while_it_shrinks()
    {
        cafe.Welcome(OrderOf(Latte));
        cafe.Welcome(OrderOf(Latte));
        var (sold, binned) = (cafe.Latte(), cafe.Latte());

        day.ServeTapped(sold);
        // Stops at the first frame that counts the sale, while the sold cup is still there to be
        // tapped. The second customer still wants a latte, so a wrongly accepted tap would raise
        // the count to 2.
        cafe.Host.RunUntil(() => day.Queue.Served == 1);
        day.Discard(binned);
        day.ServeTapped(sold);
        day.ServeTapped(binned);
        cafe.Host.Run(2);

        Assert.Equal((1, false, false), (day.Queue.Served, sold.Exists(), binned.Exists()));
    }

    [Fact]
    public void Two_quick_taps_on_two_alike_cups_serve_two_customers_who_want_one_each()
    {
        var (hurried, calm) = (cafe.Welcome(new([new(Latte)], 100), 0.3f), cafe.Welcome(new([new(Latte)], 100), 0.9f));
        var (first, second) = (cafe.Latte(), cafe.Latte());

        day.ServeTapped(first);
        // The second tap follows shortly after the first, so the line the first cup is meant for
        // must already count as taken.
        cafe.Host.Run(0.3f);
        day.ServeTapped(second);
        cafe.Host.Run(2);

        Assert.Equal((2, 0), (day.Queue.Served, day.Tray.Cups.Count()));
        Assert.DoesNotContain("Show customer.not_mine", cafe.Log);
        Assert.True(hurried.Order.Lines[0].Served && calm.Order.Lines[0].Served);
    }

    [Fact]
    public void One_cup_too_many_is_refused_and_flies_home_while_the_first_is_carried_off()
    {
        // The bun and the juice keep the customer at the counter after the only latte line is
        // filled, so the second cup meets someone who has no use for it.
        var customer = cafe.Welcome(new([new(Latte), new(Bun), new(Juice)], 100));
        var (first, second) = (cafe.Latte(), cafe.Latte());
        // Read before the tap, so that the flight back can be checked to end exactly where it
        // began.
        var home = second.Node.Position;

        day.ServeTapped(first);
        day.ServeTapped(second);
        cafe.Host.Run(1.5f);
        customer.TryAccept(cafe.Goods(Bun));

        Assert.Contains("Show customer.not_mine", cafe.Log);
        Assert.Equal((home, second), (second.Node.Position, Assert.Single(day.Tray.Cups)));
        // The bun goes into the bag and leaves the cup in the customer's hand.
        Assert.Equal(("Held Cup", true), (customer.Held!.Node.Name, customer.Bag!.Node.Active));
    }
}
