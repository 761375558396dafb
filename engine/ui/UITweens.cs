/*
 * Each method gives Tweens.To a getter and a setter for one property, with the target, end value,
 * duration and ease, and returns the resulting Tween. The setters go through the public
 * properties, so a slide moves the node at once and does not wait for the layout pass.
 */
namespace Engine;

/// <summary>Tweens of rectangles, graphics and groups. Each has the thing it is called on as its target.</summary>
public static class UITweens
{
    extension(RectNode node)
    {
        /// <summary>Moves the anchored position.</summary>
        public Tween SlideTo(Vector2 to, float duration, Ease ease = Ease.OutQuad) =>
            Tweens.To(node, () => node.AnchoredPosition, value => node.AnchoredPosition = value, to, duration, ease);

        // Y is read anew on each write, so this tween keeps whatever height other code has set
        // meanwhile.
        public Tween SlideToX(float x, float duration, Ease ease = Ease.OutQuad) => Tweens.To(
            node, () => node.AnchoredPosition.X, value => node.AnchoredPosition = new(value, node.AnchoredPosition.Y), x, duration, ease);

        public Tween SlideToY(float y, float duration, Ease ease = Ease.OutQuad) => Tweens.To(
            node, () => node.AnchoredPosition.Y, value => node.AnchoredPosition = new(node.AnchoredPosition.X, value), y, duration, ease);
    }

    public static Tween FadeTo(this CanvasGroup group, float alpha, float duration, Ease ease = Ease.OutQuad) =>
        Tweens.To(group, () => group.Alpha, value => group.Alpha = value, alpha, duration, ease);

    public static Tween FadeTo(this Graphic graphic, float alpha, float duration, Ease ease = Ease.OutQuad) =>
        Tweens.To(graphic, () => graphic.Alpha, value => graphic.Alpha = value, alpha, duration, ease);

    /// <summary>
    /// Writes the whole colour, alpha included, so give the target colour the alpha that the
    /// graphic should end with.
    /// </summary>
    public static Tween TintTo(this Graphic graphic, Color color, float duration, Ease ease = Ease.OutQuad) =>
        Tweens.To(graphic, () => graphic.Color, value => graphic.Color = value, color, duration, ease);
}
