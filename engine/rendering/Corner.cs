namespace Engine;

/// <summary>One corner of a painted quad.</summary>
public readonly record struct Corner(Vector3 Position, Vector2 UV, Color Color);
