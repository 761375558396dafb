/*
 * Picks simulated notifications in the editor and the system's notification centre elsewhere.
 */
namespace Zorvel;

public static class NotificationPlatform
{
    public static INotificationPlatform Create(INotificationCenter center, string? androidSmallIcon) =>
        App.Info.IsEditor ? new SimulatedNotificationPlatform() : new AndroidNotificationPlatform(center, androidSmallIcon);
}
