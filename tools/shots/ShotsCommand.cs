/*
 * Finds the marked view methods by reflection once, then offers them as a command whose arguments
 * become a ShotOptions record. Run checks the names before it opens a window, then gives each
 * chosen view a Shot of its own, while one window, typeface and renderer serve them all. Take runs
 * a view and turns its outcome into 0 or 1, and these combine into the exit code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Reflection;
using Cafe.Desktop;

namespace Cafe.Tools;

/// <summary>Writes a PNG of each named view through the real renderer. A view is any method marked <see cref="ShotAttribute"/>.</summary>
public sealed class ShotsCommand : Command
{
    private const int LongestSide = 8192;

    /// <summary>
    /// Only public static methods are searched, so a mark on any other is passed over silently. A
    /// marked method must take a single Shot and return nothing, or CreateDelegate throws while the
    /// class initializes and no view can run.
    /// </summary>
    private static readonly (string Name, Action<Shot> SetUp)[] Views =
    [
        .. from type in typeof(ShotsCommand).Assembly.GetTypes()
           from method in type.GetMethods(BindingFlags.Public | BindingFlags.Static)
           let name = method.GetCustomAttribute<ShotAttribute>()?.Name
           where name != null
           orderby name
           select (name, method.CreateDelegate<Action<Shot>>()),
    ];

    public ShotsCommand() : base("shots", "Write a PNG of each named view, or of all.")
    {
        var folder = new Argument<DirectoryInfo>("dir") { Description = "Where the pictures go." };
        var names = new Argument<string[]>("name") { Description = $"'a' also takes every 'a-…'. One or more of: {AllNames}." };
        var size = new Option<PixelSize>("--size")
        {
            HelpName = "WxH", DefaultValueFactory = _ => new(1280, 720), CustomParser = ParseSize,
        };
        var language = new Option<string>("--lang") { HelpName = "CODE", DefaultValueFactory = _ => "en" };
        var quality = new Option<int>("--quality") { HelpName = "N", Description = "From 0, the best, to 5." };
        // The check compares the typed text, hence levels as strings; Range takes a count, hence
        // the + 1. Left out, the option reads as 0.
        quality.AcceptOnlyFromAmong([.. Enumerable.Range(0, QualityGovernor.MaxLevel + 1).Select(level => $"{level}")]);
        Arguments.Add(folder);
        Arguments.Add(names);
        Options.Add(size);
        Options.Add(language);
        Options.Add(quality);
        SetAction(parsed => Run(
            new(parsed.GetRequiredValue(folder), parsed.GetValue(size), parsed.GetRequiredValue(language), parsed.GetValue(quality)),
            parsed.GetValue(names) ?? []));
    }

    private static string AllNames => string.Join(", ", Views.Select(view => view.Name));

    private static PixelSize ParseSize(ArgumentResult result)
    {
        // A side that is no number becomes 0, which the range below rejects: "1280x720" gives
        // [1280, 720], "1280xb" gives [1280, 0], and "1280" a single side, which fails on length.
        var sides = result.Tokens[0].Value.Split('x').Select(side => int.TryParse(side, out var pixels) ? pixels : 0).ToArray();
        if (sides is [> 0 and <= LongestSide, > 0 and <= LongestSide])
            return new(sides[0], sides[1]);
        result.AddError($"A size looks like 1280x720, with sides of at most {LongestSide}.");
        return default;
    }

    /// <summary>
    /// The hyphen keeps whole words apart: "bar" takes "bar" and "bar-night", but not "barista".
    /// </summary>
    private static bool Matches(string view, string name) => view == name || view.StartsWith(name + "-", StringComparison.Ordinal);

    private static int Run(ShotOptions options, string[] names)
    {
        // One unknown name stops the run before any picture is written.
        if (names.FirstOrDefault(name => !Views.Any(view => Matches(view.Name, name))) is { } unknown)
            return Fail($"There is no view '{unknown}'. There are: {AllNames}.");

        try
        {
            using var window = new Window("Shots");
            var typeface = new Typeface();
            var renderer = new Renderer(window.Gl, typeface);
            options.Folder.Create();
            var status = 0;
            // No names means every view. The |= still calls Take after a failure and keeps its 1.
            foreach (var (name, setUp) in Views.Where(view => names.Length == 0 || names.Any(name => Matches(view.Name, name))))
                status |= Take(name, setUp, new(name, options, renderer, typeface));
            return status;
        }
        catch (StartupException error)
        {
            return Fail(error.Message);
        }
    }

    // A view that fails is reported, with whatever it logged, and the others still get their turn.
    private static int Take(string name, Action<Shot> setUp, Shot shot)
    {
        Log.Guard(() =>
        {
            setUp(shot);
            if (!shot.HasSnapped)
                shot.Snap();
        });

        // Failure surfaces here, as the exception that disposing of the world throws, so the view
        // counts as done only after this.
        try
        {
            shot.Dispose();
            return 0;
        }
        catch (InvalidOperationException error)
        {
            return Fail($"{name}: {error.Message}");
        }
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
