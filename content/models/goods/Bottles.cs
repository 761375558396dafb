/*
 * Describes each drink on first use and then hands out that same model, with one shared method
 * giving every bottle its shape, so that only the name and four colours differ.
 */
namespace Cafe.Content;

/// <summary>The bottled drinks, each about a third of a unit tall.</summary>
public static class Bottles
{
    public static Model OrangeJuice =>
        field ??= Bottle("Orange juice", Color.Hex(0xFF9F2E), Palette.Green, Palette.Cream, Color.Hex(0xFF9F2E));

    public static Model SparklingWater =>
        field ??= Bottle("Sparkling water", Color.Hex(0x8FD3F0), Palette.Navy, Color.Hex(0x4F86D0), Palette.White);

    public static Model Milk => field ??= Bottle("Milk", Palette.White, Color.Hex(0x4F86D0), Palette.Sky, Palette.White);

    public static Model CoconutWater =>
        field ??= Bottle("Coconut water", Palette.White, Palette.DarkWood, Color.Hex(0x7FD0BC), Palette.DarkWood);

    public static Model GreenJuice => field ??= Bottle("Green juice", Color.Hex(0x6DBE4B), Palette.Gold, Palette.Cream, Palette.Green);

    private static Model Bottle(string name, Color drink, Color cap, Color label, Color emblem) => Model.Of(name, bottle =>
    {
        const int Sides = 8;
        // The profile ends at the neck's edge and not on the axis, which leaves a hole; the cap
        // starts 0.005 lower and is wider, so it covers it.
        bottle.Lathe(drink, Sides, (0, 0), (0.062f, 0), (0.07f, 0.02f), (0.07f, 0.18f), (0.034f, 0.24f), (0.034f, 0.27f)).Shiny();
        // Stands 0.002 proud of the body and stays within its straight wall, from 0.02 to 0.18.
        bottle.Lathe(label, Sides, (0.072f, 0.05f), (0.072f, 0.155f)).Plain();
        bottle.Spot(0.032f, emblem).Facing().At(0, 0.103f, -0.074f);
        bottle.Lathe(cap, Sides, (0.043f, 0.265f), (0.043f, 0.305f), (0, 0.305f)).Shiny();
    });
}
