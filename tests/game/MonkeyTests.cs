/*
 * Plays eight seeded minutes, then needs zero faults, listing the last pranks otherwise, and at
 * least one day.
 */
using Cafe.Tools;

namespace Tests;

public class MonkeyTests
{
    [Fact]
    public void Some_minutes_of_mischief_break_nothing()
    {
        var report = Monkey.Run(minutes: 8, seed: 1);

        Assert.True(report.Faults.Count == 0, string.Join('\n', report.LastPranks.Concat(report.Faults)));
        Assert.NotEmpty(report.Days);
    }
}
