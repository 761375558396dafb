namespace Zorvel.UI;

public sealed partial class TutorialHand
{
    private const float PlainClearance = 70;
    private const float UsualHandHeight = 200;
    private const float ScreenMargin = 32;
    private const float TailMargin = 48;
    private const float TailReach = 12;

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

        PlaceBubble((from + to) / 2, clearance);
    }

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

    private void PlaceBubble(Vector2 anchor, float clearance)
    {
        if (Bubble is not { Active: true })
            return;

        var (room, half) = (RectNode.Size, Bubble.Size / 2);
        var above = anchor.Y < room.Y * BubbleBelowFrom;
        var rise = above ? clearance + 50 + half.Y : -((Hand?.Size.Y ?? UsualHandHeight) + clearance + BubbleGapBelow + half.Y);
        var reach = room.X / 2 - half.X - ScreenMargin;
        var x = Maths.Clamp(anchor.X, -reach, reach);
        Bubble.AnchoredPosition = new(x, anchor.Y + rise);
        if (BubbleTail == null)
            return;

        var tailX = Maths.Clamp(anchor.X - x, TailMargin - half.X, half.X - TailMargin);
        BubbleTail.AnchoredPosition = new(tailX, (half.Y + TailReach) * (above ? -1 : 1));
        BubbleTail.LocalEuler = new(0, 0, above ? 0 : 180);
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
