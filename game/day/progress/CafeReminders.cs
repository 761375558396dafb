namespace Cafe;

/// <summary>Reminds the player, next morning, of the order a regular asked them to keep.</summary>
public sealed class CafeReminders : IBootTask, IDisposable
{
    private const int ReminderHour = 11;

    private readonly INotificationService? notifications;
    private readonly CafeProgress progress;

    public CafeReminders(INotificationService? notifications, ISaveService? save)
    {
        progress = new(save);
        this.notifications = notifications;
        this.notifications?.Scheduling += Add;
    }

    public int BootOrder => BootStage.Game;

    /// <summary>There is nothing to start: being a boot task is what gets it created.</summary>
    public Task BootAsync(CancellationToken cancellation) => Task.CompletedTask;

    public void Dispose() => notifications?.Scheduling -= Add;

    /// <summary>Goes first in the schedule, so that it wins over any reminder too close to it.</summary>
    public void Add(List<LocalNotification> schedule, DateTime now)
    {
        if (progress.PreorderRegular is not { } regular)
            return;

        var name = Loc.Get("regular." + regular);
        var at = now.Date.AddDays(1).AddHours(ReminderHour).AddMinutes(now.Minute);
        schedule.Insert(0, new(Loc.Format("notif.preorder_title", name), Loc.Format("notif.preorder_text", name), at));
    }
}
