namespace Cafe;

/// <summary>A drink made at one of the bar's makers.</summary>
public sealed class DrinkData : MenuItemData
{
    public CupKind Cup { get; init; }

    /// <summary>What the maker pours, in order: the layers the cup shows.</summary>
    public IReadOnlyList<IngredientData> Recipe { get; init; } = [];

    public DrinkFinish Finish { get; init; }

    /// <summary>Its button on the maker and its saucer on order tickets.</summary>
    public Color ButtonColor { get; init; } = Color.White;

    public DrinkStation Station { get; init; }

    public bool IsCold => Cup == CupKind.Cold;
}
