using System.Diagnostics.CodeAnalysis;

namespace Cafe;

/// <summary>The cafe's dine-in tables.</summary>
public sealed class CafeTables : Component
{
    public IReadOnlyList<CafeTable> Tables { get; init; } = [];

    public int DirtyCount => Tables.Count(table => table.IsDirty);

    /// <summary>Finds a free seat at the table nearest sideways to <paramref name="from"/>.</summary>
    public bool TryFindSeat(Vector3 from, [NotNullWhen(true)] out CafeTable? table, out int seat)
    {
        table = Tables.Where(each => each.FreeSeat() >= 0).MinBy(each => Math.Abs(each.Node.Position.X - from.X));
        seat = table?.FreeSeat() ?? -1;
        return table != null;
    }

    public void ResetAll()
    {
        foreach (var table in Tables)
            table.ResetTable();
    }
}
