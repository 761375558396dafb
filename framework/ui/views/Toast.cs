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

    private static readonly List<Painting> Paintings = [];
    private static readonly List<Obstacle> Obstacles = [Obstacle.None];

    private Vector2? home;
    private Vector2 place;
    private float lookAgainAt;

    public required Label Label { get; init; }

    public float VisibleTime { get; init; } = 1.8f;

    /// <summary>Between the toast and what it moves aside for, and the screen's edge, in canvas units.</summary>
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

    /// <summary>
    /// Home, or the place nearest below it, and in a row nearest its middle, that covers nothing kept in sight. Where a popup leaves
    /// no such place, the one that hides the least of any one thing: a sliver of a large card rather than a close button or a title.
    /// </summary>
    private Vector2 ClearPlace()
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
        var (best, leastHidden) = (homeArea, float.MaxValue);
        for (var row = homeArea; row.Min.Y >= lowest;)
        {
            foreach (var area in Across(row, gap))
            {
                var hidden = Obstacles.Max(obstacle => obstacle.Weight * Share(obstacle.Area.Intersect(area), obstacle.Area));
                if (hidden < leastHidden)
                    (best, leastHidden) = (area, hidden);
                if (hidden <= 0)
                    return start + (best.Min - origin.Min) / scale;
            }

            // The next row starts under the highest of what the middle of this one meets.
            var below = Obstacles.Where(obstacle => obstacle.Area.Overlaps(row)).Select(obstacle => obstacle.Area.Min.Y)
                .DefaultIfEmpty(row.Max.Y).Max() - gap;
            row = row with { Y = MathF.Min(below, row.Max.Y - gap) - row.Height };
        }

        return start + (best.Min - origin.Min) / scale;
    }

    private static float Share(Rect part, Rect of) => of.Width * of.Height > 0 ? part.Width * part.Height / (of.Width * of.Height) : 0;

    /// <summary>The row's middle, then the places beside whatever it meets, nearest first, all on the screen.</summary>
    private static IEnumerable<Rect> Across(Rect row, float gap)
    {
        var (left, right) = (gap, App.ScreenSize.X - gap - row.Width);
        if (right < left)
            return [row];

        var band = Obstacles.Select(obstacle => obstacle.Area).Where(area => area.Max.Y > row.Min.Y && area.Min.Y < row.Max.Y).ToList();
        return band.SelectMany(obstacle => new[] { obstacle.Max.X + gap, obstacle.Min.X - gap - row.Width })
            .Where(x => x >= left && x <= right).Prepend(Maths.Clamp(row.X, left, right))
            .OrderBy(x => MathF.Abs(x - row.X)).Select(x => row with { X = x });
    }

    /// <summary>Every button on the screen that a press would reach and that looks like one, and all that is kept in sight.</summary>
    private static void FindObstacles()
    {
        Obstacles.Clear();
        Obstacles.Add(Obstacle.None);
        Painting.Collect(PaintPass.Overlay, Camera.Main, Paintings);
        foreach (var canvas in Paintings.OfType<Canvas>())
        {
            foreach (var button in canvas.Node.GetAllInChildren<Button>())
            {
                if (button.InvitesTap && Picking.At<Button>(button.RectNode.ScreenRect.Center) == button)
                    Obstacles.Add(new(button.RectNode.ScreenRect, 1));
            }
        }

        Obstacles.AddRange(KeptInSight.In(Paintings).Select(kept => new Obstacle(kept.ScreenRect, 4)));
    }

    /// <param name="Weight">A title half hidden can't be read, where a card half hidden can still be found.</param>
    private readonly record struct Obstacle(Rect Area, float Weight)
    {
        public static Obstacle None => new(default, 0);
    }
}
