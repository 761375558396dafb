namespace Engine;

/// <summary>What the pointer did, in screen pixels from the bottom left.</summary>
/// <param name="Delta">The movement since the last event; since the press when a drag begins; notches for the wheel.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default);
