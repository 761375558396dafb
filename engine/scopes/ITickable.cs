namespace Engine;

/// <summary>An entry point that is called in every frame's update.</summary>
public interface ITickable
{
    void Tick();
}
