/*
 * Models the espresso machine, its upgrade parts and the cocoa pot, and publishes the measurements
 * that other models have to line up with. Body and CocoaPot are complete in themselves, while
 * Chocolate and Paddle are separate models, so they can be placed and moved apart from the pot.
 * Upgrades pairs its parts with points in the machine's coordinates. Hopper, Boiler and Brasswork
 * have no cache of their own; Body and Upgrades keep what they read from them.
 */
using static Cafe.Content.MachineParts;

namespace Cafe.Content;

/// <summary>The espresso machine, what its upgrades add to it, and the cocoa pot beside it.</summary>
public static class CoffeeMachine
{
    /// <summary>
    /// Spout parts are modelled at +0.46 and mirrored to -0.46, so this one number moves both
    /// sides.
    /// </summary>
    public const float SpoutX = 0.46f;
    public const float SpoutZ = -0.23f;
    /// <summary>
    /// Height of the surface a cup stands on: the grating is 0.025 thick and starts at DripTray -
    /// 0.025, so its top comes out at exactly this value.
    /// </summary>
    public const float DripTray = 0.075f;
    public const float Top = 0.8f;
    /// <summary>
    /// Lies 0.03 below the pot's rim at 0.59. Chocolate's radius of 0.207 fits the inner wall at
    /// this height, so a new level needs a new radius too.
    /// </summary>
    public const float CocoaLevel = 0.56f;

    public static Model Body => field ??= Model.Of("Espresso machine", machine =>
    {
        machine.Shadow(2, 1.15f).At(0, 0, -0.05f);
        machine.RoundBox(1.48f, DripTray - 0.01f, 0.74f, 0.03f, Palette.White).At(0, 0, -0.06f).Of(Materials.Machine);
        machine.RoundBox(1.4f, 0.56f, 0.2f, 0.07f, Shaded).At(0, 0.03f, 0.09f).Of(Materials.Machine);
        machine.RoundBox(1.54f, 0.29f, 0.28f, 0.08f, Palette.White).At(0, Top - 0.29f, 0.07f).Of(Materials.Machine);
        // The back housing's face is at 0.09 - 0.1 = -0.01; the panel lies 0.002 before it so that
        // the two don't share a plane.
        machine.Panel(0.36f, 0.44f, Palette.Wall.Darker(0.12f)).At(SpoutX, 0.29f, -0.012f).Mirrored().Of(Materials.Glow);

        // Under each spout a grating; over it the group head and the handle of its filter.
        machine.Box(0.42f, 0.025f, 0.36f, Palette.Steel, 0.01f).At(SpoutX, DripTray - 0.025f, SpoutZ).Mirrored().Shiny();
        // Six slots, 0.06 apart, run from SpoutX - 0.15 to SpoutX + 0.15 and so stay centred under
        // the spout.
        machine.Panel(0.022f, 0.26f, Palette.DarkSteel).Turned(90, 0, 0).At(SpoutX - 0.15f, DripTray + 0.002f, SpoutZ)
            .Row(6, 0.06f, 0, 0).Mirrored();
        // The lowest point is at 0.46, which leaves 0.46 - 0.075 = 0.385 above the drip tray for a
        // cup.
        machine.Lathe(Palette.Steel, 14, (0, 0.46f), (0.022f, 0.46f), (0.03f, 0.485f), (0.085f, 0.5f), (0.085f, 0.545f), (0, 0.55f))
            .At(SpoutX, 0, SpoutZ + 0.03f).Mirrored().Shiny();
        machine.Pipe(share => 0.016f + 0.012f * share, Palette.DarkWood, 6, new(SpoutX - 0.08f, 0.515f, SpoutZ),
            new(SpoutX - 0.23f, 0.5f, SpoutZ - 0.04f))
            .Mirrored();

        // Sunk 0.01 into the top so that no gap shows; the Boiler upgrade does the same at the
        // other end.
        machine.Add(Hopper).At(0.6f, Top - 0.01f, 0.07f);
    });

    /// <summary>What each level of the brewing upgrade adds, and where.</summary>
    public static IReadOnlyList<(Model Model, Vector3 At)> Upgrades => field ??=
    [
        (Model.Of("Dials", dials => dials.Add(Dial).Scaled(0.065f).At(0.085f, 0, 0).Mirrored()), new(0, 0.35f, -0.06f)),
        (Boiler, new(-0.56f, Top - 0.01f, 0.07f)),
        (Brasswork, Vector3.Zero),
        (Model.Of("Crest", crest => crest.Add(Bolt).Scaled(0.22f).Turned(15, 0, -8).At(0, 0.11f, 0)), new(-0.3f, Top, 0.05f)),
    ];

    /// <summary>The hotplate and the copper pot; its console stands in front.</summary>
    public static Model CocoaPot => field ??= Model.Of("Cocoa pot", pot =>
    {
        pot.Shadow(0.85f, 0.9f);
        pot.RoundBox(0.56f, 0.27f, 0.46f, 0.06f, Palette.White).At(0, 0, 0.04f).Of(Materials.Machine);
        pot.Cylinder(0.17f, 0.035f, Palette.Charcoal).At(0, 0.27f, 0.05f);
        pot.Lathe(Copper, 20, (0.13f, 0.3f), (0.22f, 0.35f), (0.245f, 0.45f), (0.21f, 0.59f)).At(0, 0, 0.05f).Shiny();
        // The pot's inside. Its points run downwards, unlike those of the outer wall, so that the
        // surface faces the middle.
        pot.Lathe(Copper.Darker(0.3f), 20, (0.205f, 0.59f), (0.21f, 0.5f)).At(0, 0, 0.05f).Plain();
        pot.Ring(0.215f, 0.022f, Copper.Lighter(0.25f), 14, 4).At(0, 0.59f, 0.05f).Shiny();
        pot.Ring(0.045f, 0.014f, Palette.Brass, 8, 4).Facing().At(0.255f, 0.5f, 0.05f).Mirrored().Shiny();
        pot.Cutout(0.02f, Palette.Cream, Shapes.Heart(0.12f)).At(0, 0.45f, -0.195f).Plain();
    });

    /// <summary>
    /// Centred on X 0 and Z 0, whereas the pot's axis is at Z 0.05, so it has to be shifted by that
    /// much to sit in the pot.
    /// </summary>
    public static Model Chocolate => field ??=
        Model.Of("Chocolate", chocolate => chocolate.Spot(0.207f, Palette.Chocolate, 20).At(0, CocoaLevel, 0));

    /// <summary>A swirl of cream and the spoon that draws it.</summary>
    public static Model Paddle => field ??= Model.Of("Paddle", paddle =>
    {
        // A spiral whose radius grows from 0.02 to 0.16 over 640 degrees, about one and three
        // quarter turns, while the line thins from 0.016 to 0.008. The outer end stays inside the
        // chocolate's 0.207. It is drawn at height 0, so CocoaLevel is not included.
        paddle.Pipe(share => 0.016f - 0.008f * share, Palette.Vanilla, 3,
            Shapes.Along(16, t => Shapes.OnCircle(0.02f + 0.14f * t, 640 * t))).Plain();
        paddle.Pipe(0.016f, Palette.PaleWood, 5, new(-0.06f, -0.02f, 0.06f), new(-0.15f, 0.2f, 0.12f));
    });

    private static Model Hopper => Model.Of("Hopper", hopper =>
    {
        hopper.Cylinder(0.07f, 0.035f, Palette.Steel, sides: 10).Shiny();
        hopper.Lathe(Palette.Chocolate, 14, (0.055f, 0.03f), (0.11f, 0.09f), (0.115f, 0.15f), (0, 0.185f)).Shiny();
        hopper.Ring(0.115f, 0.012f, Palette.Steel, 10, 4).At(0, 0.15f, 0).Shiny();
        // Replaces just the height of each strewn point: 0.178 is slightly under the crown at
        // 0.185, so a bean near the middle is partly sunk in the heap.
        foreach (var (i, at) in Shapes.Strewn(4, 0.085f).Index())
            hopper.Ball(0.028f, Palette.Coffee, 5).Scaled(1.2f, 0.7f, 0.85f).Turned(0, 70 * i, 0).At(at with { Y = 0.178f }).Plain();
    });

    private static Model Boiler => Model.Of("Boiler", boiler =>
    {
        boiler.Lathe(Copper, 16, (0.13f, 0), (0.13f, 0.08f), (0.1f, 0.15f), (0.03f, 0.185f), (0, 0.19f)).Shiny();
        boiler.Ring(0.13f, 0.013f, Palette.Brass, 12, 4).At(0, 0.07f, 0).Shiny();
        boiler.Ball(0.033f, Palette.Brass, 6).At(0, 0.21f, 0).Shiny();
    });

    /// <summary>
    /// Drawn in the machine's own coordinates, which is why Upgrades places it at Vector3.Zero; the
    /// other parts are built about their own origin. The lower rail at Z -0.44 follows the base's
    /// front edge at -0.06 - 0.37 = -0.43.
    /// </summary>
    private static Model Brasswork => Model.Of("Brasswork", brass =>
    {
        brass.Pipe(0.015f, Palette.Gold, 5, new(0.68f, 0.44f, 0), new(0.74f, 0.42f, -0.09f), new(0.75f, 0.34f, -0.14f),
            new(0.73f, 0.16f, -0.2f))
            .Shiny();
        brass.Pipe(0.016f, Palette.Gold, 5, new(-0.68f, 0.045f, -0.44f), new(0.68f, 0.045f, -0.44f)).Shiny();
    });
}
