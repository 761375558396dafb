using Cafe;
using Cafe.Content;
using Tests.Stations;
using Zorvel.UI;

namespace Tests.Day;

public class PeopleOnTheFloorTests
{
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

    private static Vector3 Body(Customer customer) => customer.Puppet.GetInChildren<Animator>()!.Node.Position;

    private static List<Customer> Guests(TestBar bar) => bar.Day.Node.GetAllInChildren<Customer>().FindAll(customer => customer.IsSeated);

    private static bool Meet(Bounds one, Bounds other) =>
        Vector3.Max(one.Min, other.Min) is var low && Vector3.Min(one.Max, other.Max) is var high
        && low.X < high.X && low.Y < high.Y && low.Z < high.Z;

    /// <summary>The room that a person's head, with its hair and hat, takes up.</summary>
    private static Bounds Head(Customer customer) => MeshRenderer.BoundsOf(HeadNode(customer))!.Value;

    private static Node HeadNode(Customer customer) => customer.Puppet.GetInChildren<Animator>()!.GetBone(Bone.Head)!;
}
