namespace Zorvel.UI;

/// <summary>Shows one screen at a time, a stack of popups and a toast, and can block all input.</summary>
public interface IUIService
{
    UIScreen? CurrentScreen { get; }

    UIPopup? TopPopup { get; }

    bool IsAnyPopupOpen { get; }

    /// <summary>A popup is open, or something of the game's own lies over the screen and holds the back key.</summary>
    bool IsCovered { get; }

    RectNode OverlayLayer { get; }

    Canvas Canvas { get; }

    /// <summary>The view of exactly this type.</summary>
    /// <exception cref="InvalidOperationException">There is none under the UI root.</exception>
    T Get<T>() where T : UIView;

    /// <summary>As <see cref="Get{T}"/>, for callers that can live without the view.</summary>
    T? Find<T>() where T : UIView;

    /// <param name="setup">Runs before the screen is shown, and also when it is showing already.</param>
    T ShowScreen<T>(Action<T>? setup = null, bool instant = false) where T : UIScreen;

    T OpenPopup<T>(Action<T>? setup = null) where T : UIPopup;

    /// <summary>A popup that is open already only comes to the top.</summary>
    void OpenPopup(UIPopup? popup);

    /// <summary>The task ends with the popup's hide transition.</summary>
    Task Close(UIPopup? popup);

    void CloseAllPopups(bool instant = false);

    void ShowToast(string message);

    /// <summary>For a message that takes longer to read, or matters more, than most.</summary>
    void ShowToast(string message, float seconds);

    /// <summary>The faces in the scene that the toast keeps off, such as those of the customers at the bar, asked for each time.</summary>
    void KeepToastOff(Func<IEnumerable<Node>>? faces);

    /// <summary>Taps and the back key are ignored until every holder has let go.</summary>
    void BlockInput(object? holder);

    void UnblockInput(object? holder);

    /// <summary>
    /// For something of the game's own that lies over the screen: the newest taker gets the back key, unless a popup is open.
    /// </summary>
    void TakeBackKey(Action handler);

    void ReleaseBackKey(Action handler);
}
