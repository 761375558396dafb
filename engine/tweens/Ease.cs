/*
 * Selects the curve that Easing.At computes; Linear has no case there and returns t unchanged.
 */
namespace Engine;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    OutQuart,
    InBack,
    OutBack,
    InOutBack,
    OutElastic,
    OutBounce,
}
