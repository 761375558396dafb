namespace Engine;

/// <summary>Takes over a press that began on it once the pointer has moved far enough.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}
