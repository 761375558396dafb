/*
 * Describes each sweet once, on first use, and returns the same model from then on. The two cakes
 * share a method for their layers and add only a topping, whose height depends on where that
 * method ends the glaze. The sprinkle colours are also read by the donut in the pastries.
 */
namespace Cafe.Content;

/// <summary>What the bakery's shelves and the ice-cream freezer hold, each about a third of a unit across.</summary>
public static class Sweets
{
    /// <summary>
    /// Must not be empty: the donut picks from it by remainder, so its nine sprinkles use all six
    /// and then the first three again.
    /// </summary>
    public static IReadOnlyList<Color> SprinkleColors { get; } =
        [Palette.White, Palette.Gold, Palette.Sky, Palette.Lime, Palette.Red, Palette.Lilac];

    public static Model Macaron => field ??= Model.Of("Macaron", macaron =>
    {
        macaron.Lathe(Palette.Mint, 12, (0, 0), (0.08f, 0), (0.115f, 0.02f), (0.12f, 0.05f), (0.1f, 0.055f));
        // Overlaps both shells by 0.005 in height, which hides their open edges.
        macaron.Lathe(Palette.Cream, 12, (0.1f, 0.05f), (0.112f, 0.07f), (0.1f, 0.09f)).Plain();
        macaron.Lathe(Palette.Mint, 12, (0.1f, 0.085f), (0.122f, 0.09f), (0.115f, 0.125f), (0.07f, 0.15f), (0, 0.155f));
    });

    public static Model CandyCane => field ??= Model.Of("Candy cane", cane =>
    {
        // A straight stem of four points, then five on an arc of 0.6 to 3.4 radians about (-0.005,
        // 0.22). The parts share no point, so each stretch has a length and a direction for its
        // stripe.
        Vector3[] path =
        [
            .. Shapes.Along(3, t => new Vector3(0.05f, 0.02f + 0.17f * t, 0)),
            .. Shapes.Along(
                4, t => new Vector3(0.055f * MathF.Cos(0.6f + 2.8f * t) - 0.005f, 0.22f + 0.055f * MathF.Sin(0.6f + 2.8f * t), 0)),
        ];
        cane.Pipe(0.026f, Palette.White, 6, path).Shiny();
        for (var i = 0; i < path.Length - 1; i++)
        {
            // A lathe stands along Y, so each band is turned from up to the direction of its
            // stretch. Nine points give eight bands.
            var along = Quaternion.FromTo(Vector3.Up, path[i + 1] - path[i]);
            cane.Lathe(Palette.Red, 6, (0.033f, 0), (0.033f, 0.024f)).Turned(along).At(Vector3.Lerp(path[i], path[i + 1], 0.15f)).Plain();
        }
    });

    public static Model ChocolateCake => field ??= Model.Of("Chocolate cake", cake =>
    {
        Slice(cake, Color.Hex(0x6A3A22), Color.Hex(0xDDB184), Palette.Chocolate);
        cake.Fluted(Palette.Cream, 4, 0.15f, (0, 0), (0.035f, 0), (0.042f, 0.025f), (0, 0.075f)).At(0.08f, 0.175f, 0.02f);
    });

    public static Model StrawberryCake => field ??= Model.Of("Strawberry cake", cake =>
    {
        Slice(cake, Color.Hex(0xFBDD8E), Color.Hex(0xF0607E), Color.Hex(0xF9AFC4));
        cake.Lathe(Color.Hex(0xF0405A), 7, (0, 0), (0.02f, 0), (0.042f, 0.025f), (0.03f, 0.06f), (0, 0.085f)).At(0.08f, 0.175f, 0.02f)
            .Shiny();
    });

    public static Model IcePop => field ??= Model.Of("Ice pop", pop =>
    {
        pop.Block(0.035f, 0.09f, 0.018f, Palette.PaleWood);
        pop.Box(0.14f, 0.14f, 0.065f, Color.Hex(0xFF9F2E)).At(0, 0.08f, 0).Shiny();
        // Starts 0.015 below the top of the block and is slightly wider and deeper, so its open
        // underside stays hidden.
        pop.Dome(0.073f, 0.11f, Color.Hex(0xF0503C), 10).Scaled(1, 1, 0.52f).At(0, 0.205f, 0).Shiny();
    });

    public static Model IceSandwich => field ??= Model.Of("Ice cream sandwich", sandwich =>
    {
        sandwich.Box(0.22f, 0.032f, 0.16f, Palette.DarkChocolate.Lighter(0.1f), 0.012f).Row(2, 0, 0.088f, 0);
        sandwich.Block(0.2f, 0.06f, 0.14f, Palette.Vanilla).At(0, 0.03f, 0);
        // The rows multiply: three across by two deep make six dots, centred on the wafer and
        // 0.002 above it.
        sandwich.Spot(0.009f, Palette.Coffee, 4).At(-0.06f, 0.122f, -0.03f).Row(3, 0.06f, 0, 0).Row(2, 0, 0, 0.06f);
    });

    /// <summary>A wedge with its tip to the left, so that its layers face the camera.</summary>
    private static void Slice(Model cake, Color sponge, Color filling, Color glaze)
    {
        // Once turned 90 about X, an outline's Y becomes depth, with negative values nearer the
        // camera. The origin lies inside it, so scaling pushes every side outwards.
        Vector2[] wedge = [new(-0.16f, -0.05f), new(0.13f, -0.08f), new(0.15f, 0.02f), new(0.11f, 0.11f)];
        cake.Cutout(0.14f, sponge, wedge).Turned(90, 0, 0).At(0, 0.07f, 0);
        // Two layers, centred at 0.042 and 0.094, made slightly larger than the sponge so that
        // they show at its sides.
        cake.Cutout(0.024f, filling, wedge).Scaled(1.03f, 1.04f, 1).Turned(90, 0, 0).At(0, 0.042f, 0).Row(2, 0, 0.052f, 0).Plain();
        // Spans 0.14 to 0.176, from the top of the sponge; the toppings stand at 0.175, just sunk
        // into it.
        cake.Cutout(0.036f, glaze, wedge).Scaled(1.06f, 1.08f, 1).Turned(90, 0, 0).At(0, 0.158f, 0).Shiny();
    }
}
