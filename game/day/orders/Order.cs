namespace Cafe;

/// <summary>What one customer wants, and how long they will wait for it.</summary>
public sealed partial class Order(
    IEnumerable<Order.Line> lines, float patience, CustomerKind kind = CustomerKind.Regular, float tipScale = 1)
{
    private readonly Line[] lines = [.. lines];

    public IReadOnlyList<Line> Lines => lines;

    public CustomerKind Kind => kind;

    public float TipScale => tipScale;

    /// <summary>The named regular who ordered it.</summary>
    public Regular? Regular { get; set; }

    public bool DinesIn { get; set; }

    /// <summary>Three drinks to take to an office.</summary>
    public bool Office { get; set; }

    /// <summary>The order a regular asked the cafe to keep for today.</summary>
    public bool Preorder { get; set; }

    /// <summary>The seconds of patience the customer started with.</summary>
    public float Patience { get; set; } = patience;

    public float PatienceLeft { get; set; } = patience;

    /// <summary>1 when fresh, 0 when out of patience.</summary>
    public float PatienceShare => Patience > 0 ? PatienceLeft / Patience : 0;

    public bool IsComplete => Array.TrueForAll(lines, static line => line.Served);

    public int Price => lines.Sum(line => line.Price);

    /// <summary>The first unserved line that is exactly this item with these toppings.</summary>
    public Line? Wants(MenuItemData? item, IReadOnlyList<ToppingData>? toppings)
    {
        foreach (var line in lines)
        {
            if (!line.Served && line.Is(item, toppings))
                return line;
        }

        return null;
    }
}
