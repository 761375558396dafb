namespace Zorvel.UI;

public sealed partial class TutorialHand
{
    private const float PlainClearance = 70;
    private const float UsualHandHeight = 200;
    private const float ScreenMargin = 32;
    private const float TailMargin = 48;
    private const float TailReach = 12;

    // Room for the tail between the hand and a bubble beside it.
    private const float BesideGap = 44;

    private const float FlatEnough = 0.01f;

    // While nothing that the bubble goes by has moved, it looks again this often, for the faces and goods that come and go.
    private const float LookAgainAfter = 0.25f;

    // A target that moves less than this leaves the bubble where it stands.
    private const float StillEnough = 1;

    // What hiding all of a minor thing counts for, against hiding all of one of the rest.
    private const float MinorWeight = 0.5f;

    /// <summary>Where the tail may be along a bubble above or below the hand, from its left end to its right, the middle first.</summary>
    private static readonly float[] Slides = [0, -0.5f, 0.5f, -1, 1];

    // What the bubble keeps off: the areas it is given and the target itself. Hiding the middle of a thing, where a face's eyes or a
    // good's topping are, counts as hiding all of it.
    private static readonly ClearPlace Search = new() { MiddleHidesAll = true };

    // Where the hint's still things show, with their weights, for the view in which they were found.
    private readonly List<(Rect Area, float Weight)> stillAreas = [];
    private View? stillAreasFor;
    private (View View, Vector2 Anchor, float Clearance)? placedFor;
    private float lookAgainAt;

    // Made once, since the areas of what moves are measured at every placing.
    private Func<Vector3, Vector2?>? projection;

    /// <summary>How many times the bubble has looked for its place.</summary>
    public int Placings { get; private set; }

    private void Place()
    {
        if (aim?.From() is not { } from || (aim.To == null ? from : aim.To()) is not { } to)
        {
            Hide();
            return;
        }

        var inSight = ui?.TopPopup is not { } popup || (aim.Owner?.IsWithin(popup.Node) ?? false);
        (Group.Alpha, Group.BlocksInput) = (inSight ? 1 : 0, inSight && aim.IsSpotlit);
        var point = Vector2.Lerp(from, to, Maths.Clamp01(travel));
        PlaceHand(point);
        PlaceRipple(point, aim.Gesture);
        var clearance = PlainClearance;
        if (aim.IsSpotlit && Spotlight != null)
        {
            clearance = aim.HoleRadius?.Invoke() ?? DefaultHoleRadius;
            (Spotlight.Center, Spotlight.Radius) = (point, clearance + 900 * focus);
            Spotlight.Alpha = spotlightAlpha.GetValueOrDefault() * (1 - 0.8f * focus);
        }

        var (anchor, view) = ((from + to) / 2, ViewNow());
        if (placedFor is not { } last || last.View != view || last.Clearance != clearance
            || Vector2.Distance(last.Anchor, anchor) > StillEnough || Time.Unscaled >= lookAgainAt)
            PlaceBubble(anchor, clearance, view);
    }

    /// <summary>The next frame looks for the bubble's place anew, and for where the still things show.</summary>
    private void Forget()
    {
        (placedFor, stillAreasFor) = (null, null);
        stillAreas.Clear();
    }

    private View ViewNow() =>
        Camera.Main is { } camera ? new(RectNode.Size, camera, camera.View, camera.FieldOfView) : new(RectNode.Size, null, default, 0);

    private void PlaceHand(Vector2 point)
    {
        if (Hand == null)
            return;

        Hand.AnchoredPosition = point + LiftOffset * (1 - press);
        Hand.Scale = Maths.Lerp(1, 0.86f, press);
        if (Hand.Get<Image>() is { } image)
            (image.Color, image.BlocksInput) = (Color.White.WithAlpha(handAlpha), false);
    }

    private void PlaceRipple(Vector2 point, Gesture gesture)
    {
        if (Ripple == null)
            return;

        (Ripple.Enabled, Ripple.BlocksInput) = (gesture == Gesture.Tap && ripplePhase < 1, false);
        (Ripple.RectNode.AnchoredPosition, Ripple.Node.Scale) = (point, Maths.Lerp(0.35f, 1.6f, ripplePhase));
        Ripple.Color = Color.White.WithAlpha((1 - ripplePhase) * 0.85f);
    }

    private void SetMessage(string? message)
    {
        if (Bubble == null || BubbleLabel == null)
            return;

        Bubble.Active = !string.IsNullOrEmpty(message);
        BubbleLabel.Text = message ?? "";
        Bubble.SizeDelta = BubbleLabel.PreferredSize(MaxBubbleWidth - 2 * BubblePadding.X) + 2 * BubblePadding;
    }

    /// <summary>What the screen shows of the scene: where the bubble's place and the still things' areas were found.</summary>
    private readonly record struct View(Vector2 Screen, Camera? Camera, Matrix4x4 Eye, float FieldOfView);

    private enum Side
    {
        Above,
        Below,
        Right,
        Left,
    }

    private void PlaceBubble(Vector2 anchor, float clearance, View view)
    {
        if (Bubble is not { Active: true } || aim == null)
            return;

        (placedFor, lookAgainAt, Placings) = ((view, anchor, clearance), Time.Unscaled + LookAgainAfter, Placings + 1);
        var half = Bubble.Size / 2;
        var usual = anchor.Y < RectNode.Size.Y * BubbleBelowFrom ? Side.Above : Side.Below;
        var (side, centre) = (usual, BubbleCentre(usual, anchor, clearance));

        // The usual side may hide what the player needs next; then the bubble goes beside the hand, then slides along the usual side
        // as far as its tail allows, then stands lower beside the hand, and only then goes to the far side. It always stands next to
        // the hand, which it explains: where every such place hides something, it takes the one that hides the least of any one thing.
        FillSearch(anchor, view);
        if (Search.Count > 0)
        {
            var far = usual == Side.Above ? Side.Below : Side.Above;
            // Beside the hand, a bubble stands level with the fingertip, or lower: level with the middle of the hand, or with its foot.
            var (handTop, handBottom) = (LiftOffset.Y + (1 - HandPivot.Y) * HandSize.Y, LiftOffset.Y - HandPivot.Y * HandSize.Y);
            var (middle, foot) = (new Vector2(0, (handTop + handBottom) / 2), new Vector2(0, handBottom + half.Y));
            var sliding = Slides.Select(slide => new Vector2(slide * (half.X - TailMargin), 0)).ToList();
            (Side Side, Vector2 Shift)[] places =
            [
                (usual, default), (Side.Right, default), (Side.Left, default), .. sliding.Skip(1).Select(shift => (usual, shift)),
                (Side.Right, middle), (Side.Left, middle), (Side.Right, foot), (Side.Left, foot), .. sliding.Select(shift => (far, shift)),
            ];
            var around = places.Select(place =>
            {
                var at = BubbleCentre(place.Side, anchor, clearance) + place.Shift;
                return (place.Side, Area: new Rect(at - half, Bubble.Size));
            });
            if (Search.Best(around.Where(place => Fits(place.Area, anchor)), place => place.Area) is { } best)
                (side, centre) = (best.Side, best.Area.Center);
        }

        Bubble.AnchoredPosition = centre;
        if (BubbleTail == null)
            return;

        var (flat, upright) = (Maths.Clamp(anchor.X - centre.X, TailMargin - half.X, half.X - TailMargin),
            Maths.Clamp(anchor.Y - centre.Y, TailMargin - half.Y, half.Y - TailMargin));
        (BubbleTail.AnchoredPosition, BubbleTail.LocalEuler) = side switch
        {
            Side.Above => (new Vector2(flat, -(half.Y + TailReach)), Vector3.Zero),
            Side.Below => (new Vector2(flat, half.Y + TailReach), new Vector3(0, 0, 180)),
            Side.Right => (new Vector2(-(half.X + TailReach), upright), new Vector3(0, 0, -90)),
            _ => (new Vector2(half.X + TailReach, upright), new Vector3(0, 0, 90)),
        };
    }

    /// <summary>What the bubble keeps off now: the still things where they were last found, and the moving ones where they are.</summary>
    private void FillSearch(Vector2 anchor, View view)
    {
        Search.Clear();
        if (aim?.KeepClear is { } keepClear)
        {
            if (stillAreasFor != view)
            {
                stillAreas.Clear();
                FindAreas(keepClear.Still, 1);
                FindAreas(keepClear.Minor, MinorWeight);
                stillAreasFor = view;
            }

            foreach (var (area, weight) in stillAreas)
            {
                if (!area.Contains(anchor))
                    Search.Add(area, weight);
            }

            foreach (var moving in keepClear.Moving?.Invoke() ?? [])
            {
                if (AreaOf(moving) is { } area && !area.Contains(anchor))
                    Search.Add(area);
            }
        }

        if (aim?.Thing is { } thing && AreaOf(thing) is { } itself)
            Search.Add(itself);

        void FindAreas(IReadOnlyList<Node> things, float weight)
        {
            foreach (var thing in things)
            {
                if (AreaOf(thing) is { } area)
                    stillAreas.Add((area, weight));
            }
        }
    }

    private Vector2 HandSize => Hand?.Size ?? new(UsualHandHeight);

    private Vector2 HandPivot => Hand?.Pivot ?? new(0.5f, 1);

    private Vector2 BubbleCentre(Side side, Vector2 anchor, float clearance)
    {
        var (room, half) = (RectNode.Size / 2, Bubble!.Size / 2);
        var (reach, rise) = (room.X - half.X - ScreenMargin, room.Y - half.Y - ScreenMargin);
        var (handLeft, handRight) = Hand == null
            ? (anchor.X, anchor.X)
            : (anchor.X + LiftOffset.X - Hand.Pivot.X * Hand.Size.X, anchor.X + LiftOffset.X + (1 - Hand.Pivot.X) * Hand.Size.X);
        return side switch
        {
            Side.Above => new(Maths.Clamp(anchor.X, -reach, reach), anchor.Y + clearance + 50 + half.Y),
            Side.Below => new(
                Maths.Clamp(anchor.X, -reach, reach), anchor.Y - ((Hand?.Size.Y ?? UsualHandHeight) + clearance + BubbleGapBelow + half.Y)),
            Side.Right => new(MathF.Max(anchor.X + PlainClearance, handRight + BesideGap) + half.X, Maths.Clamp(anchor.Y, -rise, rise)),
            _ => new(MathF.Min(anchor.X - PlainClearance, handLeft - BesideGap) - half.X, Maths.Clamp(anchor.Y, -rise, rise)),
        };
    }

    /// <summary>Whether a bubble there is on the screen, and clear of the point the hand points at.</summary>
    private bool Fits(Rect bubble, Vector2 anchor)
    {
        var room = RectNode.Size / 2 - new Vector2(ScreenMargin);
        return bubble.Min.X >= -room.X - 0.5f && bubble.Max.X <= room.X + 0.5f && bubble.Min.Y >= -room.Y - 0.5f
            && bubble.Max.Y <= room.Y + 0.5f && !bubble.Contains(anchor);
    }

    /// <summary>
    /// Where a thing shows, in the hand's space: a piece of UI's rectangle, or the box around everything of a thing in the scene
    /// that stands up.
    /// </summary>
    private Rect? AreaOf(Node area)
    {
        if (!area.ActiveInHierarchy)
            return null;
        if (area is RectNode rect)
        {
            var screen = rect.ScreenRect;
            return RectNode.ScreenToLocal(screen.Min) is { } low && RectNode.ScreenToLocal(screen.Max) is { } high
                ? Rect.Between(low - RectNode.Rect.Center, high - RectNode.Rect.Center)
                : null;
        }

        // A contact shadow lies flat and reaches past the thing that casts it, which the bubble may well cover.
        return UIFlight.Box(area, projection ??= Project, FlatEnough);
    }

    private Vector2? PointOf(RectNode target) => target.ActiveInHierarchy ? UIFlight.LocalCenter(RectNode, target) : null;

    private Vector2? PointOf(Node target) => target.ActiveInHierarchy ? Project(target.Position) : null;

    private Vector2? Project(Vector3 worldPoint) => UIFlight.Project(RectNode, worldPoint);

    private float HoleAround(RectNode target)
    {
        var size = UIFlight.LocalSize(RectNode, target);
        return MathF.Max(size.X, size.Y) / 2 * 1.12f + 14;
    }

    private float HoleAround(Node target)
    {
        if (target.GetInChildren<MeshRenderer>()?.Bounds is not { } bounds || Camera.Main is not { } camera)
            return DefaultHoleRadius;

        var edge = bounds.Center + camera.Node.Right * bounds.Extents.Length() * 0.8f;
        return Project(edge) - Project(bounds.Center) is { } span ? MathF.Max(60, span.Length() * 1.3f + 16) : DefaultHoleRadius;
    }
}
