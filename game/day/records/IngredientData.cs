namespace Cafe;

/// <summary>One layer of a drink.</summary>
public sealed class IngredientData
{
    public string Id { get; init; } = "ingredient";

    public IngredientKind Kind { get; init; }

    public Color LiquidColor { get; init; } = Color.White;

    /// <summary>The share of the cup's height the layer fills.</summary>
    public float Amount { get; init; } = 0.3f;

    /// <summary>A lighter cap on top of the layer: milk foam, crema.</summary>
    public Color FoamColor { get; init; } = Color.Clear;

    /// <summary>The cap's share of the cup's height, added to <see cref="Amount"/>.</summary>
    public float Foam { get; init; }
}
