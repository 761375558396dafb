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
        if (Plan(fruit, starts, cups, out reason) is not { } plan)
            return null;
        if (plan.Start is not var (item, cup, fruits))
            return plan.Blender;

        plan.Blender.Empty();
        if (plan.Blender.Begin(item, cup, fruits))
            return plan.Blender;
        reason = "bar.board_full";
        return null;
    }

    /// <summary>A tap on the crate would be taken now, by <paramref name="blender"/> where one is named.</summary>
    public bool Takes(FruitCrate crate, SmoothieBlender? blender = null) =>
        Plan(crate.Fruit, crate.Products, crate.Cups, out _) is { } plan && (blender == null || plan.Blender == blender);

    /// <summary>What a tap with the fruit would do, without doing it, so that the guide asks the question that the tap asks.</summary>
    private FruitPlan? Plan(
        ToppingData fruit, IReadOnlyList<BakedData> starts, IReadOnlyList<Template<BakedGood>> cups, out string? reason)
    {
        reason = null;
        var blenders = Node.GetAllInChildren<SmoothieBlender>();
        var lines = Demands.Where(demand => demand.Line.Extras.Contains(fruit)).OrderBy(demand => demand.Share)
            .Select(demand => demand.Line).ToList();
        foreach (var line in lines)
        {
            if (blenders.Find(blender => blender.Wants(fruit) && blender.Makes(line.Item, FruitsOf(line.Extras))) is { } collecting)
                return new(collecting, null);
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

        // An abandoned smoothie gives up its place on the board as it is thrown out; a free blender needs a place of its own.
        var index = LastIndexOf(starts, toStart.Item);
        if (index >= cups.Count || (chosen.IsFree && !Board.HasRoom))
        {
            reason = "bar.board_full";
            return null;
        }

        return new(chosen, (starts[index], cups[index], FruitsOf(toStart.Extras)));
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

    /// <summary>The blender that a tap goes to, and what it begins there unless it is collecting already.</summary>
    private sealed record FruitPlan(SmoothieBlender Blender, (BakedData Item, Template<BakedGood> Cup, List<ToppingData> Fruits)? Start);
}
