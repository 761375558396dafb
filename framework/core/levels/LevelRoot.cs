namespace Zorvel;

/// <summary>Marks the node of the game scene that levels are made under.</summary>
public sealed class LevelRoot : Component;
