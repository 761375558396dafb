/*
 * Models the bar's tray, oven and mint bowl, together with the parts that upgrades add to the last
 * two. The models are cached on first use. An upgrade list pairs a model with the point where it
 * belongs, in the coordinates of the oven or bowl it is added to, so resizing one of those means
 * moving the points in its list as well.
 */
using static Cafe.Content.MachineParts;

namespace Cafe.Content;

/// <summary>The coffee bar's tray, oven and mints.</summary>
public static class BarFurniture
{
    public const float TrayTop = 0.035f;

    /// <summary>From one place on the tray to the next, just more than a mug with its handle is wide.</summary>
    public const float TrayStep = 0.4f;

    private static readonly Color Ember = Color.Hex(0xFFB347);

    public static Model Tray => field ??= Model.Of("Tray", tray =>
    {
        // Half of Width and Depth less Corner gives the centres of the rounded corners: 1.225 -
        // 0.14 = 1.085 along X and 0.43 - 0.14 = 0.29 along Z.
        const float Width = 2.45f, Depth = 0.86f, Corner = 0.14f;
        tray.Shadow(Width * 1.3f, Depth * 1.5f, 0.22f);
        // The cutout is drawn upright in X and Y, so the outline's Z is passed as Y and the
        // quarter turn lays it flat. Its thickness is centred on the origin, and raising it by
        // half of TrayTop puts the underside at 0 and the surface at 0.035.
        tray.Cutout(TrayTop, Palette.DarkWood, [.. Outline(0).Select(point => new Vector2(point.X, point.Z))]).Turned(90, 0, 0)
            .At(0, TrayTop / 2, 0);
        // A pipe does not close by itself, so the first point is repeated at the end; without it
        // the rim would have a gap.
        tray.Pipe(0.034f, Palette.Wood, 4, [.. Outline(TrayTop + 0.01f), Outline(TrayTop + 0.01f).First()]);
        // Four dark strips at Z -0.26, -0.088, 0.084 and 0.256 mark the boards. They float 0.001
        // over the surface, because two faces in the same plane would flicker.
        tray.Panel(Width - 0.06f, 0.008f, Palette.DarkWood.Darker(0.2f)).Turned(90, 0, 0).At(0, TrayTop + 0.001f, -0.26f)
            .Row(4, 0, 0, 0.172f);
        tray.Pipe(0.018f, Palette.Brass, 5, new(Width / 2, 0.06f, -0.16f), new(Width / 2 + 0.05f, 0.13f, -0.12f),
            new(Width / 2 + 0.05f, 0.13f, 0.12f), new(Width / 2, 0.06f, 0.16f)).Mirrored().Shiny();

        // Yields 16 points, four to a corner, in one unbroken round. Corner 0 covers 0, 30, 60 and
        // 90 degrees about (1.085, 0.29), corner 1 goes on from 90 degrees about (-1.085, 0.29),
        // and so on. The signs of the centres must keep step with the angles, or the outline would
        // cross itself.
        static IEnumerable<Vector3> Outline(float y) =>
            from corner in Enumerable.Range(0, 4)
            from step in Enumerable.Range(0, 4)
            let centre = new Vector3((corner is 0 or 3 ? 1 : -1) * (Width / 2 - Corner), 0, (corner < 2 ? 1 : -1) * (Depth / 2 - Corner))
            select centre + Shapes.OnCircle(Corner, 90 * corner + 30 * step, y);
    });

    /// <summary>The paper lace under a cup.</summary>
    public static Model Doily => field ??= Model.Of("Doily", doily =>
    {
        doily.Fluted(Palette.Cream, 16, 0.04f, (0.165f, 0.004f), (0, 0.004f)).Plain();
        doily.Lathe(Palette.PaleWood, 20, (0.13f, 0.006f), (0.118f, 0.006f)).Plain();
    });

    public static Model Oven => field ??= Model.Of("Oven", oven =>
    {
        oven.Shadow(0.8f, 0.58f);
        oven.Cylinder(0.03f, 0.04f, Palette.Charcoal, sides: 5).At(0.19f, 0, -0.11f).Mirrored();
        // The body reaches from 0.03 to 0.33, which is the height at which the Timer and Badge
        // upgrades are placed.
        oven.RoundBox(0.54f, 0.3f, 0.32f, 0.06f, Palette.White).At(0, 0.03f, 0).Of(Materials.Machine);
        oven.Box(0.35f, 0.21f, 0.03f, Palette.Cream, 0.012f).At(-0.06f, 0.07f, -0.16f);
        // The door's front face is at -0.16 - 0.015 = -0.175, so the window lies 0.002 before it.
        oven.Panel(0.29f, 0.125f, Color.Hex(0xB9693A)).At(-0.06f, 0.155f, -0.177f).Of(Materials.Glow);
        oven.Pipe(0.012f, Palette.DarkWood, 5, new(-0.17f, 0.255f, -0.195f), new(0.05f, 0.255f, -0.195f));
    });

    /// <summary>The oven's timer, which turns about its Y axis.</summary>
    public static Model OvenKnob => field ??= Model.Of("Knob", knob =>
    {
        knob.Cylinder(0.052f, 0.02f, Palette.Cream, sides: 10);
        knob.Block(0.022f, 0.022f, 0.09f, Palette.Red).At(0, 0.02f, 0).Plain();
    });

    /// <summary>What each level of the oven upgrade adds, and where.</summary>
    public static IReadOnlyList<(Model Model, Vector3 At)> OvenUpgrades => field ??=
    [
        (Model.Of("Glow", glow =>
        {
            // Has the window's size and centre but sits at Z -0.179, another 0.002 forward, so it
            // covers the unlit panel without replacing it.
            glow.Panel(0.29f, 0.125f, Ember).Of(Materials.Glow);
            glow.Dome(0.04f, 0.06f, Palette.Crust.Darker(0.2f), 6).Scaled(1, 1, 0.15f).At(-0.09f, -0.045f, -0.003f).Row(3, 0.09f, 0, 0)
                .Plain();
        }), new(-0.06f, 0.155f, -0.179f)),
        (Model.Of("Timer", timer => timer.Add(Dial).Scaled(0.06f).Turned(20, 0, 0).At(0, 0.055f, 0)), new(0.13f, 0.33f, -0.08f)),
        (Model.Of("Badge", badge => badge.Add(Bolt).Scaled(0.17f).Turned(25, 0, -10).At(0, 0.075f, 0)), new(-0.08f, 0.33f, -0.09f)),
    ];

    public static Model MintBowl => field ??= Model.Of("Mint bowl", bowl =>
    {
        bowl.Shadow(0.4f, 0.4f);
        bowl.Lathe(Palette.White, 16, (0.07f, 0), (0.05f, 0.03f), (0.125f, 0.07f), (0.145f, 0.12f), (0.11f, 0.115f)).Of(Materials.Machine);
        bowl.Spot(0.12f, Palette.Cream, 16).At(0, 0.118f, 0);
        bowl.Add(Mint(Palette.Green)).At(0, 0.14f, -0.06f);
    });

    /// <summary>The bowl fills up with each level of the patience upgrade.</summary>
    public static IReadOnlyList<(Model Model, Vector3 At)> MintUpgrades => field ??=
    [
        (Model.Of("Red mints", mints => mints.Add(Mint(Palette.Red)).At(0.075f, 0, 0).Mirrored()), new(0, 0.145f, -0.01f)),
        (Model.Of("Green mints", mints => mints.Add(Mint(Palette.Green)).At(0.042f, 0, 0).Mirrored()), new(0, 0.185f, 0.04f)),
        (Model.Of("Lollipops", pops =>
        {
            pops.Pipe(0.007f, Palette.White, 3, new(0.02f, 0, 0), new(0.07f, 0.17f, 0.02f)).Mirrored();
            // The sweet shares the stick's end point except in Z, where it is 0.01 further forward
            // and hides the tip.
            pops.Add(Mint(Palette.Lilac)).Scaled(1.2f).At(0.07f, 0.17f, 0.01f).Mirrored();
        }), new(0, 0.1f, 0.08f)),
    ];

    /// <summary>A round sweet with coloured spokes, tipped towards the camera.</summary>
    private static Model Mint(Color stripe) => Model.Of("Mint", mint =>
    {
        // Sweet and spokes are put together in a model of their own so that the tilt below turns
        // them as one. The profile has no point on the axis at the bottom, which leaves the
        // underside open, and the spokes lie at 0.014, clear of the top at 0.012.
        var sweet = new Model("Sweet");
        sweet.Lathe(Palette.White, 8, (0.045f, -0.012f), (0.045f, 0.012f), (0, 0.012f));
        sweet.Spot(0.026f, stripe, 3).Scaled(1, 1, 0.7f).Turned(0, 180, 0).At(0.027f, 0.014f, 0).Round(4);
        mint.Add(sweet).Turned(-50, 0, 0);
    });
}
