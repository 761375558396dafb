/*
 * Builds topping containers from turned profiles given as (radius, height) pairs, measured up from
 * the origin. Tip heights such as SqueezeTip are constants that the profiles themselves use, so
 * code that needs the end of a nozzle can read it without measuring a mesh. Models without a
 * parameter are built on first read and kept, while those that take a colour go through Model.Of
 * on each call.
 */
namespace Cafe.Content;

/// <summary>The bottles, jars and stacks that toppings come from. Each stands on its origin.</summary>
public static class Condiments
{
    /// <summary>
    /// SqueezeBottle ends its nozzle 0.02 below this, and the bead on it, centred at 0.405 with
    /// radius 0.019, reaches 0.424.
    /// </summary>
    public const float SqueezeTip = 0.42f;
    public const float SyrupTip = 0.44f;
    public const float CreamTip = 0.43f;
    public const float JarMouth = 0.27f;
    /// <summary>
    /// Follows from LidStack: three lids start at 0.03 and rise by 0.03, so the last stands at 0.09
    /// and is 0.03 high, which gives 0.12.
    /// </summary>
    public const float LidStackTop = 0.12f;
    public const float SleeveStackTop = 0.17f;

    private const int Sides = 12;

    /// <summary>The round board that each stands on.</summary>
    public static Model Coaster => field ??= Model.Of("Coaster", coaster =>
    {
        coaster.Lathe(Palette.Ink, 24, (0.185f, 0), (0.185f, 0.028f), (0.16f, 0.028f)).Of(Materials.Glow);
        // Lies 0.002 above the rim's top at 0.028, since two faces in one plane would flicker.
        coaster.Spot(0.174f, Palette.Wood, 24).At(0, 0.03f, 0);
    });

    public static Model CreamWhipper => field ??= Model.Of("Cream whipper", can =>
    {
        can.Lathe(Palette.Sky, Sides, (0, 0), (0.1f, 0), (0.11f, 0.02f), (0.11f, 0.22f), (0.075f, 0.28f)).Shiny();
        can.Lathe(Palette.Steel, Sides, (0.085f, 0.27f), (0.085f, 0.315f), (0.03f, 0.34f)).Shiny();
        can.Fluted(Palette.White, 4, 0.15f, (0.03f, 0.33f), (0.036f, 0.39f), (0, CreamTip));
        can.Pipe(0.014f, Palette.Red, 5, new(0.04f, 0.33f, 0), new(0.12f, 0.33f, 0), new(0.155f, 0.23f, 0)).Shiny();
        can.Pipe(0.028f, Palette.Steel, 6, new(-0.06f, 0.31f, 0), new(-0.125f, 0.35f, 0)).Shiny();
    });

    public static Model JarLid => field ??= Model.Of("Jar lid", lid =>
    {
        lid.Lathe(Palette.Pink, Sides, (0, 0), (0.125f, 0), (0.125f, 0.03f), (0.09f, 0.05f), (0, 0.055f)).Shiny();
        lid.Ball(0.033f, Palette.Cream, 6).At(0, 0.075f, 0);
    });

    public static Model LidStack => field ??= Model.Of("Lids", stack =>
        stack.Lathe(Palette.White, 20, (0.144f, 0), (0.144f, 0.022f), (0.12f, 0.03f)).At(0, 0.03f, 0).Row(3, 0, 0.03f, 0).Shiny());

    public static Model SleeveStack => field ??= Model.Of("Sleeves", stack =>
        stack.Lathe(Palette.Wood, 20, (0.115f, 0), (0.135f, 0.05f), (0.12f, 0.05f)).At(0, 0.03f, 0).Row(2, 0, 0.035f, 0));

    public static Model SqueezeBottle(Color sauce) => Model.Of("Squeeze bottle", bottle =>
    {
        bottle.Lathe(sauce, Sides, (0, 0), (0.095f, 0), (0.118f, 0.03f), (0.118f, 0.2f), (0.1f, 0.25f), (0.06f, 0.275f)).Shiny();
        bottle.Lathe(Palette.Cream, Sides, (0.072f, 0.265f), (0.072f, 0.315f), (0.032f, 0.325f), (0.014f, SqueezeTip - 0.02f)).Shiny();
        bottle.Ball(0.019f, sauce, 6).At(0, SqueezeTip - 0.015f, 0).Shiny();
    });

    public static Model SyrupBottle(Color syrup) => Model.Of("Syrup bottle", bottle =>
    {
        bottle.Lathe(syrup, Sides, (0, 0), (0.08f, 0), (0.125f, 0.05f), (0.13f, 0.14f), (0.1f, 0.21f), (0.042f, 0.26f), (0.038f, 0.33f))
            .Shiny();
        bottle.Lathe(Palette.Gold, 8, (0.05f, 0.31f), (0.05f, 0.355f), (0, 0.365f)).Shiny();
        // Thins the spout from 0.018 where share is 0 to 0.011 where it is 1.
        bottle.Pipe(share => 0.018f - 0.007f * share, Palette.Steel, 5, new(0, 0.35f, 0), new(0, 0.4f, 0), new(0.012f, SyrupTip, 0))
            .Shiny();
    });

    public static Model MarshmallowJar(Color pink) => Model.Of("Marshmallow jar", jar =>
    {
        jar.Add(BarClutter.OpenJar(0.145f, JarMouth));
        for (var i = 0; i < 7; i++)
        {
            // Even pieces are pink, so four of the seven are. Each sits 115 degrees on and 0.023
            // higher than the last, which makes a loose spiral; the seventh is placed at 0.168,
            // well under JarMouth at 0.27.
            jar.Cylinder(0.043f, 0.07f, i % 2 == 0 ? pink : Palette.White, sides: 6).Turned(25 * (i % 3) - 30, 50 * i, 20)
                .At(Shapes.OnCircle(0.07f, 115 * i + 200, 0.03f + 0.023f * i));
        }
    });
}
