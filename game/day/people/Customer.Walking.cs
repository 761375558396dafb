namespace Cafe;

// Points are in the space of the puppet's parent, "the floor".
public sealed partial class Customer
{
    private const float WalkSpeed = 2.4f;
    private const float RunSpeed = 4.6f;
    private const float TurnTime = 0.22f;

    /// <summary>Half the width of a head, the widest part of anyone: two walkers keep twice this apart.</summary>
    private const float BodyRadius = 0.5f;

    /// <summary>How far ahead a walker looks, in seconds of walking at the speed that the two close in at.</summary>
    private const float LookAhead = 0.5f;

    /// <summary>How far from the door one is in its way.</summary>
    private const float DoorwayReach = 1.6f;

    private const float SidestepMost = 1.05f;
    private const float SidestepSpeed = 2.2f;

    /// <summary>How long a walker stands waiting for someone before going on round them.</summary>
    private const float MostWait = 1.5f;

    /// <summary>How long someone is held at the door before going on all the same, should the doorway never seem clear.</summary>
    private const float MostHold = 6;

    /// <summary>A pace below which a walker counts as standing.</summary>
    private const float Standing = 0.25f;

    private Vector3 standPoint;
    private Node? body;
    private float sidestep;

    /// <summary>The walk under way and the point it heads for, while a leg of it lasts.</summary>
    private Sequence? striding;

    private Vector3 strideEnd;
    private float stridePace = 1;
    private float strideSpeed;
    private Customer? waitingFor;
    private float waited;
    private bool goingOn;
    private float heldFor;

    private Node Floor => Puppet.Parent ?? Node;

    private bool IsHurried => Order.Kind == CustomerKind.Hurry;

    private float Speed => IsHurried ? RunSpeed : WalkSpeed;

    private bool IsStriding => striding is { IsActive: true };

    private Vector3 StrideHeading => IsStriding ? (Floor.ToWorld(strideEnd) - Puppet.Position).Flat.Normalized : Vector3.Zero;

    /// <summary>
    /// Walkers step around each other, by moving the body aside from the path that the puppet follows, and one who cannot step far
    /// enough aside slows down behind whoever is in the way, until they have moved on. Nobody steps aside on arriving.
    /// </summary>
    protected override void LateUpdate()
    {
        if (body == null)
            return;

        var scale = Floor.WorldScale.X;
        var (aside, pace) = (0f, 1f);
        waitingFor = null;
        if (IsStriding && (Floor.ToWorld(strideEnd) - Puppet.Position).Flat is var toEnd && toEnd.Length() > 0.001f * scale)
            (aside, pace) = Avoid(toEnd.Normalized, toEnd.Length(), scale);
        pace = HeldAtDoor(scale) ? 0 : GoOnAfterWaiting(pace);

        sidestep = Maths.MoveTowards(sidestep, aside, SidestepSpeed * scale * Time.Delta);
        body.LocalPosition = new(sidestep / Math.Max(Puppet.WorldScale.X, 0.0001f), 0, 0);
        Stride(pace, scale);
    }

    private static Quaternion Facing(Vector3 direction) =>
        direction.Flat.LengthSquared() > 0.0001f ? Quaternion.Look(direction.Flat) : Quaternion.Identity;

    /// <summary>How far to the right the body should be, and how fast to go on, for the nearest person ahead or alongside.</summary>
    private (float Aside, float Pace) Avoid(Vector3 heading, float left, float scale)
    {
        var right = new Vector3(heading.Z, 0, -heading.X);
        var apart = 2 * BodyRadius * scale;
        var most = Math.Min(SidestepMost * scale, left);
        Customer? nearest = null;
        var (ahead, side, distance) = (0f, 0f, float.MaxValue);
        foreach (var other in queue.Crowd)
        {
            if (other == this || other.body == null || other.IsDestroyed)
                continue;

            // Someone alongside still counts, so that nobody steps back onto the path while passing.
            var offset = (other.body.Position - Puppet.Position).Flat;
            var (forward, across) = (Vector3.Dot(heading, offset), Vector3.Dot(right, offset));
            var closing = strideSpeed * scale + (other.IsStriding ? other.strideSpeed * scale : 0);
            if (forward < -0.7f * apart || forward > apart + closing * LookAhead || Math.Abs(across) >= apart + most
                || offset.Length() >= distance)
                continue;
            (nearest, ahead, side, distance) = (other, forward, across, offset.Length());
        }

        if (nearest == null)
            return (0, 1);

        // Keep right, unless they are clearly on the right already. One who comes the other way steps as far aside from the line
        // halfway between the two paths, so half will do, measured from that line.
        var oncoming = nearest.IsStriding && Vector3.Dot(nearest.StrideHeading, heading) < -0.3f;
        var share = oncoming ? 0.5f : 1;
        if (oncoming)
            side = Vector3.Dot(right, (nearest.Puppet.Position - Puppet.Position).Flat);
        var away = side >= 0.15f * apart ? -1 : 1;
        var aside = share * (away > 0 ? Math.Max(0, side + apart) : Math.Min(0, side - apart));
        aside = Maths.Clamp(aside, -most, most);

        // Whoever is on the move, or stands where this walk ends and so is about to go, is waited for unless they wait for us.
        var clear = Math.Abs(side * share - aside) >= apart * share * 0.95f;
        var willMove = nearest.IsStriding || (nearest.body!.Position - Floor.ToWorld(strideEnd)).Flat.Length() < apart;
        if (clear || !willMove || nearest.waitingFor == this)
            return (aside, 1);

        // Two who go the same way side by side, as through the door, go one after the other: the one who came first leads.
        if (ahead <= 0)
        {
            if (oncoming || nearest.Id > Id)
                return (aside, 1);
            waitingFor = nearest;
            return (aside, 0);
        }

        waitingFor = nearest;
        return (aside, Maths.Clamp((ahead - apart) / apart, 0, 1));
    }

    /// <summary>
    /// A wait has a limit, as those who wait on each other in a ring would otherwise wait for ever. One who has stood that long goes
    /// on, as far aside as they can, until nobody is in their way; whoever waits for them sees them move off. Nobody goes on while
    /// the one they wait for is already going on.
    /// </summary>
    private float GoOnAfterWaiting(float pace)
    {
        if (waitingFor == null)
        {
            (waited, goingOn) = (0, false);
            return pace;
        }

        if (!goingOn && pace < Standing)
        {
            waited += Time.Delta;
            goingOn = waited >= MostWait && !waitingFor.goingOn;
        }

        if (!goingOn)
            return pace;
        waitingFor = null;
        return 1;
    }

    /// <summary>
    /// The doorway is too narrow for two. One who has yet to come in waits behind the wall, out of sight, while anyone else is in
    /// it or on their way out through it; and one on their way out waits short of it while anyone comes in through it.
    /// </summary>
    private bool HoldsAtDoor(float scale)
    {
        if (Day?.Door is not { } door || !HeadsFor(door.Inside, scale))
            return false;

        var (reach, apart) = (DoorwayReach * scale, 2 * BodyRadius * scale);
        var arriving = state == State.Arriving;
        var near = arriving ? (Puppet.Position - door.Outside).Flat.Length() <= reach
            : (Puppet.Position - door.Inside).Flat.Length() <= reach + apart;
        if (!near)
            return false;

        foreach (var other in queue.Crowd)
        {
            if (other == this || other.body == null || other.IsDestroyed)
                continue;
            var at = other.body.Position;
            var inDoorway = (at - door.Inside).Flat.Length() < reach
                && (at - door.Outside).Flat.Length() < (door.Inside - door.Outside).Flat.Length();
            var goingOut = other.state != State.Arriving && other.HeadsFor(door.Inside, scale)
                && (at - door.Inside).Flat.Length() < 2 * reach;

            // Whoever has come past the wall's end is no longer held outside, and so comes in. This is measured as they measure it
            // themselves, so that the two can never hold each other.
            var comingIn = other.state == State.Arriving
                && (inDoorway || (other.HeadsFor(door.Inside, scale) && (other.Puppet.Position - door.Outside).Flat.Length() > reach));
            if (arriving ? inDoorway || goingOut : comingIn)
                return true;
        }

        return false;
    }

    /// <summary>Whether someone else standing at <paramref name="point"/> would meet this walker.</summary>
    internal bool Covers(Vector3 point) =>
        body != null && !IsDestroyed && (body.Position - point).Flat.Length() < 2 * BodyRadius * Floor.WorldScale.X;

    private bool HeldAtDoor(float scale)
    {
        if (!HoldsAtDoor(scale))
        {
            heldFor = 0;
            return false;
        }

        heldFor += Time.Delta;
        return heldFor < MostHold;
    }

    private bool HeadsFor(Vector3 point, float scale) => IsStriding && (Floor.ToWorld(strideEnd) - point).Flat.Length() < 0.01f * scale;

    /// <summary>Slows the walk, and the steps with it, while someone is waited for; a walker who has stopped stands at ease.</summary>
    private void Stride(float pace, float scale)
    {
        if (striding is not { IsActive: true } walk || pace == stridePace)
            return;

        // Small changes wait until they add up, but a stop and the full pace are met at once.
        if (Math.Abs(pace - stridePace) < 0.05f && pace is > 0 and < 1)
            return;

        (walk.Pace, stridePace) = (pace, pace);
        if (pace == 0)
        {
            SetMood(PeopleAnimation.Idle, 0.2f);
            return;
        }

        mood = IsHurried ? PeopleAnimation.Run : PeopleAnimation.Walk;
        PeopleAnimation.Move(animator, IsHurried, strideSpeed * scale * pace, fade: 0.2f);
    }

    private Sequence WalkIn(float fromSide)
    {
        var door = Day?.Door;
        var start = door == null ? standPoint + new Vector3(WalkDistance * fromSide, 0, 0) : Floor.ToLocal(door.Outside);
        var via = door == null ? standPoint : Floor.ToLocal(door.Inside);
        (Puppet.LocalPosition, Puppet.LocalRotation) = (start, Facing(via - start));
        door?.Swing();

        var walk = Tweens.Sequence(Puppet);
        Walk(walk, start, via, Speed);
        Walk(walk, via, standPoint, Speed);
        return walk;
    }

    /// <summary>Ends the sequence with the way out, after which the customer is gone.</summary>
    private void WalkOut(Sequence walk, Vector3 from, float side, float speed)
    {
        if (Day?.Door is { } door)
        {
            var inside = Floor.ToLocal(door.Inside);
            Walk(walk, from, inside, speed);
            walk.Then(door.Swing);
            Walk(walk, inside, Floor.ToLocal(door.Outside), speed);
        }
        else
        {
            Walk(walk, from, from + new Vector3(WalkDistance * side, 0, 0), speed);
        }

        walk.OnComplete(Remove);
    }

    private void Walk(Sequence walk, Vector3 from, Vector3 to, float speed)
    {
        var distance = Vector3.Distance(from, to);
        if (distance < 0.01f)
            return;

        var seconds = distance / speed;
        walk.Then(() =>
            {
                mood = IsHurried ? PeopleAnimation.Run : PeopleAnimation.Walk;
                PeopleAnimation.Move(animator, IsHurried, speed * Floor.WorldScale.X, fade: 0.2f);
                (striding, strideEnd, stridePace, strideSpeed) = (walk, to, 1, speed);
            })
            .Then(Puppet.MoveTo(to, seconds, Ease.Linear))
            .Join(Puppet.TurnTo(Facing(to - from), Math.Min(seconds, TurnTime)))
            .Then(EndStride);
    }

    private void EndStride()
    {
        striding?.Pace = 1;
        (striding, stridePace) = (null, 1);
    }
}
