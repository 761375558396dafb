/*
 * Takes a customer who has paid through a stay at a table: walking over, sitting, gesturing and
 * sipping, then walking out. TrySit builds the whole visit up front as one sequence on the puppet,
 * whose callbacks run SitDown, Settle and StandUp in that order. Between the last two, IsSeated
 * lets Update call NextGesture whenever its time comes. The held cup passes from hand to table and
 * stays there when the customer rises.
 */
namespace Cafe;

public sealed partial class Customer
{
    /// <summary>How far they sink below the seat's marker, as a share of their height.</summary>
    private const float SeatSink = 0.06f;
    private const float SitTime = 0.35f;
    private const float AisleDistance = 1.2f;
    /// <summary>
    /// 0.7 × 2.4 gives 1.68 units a second between aisle and chair.
    /// </summary>
    private const float SqueezeSpeed = 0.7f * WalkSpeed;
    private const float SipChance = 0.75f;

    private float nextGesture;
    private bool gesturing;
    private bool sipping;

    /// <summary>The table whose seat they hold, from choosing it until they have walked away from it.</summary>
    private CafeTable? seatedAt;

    public bool IsSeated { get; private set; }

    /// <summary>
    /// False means nothing has changed yet, so Pay sends the customer out by Leave instead.
    /// </summary>
    private bool TrySit(bool perfect)
    {
        if (!Order.DinesIn || Day is not { Tables: { } tables } day || !tables.TryFindSeat(Puppet.Position, out var table, out var index))
            return false;

        // Must come before the sequence is built, as it kills the tweens on the puppet.
        LeaveBar(State.Dining, happy: true);
        table.Sit(this, index);
        // Lets OnDestroy release the table if the customer is removed partway through the visit.
        seatedAt = table;

        var seat = table.Seat(index);
        var side = seat.Position.X >= 0 ? 1 : -1;
        var cushion = Floor.ToLocal(seat.Position);
        // Walking keeps to the floor's height; only the LiftTo steps raise and lower the puppet.
        var chair = cushion with { Y = standPoint.Y };
        var aisle = table.Approaches.ElementAtOrDefault(index) is { } way
            ? Floor.ToLocal(way.Position) with { Y = standPoint.Y }
            : chair - new Vector3(AisleDistance * side, 0, 0);
        var aisleInWorld = Floor.ToWorld(aisle);
        var clearOfTables = Floor.ToLocal(new(0.5f * aisleInWorld.X, aisleInWorld.Y, seat.Position.Z - 0.95f));
        var floorY = Floor.ToWorld(standPoint).Y;

        // Each Walk times its leg from the points given here, not from where the puppet is later,
        // so every leg must start where the last one ended.
        var visit = Tweens.Sequence(Puppet).Wait(Celebrate(perfect));
        Walk(visit, standPoint, aisle, WalkSpeed);
        Walk(visit, aisle, chair, SqueezeSpeed);
        visit.Then(() => SetMood(PeopleAnimation.Idle))
            .Then(Puppet.TurnTo(Floor.Rotation.Inverted * Facing(seat.Forward), TurnTime))
            .Then(() => SitDown(floorY))
            .Then(Puppet.LiftTo(cushion.Y - SeatSink * height, SitTime, Ease.InOutSine))
            .Then(() => Settle(day, table, index))
            .Wait(Rng.Range(day.Config.DineSeconds.X, day.Config.DineSeconds.Y))
            .Then(() => StandUp(table, index, floorY))
            .Then(Puppet.LiftTo(standPoint.Y, 0.3f, Ease.InOutSine));
        Walk(visit, chair, aisle, SqueezeSpeed);
        Walk(visit, aisle, clearOfTables, WalkSpeed);
        visit.Then(() => table.Release(this));
        WalkOut(visit, clearOfTables, side, WalkSpeed);
        return true;
    }

    private void SitDown(float floorY)
    {
        SetMood(PeopleAnimation.Sit, SitTime);
        ik?.Seat(true, floorY);
    }

    /// <summary>Tips, puts the bag away and sets the cup on the table.</summary>
    private void Settle(CafeDay day, CafeTable table, int seat)
    {
        IsSeated = true;
        nextGesture = Time.Now + Rng.Range(1, 2.5f);
        day.TableSeated(table);
        // The Destroy callback is bound to this node right here, so clearing Bag straight after
        // does not affect it.
        Bag?.Node.ScaleTo(0, 0.2f, Ease.InBack).OnComplete(Bag.Node.Destroy);
        Bag = null;
        if (Held == null || !TakeInHand(Held))
            return;

        Held.SetRest(table.CupSpot(seat));
        Held.Grip(inHand: false, time: 0.3f, delay: 0.25f);
    }

    private void StandUp(CafeTable table, int seat, float floorY)
    {
        if (gesturing)
            PeopleAnimation.Gesture(animator, PeopleAnimation.ArmsRest, 0.2f);
        (IsSeated, gesturing) = (false, false);
        // The table gets the cup before Held is cleared.
        table.Vacate(seat, Held);
        Held = null;
        SetMood(PeopleAnimation.Idle);
        ik?.Seat(false, floorY);
    }

    private void NextGesture()
    {
        // Calls alternate between a gesture and rest, so a sip is always followed by a call that
        // puts the cup back down.
        gesturing = !gesturing;
        var sips = gesturing && Rng.Chance(SipChance);
        var arms = sips ? PeopleAnimation.ArmsWipe : gesturing ? PeopleAnimation.ArmsWave : PeopleAnimation.ArmsRest;
        PeopleAnimation.Gesture(animator, arms, 0.3f);
        if (sips)
            Held?.Grip(inHand: true, time: 0.3f, delay: 0.05f);
        else if (sipping)
            Held?.Grip(inHand: false, time: 0.35f, delay: 0.1f);

        sipping = sips;
        nextGesture = Time.Now + (gesturing ? Rng.Range(1.4f, 2.2f) : Rng.Range(2.5f, 6));
    }
}
