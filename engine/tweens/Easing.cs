namespace Engine;

public static class Easing
{
    public const float DefaultOvershoot = 1.70158f;

    /// <summary>The eased share for a share of the time; exactly 0 at the start and 1 at the end.</summary>
    public static float At(this Ease ease, float t, float overshoot = DefaultOvershoot) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => BothWays(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
        Ease.InOutCubic => BothWays(Ease.InCubic, t),
        Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
        Ease.InBack => t * t * ((overshoot + 1) * t - overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t, overshoot),
        Ease.InOutBack => BothWays(Ease.InBack, t, overshoot * 1.525f),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    private static float BothWays(Ease easeIn, float t, float overshoot = 0) =>
        t < 0.5f ? easeIn.At(2 * t, overshoot) / 2 : 1 - easeIn.At(2 - 2 * t, overshoot) / 2;

    // A fall of length 1, then three hops, each half as long as the one before.
    private static float Bounce(float x)
    {
        var (peakAt, halfLength) = x switch { < 1 => (0f, 1f), < 2 => (1.5f, 0.5f), < 2.5f => (2.25f, 0.25f), _ => (2.625f, 0.125f) };
        return 1 - halfLength * halfLength + (x - peakAt) * (x - peakAt);
    }
}
