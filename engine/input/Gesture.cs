namespace Engine;

/// <summary>One press of the pointer, from down to up, and the nodes that hear of it.</summary>
internal sealed class Gesture
{
    private const float LeastDragPixels = 8;
    private const float DragShareOfScreen = 0.01f;

    private readonly Vector2 start;
    private readonly Node? dragged;
    private readonly Vector2? clickedFrom;
    private Node? held;
    private Node? clicked;
    private Vector2 last;

    /// <param name="isAimed">Off for a press on what the player did not put the pointer on: it neither squeezes nor clicks.</param>
    public Gesture(Vector2 position, bool isAimed = true)
    {
        start = last = position;
        var hit = Picking.At(position);
        clicked = Picking.Bubble<IClickHandler>(hit)?.Node;
        var pressed = isAimed ? hit : clicked?.Parent;
        held = Picking.Bubble<IPointerUpHandler>(pressed)?.Node;
        dragged = Picking.Bubble<IDragHandler>(hit)?.Node;
        clicked = isAimed ? clicked : null;
        clickedFrom = (clicked as RectNode)?.ScreenPivot;

        // A press holds a moving list still, so that the row under the pointer stays there to be clicked.
        for (var node = hit; node != null; node = node.Parent)
            node.Get<ScrollView>()?.Stop();
        Send<IPointerDownHandler>(
            Picking.Bubble<IPointerDownHandler>(pressed)?.Node, new(position), static (to, e) => to.OnPointerDown(e));
    }

    public bool IsDragging { get; private set; }

    /// <summary>How far a pointer may wander and still be where it was.</summary>
    public static float DragPixels => MathF.Max(LeastDragPixels, App.ScreenSize.Y * DragShareOfScreen);

    /// <summary>Tells every handler on the node that was running beforehand, even if the first of them hides it.</summary>
    public static void Send<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        foreach (var handler in node?.Components.Where(component => component.IsRunning).OfType<T>().ToArray() ?? [])
            Log.Guard(() => call(handler, pointer));
    }

    public void Move(Vector2 position)
    {
        if (dragged == null || position == last || !(IsDragging || HasTravelled(position)))
            return;

        var pointer = new PointerEvent(position, position - last);
        last = position;
        if (!IsDragging)
        {
            (IsDragging, clicked) = (true, null);
            LetGo(pointer);
            Send<IDragHandler>(dragged, pointer, static (to, e) => to.OnBeginDrag(e));
        }

        Send<IDragHandler>(dragged, pointer, static (to, e) => to.OnDrag(e));
    }

    public void Release(Vector2 position)
    {
        Move(position);
        var isClick = clicked != null && !HasMoved()
            && (Picking.Bubble<IClickHandler>(Picking.At(position))?.Node == clicked || ShrankAwayFrom(position));
        Cancel(position);
        if (isClick)
            Send<IClickHandler>(clicked, new(position), static (to, e) => to.OnClick(e));
    }

    /// <summary>Ends the press without a click.</summary>
    public void Cancel(Vector2 position)
    {
        LetGo(new(position));
        if (IsDragging)
            Send<IDragHandler>(dragged, new(position), static (to, e) => to.OnEndDrag(e));
    }

    private void LetGo(PointerEvent pointer)
    {
        Send<IPointerUpHandler>(held, pointer, static (to, e) => to.OnPointerUp(e));
        held = null;
    }

    private bool HasTravelled(Vector2 position) => Vector2.Distance(start, position) > DragPixels;

    // A row that a list carried along, or that a redrawn list put elsewhere, is no longer what the player pressed, and neither is
    // the one that came under the pointer in its place.
    private bool HasMoved() =>
        clicked is RectNode rect && clickedFrom is { } from && Vector2.Distance(rect.ScreenPivot, from) > DragPixels;

    // A button that is pressed near its edge squeezes out from under a pointer that has not moved.
    private bool ShrankAwayFrom(Vector2 position) =>
        !HasTravelled(position) && clicked is RectNode rect && !rect.ContainsScreenPoint(position);
}
