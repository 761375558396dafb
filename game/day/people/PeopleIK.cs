namespace Cafe;

/// <summary>Turns a character's head towards a point, and puts its feet on the floor while it sits. Lives beside the animator.</summary>
public sealed class PeopleIK : Component, IPoseAdjuster
{
    // Shares of the character's world scale.
    private const float FootForward = 0.42f;
    private const float FootSide = 0.17f;
    private const float Ankle = 0.08f;
    private const float KneeForward = 0.8f;
    private const float KneeUp = 0.3f;

    private const float LookRate = 1.8f;
    private const float LookShare = 0.65f;
    private const float SitTime = 0.35f;
    private const float FootTurnShare = 0.6f;

    private static readonly LookWeights LookShares = new(Body: 0.08f, Head: 0.75f, Eyes: 1, Clamp: 0.55f);

    private float lookWeight, lookGoal;
    private float legWeight, legGoal;
    private Vector3 lookAt;
    private float floorY;

    /// <summary>For people who are placed at a table with the scene.</summary>
    public bool SeatedAtStart { get; init; }

    /// <summary>The world height of the floor under someone <see cref="SeatedAtStart"/>.</summary>
    public float FloorAtStart { get; init; }

    /// <summary>Looks at a world point, or lets the last look fade.</summary>
    public void Look(Vector3? target) => (lookGoal, lookAt) = (target == null ? 0 : 1, target ?? lookAt);

    public void Seat(bool seated, float floor) => (legGoal, floorY) = (seated ? 1 : 0, floor);

    void IPoseAdjuster.AdjustPose(Animator animator)
    {
        animator.LookAt(lookAt, lookWeight * LookShare, LookShares);
        if (legWeight <= 0)
            return;
        PlaceFoot(animator, Bone.LeftFoot, -1);
        PlaceFoot(animator, Bone.RightFoot, 1);
    }

    protected override void OnAwake()
    {
        if (SeatedAtStart)
            (floorY, legWeight, legGoal) = (FloorAtStart, 1, 1);
    }

    protected override void Update()
    {
        lookWeight = Maths.MoveTowards(lookWeight, lookGoal, LookRate * Time.Delta);
        legWeight = Maths.MoveTowards(legWeight, legGoal, Time.Delta / SitTime);
    }

    private void PlaceFoot(Animator animator, Bone foot, float side)
    {
        var forward = Node.Forward.Flat.LengthSquared() > 0.0001f ? Node.Forward.Flat.Normalized : Vector3.Forward;
        var scale = Node.WorldScale.Y;
        var beside = Node.Position + scale * FootSide * side * new Vector3(forward.Z, 0, -forward.X);
        var position = (beside + scale * FootForward * forward) with { Y = floorY + Ankle * scale };
        var weight = Maths.SmoothStep(legWeight);
        animator.PlaceFoot(foot, position, beside + scale * (KneeForward * forward + KneeUp * Vector3.Up), weight);
        animator.TurnBone(foot, Quaternion.Look(forward), FootTurnShare * weight);
    }
}
