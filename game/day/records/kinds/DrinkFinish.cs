namespace Cafe;

/// <summary>What shows on top of a finished drink.</summary>
public enum DrinkFinish
{
    Plain,
    LatteArt,
    FoamDome,
    Cocoa,
}
