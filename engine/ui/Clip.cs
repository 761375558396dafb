namespace Engine;

/// <summary>Hides the parts of a node's descendants that lie outside its rectangle, from the eye and from the pointer.</summary>
public sealed class Clip : Widget
{
    internal Rect Within(Rect? outer) => outer?.Intersect(RectNode.ScreenRect) ?? RectNode.ScreenRect;
}
