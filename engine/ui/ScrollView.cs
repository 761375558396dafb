namespace Engine;

/// <summary>
/// Moves <see cref="Content"/> up and down behind its own rectangle, by wheel and by drag. The content hangs from the top edge; give the
/// node a <see cref="Clip"/> to hide what sticks out.
/// </summary>
public class ScrollView : Widget, IDragHandler, IScrollHandler
{
    private const float GlideDrag = 3.5f;
    private const float SpringRate = 16;
    private const float OverdragShare = 0.35f;
    private const float SpeedSmoothing = 20;
    private const float RestSpeed = 4;

    private float speed;
    private float wheelLeft;
    private float grip;
    private float lastOffset;

    public required RectNode Content { get; init; }

    /// <summary>Canvas units to a notch of the wheel.</summary>
    public float WheelStep { get; set; } = 110;

    public bool IsDragging { get; private set; }

    /// <summary>How far the list has been scrolled from its top. Setting it stops any motion.</summary>
    public float Offset
    {
        get => Content.LocalPosition.Y + Content.Rect.Max.Y - RectNode.Rect.Max.Y;
        set
        {
            (speed, wheelLeft) = (0, 0);
            MoveTo(Maths.Clamp(value, 0, MaxOffset));
        }
    }

    public float MaxOffset => MathF.Max(Content.Size.Y - RectNode.Size.Y, 0);

    public override bool Catches(Vector2 point) => RectNode.Rect.Contains(point);

    /// <summary>Jumps so that a descendant of the content is as near the middle as it can be.</summary>
    public void CenterOn(RectNode item)
    {
        RectNode.LayOut();
        var middle = new Vector3(item.Rect.Center, 0);
        for (Node? node = item; node != null && node != Content; node = node.Parent)
            middle = Vector3.Transform(middle, node.LocalMatrix);
        Offset = Content.Rect.Max.Y - middle.Y - RectNode.Size.Y / 2;
    }

    /// <summary>Ends any glide or wheel motion where the list stands.</summary>
    public void Stop() => (speed, wheelLeft) = (0, 0);

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        (IsDragging, speed, wheelLeft, lastOffset) = (true, 0, 0, Offset);
        grip = Offset - HeightOf(pointer);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        var wanted = grip + HeightOf(pointer);
        MoveTo(float.Lerp(Maths.Clamp(wanted, 0, MaxOffset), wanted, OverdragShare));
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public virtual void OnScroll(PointerEvent pointer)
    {
        speed = 0;
        wheelLeft = Maths.Clamp(Offset + wheelLeft - pointer.Delta.Y * WheelStep, 0, MaxOffset) - Offset;
    }

    protected override void OnDisable() => (IsDragging, speed, wheelLeft) = (false, 0, 0);

    protected override void LateUpdate()
    {
        var seconds = Time.UnscaledDelta;
        if (seconds <= 0)
            return;

        if (IsDragging)
        {
            speed = Maths.Lerp(speed, (Offset - lastOffset) / seconds, SpeedSmoothing * seconds);
            lastOffset = Offset;
        }
        else
        {
            Glide(MathF.Min(seconds, Time.LongestFrame));
        }
    }

    private void Glide(float seconds)
    {
        var spring = 1 - MathF.Exp(-SpringRate * seconds);
        var offset = Offset + speed * seconds + wheelLeft * spring;
        var beyond = offset - Maths.Clamp(offset, 0, MaxOffset);
        wheelLeft = beyond == 0 && MathF.Abs(wheelLeft) > 0.01f ? wheelLeft * (1 - spring) : 0;
        speed = MathF.Abs(speed) < RestSpeed ? 0 : speed * MathF.Exp(-(beyond == 0 ? GlideDrag : 2 * SpringRate) * seconds);
        MoveTo(offset - (MathF.Abs(beyond) < 0.1f ? beyond : beyond * spring));
    }

    private void MoveTo(float offset) => Content.AnchoredPosition += new Vector2(0, offset - Offset);

    private float HeightOf(PointerEvent pointer) => RectNode.ScreenToLocal(pointer.Position)?.Y ?? 0;
}
