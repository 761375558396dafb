/*
 * Plays orders on a headless copy of the game and checks what the tutorial guide points at, what
 * it says, and what its bubble covers. Tests of the steps build a BarGuide over the bar's day with
 * the private Hand, which only records; a loop updates the guide, taps the recorded target and
 * lets the game run on. Tests of the layout take the game's own TutorialHand, wait until it shows
 * a hint, and compare its rectangles with those of things on the screen. In both, the counter is
 * chosen and opened before an order comes in, and the guide is updated before the hand is read.
 */
using Cafe;
using Cafe.Content;
using Cafe.Tools;
using Tests.Screens;
using Zorvel;
using Zorvel.UI;

namespace Tests.Stations;

public class GuideTests
{
    /// <summary>An order is its item's id and its toppings'. A step is a guide text, with the id of what it names after a colon.</summary>
    [Theory]
    [InlineData("coffee_bar", "latte caramel_sauce sleeve lid", "make:latte topping:caramel_sauce sleeve_lid lid tap_serve")]
    [InlineData("coffee_bar", "waffle waffle_chocolate waffle_banana",
        "make_waffle topping:waffle_chocolate topping:waffle_banana tap_waffle")]
    [InlineData("bakery", "gingerbread box bakery_sprinkles icing_pink",
        "make:gingerbread topping:icing_pink topping:bakery_sprinkles box tap_serve")]
    [InlineData("ice_cream", "cone wafer scoop_mint scoop_vanilla", "topping:scoop_vanilla topping:scoop_mint topping:wafer tap_serve")]
    [InlineData("smoothies", "smoothie_large fruit_banana fruit_kiwi dome_lid", "topping:fruit_banana topping:fruit_kiwi lid tap_serve")]
    public void Tapping_only_where_the_hand_points_makes_and_serves_a_new_order(string counter, string order, string steps)
    {
        // Every item is unlocked but none is marked as taught, so the guide still has each step to
        // show.
        using var bar = Untaught(counter);
        var items = Array.ConvertAll(order.Split(' '), Item);

        // The guide goes by its own order of toppings, not the customer's: the gingerbread is
        // ordered with sprinkles before icing, yet the icing step is expected first. OfType leaves
        // out any later word that is not a topping, so such a slip in the data shows up only as a
        // missing step.
        AssertGuided(bar, bar.Welcome(items[0], [.. items.OfType<ToppingData>()]), steps);
    }

    [Fact]
    public void The_guide_shows_once_that_the_sleeve_goes_on_before_the_lid_even_where_it_has_taught_both()
    {
        // With every item taught already, the hint about the sleeve is the only one left that
        // could come up.
        using var bar = new TestBar(CoffeeMenu.Counter, progress => CoffeeMenu.Counter.Items.ToList().ForEach(item =>
        {
            progress.Unlock(item);
            progress.MarkTaught(item);
        }));
        var (hand, said) = (new Hand(), new List<string?>());
        var guide = new BarGuide(bar.Day, hand);

        for (var i = 0; i < 2; i++)
        {
            var order = bar.Welcome(CoffeeMenu.Americano, CoffeeMenu.Sleeve, CoffeeMenu.Lid);
            // Only the drink is made before the guide is asked, so that the sleeve and the lid are
            // both still to do.
            bar.Make(CoffeeMenu.Americano);
            guide.Update();
            // Hide leaves the last message in place, so visibility has to be asked first;
            // otherwise the second round would repeat the words of the first.
            said.Add(hand.IsVisible ? hand.Message : null);
            bar.Make(CoffeeMenu.Sleeve, CoffeeMenu.Lid);
            // Single demands exactly one cup on the tray, so each round has to serve its cup
            // before the next begins.
            bar.Serve(bar.Cups.Single(), order);
        }

        Assert.Equal([TestBar.Text("guide.sleeve_lid"), null], said);
    }

    [Fact]
    public void The_guide_points_at_the_next_smoothie_s_fruit_only_once_the_one_blender_is_free()
    {
        var (counter, smoothie) = (SmoothieMenu.Counter, SmoothieMenu.Smoothie);
        // The large smoothie stays locked here, while the test at two blenders below unlocks
        // everything.
        using var bar = new TestBar(counter, progress => counter.Items.Except([SmoothieMenu.Large]).ToList().ForEach(progress.Unlock));
        // Listening starts before the customers come in, since only words that come up from then
        // on are noted.
        var said = bar.Listen();

        // The elements are evaluated in turn and Welcome returns once its customer is waiting, so
        // the banana order is first in the queue.
        Order[] orders = [bar.Welcome(smoothie, SmoothieMenu.Banana), bar.Welcome(smoothie, SmoothieMenu.Strawberry)];

        // The first tap_serve stands between the two fruits: a hint at the strawberry while the
        // banana smoothie is still in the making would break the sequence.
        AssertGuided(bar, orders, "topping:fruit_banana tap_serve topping:fruit_strawberry tap_serve");
        // The steps alone would not show that a tap was refused, so the refusals are checked on
        // their own.
        Assert.DoesNotContain(said, words => words.Refuses);
    }

    /// <summary>
    /// A new player at two blenders and a board of three, who taps wherever the hand points as soon as it moves there and again
    /// and again while it stays: every one of those taps is taken, the first fruit of a smoothie that the board has no room for
    /// and the last of one that nobody wants any more among them.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.3f)]
    public void Every_tap_where_the_hand_points_at_two_blenders_is_taken(float reaction)
    {
        var counter = SmoothieMenu.Counter;
        using var bar = new TestBar(counter, progress => counter.Items.ToList().ForEach(progress.Unlock));
        var said = bar.Listen();
        // The fixed seed gives the same sequence of random draws in every run, so a failure can be
        // repeated.
        var (hand, random, orders, served) = (new Hand(), new Random(7), new List<Order>(), 0);
        var guide = new BarGuide(bar.Day, hand);

        // The game is run in the loop's last clause, so that time also moves on after a continue;
        // inside the body it would be skipped whenever the hand points nowhere, and the deadline
        // would never come.
        for (var deadline = Time.Now + 90; Time.Now < deadline; bar.Host.Run(reaction))
        {
            // RemoveAll returns how many it removed, so each finished order is counted once and
            // makes room for another below the limit of four.
            served += orders.RemoveAll(order => order.IsComplete);
            // Each order is the first of its kind to this player, so that the hand shows every step of every one.
            bar.Day.Progress.Data.Taught.Clear();
            // The checks go from left to right: an order is drawn only while fewer than four are
            // open, "is var" merely names it, and it is kept only if the queue took it. One that
            // is turned away is dropped, and the next round draws another.
            if (orders.Count < 4 && Smoothie(random) is var order && bar.Day.Queue.Spawn(order))
                orders.Add(order);
            guide.Update();
            if (hand.Target == null)
                continue;
            // Nothing waits for the tap to take effect, so the next round may well tap the same
            // target again, which is the case under test.
            bar.Game.Tap(hand.Target);
            // As the day tells its own guide of each tap.
            guide.NoteAction();
        }

        // Refusals are turned into text with their times, so that a failure lists when each one
        // came up and what it said.
        Assert.Empty(said.Where(words => words.Refuses).Select(words => $"{words.Time:F1}: {words.Text}").Distinct());
        // Without a minimum, a guide that never points anywhere would pass, since no taps means no
        // refusals.
        Assert.True(served >= 10, $"Only {served} orders were served.");

        static Order Smoothie(Random random)
        {
            BakedData[] items = [SmoothieMenu.Smoothie, SmoothieMenu.Large, SmoothieMenu.Bowl];
            ToppingData[] fruits =
                [SmoothieMenu.Strawberry, SmoothieMenu.Banana, SmoothieMenu.Mango, SmoothieMenu.Blueberry, SmoothieMenu.Kiwi];
            var item = items[random.Next(items.Length)];
            // The upper bound of Next is exclusive, so this takes one or two fruits, and taking
            // them from a shuffled list keeps them different.
            var extras = fruits.OrderBy(_ => random.Next()).Take(random.Next(1, 3)).ToList();
            if (item == SmoothieMenu.Large)
                extras.Add(SmoothieMenu.DomeLid);
            return new([new(item, extras)], 10_000);
        }
    }

    [Theory]
    [InlineData("donut", "bake tap_pastry")]
    [InlineData("orange_juice", "restock tap_bottle")]
    public void An_empty_shelf_is_pointed_out_and_then_left_alone_until_it_is_full(string id, string steps)
    {
        using var bar = Untaught("coffee_bar");
        var shelf = bar.Game.Station<PastryShelf>(shelf => shelf.Pastry.Id == id);
        // Goods are taken until the shelf says it is empty, so the test does not depend on how
        // many it holds.
        while (!shelf.IsEmpty)
            shelf.Take().Vanish();

        // Each round in which the hand points adds a step, so a hand that stayed on the shelf
        // while it fills would add a second "bake" or "restock" and fail.
        AssertGuided(bar, bar.Welcome(shelf.Pastry), steps);
    }

    [Fact]
    public void A_bubble_that_points_at_a_shelf_leaves_the_cups_on_the_tray_in_sight()
    {
        using var game = new ShippedGame();
        var (hand, tray) = ((TutorialHand)game.Get<ITutorialHand>(), game.Day.Tray);
        game.Driver.OpenCafe();

        // Which customer asks for a pastry is left to the game, so the driver works on until this
        // very hint is up.
        game.Driver.Work(Pace.Casual, until: () => hand.IsVisible && hand.BubbleLabel!.Text == Loc.Get("guide.tap_pastry"));

        // A cup stands about a quarter of a unit tall.
        var bubble = hand.Bubble!.ScreenRect;
        // Only as many places as the tray can hold are checked, each at its foot and at the top of
        // a cup that would stand there, whether or not one does.
        var cups = tray.Places.Take(tray.Capacity).SelectMany(place => new[] { place.Position, place.Position + Vector3.UnitY * 0.25f });
        Assert.All(cups, cup => Assert.False(bubble.Contains(Camera.Main!.WorldToScreen(cup).XY), $"The bubble {bubble} covers {cup}."));
    }

    [Fact]
    public void A_bubble_that_points_at_the_machine_leaves_the_shelves_and_the_tray_in_sight()
    {
        using var game = new ShippedGame(day: 4, cafeLevel: 2);
        var hand = (TutorialHand)game.Get<ITutorialHand>();
        var cappuccino = Item("cappuccino");
        // The items have to be unlocked before the café opens, and the muffin is there only to
        // give the counter another shelf.
        game.Driver.Arrange(progress =>
        {
            progress.Unlock(cappuccino);
            progress.Unlock(Item("muffin"));
        });
        var making = Loc.Format("guide.make", Loc.Get(cappuccino.NameKey));
        game.Driver.OpenCafe();

        // Its button is the fourth on the machine, which puts the hand right over the edge of the tray.
        game.Host.RunUntil(() => game.Day.Queue.Spawn(new Order([new(cappuccino)], 100)));
        // Visibility alone is not enough, as another hint may be showing; the text tells that the
        // hand is at the cappuccino.
        game.Host.RunUntil(() => hand.IsVisible && hand.BubbleLabel!.Text == making);

        var bubble = hand.Bubble!.ScreenRect;
        var shelves = game.Day.Node.GetAllInChildren<PastryShelf>().Select(shelf => shelf.Node.Position);
        var tray = game.Day.Tray.Places.Take(game.Day.Tray.Capacity).Select(place => place.Position);
        var things = shelves.Concat(tray).SelectMany(point => new[] { point, point + Vector3.UnitY * 0.2f }).ToList();
        // With a shelf missing there would be fewer points to check, and the assertion below could
        // pass without proving anything.
        Assert.Equal(2, game.Day.Node.GetAllInChildren<PastryShelf>().Count);
        Assert.All(things, thing =>
            Assert.False(bubble.Contains(Camera.Main!.WorldToScreen(thing).XY), $"The bubble {bubble} covers {thing}."));
    }

    /// <summary>
    /// A refusal that would come up just under the guide's bubble and rise into it, or come up at its middle or at its top: wherever
    /// the bubble stands, the words rise clear of it and of the hand, since they are drawn over the words and would hide them.
    /// </summary>
    [Theory]
    [InlineData(-1.6f, 1280, 720)]
    [InlineData(0, 1280, 720)]
    [InlineData(0.9f, 1280, 720)]
    [InlineData(0, 1920, 1080)]
    [InlineData(-1.6f, 500, 900)]
    [InlineData(0.9f, 500, 900)]
    public void A_refusal_rises_clear_of_the_guide_s_bubble(float height, int width, int screenHeight)
    {
        using var bar = new TestBar(CoffeeMenu.Counter, screen: new(width, screenHeight));
        var hand = (TutorialHand)bar.Game.Get<ITutorialHand>();
        var words = ((Component)bar.Game.Get<IFloatingText>()).Node;
        // The test puts the hand up itself, so the bubble stands at a known station without any
        // order or guide step.
        hand.Tap(bar.StationOf(CoffeeMenu.Latte).Node, TestBar.Text("guide.make", CoffeeMenu.Latte));
        bar.Host.Run(0.5f);
        var bubble = hand.Bubble!.ScreenRect;
        // The height counts in halves of the bubble's height from its centre: 0.9 lands just
        // inside one edge, and -1.6 lands beyond the opposite edge by 0.6 of a half.
        var ray = Camera.Main!.ScreenToRay(bubble.Center + new Vector2(0, height * bubble.Height / 2));

        // Any point along the camera's ray is seen at the same spot of the screen, so four units
        // out still lands where the case wants it.
        bar.Day.Feedback.Warn(TestBar.Text("bar.coffee_first"), ray.Origin + 4 * ray.Direction, about: bubble);

        var said = Assert.Single(words.GetAllInChildren<Label>());
        // The words are checked from their first position and then every 0.05 s, until they have
        // faded to an alpha of 0.2, when they hardly count as readable.
        for (var elapsed = 0f; said.Alpha > 0.2f; elapsed += 0.05f, bar.Host.Run(0.05f))
        {
            var area = said.RectNode.ScreenRect;
            // The label's box can be larger than its words, so the words are measured and scaled
            // to pixels: a box 200 units wide that covers 300 pixels has a scale of 1.5, which
            // makes words of 120 by 20 units 180 by 30 pixels.
            var size = said.PreferredSize(said.RectNode.Size.X) * area.Width / said.RectNode.Size.X;
            var shown = new Rect(area.Center - size / 2, size);
            // The bubble's rectangle is read afresh at each step, in case it has moved since the
            // words came up.
            var hidden = shown.Overlaps(hand.Bubble.ScreenRect) || shown.Overlaps(hand.Hand!.ScreenRect);
            Assert.False(hidden, $"After {elapsed:0.00} s the bubble at {bubble} or the hand hides the words at {shown}.");
        }
    }

    /// <summary>An order's first step stands beside the next: a cone's other flavour, a smoothie's other fruit, a latte's sauce.</summary>
    [Theory]
    [MemberData(nameof(OrdersAndWindows))]
    public void The_bubble_leaves_every_station_that_its_order_still_needs_in_sight(string counter, string order, int width, int height)
    {
        var items = Array.ConvertAll(order.Split(' '), Item);
        var menu = TestBar.Counter(counter);
        using var bar = new TestBar(menu, progress => items.ToList().ForEach(progress.Unlock), new(width, height));
        var hand = (TutorialHand)bar.Game.Get<ITutorialHand>();

        bar.Welcome(items[0], [.. items.OfType<ToppingData>()]);
        // The hand can be visible without an active bubble, so both are awaited before any
        // rectangle is read.
        bar.Host.RunUntil(() => hand.IsVisible && hand.Bubble!.Active);

        var (bubble, pointed) = (hand.Bubble!.ScreenRect, hand.Hand!.ScreenRect);
        // Looking for the item among those ordered also drops the components that supply nothing,
        // for which the item is null.
        var stations = bar.Day.Node.GetAllInChildren<Component>().Select(station => (Item: BarGuide.Supplies(station), station.Node))
            .Where(station => items.Contains(station.Item))
            .Select(station => (station.Item!.Id, Area: TestBar.ShownArea(station.Node))).ToList();
        // One station is under the hand, so at least one more is needed for the bubble to have
        // anything to hide.
        Assert.True(stations.Count >= 2, string.Join(", ", stations));
        // A station whose centre lies under the hand is the one pointed at and is left out.
        var hidden = stations.Where(station => !pointed.Contains(station.Area.Center))
            .Select(station => (station.Id, Share: Share(bubble.Intersect(station.Area), station.Area))).ToList();
        // Where every place hides something, the bubble may take a sliver off the edge of one.
        Assert.All(hidden, station => Assert.True(station.Share <= 0.1f, $"\"{hand.BubbleLabel!.Text}\" at {bubble} hides {station}."));

        // The part of an area that is covered: 20 by 10 pixels of a station of 100 by 40 are 200
        // of 4000, or 0.05, which is within the 0.1 allowed.
        static float Share(Rect part, Rect of) => part.Width * part.Height / (of.Width * of.Height);
    }

    /// <summary>
    /// Three orders in four windows make twelve cases, from wide screens to a tall, narrow one.
    /// </summary>
    public static TheoryData<string, string, int, int> OrdersAndWindows()
    {
        TheoryData<string, string, int, int> cases = [];
        (string Counter, string Order)[] orders =
        [
            ("ice_cream", "cone scoop_vanilla scoop_chocolate"), ("smoothies", "smoothie fruit_strawberry fruit_banana"),
            ("coffee_bar", "latte caramel_sauce"),
        ];
        foreach (var (counter, order) in orders)
        {
            foreach (var (width, height) in new[] { (1280, 720), (1024, 768), (1680, 720), (500, 900) })
                cases.Add(counter, order, width, height);
        }

        return cases;
    }

    /// <summary>
    /// Everything bought, on a critic's day, and one drink new: its hint at its button on the far left of the bar, and at its cup
    /// on a tray full of others. Everywhere around the hand there is something to hide.
    /// </summary>
    [Theory]
    [MemberData(nameof(GrownHints))]
    public void On_a_grown_counter_the_bubble_stands_beside_the_hand_off_the_bin_the_pill_the_cups_and_every_icon(
        string hint, int width, int height)
    {
        using var game = new ShippedGame(options: new() { ScreenSize = new(width, height) });
        var hand = (TutorialHand)game.Get<ITutorialHand>();
        var drinks = GuideShots.OpenGrownCounter(game.Driver);
        var fresh = drinks[0];
        // The hint to serve needs finished cups, so the drinks are made first; for the other hint
        // the new drink has to remain unmade.
        if (hint == "tap_serve")
            GuideShots.MakeAll(game.Driver, drinks);
        var said = hint == "tap_serve" ? TestBar.Text("guide.tap_serve") : TestBar.Text("guide.make", fresh);
        game.Host.RunUntil(() => hand.IsVisible && hand.BubbleLabel!.Text == said);

        var (bubble, pointed) = (hand.Bubble!.ScreenRect, hand.Hand!.ScreenRect);
        // The gap between two rectangles: on each axis the distance between their facing edges, or
        // zero where they overlap, and then the length of the two together. Edges 30 pixels apart
        // across and 40 up give 50.
        var apart = Vector2.Max(Vector2.Max(bubble.Min - pointed.Max, pointed.Min - bubble.Max), Vector2.Zero).Length();
        Assert.True(apart < bubble.Height, $"\"{said}\" at {bubble} stands {apart} px from the hand at {pointed}.");
        // Where every place beside the hand hides something, the bubble may take a sliver off a cup, or the edge of an icon.
        var hud = game.Hud;
        // The new drink's cup is left out, as the hand points at it; the others may lose a tenth
        // of their area.
        var cups = game.Day.Tray.Cups.Where(cup => cup.Drink != fresh).Select(cup => (cup.Drink.Id, TestBar.ShownArea(cup.Node), 0.1f));
        var icons = game.Day.Node.GetAllInChildren<StationIcon>()
            .Select(icon => (Name: $"the icon of {icon.Node.Parent!.Name}", Area: TestBar.ShownArea(icon.Node), MayLose: 0.5f))
            .Where(icon => !pointed.Contains(icon.Area.Center)).ToList();
        (string Name, Rect Area, float MayLose)[] things =
            [("the bin", ((RectNode)hud.Trash.Node).ScreenRect, 0), ("the pill", hud.EventPill.RectNode.ScreenRect, 0), .. cups, .. icons];
        // Guards the set-up: on a counter with few icons the bubble would find a free place too
        // easily.
        Assert.True(icons.Count > 15, string.Join(", ", icons));
        // A thing counts as hidden if it loses more than its allowance or if its centre is
        // covered, so an icon may lose 0.4 of its area at the edge but not its middle. The bin and
        // the pill may lose nothing.
        var hidden = things.Where(thing =>
            Share(bubble.Intersect(thing.Area), thing.Area) > thing.MayLose || bubble.Contains(thing.Area.Center));
        Assert.Empty(hidden.Select(thing => $"{thing.Name} at {thing.Area}"));

        static float Share(Rect part, Rect of) => part.Width * part.Height / (of.Width * of.Height);
    }

    public static TheoryData<string, int, int> GrownHints()
    {
        TheoryData<string, int, int> cases = [];
        foreach (var hint in new[] { "make", "tap_serve" })
        {
            foreach (var (width, height) in new[] { (1280, 720), (1024, 768), (1680, 720), (500, 900) })
                cases.Add(hint, width, height);
        }

        return cases;
    }

    /// <summary>
    /// Whatever the hint, with all of a counter to learn: a good on its board, a face at the bar, a stack of lids or sleeves.
    /// </summary>
    [Theory]
    [MemberData(nameof(CountersAndWindows))]
    public void The_bubble_hides_no_good_on_the_board_no_face_and_no_stack(string id, int width, int height)
    {
        using var game = new ShippedGame(day: 4, cafeLevel: 3, options: new() { ScreenSize = new(width, height) });
        var (hand, counter) = ((TutorialHand)game.Get<ITutorialHand>(), TestBar.Counter(id));
        game.Driver.Choose(counter);
        game.Driver.Arrange(progress => counter.Items.ToList().ForEach(progress.Unlock));
        game.Driver.OpenCafe();
        // Sets, because the same hint is seen again at step after step and should be listed once.
        HashSet<string> hidden = [], hints = [];
        // Looking at every step of the host also catches a bubble that covers something only for a
        // moment between two actions of the driver.
        game.Host.Stepped += Look;

        game.Driver.Work(Pace.Casual, until: () => game.Day.Queue.Served >= 4);

        game.Host.Stepped -= Look;
        // A run that showed hardly any hints would hide nothing and prove nothing, so three
        // different ones are required.
        Assert.True(hints.Count >= 3, string.Join(", ", hints));
        Assert.Empty(hidden);

        void Look()
        {
            if (!hand.IsVisible || hand.Bubble is not { Active: true } bubble)
                return;

            hints.Add(hand.BubbleLabel!.Text);
            foreach (var (name, point) in Things(game))
            {
                // The thing that the hand points at is under the hand, not the bubble.
                if (bubble.ScreenRect.Contains(point) && !hand.Hand!.ScreenRect.Contains(point))
                    hidden.Add($"{hand.BubbleLabel!.Text} hides {name}");
            }
        }
    }

    public static TheoryData<string, int, int> CountersAndWindows()
    {
        TheoryData<string, int, int> cases = [];
        foreach (var counter in new[] { "coffee_bar", "bakery", "ice_cream" })
        {
            foreach (var (width, height) in new[] { (1280, 720), (1024, 768), (1680, 720), (500, 900) })
                cases.Add(counter, width, height);
        }

        return cases;
    }

    /// <summary>Each good's middle and its tip, each waiting face, and each stack's top, on the screen.</summary>
    private static IEnumerable<(string Name, Vector2 Point)> Things(ShippedGame game)
    {
        // The points are worked out as the caller goes through them, so they belong to the very
        // step in which Look asks.
        var camera = Camera.Main!;
        // A counter where nothing is being made has no goods, and the loop is then simply passed
        // over.
        foreach (var good in game.Day.Making?.Goods ?? [])
        {
            // A good may be made of several meshes, so their bounds are joined into one box.
            // Aggregate has no seed here and throws for a good without any mesh.
            var shown = good.Node.GetAllInChildren<MeshRenderer>().Select(renderer => renderer.Bounds).Aggregate((a, b) => a.Including(b));
            yield return (good.Data.Id, camera.WorldToScreen(shown.Center).XY);
            yield return (good.Data.Id + "'s tip", camera.WorldToScreen(shown.Center with { Y = shown.Max.Y }).XY);
        }

        var waiting = game.Day.Queue.Customers.Where(customer => customer.IsWaiting);
        foreach (var face in waiting.Select(customer => customer.Node.GetInChildren<PersonFace>()!))
            yield return ("a face", camera.WorldToScreen(face.Features.Bounds.Center).XY);
        foreach (var stack in game.Day.Node.GetAllInChildren<ToppingStack>())
            yield return (stack.Topping.Id, camera.WorldToScreen(stack.Node.Position + Vector3.UnitY * 0.1f).XY);
    }

    private static MenuItemData Item(string id) => CafeMenu.Config.FindItem(id)!;

    private static TestBar Untaught(string id)
    {
        var counter = TestBar.Counter(id);
        return new(counter, progress => counter.Items.ToList().ForEach(progress.Unlock));
    }

    /// <summary>
    /// Wraps the single order, so that both forms share one loop.
    /// </summary>
    private static void AssertGuided(TestBar bar, Order order, string steps) => AssertGuided(bar, [order], steps);

    /// <summary>
    /// Plays a player who taps only where the hand points, notes the message before each tap, and
    /// compares the notes with the steps. A step that is missing, extra, repeated or out of order
    /// fails.
    /// </summary>
    private static void AssertGuided(TestBar bar, Order[] orders, string steps)
    {
        const float Reaction = 0.8f;
        var hand = new Hand();
        var guide = new BarGuide(bar.Day, hand);
        List<string?> said = [];
        // Ends when all orders are complete or after 30 seconds, so a guide that gets stuck fails
        // the test instead of hanging it.
        for (var deadline = Time.Now + 30; !orders.All(order => order.IsComplete) && Time.Now < deadline; bar.Host.Run(Reaction))
        {
            guide.Update();
            // The guide may have nothing to point at while something is being made; such a round
            // adds no step and only lets time pass.
            if (hand.Target == null)
                continue;
            said.Add(hand.IsVisible ? hand.Message : null);
            bar.Game.Tap(hand.Target);
        }

        // "topping:scoop_mint" splits in two and becomes the text of guide.topping with the item's
        // name filled in, while "lid" has one part and becomes guide.lid as it is.
        var expected = steps.Split(' ').Select(step => step.Split(':'))
            .Select(step => TestBar.Text("guide." + step[0], step is [_, var named] ? Item(named) : null));
        Assert.Equal(expected, said);
        // Needed besides the steps, because the loop may also have ended at its deadline.
        Assert.All(orders, order => Assert.True(order.IsComplete));
    }

    /// <summary>
    /// Stands in for the hand on the screen and keeps only the latest target and message, so a test
    /// can read them right after an update.
    /// </summary>
    private sealed class Hand : ITutorialHand
    {
        public Node? Target { get; private set; }

        public string? Message { get; private set; }

        public bool IsVisible => Target != null;

        public void Tap(Node? worldTarget, string? message, bool spotlight, KeepClear? keepClear) =>
            (Target, Message) = (worldTarget, message);

        public void Hide() => Target = null;

        /// <summary>
        /// The guide is expected to point at nodes in the world only, so any other gesture stops
        /// the test at once instead of going unnoticed.
        /// </summary>
        public void Tap(RectNode? target, string? message, bool spotlight) => throw new NotSupportedException();

        public void Tap(Vector3 worldPosition, string? message, bool spotlight) => throw new NotSupportedException();

        public void Swipe(RectNode? from, RectNode? to, string? message) => throw new NotSupportedException();

        public void Swipe(Vector3 fromWorld, Vector3 toWorld, string? message) => throw new NotSupportedException();
    }
}
