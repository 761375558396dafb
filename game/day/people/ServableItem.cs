namespace Cafe;

/// <summary>A cup or good that can jump through the air to a customer, and comes back when nobody takes it.</summary>
public abstract class ServableItem : Component
{
    private const float FlightTime = 0.62f;
    private const float FlightHeight = 0.7f;
    private const float SwellTime = 0.45f * FlightTime;

    private CafeDay? day;

    /// <summary>The day it was made in.</summary>
    public CafeDay? Day => day ??= Node.GetInParents<CafeDay>();

    public bool IsDelivering { get; private set; }

    /// <summary>Sold or thrown away: it only stays to shrink out of sight, and must not be served again.</summary>
    public bool IsGone { get; private set; }

    /// <summary>The world position it flies back to.</summary>
    public Vector3 HomePosition { get; private set; }

    protected Vector3 RestingScale { get; set; } = Vector3.One;

    protected virtual float FlightScale => 1.25f;

    protected virtual float LandingScale => 0.85f;

    public void SetHome(Vector3 position) => HomePosition = position;

    public void Deliver(IServeTarget? target, Vector3 point)
    {
        IsDelivering = true;
        Tweens.Kill(Node);
        Tweens.Sequence(Node)
            .Then(Node.JumpToWorld(point, FlightHeight, FlightTime, Ease.InOutSine))
            .Join(Node.ScaleTo(RestingScale * FlightScale, SwellTime))
            .Insert(SwellTime, Node.ScaleTo(RestingScale * LandingScale, FlightTime - SwellTime, Ease.InQuad))
            .OnComplete(() => Land(target));
    }

    public void ReturnHome()
    {
        Tweens.Kill(Node);
        Node.ScaleTo(RestingScale, 0.12f);
        Node.MoveToWorld(HomePosition, 0.25f).OnComplete(OnReturnedHome);
    }

    /// <summary>Shrinks out of sight and is destroyed; from this call on it ignores taps.</summary>
    public void Vanish(float duration = 0.15f, Ease ease = Ease.OutQuad)
    {
        IsGone = true;
        Tweens.Kill(Node);
        Node.ScaleTo(0, duration, ease).OnKill(Node.Destroy);
    }

    protected override void OnAwake() => (RestingScale, HomePosition) = (Node.LocalScale, Node.Position);

    /// <summary>A customer has taken it.</summary>
    protected abstract void OnAccepted();

    protected virtual void OnReturnedHome() { }

    private void Land(IServeTarget? target)
    {
        IsDelivering = false;
        IsGone = target is not (null or SceneObject { IsDestroyed: true }) && target.TryAccept(this);
        if (IsGone)
            OnAccepted();
        else
            ReturnHome();
    }
}
