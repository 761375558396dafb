/*
 * Pins the numbers that a default CafeConfig gives for days, levels and coins, and the rules for
 * when and where special days come. The number cases share Defaults, while the test of special
 * days builds a config with two events of its own.
 */
using Cafe;
using static Tests.Day.SmallMenu;

namespace Tests.Day;

public class CafeConfigTests
{
    private static readonly CafeConfig Defaults = new();

    [Theory]
    [InlineData(1, 100, 11, 3, 50, 90)]
    [InlineData(3, 106, 10.2, 5, 49, 144)]
    [InlineData(33, 160, 6.5, 5, 34, 700)]
    public void Days_grow_harder_up_to_a_limit(int day, double length, double interval, int crowd, double patience, int target)
    {
        // The last argument is the number of decimal places compared, which allows for rounding in
        // the doubles.
        Assert.Equal(length, Defaults.DayLength(day), 3);
        Assert.Equal(interval, Defaults.CustomerInterval(day), 3);
        Assert.Equal(patience, Defaults.Patience(day, 1, 0), 3);
        Assert.Equal((crowd, target), (Defaults.MaxCustomers(day), Defaults.DayTarget(day)));
    }

    /// <summary>
    /// The tuple is evaluated from left to right, so CafeLevel has filled both out values before
    /// they are read. A reputation of 70 is 40 past the 30 at which level 2 starts.
    /// </summary>
    [Theory]
    [InlineData(-5, 1, 0, 30)]
    [InlineData(30, 2, 0, 41)]
    [InlineData(70, 2, 40, 41)]
    [InlineData(2438, 21, 0, 170)]
    public void Reputation_gives_the_cafe_level(int reputation, int level, int into, int toNext) =>
        Assert.Equal((level, into, toNext), (Defaults.CafeLevel(reputation, out var gathered, out var asked), gathered, asked));

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 50)]
    [InlineData(3, 60)]
    [InlineData(22, 250)]
    [InlineData(40, 250)]
    public void A_level_pays_more_coins_than_the_one_before_up_to_a_limit(int level, int coins) =>
        Assert.Equal(coins, Defaults.LevelCoins(level));

    [Fact]
    public void Special_days_start_with_the_first_event_and_never_repeat_on_the_next_day()
    {
        var config = new CafeConfig { Events = [new() { Id = "a" }, new() { Id = "b" }] };
        // Day 1 is at index 0, so the first event falls on day 3.
        var days = Enumerable.Range(1, 300).Select(day => config.EventFor(day)).ToList();

        Assert.Equal([null, null, config.Events[0]], days.Take(3));
        Assert.InRange(days.Count(special => special != null), 80, 130);
        // Pairs each day with the next; two plain days in a row are allowed.
        Assert.DoesNotContain(days.Zip(days.Skip(1)), pair => pair.First != null && pair.First == pair.Second);
        Assert.Equal(days[^1], config.EventFor(300));
        // Day 3 has an event otherwise, so the null comes from the filter that turns all of them
        // down.
        Assert.Null(config.EventFor(3, _ => false));
    }

    [Theory]
    [InlineData("", true, false)]
    [InlineData("bakery", false, true)]
    [InlineData("smoothies", false, false)]
    [InlineData("any", true, true)]
    public void An_event_comes_at_its_own_counter(string counter, bool atBar, bool atBakery)
    {
        var special = new DayEvent { Counter = counter };
        Assert.Equal((atBar, atBar, atBakery), (special.ComesAt(null), special.ComesAt(Bar), special.ComesAt(Bakery)));
    }
}
