namespace Engine;

/// <summary>Sets children from left to right.</summary>
public sealed class RowLayout() : LineLayout(X);
