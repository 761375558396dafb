namespace Cafe;

/// <summary>
/// The brain of a goods counter, on the root of its section. The player only taps stations; this works out from the waiting
/// orders which good a tap is meant for. It keeps no state of its own.
/// </summary>
public sealed partial class BakeryCounter : BarComponent
{
    public required DecorBoard Board { get; init; }

    /// <summary>Its oven or milkshake machine.</summary>
    public BakeryOven? Oven { get; init; }

    public CounterData? Counter => Node.Get<BarCounter>()?.Counter;

    public IEnumerable<BakedGood> Goods => Board.Goods;

    /// <summary>Every line that is waited for, with the share of patience that its customer has left, in queue order.</summary>
    private IEnumerable<(Order.Line Line, float Share)> Demands =>
        Day.Wishes.Select(wish => (wish.Line, wish.Customer.Order.PatienceShare));

    private IEnumerable<Order.Line> Lines => Day.WaitingLines;

    /// <summary>Brings a new good from a world point to the board; none when the board is full.</summary>
    public BakedGood? Start(BakedData data, Template<BakedGood> template, Vector3 from, ToppingData? first, Action<BakedGood>? landed)
    {
        if (!Board.HasRoom)
            return null;

        var good = template.Spawn(Day.CupRoot, from, Board.Node.Rotation);
        var slot = Board.Keep(good);
        good.Setup(data);
        good.Bake(1);
        if (first != null)
            good.AddTopping(first);

        good.HopTo(Board, slot, () =>
        {
            landed?.Invoke(good);
            Day.NoteAction();
        });
        return good;
    }

    /// <summary>What the good should get next for some waiting line: plain toppings first, then those on top, then the last.</summary>
    public ToppingData? MissingTopping(BakedGood good) => Lines
        .Where(good.CanBecome)
        .SelectMany(line => line.Extras.Where(extra => line.Needs(good.Data, good.Toppings, extra)))
        .MinBy(topping => topping.GoesOnLast ? 2 : topping.GoesOnTop ? 1 : 0);

    public bool IsWanted(BakedGood good) => Lines.Any(good.CanBecome);

    /// <summary>The goods of that product on the board or on their way to it, but for closed ones that nobody can use.</summary>
    public int Making(BakedData data) => Board.All.Count(good => good.Data == data && (!good.IsBoxed || IsWanted(good)));

    /// <summary>Hands the good over, or remembers the tap until the good is ready.</summary>
    public void ServeTapped(BakedGood? good) => ServeTapped(good, mayWait: true);

    /// <summary>Throws away the newest good that nobody wants, or else such a smoothie in a blender.</summary>
    public bool DiscardUnwanted()
    {
        if (Board.NewestFirst.FirstOrDefault(good => !good.IsLanding && !good.IsDelivering && !IsWanted(good)) is { } unwanted)
            return Discard(unwanted);

        var blender = Node.GetAllInChildren<SmoothieBlender>().Find(IsAbandoned);
        blender?.Empty();
        return blender != null;
    }

    public bool Discard(BakedGood? good)
    {
        if (!good.Exists() || good.IsMoving || good.IsDelivering)
            return false;

        Board.Release(good);
        Feedback.Play(Config.Trash);
        Feedback.Fx(FxIds.Pop, good.Node.Position + Vector3.Up * 0.1f, 0.7f);
        good.Vanish(0.18f, Ease.InBack);
        return true;
    }

    public void ResetCounter()
    {
        Oven?.ResetOven();
        foreach (var blender in Node.GetAllInChildren<SmoothieBlender>(includeInactive: true))
            blender.ResetBlender();
        Board.Clear();
        foreach (var station in Node.GetAllInChildren<BakeryTopping>(includeInactive: true))
            station.ResetStation();
    }

    private void ServeTapped(BakedGood? good, bool mayWait)
    {
        if (!good.Exists() || good.IsDelivering || good.IsGone)
            return;

        if (good.IsMoving)
        {
            if (mayWait)
                ServeWhenReady(good);
        }
        else if (Day.HandOver(good, good.Data, good.Toppings, -1))
            Feedback.Play(Config.Pickup);
        else
            RejectLacking(good.Node, MissingTopping(good));
    }

    private void ServeWhenReady(BakedGood good) => Day.Keep(
        good,
        () => !good.Exists() || good.IsDelivering || !good.IsMoving,
        () => ServeTapped(good, mayWait: false),
        CafeDay.KeepSeconds + (good.IsBaked ? 0 : Day.OvenTime));
}
