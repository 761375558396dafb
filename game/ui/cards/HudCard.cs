using Zorvel.UI;

namespace Cafe;

/// <summary>Something that the HUD lays over the cafe. Its node is the whole overlay, and takes the back key while it is open.</summary>
public abstract class HudCard : Component
{
    private IUIService? ui;

    /// <summary>The part that pops in.</summary>
    public required RectNode Card { get; init; }

    public bool IsOpen => Node.Active;

    protected CafeDay? Day { get; private set; }

    public void Construct(IUIService? uiService = null) => ui = uiService;

    public virtual void Bind(CafeDay owner) => Day = owner;

    /// <summary>The back key. A card that needs an answer ignores it.</summary>
    protected virtual void OnBack() { }

    protected Tween Pop(float from, float duration)
    {
        Node.Active = true;
        return Card.PopFrom(from, duration);
    }

    protected void Hide() => Node.Active = false;

    protected void Play(Func<CafeConfig, AudioCue?> cue) => Day?.Feedback.Play(cue(Day.Config));

    protected override void OnEnable() => ui?.TakeBackKey(OnBack);

    protected override void OnDisable()
    {
        Tweens.Kill(Card, complete: true);
        ui?.ReleaseBackKey(OnBack);
    }
}
