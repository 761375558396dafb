/*
 * Ranks praise from 0 up; FloatingText picks its words and colours by these values, so the order
 * matters.
 */
namespace Zorvel.UI;

public enum PraiseTier
{
    Good,
    Great,
    Awesome,
    Perfect,
}
