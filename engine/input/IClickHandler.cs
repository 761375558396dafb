namespace Engine;

/// <summary>Hears a press and a release that both fall on it, with no drag between.</summary>
public interface IClickHandler : ITapTarget
{
    void OnClick(PointerEvent pointer);
}
