/*
 * Plays café days on a headless host, whose clock moves as a test steps or runs it, and checks
 * customers, events, levels, kept orders and tables. A test configures a SmallCafe, arranges its
 * progress where needed, and then loads or opens a day. The progress helps to decide the day's
 * counter and event, so it has to be in place before the load. Days opened in one test share that
 * progress, which is how levels, hearts and kept orders carry over from day to day. Payments and
 * messages are checked as lines in the café's log.
 */
using Cafe;
using Zorvel;
using static Tests.Day.SmallCafe;
using static Tests.Day.SmallMenu;

namespace Tests.Day;

public class DayFlowTests
{
    [Fact]
    public void An_unattended_day_fills_up_rushes_closes_and_ends_when_the_last_customer_gives_up()
    {
        using var cafe = new SmallCafe(Quiet with { FirstCustomerDelay = 1, RushFromDay = 1 });
        var day = cafe.Load();
        cafe.Host.Run(5);
        Assert.Equal((false, 7f, 0), (day.InputEnabled, day.Hour, day.Queue.Customers.Count));

        // Loading alone leaves the clock at 7 with input off, as the five seconds above show; the
        // day runs from this call. The next 50 seconds take the clock from 7 to 11, or 12.5
        // seconds an hour.
        cafe.Session.Begin(1);
        cafe.Host.Run(50);
        Assert.Equal((11f, true, 3), (MathF.Round(day.Hour, 1), day.IsRush, day.Queue.Customers.Count));

        cafe.Host.Run(51);
        Assert.Equal((false, false, true), (day.Queue.IsOpen, day.IsRush, day.IsOpenForService));
        Assert.Contains("Praise day.last_orders", cafe.Log);

        // Closing keeps the day in service for those already inside, so the end comes when the
        // last of them gives up. Even with nobody served the session ends as Won, with no stars.
        cafe.Host.RunUntil(() => cafe.Session.State == LevelState.Won, limit: 100);
        Assert.Equal((0, 0, false), (day.Stats.Served, cafe.Session.Stars, day.InputEnabled));
        Assert.Equal(cafe.Log.Count(line => line == "Show customer.left"), day.Stats.Lost);
        Assert.True(day.Stats.Lost >= 3);
    }

    [Fact]
    public void A_customer_waits_out_the_last_of_their_patience_and_only_then_walks_out()
    {
        using var cafe = new SmallCafe();
        var queue = cafe.Open().Queue;
        // This share of the bun order's patience lasts about two seconds: the customer still waits
        // at 1.9 and is lost by 2.1.
        var customer = cafe.Welcome(OrderOf(Bun), share: 0.02f);

        cafe.Host.Run(1.9f);
        Assert.Equal((true, 0), (customer.IsWaiting, queue.Lost));

        cafe.Host.Run(0.2f);
        Assert.Equal((false, 1), (customer.IsWaiting, queue.Lost));
    }

    [Fact]
    public void A_busy_day_sends_its_customers_in_at_its_own_quicker_pace()
    {
        var busy = new DayEvent { Id = "busy", Kind = DayEventKind.BusyDay, IntervalScale = 0.5f };

        // The bounds below come to about 0.37 and 0.68. If the event's pace were ignored, the
        // ratio could fall no lower than 0.85 / 1.15, about 0.74, and the test would fail.
        var (plain, rushed) = (Arrivals(Quiet, null), Arrivals(Quiet with { Events = [busy] }, busy));

        // Each wait is drawn within 15 % of its pace, so half the pace shows through however the draws fall.
        Assert.InRange(rushed / plain, 0.5f * 0.85f / 1.15f, 0.5f * 1.15f / 0.85f);

        // Gives the time between the first and third arrivals, which is two waits. Counting from
        // the first arrival keeps FirstCustomerDelay out of the measure, and checking the event
        // first makes sure that the pace belongs to the intended kind of day.
        static float Arrivals(CafeConfig config, DayEvent? expected)
        {
            using var cafe = new SmallCafe(config with { FirstCustomerDelay = 1 });
            var day = cafe.Open(3);
            Assert.Equal(expected, day.Event);
            cafe.Host.RunUntil(() => day.Queue.Customers.Count == 1);
            var first = Time.Now;
            cafe.Host.RunUntil(() => day.Queue.Customers.Count == 3);
            return Time.Now - first;
        }
    }

    [Fact]
    public void Resetting_the_bar_clears_what_was_made_and_spares_the_cafe()
    {
        using var cafe = new SmallCafe();
        var day = cafe.Open();
        var bun = cafe.Goods(Bun);

        day.ResetBar();

        Assert.Equal((false, true, true), (bun.Exists(), day.Tray.Exists(), day.Queue.Exists()));
    }

    [Fact]
    public void Levels_are_claimed_together_and_their_event_waits_for_a_day_at_the_bar()
    {
        // EventsFromDay is far beyond the days played here, so the party can come only as the
        // reward of level 3.
        var party = new DayEvent { Id = "party", Kind = DayEventKind.BusyDay, FromLevel = 3 };
        using var cafe = new SmallCafe(Quiet with { Events = [party], EventsFromDay = 100 });
        var day = cafe.Open();
        cafe.Progress.AddReputation(71);

        // One finished day claims levels 2 and 3 together: each is tracked on its own line, but
        // their coins arrive as one payment of 110.
        cafe.FinishDay();
        Assert.Equal((3, 110, party), (day.Stats.LevelUp!.Level, day.Coins, Assert.Single(day.Stats.LevelUp.Rewards).DayEvent));
        Assert.Equal(["Track cafe:level:2", "Track cafe:level:3", "Coins 110 cafe_level"], cafe.Log.Where(line => line.Contains("level")));

        // The day at the bakery counter gets no event and does not use the party up. It comes on
        // day 3 and is spent by day 4.
        cafe.Progress.TodayCounterId = Bakery.Id;
        Assert.Null(cafe.Open(2).Event);
        cafe.FinishDay();
        Assert.Equal(party, cafe.Open(3).Event);
        cafe.FinishDay();
        Assert.Null(cafe.Open(4).Event);
    }

    [Fact]
    public void An_event_that_does_not_fit_the_menu_is_dropped()
    {
        // The same day is loaded before and after the unlock, so the menu alone decides: an iced
        // day needs something like Juice on it.
        using var cafe = new SmallCafe(Quiet with { Events = [new() { Kind = DayEventKind.IcedDay }] });
        Assert.Null(cafe.Load(3).Event);

        cafe.Progress.Unlock(Juice);
        Assert.NotNull(cafe.Load(3).Event);
    }

    /// <summary>Where the day is worked, arranged on the progress before the day loads.</summary>
    private static readonly Dictionary<string, Action<CafeProgress>> Workplaces = new()
    {
        ["the coffee bar"] = _ => { },
        ["a counter's trial"] = progress => progress.TodayCounterId = Bakery.Id,
        ["a counter's first day, bought without a trial"] = progress => Buy(progress),
        ["a counter's first day after its trial"] = progress =>
        {
            progress.MarkTried(Bakery);
            Buy(progress);
        },
        ["a counter's second day"] = progress =>
        {
            Buy(progress);
            progress.AddCounterDay(Bakery);
        },
    };

    [Theory]
    [InlineData("the coffee bar", DayEventKind.BusyDay, true)]
    [InlineData("a counter's trial", DayEventKind.BusyDay, false)]
    [InlineData("a counter's first day, bought without a trial", DayEventKind.BusyDay, false)]
    [InlineData("a counter's first day after its trial", DayEventKind.BusyDay, true)]
    [InlineData("a counter's second day", DayEventKind.BusyDay, true)]
    [InlineData("a counter's trial", DayEventKind.VipNight, true)]
    public void A_counter_s_first_day_brings_no_crowd_quicker_than_its_starting_stations(string where, DayEventKind kind, bool comes)
    {
        // AnyCounter lets the event fit the bar and the bakery alike. Only the busy day shortens
        // the waits, to 0.65 of their length; the VIP night keeps them at 1 and so may come even
        // on a trial.
        var special = new DayEvent { Kind = kind, Counter = DayEvent.AnyCounter, IntervalScale = kind == DayEventKind.BusyDay ? 0.65f : 1 };
        using var cafe = new SmallCafe(Quiet with { Events = [special] });
        cafe.Progress.LevelRewarded = Bakery.FromLevel;
        // Has to run before the load, which picks the counter and the event from the progress.
        Workplaces[where](cafe.Progress);

        var day = cafe.Load(3);

        // The counter is compared as well, so that a missing event cannot pass because the day was
        // worked in the wrong place.
        Assert.Equal((where == "the coffee bar" ? Bar : Bakery, comes), (day.Counter, day.Event == special));
    }

    [Fact]
    public void Days_played_before_there_was_reputation_are_credited_once()
    {
        using var cafe = new SmallCafe();
        // With the flag down, the first load credits the earlier days: 16 + 17 + 19 = 52 for the
        // three before day 4. The load of day 9 adds nothing, though more days lie behind it.
        cafe.Progress.Data.ReputationSeeded = false;

        cafe.Load(4);
        cafe.Load(9);

        Assert.Equal((16 + 17 + 19, 2), (cafe.Progress.Reputation, cafe.Progress.LevelRewarded));
    }

    [Fact]
    public void The_critic_comes_once_and_not_early()
    {
        using var cafe = new SmallCafe(Quiet with { Events = [new() { Kind = DayEventKind.CriticDay, Critic = true }] });
        var day = cafe.Open(3);
        // The critic becomes due between 0.29 and 0.31 of the day. NextOrder then hands the visit
        // out, after which CriticOrder has nothing left to give.
        cafe.Host.Run(0.29f * day.DayLength);
        Assert.Null(day.CriticOrder());

        cafe.Host.Run(0.02f * day.DayLength);
        Assert.Equal(CustomerKind.Critic, day.NextOrder().Kind);
        Assert.Null(day.CriticOrder());
    }

    [Fact]
    public void A_kept_order_is_asked_for_collected_next_day_and_paid_with_a_gift()
    {
        // Both chances are 1, so that no draw can keep Ada or her kept order away.
        using var cafe = new SmallCafe(Quiet with { RegularChance = 1, PreorderChance = 1 });
        cafe.Progress.AddHearts(Ada, 8);
        var day = cafe.Open(5);
        cafe.Sell(day.NextOrder());
        Assert.Equal((Ada, Bun, 3), (day.Preorder!.Regular, day.Preorder.Item, day.Preorder.Count));
        Assert.Null(day.PreorderOrder(anyTime: true));

        day = cafe.Open(6);
        // While her order waits to be collected, Ada does not also come as an ordinary regular, in
        // spite of the certain chance. The order falls due by 0.11 of the day.
        Assert.Null(day.NextOrder().Regular);
        cafe.Host.Run(0.11f * day.DayLength);
        cafe.Sell(day.NextOrder());

        Assert.Contains("Coins 40 preorder", cafe.Log);
        // Hearts go from 8 to 13: 2 for the first sale and 3 for the collected order. Collecting
        // it empties Preorder, and she does not come again that day.
        Assert.Equal((null, 8 + 2 + 3), (day.Preorder, cafe.Progress.Hearts(Ada)));
        Assert.Null(day.NextOrder().Regular);
    }

    [Theory]
    [InlineData("bun", 11, true)]
    [InlineData("bun", 12, false)]
    [InlineData("withdrawn", 6, false)]
    public void A_stale_kept_order_is_forgotten(string item, int today, bool kept)
    {
        using var cafe = new SmallCafe();
        // The bun rows put the age limit between days 11 and 12. The withdrawn row opens as early
        // as day 6, so there it is the unknown item, not age, that drops the order.
        cafe.Progress.SetPreorder(Ada.Id, Bakery.Id, item, null, 2, 5);

        cafe.Open(today);

        Assert.Equal(kept, cafe.Progress.PreorderRegular != null);
    }

    [Fact]
    public void Customers_take_the_middle_first_and_the_least_patient_is_served_first()
    {
        using var cafe = new SmallCafe();
        var queue = cafe.Open().Queue;
        // ToList welcomes all five at once and in order, which fills every spot before the checks.
        // The second has half the patience of the others.
        var customers = new[] { 1, 0.5f, 1, 1, 1 }.Select(share => cafe.Welcome(OrderOf(Bun), share)).ToList();

        Assert.Equal([0f, -2, -1, 1, 2], customers.Select(customer => customer.Node.Position.X));
        // A full bar refuses a newcomer by returning false. Wanting picks the least patient match,
        // but a given spot overrides patience: spot 4 is the customer at X = 2.
        Assert.False(queue.Spawn(OrderOf(Bun)));
        Assert.Equal(customers[1], queue.Wanting(Bun, null));
        Assert.Equal(customers[4], queue.Wanting(Bun, null, spot: 4));
        Assert.Null(queue.Wanting(Juice, null));
    }

    [Fact]
    public void A_guest_sits_tips_and_leaves_their_cup_until_the_table_clears()
    {
        // Equal ends make the range a fixed stay of three seconds.
        using var cafe = new SmallCafe(Quiet with { DineSeconds = new(3, 3) });
        var table = cafe.Open().Tables!.Tables[0];
        var guest = cafe.Sell(new([new(Bun)], 100) { DinesIn = true });
        var held = guest.Held!;
        // The first guest has the free seat, so this one, who also wants to dine in, finds none
        // and leaves.
        var unseated = cafe.Sell(new([new(Bun)], 100) { DinesIn = true });

        cafe.Host.RunUntil(() => guest.IsSeated);
        Assert.Contains("Coins 2 table", cafe.Log);
        Assert.Empty(cafe.Day.Queue.Customers);

        cafe.Host.RunUntil(() => table.IsDirty);
        // Gives the cup time to come to rest on the table. Until the table clears, FreeSeat
        // answers -1, although the guest has got up.
        cafe.Host.Run(1);
        Assert.Equal(0, Vector3.Distance(new(5.2f, 0.7f, 4), held.Node.Position), 3);
        Assert.Equal((-1, false), (table.FreeSeat(), unseated.Exists()));

        cafe.Host.Run(1.6f);
        cafe.Host.RunUntil(() => !guest.Exists());
        // A guest who dined and left is not counted as lost.
        Assert.Equal((0, false, 0), (table.FreeSeat(), held.Exists(), cafe.Day.Queue.Lost));
    }

    /// <summary>
    /// Owning the counter does not choose it for the day, so TodayCounterId is set as well.
    /// </summary>
    private static void Buy(CafeProgress progress)
    {
        progress.BuyCounter(Bakery, 1);
        progress.TodayCounterId = Bakery.Id;
    }
}
