namespace Engine;

/// <summary>A sprite to lay over a captured picture; the area is in pixels from its bottom left.</summary>
public sealed record Stamp(Sprite Sprite, Rect Area);
