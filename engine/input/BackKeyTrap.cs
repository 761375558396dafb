namespace Engine;

/// <summary>Swallows the back key while it is running, for a modal dialog that lies over everything else.</summary>
public sealed class BackKeyTrap : Component
{
    protected override void OnEnable() => Input.BackTraps++;

    protected override void OnDisable() => Input.BackTraps--;
}
