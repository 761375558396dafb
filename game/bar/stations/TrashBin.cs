namespace Cafe;

/// <summary>A tap throws away one thing that nobody can use; with nothing to throw, the bin shakes its head.</summary>
public sealed class TrashBin : BarStation
{
    private static readonly Vector3 LidOpen = new(-75, 0, 0);

    /// <summary>
    /// Unturned when shut, with its origin on the hinge. It opens by −75° about X, which lifts its +Z side:
    /// for a hinge at the back, hang it under a node that is turned half round.
    /// </summary>
    public required Node Lid { get; init; }

    /// <summary>What squashes and wobbles, with its origin at its foot.</summary>
    public required Node Body { get; init; }

    protected override void OnTap()
    {
        Tweens.Complete(Body);
        if (!Day.DiscardUnwanted())
        {
            Body.PunchRotation(new(0, 18, 0), 0.4f, vibrato: 8, elasticity: 0.6f);
            Feedback.Play(Config.Reject);
            return;
        }

        Feedback.Haptic(HapticType.Medium);
        Tweens.Complete(Lid);
        Tweens.Sequence(Lid).Then(Lid.TurnTo(LidOpen, 0.14f)).Wait(0.25f).Then(Lid.TurnTo(Vector3.Zero, 0.22f, Ease.OutBounce));
        Body.PunchScale(new Vector3(0.12f, -0.1f, 0.12f), 0.4f, vibrato: 6, elasticity: 0.6f);
    }
}
