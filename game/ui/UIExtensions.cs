namespace Cafe;

/// <summary>Small moves that the HUD, its cards and the shop share.</summary>
internal static class UIExtensions
{
    private const float Sliver = 0.001f;

    /// <summary>Makes a bar's fill reach that share of its groove.</summary>
    public static void ShowShare(this Image fill, float share)
    {
        share = Maths.Clamp01(share);
        fill.RectNode.AnchorMax = new(share, 1);
        fill.Enabled = share > Sliver;
    }

    public static Tween ShareTo(this Image fill, float share, float duration, Ease ease) =>
        Tweens.To(fill, () => fill.RectNode.AnchorMax.X, fill.ShowShare, share, duration, ease);

    /// <summary>Shows a picture, or nothing at all without one.</summary>
    public static void Show(this Image image, Texture? picture, Color? tint = null) =>
        (image.Texture, image.Enabled, image.Color) = (picture, picture != null, tint ?? Color.White);

    /// <summary>Shows the box around a label with that text in it, or hides it without one.</summary>
    public static void ShowBoxed(this Label label, string? text) => (label.Node.Parent!.Active, label.Text) = (text != null, text ?? "");

    public static Tween Bump(this Node node, float amount, float duration, float elasticity = 0.6f)
    {
        Tweens.Complete(node);
        return node.PunchScale(amount, duration, vibrato: 6, elasticity);
    }

    public static Tween PopFrom(this Node node, float from, float duration)
    {
        Tweens.Kill(node, complete: true);
        return node.PopIn(duration, from);
    }

    /// <summary>Swells and shrinks on real time until its tweens are killed.</summary>
    public static void Breathe(this Node node, float scale, float seconds) =>
        node.ScaleTo(scale, seconds, Ease.InOutSine).Yoyo().Unscaled();

    /// <summary>Stops a node's motion and puts it back to its full size.</summary>
    public static void Settle(this Node node)
    {
        Tweens.Kill(node, complete: true);
        node.Scale = 1;
    }
}
