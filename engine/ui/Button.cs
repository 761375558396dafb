namespace Engine;

/// <summary>Makes its node's rectangle, and the graphics under it, something to click.</summary>
public sealed class Button : Widget, IClickHandler
{
    public event Action? Clicked;

    /// <summary>The button's own switch. While it is off, the button is painted with <see cref="DisabledTint"/>.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Its own switch is on, and so is that of every group above it.</summary>
    public bool IsInteractable => Interactable && CanvasGroup.AllowsInteraction(Node);

    public Color DisabledTint { get; set; } = new(0.74f, 0.72f, 0.7f);

    /// <summary>Off for a button that should not look like one under the pointer, such as a popup's backdrop.</summary>
    public bool ShowsHand { get; set; } = true;

    public bool InvitesTap => ShowsHand && IsInteractable;

    public override bool Catches(Vector2 point) => RectNode.Rect.Contains(point);

    public void OnClick(PointerEvent pointer)
    {
        if (IsRunning && IsInteractable)
            Clicked?.Invoke();
    }
}
