namespace Cafe;

/// <summary>Something on the bar that acts when tapped. It needs a collider on its node or under it.</summary>
public abstract class BarStation : BarComponent, IPointerDownHandler
{
    public void OnPointerDown(PointerEvent pointer)
    {
        if (!BeginTap())
            return;
        Feedback.Haptic(HapticType.Selection);
        OnTap();
    }

    /// <summary>A tap that does not come from a finger, and so gives no haptic.</summary>
    public void Tap()
    {
        if (BeginTap())
            OnTap();
    }

    protected abstract void OnTap();
}
