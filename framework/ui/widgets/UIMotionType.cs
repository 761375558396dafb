/*
 * Selects whether UIMotion turns, swells or bobs its node.
 */
namespace Zorvel.UI;

public enum UIMotionType
{
    Rotate,
    Pulse,
    Float,
}
