namespace Zorvel.UI;

/// <summary>A screen or a popup. It owns its transitions, which run in real time; a concrete view only fills in the hooks.</summary>
public abstract class UIView : Widget
{
    private const float PopInScale = 0.82f;
    private const float PopOutScale = 0.9f;
    private const float PopOvershoot = 1.6f;

    private Sequence? sequence;
    private Vector2 contentHome;
    private bool initialized;

    /// <summary>The part that moves and scales; the whole view unless set. A popup gives its panel: its backdrop only fades.</summary>
    public RectNode Content { get => field ?? RectNode; set; }

    public UITransition ShowTransition { get; set; } = UITransition.Fade;

    public UITransition HideTransition { get; set; } = UITransition.Fade;

    public float ShowDuration { get; init; } = 0.3f;

    public float HideDuration { get; init; } = 0.18f;

    public float SlideDistance { get; init; } = 220;

    /// <summary>From the start of a show to the start of a hide.</summary>
    public bool IsVisible { get; private set; }

    protected CanvasGroup Group => field ??= Node.GetOrAdd<CanvasGroup>();

    /// <summary>The task ends with the transition, also when that is cut short.</summary>
    public Task Show(bool instant = false)
    {
        Initialize();
        if (IsVisible)
            return Task.CompletedTask;

        IsVisible = true;
        sequence?.Kill();
        Node.Active = true;
        (Group.BlocksInput, Group.Interactable) = (true, false);
        FrameworkShowing();
        OnShowing();

        // A hook may have closed the view again.
        if (!IsVisible)
            return Task.CompletedTask;
        if (!instant && ShowTransition != UITransition.None)
            return (sequence = BuildShow().OnComplete(FinishShow)).AsTask();

        GoHome();
        Group.Alpha = 1;
        FinishShow();
        return Task.CompletedTask;
    }

    /// <inheritdoc cref="Show"/>
    public Task Hide(bool instant = false)
    {
        Initialize();
        if (!IsVisible)
            return Task.CompletedTask;

        IsVisible = false;
        sequence?.Kill();
        (Group.BlocksInput, Group.Interactable) = (false, false);
        FrameworkHiding();
        OnHiding();
        if (IsVisible)
            return Task.CompletedTask;
        if (!instant && HideTransition != UITransition.None && Node.ActiveInHierarchy)
            return (sequence = BuildHide().OnComplete(FinishHide)).AsTask();

        FinishHide();
        return Task.CompletedTask;
    }

    /// <summary>Whether the view took the key.</summary>
    public virtual bool OnBackPressed() => false;

    /// <summary>Once, after injection and before the view is first shown.</summary>
    protected virtual void OnInitialize() { }

    protected virtual void OnShowing() { }

    protected virtual void OnShown() { }

    protected virtual void OnHiding() { }

    protected virtual void OnHidden() { }

    private protected virtual void FrameworkInitialize() { }

    private protected virtual void FrameworkShowing() { }

    private protected virtual void FrameworkHiding() { }

    internal void Initialize()
    {
        if (initialized)
            return;

        initialized = true;
        contentHome = Content.AnchoredPosition;
        try
        {
            FrameworkInitialize();
            OnInitialize();
        }
        finally
        {
            Group.Alpha = 0;
            Node.Active = false;
        }
    }

    private Sequence BuildShow()
    {
        Group.Alpha = 0;
        var show = Tweens.Sequence(this).Unscaled();
        switch (ShowTransition)
        {
            case UITransition.Pop:
                Content.Scale = PopInScale;
                return show.Join(FadeIn(ShowDuration * 0.6f)).Join(Content.ScaleTo(1, ShowDuration).Eased(Ease.OutBack, PopOvershoot));
            case UITransition.SlideUp or UITransition.SlideDown:
                Content.AnchoredPosition = contentHome - Travel(ShowTransition);
                return show.Join(FadeIn(ShowDuration * 0.7f)).Join(Content.SlideTo(contentHome, ShowDuration, Ease.OutCubic));
            default:
                GoHome();
                return show.Join(FadeIn(ShowDuration));
        }
    }

    // A button that is fully drawn takes clicks, though the view may still be settling into place.
    private Tween FadeIn(float seconds) => Group.FadeTo(1, seconds).OnComplete(() => Group.Interactable = true);

    private Sequence BuildHide()
    {
        var hide = Tweens.Sequence(this).Unscaled();
        return HideTransition switch
        {
            UITransition.Pop => hide.Join(Content.ScaleTo(PopOutScale, HideDuration, Ease.InQuad)).Join(Group.FadeTo(0, HideDuration)),
            UITransition.SlideUp or UITransition.SlideDown => hide
                .Join(Content.SlideTo(contentHome + Travel(HideTransition), HideDuration, Ease.InCubic))
                .Join(Group.FadeTo(0, HideDuration)),
            _ => hide.Join(Group.FadeTo(0, HideDuration, Ease.InQuad)),
        };
    }

    private Vector2 Travel(UITransition slide) => new(0, slide == UITransition.SlideUp ? SlideDistance : -SlideDistance);

    private void FinishShow()
    {
        Group.Interactable = true;
        OnShown();
    }

    private void FinishHide()
    {
        Group.Alpha = 0;
        GoHome();
        Node.Active = false;
        OnHidden();
    }

    private void GoHome() => (Content.Scale, Content.AnchoredPosition) = (1, contentHome);
}
