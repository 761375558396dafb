/*
 * Refresh sets every paired frame at once without animation, while Arrive reveals a single one
 * with a pop. Ids and frames are matched by position, and whichever list is longer has its surplus
 * ignored.
 */
namespace Cafe;

/// <summary>The keepsakes that regulars leave on becoming best friends.</summary>
public sealed class CafeKeepsakes : Component
{
    /// <summary>The regulars' ids.</summary>
    public IReadOnlyList<string> Ids { get; set; } = [];

    /// <summary>Parallel to <see cref="Ids"/>.</summary>
    public IReadOnlyList<Node> Frames { get; set; } = [];

    public void Setup(IReadOnlyList<string> ids, IReadOnlyList<Node> frames) => (Ids, Frames) = (ids, frames);

    public bool Shows(string id) => FrameOf(id) is { Active: true };

    public void Refresh(Func<string, bool> isBestFriend)
    {
        foreach (var (id, frame) in Ids.Zip(Frames))
            frame.Active = isBestFriend(id);
    }

    public void Arrive(string id)
    {
        if (FrameOf(id) is not { } frame)
            return;
        frame.Active = true;
        // Finishing a running pop first brings the frame to its full size, which the next line
        // reads as its target.
        Tweens.Kill(frame, complete: true);
        frame.PopIn(0.5f, to: frame.LocalScale);
    }

    /// <summary>
    /// An unknown id yields a default pair, whose frame is null.
    /// </summary>
    private Node? FrameOf(string id) => Ids.Zip(Frames).FirstOrDefault(pair => pair.First == id).Second;
}
