namespace Cafe;

/// <summary>Marks what shows the player which item a station gives: a badge before it, or a machine button's cap.</summary>
public sealed class StationIcon : Component;
