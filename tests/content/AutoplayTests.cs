using System.Text.Json;
using Cafe.Content;
using Cafe.Tools;

namespace Tests;

public class AutoplayTests
{
    public static TheoryData<string> Counters => [.. CafeMenu.Config.Counters.Select(counter => counter.Id)];

    [Theory]
    [MemberData(nameof(Counters))]
    public void Whole_days_are_played_and_their_takings_spent_at_every_counter(string id)
    {
        var counter = CafeMenu.Config.Counters.Single(counter => counter.Id == id);

        var days = AutoplayCommand.Play(new() { FrameTime = 1 / 30f }, Pace.Casual, counter).Take(2).ToList();

        Assert.Empty(days.SelectMany(day => day.Faults.Concat(day.Errors)));
        Assert.Equal([(1, id, 0), (2, id, 0)], days.Select(day => (day.Day, day.Counter!, day.Lost)));
        Assert.All(days, day => Assert.True(day.Stars >= 2));
        Assert.Contains(counter.Road[0].Id, days.SelectMany(day => day.Bought));
    }

    [Fact]
    public void A_seed_always_gives_the_same_days_and_another_seed_other_days()
    {
        var days = Days(seed: 7);

        Assert.Equal(days, Days(seed: 7));
        Assert.NotEqual(days, Days(seed: 8));

        static string Days(int seed) =>
            JsonSerializer.Serialize(AutoplayCommand.Play(new() { Seed = seed, FrameTime = 1 / 30f }, Pace.Slow).Take(2));
    }
}
