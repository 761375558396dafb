/*
 * Plays the café's counters through a TestBar, which seats customers, taps stations and lets game
 * time pass, and checks what a player meets there: a refusal's words, the items that can be
 * served, the mats and the room to tap. Three of the theories draw their counters from the menu's
 * own list, so a counter added there is tested too; the one about refusals names its cases. Each
 * case builds and disposes of its own bar, so no state passes between them.
 */
using Cafe;
using Cafe.Content;
using Zorvel.UI;

namespace Tests.Stations;

public class EveryCounterTests
{
    public static TheoryData<string> Counters => [.. CafeMenu.Config.Counters.Select(counter => counter.Id)];

    /// <summary>An order is an item's id and its toppings'; the bar makes what is listed, and taps the last station too soon.</summary>
    [Theory]
    [InlineData("coffee_bar", "americano sleeve lid", "americano lid", "bar.lid_last", 1280, 720)]
    [InlineData("coffee_bar", "americano sleeve lid", "americano lid", "bar.lid_last", 500, 900)]
    [InlineData("bakery", "gingerbread icing_white box", "gingerbread box", "bar.box_last", 1280, 720)]
    [InlineData("ice_cream", "cone scoop_vanilla fudge_sauce", "fudge_sauce", "bar.scoop_first", 1024, 768)]
    [InlineData("smoothies", "smoothie fruit_banana fruit_kiwi", "fruit_banana fruit_banana", "bar.fruit_in", 2560, 1080)]
    public void A_refusal_comes_up_over_the_station_that_was_tapped_and_stays_to_be_read(
        string counter, string order, string taps, string key, int width, int height)
    {
        using var bar = new TestBar(TestBar.Counter(counter), screen: new(width, height));
        var items = Array.ConvertAll(order.Split(' '), TestBar.Item);
        bar.Welcome(items[0], [.. items[1..].Cast<ToppingData>()]);
        var tapped = Array.ConvertAll(taps.Split(' '), TestBar.Item);
        // The taps before the last go through and set the scene: for "americano lid" the americano
        // is made and the lid is left to be refused. With one tap, as for "fudge_sauce", the slice
        // is empty and the board stays bare.
        bar.Make(tapped[..^1]);
        var station = TestBar.ShownArea(bar.StationOf(tapped[^1]).Node);

        bar.Tap(tapped[^1]);

        var words = Words(bar, TestBar.Text(key));
        var at = words.RectNode.ScreenRect.Center;
        Assert.InRange(at.X, station.Min.X, station.Max.X);
        // Screen Y grows upwards here, so the middle of the words must lie at or above the
        // station's top edge, by no more than 6% of the height: 43 px on a 720 px screen.
        Assert.InRange(at.Y - station.Max.Y, 0, 0.06f * height);
        bar.Host.Run(1.5f);
        Assert.True(words.Node.ActiveInHierarchy && words.Text == TestBar.Text(key), "The refusal is gone within 1.5 s.");
        Assert.InRange(words.Alpha, 0.9f, 1);

        // As large as the payments that float over the tickets, which every player reads.
        bar.Day.Feedback.Float("+13", bar.Day.Queue.Customers[0].Ticket.Center, BarFeedback.Money);
        var paid = Words(bar, "+13");
        bar.Host.Run(0.5f);
        Assert.True(Size(words) >= Size(paid) - 0.5f, $"A refusal's letters are {Size(words):0} px high, and a payment's {Size(paid):0}.");
    }

    /// <summary>
    /// Scales the font size from the label's own units to pixels, by its height on the screen over
    /// its own: size 30 in a label 60 high and shown 90 px high gives 45 px.
    /// </summary>
    private static float Size(Label label) => label.ShownFontSize * label.RectNode.ScreenRect.Height / label.RectNode.Size.Y;

    private static Label Words(TestBar bar, string text) =>
        ((Component)bar.Game.Get<IFloatingText>()).Node.GetAllInChildren<Label>().Single(label => label.Text == text);

    [Theory]
    [MemberData(nameof(Counters))]
    public void Every_item_and_every_topping_can_be_served_by_taps(string id)
    {
        var counter = TestBar.Counter(id);
        using var bar = new TestBar(counter);
        var toppings = counter.Items.OfType<ToppingData>().ToList();
        var lines = counter.Items.Except(toppings).Select(item => LineWith(item, null))
            .Concat(toppings.Select(topping => LineWith(topping.GoesOn[0], topping)));

        // Someone who can never be served keeps the day from ending.
        bar.Welcome(new PastryData { Id = "nothing", Icon = counter.Icon });
        foreach (var batch in lines.Chunk(3))
        {
            var order = bar.Welcome(batch);
            // The deadline ends the work after a minute, so that a line nobody could serve is
            // named below, as in "cone+scoop_vanilla", instead of the loop running on.
            var deadline = Time.Now + 60;
            bar.Game.Work(until: () => order.IsComplete || Time.Now > deadline);
            Assert.Empty(order.Lines.Where(line => !line.Served)
                .Select(line => string.Join('+', line.Extras.Prepend(line.Item).Select(item => item.Id))));
        }

        // Cones and smoothies begin with a scoop or a fruit.
        Order.Line LineWith(MenuItemData item, ToppingData? topping)
        {
            // Find gives null for an item that needs no such start, and OfType drops it, as it
            // does a null topping. Distinct keeps a topping that is itself the first from being
            // ordered twice: the first scoop gives one scoop, fudge gives scoop and fudge.
            var first = toppings.Find(other => other.Kind is ToppingKind.Scoop or ToppingKind.Blend && other.GoesOn.Contains(item));
            return new(item, new[] { first, topping }.OfType<ToppingData>().Distinct());
        }
    }

    [Theory]
    [MemberData(nameof(Counters))]
    public void Every_place_that_an_upgrade_has_opened_shows_its_mat_evenly_spaced_about_the_middle_and_no_other_does(string id)
    {
        var counter = TestBar.Counter(id);
        var upgrade = counter.Upgrades.SingleOrDefault(upgrade => upgrade.Kind == UpgradeKind.BoardSize) ?? CoffeeMenu.TraySize;
        List<float> middles = [];
        for (var level = 0; level <= upgrade.MaxLevel; level++)
        {
            using var bar = new TestBar(counter, progress => progress.SetLevel(upgrade, level));
            var (marks, places) = bar.Day.IsCafeDay
                ? (bar.Day.Tray.Marks, bar.Day.Tray.Capacity)
                : (bar.Day.Making!.Board.Marks, bar.Day.Making.Board.Capacity);

            Assert.Equal((int)upgrade.ValueAt(level), places);
            // The places open from the front of the list: 3 places among 5 marks must read true,
            // true, true, false, false.
            Assert.Equal(Enumerable.Range(0, marks.Count).Select(mark => mark < places), marks.Select(mark => mark.Active));
            var row = marks.Where(mark => mark.Active).Select(mark => mark.Position.X).Order().ToList();
            var gaps = row.Zip(row.Skip(1), (left, right) => right - left).ToList();
            Assert.True(gaps.Max() - gaps.Min() < 0.001f, $"{places} places with gaps of {string.Join(", ", gaps)}.");
            middles.Add(row.Average());
        }

        Assert.True(middles.Max() - middles.Min() < 0.001f, $"Rows about {string.Join(", ", middles)}.");
    }

    [Theory]
    [MemberData(nameof(Counters))]
    public void Every_station_is_big_enough_to_tap_and_nothing_covers_it(string id)
    {
        const int Smallest = 40;
        using var bar = new TestBar(TestBar.Counter(id));
        if (bar.Day.IsCafeDay)
        {
            bar.Make([.. Enumerable.Repeat(CoffeeMenu.IcedLatte, bar.Day.Tray.Capacity + 2), CoffeeMenu.CoffeeFrappe]);
            Assert.False(bar.Day.Tray.HasRoom);
        }

        // A new counter with a board needs an arm of its own here, or it is tried with the large
        // smoothie.
        var tallest = id switch { "bakery" => Bakes.Cupcake, "ice_cream" => IceCreams.Milkshake, _ => Smoothies.Large };
        List<BakedGood> goods = [];
        while (!bar.Day.IsCafeDay && bar.Day.Making!.Board is { HasRoom: true } board)
        {
            goods.Add(tallest.Spawn(bar.Day.CupRoot));
            goods[^1].HopTo(board, board.Keep(goods[^1]));
        }

        bar.Host.Run(3);
        var targets = bar.Game.Station<BarCounter>().Node.GetAllInChildren<IPointerDownHandler>().Cast<Component>()
            .Concat(bar.Cups).Concat(goods);
        Assert.Empty(targets.Where(target => !HasRoom(target)).Select(target => target.ToString()));

        // Tries 121 centres, up to 20 px either way from the middle in steps of 4, and asks for
        // one from which a cross 40 px wide and high hits the target throughout. A target that is
        // partly covered thus passes if enough of it is left free.
        static bool HasRoom(Component target)
        {
            var middle = Picking.ScreenPointOf(target.Node);
            var steps = Enumerable.Range(-5, 11).Select(step => step * Smallest / 10f).ToList();
            return steps.SelectMany(x => steps.Select(y => middle + new Vector2(x, y)))
                .Any(centre => steps.TrueForAll(step => Hits(centre + new Vector2(step, 0)) && Hits(centre + new Vector2(0, step))));

            bool Hits(Vector2 point) => App.SafeArea.Contains(point) && Picking.At<IPointerDownHandler>(point) == target;
        }
    }
}
