namespace Engine;

/// <summary>One attitude of a humanoid: Euler angles for each bone, zero where none are given.</summary>
public sealed class BodyPose
{
    internal const int BoneCount = (int)Bone.RightFoot + 1;

    private readonly Vector3[] turns = new Vector3[BoneCount];

    public BodyPose() { }

    /// <summary>A copy of <paramref name="basis"/>, for an initializer to vary.</summary>
    public BodyPose(BodyPose basis)
    {
        basis.turns.CopyTo(turns, 0);
        Shift = basis.Shift;
    }

    /// <summary>How far the hips are from where they rest.</summary>
    public Vector3 Shift { get; init; }

    public Vector3 this[Bone bone]
    {
        get => turns[(int)bone];
        init => turns[(int)bone] = value;
    }

    /// <summary>The same attitude with left and right exchanged.</summary>
    public BodyPose Mirrored()
    {
        var mirrored = new BodyPose { Shift = Shift with { X = -Shift.X } };
        for (var i = 0; i < BoneCount; i++)
            mirrored.turns[(int)Opposite((Bone)i)] = turns[i] * new Vector3(1, -1, -1);
        return mirrored;
    }

    private static Bone Opposite(Bone bone) => bone switch
    {
        >= Bone.LeftUpperArm and <= Bone.LeftHand or >= Bone.LeftUpperLeg and <= Bone.LeftFoot => bone + 3,
        >= Bone.RightUpperArm and <= Bone.RightHand or >= Bone.RightUpperLeg => bone - 3,
        _ => bone,
    };
}
