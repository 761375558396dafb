namespace Cafe;

/// <summary>A special day and how it bends the orders.</summary>
public sealed class DayEvent
{
    /// <summary>The <see cref="Counter"/> of an event that comes at every counter.</summary>
    public const string AnyCounter = "any";

    public DayEventKind Kind { get; init; }

    public string Id { get; init; } = "";

    public Sprite? Icon { get; init; }

    public Color Color { get; init; } = Color.White;

    public int FromDay { get; init; } = 3;

    /// <summary>The cafe level it comes from (0: any). The day after reaching that level is this special day.</summary>
    public int FromLevel { get; init; }

    /// <summary>The chance that a hot drink is swapped for a cold one; bottles come more often too.</summary>
    public float ColdDrinks { get; init; }

    /// <summary>The chance that a cold drink is swapped for a hot one; bottles come less often too.</summary>
    public float HotDrinks { get; init; }

    /// <summary>The chance that a drink is swapped for one the event favours.</summary>
    public float FavouriteDrinks { get; init; }

    /// <summary>Replaces the usual share of VIPs; below 0 it has no effect.</summary>
    public float VipChance { get; init; } = -1;

    /// <summary>The least chance of a pastry with an order; below 0 it has no effect.</summary>
    public float PastryChance { get; init; } = -1;

    /// <summary>Multiplies the time between customers.</summary>
    public float IntervalScale { get; init; } = 1;

    public float PatienceScale { get; init; } = 1;

    public float TipScale { get; init; } = 1;

    /// <summary>A further tip factor on orders holding a favoured item, and on every office order.</summary>
    public float FavouriteTip { get; init; } = 1;

    /// <summary>Evening light all day.</summary>
    public bool Evening { get; init; }

    /// <summary>How hard it snows, against the usual.</summary>
    public float SnowScale { get; init; } = 1;

    /// <summary>The chance that a customer who is not in a hurry orders three drinks for their office.</summary>
    public float OfficeOrders { get; init; }

    /// <summary>A food critic comes once during the day.</summary>
    public bool Critic { get; init; }

    /// <summary>Where it comes: empty for the free counter, a counter's id, or <see cref="AnyCounter"/>.</summary>
    public string Counter { get; init; } = "";

    public string NameKey => "event." + Id;

    public string ShoutKey => NameKey + ".shout";

    public string DescriptionKey => NameKey + ".desc";

    public bool ComesAt(CounterData? today) =>
        Counter == AnyCounter || (today is null or { IsFree: true } ? Counter == "" : Counter != "" && Counter == today.Id);

    public bool Favours(MenuItemData? item) => Kind switch
    {
        DayEventKind.IcedDay => item is BottleData or DrinkData { IsCold: true },
        DayEventKind.SweetTooth => item is PastryData,
        DayEventKind.SnowDay => item is DrinkData { IsCold: false },
        DayEventKind.CocoaNight => item is DrinkData { Station: DrinkStation.Cocoa },
        DayEventKind.CookieDay or DayEventKind.VitaminDay => item is BakedData,
        DayEventKind.DoubleScoop => item is BakedData { Scoops: > 1 },
        _ => false,
    };

    public override string ToString() => Id;
}
