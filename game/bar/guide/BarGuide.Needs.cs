namespace Cafe;

// Besides the work at hand, the bubble leaves in sight the stations that the order of a hint still needs: the other flavour of a
// cone beside the first, the other fruit of a smoothie, the sauce of a latte about to be made.
public sealed partial class BarGuide
{
    /// <summary>The hint, with what the order of whoever the thing in hand is likeliest for needs besides what it carries.</summary>
    private Hint? About(Hint? hint, ServableItem? thing) =>
        Customer.ItemOf(thing) is ({ } item, var toppings) ? About(hint, item, toppings ?? []) : hint;

    private Hint? About(Hint? hint, SmoothieBlender blender) =>
        blender.Item is { } item ? About(hint, item, [.. blender.Recipe.Where(fruit => !blender.Wants(fruit))]) : hint;

    private Hint? About(Hint? hint, MenuItemData item, IReadOnlyList<ToppingData> has)
    {
        if (hint == null)
            return null;

        var wishes = day.Wishes.Where(wish => wish.Line.Item == item && wish.Line.Covers(has)).ToList();
        if (wishes.Count == 0)
            return hint;
        var (customer, line) = wishes.MinBy(wish => wish.Customer.Order.PatienceShare);
        return hint with { Needs = StillNeeded(customer.Order, line, has) };
    }

    /// <summary>The hint that starts a line.</summary>
    private Hint? About(Hint? hint, Order.Line line) =>
        hint == null || day.Wishes.FirstOrDefault(wish => wish.Line == line).Customer is not { } customer
            ? hint
            : hint with { Needs = StillNeeded(customer.Order, line, []) };

    private static List<MenuItemData> StillNeeded(Order order, Order.Line line, IReadOnlyList<ToppingData> has) =>
    [
        .. line.Extras.Except(has),
        .. order.Lines.Where(other => other != line && !other.Served).SelectMany(other => other.Extras.Prepend(other.Item)),
    ];

    private IEnumerable<Node> StationsFor(IReadOnlyList<MenuItemData> needs) => needs.Count == 0
        ? []
        : day.Node.GetAllInChildren<Component>().Where(station => Supplies(station) is { } item && needs.Contains(item))
            .Select(station => station.Node);

    /// <summary>What a tap on the station makes or puts on.</summary>
    public static MenuItemData? Supplies(Component station) => station switch
    {
        DispenserButton button => button.Drink,
        OvenButton button => button.Baked,
        PastryShelf shelf => shelf.Pastry,
        WaffleMaker iron => iron.Waffle,
        ToppingStation bottle => bottle.Topping,
        ToppingStack stack => stack.Topping,
        WaffleTopping bowl => bowl.Topping,
        BakeryTopping tool => tool.Topping,
        ScoopTub tub => tub.Flavor,
        FruitCrate crate => crate.Fruit,
        _ => null,
    };
}
