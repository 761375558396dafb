using Zorvel.UI;

namespace Cafe.Tools;

/// <summary>A tap that the bar refused, though the player's own reading of the counter said it would be taken.</summary>
public sealed class RefusedTapException(string message) : InvalidOperationException(message);

/// <summary>
/// What the bar says back to one tap, read off the screen as a player reads it: a refusal floats a warning over the station, and the
/// bin shakes its head rather than opening its lid.
/// </summary>
public sealed class BarAnswer
{
    private readonly Component target;
    private readonly HashSet<Label> earlier;
    private readonly Node floats;

    /// <summary>Call just before the tap: whatever warnings already float do not answer it.</summary>
    public BarAnswer(GameDriver game, Component target)
    {
        (this.target, floats) = (target, ((Component)game.Get<IFloatingText>()).Node);
        earlier = [.. Warnings()];
    }

    /// <summary>What was refused and how, once the frame of the tap has run; none when the tap was taken.</summary>
    public string? Refusal()
    {
        var text = Warnings().FirstOrDefault(label => !earlier.Contains(label))?.Text
            ?? (target is TrashBin bin && MathF.Abs(bin.Body.LocalEuler.Y) > 0.01f ? "(the bin shakes its head)" : null);
        if (text == null || target.Node.GetInParents<CafeDay>() is not { } day)
            return text;
        return $"Day {day.DayNumber}: a tap on {target.Node.Parent?.Name}/{target.Node.Name} was refused with \"{text}\". "
            + $"Ordered: {Barista.Ordered(day)}. On the counter: {Barista.OnCounter(day)}.";
    }

    // A customer who walks out is said in the same colour, but that is no answer to a tap.
    private IEnumerable<Label> Warnings()
    {
        var left = Loc.Get("customer.left");
        return floats.GetAllInChildren<Label>().Where(label => label.Node.Active && label.Text != left && IsWarning(label.Color));
    }

    private static bool IsWarning(Color color) =>
        MathF.Abs(color.R - BarFeedback.Warning.R) + MathF.Abs(color.G - BarFeedback.Warning.G) + MathF.Abs(color.B - BarFeedback.Warning.B)
        < 0.01f;
}
