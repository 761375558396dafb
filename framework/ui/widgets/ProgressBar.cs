namespace Zorvel.UI;

/// <summary>A bar whose fill stretches from the left, with an optional percent label.</summary>
public sealed class ProgressBar : Widget
{
    private const float Empty = 0.001f;

    private Tween? tween;
    private int? shownPercent;

    public RectNode? Fill { get; init; }

    public Label? Label { get; init; }

    /// <summary>{0} is the percent.</summary>
    public string LabelFormat { get; init; } = "{0}%";

    /// <summary>The least width of a visible fill, as a share of the bar, so that its round ends have room.</summary>
    public float MinVisible { get; init; } = 0.06f;

    public float AnimationTime { get; init; } = 0.35f;

    /// <summary>The value shown now, 0..1.</summary>
    public float Value { get; private set; }

    public void SetValue(float target, bool animate)
    {
        tween?.Kill();
        target = Maths.Clamp01(target);
        if (animate && IsRunning)
            tween = Tweens.Value(this, Value, target, AnimationTime, Apply, Ease.OutCubic).Unscaled();
        else
            Apply(target);
    }

    protected override void OnDisable() => tween?.Kill();

    private void Apply(float value)
    {
        Value = value;
        if (Fill != null)
        {
            Fill.Active = value > Empty;
            Fill.AnchorMin = Fill.AnchorMin with { X = 0 };
            Fill.AnchorMax = Fill.AnchorMax with { X = MathF.Max(value, MinVisible) };
            Fill.OffsetMin = Fill.OffsetMin with { X = 0 };
            Fill.OffsetMax = Fill.OffsetMax with { X = 0 };
        }

        var percent = Maths.RoundToInt(value * 100);
        if (percent != shownPercent)
            Label?.Text = string.Format(LabelFormat, percent);
        shownPercent = percent;
    }
}
