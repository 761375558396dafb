namespace Zorvel.UI;

/// <summary>An idle motion that runs, in real time, while the component is enabled.</summary>
public sealed class UIMotion : Component
{
    private const float FullTurn = 360;

    private Tween? tween;
    private Vector3 baseScale;
    private Vector2 basePosition;

    public UIMotionType Type { get; init; } = UIMotionType.Pulse;

    /// <summary>Degrees a second, a share of the scale, or canvas units, by type.</summary>
    public float Amount { get; init; } = 0.06f;

    /// <summary>Seconds for one pulse or bob.</summary>
    public float Period { get; init; } = 1.1f;

    protected override void OnAwake() => (baseScale, basePosition) = (Node.LocalScale, (Node as RectNode)?.AnchoredPosition ?? default);

    protected override void OnEnable() => tween = (Type switch
    {
        // A whole turn from wherever it stands, so that the loop has no jump after it has been stopped part way.
        UIMotionType.Rotate => Node.TurnBy(new(0, 0, -FullTurn), FullTurn / MathF.Max(MathF.Abs(Amount), 1), Ease.Linear).Loop(),
        UIMotionType.Pulse => Node.ScaleTo(baseScale * (1 + Amount), Period / 2, Ease.InOutSine).Yoyo(),
        _ => (Node as RectNode)?.SlideToY(basePosition.Y + Amount, Period / 2, Ease.InOutSine).Yoyo(),
    })?.Unscaled();

    protected override void OnDisable()
    {
        tween?.Kill();
        Node.LocalScale = baseScale;
        if (Type == UIMotionType.Float && Node is RectNode rect)
            rect.AnchoredPosition = basePosition;
    }
}
