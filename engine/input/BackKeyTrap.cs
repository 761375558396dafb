namespace Engine;

/// <summary>
/// Swallows the back key while it is running, for a modal dialog that lies over everything else. The dialog hears of the key
/// itself, while its trap is the latest to have started.
/// </summary>
public sealed class BackKeyTrap : Component
{
    public event Action? Pressed;

    internal void Press() => Log.Guard(Pressed);

    protected override void OnEnable() => Input.BackTraps.Add(this);

    protected override void OnDisable() => Input.BackTraps.Remove(this);
}
