namespace Cafe;

/// <summary>A node's local pose, remembered so that it can be put back.</summary>
public readonly record struct RestPose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static RestPose Of(Node node) => new(node.LocalPosition, node.LocalRotation, node.LocalScale);

    public void ApplyTo(Node node) => (node.LocalPosition, node.LocalRotation, node.LocalScale) = (Position, Rotation, Scale);
}
