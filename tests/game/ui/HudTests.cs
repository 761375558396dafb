/*
 * Plays whole days in a ShippedGame and checks what the HUD shows: money and flying coins, clock,
 * tickets, floating words, combo badge, bin and counter cards. A test starts a game at some day,
 * level or screen size, opens the café through the Driver where play is needed, and lets time pass
 * through Host before it reads the nodes. Rectangles are compared either in screen pixels or, for
 * floating words, in the canvas units of the words' own space, which Size and InSpace work out.
 * Swing measures shakes by running the game on, so it must be called straight after the event that
 * starts one.
 */
using Cafe;
using Cafe.Content;
using Zorvel;
using Zorvel.UI;

namespace Tests.Screens;

public sealed class HudTests
{
    [Fact]
    public void Overlapping_flights_never_take_the_takings_back_and_end_on_the_newest_sum()
    {
        using var game = new ShippedGame();
        game.Driver.OpenCafe();
        var hud = game.Hud;
        List<int> shown = [];
        // Records the sum on show after every step, so a fall lasting a single frame is caught.
        // The plain int.Parse accepts no group separator, so the sums paid here have to stay below
        // 1,000.
        game.Host.Stepped += () => shown.Add(int.Parse(hud.MoneyText.Text));

        // The long flight's last coins land after the whole of the short one.
        Pay(total: 100, amount: 100);
        Pay(total: 101, amount: 1);
        // Both flights must be in the air at once, 8 coins and 3, or the test would not be about
        // overlapping at all.
        Assert.Equal(8 + 3, hud.CoinLayer.Children.Count);
        game.Host.Run(1.5f);

        // Equal to its own sorted copy means the list never falls, though it may repeat: 0, 40,
        // 40, 101 passes and 0, 100, 40, 101 does not.
        Assert.Equal(shown.Order(), shown);
        Assert.Equal(101, shown[^1]);
        // A pill that only jumped from 0 to 100 to 101 would show three different sums, so more
        // than three proves that it counts up between them.
        Assert.True(shown.Distinct().Count() > 3);
        Assert.Empty(hud.CoinLayer.Children);

        // SetMoney takes the new total and FlyCoins only what this payment added, so the second
        // call passes 101 and 1.
        void Pay(int total, int amount)
        {
            hud.SetMoney(total, instant: false);
            hud.FlyCoins(game.Day.Tray.Node.Position, amount);
        }
    }

    /// <summary>A regular's friendship is said over their ticket, which stands just under the pills at the top.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1680, 720)]
    [InlineData(500, 900)]
    public void Words_said_over_a_ticket_rise_no_higher_than_the_pills_that_tell_how_play_stands(int width, int height)
    {
        using var game = new ShippedGame(day: 3, options: new() { ScreenSize = new(width, height) });
        game.Driver.OpenCafe();
        var (hud, screen, words) = (game.Hud, game.UI.Get<GameplayScreen>(), (FloatingText)game.Get<IFloatingText>());
        // The level label may sit inside a pill; its parent is measured when that is a RectNode,
        // and otherwise the label itself.
        var levelPill = screen.LevelLabel!.RectNode.Parent as RectNode ?? screen.LevelLabel.RectNode;
        RectNode[] pills = [hud.ClockPill.RectNode, hud.MoneyPill, levelPill, screen.ProgressBar!.RectNode];
        var stars = InSpace(screen.ProgressBar.RectNode);
        var ticket = new RectNode("Ticket", words.RectNode) { AnchoredPosition = new(stars.Center.X, stars.Min.Y - 60) };

        words.Show("Friendship +2", ticket, Color.White, 0.9f);

        for (var elapsed = 0f; elapsed < words.Duration; elapsed += 0.05f)
        {
            // Also checks that exactly one label is up at every moment of the words' life.
            var said = Assert.Single(words.Node.GetAllInChildren<Label>());
            // The anchored position is taken as the label's centre, so half the size comes off to
            // reach the corner: a 200 by 40 label at (0, 100) starts at (-100, 80).
            var area = new Rect(said.RectNode.AnchoredPosition - Size(said) / 2, Size(said));
            // Words faded to a fifth or less are let off, since they hardly hide anything.
            if (said.Alpha > 0.2f)
            {
                Assert.All(pills, pill =>
                    Assert.False(InSpace(pill).Overlaps(area), $"The words at {area} cover {pill.Name} at {InSpace(pill)}."));
            }

            game.Host.Run(0.05f);
        }

        static Vector2 Size(Label label) => label.PreferredSize(label.RectNode.Size.X) * label.RectNode.Scale;

        // This local function and the local Size above hide the class's methods of the same names
        // within this test, so a change to the sums there does not reach here.
        Rect InSpace(RectNode node)
        {
            var (space, scale) = (words.RectNode.ScreenRect, words.Node.WorldScale.X);
            return new((node.ScreenRect.Min - space.Min) / scale - space.Size / scale / 2, node.ScreenRect.Size / scale);
        }
    }

    /// <summary>A tall window is as narrow as the bar, with bare wall above it, and the tickets grow into that wall.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    [InlineData(500, 900)]
    public void A_full_bars_tickets_are_large_enough_to_read_and_keep_clear_of_each_other_and_the_hud(int width, int height)
    {
        // In screen pixels, not canvas units, because legibility depends on the size after the
        // canvas has been scaled to the window.
        const float Readable = 30;
        using var game = new ShippedGame(day: 30, cafeLevel: 12, options: new() { ScreenSize = new(width, height) });
        game.Driver.OpenCafe();
        var queue = game.Day.Queue;
        // A closed queue brings no customers of its own but still accepts Spawn, so the tickets on
        // show are exactly those ordered below.
        queue.Close();
        Order.Line[][] orders =
        [
            [new(CoffeeMenu.Latte)],
            [new(CoffeeMenu.Espresso), new(CoffeeMenu.Croissant)],
            [new(CoffeeMenu.Americano), new(CoffeeMenu.Latte, CoffeeMenu.CaramelSauce), new(CoffeeMenu.Croissant)],
            [new(CoffeeMenu.Latte, CoffeeMenu.CaramelSauce, CoffeeMenu.Cream), new(CoffeeMenu.Espresso)],
            [new(CoffeeMenu.Cappuccino)],
        ];
        // Spawn is itself the condition: it is tried again as the game runs on until it returns
        // true, so an order refused for the moment is only delayed.
        foreach (var lines in orders)
            game.Host.RunUntil(() => queue.Spawn(new Order(lines, 100)));
        // The count is needed beside the check on waiting, because All is also true of an empty
        // queue or of one that a customer has already left.
        game.Host.RunUntil(() => queue.Customers.Count == orders.Length && queue.Customers.All(customer => customer.IsWaiting), 30);
        game.Host.Run(1);

        var tickets = queue.Customers.Select(customer => customer.Ticket).ToList();
        // A ticket holds plates that are not in use as well; only those on show count towards the
        // readable size.
        var saucers = tickets.SelectMany(ticket => ticket.Plates.Where(plate => plate.Node.ActiveInHierarchy)).ToList();
        var (hud, screen) = (game.Hud, game.UI.Get<GameplayScreen>());
        RectNode[] pills = [hud.ClockPill.RectNode, hud.MoneyPill, screen.ProgressBar!.RectNode];
        Assert.All(saucers, saucer =>
            Assert.True(saucer.RectNode.ScreenRect.Height >= Readable, $"A saucer {saucer.RectNode.ScreenRect.Height} px high."));
        foreach (var ticket in tickets)
        {
            var area = ticket.Bubble.ScreenRect;
            // A rectangle overlaps itself, so the ticket in hand is left out of the comparison.
            Assert.DoesNotContain(tickets, other => other != ticket && other.Bubble.ScreenRect.Overlaps(area));
            Assert.DoesNotContain(pills, pill => pill.ScreenRect.Overlaps(area));
        }
    }

    /// <summary>Whatever the window was when a ticket came up, it takes the layout of the window as it is now, served marks too.</summary>
    [Theory]
    [InlineData(1280, 720, 500, 900)]
    [InlineData(500, 900, 1280, 720)]
    public void A_ticket_that_is_up_lays_its_lines_out_again_when_the_window_turns_from_wide_to_tall_or_back(
        int width, int height, int turnedWidth, int turnedHeight)
    {
        using var game = new ShippedGame(day: 30, cafeLevel: 12, options: new() { ScreenSize = new(width, height) });
        game.Driver.OpenCafe();
        var queue = game.Day.Queue;
        queue.Close();
        var order = new Order([new(CoffeeMenu.Espresso), new(CoffeeMenu.Croissant)], 1000);
        // The same order object is offered at each try, so the one that gets in is the one whose
        // lines are watched below.
        game.Host.RunUntil(() => queue.Spawn(order));
        var ticket = queue.Customers[^1].Ticket;
        game.Host.RunUntil(() => queue.Customers[^1].IsWaiting);
        game.Driver.Tap(game.Driver.Station<PastryShelf>(shelf => shelf.Pastry == CoffeeMenu.Croissant));
        // Only the croissant, the second line, is served before the turn. One marked and one
        // unmarked line show whether the marks stay with their lines in the new layout.
        game.Host.RunUntil(() => order.Lines[1].Served, 10);
        var before = LaidOut();

        game.Host.ScreenSize = new(turnedWidth, turnedHeight);
        // The ticket gets a tenth of a second to notice the new size; reading it at once could
        // still find the old layout.
        game.Host.Run(0.1f);

        Assert.Equal((Expected(width, height), Expected(turnedWidth, turnedHeight)), (before, LaidOut()));
        Assert.Equal((false, true), (ticket.Ticks[0].Node.Active, ticket.Ticks[1].Node.Active));

        // Only a window taller than it is wide stacks the lines: 500 by 900 gives a stack, 1280 by
        // 720 a row.
        static string Expected(int width, int height) => height > width ? "stacked" : "in a row";

        // Reads the layout from the first two plates: the same X with the first higher is a stack,
        // the same Y with the first to the left is a row. Anything else returns the two positions,
        // so that a failed comparison prints them.
        string LaidOut()
        {
            var (espresso, croissant) = (ticket.Plates[0].RectNode.AnchoredPosition, ticket.Plates[1].RectNode.AnchoredPosition);
            return espresso.X == croissant.X && espresso.Y > croissant.Y ? "stacked"
                : espresso.Y == croissant.Y && espresso.X < croissant.X ? "in a row"
                : $"{espresso} and {croissant}";
        }
    }

    [Theory]
    [InlineData("smoothies", false, true)]
    [InlineData("smoothies", true, false)]
    [InlineData("bakery", false, true)]
    [InlineData("coffee_bar", true, false)]
    public void A_day_at_a_counter_that_is_being_tried_says_so_while_it_is_played_as_a_special_day_does(
        string id, bool owned, bool trial)
    {
        using var game = new ShippedGame(day: 14, cafeLevel: 9);
        var counter = game.Day.Config.Counters.Single(counter => counter.Id == id);
        // An owned counter is chosen through the Driver, while one not owned is tapped on its
        // card, which takes it on trial for the day.
        if (owned)
            game.Driver.Choose(counter);
        else
            game.Tap(game.Hud.CounterCards.Single(card => card.Counter == counter).Button);

        game.Driver.OpenCafe();
        game.Host.Run(1);

        var pill = game.Hud.TrialPill;
        Assert.Equal(trial, pill.Node.ActiveInHierarchy);
        // Text and icon matter only while the pill is up, so they are not compared for an owned
        // counter.
        if (trial)
            Assert.Equal((Loc.Get("hud.trial"), counter.Icon), (game.Hud.TrialPillText.Text, game.Hud.TrialPillIcon.Texture));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(500, 900)]
    public void A_regulars_hello_under_their_ticket_rises_clear_of_it(int width, int height)
    {
        using var game = new ShippedGame(day: 6, cafeLevel: 5, options: new() { ScreenSize = new(width, height) });
        game.Driver.OpenCafe();
        var (queue, words, hello) = (game.Day.Queue, (FloatingText)game.Get<IFloatingText>(), Loc.Get("regular.otto.hello"));
        queue.Close();
        var otto = Regulars.All.Single(regular => regular.Id == "otto");
        // Setting Regular on the order is what makes this customer Otto, and so brings his
        // greeting.
        game.Host.RunUntil(() => queue.Spawn(new Order([new(CoffeeMenu.Americano)], 100) { Regular = otto }));
        var ticket = queue.Customers[^1].Ticket.Bubble;

        game.Host.RunUntil(() => words.Node.GetAllInChildren<Label>().Any(label => label.Text == hello), 15);

        for (var elapsed = 0f; elapsed < words.Duration; elapsed += 0.05f)
        {
            // Picks the greeting out by its text, since other words may be floating at the same
            // time.
            var said = words.Node.GetAllInChildren<Label>().Single(label => label.Text == hello);
            var area = new Rect(said.RectNode.AnchoredPosition - Size(said) / 2, Size(said));
            // The ticket's place is worked out again at each step, so the words are compared with
            // where it stands at that moment.
            if (said.Alpha > 0.2f)
                Assert.False(InSpace(words, ticket).Overlaps(area), $"The words at {area} cover the ticket at {InSpace(words, ticket)}.");
            game.Host.Run(0.05f);
        }
    }

    [Fact]
    public void A_combo_that_runs_out_shakes_its_badge_and_then_hides_it()
    {
        using var game = new ShippedGame(day: 8, cafeLevel: 2);
        game.Driver.OpenCafe();
        game.Driver.Work(until: () => game.Day.Combo == 2);
        var (hud, badge) = (game.Hud, game.Hud.ComboBadge);
        Assert.Equal((true, Loc.Format("hud.combo", 2)), (badge.Active, hud.ComboText.Text));
        game.Host.Run(CafeDay.ComboWindow / 2);
        // The ring shows the time left. After half the window it stands at a half or, with the
        // frames gone by, slightly under.
        Assert.InRange(hud.ComboTimer.FillAmount, 0.45f, 0.5f);

        // Taken before the combo breaks, while the badge is at rest, so that the end of the shake
        // can be held against it.
        var home = badge.AnchoredPosition;
        game.Host.RunUntil(() => game.Day.Combo == 0, CafeDay.ComboWindow / 2);

        Assert.True(badge.Active);
        // Swing runs the game for half a second, and the next check relies on that: by then the
        // badge must be hidden and back at home.
        Assert.True(Swing(game, badge) > 5);
        Assert.Equal((false, home), (badge.Active, badge.AnchoredPosition));
        Assert.Equal(1, game.TimesPlayed(game.Day.Config.ComboBreak));
    }

    [Fact]
    public void The_bin_visibly_refuses_when_there_is_nothing_to_throw_away_and_takes_an_unwanted_cup()
    {
        using var game = new ShippedGame(day: 2);
        game.Driver.OpenCafe();
        game.Driver.Work(until: () => game.Day.Tray.Cups.Any());
        game.Host.Run(1);

        game.Driver.Tap(game.Hud.Trash);
        // Must follow the tap directly, as Swing only sees movement in the half second after it is
        // called.
        Assert.True(Swing(game, game.Hud.Trash.Node) > 5);
        Assert.Equal(1, game.TimesPlayed(game.Day.Config.Reject));

        game.Day.Queue.Close();
        // Once the last customer has gone no order wants the cups, so the same bin that refused
        // before now accepts one.
        game.Host.RunUntil(() => game.Day.Queue.Customers.Count == 0, 120);
        var cups = game.Day.Tray.Cups.Count();
        game.Tap(game.Hud.Trash);
        // Needs at least one cup left on the tray, as an empty one would make the expected count
        // -1.
        Assert.Equal((cups - 1, HapticType.Medium), (game.Day.Tray.Cups.Count(), game.Heard.Haptics[^1]));
    }

    [Fact]
    public void The_clock_moves_in_tens_of_minutes_until_it_says_closed()
    {
        using var game = new ShippedGame();
        // The minutes are rounded down to tens: 9.99 hours is 9:59, shown as 09:50. Once closed,
        // the word replaces the time whatever the hour.
        foreach (var (hour, closed, text) in new[] { (9.99f, false, "09:50"), (13, false, "13:00"), (13, true, Loc.Get("hud.closed")) })
        {
            game.Hud.SetClock(hour, closed);
            Assert.Equal(text, game.Hud.ClockText.Text);
        }
    }

    [Fact]
    public void Coins_that_arrive_between_days_light_the_shop_badge_and_fill_the_counter_card()
    {
        using var game = new ShippedGame();
        // With all items marked as seen, the badge can owe its light to the coins alone and not to
        // something new.
        game.Driver.Arrange(progress => game.Day.Config.AllItems.ToList().ForEach(progress.MarkSeen));
        var (card, price) = (game.Hud.CounterCards[0], game.Day.NextGoal(CoffeeMenu.Counter)!.UnlockPrice);
        Assert.Equal((false, $"0/{price}"), (game.Hud.ShopBadge.Active, card.BarText.Text));

        // Earns the exact price, the lowest sum at which the item can be bought, so a comparison
        // that asked for more would fail here.
        game.Driver.Earn(price);

        Assert.Equal((true, Loc.Get("counter.ready")), (game.Hud.ShopBadge.Active, card.BarText.Text));
    }

    [Fact]
    public void A_counter_card_chooses_its_counter_or_opens_the_shop_where_it_can_be_had()
    {
        // At the level where the bakery begins, the three cards stand in three different states:
        // owned, free to try and still locked.
        using var game = new ShippedGame(day: 9, cafeLevel: BakeryMenu.Counter.FromLevel);
        Assert.Equal([CounterCard.State.Owned, CounterCard.State.Try, CounterCard.State.Locked], Cards().Select(card => card.Shown));

        game.Tap(Cards()[1]);
        Assert.Equal((BakeryMenu.Counter, true, false), (game.Day.Counter, Cards()[1].Chosen, game.Hud.Shop.IsOpen));
        game.Tap(Cards()[0]);
        Assert.Equal((CoffeeMenu.Counter, false), (game.Day.Counter, game.Hud.Shop.IsOpen));
        // The first card was chosen just above, so tapping it again has nothing to choose and
        // opens the shop on its road instead.
        Assert.Equal(0, PageOpenedBy(0));
        Assert.Equal(game.Hud.Shop.LevelsPage, PageOpenedBy(2));

        // A counter that has had its trial is no longer offered for one, so its card turns from
        // Try to Buy and leads to the page that sells it.
        game.Driver.Arrange(progress => progress.MarkTried(BakeryMenu.Counter));
        Assert.Equal(CounterCard.State.Buy, Cards()[1].Shown);
        Assert.Equal(game.Hud.Shop.CounterPage(BakeryMenu.Counter), PageOpenedBy(1));

        List<CounterCard> Cards() => game.Hud.CounterRow.GetAllInChildren<CounterCard>();

        // Closes the shop again before returning, so that the next card can be tapped. CurrentPage
        // still tells the page after closing.
        int PageOpenedBy(int card)
        {
            game.Tap(Cards()[card]);
            Assert.True(game.Hud.Shop.IsOpen);
            game.Escape();
            return game.Hud.Shop.CurrentPage;
        }
    }

    [Fact]
    public void A_kept_order_is_noted_on_its_own_counters_card_alone()
    {
        using var game = new ShippedGame(day: 9, cafeLevel: BakeryMenu.Counter.FromLevel);
        Assert.DoesNotContain(game.Hud.CounterRow.GetAllInChildren<CounterCard>(), card => card.HasNote);

        game.Driver.Arrange(progress =>
        {
            progress.BuyCounter(BakeryMenu.Counter, 1);
            progress.SetPreorder(Regulars.All[0].Id, BakeryMenu.Counter.Id, BakeryMenu.Cookie.Id, [], 2, 8);
        });

        var noted = Assert.Single(game.Hud.CounterRow.GetAllInChildren<CounterCard>(), card => card.HasNote);
        Assert.Equal(BakeryMenu.Counter, noted.Counter);
        // Only the last line of the note is compared, the count and the item's name; what stands
        // above it is left open.
        Assert.EndsWith($"\n2 × {Loc.Get(BakeryMenu.Cookie.NameKey)}", noted.NoteText.Text);
    }

    /// <summary>The farthest, in canvas units, that a node strays in the next half second from where it ends up.</summary>
    internal static float Swing(ShippedGame game, Node node)
    {
        // Takes the position before each step and compares them all with the last one: a node at
        // 0, 8, -6 and back at 0 gives 8. Unscaled time is used, so the wait lasts as long when
        // game time is slowed. The game is half a second further on afterwards.
        List<Vector3> places = [];
        for (var until = Time.Unscaled + 0.5f; Time.Unscaled < until; game.Host.Step())
            places.Add(node.LocalPosition);
        return places.Max(place => Vector3.Distance(place, node.LocalPosition));
    }

    /// <summary>
    /// The preferred size is for the label's present width and before scaling, so a label that
    /// grows or shrinks as it floats is measured as it is shown.
    /// </summary>
    private static Vector2 Size(Label label) => label.PreferredSize(label.RectNode.Size.X) * label.RectNode.Scale;

    /// <summary>Where <paramref name="node"/> is shown, in the space of the floating words.</summary>
    private static Rect InSpace(FloatingText words, RectNode node)
    {
        // Takes away the space's corner, divides pixels by the scale to get canvas units, and
        // moves the origin to the centre. In a 1280 by 720 space at scale 0.5, a corner at pixel
        // (640, 600) becomes (1280 - 1280, 1200 - 720), that is (0, 480).
        var (space, scale) = (words.RectNode.ScreenRect, words.Node.WorldScale.X);
        return new((node.ScreenRect.Min - space.Min) / scale - space.Size / scale / 2, node.ScreenRect.Size / scale);
    }
}
