/*
 * Names the bar's effects by string id and picks one to suit an ingredient.
 */
namespace Cafe;

/// <summary>The ids of the bar's own effects.</summary>
public static class CafeFx
{
    public const string SplashCoffee = "cafe_splash_coffee";
    public const string SplashMilk = "cafe_splash_milk";
    public const string SplashWater = "cafe_splash_water";
    public const string IceChips = "cafe_ice_chips";
    public const string Hearts = "cafe_hearts";

    /// <summary>
    /// Both milks share one splash; a kind not listed gives null, so check before playing it.
    /// </summary>
    public static string? Splash(IngredientKind kind) => kind switch
    {
        IngredientKind.Espresso => SplashCoffee,
        IngredientKind.HotWater => SplashWater,
        IngredientKind.SteamedMilk or IngredientKind.ColdMilk => SplashMilk,
        IngredientKind.Ice => IceChips,
        _ => null,
    };
}
