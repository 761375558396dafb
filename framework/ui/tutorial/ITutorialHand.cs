namespace Zorvel.UI;

/// <summary>A pointing hand that shows the player what to tap. A new gesture replaces the last; a missing target does nothing.</summary>
public interface ITutorialHand
{
    /// <summary>True also while the hand waits unseen behind a popup.</summary>
    bool IsVisible { get; }

    /// <param name="spotlight">Dims the rest of the screen, and lets taps through only at the target.</param>
    void Tap(RectNode? target, string? message = null, bool spotlight = false);

    /// <summary>Follows something in the 3D scene as it moves.</summary>
    /// <param name="keepClear">What the bubble must not hide besides the target, such as where the player's work waits.</param>
    void Tap(Node? worldTarget, string? message = null, bool spotlight = false, KeepClear? keepClear = null);

    void Tap(Vector3 worldPosition, string? message = null, bool spotlight = false);

    void Swipe(RectNode? from, RectNode? to, string? message = null);

    void Swipe(Vector3 fromWorld, Vector3 toWorld, string? message = null);

    void Hide();
}
