namespace Cafe.Desktop;

/// <summary>The one vertex layout of every shader. The colour is packed by <see cref="Engine.Color.Pack"/>.</summary>
internal record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 UV, uint Color);
