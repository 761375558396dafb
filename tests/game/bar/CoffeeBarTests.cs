/*
 * Plays the coffee counter through TestBar, which puts up a bar for each test and is disposed at
 * its end. A test welcomes guests with orders, taps or makes items and runs the host's clock, then
 * checks cups, stock, messages and orders. Many cases turn on timing: whether something counts at
 * the tap or on landing, and what happens to taps made in between. How long a test runs the clock
 * is therefore part of what it checks.
 */
using Cafe;
using Cafe.Content;
using Zorvel;
using static Cafe.Content.CoffeeMenu;

namespace Tests.Stations;

public class CoffeeBarTests
{
    [Fact]
    public void The_machine_queues_what_it_can_and_holds_cups_back_while_the_tray_is_full()
    {
        using var bar = new TestBar(Counter, _ => { });
        var machine = bar.Game.Station<CoffeeDispenser>();

        // Two lattes go to work at once and the next three drinks wait in line. The sixth tap
        // finds no room and is refused, so five cups are made in all.
        bar.Tap(Latte, Latte, Espresso, Latte, Espresso, Latte);
        bar.AssertSays("bar.machine_busy");
        Assert.Equal([Espresso, Latte, Espresso], machine.Waiting);
        Assert.Equal(machine.Waiting.Select(drink => drink.Icon), machine.QueueIcons.Select(icon => icon.Texture));

        // The tray takes three of the five cups. The other two are finished but have to stay at
        // the machine, and three seconds later the message has gone and is not repeated.
        bar.Host.RunUntil(() => bar.Cups.Count == 3 && machine.Cups.Any(cup => cup.IsFinished));
        bar.Host.Run(0.2f);
        bar.AssertSays("bar.tray_full");
        bar.Host.Run(3);
        Assert.Equal(2, machine.Cups.Count(cup => cup.IsFinished));
        Assert.Empty(bar.Floating());

        // Each waiting drink is made once, in its turn: the one started leaves the queue, not the one behind it.
        Assert.Equal([Latte, Latte, Espresso, Latte, Espresso], bar.Day.CupRoot.GetAllInChildren<Cup>().Select(cup => cup.Drink));

        // The bin takes one of the five cups, which frees a place: one held cup moves over,
        // leaving three on the tray and one at the machine.
        bar.Game.Tap(bar.Game.Station<TrashBin>());
        bar.Host.Run(2);
        Assert.Equal((3, 1), (bar.Cups.Count, machine.Cups.Count()));
        // A cup that has moved to the tray must have arrived at full size and with its drink
        // filled up.
        Assert.All(bar.Cups, cup => Assert.Equal(Vector3.One, cup.Node.LocalScale));
        Assert.All(bar.Cups, cup => Assert.Equal(Cup.Fill, cup.Liquid.VisibleLevel, 0.001f));
    }

    [Theory]
    [InlineData("latte", 1280, 720)]
    [InlineData("iced_latte", 1280, 720)]
    [InlineData("latte", 1024, 768)]
    [InlineData("latte", 1680, 720)]
    [InlineData("latte", 500, 900)]
    public void Cups_on_a_full_tray_stand_apart_on_the_screen(string drink, int width, int height)
    {
        using var bar = new TestBar(Counter, screen: new(width, height));
        var made = Drinks.Single(each => each.Id == drink);
        bar.Make([.. Enumerable.Repeat(made, bar.Day.Tray.Capacity)]);
        // Areas are measured only when the tray is full and no cup moves, as a cup on its way
        // could cross another.
        bar.Host.RunUntil(() => bar.Cups.Count == bar.Day.Tray.MaxPlaces && bar.Cups.TrueForAll(cup => !cup.IsMoving), 20);
        bar.Host.Run(1);

        var shown = bar.Cups.Select(cup => (Cup: cup, Area: TestBar.ShownArea(cup.Node))).ToList();
        // Comparing hash codes keeps a cup from being held against itself and takes each pair in
        // one order only. The text gives the left and right edges of both cups.
        Assert.Empty(
            from one in shown
            from other in shown
            where one.Cup.GetHashCode() < other.Cup.GetHashCode() && one.Area.Overlaps(other.Area)
            select $"{one.Area.X:0}–{one.Area.Max.X:0} and {other.Area.X:0}–{other.Area.Max.X:0}");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Two_half_topped_cups_do_not_block_each_other(int ordered)
    {
        using var bar = new TestBar(Counter);
        // With one line ordered, both cups hold half of what the same line wants. With two, each
        // cup lacks the topping that the other has.
        Order.Line[] lines = [TestBar.Line(Latte, CaramelSauce, VanillaSyrup), TestBar.Line(Latte, CaramelSauce, VanillaSyrup, Lid)];
        var order = bar.Welcome(lines[..ordered]);
        bar.Make(Latte, Latte);
        bar.Host.RunUntil(() => bar.Cups.Count == 2);
        // The toppings are put on directly, past the stations, to reach a state in which neither
        // cup is ready to serve.
        foreach (var (cup, topping) in bar.Cups.Zip([CaramelSauce, VanillaSyrup]))
        {
            cup.AddTopping(topping);
            cup.ShowTopping(topping, 0.1f);
        }

        bar.Game.Work(until: () => order.IsComplete);

        Assert.True(order.IsComplete);
    }

    [Fact]
    public void A_topped_cup_that_suits_two_orders_covers_only_one_of_them()
    {
        using var bar = new TestBar(Counter);
        bar.Welcome(TestBar.Line(Americano, Sleeve), TestBar.Line(Americano, Sleeve, Lid));
        bar.Make(Americano, Americano);
        bar.Host.RunUntil(() => bar.Cups.Count == 2);

        // After the first sleeve that cup suits both orders. If it were counted for both, the
        // second sleeve would be refused as not needed, and the other cup would stay bare.
        bar.Make(Sleeve, Sleeve);

        Assert.All(bar.Cups, cup => Assert.Equal([Sleeve], cup.Toppings));
    }

    [Fact]
    public void Toppings_count_at_once_and_a_tap_meanwhile_serves_the_cup_when_they_have_landed()
    {
        using var bar = new TestBar(Counter);
        var order = bar.Welcome(Americano, VanillaSyrup, Sleeve, Lid);
        bar.Make(Americano);
        var cup = bar.Cups[0];
        var bottle = bar.Game.Station<ToppingStation>(station => station.Topping == VanillaSyrup).Bottle;
        // Taken before the bottle moves. A shake during its flight must not make a point in
        // mid-air its new resting place.
        var home = RestPose.Of(bottle);

        // The cup still lacks everything, so the tap names the first missing topping instead of
        // serving it.
        bar.Game.Tap(cup);
        bar.AssertSays("bar.add_topping", VanillaSyrup);
        bar.Tap(Lid);
        bar.AssertSays("bar.lid_last");

        // The second tap is refused, and shakes the station while its bottle is away.
        bar.Tap(VanillaSyrup, VanillaSyrup, Sleeve, Lid);
        // No time has run since the taps, so the toppings are on the cup's list before any has
        // landed.
        Assert.Equal([VanillaSyrup, Sleeve, Lid], cup.Toppings);
        bar.Serve(cup, order);

        bar.Host.Run(2);
        Assert.Equal(home, RestPose.Of(bottle));
        Assert.Empty(bar.Day.CupRoot.Children);
    }

    [Fact]
    public void A_shelf_runs_out_and_is_refilled_by_a_tap()
    {
        using var bar = new TestBar(Counter);
        var shelf = bar.Game.Station<PastryShelf>(shelf => shelf.Pastry == OrangeJuice);
        // With nobody to serve, the tap must leave the stock alone: the order below needs the full
        // shelf.
        bar.Tap(OrangeJuice);
        bar.AssertSays("customer.nobody");

        // One line for each piece on the shelf, so that completing the order takes exactly the
        // last one.
        var order = bar.Welcome([.. Enumerable.Range(0, shelf.Capacity).Select(_ => TestBar.Line(OrangeJuice))]);
        bar.Make([.. order.Lines.Select(line => line.Item)]);
        Assert.True(order.IsComplete && shelf.IsEmpty);
        Assert.DoesNotContain(shelf.Items, item => item.Active);

        bar.Tap(OrangeJuice, OrangeJuice);
        bar.AssertSays("bar.stocking");
        // The extra second lets the new pieces grow back after the restocking time, before their
        // scale is checked.
        bar.Host.Run(bar.Day.Config.RestockTime + 1);
        Assert.Equal(shelf.Capacity, shelf.Stock);
        Assert.All(shelf.Items, item => Assert.True(item.Active && item.Scale > 0.5f));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_double_click_on_a_shelf_sends_no_more_than_are_wanted(int customers)
    {
        using var bar = new TestBar(Counter);
        var shelf = bar.Game.Station<PastryShelf>(shelf => shelf.Pastry == Croissant);
        var orders = Enumerable.Range(0, customers).Select(_ => bar.Welcome(Croissant)).ToList();

        // The second tap comes one frame later, with the first croissant still on its way. For one
        // guest it must send nothing, so the stock falls by one; for two guests it falls by two.
        bar.Tap(Croissant);
        bar.Host.Step();
        bar.Tap(Croissant);

        Assert.Equal(shelf.Capacity - customers, shelf.Stock);
        bar.Host.Run(2);
        Assert.All(orders, order => Assert.True(order.IsComplete));
        Assert.DoesNotContain(TestBar.Text("customer.not_mine"), bar.Floating());
    }

    [Fact]
    public void Taps_on_cups_that_wait_their_turn_for_a_topping_serve_them_once_topped()
    {
        using var bar = new TestBar(Counter);
        var orders = Enumerable.Range(0, 3).Select(_ => bar.Welcome(Latte, CaramelSauce)).ToList();
        bar.Make(Latte, Latte, Latte);
        bar.Host.RunUntil(() => bar.Cups.Count == 3 && bar.Cups.All(cup => cup.IsFinished && !cup.IsMoving));

        // All three toppings and all three cups are tapped before any time runs. Two of the cups
        // are still waiting for the one bottle, and their taps have to be kept until it has been
        // to them.
        bar.Tap(CaramelSauce, CaramelSauce, CaramelSauce);
        bar.Cups.ForEach(cup => bar.Game.Tap(cup));

        bar.Host.Run(6);
        Assert.All(orders, order => Assert.True(order.IsComplete));
    }

    [Fact]
    public void A_topping_for_a_drink_held_back_by_a_full_tray_says_that_the_tray_is_full()
    {
        using var bar = new TestBar(Counter);
        bar.Welcome(CoffeeFrappe, Cream);
        // Espressos fill the tray first, so the finished frappe has nowhere to go and stays in the
        // blender.
        bar.Make([.. Enumerable.Repeat(Espresso, bar.Day.Tray.Capacity)]);
        bar.Make(CoffeeFrappe);
        var blender = bar.Game.Station<BlenderStation>();
        Assert.True(blender.Cups.Single().IsFinished);
        // Earlier messages get time to fade, so that the one checked below belongs to the tap on
        // the cream.
        bar.Host.Run(3);

        bar.Tap(Cream);

        bar.AssertSays("bar.tray_full");
        Assert.DoesNotContain(TestBar.Text("bar.coffee_first"), bar.Floating());
    }

    [Fact]
    public void A_finish_shows_only_once_the_drink_has_risen_to_it()
    {
        using var bar = new TestBar(Counter);
        bar.Tap(Cappuccino, Latte, HotChocolate);

        // The gap is the largest distance seen between the level poured and the level shown. The
        // count goes up for each finished cup in each frame, and only proves that the loop had
        // something to measure.
        var (gap, finishes) = (0f, 0);
        for (var until = Time.Now + 12; Time.Now < until; bar.Host.Step())
        {
            foreach (var cup in bar.Day.CupRoot.GetAllInChildren<Cup>())
            {
                // A cup with none of these three nodes has no finish yet and may still be rising.
                if (cup.Node.Find("Foam") == null && cup.Node.Find("Art") == null && cup.Node.Find("Cocoa") == null)
                    continue;
                finishes++;
                gap = MathF.Max(gap, cup.Liquid.Level - cup.Liquid.VisibleLevel);
            }
        }

        Assert.True(finishes > 0);
        Assert.Equal(0, gap, 0.005f);
    }

    [Fact]
    public void A_waffle_is_cooked_topped_and_carried_off_with_its_toppings()
    {
        using var bar = new TestBar(Counter);
        var order = bar.Welcome(Waffle, WaffleChocolate, WaffleBanana);
        var iron = bar.Game.Station<WaffleMaker>();
        bar.Tap(WaffleBanana);
        bar.AssertSays("bar.waffle_first");
        // The first tap starts the baking and the second finds the iron busy.
        bar.Tap(Waffle, Waffle);
        bar.AssertSays("bar.baking");

        bar.Host.RunUntil(() => iron.IsReady);
        // Strawberry is not in the order, and chocolate is still missing, so the waffle must not
        // leave yet.
        bar.Make(WaffleBanana, WaffleStrawberry);
        bar.Tap(Waffle);
        bar.AssertSays("bar.add_topping", WaffleChocolate);

        bar.Make(WaffleChocolate);
        // Counted with the toppings on, so an equal count on the carried waffle shows that none
        // was left behind on the iron.
        var parts = iron.Cooked.GetAllInChildren<MeshRenderer>().Count;
        bar.Tap(Waffle);
        Assert.Equal(parts, bar.Day.CupRoot.GetInChildren<GoodsItem>()!.Node.GetAllInChildren<MeshRenderer>().Count);
        Assert.True(iron.IsEmpty);
        bar.Host.RunUntil(() => order.IsComplete, 2);
    }

    [Fact]
    public void The_guide_walks_through_a_new_drink_and_does_not_ask_twice_for_one_in_the_blender()
    {
        // Unlocks the frappe and its cream for this bar, the two items that the guide is to
        // explain.
        using var bar = new TestBar(Counter, progress => Array.ForEach<MenuItemData>([CoffeeFrappe, Cream], item => progress.Unlock(item)));
        var order = bar.Welcome(CoffeeFrappe, Cream);
        bar.Host.Run(0.5f);
        Assert.Equal(TestBar.Text("guide.make", CoffeeFrappe), bar.Advice);

        bar.Tap(CoffeeFrappe);
        // The order still lacks its drink while the blender runs, but the guide has to count the
        // one being made and keep quiet.
        bar.Host.Run(1);
        Assert.Null(bar.Advice);

        bar.Host.Run(6);
        Assert.Equal(TestBar.Text("guide.topping", Cream), bar.Advice);
        bar.Make(Cream);
        Assert.Equal(TestBar.Text("guide.tap_serve"), bar.Advice);

        bar.Serve(bar.Cups[0], order);
        // The same order again brings no advice, as the guide has already led the player through
        // both items.
        bar.Welcome(CoffeeFrappe, Cream);
        bar.Host.Run(0.5f);
        Assert.Null(bar.Advice);
    }

    [Fact]
    public void Resetting_the_bar_in_mid_work_leaves_it_silent_and_ready()
    {
        using var bar = new TestBar(Counter);
        // Starts work at several stations at once, so that the reset has running loops, half-made
        // drinks and gauges to clear.
        bar.Tap(HotChocolate, Latte, Espresso, CoffeeFrappe, StrawberryFrappe, Waffle);
        bar.Host.Run(0.7f);
        Assert.NotEmpty(Loops());

        bar.Day.ResetBar();
        // Six seconds are enough for work begun before the reset to show itself, if any of it had
        // gone on, as a cup, a gauge or a sound.
        bar.Host.Run(6);
        Assert.Empty(Loops());
        Assert.Empty(bar.Day.CupRoot.Children);
        Assert.Empty(bar.Day.Node.GetAllInChildren<StationGauge>());

        bar.Make(CoffeeFrappe, Latte);
        Assert.Equal([CoffeeFrappe, Latte], bar.Cups.Select(cup => cup.Drink));

        IEnumerable<AudioSource> Loops() =>
            bar.Game.Station<BarLoops>().Node.GetAllInChildren<AudioSource>().Where(voice => voice.IsPlaying);
    }

    [Fact]
    public void A_guest_who_tips_behind_the_summary_pays_the_wallet_and_changes_nothing_on_it()
    {
        using var bar = new TestBar(Counter);
        var order = bar.Welcome(Croissant);
        order.DinesIn = true;
        // The guest just welcomed is the last in the queue. The reference is kept because the test
        // follows this guest to the table after the order is done.
        var guest = bar.Day.Queue.Customers[^1];
        bar.Tap(Croissant);
        bar.Host.RunUntil(() => order.IsComplete);
        // The café closes when the order is complete but the guest has not sat down, so the tip
        // can only come once the summary is open.
        bar.Day.CloseCafe();
        var (summary, session) = (bar.Day.Hud!.Summary, bar.Game.Flow.Session);
        bar.Host.RunUntil(() => summary.IsOpen);
        Assert.False(guest.IsSeated);
        var (earned, progress, shown, coins) = (bar.Day.Earned, session.Progress, summary.Earned.Text, bar.Day.Coins);

        bar.Host.RunUntil(() => guest.IsSeated);

        Assert.Equal((earned, progress, shown), (bar.Day.Earned, session.Progress, summary.Earned.Text));
        // The tip goes to the coins alone, while the day's earnings, the session's progress and
        // the text on the summary stay as they were.
        Assert.Equal(coins + bar.Day.Config.TableTip, bar.Day.Coins);
    }

    [Fact]
    public void Slow_motion_does_not_end_a_pause()
    {
        using var bar = new TestBar(Counter);
        var pause = bar.Game.Get<GamePause>();
        bar.Day.Feedback.SlowMotion(0.3f, 0.35f);
        Assert.Equal(0.3f, Time.Scale);

        pause.Pause(this);
        var then = Time.Now;
        // One second outlasts the slow motion of 0.35, whose end must not set the clock going
        // again: Time.Now stands still.
        bar.Host.Run(1);
        Assert.Equal(then, Time.Now);

        pause.Resume(this);
        // The speed comes back as 1 and not as the 0.3 that was in force when the pause began.
        Assert.Equal(1, Time.Scale);
    }
}
