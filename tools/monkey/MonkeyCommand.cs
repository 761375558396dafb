/*
 * Turns the `monkey` arguments into one call of Monkey.Run and hands its report on as a line of
 * JSON, with an exit code of 1 if the run ended in a fault and 0 if not.
 */
using System.CommandLine;
using System.Text.Json;

namespace Cafe.Tools;

/// <summary>Lets the monkey loose, and prints its report as a line of JSON.</summary>
public sealed class MonkeyCommand : Command
{
    public MonkeyCommand()
        : base("monkey", "Mix random presses, drags, pauses, resizes and restarts into real play, until something breaks.")
    {
        var minutes = new Option<float>("--minutes") { Description = "How many minutes of the game to play.", Required = true };
        var seed = new Option<int>("--seed") { Description = "The same seed gives the same run.", DefaultValueFactory = _ => 1 };
        Options.Add(minutes);
        Options.Add(seed);
        SetAction(parsed =>
        {
            var report = Monkey.Run(parsed.GetValue(minutes), parsed.GetValue(seed));
            Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
            // Faults are repeated on standard error, so standard output stays one line of JSON.
            report.Faults.ForEach(Console.Error.WriteLine);
            return report.Faults.Count > 0 ? 1 : 0;
        });
    }
}
