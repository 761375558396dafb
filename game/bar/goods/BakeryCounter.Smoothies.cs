namespace Cafe;

// Which blender a fruit goes into.
public sealed partial class BakeryCounter
{
    public bool SmoothieWanted(MenuItemData? item, IReadOnlyList<ToppingData> fruits) => LinesFor(item, fruits).Any();

    /// <summary>
    /// The blender that is collecting a smoothie with that fruit, or else one that has just been given such an order; otherwise
    /// none, with the key of the reason. <paramref name="cups"/> holds the cup of each of <paramref name="starts"/>.
    /// </summary>
    public SmoothieBlender? BlenderFor(
        ToppingData fruit, IReadOnlyList<BakedData> starts, IReadOnlyList<Template<BakedGood>> cups, out string? reason)
    {
        reason = null;
        var blenders = Node.GetAllInChildren<SmoothieBlender>();
        var lines = Demands.Where(demand => demand.Line.Extras.Contains(fruit)).OrderBy(demand => demand.Share)
            .Select(demand => demand.Line).ToList();
        foreach (var line in lines)
        {
            if (blenders.Find(blender => blender.Wants(fruit) && blender.Makes(line.Item, FruitsOf(line.Extras))) is { } collecting)
                return collecting;
        }

        lines.RemoveAll(line => LastIndexOf(starts, line.Item) < 0);
        if (lines.Find(line => StillToStart(line, blenders)) is not { } toStart)
        {
            reason = lines.Count > 0 ? "bar.fruit_in" : "customer.nobody";
            return null;
        }

        if ((blenders.Find(blender => blender.IsFree) ?? blenders.Find(IsAbandoned)) is not { } chosen)
        {
            reason = blenders.Count > 1 ? "bar.blenders_busy" : "bar.blender_busy";
            return null;
        }

        chosen.Empty();
        var index = LastIndexOf(starts, toStart.Item);
        if (index < cups.Count && chosen.Begin(starts[index], cups[index], FruitsOf(toStart.Extras)))
            return chosen;

        reason = "bar.board_full";
        return null;
    }

    /// <summary>A fruit of the line would start its smoothie now: none is being made for it yet, and a blender is free to.</summary>
    public bool CanStartSmoothie(Order.Line line)
    {
        var blenders = Node.GetAllInChildren<SmoothieBlender>();
        return StillToStart(line, blenders) && blenders.Exists(blender => blender.IsFree || IsAbandoned(blender));
    }

    private static List<ToppingData> FruitsOf(IEnumerable<ToppingData> toppings) => [.. toppings.Where(topping => topping.Blended)];

    private static bool SameFruit(List<ToppingData> some, IReadOnlyList<ToppingData> others) =>
        some.Count == others.Count && some.TrueForAll(others.Contains);

    private IEnumerable<Order.Line> LinesFor(MenuItemData? item, IReadOnlyList<ToppingData> fruits) =>
        Lines.Where(line => line.Item == item && SameFruit(FruitsOf(line.Extras), fruits));

    private bool IsAbandoned(SmoothieBlender blender) =>
        !blender.IsFree && !blender.IsBlending && !SmoothieWanted(blender.Item, blender.Recipe);

    /// <summary>More smoothies like this line's are ordered than the blenders and the board can cover.</summary>
    private bool StillToStart(Order.Line line, List<SmoothieBlender> blenders)
    {
        var fruits = FruitsOf(line.Extras);
        var alike = LinesFor(line.Item, fruits).ToList();

        // A cup that is still being poured is counted by its blender.
        var poured = Board.All.Count(good =>
            !good.IsDelivering && alike.Exists(good.CanBecome) && !blenders.Exists(blender => blender.Cup == good));
        return poured + blenders.Count(blender => blender.Makes(line.Item, fruits)) < alike.Count;
    }
}
