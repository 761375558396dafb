/*
 * Checks how CafeProgress keeps its saved data: numbers stay in line with their ids, the save
 * turns dirty only on a real change, lessons are not taught twice, and a kept order leads to a
 * reminder. Each test works on a fresh progress over a save in memory, whose dirty flag shows
 * whether anything was written.
 */
using Cafe;
using Zorvel;
using static Tests.Day.SmallMenu;

namespace Tests.Day;

public class CafeProgressTests
{
    private readonly SaveInMemory save = new();
    private readonly CafeProgress progress;

    public CafeProgressTests()
    {
        // These switches are static and would carry over from other tests, so they are cleared
        // before the progress is made.
        CafeProgress.UnlockAll = CafeProgress.MaxUpgrades = false;
        progress = new(save);
    }

    [Fact]
    public void Numbers_stay_beside_their_ids_when_a_file_has_too_few_of_them()
    {
        (progress.Data.UpgradeIds, progress.Data.RegularIds, progress.Data.CounterIds) = (["old", Tips.Id], ["old"], ["old"]);

        // Each list starts with an id that has no number. Tips is already listed second, while Ada
        // and the bakery are added, and in each case the number must land at index 1 behind a
        // zero.
        progress.SetLevel(Tips, 2);
        progress.AddHearts(Ada, 3);
        progress.BuyCounter(Bakery, 7);
        progress.AddCounterDay(Bakery);

        Assert.Equal(
            [[0, 2], [0, 3], [0, 7], [0, 1]],
            new[] { progress.Data.UpgradeLevels, progress.Data.RegularHearts, progress.Data.CounterFrom, progress.Data.CounterDays });
    }

    [Fact]
    public void Only_a_real_change_dirties_the_save()
    {
        // Gives UseUpEvent an event to use up; saving then clears the flag, so the first change
        // starts clean.
        progress.GrantEvent("snow");
        save.SaveNow();
        Action[] changes =
        [
            () => progress.Unlock(Iced), () => progress.MarkTaught(Iced), () => progress.SetLevel(Tips, 1), () => progress.SetReview(3, 4),
            () => progress.GiftsShown = 2, progress.UseUpEvent,
            () => progress.BuyCounter(Bakery, 1), () => progress.SeedReputation(40, 2), () => progress.AddReputation(-100),
        ];

        // Each change is made twice: the first must dirty the save, the second finds nothing left
        // to change and must not.
        Assert.All(changes, change =>
        {
            change();
            Assert.True(save.IsDirty);
            save.SaveNow();
            change();
            Assert.False(save.IsDirty);
        });
        // Taking 100 from a reputation of 40 stops at 0.
        Assert.Equal((0, 2, null), (progress.Reputation, progress.LevelRewarded, progress.PendingEvent));
    }

    [Fact]
    public void Serving_teaches_nothing_new_to_a_cafe_that_was_taught_every_lesson()
    {
        var sleeve = On(Latte, "sleeve", ToppingKind.Sleeve);
        Order.Line[] lines = [new(Latte, Lid, sleeve), new(Latte, Caramel, Cream), new(Bun), new(Cookie)];

        progress.MarkAllTaught([Latte, Bun, Cookie, Caramel, Cream, Lid, sleeve]);
        save.SaveNow();

        Assert.All(lines, line =>
        {
            progress.MarkTaught(line);
            Assert.False(save.IsDirty, string.Join(", ", progress.Data.Taught));
        });
    }

    [Fact]
    public void A_kept_order_is_the_first_reminder_of_the_next_morning()
    {
        using var host = new HeadlessHost();
        using var reminders = new CafeReminders(null, save);
        // The last minute of a month, so the next morning lies in another month.
        var now = new DateTime(2027, 1, 31, 23, 59, 0);
        List<LocalNotification> schedule = [new("Other", "", now)];

        // No order is kept yet, so this call must add nothing.
        reminders.Add(schedule, now);
        progress.SetPreorder(Ada.Id, Bar.Id, Bun.Id, null, 2, 5);
        reminders.Add(schedule, now);

        // The reminder goes in front of the one already there, twelve hours after 23:59.
        Assert.Equal([new(2027, 2, 1, 11, 59, 0), now], schedule.Select(reminder => reminder.FireTime));
    }
}
