namespace Cafe;

/// <summary>A fixed set of places where made things wait. An upgrade decides how many of them can be used.</summary>
public abstract class PlaceRack<T> : Component where T : ServableItem
{
    private readonly List<T> placed = [];
    private int? capacity;

    /// <summary>Where an item's foot goes, in the order the places fill.</summary>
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
        for (var i = 0; i < Marks.Count; i++)
        {
            var mark = Marks[i];
            mark.Active = i < capacity;
            if (!mark.Active || !celebrate || i < old)
                continue;
            Tweens.Kill(mark, complete: true);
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
