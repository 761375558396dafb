namespace Engine;

/// <summary>What a canvas hands each graphic to paint with.</summary>
/// <param name="PixelsPerUnit">Of the canvas at rest: the scale of nodes below it is left out, so that a pop redraws no sprite.</param>
/// <param name="Tint">Inherited from the groups and buttons above.</param>
public readonly record struct Brush(IPainter Painter, float PixelsPerUnit, Color Tint)
{
    public Brush Tinted(Color tint) => this with { Tint = Tint * tint };
}
