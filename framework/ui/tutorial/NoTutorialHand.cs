/*
 * Accepts every gesture and does nothing, so callers such as MenuScreen can use their hand without
 * a null check.
 */
namespace Zorvel.UI;

/// <summary>Stands in when the UI has no <see cref="TutorialHand"/>.</summary>
public sealed class NoTutorialHand : ITutorialHand
{
    /// <summary>
    /// Stays false even after a Tap, so nothing should wait for it to turn true.
    /// </summary>
    public bool IsVisible => false;

    public void Tap(RectNode? target, string? message = null, bool spotlight = false) { }

    public void Tap(Node? worldTarget, string? message = null, bool spotlight = false, KeepClear? keepClear = null) { }

    public void Tap(Vector3 worldPosition, string? message = null, bool spotlight = false) { }

    public void Swipe(RectNode? from, RectNode? to, string? message = null) { }

    public void Swipe(Vector3 fromWorld, Vector3 toWorld, string? message = null) { }

    public void Hide() { }
}
