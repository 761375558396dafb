namespace Zorvel.UI;

/// <summary>A view that fills the screen. One is current at a time.</summary>
public abstract class UIScreen : UIView;
