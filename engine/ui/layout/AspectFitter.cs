/*
 * Derives a side of the node from the parent's rectangle or from the node's other side.
 */
namespace Engine;

/// <summary>Keeps its node in one shape.</summary>
public sealed class AspectFitter : Fitter
{
    /// <summary>Width over height.</summary>
    public float Aspect { get; set; } = 1;

    public AspectMode Mode { get; set; }

    internal override float? Measure(int axis)
    {
        var room = RectNode.ParentRect;
        var shape = axis == 0 ? Aspect : 1;
        // The first two cases find a height, which shape turns into a width for axis 0. With
        // Aspect 2 in a 100 by 80 parent, fitting gives 100 by 50 and covering 160 by 80.
        return Mode switch
        {
            AspectMode.FitInParent => MathF.Min(room.Width / Aspect, room.Height) * shape,
            AspectMode.CoverParent => MathF.Max(room.Width / Aspect, room.Height) * shape,
            AspectMode.HeightFromWidth when axis == 1 => RectNode.Size.X / Aspect,
            AspectMode.WidthFromHeight when axis == 0 => RectNode.Size.Y * Aspect,
            _ => null,
        };
    }
}
