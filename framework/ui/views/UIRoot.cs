namespace Zorvel.UI;

/// <summary>The top of the game scene's UI. Every screen and popup is built under it beforehand, and only shown and hidden.</summary>
public sealed class UIRoot : Widget
{
    public required Canvas Canvas { get; init; }

    public required RectNode ScreenLayer { get; init; }

    public required RectNode PopupLayer { get; init; }

    /// <summary>Above screens and popups, for effects.</summary>
    public required RectNode OverlayLayer { get; init; }

    /// <summary>A clear image over everything, which catches every tap while input is blocked.</summary>
    public Node? InputBlocker { get; init; }
}
