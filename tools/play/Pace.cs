namespace Cafe.Tools;

/// <summary>The seconds that a player takes between taps.</summary>
public static class Pace
{
    public const float Fast = 0.3f;
    public const float Casual = 0.9f;
    public const float Slow = 2;
}
