/*
 * Shows or hides its node on request and, while enabled, swells it back and forth in unscaled
 * time.
 */
namespace Zorvel.UI;

/// <summary>A notification dot with an optional count.</summary>
public sealed class Badge : Widget
{
    private const int LargestCount = 99;

    private Tween? pulseTween;

    public Label? CountLabel { get; init; }

    public bool Pulse { get; init; } = true;

    public void SetVisible(bool visible, int count = 0)
    {
        Node.Active = visible;
        CountLabel?.Node.Active = count > 0;
        // 99 reads "99" and 100 reads "99+"; at zero or below the label is hidden and the bare dot
        // remains.
        CountLabel?.Text = count > LargestCount ? $"{LargestCount}+" : $"{count}";
    }

    protected override void OnEnable()
    {
        if (!Pulse)
            return;
        Node.Scale = 1;
        pulseTween = Node.ScaleTo(1.15f, 0.55f, Ease.InOutSine).Yoyo().Unscaled();
    }

    protected override void OnDisable()
    {
        pulseTween?.Kill();
        Node.Scale = 1;
    }
}
