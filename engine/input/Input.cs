namespace Engine;

/// <summary>The pointer and the back key. A host queues events, in pixels from the bottom left; a frame delivers them all.</summary>
public static class Input
{
    private static readonly Queue<(Kind Kind, PointerEvent Pointer)> Events = [];
    private static Gesture? gesture;
    private static int backPresses;

    /// <summary>About as long as systems wait for the second half of a double click.</summary>
    public const float DoubleClickSeconds = 0.5f;

    // What the player last put the pointer on, and when the press was taken that may have redrawn a list under it. Until a double
    // click's time has passed, the second half of one could land on a row that came into the place of the one pressed, such as the
    // next step after a purchase. A row that the pointer itself crosses onto is aimed at, however small the motion.
    private static Node? aimed;
    private static float? pressedAt;

    private enum Kind
    {
        Move,
        Press,
        Release,
        Cancel,
        Scroll,
    }

    /// <summary>The back key went down in this frame. Presses that share a frame are given one frame each.</summary>
    public static bool BackPressed { get; private set; }

    /// <summary>The pointer is over something that can be tapped.</summary>
    public static bool IsOverTarget { get; private set; }

    /// <summary>None until the pointer has been seen.</summary>
    public static Vector2? Position { get; private set; }

    /// <summary>A press is held down.</summary>
    public static bool IsPressing => gesture != null;

    internal static List<BackKeyTrap> BackTraps { get; } = [];

    public static void Move(Vector2 position) => Events.Enqueue((Kind.Move, new(position)));

    public static void Press(Vector2 position) => Events.Enqueue((Kind.Press, new(position)));

    public static void Release(Vector2 position) => Events.Enqueue((Kind.Release, new(position)));

    /// <summary>
    /// Ends a held press without a click, as when the window loses the focus: its release may never come, and whatever waits for
    /// the press to be let go would wait for ever.
    /// </summary>
    public static void Cancel() => Events.Enqueue((Kind.Cancel, default));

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
        (gesture, backPresses, BackPressed, IsOverTarget, Position, aimed, pressedAt) = (null, 0, false, false, null, null, null);
    }

    private static void Deliver(Kind kind, PointerEvent pointer)
    {
        // Where the pointer last was is where the press ends.
        if (kind == Kind.Cancel)
        {
            gesture?.Cancel(Position ?? default);
            gesture = null;
            return;
        }

        var position = pointer.Position;
        if (Position is { } from && from != position)
            Follow(from, position);
        Position = position;
        switch (kind)
        {
            case Kind.Move:
                gesture?.Move(position);
                break;
            case Kind.Press:
                gesture?.Cancel(position);
                gesture = new(position, IsAimedAt(position));
                break;
            case Kind.Release:
                gesture?.Release(position);

                // What a drag flings on under the pointer is the player's own doing, as is what the wheel brings.
                if (gesture is { IsDragging: true })
                    pressedAt = null;
                gesture = null;
                break;
            case Kind.Scroll:
                pressedAt = null;
                var node = Picking.Bubble<IScrollHandler>(Picking.At(position))?.Node;
                Gesture.Send<IScrollHandler>(node, pointer, static (to, e) => to.OnScroll(e));
                break;
        }
    }

    private static Node? ClickTarget(Vector2 position) => Picking.Bubble<IClickHandler>(Picking.At(position))?.Node;

    private static bool IsGuarding => pressedAt is { } at && Time.Unscaled - at < DoubleClickSeconds;

    // Only while a press may still be followed by its second half does the aim matter; a motion aims at what it crosses onto, and not
    // at what a list put under both its ends.
    private static void Follow(Vector2 from, Vector2 to)
    {
        if (IsGuarding && ClickTarget(to) is var target && target != ClickTarget(from))
            aimed = target;
    }

    /// <summary>
    /// A row of a list that came under a still pointer within a double click's time of the press taken before takes no press, so that
    /// the second half of a double click cannot buy what a purchase put in the place of the row bought. Later, a click at rest is taken.
    /// </summary>
    private static bool IsAimedAt(Vector2 position)
    {
        var target = ClickTarget(position);
        if (IsGuarding && target != aimed && target?.GetInParents<ScrollView>() != null)
            return false;

        (aimed, pressedAt) = (target, Time.Unscaled);
        return true;
    }

    // A button speaks for the other handlers on its node, which only add feedback to it.
    private static bool InvitesTap(ITapTarget? target) =>
        target is Component component && (component.Node.Get<Button>() ?? target).InvitesTap;
}
