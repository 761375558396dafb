namespace Engine;

/// <summary>The pointer and the back key. A host queues events in screen pixels from the bottom left; each frame delivers them all.</summary>
public static class Input
{
    /// <summary>The back key went down in this frame.</summary>
    public static bool BackPressed { get; private set; }

    /// <summary>The pointer is over something that can be tapped.</summary>
    public static bool IsOverTarget { get; private set; }

    public static void Move(Vector2 position) { }

    public static void Press(Vector2 position) { }

    public static void Release(Vector2 position) { }

    /// <summary>Wheel notches; positive Y is away from the user.</summary>
    public static void Scroll(Vector2 position, Vector2 notches) { }

    public static void Back() { }

    internal static void Dispatch() { }

    internal static void Reset() => (BackPressed, IsOverTarget) = (false, false);
}
