namespace Engine;

/// <summary>Something a canvas paints in a node's rectangle.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Whether it catches the pointer, however transparent it is. Images do unless told otherwise; labels do not.</summary>
    public bool BlocksInput { get; set; }

    public override bool Catches(Vector2 point) => BlocksInput && RectNode.Rect.Contains(point);

    public abstract void Paint(in Brush brush);
}
