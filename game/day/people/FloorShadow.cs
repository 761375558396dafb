namespace Cafe;

/// <summary>The soft shadow at a figure's feet. It goes while they sit, when it would hang in the air under the seat.</summary>
public sealed class FloorShadow : Component
{
    public required Animator Animator { get; init; }

    public required Node Shadow { get; init; }

    protected override void LateUpdate() => Shadow.Active = Animator.StateOf() != PeopleAnimation.Sit;
}
