/*
 * Holds the shared layer records that drink recipes are composed of, created once when the class
 * is initialised. Ice is filled in directly, while the liquid layers go through Layer, which turns
 * hex colour numbers into colours and settles what a layer without foam gets.
 */
namespace Cafe.Content;

/// <summary>The layers that drinks are poured from.</summary>
public static class Ingredients
{
    /// <summary>
    /// Skips Layer, so its colours and foam keep whatever IngredientData starts with.
    /// </summary>
    public static readonly IngredientData Ice = new() { Id = "ice", Kind = IngredientKind.Ice, Amount = 0 };
    public static readonly IngredientData Shot = Layer("shot", IngredientKind.Espresso, 0x4B2A17, 0.3f);
    public static readonly IngredientData CremaShot = Layer("crema_shot", IngredientKind.Espresso, 0x4B2A17, 0.6f, 0xC98A4B, 0.16f);
    public static readonly IngredientData HotWater = Layer("hot_water", IngredientKind.HotWater, 0x6B3D20, 0.55f, 0xA9703E, 0.05f);
    public static readonly IngredientData SteamedMilk = Layer("steamed_milk", IngredientKind.SteamedMilk, 0xE6C49A, 0.5f, 0xFFF8EC, 0.12f);
    public static readonly IngredientData FoamedMilk = Layer("foamed_milk", IngredientKind.SteamedMilk, 0xCB955C, 0.3f, 0xFFFDF7, 0.3f);
    public static readonly IngredientData ColdMilk = Layer("cold_milk", IngredientKind.ColdMilk, 0xFBEFD9, 0.5f);
    public static readonly IngredientData MilkyShot = Layer("milky_shot", IngredientKind.Espresso, 0x96603A, 0.4f);
    public static readonly IngredientData Cocoa = Layer("cocoa", IngredientKind.Espresso, 0x7A4226, 0.8f, 0x9A5E3A, 0.06f);
    public static readonly IngredientData WhiteCocoa = Layer("white_cocoa", IngredientKind.SteamedMilk, 0xF6E7C8, 0.8f, 0xFFF8EC, 0.06f);
    public static readonly IngredientData CoffeeSlush = Layer("coffee_slush", IngredientKind.Espresso, 0xB98552, 0.7f, 0xDDB98E, 0.16f);
    public static readonly IngredientData BerrySlush = Layer("berry_slush", IngredientKind.ColdMilk, 0xF58CA8, 0.7f, 0xFCC6D4, 0.16f);

    /// <summary>
    /// A foam share above 0 is what brings foamColor in; otherwise FoamColor becomes Color.Clear,
    /// and a foam colour passed without a share is dropped. CremaShot passes 0.16 and gets
    /// 0xC98A4B, while Shot leaves both out and gets the clear colour.
    /// </summary>
    private static IngredientData Layer(
        string id, IngredientKind kind, uint color, float amount, uint foamColor = 0, float foam = 0) => new()
        {
            Id = id,
            Kind = kind,
            LiquidColor = Color.Hex(color),
            Amount = amount,
            FoamColor = foam > 0 ? Color.Hex(foamColor) : Color.Clear,
            Foam = foam,
        };
}
