namespace Zorvel.UI;

/// <summary>What the guide's bubble must not hide, in the scene or on the screen. Each is ignored while the target is on it.</summary>
/// <param name="Still">
/// What stays put while the hint shows, such as stations: where each shows is found once for the hint, and again only when the screen
/// or the camera moves.
/// </param>
/// <param name="Moving">What comes and goes, such as faces and goods: asked for anew each time the bubble looks for its place.</param>
public sealed record KeepClear(IReadOnlyList<Node> Still, Func<IEnumerable<Node>>? Moving = null)
{
    /// <summary>
    /// What stays put too but matters less, such as the icons that name stations and the buttons at the screen's edge: where every
    /// place beside the hand hides something, the bubble would rather hide one of these than the rest.
    /// </summary>
    public IReadOnlyList<Node> Minor { get; init; } = [];
}
