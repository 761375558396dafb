namespace Engine;

/// <summary>Finds what lies under a screen point.</summary>
public static class Picking
{
    private static readonly PaintPass[] FrontToBack = [PaintPass.Overlay, PaintPass.World, PaintPass.Scene];
    private static readonly List<Painting> Paintings = [];

    /// <summary>The node that a press there would hit: the topmost piece of UI, or else the nearest collider.</summary>
    public static Node? At(Vector2 point) => UIAt(point) ?? ColliderAt(point)?.Node;

    /// <summary>The handler of this kind that an event there would bubble to.</summary>
    public static T? At<T>(Vector2 point) where T : class => Bubble<T>(At(point)) as T;

    /// <summary>Where to aim at a node: the middle of its rectangle, or of its first collider, or else its position.</summary>
    public static Vector2 ScreenPointOf(Node node)
    {
        if (node is RectNode rect)
            return rect.ScreenRect.Center;

        var camera = Camera.Main ?? throw new InvalidOperationException($"No camera shows '{node}'.");
        return camera.WorldToScreen(node.GetInChildren<BoxCollider>()?.Bounds.Center ?? node.Position).XY;
    }

    /// <summary>The first running component of a kind at or above a node.</summary>
    internal static Component? Bubble<T>(Node? node) where T : class
    {
        for (; node != null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is { IsRunning: true } and T)
                    return node.Components[i];
            }
        }

        return null;
    }

    private static BoxCollider? ColliderAt(Vector2 point) =>
        Camera.Main is { } camera && camera.Node.Get<SceneRaycaster>() is { IsRunning: true }
            ? SceneRaycaster.Cast(camera.ScreenToRay(point))
            : null;

    private static Node? UIAt(Vector2 point)
    {
        foreach (var pass in FrontToBack)
        {
            Painting.Collect(pass, Camera.Main, Paintings);
            for (var i = Paintings.Count - 1; i >= 0; i--)
            {
                if (Paintings[i] is Canvas { TakesInput: true } canvas && Topmost(canvas, canvas.Node, point) is { } hit)
                    return hit;
            }
        }

        return null;
    }

    private static Node? Topmost(Canvas canvas, Node node, Vector2 point)
    {
        if (!node.ActiveInHierarchy || node.Get<CanvasGroup>() is { IsRunning: true, BlocksInput: false }
            || (node.Get<Canvas>() is { IsRunning: true } own && own != canvas))
            return null;

        if (node.Get<Clip>() is not { IsRunning: true } clip || clip.RectNode.ContainsScreenPoint(point))
        {
            for (var i = node.Children.Count - 1; i >= 0; i--)
            {
                if (Topmost(canvas, node.Children[i], point) is { } hit)
                    return hit;
            }
        }

        return node is RectNode rect && Catches(rect, point) ? node : null;
    }

    private static bool Catches(RectNode node, Vector2 point)
    {
        Vector2? local = null;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Widget { IsRunning: true } widget and not Graphic { BlocksInput: false }
                && (local ??= node.ScreenToLocal(point)) is { } inside && widget.Catches(inside))
                return true;
        }

        return false;
    }
}
