namespace Engine;

/// <summary>An entry point that is called in every frame's late update.</summary>
public interface ILateTickable
{
    void LateTick();
}
