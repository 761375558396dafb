namespace Engine;

/// <summary>A component beside an <see cref="Animator"/> that bends the finished pose, with its look-at and leg IK.</summary>
public interface IPoseAdjuster
{
    /// <summary>Every frame, once the clips have posed the bones.</summary>
    void AdjustPose(Animator animator);
}
