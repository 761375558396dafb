/*
 * Tells AspectFitter which lengths to derive, and from what.
 */
namespace Engine;

public enum AspectMode
{
    FitInParent,
    CoverParent,
    HeightFromWidth,
    WidthFromHeight,
}
