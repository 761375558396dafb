/*
 * Checks the counters whose goods are dressed on a board, the bakery, the ice cream and the
 * smoothies: which good a tap on a topping goes to, when it is refused and with which words, and
 * what may be sold or thrown away. A test seats customers with Welcome, works the stations with
 * Make or Tap, and then reads the goods' toppings, the words shown and whether the order is
 * complete. Make sees its taps through, while Tap leaves the work under way, so the tests about
 * haste use Tap and run the clock in short steps. Most of the outcomes hang on who is waiting, so
 * the order of Welcome, Lose and the taps matters.
 */
using Cafe;
using Cafe.Content;
using Zorvel.UI;

namespace Tests.Stations;

public class GoodsCounterTests
{
    public static TheoryData<string, int, int> Boards => new()
    {
        { "cone", 1280, 720 }, { "scoop_cup", 1280, 720 }, { "affogato", 1280, 720 }, { "milkshake", 1280, 720 },
        { "cupcake", 1280, 720 }, { "gingerbread", 1280, 720 }, { "smoothie_large", 1280, 720 }, { "smoothie_bowl", 1280, 720 },
        { "cone", 1024, 768 }, { "scoop_cup", 500, 900 }, { "cone", 2560, 1080 },
    };

    /// <summary>A board filled one good after another with the most that shows on each, a cone and a cup of scoops in turn.</summary>
    [Theory]
    [MemberData(nameof(Boards))]
    public void Goods_on_a_board_stand_apart_on_the_screen_at_every_fill(string id, int width, int height)
    {
        // The ids in Boards must match one in Dressed, or kinds[0] throws. "cone" finds two kinds,
        // so the remainder below deals out cone, cup, cone and so on; the other ids find one and
        // fill the board with it.
        var kinds = Dressed.Where(each => each.Data.Id == id || (id == "cone" && each.Data == IceCreamMenu.ScoopCup)).ToList();
        using var bar = new TestBar(kinds[0].Counter, screen: new(width, height));
        var making = bar.Day.Making!;
        List<BakedGood> goods = [];
        while (making.Board.HasRoom)
        {
            var (_, data, template, dress) = kinds[goods.Count % kinds.Count];
            var good = making.Start(data, template, making.Board.Node.Position, null, null)!;
            bar.Host.RunUntil(() => good.IsBaked && !good.IsMoving, 10);
            // The toppings go straight onto the good, past the stations and their rules, so no
            // customer has to have ordered them. AddTopping and ShowTopping are separate calls,
            // and the areas measured below need the topping to be shown.
            foreach (var topping in dress)
            {
                good.AddTopping(topping);
                good.ShowTopping(topping, 0.1f);
            }

            bar.Host.Run(0.5f);
            goods.Add(good);
            var shown = goods.Select(each => (Good: each, Area: TestBar.ShownArea(each.Node))).ToList();
            // Comparing hash codes leaves out a good paired with itself and takes a pair in one
            // order only: three goods give nine pairs, of which three are looked at. The earlier
            // goods are measured again at each fill, since a new neighbour may come to overlap
            // them.
            Assert.Empty(
                from one in shown
                from other in shown
                where one.Good.GetHashCode() < other.Good.GetHashCode() && one.Area.Overlaps(other.Area)
                select $"with {goods.Count}: {one.Area.X:0}–{one.Area.Max.X:0} and {other.Area.X:0}–{other.Area.Max.X:0}");
        }
    }

    /// <summary>
    /// The toppings stand in the order in which they are put on, since the test above adds them one
    /// by one from the left. The data and the template of a row must belong to the same good, as
    /// both are handed to Start together.
    /// </summary>
    private static readonly (CounterData Counter, BakedData Data, Template<BakedGood> Template, ToppingData[] Toppings)[] Dressed =
    [
        (IceCreamMenu.Counter, IceCreamMenu.Cone, IceCreams.Cone,
            [IceCreamMenu.Mint, IceCreamMenu.Strawberry, IceCreamMenu.Fudge, IceCreamMenu.Sprinkles, IceCreamMenu.Wafer,
                IceCreamMenu.Cherry]),
        (IceCreamMenu.Counter, IceCreamMenu.ScoopCup, IceCreams.ScoopCup,
            [IceCreamMenu.Vanilla, IceCreamMenu.Chocolate, IceCreamMenu.Berry, IceCreamMenu.Wafer, IceCreamMenu.Cherry]),
        (IceCreamMenu.Counter, IceCreamMenu.Affogato, IceCreams.Affogato, [IceCreamMenu.Vanilla, IceCreamMenu.EspressoShot]),
        (IceCreamMenu.Counter, IceCreamMenu.Milkshake, IceCreams.Milkshake,
            [IceCreamMenu.Berry, IceCreamMenu.Sprinkles, IceCreamMenu.Cherry]),
        (BakeryMenu.Counter, BakeryMenu.Cupcake, Bakes.Cupcake, [BakeryMenu.ChocolateFrosting, BakeryMenu.Sprinkles, BakeryMenu.Cherry]),
        (BakeryMenu.Counter, BakeryMenu.Gingerbread, Bakes.Gingerbread, [BakeryMenu.WhiteIcing, BakeryMenu.Box]),
        (SmoothieMenu.Counter, SmoothieMenu.Large, Smoothies.Large, [SmoothieMenu.Slices, SmoothieMenu.DomeLid]),
        (SmoothieMenu.Counter, SmoothieMenu.Bowl, Smoothies.Bowl, [SmoothieMenu.Granola, SmoothieMenu.Honey, SmoothieMenu.Slices]),
    ];

    [Fact]
    public void The_bakery_keeps_toppings_in_order_and_ices_no_more_than_is_wanted()
    {
        using var bar = new TestBar(BakeryMenu.Counter);
        var order = bar.Welcome(BakeryMenu.Gingerbread, BakeryMenu.WhiteIcing, BakeryMenu.Sprinkles, BakeryMenu.Box);
        // Nothing is baked yet, so the two icings are refused for different reasons: the white one
        // is ordered and lacks a gingerbread, the pink one is on nobody's order.
        AssertRefused(bar, (BakeryMenu.WhiteIcing, "bar.bake_first"), (BakeryMenu.PinkIcing, "customer.nobody"));

        // Two are baked for an order of one, so that there is a spare which the second tap on the
        // icing could wrongly be spent on.
        bar.Make(BakeryMenu.Gingerbread, BakeryMenu.Gingerbread);
        AssertRefused(bar, (BakeryMenu.Box, "bar.box_last"), (BakeryMenu.Sprinkles, "bar.sprinkles_after"));

        // The sprinkles are tapped while the icing is going on, and wait for it.
        bar.Tap(BakeryMenu.WhiteIcing);
        bar.Make(BakeryMenu.Sprinkles, BakeryMenu.WhiteIcing, BakeryMenu.Box);
        // The first gingerbread has icing, sprinkles and box. The spare stays bare, which shows
        // that the second tap on the white icing was not carried out.
        Assert.Equal([3, 0], bar.Goods.Select(good => good.Toppings.Count));
        bar.Serve(bar.Goods[0], order);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Two_half_topped_goods_do_not_block_each_other(int ordered)
    {
        var (shake, sauce, sprinkles) = (IceCreamMenu.Milkshake, IceCreamMenu.Berry, IceCreamMenu.Sprinkles);
        using var bar = new TestBar(IceCreamMenu.Counter);
        Order.Line[] lines = [TestBar.Line(shake, sauce, sprinkles), TestBar.Line(shake, sauce, sprinkles, IceCreamMenu.Cherry)];
        // With 1 the customer wants a single shake although two stand half topped; with 2 each of
        // them has a line that it can still become.
        var order = bar.Welcome(lines[..ordered]);
        bar.Make(shake, shake);
        bar.Host.RunUntil(() => bar.Goods.Count == 2);
        // Zip gives the first shake the sauce alone and the second the sprinkles alone. Both lack
        // something, and they lack different things, which is the state that must not leave the
        // work stuck.
        foreach (var (good, topping) in bar.Goods.Zip([sauce, sprinkles]))
        {
            good.AddTopping(topping);
            good.ShowTopping(topping, 0.1f);
        }

        bar.Game.Work(until: () => order.IsComplete);

        Assert.True(order.IsComplete);
    }

    [Fact]
    public void A_good_boxed_too_early_can_be_replaced_and_thrown_away()
    {
        using var bar = new TestBar(BakeryMenu.Counter);
        var left = bar.Welcome(BakeryMenu.Gingerbread, BakeryMenu.WhiteIcing, BakeryMenu.Box);
        bar.Make(BakeryMenu.Gingerbread, BakeryMenu.WhiteIcing, BakeryMenu.Box);
        var boxed = bar.Goods[0];
        // Once this customer is gone, the boxed gingerbread without sprinkles fits no order, since
        // the next customer wants sprinkles as well. The second Make must therefore begin a new
        // one instead of counting the boxed one as started.
        bar.Lose(left);

        var order = bar.Welcome(BakeryMenu.Gingerbread, BakeryMenu.WhiteIcing, BakeryMenu.Sprinkles, BakeryMenu.Box);
        bar.Make(BakeryMenu.Gingerbread, BakeryMenu.WhiteIcing, BakeryMenu.Sprinkles, BakeryMenu.Box);
        // The tap on the bin names no good, so the bin has to choose. The checks below hold only
        // if it takes the boxed leftover and spares the finished gingerbread that the customer is
        // waiting for.
        bar.Game.Tap(bar.Game.Station<TrashBin>());

        Assert.True(boxed.IsGone);
        bar.Serve(bar.Goods.Single(), order);
    }

    [Fact]
    public void A_good_that_is_shrinking_away_cannot_be_sold()
    {
        using var bar = new TestBar(BakeryMenu.Counter);
        var order = bar.Welcome(BakeryMenu.Cookie);
        bar.Make(BakeryMenu.Cookie);
        var cookie = bar.Goods[0];
        // No time is run between the discard and the tap, so the tap meets a cookie that is on its
        // way out but still there, and that would otherwise fit the order.
        Assert.True(bar.Day.Making!.Discard(cookie));

        bar.Game.Tap(cookie, patience: 0);

        Assert.False(cookie.IsDelivering);
        // Two more seconds give a delivery that started late the time to show itself.
        bar.Host.Run(2);
        Assert.False(order.IsComplete);
    }

    [Fact]
    public void A_scoop_starts_a_cone_and_the_next_waits_for_it()
    {
        using var bar = new TestBar(IceCreamMenu.Counter);
        var order = bar.Welcome(IceCreamMenu.Cone, IceCreamMenu.Vanilla, IceCreamMenu.Mint, IceCreamMenu.Fudge, IceCreamMenu.Cherry);
        AssertRefused(bar, (IceCreamMenu.Fudge, "bar.scoop_first"));

        // The order has one cone with one vanilla scoop, so the second tap must not start another
        // cone, as Single on the next line checks.
        bar.Make(IceCreamMenu.Vanilla, IceCreamMenu.Vanilla);
        var cone = Assert.Single(bar.Goods);
        // The fudge is refused with another key than before: there is a cone now, but its mint
        // scoop is still missing. The cherry has to wait for the fudge too.
        AssertRefused(bar, (IceCreamMenu.Fudge, "bar.scoops_first"), (IceCreamMenu.Cherry, "bar.on_top_last"));

        // Tap leaves the mint on its way, so the fudge is asked for while the scoop it must follow
        // is not yet on the cone.
        bar.Tap(IceCreamMenu.Mint);
        bar.Make(IceCreamMenu.Fudge, IceCreamMenu.Cherry);
        bar.Serve(cone, order);
    }

    [Theory]
    [InlineData("icing_white", 2, 0)]
    [InlineData("bakery_sprinkles", 2, 0)]
    [InlineData("icing_white", 3, 0.5f)]
    [InlineData("bakery_sprinkles", 3, 0.3f)]
    public void Every_tap_on_a_busy_icing_bag_or_shaker_is_carried_out_in_turn(string id, int taps, float apart)
    {
        var topping = BakeryMenu.Counter.Items.OfType<ToppingData>().Single(topping => topping.Id == id);
        using var bar = new TestBar(BakeryMenu.Counter);
        var order = bar.Welcome([.. Enumerable.Repeat(TestBar.Line(BakeryMenu.Cookie, topping), taps)]);
        bar.Make([.. Enumerable.Repeat(BakeryMenu.Cookie, taps)]);

        // The pause runs after each tap, as the loop's step. With 0 the taps fall at the same
        // moment; with 0.3 or 0.5 the later ones come while the station may still be at work on
        // the first.
        for (var i = 0; i < taps; i++, bar.Host.Run(apart))
            bar.Tap(topping);

        // Allows 3 s for each tap, so 6 s for two. Each cookie must then hold the topping exactly
        // once, which fails both when a tap is lost and when two land on one cookie.
        bar.Host.Run(3 * taps);
        Assert.All(bar.Goods, good => Assert.Equal([topping], good.Toppings));
        bar.Goods.ForEach(good => bar.Game.Tap(good));
        bar.Host.RunUntil(() => order.IsComplete, 10);
    }

    /// <summary>
    /// Each order is an item's id and its toppings'; the bar makes what is listed, resting after each, and then refuses the tap: a cookie
    /// is still in the oven half a second after it is started.
    /// </summary>
    [Theory]
    [InlineData("ice_cream", "cone scoop_vanilla", "scoop_vanilla", 5, "scoop_vanilla", "bar.all_have_it")]
    [InlineData("ice_cream", "cone scoop_vanilla", "scoop_vanilla", 5, "scoop_mint", "customer.nobody")]
    [InlineData("bakery", "cookie icing_white", "cookie icing_white", 5, "icing_white", "bar.all_have_it")]
    [InlineData("bakery", "cookie icing_white|cookie icing_white", "cookie icing_white", 5, "icing_white", "bar.bake_first")]
    [InlineData("bakery", "cookie icing_white", "cookie", 0.5f, "icing_white", "bar.bake_first")]
    public void A_tap_that_no_good_on_the_board_needs_says_whether_anybody_ordered_it(
        string counter, string orders, string made, float rest, string tapped, string key)
    {
        using var bar = new TestBar(TestBar.Counter(counter));
        // A bar parts the customers and a space the items. In the fourth case two customers want
        // an iced cookie and one is made, so the third tap is still wanted but finds no bare
        // cookie: "bar.bake_first". With a single customer the same taps end in "bar.all_have_it".
        foreach (var order in orders.Split('|').Select(order => Array.ConvertAll(order.Split(' '), TestBar.Item)))
            bar.Welcome(order[0], [.. order[1..].Cast<ToppingData>()]);
        foreach (var item in made.Split(' '))
        {
            bar.Tap(TestBar.Item(item));
            bar.Host.Run(rest);
        }

        bar.Tap(TestBar.Item(tapped));

        bar.AssertSays(key);
    }

    [Theory]
    [InlineData("ice_cream", "scoop_strawberry")]
    [InlineData("smoothies", "fruit_mango")]
    public void A_tap_on_the_empty_place_of_a_tub_or_crate_says_that_it_is_not_on_the_menu_yet(string counter, string id)
    {
        // The empty arrangement unlocks nothing, so the place of the flavour or fruit is inactive.
        // That is why the search has to include inactive nodes.
        using var bar = new TestBar(TestBar.Counter(counter), arrange: _ => { });
        var place = bar.Day.Node.GetAllInChildren<Component>(includeInactive: true)
            .Single(station => station is ScoopTub tub && tub.Flavor.Id == id || station is FruitCrate crate && crate.Fruit.Id == id).Node;
        Assert.False(place.ActiveInHierarchy);

        // The click goes to a point on the screen, 0.15 above the place as the camera sees it,
        // because there is no active station there to tap.
        bar.Host.Click(Camera.Main!.WorldToScreen(place.Position + 0.15f * Vector3.Up).XY);

        bar.AssertSays("bar.locked");
    }

    /// <summary>
    /// Ten quick taps on a station with three goods to dress: the cookies are baked first, the cones still hop in. The refusal said
    /// again renews the one shown, for its whole time from the last tap, rather than stacking a column of them.
    /// </summary>
    [Theory]
    [InlineData("bakery", "cookie", "icing_white")]
    [InlineData("bakery", "cookie", "bakery_sprinkles")]
    [InlineData("ice_cream", "scoop_vanilla", "scoop_mint")]
    public void Taps_on_a_busy_station_beyond_what_it_has_to_do_are_refused_at_once_in_one_place(string counter, string start, string id)
    {
        var (first, topping) = (TestBar.Item(start), (ToppingData)TestBar.Item(id));
        using var bar = new TestBar(TestBar.Counter(counter));
        var line = first is ToppingData scoop ? TestBar.Line(IceCreamMenu.Cone, scoop, topping) : TestBar.Line(first, topping);
        var order = bar.Welcome(line, line, line);
        // The scoops are tapped without waiting, so the cones are still hopping in when the second
        // flavour is tapped. The cookies must be baked before icing can go on them, hence Make.
        if (first is ToppingData)
            bar.Tap(first, first, first);
        else
            bar.Make(first, first, first);
        // Listening starts after the goods are set up, so the count below covers just what the ten
        // taps bring up.
        var (said, most) = (bar.Listen(), 0);

        for (var i = 0; i < 10; i++)
        {
            bar.Tap(topping);
            bar.Host.Run(0.05f);
            most = Math.Max(most, Refusals(bar));
        }

        var tapped = Time.Now;
        bar.Host.Run(1.6f);
        // The first number is the most refusals seen together during the taps, the second those
        // still up 1.6 s later. Stacked refusals would raise the first, and one that kept its
        // first start time could fade before the second is read.
        Assert.Equal((1, 1), (most, Refusals(bar)));

        bar.Host.RunUntil(() => bar.Goods.All(good => good.HasTopping(topping) && !good.IsMoving), 15);
        bar.Host.Run(3);
        // Three goods use up three of the ten taps, which leaves seven refusals. Each must have
        // come up before the last tap's moment had passed, not when the station got round to that
        // tap, and the 3 s above let any late one appear.
        Assert.Equal(Enumerable.Repeat(TestBar.Text("bar.all_have_it"), 7), said.Select(words => words.Text));
        Assert.All(said, words => Assert.True(words.Time < tapped, $"\"{words.Text}\" came up {words.Time - tapped:0.0} s late."));
        bar.Goods.ForEach(good => bar.Game.Tap(good));
        bar.Host.RunUntil(() => order.IsComplete, 10);
    }

    [Fact]
    public void A_second_scoop_tapped_while_the_cone_hops_in_goes_on_it_once_it_is_there()
    {
        using var bar = new TestBar(IceCreamMenu.Counter);
        var order = bar.Welcome(IceCreamMenu.Cone, IceCreamMenu.Vanilla, IceCreamMenu.Mint);

        bar.Tap(IceCreamMenu.Vanilla);
        // A tenth of a second leaves the cone in the air when the mint is tapped. No words may
        // float up then: the tap is kept for the cone, not refused.
        bar.Host.Run(0.1f);
        bar.Tap(IceCreamMenu.Mint);

        Assert.Empty(bar.Floating());
        bar.Host.Run(3);
        Assert.Equal([IceCreamMenu.Vanilla, IceCreamMenu.Mint], bar.Goods.Single().Toppings);
        bar.Serve(bar.Goods[0], order);
    }

    [Fact]
    public void Each_scoop_tapped_while_the_cones_hop_in_goes_on_one_of_them()
    {
        var (vanilla, mint) = (IceCreamMenu.Vanilla, IceCreamMenu.Mint);
        using var bar = new TestBar(IceCreamMenu.Counter);
        var order = bar.Welcome(TestBar.Line(IceCreamMenu.Cone, vanilla, mint), TestBar.Line(IceCreamMenu.Cone, vanilla, mint));

        // The four taps take 0.4 s in all, while the cones are still coming in. The mints must be
        // shared out by what is already on its way to each cone, or one cone would get both.
        foreach (var flavor in new[] { vanilla, vanilla, mint, mint })
        {
            bar.Tap(flavor);
            bar.Host.Run(0.1f);
        }

        bar.Host.Run(4);
        Assert.Empty(bar.Floating());
        Assert.All(bar.Goods, good => Assert.Equal([vanilla, mint], good.Toppings));
        bar.Goods.ForEach(good => bar.Game.Tap(good));
        bar.Host.RunUntil(() => order.IsComplete, 10);
    }

    [Fact]
    public void A_scoop_starts_a_cone_for_an_order_that_none_of_the_cones_on_the_board_is_for()
    {
        var (cone, chocolate, vanilla) = (IceCreamMenu.Cone, IceCreamMenu.Chocolate, IceCreamMenu.Vanilla);
        using var bar = new TestBar(IceCreamMenu.Counter);
        bar.Welcome(cone, chocolate, vanilla);
        bar.Welcome(cone, chocolate);
        // The first chocolate and the vanilla make the cone of two scoops, the second chocolate
        // the plain one. The customer for plain vanilla comes after that, so nothing on the board
        // was started for them.
        bar.Make(chocolate, chocolate, vanilla);
        bar.Welcome(cone, vanilla);

        // Each cone on the board is exactly what somebody ordered, so the vanilla cone needs one of its own.
        bar.Make(vanilla);

        Assert.Equal([[chocolate, vanilla], [chocolate], [vanilla]], bar.Goods.Select(good => good.Toppings));
        Assert.DoesNotContain(TestBar.Text("bar.scoop_first"), bar.Floating());
    }

    [Fact]
    public void A_cone_left_by_a_lost_customer_does_not_count_for_a_new_order_of_its_flavour()
    {
        var (cone, vanilla, chocolate) = (IceCreamMenu.Cone, IceCreamMenu.Vanilla, IceCreamMenu.Chocolate);
        using var bar = new TestBar(IceCreamMenu.Counter);
        var left = bar.Welcome(cone, vanilla, chocolate);
        bar.Make(vanilla, chocolate);
        bar.Lose(left);
        var order = bar.Welcome(cone, vanilla);

        // The cone left behind has vanilla in it but chocolate as well, so it cannot become plain
        // vanilla. The tap must start a second cone, not be refused because some cone already
        // holds the flavour.
        bar.Make(vanilla);

        Assert.Equal([[vanilla, chocolate], [vanilla]], bar.Goods.Select(good => good.Toppings));
        bar.Serve(bar.Goods[1], order);
    }

    /// <summary>
    /// Three chocolate cones tapped 0.35 s apart, for two customers who want two each and a hurried one who wants one, at the shares
    /// of patience given: they go to the shortest bars on the tickets, counting what is already on its way, and no bar fills again
    /// while its customer waits. A hurried customer has less patience to start with, so the fewest seconds left is not the shortest
    /// bar.
    /// </summary>
    [Theory]
    [InlineData(0.75f, 0.35f, 0.15f)]
    [InlineData(0.25f, 0.15f, 0.4f)]
    public void Cones_tapped_in_quick_succession_go_to_the_shortest_bars_on_the_tickets(float first, float second, float hurried)
    {
        var (cone, chocolate) = (IceCreamMenu.Cone, IceCreamMenu.Chocolate);
        using var bar = new TestBar(IceCreamMenu.Counter, screen: new(1920, 1080));
        // A patience of 1000 keeps the customers from leaving while they walk up and the cones are
        // made; the values that matter are set afterwards.
        Order[] orders =
        [
            new([TestBar.Line(cone, chocolate), TestBar.Line(cone, chocolate)], 1000),
            new([TestBar.Line(cone, chocolate), TestBar.Line(cone, chocolate)], 1000),
            new([TestBar.Line(cone, chocolate)], 1000, CustomerKind.Hurry),
        ];
        // ToList carries out the spawns here and in turn. RunUntil repeats Spawn until it returns
        // true, and the newcomer is then the last in the queue.
        var customers = orders.Select(order =>
        {
            bar.Host.RunUntil(() => bar.Day.Queue.Spawn(order));
            return bar.Day.Queue.Customers[^1];
        }).ToList();
        bar.Host.RunUntil(() => customers.TrueForAll(customer => customer.IsWaiting));
        bar.Make(chocolate, chocolate, chocolate);
        // About the patience that the day gives such orders: 68 s for two cones, 28 s for one in a hurry.
        float[] patience = [68, 68, 28], shares = [first, second, hurried];
        // In the second case this leaves 17, 10.2 and 11.2 s, with bars of 0.25, 0.15 and 0.4.
        // Going by seconds the third cone would go to the hurried customer, going by bars it goes
        // to the first.
        for (var i = 0; i < orders.Length; i++)
            (orders[i].Patience, orders[i].PatienceLeft) = (patience[i], patience[i] * shares[i]);
        // One step lets the tickets draw the new patience before the bars are read.
        bar.Host.Step();

        // What a player reads off the tickets: each cone for the shortest bar of those who still want one.
        var bars = customers.ConvertAll(Bar);
        var expected = new int[orders.Length];
        // Deals the three cones out one at a time, passing over a customer whose lines are used
        // up. Bars of 0.75, 0.35 and 0.15 give the first cone to the hurried customer, who wants
        // one, and the other two to the second: 0, 2, 1.
        for (var i = 0; i < 3; i++)
            expected[Enumerable.Range(0, orders.Length).Where(at => expected[at] < orders[at].Lines.Count).MinBy(at => bars[at])]++;
        HashSet<int> rose = [];
        // Compares each bar with the step before and overwrites it, so the expected shares must be
        // worked out before this handler runs. A rise counts only while the customer waits, and
        // above a small margin for rounding.
        bar.Host.Stepped += () =>
        {
            for (var i = 0; i < customers.Count; i++)
            {
                var now = Bar(customers[i]);
                if (customers[i].IsWaiting && now > bars[i] + 1e-4f)
                    rose.Add(i);
                bars[i] = now;
            }
        };

        foreach (var good in bar.Goods)
        {
            bar.Game.Tap(good);
            // The next cone is tapped while the last may still be on its way, so the choice has to
            // count cones that are not served yet.
            bar.Host.Run(0.35f);
        }

        bar.Host.Run(3);
        Assert.Equal(expected, orders.Select(order => order.Lines.Count(line => line.Served)));
        Assert.Empty(rose);

        static float Bar(Customer customer) => customer.Ticket.PatienceFill!.RectNode.AnchorMax.X;
    }

    [Fact]
    public void A_scoop_starts_and_a_sauce_tops_the_good_of_whoever_is_least_patient_wherever_they_stand()
    {
        var (vanilla, fudge, cone, cup) = (IceCreamMenu.Vanilla, IceCreamMenu.Fudge, IceCreamMenu.Cone, IceCreamMenu.ScoopCup);
        using var bar = new TestBar(IceCreamMenu.Counter);
        var (first, second) = (bar.Welcome(cone, vanilla, fudge), bar.Welcome(cup, vanilla, fudge));

        // The second customer is now the less patient, so the first vanilla starts their cup and
        // the next one the cone. Halving again below turns this round: with 40 and 20 s left, the
        // first customer drops to 10, and the fudge goes on the cone although the cup was started
        // earlier.
        second.PatienceLeft = first.PatienceLeft / 2;
        bar.Make(vanilla, vanilla);
        first.PatienceLeft = second.PatienceLeft / 2;
        bar.Make(fudge);

        Assert.Equal([(cup, 1), (cone, 2)], bar.Goods.Select(good => (good.Data, good.Toppings.Count)));
    }

    [Fact]
    public void A_tap_on_the_blender_spares_a_wanted_smoothie_even_while_its_last_fruit_is_in_the_air()
    {
        using var bar = new TestBar(SmoothieMenu.Counter);
        var order = bar.Welcome(SmoothieMenu.Smoothie, SmoothieMenu.Banana, SmoothieMenu.Kiwi);
        bar.Make(SmoothieMenu.Banana);
        var blender = bar.Game.Station<SmoothieBlender>(blender => !blender.IsFree);
        // The order's banana is in and its kiwi is missing, so another banana is refused, and a
        // tap on the blender asks for the kiwi instead of emptying it.
        AssertRefused(bar, (SmoothieMenu.Banana, "bar.fruit_in"));
        bar.Game.Tap(blender);
        bar.AssertSays("bar.add_topping", SmoothieMenu.Kiwi);

        // The kiwi is still in the air here, so the blender lacks it but must not be emptied.
        // Serving the order at the end shows that neither tap threw the fruit away.
        bar.Tap(SmoothieMenu.Kiwi);
        bar.Game.Tap(blender);
        bar.AssertSays("bar.one_moment");

        bar.Host.Run(6);
        bar.Serve(bar.Goods.Single(), order);
    }

    [Fact]
    public void A_fruit_thrown_before_the_blender_was_emptied_stays_out_of_the_next_smoothie()
    {
        using var bar = new TestBar(SmoothieMenu.Counter);
        var left = bar.Welcome(SmoothieMenu.Smoothie, SmoothieMenu.Banana);
        var order = bar.Welcome(SmoothieMenu.Smoothie, SmoothieMenu.Kiwi);
        bar.Tap(SmoothieMenu.Banana);
        // The blender is taken from the moment the banana is thrown, so it can be found before the
        // fruit lands. With its customer lost, the tap below empties it.
        var blender = bar.Game.Station<SmoothieBlender>(blender => !blender.IsFree);
        bar.Lose(left);
        bar.Game.Tap(blender);
        bar.Tap(SmoothieMenu.Kiwi);
        var thrown = Time.Now;

        bar.Host.RunUntil(() => blender.IsBlending);
        // If the banana's landing still counted, the blend would start sooner than the kiwi's own
        // flight allows, so the time since the kiwi was tapped tells the two apart.
        Assert.True(Time.Now - thrown > 0.38f, "The banana set off the blend before the kiwi was in.");

        bar.Host.Run(6);
        Assert.Equal([SmoothieMenu.Kiwi], bar.Goods.Single().Toppings);
        bar.Serve(bar.Goods.Single(), order);
    }

    [Fact]
    public void A_smoothie_of_one_fruit_is_started_beside_one_of_two_fruits_that_has_that_fruit_in_already()
    {
        var (banana, kiwi) = (SmoothieMenu.Banana, SmoothieMenu.Kiwi);
        using var bar = new TestBar(SmoothieMenu.Counter);
        var (two, one) = (bar.Welcome(SmoothieMenu.Smoothie, banana, kiwi), bar.Welcome(SmoothieMenu.Smoothie, banana));

        // The second banana must start another blender for the plain order, as the first already
        // has its banana. The counts are sorted below because either smoothie may be finished
        // first.
        bar.Make(banana, banana, kiwi);

        bar.Host.RunUntil(() => bar.Goods.TrueForAll(good => !good.IsMoving));
        Assert.Equal([1, 2], bar.Goods.Select(good => good.Toppings.Count).Order());
        bar.Serve(bar.Goods.Single(good => good.Toppings.Count == 2), two);
        bar.Serve(bar.Goods.Single(good => good.Toppings.Count == 1), one);
    }

    [Theory]
    [InlineData("smoothie", "fruit_strawberry")]
    [InlineData("smoothie", "fruit_banana")]
    [InlineData("smoothie_large", "fruit_mango")]
    [InlineData("smoothie_large", "fruit_blueberry fruit_kiwi")]
    [InlineData("smoothie_bowl", "fruit_banana")]
    public void A_smoothies_ticket_draws_its_glass_in_the_colour_that_its_fruit_gives_the_smoothie(string item, string fruits)
    {
        using var bar = new TestBar(SmoothieMenu.Counter);
        var blend = fruits.Split(' ').Select(id => (ToppingData)TestBar.Item(id)).ToArray();
        bar.Welcome(TestBar.Item(item), blend);
        var ticket = bar.Day.Queue.Customers[^1].Ticket;

        bar.Make(blend);
        // The pattern also asks for exactly one good on the board, baked and at rest, so that the
        // colour is read from the finished drink.
        bar.Host.RunUntil(() => bar.Goods is [{ IsBaked: true, IsMoving: false }], 10);

        var drink = bar.Goods.Single().Dough[0].Color!.Value;
        var glass = Assert.IsType<Sprite>(ticket.Icons[0].Texture);
        // Looks for the drink's own colour in the drawing on the ticket, so the ticket and the
        // blend cannot drift apart when a fruit's colour is changed.
        Assert.Contains($"fill=\"#{drink.ToHex()}\"", glass.Svg);
    }

    [Theory]
    [InlineData(false, "bar.blender_busy")]
    [InlineData(true, "bar.blenders_busy")]
    public void A_fruit_for_a_new_smoothie_while_every_blender_is_at_work_says_how_many_there_are(bool large, string key)
    {
        var counter = SmoothieMenu.Counter;
        // Leaving the large smoothie locked leaves one blender, and unlocking it gives two, which
        // decides the words. As many fruits as there are blenders are then tapped, and the next
        // one finds none free.
        using var bar = new TestBar(counter, progress => counter.Items.Where(item => large || item != SmoothieMenu.Large)
            .ToList().ForEach(progress.Unlock));
        ToppingData[] fruits = [SmoothieMenu.Banana, SmoothieMenu.Kiwi, SmoothieMenu.Mango];
        foreach (var fruit in fruits)
            bar.Welcome(SmoothieMenu.Smoothie, fruit);
        var blenders = large ? 2 : 1;
        bar.Tap(fruits[..blenders]);
        bar.Host.Run(0.6f);

        bar.Tap(fruits[blenders]);

        bar.AssertSays(key);
    }

    /// <summary>
    /// Tells a refusal by its colour, with the alpha set aside because labels fade, and leaves out
    /// those that have faded to nothing.
    /// </summary>
    private static int Refusals(TestBar bar) => ((Component)bar.Game.Get<IFloatingText>()).Node.GetAllInChildren<Label>()
        .Count(label => label.Color.WithAlpha(1) == BarFeedback.Warning.WithAlpha(1) && label.Alpha > 0);

    /// <summary>
    /// The taps share one bar, so each refusal must leave the goods as they were, or the next tap
    /// would be answered for another state.
    /// </summary>
    private static void AssertRefused(TestBar bar, params (ToppingData Topping, string Key)[] taps)
    {
        foreach (var (topping, key) in taps)
        {
            bar.Tap(topping);
            bar.AssertSays(key);
            bar.Host.Run(1.5f);
        }
    }
}
