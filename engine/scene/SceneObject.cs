namespace Engine;

/// <summary>A node or a component: something that lives in the scene and can be destroyed.</summary>
public abstract class SceneObject
{
    /// <summary>Unique within a run, and the same on a replay.</summary>
    public int Id { get; } = Scenes.NextId();

    /// <summary>The node itself, or the one that a component is on.</summary>
    public Node Node { get; private protected set; } = null!;

    /// <summary>True from the call that destroys it, although it is only taken apart at the end of that frame.</summary>
    public bool IsDestroyed { get; private protected set; }

    public abstract void Destroy();

    /// <summary>Runs the destroy hooks and lets go of the scene.</summary>
    internal abstract void Dismantle();
}
