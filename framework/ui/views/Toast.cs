namespace Zorvel.UI;

/// <summary>
/// A strip that shows one message for a moment and lets taps through. It stands in front of everything, and keeps off every button
/// that can be pressed and all that is <see cref="KeptInSight"/>: from its home it moves aside, or down the screen, until it covers
/// none. Its node starts inactive.
/// </summary>
public sealed class Toast : Widget
{
    private const float Rise = 40;
    private const float Entrance = 0.3f;
    private const float LookAgainEvery = 0.2f;

    // A title half hidden can't be read, where a button half hidden can still be pressed.
    private const float KeptWeight = 4;

    private static readonly List<Painting> Paintings = [];
    private static readonly ClearPlace Search = new();

    private Vector2? home;
    private float? longestLine;
    private Vector2 place;
    private float lookAgainAt;
    private float? showFor;

    public required Label Label { get; init; }

    public float VisibleTime { get; init; } = 1.8f;

    /// <summary>Between the toast and what it moves aside for, and the screen's edge, in canvas units.</summary>
    public float Gap { get; init; } = 16;

    /// <summary>
    /// How far down the screen the toast may step, as a share of the screen's height, unless only a place further down covers nothing.
    /// </summary>
    public float Lowest { get; init; } = 0.6f;

    /// <summary>Replaces any message that is still showing.</summary>
    public void Show(string message) => Show(message, VisibleTime);

    public void Show(string message, float seconds)
    {
        var group = Node.GetOrAdd<CanvasGroup>();
        home ??= RectNode.AnchoredPosition;
        Label.Text = message;
        WrapEvenly();
        Node.BringToFront();
        Node.Active = true;
        Tweens.Kill(this);
        (group.Alpha, group.BlocksInput) = (0, false);
        showFor = seconds;
    }

    /// <summary>
    /// Finds the place once the frame that asked for the toast has done the rest of its work, so that what the same press changed,
    /// such as a list redrawn under a purchase, is where the toast will be seen.
    /// </summary>
    private void Enter(float seconds)
    {
        var group = Node.GetOrAdd<CanvasGroup>();
        place = FindPlace();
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

    /// <summary>
    /// Narrows a message whose last line would hold a word alone, as little as takes another word down to it, and never so far that
    /// it takes more lines.
    /// </summary>
    private void WrapEvenly()
    {
        if (Label.Node.Get<ContentFitter>() is not { } fitter)
            return;

        var (text, widest) = (Label.Text, longestLine ??= fitter.MaxSize.X);
        var (tall, cut) = (Label.PreferredSize(widest).Y, text.LastIndexOf(' '));
        if (cut > 0 && EndsAlone(widest))
        {
            // The narrowest width that takes no more lines has them as even as they can be.
            var (over, even) = (0f, widest);
            while (even - over > 1)
            {
                var width = (over + even) / 2;
                if (Label.PreferredSize(width).Y > tall)
                    over = width;
                else
                    even = width;
            }

            // Between that and the widest, the last line takes a second word.
            var alone = widest;
            while (alone - even > 1)
            {
                var width = (even + alone) / 2;
                if (EndsAlone(width))
                    alone = width;
                else
                    even = width;
            }

            widest = MathF.Floor(even);
        }

        fitter.MaxSize = fitter.MaxSize with { X = widest };

        bool EndsAlone(float width)
        {
            Label.Text = text[..cut];
            var without = Label.PreferredSize(width).Y;
            Label.Text = text;
            return without < Label.PreferredSize(width).Y;
        }
    }

    // A popup may open under a toast that is showing already, with a close button where the toast is.
    protected override void LateUpdate()
    {
        if (showFor is { } seconds)
        {
            showFor = null;
            Enter(seconds);
            return;
        }

        if (Time.Unscaled < lookAgainAt)
            return;

        lookAgainAt = Time.Unscaled + LookAgainEvery;
        if (RectNode.AnchoredPosition != place)
            return;
        place = FindPlace();
        RectNode.AnchoredPosition = place;
    }

    /// <summary>
    /// Home, or the place nearest below it, and in a row nearest its middle, that covers nothing kept in sight. Where a popup leaves
    /// no such place, the one that hides the least of any one thing: a sliver of a large card rather than a close button or a title.
    /// </summary>
    private Vector2 FindPlace()
    {
        var start = home ?? RectNode.AnchoredPosition;
        RectNode.AnchoredPosition = start;
        RectNode.LayOut();
        var (origin, scale) = (RectNode.ScreenRect, Node.WorldScale.X);
        if (scale <= 0)
            return start;

        // A message of several lines hangs from the top of the screen rather than over it.
        var (gap, lowest) = (Gap * scale, App.ScreenSize.Y * (1 - Lowest));
        var homeArea = origin with { Y = MathF.Min(origin.Y, App.ScreenSize.Y - gap - origin.Height) };
        FindObstacles();
        var (left, right) = (gap, App.ScreenSize.X - gap - homeArea.Width);
        var best = Search.Best(Rows(homeArea, gap, lowest).SelectMany(row => Search.Along(row, gap, left, right)), area => area)
            ?? homeArea;

        // Where a card leaves nothing clear above, a place further down that covers nothing will do, such as where a button stood.
        if (Search.Hidden(best) > 0)
        {
            foreach (var row in Rows(homeArea, gap, gap).SkipWhile(row => row.Min.Y >= lowest))
            {
                if (Search.Along(row, gap, left, right).Where(area => Search.Hidden(area) <= 0).Take(1).ToList() is [var clear])
                    return start + (clear.Min - origin.Min) / scale;
            }
        }

        return start + (best.Min - origin.Min) / scale;
    }

    /// <summary>From home down the screen, each row starting under the highest of what the middle of the row above meets.</summary>
    private static IEnumerable<Rect> Rows(Rect home, float gap, float lowest)
    {
        for (var row = home; row.Min.Y >= lowest; row = Search.Below(row, gap))
            yield return row;
    }

    /// <summary>
    /// Every button on the screen that a press would reach and that looks like one, and all that is kept in sight, on the screen or in
    /// the scene.
    /// </summary>
    private static void FindObstacles()
    {
        Search.Clear();
        Painting.Collect(PaintPass.Overlay, Camera.Main, Paintings);
        foreach (var canvas in Paintings.OfType<Canvas>())
        {
            foreach (var button in canvas.Node.GetAllInChildren<Button>())
            {
                if (button.InvitesTap && Picking.At<Button>(button.RectNode.ScreenRect.Center) == button)
                    Search.Add(button.RectNode.ScreenRect);
            }
        }

        Search.AddRange(KeptInSight.In(Paintings).Select(kept => kept.ScreenRect), KeptWeight);

        // What is kept in sight in the scene, such as what a customer orders over their head, is read as a pill is.
        Painting.Collect(PaintPass.World, Camera.Main, Paintings);
        Search.AddRange(KeptInSight.In(Paintings).Select(kept => kept.ScreenRect), KeptWeight);
    }
}
