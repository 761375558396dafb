namespace Cafe;

/// <summary>A product of an extra counter: a cookie, a cone, a smoothie bowl.</summary>
public sealed class BakedData : GoodsData
{
    public Color ButtonColor { get; init; } = Color.White;

    /// <summary>The scoops of ice cream it holds; 0 when it comes from the oven or the machine.</summary>
    public int Scoops { get; init; }

    /// <summary>Always ordered with what goes over it.</summary>
    public bool Dressed { get; init; }

    /// <summary>For a drink that takes its colour from what is blended into it: its picture with the drink in a colour.</summary>
    public Func<Color, Sprite>? IconIn { get; init; }

    public override Sprite? IconWith(IEnumerable<ToppingData> extras) =>
        IconIn != null && ToppingData.BlendOf(extras) is { } blend ? IconIn(blend) : Icon;
}
