namespace Engine;

/// <summary>Sizes its own node at the end of every frame.</summary>
public abstract class Fitter : Widget
{
    /// <summary>The width (axis 0) or height (axis 1) that the node should have; none leaves it alone.</summary>
    internal abstract float? Measure(int axis);
}
