namespace Zorvel.UI;

/// <summary>A strip that shows one message for a moment and lets taps through. Its node starts inactive.</summary>
public sealed class Toast : Widget
{
    private const float Rise = 40;

    private Vector2? home;

    public required Label Label { get; init; }

    public float VisibleTime { get; init; } = 1.8f;

    /// <summary>Replaces any message that is still showing.</summary>
    public void Show(string message) => Show(message, VisibleTime);

    public void Show(string message, float seconds)
    {
        var group = Node.GetOrAdd<CanvasGroup>();
        home ??= RectNode.AnchoredPosition;
        Label.Text = message;
        Node.BringToFront();
        Node.Active = true;
        Tweens.Kill(this);
        (group.Alpha, group.BlocksInput) = (0, false);
        RectNode.AnchoredPosition = home.Value - new Vector2(0, Rise);
        Tweens.Sequence(this).Unscaled()
            .Then(group.FadeTo(1, 0.2f))
            .Join(RectNode.SlideTo(home.Value, 0.3f, Ease.OutBack))
            .Wait(seconds)
            .Then(group.FadeTo(0, 0.3f))
            .OnComplete(() => Node.Active = false);
    }

    protected override void OnAwake() => Node.GetOrAdd<CanvasGroup>().BlocksInput = false;
}
