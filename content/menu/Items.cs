/*
 * Turns short argument lists into full menu records, so that one id yields both the name key and
 * the picture. The factories treat the unlock number in two ways: Drink and Goods split it into a
 * flag and a price, while Topping and Baked store it as it is. Pastry and Bottle pass straight
 * through to Goods, and their type argument picks the record that comes out.
 */
namespace Cafe.Content;

/// <summary>Makes menu records. An item's name is the text <c>item.ID</c> and its picture the sprite <c>menu/ID</c>.</summary>
internal static class Items
{
    /// <summary>As an unlock price: on the menu from the first day.</summary>
    public const int Owned = -1;

    /// <summary>As an unlock price: comes with its counter.</summary>
    public const int Starter = 0;

    /// <summary>
    /// StartsUnlocked and UnlockPrice both come from unlock. Owned (-1) gives true and a price of
    /// Math.Max(-1, 0) = 0; Starter gives false and 0; 420 gives false and 420. Owned and Starter
    /// end with the same price, so the flag is what tells them apart.
    /// </summary>
    public static DrinkData Drink(
        string id, int price, int unlock, CupKind cup, uint button, IngredientData[] recipe,
        DrinkFinish finish = DrinkFinish.Plain, DrinkStation station = DrinkStation.Machine) => new()
        {
            Id = id,
            NameKey = NameKey(id),
            Icon = Icon(id),
            Price = price,
            StartsUnlocked = unlock == Owned,
            UnlockPrice = Math.Max(unlock, 0),
            Cup = cup,
            ButtonColor = Color.Hex(button),
            Recipe = recipe,
            Finish = finish,
            Station = station,
        };

    /// <summary>
    /// Unlock goes into UnlockPrice with no clamp and no StartsUnlocked, so pass Starter or a real
    /// price: Owned would be stored as -1. The records in goesOn must exist before the call,
    /// because the array holds references to them, not ids to look up later.
    /// </summary>
    public static ToppingData Topping(
        string id, int price, int unlock, ToppingKind kind, Color color, params MenuItemData[] goesOn) => new()
        {
            Id = id,
            NameKey = NameKey(id),
            Icon = Icon(id),
            Logo = Icon(id),
            Price = price,
            UnlockPrice = unlock,
            Kind = kind,
            Color = color,
            GoesOn = goesOn,
        };

    public static PastryData Pastry(string id, int price, int unlock, Func<Model> model) => Goods<PastryData>(id, price, unlock, model);

    public static BottleData Bottle(string id, int price, int unlock, Func<Model> model) => Goods<BottleData>(id, price, unlock, model);

    /// <param name="blended">Its drink takes the colour of the fruit, and its picture marks the drink's parts <c>data-blend</c>.</param>
    public static BakedData Baked(
        string id, int price, int unlock, uint button, int scoops = 0, bool dressed = false, bool blended = false) => new()
        {
            Id = id,
            NameKey = NameKey(id),
            Icon = Icon(id),
            Logo = Icon(id),
            Price = price,
            UnlockPrice = unlock,
            ButtonColor = Color.Hex(button),
            Scoops = scoops,
            Dressed = dressed,
            IconIn = blended ? color => Sprites.Blended($"menu/{id}", color) : null,
        };

    /// <summary>Named by the text <c>upgrade.ID</c> and pictured by the sprite <c>upgrades/ID</c>.</summary>
    public static UpgradeData Upgrade(
        string id, UpgradeKind kind, string effect, Color tint, int[] costs, float[] values, AudioClip? tune = null) =>
        new()
        {
            Id = id,
            Kind = kind,
            NameKey = $"upgrade.{id}",
            EffectKey = $"effect.{effect}",
            Icon = Sprites.Get($"upgrades/{id}"),
            Tint = tint.Lighter(0.55f),
            Costs = costs,
            Values = values,
            Tune = tune,
        };

    /// <summary>
    /// The new() constraint lets the record be created here, and GoodsData supplies the properties
    /// set below. Model receives a lambda around model().Build(), so the caller's function is
    /// handed on and not run in this method.
    /// </summary>
    private static T Goods<T>(string id, int price, int unlock, Func<Model> model) where T : GoodsData, new() => new()
    {
        Id = id,
        NameKey = NameKey(id),
        Icon = Icon(id),
        Logo = Icon(id),
        Price = price,
        StartsUnlocked = unlock == Owned,
        UnlockPrice = Math.Max(unlock, 0),
        Model = new(() => model().Build()),
        ModelScale = 1,
    };

    private static string NameKey(string id) => $"item.{id}";

    private static Sprite Icon(string id) => Sprites.Get($"menu/{id}");
}
