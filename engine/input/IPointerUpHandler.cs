namespace Engine;

/// <summary>Hears the end of a press that began on it, wherever the pointer is by then, or when a drag takes the press over.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}
