namespace Engine;

/// <summary>
/// The joints of a humanoid: nodes of these names under its <see cref="Animator"/>, any of which may be missing. At rest
/// no joint is turned, the figure faces +Z and its limbs hang straight down.
/// </summary>
public enum Bone
{
    Hips,
    Spine,
    Head,

    /// <summary>Pivots at the middle of the head, so that turning it slides both eyes across the face.</summary>
    Eyes,
    LeftUpperArm,
    LeftLowerArm,
    LeftHand,
    RightUpperArm,
    RightLowerArm,
    RightHand,
    LeftUpperLeg,
    LeftLowerLeg,
    LeftFoot,
    RightUpperLeg,
    RightLowerLeg,
    RightFoot,
}
