using Cafe;
using Cafe.Content;
using Tests.Stations;
using Zorvel.UI;

namespace Tests.Day;

public class PeopleOnTheFloorTests
{
    /// <summary>The longest that anyone on their way is watched.</summary>
    private const float Followed = 30;

    /// <summary>A walker who waits for another goes on round them after a second and a half.</summary>
    private const float MostWait = 1.5f;

    [Fact]
    public void Guests_at_every_seat_sit_clear_of_each_other()
    {
        using var bar = new TestBar(CoffeeMenu.Counter);
        var seats = bar.Day.Tables!.Tables.Sum(table => table.SeatCount);
        for (var i = 0; i < seats; i++)
            bar.Host.RunUntil(() => bar.Day.Queue.Spawn(new Order([new(CoffeeMenu.Espresso)], 10_000) { DinesIn = true }));

        bar.Game.Work(until: () => Guests(bar).Count == seats);
        bar.Host.Run(1);

        var guests = Guests(bar);
        Assert.Empty(
            from one in guests
            from other in guests
            where one.GetHashCode() < other.GetHashCode()
                && (Meet(Head(one), Head(other)) || TestBar.ShownArea(HeadNode(one)).Overlaps(TestBar.ShownArea(HeadNode(other))))
            select $"{one.Puppet.Position} and {other.Puppet.Position}");
    }

    [Fact]
    public void A_guest_holds_their_seat_until_they_have_walked_away_from_it()
    {
        using var bar = new TestBar(CoffeeMenu.Counter);
        bar.Host.RunUntil(() => bar.Day.Queue.Spawn(new Order([new(CoffeeMenu.Espresso)], 10_000) { DinesIn = true }));
        bar.Game.Work(until: () => Guests(bar).Count == 1);
        var guest = Guests(bar)[0];
        bar.Host.RunUntil(() => !guest.IsSeated, 60);
        var table = bar.Day.Tables!.Tables.Single(table => table.IsDirty);

        // The table clears on the real clock, so a pause lets it clear while the guest still stands at the chair.
        bar.Game.Tap(bar.Game.UI.Get<GameplayScreen>().PauseButton!);
        bar.Host.RunUntil(() => !table.IsDirty, 10);

        Assert.Equal(1, table.FreeSeat());
    }

    [Fact]
    public void Nobody_comes_in_looking_like_someone_still_on_the_floor()
    {
        using var bar = new TestBar(CoffeeMenu.Counter);
        CustomerKind[] kinds = [CustomerKind.Hurry, CustomerKind.Regular, CustomerKind.Regular, CustomerKind.Hurry];

        foreach (var kind in kinds)
            bar.Host.RunUntil(() => bar.Day.Queue.Spawn(new Order([new(CoffeeMenu.Espresso)], 10_000, kind)));

        var looks = bar.Day.Node.GetAllInChildren<Customer>().Select(customer => customer.Look).ToList();
        Assert.Equal(kinds.Length, looks.Distinct().Count());
    }

    [Theory]
    [InlineData(CustomerKind.Regular, 0)]
    [InlineData(CustomerKind.Hurry, 0)]
    [InlineData(CustomerKind.Hurry, 2)]
    [InlineData(CustomerKind.Regular, 4)]
    public void Walkers_step_around_each_other_and_whoever_stands_or_sits(CustomerKind coming, int others)
    {
        using var bar = new TestBar(CoffeeMenu.Counter);
        var leaving = bar.Welcome(CoffeeMenu.Espresso);
        for (var i = 0; i < others; i++)
            bar.Welcome(TestBar.Line(CoffeeMenu.Espresso)).DinesIn = i % 2 == 0;

        // The one who goes leaves the spot that the next one comes to, so their ways are the same in opposite directions.
        leaving.PatienceLeft = 0.01f;
        bar.Host.Step();
        var next = new Order([new(CoffeeMenu.Espresso)], 10_000, coming);
        bar.Host.RunUntil(() => bar.Day.Queue.Spawn(next));
        var closest = float.MaxValue;
        bar.Game.Work(until: () => Measure() && bar.Day.Queue.Served == others + 1);
        for (var until = Time.Now + 8; Time.Now < until && Measure();)
            bar.Host.Step();

        Assert.InRange(closest, 0.9f, float.MaxValue);

        // Only those in the room: behind the wall, the door is still to come.
        bool Measure()
        {
            var inside = bar.Day.Node.GetAllInChildren<Customer>().Select(Body).Where(at => at.Z < RoomPlan.WallZ - 0.5f).ToList();
            closest = Math.Min(closest, inside.SelectMany((one, i) => inside.Skip(i + 1).Select(other => (one - other).Flat.Length()))
                .DefaultIfEmpty(float.MaxValue).Min());
            return true;
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1.2f)]
    [InlineData(1.5f)]
    [InlineData(4)]
    public void A_leaving_and_an_arriving_customer_keep_apart_at_the_door_and_on_their_ways_to_it(float then)
    {
        using var bar = new TestBar(CoffeeMenu.Counter);
        var leaving = bar.Welcome(CoffeeMenu.Espresso);
        var closest = float.MaxValue;

        // The next comes as the first walks off, as the first reaches the doorway, once the first is through it, and as the first
        // goes out of sight where the next comes from. At once, the next takes another spot, so that their ways cross.
        leaving.PatienceLeft = 0.01f;
        for (var until = Time.Now + then; Time.Now < until; bar.Host.Step())
            Measure();
        bar.Host.RunUntil(() => Measure() && bar.Day.Queue.Spawn(new Order([new(CoffeeMenu.Espresso)], 10_000)));
        for (var until = Time.Now + 8; Time.Now < until; bar.Host.Step())
            Measure();

        Assert.InRange(closest, 0.95f, float.MaxValue);

        bool Measure()
        {
            var all = bar.Day.Node.GetAllInChildren<Customer>().Select(Body).ToList();
            closest = Math.Min(closest, all.SelectMany((one, i) => all.Skip(i + 1).Select(other => (one - other).Flat.Length()))
                .DefaultIfEmpty(float.MaxValue).Min());
            return true;
        }
    }

    /// <summary>
    /// One goes out as the next comes in, and the next is held behind the wall while the other passes through the doorway. What
    /// tells is the first moment at which the next is held at all: they stand just short of the wall's end as the other comes to
    /// the doorway, and each must see the other where the other sees themselves. That moment lasts a frame or two, so each case
    /// lets the next come in at every frame from a little before it, until one is held.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 1.2f)]
    [InlineData(4, 0, 0.82f)]
    [InlineData(0, 0, 1.72f)]
    public void One_walking_out_and_one_walking_in_never_hold_each_other_at_the_door(int leaving, int coming, float first)
    {
        var frame = new HeadlessOptions().FrameTime;
        var start = Maths.RoundToInt(first / frame);
        for (var frames = start; frames < start + 20; frames++)
        {
            using var bar = new TestBar(CoffeeMenu.Counter);
            var leaver = WaitingAt(bar, leaving, freeing: coming);
            leaver.Order.PatienceLeft = 0.01f;
            for (var i = 0; i < frames; i++)
                bar.Host.Step();
            bar.Host.RunUntil(() => bar.Day.Queue.Spawn(new Order([new(CoffeeMenu.Espresso)], 10_000)));

            var way = Follow(bar, bar.Day.Queue.Customers[^1], leaver);

            var when = $"Coming in {frames * frame:0.000} s after the other's patience ran out, ";
            Assert.True(way.Arrived && way.LeaverGone, when + $"they were still on their ways after {Followed} s.");
            Assert.True(way.StoodTogether < MostWait, when + $"they stood still together for {way.StoodTogether:0.00} s.");
            if (way.HeldBehindWall > 0)
            {
                Assert.True(frames > start, when + "they were held already: begin earlier.");
                return;
            }
        }

        Assert.Fail($"Nobody was held at the door: begin later than {first} s.");
    }

    [Fact]
    public void One_held_at_the_door_by_somebody_standing_in_the_doorway_goes_on_round_them_after_a_while()
    {
        using var bar = new TestBar(CoffeeMenu.Counter);
        var queue = bar.Day.Queue;
        var standing = Walker(queue, queue.Node.ToLocal(bar.Day.Door!.Outside), queue.Node.ToLocal(bar.Day.Door.Node.Position));
        bar.Host.RunUntil(() => standing.IsWaiting);
        bar.Host.RunUntil(() => queue.Spawn(new Order([new(CoffeeMenu.Espresso)], 10_000)));

        var way = Follow(bar, queue.Customers[^1]);

        Assert.True(way.HeldBehindWall > 1, $"They were held for {way.HeldBehindWall:0.00} s only.");
        Assert.True(way.Arrived, $"They were still held at the door after {Followed} s.");
    }

    [Fact]
    public void Three_walkers_who_wait_on_each_other_in_a_ring_all_get_where_they_are_going()
    {
        using var cafe = new SmallCafe();
        var queue = cafe.Open().Queue;

        // Each sets off a moment after the one before, across the others' ways, and where the ways cross each of the three stops for
        // the next: these ways and moments, to the last digit, are one such jam.
        (Vector3 From, Vector3 To, float Then)[] ways =
        [
            (new(2.1402464f, 0, 3.8049812f), new(0.07949633f, 0, 0.5273769f), 0.16577347f),
            (new(2.3999186f, 0, 2.953742f), new(0.65920746f, 0, 1.5372826f), 0.13861546f),
            (new(0.2833503f, 0, 2.3116934f), new(1.2804526f, 0, 0.3870467f), 0),
        ];
        List<Customer> walkers = [];
        var still = new Stillness();
        foreach (var (from, to, then) in ways)
        {
            walkers.Add(Walker(queue, from, to));
            for (var until = Time.Now + then; Time.Now < until; cafe.Host.Step())
                still.Look(walkers);
        }

        for (var until = Time.Now + Followed; Time.Now < until && !walkers.TrueForAll(walker => walker.IsWaiting); cafe.Host.Step())
            still.Look(walkers);

        Assert.True(still.LongestTogether > 0.5f, "The three never stood waiting on each other: these ways make no jam.");
        Assert.Equal(ways.Length, walkers.Count(walker => walker.IsWaiting));
    }

    /// <summary>
    /// Watches someone coming in, and someone going out if any, until the one waits at the bar and the other is gone: how long the
    /// one stood still behind the wall, and the longest that the two stood still at once.
    /// </summary>
    private static Way Follow(TestBar bar, Customer arriver, Customer? leaver = null)
    {
        var still = new Stillness();
        var behindWall = 0f;
        for (var until = Time.Now + Followed; Time.Now < until && !(arriver.IsWaiting && leaver?.IsDestroyed != false);)
        {
            var at = arriver.Puppet.Position;
            bar.Host.Step();
            still.Look(leaver == null ? [arriver] : [arriver, leaver]);
            if (!arriver.IsWaiting && at.Z > RoomPlan.WallZ && Stillness.Stands(arriver.Puppet.Position - at))
                behindWall += Time.Delta;
        }

        return new(behindWall, still.LongestTogether, arriver.IsWaiting, leaver?.IsDestroyed != false);
    }

    /// <summary>
    /// Fills the spots at the bar, as the queue does: the middle first and then from the left. Whoever stands at
    /// <paramref name="freeing"/> goes at once, unless it is <paramref name="spot"/>, so that the next to come takes it. Gives the one
    /// at <paramref name="spot"/>.
    /// </summary>
    private static Customer WaitingAt(TestBar bar, int spot, int freeing)
    {
        var queue = bar.Day.Queue;
        foreach (var _ in queue.Spots)
            bar.Welcome(CoffeeMenu.Espresso);
        var at = queue.Spots.Select(place =>
            queue.Customers.Single(customer => (customer.Puppet.Position - place.Position).Flat.Length() < 0.1f)).ToList();
        if (freeing != spot)
        {
            queue.Left(at[freeing], happy: true);
            at[freeing].Remove();
        }

        return at[spot];
    }

    private static Vector3 Body(Customer customer) => customer.Puppet.GetInChildren<Animator>()!.Node.Position;

    /// <summary>Someone who walks from <paramref name="from"/> to <paramref name="to"/>, on a floor turned along their way.</summary>
    private static Customer Walker(CustomerQueue queue, Vector3 from, Vector3 to)
    {
        var way = (from - to).Normalized;
        var floor = new Node("Floor", queue.Node) { LocalPosition = to, LocalRotation = Quaternion.Look(new(-way.Z, 0, way.X)) };
        var ticket = new RectNode("Ticket", floor);
        var walker = floor.Add(new Customer
        {
            Puppet = new("Puppet", floor),
            Ticket = ticket.Add(new OrderTicket { Bubble = new("Bubble", ticket) }),
            WalkDistance = Vector3.Distance(from, to),
        });
        walker.Begin(queue, new([new(SmallMenu.Latte)], 10_000), null, 1);
        return walker;
    }

    private sealed record Way(float HeldBehindWall, float StoodTogether, bool Arrived, bool LeaverGone);

    /// <summary>
    /// Follows walkers from frame to frame: how long, at the longest, every one of them stood still at once between their first step
    /// and the end of their way.
    /// </summary>
    private sealed class Stillness
    {
        private readonly Dictionary<Customer, Vector3> seen = [];
        private readonly HashSet<Customer> setOff = [];
        private float together;

        public float LongestTogether { get; private set; }

        /// <summary>A step of a frame so short that its walker counts as standing.</summary>
        public static bool Stands(Vector3 step) => step.Flat.Length() < 0.3f * Time.Delta;

        public void Look(IReadOnlyCollection<Customer> walkers)
        {
            var still = walkers.Count > 0;
            foreach (var walker in walkers)
            {
                var at = walker.Puppet.Position;
                var stands = !seen.TryGetValue(walker, out var before) || Stands(at - before);
                seen[walker] = at;
                if (!stands)
                    setOff.Add(walker);
                still &= stands && setOff.Contains(walker) && !walker.IsWaiting && !walker.IsDestroyed;
            }

            together = still ? together + Time.Delta : 0;
            LongestTogether = Math.Max(LongestTogether, together);
        }
    }

    private static List<Customer> Guests(TestBar bar) => bar.Day.Node.GetAllInChildren<Customer>().FindAll(customer => customer.IsSeated);

    private static bool Meet(Bounds one, Bounds other) =>
        Vector3.Max(one.Min, other.Min) is var low && Vector3.Min(one.Max, other.Max) is var high
        && low.X < high.X && low.Y < high.Y && low.Z < high.Z;

    /// <summary>The room that a person's head, with its hair and hat, takes up.</summary>
    private static Bounds Head(Customer customer) => MeshRenderer.BoundsOf(HeadNode(customer))!.Value;

    private static Node HeadNode(Customer customer) => customer.Puppet.GetInChildren<Animator>()!.GetBone(Bone.Head)!;
}
