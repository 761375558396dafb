namespace Cafe.Desktop;

/// <summary>The game cannot run here. The message is for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
