namespace Cafe;

/// <summary>A fixed set of places where made things wait. An upgrade decides how many of them can be used.</summary>
public abstract class PlaceRack<T> : Component where T : ServableItem
{
    private readonly List<T> placed = [];
    private int? capacity;

    /// <summary>
    /// Where an item's foot goes: in one row, from the left, as they stand when every place can be used. They fill in that order.
    /// </summary>
    public required IReadOnlyList<Node> Places { get; init; }

    /// <summary>The mat of each place, in the same order, with its origin at its centre. Shown while the place is usable.</summary>
    public IReadOnlyList<Node> Marks { get; init; } = [];

    public int Capacity => capacity ?? MaxPlaces;

    public int MaxPlaces => Places.Count;

    public bool HasRoom => FreeSlot() >= 0;

    /// <summary>In place order.</summary>
    protected IEnumerable<T> Held => Slots.Where(item => item.Exists())!;

    protected IEnumerable<T> HeldNewestFirst => Enumerable.Reverse(placed).Where(item => item.Exists());

    private T?[] Slots => field ??= new T?[MaxPlaces];

    /// <summary>Where the places stand when all of them can be used.</summary>
    private Vector3[] FullRow => field ??= [.. Places.Select(place => place.LocalPosition)];

    /// <summary>The first free usable place, or −1.</summary>
    public int FreeSlot()
    {
        for (var i = 0; i < Capacity && i < Slots.Length; i++)
        {
            if (!Slots[i].Exists())
                return i;
        }

        return -1;
    }

    public void SetCapacity(int count, bool celebrate)
    {
        var old = Capacity;
        capacity = count <= 0 ? 1 : Math.Min(count, MaxPlaces);
        SpreadOut(Capacity);
        for (var i = 0; i < Marks.Count && i < MaxPlaces; i++)
        {
            var mark = Marks[i];
            mark.Active = i < capacity;
            Tweens.Kill(mark, complete: true);
            if (!mark.Active)
                continue;

            var at = mark.LocalPosition with { X = Places[i].LocalPosition.X };
            if (celebrate && i < old)
            {
                mark.MoveTo(at, 0.35f, Ease.InOutQuad);
                continue;
            }

            mark.LocalPosition = at;
            if (celebrate)
                mark.PopIn(0.35f, from: 0.01f, to: mark.LocalScale).Delayed((i - old) * 0.1f);
        }
    }

    public void Release(T item)
    {
        if (Array.IndexOf(Slots, item) is var slot and >= 0)
            Slots[slot] = null;
        placed.Remove(item);
    }

    /// <summary>Destroys everything that holds a place.</summary>
    public void Clear()
    {
        foreach (var item in Slots)
            item?.Node.Destroy();
        Array.Clear(Slots);
        placed.Clear();
    }

    /// <summary>
    /// Gives the usable places equal shares of the whole row, so that a rack of four stands as evenly as one of six, and as
    /// centred. What already stands on a place stays where it is.
    /// </summary>
    private void SpreadOut(int count)
    {
        var row = FullRow;
        var pitch = row.Length > 1 ? (row[^1].X - row[0].X) / (row.Length - 1) : 0;
        var share = pitch * row.Length / count;
        for (var i = 0; i < count; i++)
            Places[i].LocalPosition = row[i] with { X = row[0].X + share * (i + 0.5f) - pitch / 2 };
    }

    /// <summary>Gives the item the first free place and returns its index, or −1 when there is none.</summary>
    protected int Occupy(T item)
    {
        var slot = FreeSlot();
        if (slot < 0)
            return slot;
        Slots[slot] = item;
        placed.Add(item);
        return slot;
    }
}
