namespace Cafe;

/// <summary>The entrance, which swings for everyone who passes.</summary>
public sealed class CafeDoor : Component
{
    private static readonly Vector3 OpenAngle = new(0, -85, 0);

    /// <summary>Turns about its own pivot, and is shut at no rotation.</summary>
    public Node? Leaf { get; init; }

    public Node? InsideMarker { get; init; }

    public Node? OutsideMarker { get; init; }

    public Vector3 Inside => (InsideMarker ?? Node).Position;

    public Vector3 Outside => (OutsideMarker ?? Node).Position;

    public bool IsOpen { get; private set; }

    private CafeDay? Day => field ??= Node.GetInParents<CafeDay>();

    /// <summary>Swings open, waits, and falls shut.</summary>
    public void Swing()
    {
        Day?.Feedback.Play(Day.Config.Arrive);
        if (Leaf == null)
            return;

        Tweens.Kill(Leaf);
        IsOpen = true;
        Tweens.Sequence(Leaf)
            .Then(Leaf.TurnTo(OpenAngle, 0.45f))
            .Wait(1.1f)
            .Then(Leaf.TurnTo(Vector3.Zero, 0.55f, Ease.InOutQuad))
            .OnComplete(() => IsOpen = false);
    }
}
