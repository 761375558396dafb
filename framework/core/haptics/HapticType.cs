/*
 * Lists the kinds of haptic; the values index an array, so they must run from 0 without gaps.
 */
namespace Zorvel;

public enum HapticType
{
    Selection,
    Light,
    Medium,
    Heavy,
    Success,
    Warning,
    Failure,
}
