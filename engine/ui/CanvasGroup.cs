namespace Engine;

/// <summary>Three independent switches for everything at and under a node.</summary>
public sealed class CanvasGroup : Widget
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>When off, buttons still catch the pointer but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through to whatever is behind.</summary>
    public bool BlocksInput { get; set; } = true;

    /// <summary>No group at or above the node has switched interaction off.</summary>
    public static bool AllowsInteraction(Node? node) =>
        node == null || (node.Get<CanvasGroup>() is not { Enabled: true, Interactable: false } && AllowsInteraction(node.Parent));
}
