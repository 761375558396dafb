namespace Cafe;

/// <summary>What a maker pours.</summary>
public enum IngredientKind
{
    Espresso,
    HotWater,
    SteamedMilk,
    Ice,
    ColdMilk,
}
