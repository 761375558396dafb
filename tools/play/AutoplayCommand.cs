/*
 * Runs the game headless, one day per report, and exits with 1 if a day logged an error or a
 * fault. The command's action turns the options into arguments for Play, a lazy iterator that
 * keeps one host, driver, shopper and tip book for the whole run. Each pass reads tips, opens the
 * café, works the day under a watch, goes home and shops, then saves and yields. Progress carries
 * over from day to day through that shared game, so the passes can't be reordered or run apart.
 */
using System.CommandLine;
using System.Text.Json;
using Cafe.Content;

namespace Cafe.Tools;

/// <summary>Plays whole days without a window, and prints a line of JSON for each.</summary>
public sealed class AutoplayCommand : Command
{
    /// <summary>
    /// Caps refused taps and the watch's faults separately: with 8 refusals, five are listed and
    /// one line adds "3 more".
    /// </summary>
    private const int ShownRefusals = 5;

    public AutoplayCommand() : base("autoplay", "Play days by pointer presses alone, and print a line of JSON for each.")
    {
        var days = new Option<int>("--days") { Description = "How many days to play.", Required = true };
        var seed = new Option<int>("--seed") { Description = "The same seed gives the same days.", DefaultValueFactory = _ => 1 };
        var pace = new Option<string>("--pace") { Description = "How quickly to tap.", DefaultValueFactory = _ => "casual" };
        var data = new Option<DirectoryInfo>("--data") { Description = "A data folder to start from and save to." };
        var counter = new Option<string>("--counter") { Description = "Own this counter from the start, and stay at it." };
        pace.AcceptOnlyFromAmong("fast", "casual", "slow");
        counter.AcceptOnlyFromAmong([.. CafeMenu.Config.Counters.Select(entry => entry.Id)]);
        foreach (var option in new Option[] { days, seed, pace, data, counter })
            Options.Add(option);

        SetAction(parsed =>
        {
            var options = new HeadlessOptions { Seed = parsed.GetValue(seed), DataFolder = parsed.GetValue(data)?.FullName };
            var seconds = parsed.GetValue(pace) switch { "fast" => Pace.Fast, "slow" => Pace.Slow, _ => Pace.Casual };
            // Without --counter nothing matches, and the null lets the shopper move on from
            // counter to counter.
            var only = CafeMenu.Config.Counters.FirstOrDefault(entry => entry.Id == parsed.GetValue(counter));
            var failed = false;
            // Take ends the otherwise open-ended sequence without starting a further day, and
            // leaving the loop disposes the host inside Play.
            foreach (var report in Play(options, seconds, only).Take(parsed.GetValue(days)))
            {
                Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
                // One bad day settles the exit code, but the days after it are still played.
                failed |= report.Errors.Count > 0 || report.Faults.Count > 0;
            }

            return failed ? 1 : 0;
        });
    }

    /// <summary>Day after day, for as long as they are asked for. A day that cannot be finished is the last.</summary>
    /// <param name="meddle">Given the game before the first day, to change how it behaves; for testing what the player notices.</param>
    public static IEnumerable<DayReport> Play(
        HeadlessOptions options, float pace, CounterData? only = null, Action<GameDriver>? meddle = null)
    {
        using var host = new HeadlessHost(options);
        var game = new GameDriver(host);
        if (only != null)
            game.Choose(only);
        meddle?.Invoke(game);
        var (shopper, tips) = (new Shopper(game), new TipBook());

        for (var going = true; going;)
        {
            var (day, stars) = (game.Day, 0);
            List<string> bought = [], faults = [];
            var refusals = 0;
            // An exception in the day makes this false, so the loop ends, but only after the code
            // below has saved and yielded that day's report.
            going = Log.Guard(() =>
            {
                shopper.ReadTips(tips);
                game.OpenCafe();
                // Opened before the first tap and kept through GoHome, since its faults are read
                // only after that.
                using var watch = new DayWatch(game, tips);
                game.Work(pace, watch: watch, refused: refusal =>
                {
                    if (++refusals <= ShownRefusals)
                        faults.Add(refusal);
                });
                stars = game.Flow.Session.Stars;
                game.GoHome(watch);
                faults.AddRange(watch.Faults.Take(ShownRefusals));
                if (watch.Faults.Count > ShownRefusals)
                    faults.Add($"Day {day.DayNumber}: {watch.Faults.Count - ShownRefusals} more faults of the day's books.");
                bought = shopper.Shop(stay: only != null);
            });

            // A report stands for a save that is on the disk: the kill test holds every later start to it.
            game.Get<ISaveService>().SaveNow();

            if (refusals > ShownRefusals)
                faults.Add($"Day {day.DayNumber}: {refusals - ShownRefusals} more refused taps.");

            // Nobody need walk out on a quick player.
            var stats = day.Stats;
            // Pace is a delay, so smaller is quicker. With 18 served and 2 lost, this reports 2 of
            // 20.
            if (pace <= Pace.Fast && stats.Lost > 0)
                faults.Add($"Day {day.DayNumber}: {stats.Lost} of {stats.Served + stats.Lost} customers walked out on a quick player.");

            var cafeLevel = day.Config.CafeLevel(day.Progress.Reputation);
            // Errors are taken last, so those logged while shopping or saving count towards this
            // day. Coins are likewise what remains after shopping.
            yield return new(
                day.DayNumber, day.Counter?.Id, day.Event?.Id, stats.Served, stats.Lost, stats.Earned, stats.Target, stars, day.Coins,
                cafeLevel, bought, faults, host.TakeErrors());
        }
    }
}
