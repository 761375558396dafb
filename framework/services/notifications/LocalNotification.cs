namespace Zorvel;

/// <summary>One reminder, due at a local time.</summary>
public readonly record struct LocalNotification(string Title, string Text, DateTime FireTime);
