/*
 * Compares the safe area and screen size with the stored pair each frame, and refits only when
 * either differs.
 */
namespace Zorvel.UI;

/// <summary>Fits its rectangle, whose parent fills the screen, to the part of the screen that nothing covers.</summary>
public sealed class SafeArea : Widget
{
    private Rect lastSafeArea;
    private Vector2 lastScreen;

    public bool ApplyTop { get; init; } = true;

    public bool ApplyBottom { get; init; } = true;

    public bool ApplySides { get; init; } = true;

    protected override void OnEnable() => Apply();

    protected override void Update()
    {
        if (App.SafeArea != lastSafeArea || App.ScreenSize != lastScreen)
            Apply();
    }

    private void Apply()
    {
        (lastSafeArea, lastScreen) = (App.SafeArea, App.ScreenSize);
        // Dividing by a zero size would give infinite or undefined anchors; the pair is already
        // stored, so the next change tries again.
        if (lastScreen is not { X: > 0, Y: > 0 })
            return;

        var (min, max) = (lastSafeArea.Min / lastScreen, lastSafeArea.Max / lastScreen);
        // An edge that is switched off keeps 0 or 1, the parent's own edge.
        RectNode.Stretch(new(ApplySides ? min.X : 0, ApplyBottom ? min.Y : 0), new(ApplySides ? max.X : 1, ApplyTop ? max.Y : 1));
    }
}
