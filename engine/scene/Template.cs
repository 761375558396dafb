namespace Engine;

/// <summary>A factory of fresh subtrees. <paramref name="build"/> returns the root node, or a component on it.</summary>
public sealed class Template<T>(Func<T> build) where T : SceneObject
{
    /// <summary>A new copy outside every scene: still asleep, so it can be injected or adjusted before it is parented.</summary>
    public T Build() => build();

    /// <summary>A new copy under <paramref name="parent"/>, in the local pose it was built with.</summary>
    public T Spawn(Node parent) => parent.AddChild(build());

    /// <summary>A new copy under <paramref name="parent"/> that wakes at a world position and rotation.</summary>
    public T Spawn(Node parent, Vector3 position, Quaternion rotation)
    {
        var made = build();
        made.Node.LocalPosition = parent.ToLocal(position);
        made.Node.LocalRotation = parent.Rotation.Inverted * rotation;
        return parent.AddChild(made);
    }
}
