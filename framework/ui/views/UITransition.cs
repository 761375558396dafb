namespace Zorvel.UI;

public enum UITransition
{
    None,
    Fade,
    Pop,

    /// <summary>Enters from below and leaves upwards.</summary>
    SlideUp,

    /// <summary>Enters from above and leaves downwards.</summary>
    SlideDown,
}
