namespace Engine;

/// <summary>Sets children from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(Y);
