namespace Engine;

/// <summary>What a child asks of the layout on its parent.</summary>
public sealed class LayoutItem : Widget
{
    /// <summary>Its share of the room left over along a row or a column, taken in place of its own size.</summary>
    public float Flex { get; set; }

    /// <summary>Keeps its own anchors and takes no room, as a backdrop or a badge does.</summary>
    public bool Ignored { get; set; }
}
