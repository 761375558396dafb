namespace Engine;

// These bend the pose as it stands, so they belong in an IPoseAdjuster.
public sealed partial class Animator
{
    private const float WidestGlance = 4;
    private const float LongestReach = 0.95f;

    /// <summary>Turns the spine, the head and the eyes towards a world point, by <paramref name="weight"/> in all.</summary>
    public void LookAt(Vector3 point, float weight, LookWeights shares)
    {
        if (weight <= 0 || GetBone(Bone.Head) is not { } head)
            return;

        var widest = (1 - shares.Clamp) * 180;
        var wanted = AnglesTo(Node, point - head.Position, widest);
        var direction = (Node.Rotation * Quaternion.Euler(wanted)).Rotate(Vector3.Forward);
        TurnTowards(GetBone(Bone.Spine), direction, weight * shares.Body, widest);
        TurnTowards(head, direction, weight * shares.Head, widest);
        TurnTowards(GetBone(Bone.Eyes), direction, weight * shares.Eyes, WidestGlance);
    }

    /// <summary>Bends a leg so that its foot comes as near a world point as it can, with the knee towards the hint.</summary>
    public void PlaceFoot(Bone foot, Vector3 position, Vector3 kneeHint, float weight)
    {
        if (weight <= 0 || GetBone(foot) is not { Parent: { Parent: { } thigh } shin } ankle)
            return;

        var hip = thigh.Position;
        var (upper, lower) = (Vector3.Distance(hip, shin.Position), Vector3.Distance(shin.Position, ankle.Position));
        var reach = Maths.Clamp(Vector3.Distance(hip, position), MathF.Abs(upper - lower), (upper + lower) * LongestReach);
        if (reach <= 0)
            return;

        var along = (position - hip).Normalized;
        var across = (kneeHint - hip - along * Vector3.Dot(kneeHint - hip, along)).Normalized;
        var toKnee = (upper * upper - lower * lower + reach * reach) / (2 * reach);
        var knee = hip + along * toKnee + across * MathF.Sqrt(MathF.Max(upper * upper - toKnee * toKnee, 0));

        var (thighWas, shinWas) = (thigh.LocalRotation, shin.LocalRotation);
        Aim(thigh, shin, knee);
        Aim(shin, ankle, hip + along * reach);
        thigh.LocalRotation = Quaternion.Slerp(thighWas, thigh.LocalRotation, weight);
        shin.LocalRotation = Quaternion.Slerp(shinWas, shin.LocalRotation, weight);
    }

    /// <summary>Turns a bone part of the way to a world rotation.</summary>
    public void TurnBone(Bone bone, Quaternion rotation, float weight)
    {
        if (weight > 0 && GetBone(bone) is { } node)
            node.Rotation = Quaternion.Slerp(node.Rotation, rotation, weight);
    }

    private static void Aim(Node joint, Node end, Vector3 point) =>
        joint.Rotation = Quaternion.Normalize(Quaternion.FromTo(end.Position - joint.Position, point - joint.Position) * joint.Rotation);

    private static void TurnTowards(Node? bone, Vector3 direction, float weight, float widest) =>
        bone?.LocalRotation *= Quaternion.Euler(AnglesTo(bone, direction, widest) * weight);

    // Pitch and yaw only: a look never rolls the head.
    private static Vector3 AnglesTo(Node from, Vector3 direction, float widest)
    {
        var local = from.Rotation.Inverted.Rotate(direction);
        var angles = new Vector3(MathF.Atan2(-local.Y, local.Flat.Length()), MathF.Atan2(local.X, local.Z), 0) * Maths.ToDegrees;
        return Vector3.Clamp(angles, new(-widest), new(widest));
    }
}
