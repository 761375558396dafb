using Zorvel.UI;

namespace Cafe.Tools;

/// <summary>A tap that the bar refused, though the player's own reading of the counter said it would be taken.</summary>
public sealed class RefusedTapException(string message) : InvalidOperationException(message);

/// <summary>
/// What the bar says back to one tap, read off the screen as a player reads it: what was tapped shakes its head, and a warning floats up
/// with the reason. The bin wobbles rather than shakes, and says nothing.
/// </summary>
public sealed class BarAnswer
{
    public const string Wordless = "(no words)";

    private readonly Component target;
    private readonly Node floats;
    private readonly HashSet<Label> earlier;
    private readonly Vector3 rest;

    /// <summary>Call just before the tap: whatever warnings already float do not answer it.</summary>
    public BarAnswer(GameDriver game, Component target)
    {
        (this.target, floats) = (target, ((Component)game.Get<IFloatingText>()).Node);
        (earlier, rest) = ([.. Warnings()], target.Node.LocalPosition);
    }

    /// <summary>What was refused and why, once the frame of the tap has run; none when the tap was taken.</summary>
    public string? Refusal()
    {
        if (Said() is not { } text || target.Node.GetInParents<CafeDay>() is not { } day)
            return null;
        return $"Day {day.DayNumber}: a tap on {target.Node.Parent?.Name}/{target.Node.Name} was refused with \"{text}\". "
            + $"Ordered: {Barista.Ordered(day)}. On the counter: {Barista.OnCounter(day)}.";
    }

    /// <summary>The words of the refusal, <see cref="Wordless"/> for one without; none when the tap was taken.</summary>
    public string? Said()
    {
        // Another station may warn in the same frame, as a machine does when its cup finds the tray full.
        var refused = target switch
        {
            TrashBin bin => MathF.Abs(bin.Body.LocalEuler.Y) > 0.01f,
            ServableItem { IsDelivering: true } or ServableItem { IsGone: true } => false,
            _ => Vector3.Distance(target.Node.LocalPosition, rest) > 1e-5f,
        };
        return !refused ? null : Warnings().FirstOrDefault(label => !earlier.Contains(label))?.Text ?? Wordless;
    }

    // A customer who walks out is said in the same colour, but that is no answer to a tap.
    private IEnumerable<Label> Warnings()
    {
        var left = Loc.Get("customer.left");
        return floats.GetAllInChildren<Label>()
            .Where(label => label.Node.Active && label.Text != left && IsTinted(label.Color, BarFeedback.Warning));
    }

    /// <summary>A floating text's colour tells what it is about: a refusal, money, or good news.</summary>
    public static bool IsTinted(Color color, Color tint) =>
        MathF.Abs(color.R - tint.R) + MathF.Abs(color.G - tint.G) + MathF.Abs(color.B - tint.B) < 0.01f;
}
