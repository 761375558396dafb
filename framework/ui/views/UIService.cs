/*
 * Collects the views already built under the root and from then on only shows and hides them,
 * looked up by concrete type. One screen is current, while open popups sit in a list whose last
 * entry is on top. Each tick a pressed back key goes to the top popup, else to the newest taker,
 * else to the current screen. Initialize must run before any lookup, because Get throws for a type
 * that was not collected.
 */
namespace Zorvel.UI;

/// <inheritdoc cref="IUIService"/>
public sealed class UIService(UIRoot root, IAudioService audio) : IUIService, IInitializable, ITickable
{
    private readonly Dictionary<Type, UIView> views = [];
    private readonly List<Action> backKeyTakers = [];
    private readonly List<UIPopup> popups = [];
    /// <summary>
    /// Compared by reference, so two holders that are equal in value still block separately.
    /// </summary>
    private readonly HashSet<object> inputBlockers = new(ReferenceEqualityComparer.Instance);
    private Toast? toast;

    public UIScreen? CurrentScreen { get; private set; }

    public UIPopup? TopPopup => IsAnyPopupOpen ? popups[^1] : null;

    public bool IsAnyPopupOpen => popups.Count > 0;

    public bool IsCovered => IsAnyPopupOpen || backKeyTakers.Count > 0;

    public RectNode OverlayLayer => root.OverlayLayer;

    public Canvas Canvas => root.Canvas;

    public void Initialize()
    {
        foreach (var view in root.Node.GetAllInChildren<UIView>(includeInactive: true))
        {
            try
            {
                // The first view of a type wins, and a second one of that type is neither
                // registered nor initialized here. A view that throws stays registered, and the
                // loop goes on to the rest.
                if (views.TryAdd(view.GetType(), view))
                    view.Initialize();
            }
            catch (Exception error)
            {
                Log.Exception(error, view);
            }
        }

        toast = root.Node.GetInChildren<Toast>(includeInactive: true);
        RefreshBlocker();
    }

    public void TakeBackKey(Action handler) => backKeyTakers.Add(handler);

    /// <summary>
    /// Removes by delegate equality, so pass the same method on the same object, or the stored
    /// delegate, that was given to TakeBackKey.
    /// </summary>
    public void ReleaseBackKey(Action handler) => backKeyTakers.Remove(handler);

    public void Tick()
    {
        if (!Input.BackPressed || inputBlockers.Count > 0)
            return;
        if (TopPopup == null && backKeyTakers.Count > 0)
            backKeyTakers[^1]();
        else
            (TopPopup ?? (UIView?)CurrentScreen)?.OnBackPressed();
    }

    public T Get<T>() where T : UIView => Find<T>() ?? throw new InvalidOperationException(
        $"No {typeof(T).Name} under the UI root. Add its template to the canvas of the game scene.");

    public T? Find<T>() where T : UIView => (T?)views.GetValueOrDefault(typeof(T));

    public T ShowScreen<T>(Action<T>? setup = null, bool instant = false) where T : UIScreen
    {
        var screen = Get<T>();
        // Runs before the show, so the view's hooks already see what it sets, and runs also when
        // the screen is already up.
        setup?.Invoke(screen);
        if (screen == CurrentScreen && screen.IsVisible)
            return screen;

        var previous = CurrentScreen;
        // Switched before the hide, so a hiding hook of the old screen already finds the new one
        // as current.
        CurrentScreen = screen;
        previous?.Hide(instant).Forget();
        screen.Show(instant).Forget();
        return screen;
    }

    public T OpenPopup<T>(Action<T>? setup = null) where T : UIPopup
    {
        var popup = Get<T>();
        setup?.Invoke(popup);
        OpenPopup(popup);
        return popup;
    }

    public void OpenPopup(UIPopup? popup)
    {
        if (!popup.Exists())
            return;

        // Taken out and added again, an open popup moves to the top without being listed twice. If
        // it is already visible, that is all that happens: no sound and no second show.
        popups.Remove(popup);
        popups.Add(popup);
        popup.Node.BringToFront();
        if (popup.IsVisible)
            return;

        audio.Play(audio.Config.PopupOpen);
        popup.Show().Forget();
    }

    public Task Close(UIPopup? popup)
    {
        // Leaving the list comes first, so a second Close of the same popup ends here, without a
        // sound.
        if (popup == null || !popups.Remove(popup))
            return Task.CompletedTask;

        audio.Play(audio.Config.PopupClose);
        return popup.Hide();
    }

    public void CloseAllPopups(bool instant = false)
    {
        // Emptied first, because a popup's hiding hook may open or close another.
        var open = popups.ToArray();
        popups.Clear();
        for (var i = open.Length - 1; i >= 0; i--)
            open[i].Hide(instant).Forget();
    }

    public void ShowToast(string message) => toast?.Show(message);

    public void ShowToast(string message, float seconds) => toast?.Show(message, seconds);

    public void KeepToastOff(Func<IEnumerable<Node>>? faces) => toast?.Faces = faces;

    public void BlockInput(object? holder)
    {
        // A holder counts once however often it blocks, so a single UnblockInput from it is
        // enough; input returns when the set is empty.
        if (holder != null && inputBlockers.Add(holder))
            RefreshBlocker();
    }

    public void UnblockInput(object? holder)
    {
        if (holder != null && inputBlockers.Remove(holder))
            RefreshBlocker();
    }

    private void RefreshBlocker() => root.InputBlocker?.Active = inputBlockers.Count > 0;
}
