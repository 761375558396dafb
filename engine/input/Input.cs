namespace Engine;

/// <summary>The pointer and the back key. A host queues events, in pixels from the bottom left; a frame delivers them all.</summary>
public static class Input
{
    private static readonly Queue<(Kind Kind, PointerEvent Pointer)> Events = [];
    private static Gesture? gesture;
    private static int backPresses;

    private enum Kind
    {
        Move,
        Press,
        Release,
        Scroll,
    }

    /// <summary>The back key went down in this frame. Presses that share a frame are given one frame each.</summary>
    public static bool BackPressed { get; private set; }

    /// <summary>The pointer is over something that can be tapped.</summary>
    public static bool IsOverTarget { get; private set; }

    /// <summary>None until the pointer has been seen.</summary>
    public static Vector2? Position { get; private set; }

    internal static List<BackKeyTrap> BackTraps { get; } = [];

    public static void Move(Vector2 position) => Events.Enqueue((Kind.Move, new(position)));

    public static void Press(Vector2 position) => Events.Enqueue((Kind.Press, new(position)));

    public static void Release(Vector2 position) => Events.Enqueue((Kind.Release, new(position)));

    /// <summary>Wheel notches; positive Y is away from the user.</summary>
    public static void Scroll(Vector2 position, Vector2 notches) => Events.Enqueue((Kind.Scroll, new(position, notches)));

    public static void Back() => backPresses++;

    internal static void Dispatch()
    {
        BackPressed = backPresses > 0 && BackTraps.Count == 0;
        if (backPresses > 0 && BackTraps.Count > 0)
            BackTraps[^1].Press();
        backPresses = Math.Max(backPresses - 1, 0);
        while (Events.TryDequeue(out var next))
            Deliver(next.Kind, next.Pointer);
        IsOverTarget = Position is { } point && InvitesTap(Picking.At<ITapTarget>(point));
    }

    internal static void Reset()
    {
        Events.Clear();
        BoxCollider.Running.Clear();
        BackTraps.Clear();
        (gesture, backPresses, BackPressed, IsOverTarget, Position) = (null, 0, false, false, null);
    }

    private static void Deliver(Kind kind, PointerEvent pointer)
    {
        var position = pointer.Position;
        Position = position;
        switch (kind)
        {
            case Kind.Move:
                gesture?.Move(position);
                break;
            case Kind.Press:
                gesture?.Cancel(position);
                gesture = new(position);
                break;
            case Kind.Release:
                gesture?.Release(position);
                gesture = null;
                break;
            case Kind.Scroll:
                var node = Picking.Bubble<IScrollHandler>(Picking.At(position))?.Node;
                Gesture.Send<IScrollHandler>(node, pointer, static (to, e) => to.OnScroll(e));
                break;
        }
    }

    // A button speaks for the other handlers on its node, which only add feedback to it.
    private static bool InvitesTap(ITapTarget? target) =>
        target is Component component && (component.Node.Get<Button>() ?? target).InvitesTap;
}
