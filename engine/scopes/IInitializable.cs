namespace Engine;

/// <summary>An entry point with a step that runs as soon as its scope is built.</summary>
public interface IInitializable
{
    void Initialize();
}
