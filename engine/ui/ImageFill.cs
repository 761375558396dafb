namespace Engine;

/// <summary>How an image is uncovered as its fill amount rises.</summary>
public enum ImageFill
{
    None,
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Like a clock's hand, from twelve.</summary>
    Clockwise,
    CounterClockwise,
}
