namespace Cafe;

// Points are in the space of the puppet's parent, "the floor".
public sealed partial class Customer
{
    private const float WalkSpeed = 2.4f;
    private const float RunSpeed = 4.6f;
    private const float TurnTime = 0.22f;

    private const float SidestepReach = 1.1f;
    private const float SidestepPush = 0.75f;
    private const float SidestepMost = 0.8f;
    private const float SidestepSpeed = 1.6f;
    private const float StandingSpeed = 0.2f;

    private Vector3 standPoint;
    private Node? body;
    private Vector3 lastPosition;
    private float sidestep;

    private Node Floor => Puppet.Parent ?? Node;

    private bool IsHurried => Order.Kind == CustomerKind.Hurry;

    private float Speed => IsHurried ? RunSpeed : WalkSpeed;

    /// <summary>Walkers step aside for each other, by offsetting the body from the path the puppet follows.</summary>
    protected override void LateUpdate()
    {
        if (body == null)
            return;

        var velocity = (Puppet.Position - lastPosition).Flat / Math.Max(Time.Delta, 0.0001f);
        lastPosition = Puppet.Position;
        var scale = Floor.WorldScale.X;
        var push = velocity.Length() > StandingSpeed ? PushFromOthers(velocity.Normalized, scale) : 0;
        sidestep = Maths.MoveTowards(sidestep, Maths.Clamp(push, -SidestepMost, SidestepMost) * scale, SidestepSpeed * scale * Time.Delta);
        body.LocalPosition = new(sidestep / Math.Max(Puppet.WorldScale.X, 0.0001f), 0, 0);
    }

    private static Quaternion Facing(Vector3 direction) =>
        direction.Flat.LengthSquared() > 0.0001f ? Quaternion.Look(direction.Flat) : Quaternion.Identity;

    private float PushFromOthers(Vector3 heading, float scale)
    {
        var right = new Vector3(heading.Z, 0, -heading.X);
        var reach = SidestepReach * scale;
        var push = 0f;
        foreach (var other in queue.Crowd)
        {
            if (other == this || other.body == null)
                continue;

            var offset = (other.body.Position - (Puppet.Position + right * sidestep)).Flat;
            var isBehind = Vector3.Dot(heading, offset) < -0.2f * reach;
            if (offset.Length() > reach || isBehind)
                continue;

            // Keep right, unless they are clearly on the right already.
            push += SidestepPush * (1 - offset.Length() / reach) * (Vector3.Dot(right, offset) >= 0.15f * reach ? -1 : 1);
        }

        return push;
    }

    private Sequence WalkIn(float fromSide)
    {
        var door = Day?.Door;
        var start = door == null ? standPoint + new Vector3(WalkDistance * fromSide, 0, 0) : Floor.ToLocal(door.Outside);
        var via = door == null ? standPoint : Floor.ToLocal(door.Inside);
        (Puppet.LocalPosition, Puppet.LocalRotation) = (start, Facing(via - start));
        lastPosition = Puppet.Position;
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
            })
            .Then(Puppet.MoveTo(to, seconds, Ease.Linear))
            .Join(Puppet.TurnTo(Facing(to - from), Math.Min(seconds, TurnTime)));
    }
}
