/*
 * Tells how far the question for the notification permission has got.
 */
namespace Zorvel;

public enum NotificationPermission
{
    NotRequested,
    Pending,
    Allowed,
    Denied,
}
