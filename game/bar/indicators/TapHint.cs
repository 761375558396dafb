/*
 * Pops a marker in after an optional delay, then pulses it until Hide shrinks it away; IsShown
 * makes a repeated Show or Hide do nothing.
 */
namespace Cafe;

/// <summary>A pulsing marker over something that wants a tap. Build it inactive.</summary>
public sealed class TapHint : Component
{
    private Vector3? restScale;

    public bool IsShown { get; private set; }

    /// <summary>
    /// First read in Show, before the pop-in starts, so it holds the size as built.
    /// </summary>
    private Vector3 RestScale => restScale ??= Node.LocalScale;

    public void Show(float delay = 0)
    {
        if (IsShown)
            return;
        IsShown = Node.Active = true;
        Tweens.Kill(Node);
        Node.PopIn(0.25f, to: RestScale).Delayed(delay).OnComplete(() => BarMotion.Pulse(Node, RestScale * 1.15f));
    }

    public void Hide()
    {
        if (!IsShown)
            return;
        IsShown = false;
        BarMotion.ShrinkAndHide(Node, RestScale);
    }
}
