namespace Zorvel.UI;

/// <summary>
/// A strip that shows one message for a moment and lets taps through. It stands in front of everything, and keeps off every button
/// that can be pressed: from its home it steps down the screen until it covers none. Its node starts inactive.
/// </summary>
public sealed class Toast : Widget
{
    private const float Rise = 40;
    private const float Entrance = 0.3f;
    private const float LookAgainEvery = 0.2f;

    private static readonly List<Painting> Paintings = [];
    private static readonly List<Button> Buttons = [];

    private Vector2? home;
    private Vector2 place;
    private float lookAgainAt;

    public required Label Label { get; init; }

    public float VisibleTime { get; init; } = 1.8f;

    /// <summary>Between the toast and a button that it steps down past, in canvas units.</summary>
    public float Gap { get; init; } = 16;

    /// <summary>How far down the screen the toast may step, as a share of the screen's height.</summary>
    public float Lowest { get; init; } = 0.6f;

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
        place = ClearPlace();
        lookAgainAt = Time.Unscaled + Entrance;
        RectNode.AnchoredPosition = place - new Vector2(0, Rise);
        Tweens.Sequence(this).Unscaled()
            .Then(group.FadeTo(1, 0.2f))
            .Join(RectNode.SlideTo(place, Entrance, Ease.OutBack))
            .Wait(seconds)
            .Then(group.FadeTo(0, 0.3f))
            .OnComplete(() => Node.Active = false);
    }

    protected override void OnAwake() => Node.GetOrAdd<CanvasGroup>().BlocksInput = false;

    // A popup may open under a toast that is showing already, with a close button where the toast is.
    protected override void LateUpdate()
    {
        if (Time.Unscaled < lookAgainAt)
            return;

        lookAgainAt = Time.Unscaled + LookAgainEvery;
        if (RectNode.AnchoredPosition != place)
            return;
        place = ClearPlace();
        RectNode.AnchoredPosition = place;
    }

    /// <summary>Home, or the first place below it that covers no button; home again when every place down to the lowest covers one.</summary>
    private Vector2 ClearPlace()
    {
        RectNode.LayOut();
        var start = home ?? RectNode.AnchoredPosition;
        var step = RectNode.Size.Y + Gap;
        var lowest = App.ScreenSize.Y * (1 - Lowest);
        FindButtons();
        for (var spot = start; ; spot.Y -= step)
        {
            RectNode.AnchoredPosition = spot;
            var area = RectNode.ScreenRect;
            if (!Buttons.Exists(button => button.RectNode.ScreenRect.Overlaps(area)))
                return spot;
            if (area.Min.Y - step * Node.WorldScale.Y < lowest)
                return start;
        }
    }

    /// <summary>Every button on the screen that a press would reach and that looks like one.</summary>
    private static void FindButtons()
    {
        Buttons.Clear();
        Painting.Collect(PaintPass.Overlay, Camera.Main, Paintings);
        foreach (var canvas in Paintings.OfType<Canvas>())
        {
            foreach (var button in canvas.Node.GetAllInChildren<Button>())
            {
                if (button.InvitesTap && Picking.At<Button>(button.RectNode.ScreenRect.Center) == button)
                    Buttons.Add(button);
            }
        }
    }
}
