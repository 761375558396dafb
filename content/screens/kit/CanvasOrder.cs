namespace Cafe.Content;

/// <summary>What is drawn over what. The layers of the UI root and of the cafe's HUD interleave by these numbers.</summary>
public static class CanvasOrder
{
    /// <summary>Menu, gameplay and result screens.</summary>
    public const int Screens = 0;

    public const int Hud = 10;

    /// <summary>Floating text, praise and the tutorial hand.</summary>
    public const int Hints = 20;

    /// <summary>The HUD's shop, summary and other cards, which cover the menu and its hand.</summary>
    public const int Cards = 30;

    public const int Popups = 40;

    /// <summary>Flying coins, confetti and the input blocker.</summary>
    public const int Overlay = 50;

    /// <summary>The loading screen, and the coffee break that stands in for an advert.</summary>
    public const int Loading = 100;

    /// <summary>What the toast says is news about whatever is on the screen, so it goes over all of it.</summary>
    public const int Toast = 200;
}
