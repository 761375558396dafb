using static Cafe.Content.MachineParts;

namespace Cafe.Content;

/// <summary>The frappe blender. Its origin is under the jar; the cup stands to the left.</summary>
public static class BarBlender
{
    public const float JarFoot = 0.26f;
    public const float JarHeight = 0.38f;
    public const float JarFootRadius = 0.11f;
    public const float JarRim = 0.15f;

    public static readonly Vector3 Seat = new(-0.35f, 0.07f, 0);

    /// <summary>The point that the jar swings about, chosen so that its lip ends up over the <see cref="Seat"/>.</summary>
    public static readonly Vector3 Pivot = new(-0.215f, 0.53f, 0);

    public static Model Base => field ??= Model.Of("Blender", blender =>
    {
        blender.Shadow(1.25f, 1).At(-0.12f, 0, -0.1f);
        blender.RoundBox(0.86f, Seat.Y - 0.01f, 0.46f, 0.03f, Shaded).At(-0.13f, 0, 0).Of(Materials.Machine);
        blender.Disc(0.15f, 0.02f, Palette.Steel, 12).At(Seat - Vector3.Up * 0.02f).Shiny();
        blender.Lathe(Palette.White, 20, (0.19f, 0.05f), (0.195f, 0.1f), (0.16f, 0.21f), (0.12f, 0.24f), (0, 0.24f)).Of(Materials.Machine);
        blender.Cylinder(0.12f, 0.03f, Palette.Charcoal).At(0, JarFoot - 0.03f, 0);
        blender.Box(0.56f, 0.12f, 0.16f, Palette.White, 0.03f).At(0.03f, 0, -0.3f).Of(Materials.Machine);
    });

    /// <summary>Standing on its own foot. Like the cups it has only its far wall, so that the drink shows in full colour.</summary>
    public static Model Jar => field ??= Model.Of("Jar", jar =>
    {
        var glass = Color.Hex(0xDCEEF4);
        jar.Lathe(Palette.Ink, 20, (JarRim + 0.009f, JarHeight), (JarFootRadius + 0.009f, 0)).Of(Materials.Glow);
        jar.Lathe(glass, 20, (JarRim, JarHeight), (JarFootRadius, 0)).Of(Materials.Glow);
        jar.Lathe(Palette.Steel, 20, (JarFootRadius + 0.008f, 0), (JarFootRadius + 0.01f, 0.025f), (0, 0.025f)).Shiny();
        jar.Cutout(0.012f, Palette.DarkSteel, Shapes.Star(0.07f, 4, 0.3f)).Turned(90, 20, 0).At(0, 0.045f, 0).Plain();
        jar.Pipe(0.007f, Palette.White, 3, Shapes.OnCircle(0.125f, 230, 0.14f), Shapes.OnCircle(0.143f, 230, 0.31f)).Of(Materials.Glow);
        jar.Panel(0.04f, 0.01f, Palette.DarkSteel).At(0.01f, 0.1f, -0.125f).Row(4, 0, 0.06f, -0.006f);
        jar.Pipe(0.02f, Palette.White, 5, new(0.145f, 0.33f, 0), new(0.23f, 0.31f, 0), new(0.235f, 0.17f, 0), new(0.125f, 0.1f, 0)).Shiny();
        jar.Lathe(Palette.White, 20, (0, JarHeight - 0.01f), (JarRim + 0.015f, JarHeight - 0.01f), (JarRim + 0.015f, JarHeight + 0.025f),
            (JarRim - 0.03f, JarHeight + 0.045f), (0, JarHeight + 0.045f)).Of(Materials.Machine);
        jar.Cylinder(0.045f, 0.04f, Palette.Cream, sides: 8).At(0, JarHeight + 0.04f, 0);
    });

    public static Model Ice => field ??=
        Model.Of("Ice", ice => ice.Box(0.08f, 0.08f, 0.08f, Palette.Outside.Lighter(0.5f), 0.014f).At(0, -0.04f, 0));

    /// <summary>What each level of the blending upgrade adds, and where.</summary>
    public static IReadOnlyList<(Model Model, Vector3 At)> Upgrades => field ??=
    [
        (Model.Of("Collar", collar => collar.Ring(0.14f, 0.024f, Palette.Gold, 12, 4).Shiny()), new(0, 0.235f, 0)),
        (Model.Of("Rev counter", counter =>
        {
            counter.Cylinder(0.014f, 0.14f, Palette.Steel, sides: 5);
            counter.Add(Dial).Scaled(0.065f).Turned(20, 0, 0).At(0, 0.17f, 0);
        }), new(0.25f, 0.05f, -0.12f)),
        (Model.Of("Badge", badge => badge.Add(Bolt).Scaled(0.2f).Turned(20, 0, -10)), new(-0.17f, 0.27f, -0.16f)),
    ];
}
