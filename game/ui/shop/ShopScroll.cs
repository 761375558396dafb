namespace Cafe;

/// <summary>The shop's list: an upright drag scrolls it, and a sideways one turns the page and leaves it still.</summary>
public sealed class ShopScroll : ScrollView
{
    private bool sideways;
    private Vector2 start;

    public override void OnBeginDrag(PointerEvent pointer)
    {
        (sideways, start) = (MathF.Abs(pointer.Delta.X) > 1.2f * MathF.Abs(pointer.Delta.Y), pointer.Position - pointer.Delta);
        if (!sideways)
            base.OnBeginDrag(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (!sideways)
            base.OnDrag(pointer);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        if (sideways)
            ShopSwipe.Turn(Node, pointer.Position.X - start.X);
        else
            base.OnEndDrag(pointer);
        sideways = false;
    }
}
