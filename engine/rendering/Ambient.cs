namespace Engine;

/// <summary>The light that falls on surfaces facing up, sideways and down.</summary>
public readonly record struct Ambient(Color Sky, Color Equator, Color Ground);
