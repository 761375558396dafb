namespace Engine;

/// <summary>A component that lives on a <see cref="Engine.RectNode"/>.</summary>
public abstract class Widget : Component
{
    public RectNode RectNode => (RectNode)Node;

    /// <summary>Whether the pointer stops here, given a point in the node's own space.</summary>
    public virtual bool Catches(Vector2 point) => false;
}
