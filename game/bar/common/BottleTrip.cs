namespace Cafe;

/// <summary>The round trip of a bottle, bag or shaker: out to where its nozzle is over the work, and home again.</summary>
internal sealed class BottleTrip
{
    private readonly Node bottle;

    // Local, so that a station which was shaking when the trip began does not leave its bottle out of place.
    private readonly RestPose home;
    private readonly Quaternion tipped;

    /// <param name="bottle">What travels.</param>
    /// <param name="nozzle">The point of it that is to arrive at <paramref name="tip"/>.</param>
    /// <param name="tip">A world point.</param>
    /// <param name="tilt">A world turn, added to the way it stands.</param>
    public BottleTrip(Node bottle, Node nozzle, Vector3 tip, Quaternion tilt)
    {
        this.bottle = bottle;
        home = RestPose.Of(bottle);
        tipped = tilt * bottle.Rotation;
        Spot = tip - tilt.Rotate(nozzle.Position - bottle.Position);
    }

    /// <summary>Where the bottle is while it pours.</summary>
    public Vector3 Spot { get; set; }

    /// <summary>A sideways tilt that points the nozzle away from the side the bottle comes from.</summary>
    public static Quaternion TiltTowards(Node bottle, Vector3 target, float degrees) =>
        Quaternion.Around(Vector3.Forward, bottle.Position.X >= target.X ? degrees : -degrees);

    /// <summary>Starts the trip. However the sequence ends, the bottle is back in its place.</summary>
    public Sequence Leave(float height, float duration) => Tweens.Sequence(bottle)
        .Then(bottle.JumpToWorld(Spot, height, duration, Ease.OutQuad))
        .Join(bottle.TurnToWorld(tipped, duration))
        .OnKill(() =>
        {
            Tweens.Kill(bottle);
            home.ApplyTo(bottle);
        });

    public Tween Sway(Vector3 offset, float duration) => bottle.MoveToWorld(Spot + offset, duration, Ease.InOutSine);

    public Tween Straighten(float duration) => bottle.TurnTo(home.Rotation, duration);

    public Tween Return(float height, float duration) => bottle.JumpTo(home.Position, height, duration, Ease.InOutQuad);
}
