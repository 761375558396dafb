namespace Engine;

/// <summary>Hears presses on its node, and on descendants that have no such handler.</summary>
public interface IPointerDownHandler : ITapTarget
{
    void OnPointerDown(PointerEvent pointer);
}
