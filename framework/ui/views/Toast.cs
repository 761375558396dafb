namespace Zorvel.UI;

/// <summary>
/// A strip that shows one message for a moment and lets taps through. It stands in front of everything, and keeps off every button
/// that can be pressed, all that is <see cref="KeptInSight"/>, the <see cref="Faces"/> in the scene and the words and pictures on
/// every <see cref="KeptClear"/> card: from its home it moves aside, or down the screen, or takes more lines, until it covers none.
/// Its node starts inactive.
/// </summary>
public sealed class Toast : Widget
{
    private const float Rise = 40;
    private const float Entrance = 0.3f;
    private const float LookAgainEvery = 0.2f;
    private const float StepAside = 0.25f;

    // How many lines more than usual a message may take to stand beside what it would hide, and the narrowest its lines may be.
    private const int MoreLines = 2;
    private const float NarrowestLine = 240;

    // A title half hidden can't be read, where a button half hidden can still be pressed. The words and pictures on a card are hidden
    // rather than a button where nothing is clear: what is read can be read a moment later, and a press is the next step.
    private const float KeptWeight = 4;
    private const float ContentWeight = 0.25f;

    private static readonly List<Painting> Paintings = [];
    private static readonly ClearPlace Search = new();

    // All that the toast keeps off but the words and pictures on cards.
    private static readonly ClearPlace Firm = new();

    private Vector2? home;
    private float? longestLine;
    private Vector2 place;
    private float lookAgainAt;
    private float? showFor;
    private (Vector2 Words, Vector2 Strip)? usualSize;
    private List<float>? narrower;

    public required Label Label { get; init; }

    public float VisibleTime { get; init; } = 1.8f;

    /// <summary>Between the toast and what it moves aside for, and the screen's edge, in canvas units.</summary>
    public float Gap { get; init; } = 16;

    /// <summary>
    /// How far down the screen the toast may step, as a share of the screen's height, unless only a place further down covers nothing.
    /// </summary>
    public float Lowest { get; init; } = 0.6f;

    /// <summary>Faces in the scene that the toast keeps off as it keeps off a pill, such as those of the customers at the bar.</summary>
    public Func<IEnumerable<Node>>? Faces { get; set; }

    /// <summary>Replaces any message that is still showing.</summary>
    public void Show(string message) => Show(message, VisibleTime);

    public void Show(string message, float seconds)
    {
        var group = Node.GetOrAdd<CanvasGroup>();
        home ??= RectNode.AnchoredPosition;
        Label.Text = message;
        if (usualSize != null)
            Narrow(null);
        WrapEvenly();
        (usualSize, narrower) = (null, null);
        Node.BringToFront();
        Node.Active = true;
        Tweens.Kill(this);
        Tweens.Kill(RectNode);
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
            var (_, even) = Narrowest(tall, widest);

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

        // Until it stands where it was last put, it is on its way there.
        lookAgainAt = Time.Unscaled + LookAgainEvery;
        var standing = RectNode.AnchoredPosition;
        if (standing != place)
            return;

        // What came under it, a popup or a customer walking in, is stepped aside from rather than jumped away from.
        place = FindPlace();
        RectNode.AnchoredPosition = standing;
        if (place != standing)
            RectNode.SlideTo(place, StepAside, Ease.OutCubic).Unscaled();
    }

    /// <summary>
    /// Home, or the place nearest below it, and in a row nearest its middle, that covers nothing kept in sight. Where nothing is clear
    /// at the message's usual width, it takes a line more, narrower, to stand beside what it would hide, such as a card that fills the
    /// height of the screen. Where a popup leaves no place at all, the first that hides only words and pictures on a card, else the
    /// one that hides the least of any one thing, at the usual width.
    /// </summary>
    private Vector2 FindPlace()
    {
        var start = home ?? RectNode.AnchoredPosition;
        RectNode.AnchoredPosition = start;
        Narrow(null);
        var scale = Node.WorldScale.X;
        if (scale <= 0)
            return start;

        var gap = Gap * scale;
        FindObstacles();
        if (Places(gap, all: false).FirstOrDefault(area => Search.Hidden(area) <= 0) is { Width: > 0 } clear)
            return start + (clear.Min - RectNode.ScreenRect.Min) / scale;

        foreach (var width in narrower ??= [.. Narrower()])
        {
            Narrow(width);
            if (Places(gap, all: false).FirstOrDefault(area => Search.Hidden(area) <= 0) is { Width: > 0 } beside)
                return start + (beside.Min - RectNode.ScreenRect.Min) / scale;
        }

        // What can be read a moment later is hidden rather than a button, a title or a face.
        Narrow(null);
        var best = Search.Best(Places(gap, all: true).Where(area => Firm.Hidden(area) <= 0), area => area)
            ?? Search.Best(Places(gap, all: false), area => area) ?? RectNode.ScreenRect;
        return start + (best.Min - RectNode.ScreenRect.Min) / scale;
    }

    /// <summary>
    /// Where the toast may stand as it is laid out now: from home down to its lowest, then further down, each row from its middle
    /// outwards. Unless <paramref name="all"/>, the rows further down come only where a card leaves nothing clear above, and then
    /// only such a row as has a place that covers nothing, such as where a button stood.
    /// </summary>
    private IEnumerable<Rect> Places(float gap, bool all)
    {
        var origin = RectNode.ScreenRect;

        // A message of several lines hangs from the top of the screen rather than over it.
        var lowest = App.ScreenSize.Y * (1 - Lowest);
        var homeArea = origin with { Y = MathF.Min(origin.Y, App.ScreenSize.Y - gap - origin.Height) };
        var (left, right) = (gap, App.ScreenSize.X - gap - homeArea.Width);
        foreach (var row in Rows(homeArea, gap, all ? gap : lowest))
        {
            foreach (var area in Search.Along(row, gap, left, right))
                yield return area;
        }

        if (all)
            yield break;
        foreach (var row in Rows(homeArea, gap, gap).SkipWhile(row => row.Min.Y >= lowest))
        {
            foreach (var area in Search.Along(row, gap, left, right).Where(area => Search.Hidden(area) <= 0))
                yield return area;
        }
    }

    /// <summary>Lays the toast out at its usual width, or with its words no wider than <paramref name="width"/>.</summary>
    private void Narrow(float? width)
    {
        if (Label.Node.Get<ContentFitter>() is { } words && Node.Get<ContentFitter>() is { } strip)
        {
            usualSize ??= (words.MaxSize, strip.MinSize);
            var (most, least) = usualSize.Value;
            (words.MaxSize, strip.MinSize) = width is { } narrow ? (most with { X = narrow }, least with { X = 0 }) : (most, least);
        }

        RectNode.LayOut();
    }

    /// <summary>
    /// Narrower widths for the message, each taking a line more than the one before, as narrow as takes no more: the lines as even as
    /// they can be.
    /// </summary>
    private IEnumerable<float> Narrower()
    {
        var width = Label.Node.Get<ContentFitter>()?.MaxSize.X ?? 0;
        var tall = Label.PreferredSize(width).Y;
        for (var more = 0; more < MoreLines && width > NarrowestLine; more++)
        {
            // The widest that takes another line, and the narrowest that takes no more than that.
            var (over, _) = Narrowest(tall, width);
            tall = Label.PreferredSize(over).Y;
            width = MathF.Ceiling(Narrowest(tall, over).Fits);
            if (width < NarrowestLine)
                yield break;
            yield return width;
        }
    }

    /// <summary>
    /// Within a unit, the narrowest width up to <paramref name="widest"/> at which the message is no taller than
    /// <paramref name="tall"/>, and the widest under it at which it is taller.
    /// </summary>
    private (float Over, float Fits) Narrowest(float tall, float widest)
    {
        var (over, fits) = (0f, widest);
        while (fits - over > 1)
        {
            var middle = (over + fits) / 2;
            if (Label.PreferredSize(middle).Y > tall)
                over = middle;
            else
                fits = middle;
        }

        return (over, fits);
    }

    /// <summary>From home down the screen, each row starting under the highest of what the middle of the row above meets.</summary>
    private static IEnumerable<Rect> Rows(Rect home, float gap, float lowest)
    {
        for (var row = home; row.Min.Y >= lowest; row = Search.Below(row, gap))
            yield return row;
    }

    /// <summary>
    /// Every button on the screen that a press would reach and that looks like one, the words and pictures on every card, all that is
    /// kept in sight, on the screen or in the scene, and the faces in the scene.
    /// </summary>
    private void FindObstacles()
    {
        Search.Clear();
        Firm.Clear();
        Painting.Collect(PaintPass.Overlay, Camera.Main, Paintings);
        foreach (var canvas in Paintings.OfType<Canvas>())
        {
            foreach (var button in canvas.Node.GetAllInChildren<Button>())
            {
                if (button.InvitesTap && Picking.At<Button>(button.RectNode.ScreenRect.Center) == button)
                    Keep([button.RectNode.ScreenRect]);
            }
        }

        Search.AddRange(KeptClear.In(Paintings).SelectMany(card => card.Content()), ContentWeight);

        Keep(KeptInSight.In(Paintings).Select(kept => kept.ScreenRect), KeptWeight);

        // What is kept in sight in the scene, such as what a customer orders over their head, is read as a pill is, and a face too.
        Painting.Collect(PaintPass.World, Camera.Main, Paintings);
        Keep(KeptInSight.In(Paintings).Select(kept => kept.ScreenRect), KeptWeight);
        if (Faces?.Invoke() is { } faces)
            Keep(faces.Select(ScreenArea).OfType<Rect>(), KeptWeight);

        static void Keep(IEnumerable<Rect> areas, float weight = 1)
        {
            foreach (var area in areas)
            {
                Search.Add(area, weight);
                Firm.Add(area, weight);
            }
        }
    }

    /// <summary>Where a thing in the scene shows on the screen: the box around everything drawn of it.</summary>
    private static Rect? ScreenArea(Node thing) =>
        thing.ActiveInHierarchy && Camera.Main is { } camera
            ? UIFlight.Box(thing, point => camera.WorldToScreen(point) is { Z: >= 0 } shown ? shown.XY : null)
            : null;
}
