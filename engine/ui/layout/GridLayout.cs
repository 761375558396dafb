/*
 * Places children by their rank among those that take part, which gives the same row and column in
 * the X pass and the Y pass. The number of rows depends on the width, so heights are right only
 * once the width is settled.
 */
namespace Engine;

/// <summary>Sets children in equal cells, in reading order. A last row that is not full follows the alignment.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>
    /// One gap is added because n cells have n - 1 gaps, and 0.01 absorbs rounding. Room 320 with
    /// cells of 100 and gaps of 10 gives 330.01 / 110, so 3.
    /// </summary>
    private int PerRow => Math.Max(Maths.FloorToInt((Room(X) + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)), 1);

    protected override float MeasureChildren(int axis) =>
        Span(axis, axis == X ? Math.Min(Count(), PerRow) : (Count() + PerRow - 1) / PerRow);

    protected override void Arrange(int axis)
    {
        var (count, perRow, height) = (Count(), PerRow, MeasureChildren(Y));
        for (int i = 0, cell = 0; i < Node.Children.Count; i++)
        {
            if (Item(i) is not { } child)
                continue;
            var (row, column) = Math.DivRem(cell++, perRow);
            // A short last row is aligned by its own width; vertically the grid moves as one
            // block.
            var used = axis == X ? Span(X, Math.Min(count - row * perRow, perRow)) : height;
            Put(child, axis, Lead(axis, Room(axis) - used) + (axis == X ? column : row) * (CellSize + Spacing)[axis], CellSize[axis]);
        }
    }

    private float Span(int axis, int cells) => cells * CellSize[axis] + Math.Max(cells - 1, 0) * Spacing[axis];

    private int Count()
    {
        var count = 0;
        for (var i = 0; i < Node.Children.Count; i++)
            count += Item(i) == null ? 0 : 1;
        return count;
    }
}
