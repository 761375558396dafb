/*
 * Holds the switch's state and moves its knob and track colour to match. A click goes through
 * SetIsOn, which stores the state, calls Apply and then raises Changed; OnAwake calls Apply
 * without animation to show the initial state.
 */
namespace Zorvel.UI;

/// <summary>An on/off switch with a sliding knob.</summary>
public sealed class SwitchToggle : Widget, IClickHandler
{
    private const float SlideTime = 0.2f;

    private IAudioService? audioService;
    private IHapticService? hapticService;
    private bool isOn = true;

    /// <summary>Raised with the new state.</summary>
    public event Action<bool>? Changed;

    public Image? Track { get; init; }

    public RectNode? Handle { get; init; }

    public Color OnColor { get; init; } = new(0.16f, 0.85f, 0.58f);

    public Color OffColor { get; init; } = new(0.82f, 0.84f, 0.87f);

    /// <summary>How far from the middle the knob rests.</summary>
    public float HandleTravel { get; init; } = 38;

    public bool IsOn { get => isOn; init => isOn = value; }

    public void Construct(IAudioService? audio = null, IHapticService? haptics = null) => (audioService, hapticService) = (audio, haptics);

    public override bool Catches(Vector2 point) => RectNode.Rect.Contains(point);

    public void SetIsOn(bool value, bool notify, bool animate)
    {
        // Taken before the field is overwritten; setting the same value raises no event and snaps
        // the visuals to rest even when animation is asked for.
        var changed = value != isOn;
        isOn = value;
        Apply(animate && changed);
        if (notify && changed)
            Changed?.Invoke(value);
    }

    public void OnClick(PointerEvent pointer)
    {
        SetIsOn(!isOn, notify: true, animate: true);
        audioService?.Play(audioService.Config.Toggle ?? audioService.Config.ButtonClick);
        hapticService?.Play(HapticType.Selection);
    }

    protected override void OnAwake() => Apply(animate: false);

    private void Apply(bool animate)
    {
        // Drops a slide still running, so that a quick second click sets off from where the knob
        // is now.
        Tweens.Kill(this);
        var slide = Tweens.Sequence(this).Unscaled();
        if (Handle != null)
            slide.Join(Handle.SlideToX(isOn ? HandleTravel : -HandleTravel, SlideTime).Eased(Ease.OutBack, 1.4f));
        if (Track != null)
            slide.Join(Track.TintTo(isOn ? OnColor : OffColor, SlideTime));
        // Finishing the sequence at once places knob and colour through the same targets as the
        // animated path.
        if (!animate)
            slide.Complete();
    }
}
