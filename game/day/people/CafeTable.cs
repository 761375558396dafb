namespace Cafe;

/// <summary>A table with its seats. A guest leaves their cup and some clutter behind, which clears itself shortly after.</summary>
public sealed class CafeTable : BarStation
{
    private const float ClearAfter = 2.5f;

    /// <summary>Where each guest sits, and which way they face.</summary>
    public required IReadOnlyList<Node> Seats { get; init; }

    /// <summary>
    /// Where a guest on the way to each seat turns in to it, on the floor; the way from there keeps clear of the other seats. Without
    /// one, a guest comes in straight from the middle of the room.
    /// </summary>
    public IReadOnlyList<Node> Approaches { get; init; } = [];

    /// <summary>What a guest leaves on the table, one for each seat.</summary>
    public IReadOnlyList<Node?> Clutter { get; init; } = [];

    /// <summary>The paper cup in each seat's clutter; the guest's own cup takes its place.</summary>
    public IReadOnlyList<Node?> ClutterCups { get; init; } = [];

    /// <summary>Over the table top: where the tip and the clearing sparkle appear.</summary>
    public Node Top { get => field ?? Node; init; }

    public TapHint? Hint { get; init; }

    public int SeatCount => Seats.Count;

    public bool IsDirty => Places.Any(place => place.IsDirty);

    public int GuestCount => Places.Count(place => place.Guest != null);

    private Place[] Places =>
        field ??= [.. Seats.Select((_, seat) => new Place(Clutter.ElementAtOrDefault(seat), ClutterCups.ElementAtOrDefault(seat)))];

    /// <summary>The first seat that is neither held nor dirty, or -1.</summary>
    public int FreeSeat() => Array.FindIndex(Places, place => !place.Guest.Exists() && !place.IsDirty);

    public Node Seat(int index) => Seats[index];

    public Vector3 CupSpot(int seat) => (Places[seat].PaperCup ?? Top).Position;

    public void Sit(Customer customer, int seat) => Places[seat].Guest = customer;

    /// <summary>
    /// The guest stands up, leaving <paramref name="cup"/> to the table. The seat is still theirs until they have walked away from
    /// it, so that nobody sets out for it while they are in the way.
    /// </summary>
    public void Vacate(int seat, HeldItem? cup)
    {
        var place = Places[seat];
        place.IsDirty = true;
        Tweens.After(this, ClearAfter, ClearWithSparkle).Unscaled();

        if (place is { Clutter: not null, PaperCup: { } paperCup } && cup != null)
        {
            // Before the clutter shrinks for its pop, while its paper cup still marks the right spot.
            cup.PutDown(paperCup.Position, Node);
            (paperCup.Active, place.LeftCup) = (false, cup);
        }
        else
        {
            cup?.Node.Destroy();
        }

        place.Clutter?.Active = true;
        place.Clutter?.PopIn(0.3f);
    }

    /// <summary>The guest has walked away from their seat, or has gone.</summary>
    public void Release(Customer guest)
    {
        foreach (var place in Places.Where(place => place.Guest == guest))
            place.Guest = null;
    }

    public void Clear()
    {
        Hint?.Hide();
        foreach (var place in Places.Where(place => place.IsDirty))
        {
            Tweens.Kill(place.Clutter, complete: true);
            place.Clutter?.Active = false;
            place.PaperCup?.Active = true;
            place.LeftCup?.Node.Destroy();
            (place.IsDirty, place.LeftCup) = (false, null);
        }
    }

    /// <summary>Removes the guests and clears the table at once.</summary>
    public void ResetTable()
    {
        Tweens.Kill(this);
        foreach (var place in Places)
        {
            place.Guest?.Remove();
            place.Guest = null;
        }

        Clear();
    }

    protected override void OnAwake()
    {
        foreach (var clutter in Clutter)
            clutter?.Active = false;
    }

    protected override void OnTap() { }

    private void ClearWithSparkle()
    {
        if (!IsDirty)
            return;
        Day?.Feedback.Fx(FxIds.Sparkle, Top.Position, 0.6f);
        Clear();
    }

    private sealed class Place(Node? clutter, Node? paperCup)
    {
        public Node? Clutter => clutter;

        public Node? PaperCup => paperCup;

        public Customer? Guest { get; set; }

        public bool IsDirty { get; set; }

        public HeldItem? LeftCup { get; set; }
    }
}
