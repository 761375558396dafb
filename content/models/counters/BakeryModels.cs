/*
 * Builds the oven, its separate glass door and the props around them, each on first read and then
 * kept, so later reads share one model. Oven and OvenDoor both take their width from OvenWidth,
 * but the racks, coil and knobs sit at plain numbers fitted to the present width and must be moved
 * by hand if it changes. The front faces negative z, and flat details are laid a few thousandths
 * in front of the surface they decorate. ShowCake and FlatBoxes reuse models from Garnishes and
 * Bakes.
 */
namespace Cafe.Content;

/// <summary>The bakery's oven, and what stands about it.</summary>
public static class BakeryModels
{
    public const float OvenWidth = 1.46f;
    public const float OvenFloor = 0.1f;
    public const float OvenRoof = 0.47f;
    public const float OvenFront = -0.34f;

    /// <summary>Its roof is set back, so that the racks can be seen from above.</summary>
    public static Model Oven => field ??= Model.Of("Oven", oven =>
    {
        var ember = Color.Hex(0xF59A4A);
        oven.Shadow(OvenWidth * 1.35f, 1.05f);
        oven.Box(OvenWidth, OvenFloor, 0.72f, Palette.Pink.Darker(0.1f), 0.035f).Shiny();
        oven.RoundBox(OvenWidth, 0.66f, 0.26f, 0.08f, Palette.Pink).At(0, 0, 0.24f).Shiny();
        oven.RoundBox(OvenWidth + 0.04f, 0.22f, 0.44f, 0.08f, Palette.Pink).At(0, OvenRoof, 0.16f).Shiny();
        // The side wall, drawn in profile and turned so that its x becomes the oven's z. The front
        // edge, at -0.34, stops at a height of 0.34 and slopes up to 0.52, which opens the view
        // inside. Mirrored comes after At, so the copy lands on the opposite side.
        oven.Cutout(0.09f, Palette.Pink, new(-0.34f, 0.08f), new(0.2f, 0.08f), new(0.2f, 0.52f), new(-0.06f, 0.52f), new(-0.34f, 0.34f))
            .Turned(0, -90, 0).At(OvenWidth / 2 - 0.05f, 0, 0).Mirrored().Shiny();
        // Spans 0.09 to 0.47, from floor to roof, and sits 0.005 in front of the back block's face
        // at z = 0.11.
        oven.Panel(OvenWidth - 0.18f, 0.38f, ember.Darker(0.08f)).At(0, 0.28f, 0.105f).Of(Materials.Glow);
        oven.Panel(OvenWidth - 0.18f, 0.44f, ember.Lighter(0.3f)).Turned(90, 0, 0).At(0, OvenFloor + 0.002f, -0.11f).Of(Materials.Glow);
        // A heating coil in six waves between heights 0.185 and 0.255, held 0.015 in front of the
        // glowing back.
        oven.Pipe(0.012f, Palette.Vanilla, 3,
            Shapes.Along(12, t => new Vector3(1.16f * (t - 0.5f), 0.22f + 0.035f * MathF.Cos(t * 12 * MathF.PI), 0.09f)))
            .Of(Materials.Glow);
        // Three racks centred at -0.41, 0 and 0.41, with gaps of 0.07. Their outer edges at 0.58
        // stay inside the side walls, whose inner faces are at 0.635.
        oven.Block(0.34f, 0.012f, 0.3f, Palette.DarkSteel).At(-0.41f, OvenFloor, -0.13f).Row(3, 0.41f, 0, 0).Plain();
        // The knobs start on the front face of the roof, at z = 0.16 - 0.22 = -0.06, and stand out
        // 0.04. The red marks at -0.102 therefore lie just proud of them.
        oven.Cylinder(0.055f, 0.04f, Palette.Cream, sides: 10).Facing().At(0.59f, 0.58f, -0.06f).Mirrored().Shiny();
        oven.Panel(0.016f, 0.07f, Palette.Red).Turned(0, 0, 30).At(0.59f, 0.58f, -0.102f).Mirrored();
    });

    /// <summary>A glass door, standing on its hinge.</summary>
    public static Model OvenDoor => field ??= Model.Of("Door", door =>
    {
        // Half comes to 0.63, which leaves 0.005 on either side between the side walls. The glass
        // is raised by half its height because a panel is centred on its origin, and this puts the
        // hinge line at the bottom edge.
        const float Half = OvenWidth / 2 - 0.1f, Height = 0.25f;
        door.Panel(2 * Half, Height, Palette.White.WithAlpha(0.16f)).At(0, Height / 2, 0).Of(Materials.Glass);
        door.Box(2 * Half, 0.04f, 0.03f, Palette.Cream, 0.01f).At(0, -0.01f, 0);
        door.Box(0.045f, Height, 0.03f, Palette.Cream, 0.01f).At(Half - 0.02f, 0, 0).Mirrored();
        door.Panel(2 * Half, 0.012f, Palette.White).At(0, Height, 0).Of(Materials.Glow);
        door.Panel(0.05f, Height, Palette.White.WithAlpha(0.3f)).Turned(0, 0, -20).At(-0.2f, Height / 2, -0.002f).Row(2, 0.42f, 0, 0)
            .Of(Materials.Glass);
    });

    public static Model ShowCake => field ??= Model.Of("Show cake", cake =>
    {
        cake.Shadow(0.7f, 0.7f);
        cake.Lathe(Palette.Cream, 20, (0, 0), (0.15f, 0), (0.05f, 0.05f), (0.05f, 0.11f), (0.34f, 0.14f), (0.34f, 0.16f), (0, 0.16f))
            .Shiny();
        // The tiers stack by their icing, which tops out 0.17 above each base: 0.16 + 0.17 = 0.33
        // is the second base, and 0.33 + 0.17 = 0.5 is where the cherry stands. A change to one
        // height moves the rest.
        foreach (var (radius, y, color) in new[] { (0.27f, 0.16f, Palette.Pink), (0.18f, 0.33f, Palette.Vanilla) })
        {
            cake.Cylinder(radius, 0.15f, color, sides: 14).At(0, y, 0);
            cake.Fluted(Palette.White, 9, 0.035f, (radius + 0.008f, 0.11f), (radius + 0.008f, 0.15f), (radius - 0.03f, 0.17f), (0, 0.17f))
                .At(0, y, 0);
        }

        // The berries ring the ledge of the lower tier, halfway between the tiers' radii of 0.18
        // and 0.27.
        cake.Ball(0.028f, Palette.Red, 6).At(0.225f, 0.35f, 0).Round(7).Shiny();
        cake.Add(Garnishes.Cherry).Scaled(1.2f).At(0, 0.5f, 0);
    });

    public static Model RollingPin => field ??= Model.Of("Rolling pin", table =>
    {
        table.Add(MeshFactory.Disc("Flour", 0.36f, 0.004f, 16, 0.08f, 5, scaleZ: 0.7f), Palette.Cream).Plain();
        table.Add(MeshFactory.Disc("Dough", 0.22f, 0.03f, 14, 0.05f, 3, scaleZ: 0.72f), Palette.Dough.Lighter(0.3f));
        table.Cutout(0.004f, Palette.Crust, Shapes.Star(0.06f)).Turned(90, 0, 0).At(-0.07f, 0.031f, -0.06f).Plain();
        table.Cutout(0.004f, Palette.Crust, Shapes.Heart(0.1f)).Turned(90, 0, 0).At(0.08f, 0.031f, -0.05f).Plain();
        table.Pipe(0.052f, Palette.PaleWood, 8, new(-0.17f, 0.075f, 0.12f), new(0.19f, 0.075f, 0.06f));
        // The handles are one thin rod through the roller, on the same sloping line, so both pipes
        // must be moved together.
        table.Pipe(0.022f, Palette.Red, 5, new(-0.31f, 0.075f, 0.143f), new(0.33f, 0.075f, 0.037f));
    });

    public static Model EggBowl => field ??= Model.Of("Eggs", eggs =>
    {
        eggs.Shadow(0.45f, 0.45f);
        eggs.Add(Utensils.Bowl(Palette.Sky, Model.Of("Egg", egg => egg.Ball(0.05f, Palette.Cream, 8).Scaled(1, 1.25f, 1).At(0, 0.02f, 0))));
    });

    /// <summary>
    /// The step of 0.045 is about half a box's height of 0.085, so the second box nests in the
    /// first.
    /// </summary>
    public static Model FlatBoxes => field ??= Model.Of("Boxes", boxes => boxes.Add(Bakes.GiftBox).At(0, 0.03f, 0).Row(2, 0, 0.045f, 0));
}
