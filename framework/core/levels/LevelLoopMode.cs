namespace Zorvel;

/// <summary>How levels past the end of the catalogue are chosen.</summary>
public enum LevelLoopMode
{
    Sequential,
    Random,
}
