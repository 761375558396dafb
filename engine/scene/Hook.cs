namespace Engine;

/// <summary>The moments at which the engine calls a component.</summary>
internal enum Hook
{
    Awake,
    Enable,
    Start,
    Update,
    Animate,
    LateUpdate,
    Disable,
    Destroy,
    Pause,
    Resume,
    Quit,
}
