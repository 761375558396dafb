/*
 * Answers the pointer with a scale tween on press and release, then plays sound and haptics on the
 * click. Press and release each record whether the button was interactable, and the click goes by
 * that record rather than asking again. Scales are worked out from the resting scale read on
 * awake.
 */
namespace Zorvel.UI;

/// <summary>Makes a button squeeze under the pointer, click and buzz.</summary>
public sealed class ButtonFeedback : Widget, IPointerDownHandler, IPointerUpHandler, IClickHandler
{
    private Vector3 baseScale = Vector3.One;
    private Tween? scaleTween;
    private IAudioService? audioService;
    private IHapticService? hapticService;
    private bool wasInteractable;

    public float PressedScale { get; init; } = 0.92f;

    /// <summary>None plays the configured button click.</summary>
    public AudioCue? Sound { get; init; }

    public bool PlaySound { get; init; } = true;

    public bool PlayHaptic { get; init; } = true;

    public HapticType Haptic { get; init; } = HapticType.Light;

    /// <summary>
    /// A node without a Button counts as interactable.
    /// </summary>
    private bool Interactable => Node.Get<Button>()?.IsInteractable ?? true;

    /// <summary>
    /// Either service may be null, and its part of the feedback is then skipped.
    /// </summary>
    public void Construct(IAudioService? audio = null, IHapticService? haptics = null) => (audioService, hapticService) = (audio, haptics);

    public void OnPointerDown(PointerEvent pointer)
    {
        wasInteractable = Interactable;
        if (!wasInteractable)
            return;
        scaleTween?.Kill();
        // Taken from the resting scale, not the present one, so quick repeated presses don't
        // shrink the button further: at rest 1 it is always 0.92.
        scaleTween = Node.ScaleTo(baseScale * PressedScale, 0.08f).Unscaled();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        // Judged now, since the click that follows may well switch the button off before this component hears of it.
        wasInteractable = Interactable;
        scaleTween?.Kill();
        scaleTween = Node.ScaleTo(baseScale, 0.22f).Eased(Ease.OutBack, 2.2f).Unscaled();
    }

    public void OnClick(PointerEvent pointer)
    {
        if (!wasInteractable)
            return;
        if (PlaySound)
            audioService?.Play(Sound ?? audioService.Config.ButtonClick);
        if (PlayHaptic)
            hapticService?.Play(Haptic);
    }

    protected override void OnAwake() => baseScale = Node.LocalScale;

    protected override void OnDisable()
    {
        scaleTween?.Kill();
        // A button disabled in mid-press would otherwise come back at its squeezed size.
        Node.LocalScale = baseScale;
    }
}
