namespace Cafe;

/// <summary>The maker that has a drink's button: the coffee dispenser, the blender or the cocoa pot.</summary>
public enum DrinkStation
{
    Machine,
    Blender,
    Cocoa,
}
