namespace Engine;

/// <summary>Hears the wheel while the pointer is over it.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEvent pointer);
}
