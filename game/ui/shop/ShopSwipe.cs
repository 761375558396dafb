namespace Cafe;

/// <summary>Turns the shop's page on a sideways swipe over a part of its card that does not scroll.</summary>
public sealed class ShopSwipe : Component, IDragHandler
{
    /// <summary>How far sideways (screen pixels, at 1080 high) a swipe must go to turn the page.</summary>
    public const float Swipe = 90;

    private Vector2 start;

    public void OnBeginDrag(PointerEvent pointer) => start = pointer.Position - pointer.Delta;

    public void OnDrag(PointerEvent pointer) { }

    public void OnEndDrag(PointerEvent pointer)
    {
        var moved = pointer.Position - start;
        if (MathF.Abs(moved.Y) <= MathF.Abs(moved.X))
            Turn(Node, moved.X);
    }

    /// <summary>A swipe to the left goes forward.</summary>
    internal static void Turn(Node within, float pixels)
    {
        if (MathF.Abs(pixels) * 1080 / App.ScreenSize.Y >= Swipe)
            within.GetInParents<MenuShop>()?.Step(pixels < 0 ? +1 : -1);
    }
}
