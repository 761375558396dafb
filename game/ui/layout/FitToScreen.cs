namespace Cafe;

/// <summary>Shrinks its node until the panel on it fits inside, with a margin. A panel that fits is never enlarged.</summary>
public sealed class FitToScreen : Widget
{
    private RectNode? panel;

    public float Margin { get; init; } = 30;

    public void Setup(RectNode target) => panel = target;

    protected override void LateUpdate()
    {
        if (panel is not { Size: { X: > 0, Y: > 0 } size })
            return;

        var room = (RectNode.Size - new Vector2(2 * Margin)) / size;
        var scale = Maths.Clamp01(MathF.Min(room.X, room.Y));
        if (scale != Node.Scale)
            Node.LocalScale = new(scale, scale, 1);
    }
}
