/*
 * Builds the models for the ice-cream counter, from the milkshake machine and tubs to the cones
 * and parasol that decorate it. Fixed props are built on first read and kept; Heap and Stack are
 * made to order from a flavour or a vessel. The public constants give the heights and the spindle
 * offset at which separate pieces meet, and the machine, tub and jug are drawn from them. Cones,
 * scoops, wafers and cherries come from IceCreams and Garnishes, so a change there shows here too.
 */
namespace Cafe.Content;

/// <summary>The ice-cream counter's machine, tubs and trimmings.</summary>
public static class ParlourModels
{
    public const float MixerFloor = 0.08f;
    public const float MixerHead = 0.5f;
    /// <summary>
    /// Mirroring puts the same fittings at -0.24, so this one number places both sides of the
    /// machine.
    /// </summary>
    public const float MixerSpindleX = 0.24f;
    public const float TubTop = 0.17f;
    public const float JugLip = 0.2f;

    public static Model Mixer => field ??= Model.Of("Milkshake machine", mixer =>
    {
        mixer.Shadow(1.5f, 0.95f);
        mixer.Box(1.04f, MixerFloor, 0.62f, Palette.Sky.Darker(0.1f), 0.03f).Shiny();
        mixer.RoundBox(0.92f, 0.62f, 0.22f, 0.08f, Palette.Sky).At(0, 0, 0.2f).Shiny();
        // Stripes run from the base at 0.08 to 0.48, just under the head, and stand 0.002 in front
        // of the column's face at z 0.09.
        mixer.Panel(0.07f, 0.4f, Palette.White).At(-0.32f, 0.28f, 0.088f).Row(5, 0.16f, 0, 0);
        mixer.RoundBox(1, 0.19f, 0.42f, 0.08f, Palette.Cream).At(0, MixerHead, 0.1f).Shiny();
        // Turned upside down, the dome hangs from inside the head to 0.44, which is 0.06 below the
        // head's underside.
        mixer.Dome(0.12f, 0.1f, Palette.Steel, 10).Turned(180, 0, 0).At(MixerSpindleX, MixerHead + 0.04f, -0.11f).Mirrored().Shiny();
        mixer.Spot(0.13f, Palette.Steel, 16).At(MixerSpindleX, MixerFloor + 0.002f, -0.14f).Mirrored();
        mixer.Cutout(0.01f, Palette.Strawberry, Shapes.Star(0.06f)).At(0, MixerHead + 0.1f, -0.113f).Plain();
    });

    /// <summary>Hangs from its origin.</summary>
    public static Model Spindle => field ??= Model.Of("Spindle", spindle =>
    {
        // The rod is shifted down by its full length so that its top is at the origin; the blade
        // sits at the lower end.
        spindle.Cylinder(0.012f, 0.12f, Palette.Steel, sides: 5).At(0, -0.12f, 0).Shiny();
        spindle.Block(0.08f, 0.014f, 0.02f, Palette.Steel).At(0, -0.12f, 0).Shiny();
    });

    /// <summary>A chilled well with a steel rim; it stands empty until its flavour is bought.</summary>
    public static Model Tub => field ??= Model.Of("Tub", tub =>
    {
        tub.Shadow(0.85f, 0.7f, 0.2f);
        tub.Box(0.6f, TubTop - 0.02f, 0.46f, Palette.Sky, 0.03f).Shiny();
        tub.Panel(0.06f, 0.1f, Palette.White).At(-0.21f, 0.075f, -0.232f).Row(4, 0.14f, 0, 0);
        tub.Box(0.56f, 0.03f, 0.42f, Palette.Steel, 0.012f).At(0, TubTop - 0.03f, 0).Shiny();
        // Lies 0.001 above the steel so that the two do not flicker, and leaves a rim 0.04 wide on
        // every side.
        tub.Panel(0.48f, 0.34f, Palette.DarkSteel.Lighter(0.25f)).Turned(90, 0, 0).At(0, TubTop + 0.001f, 0);
    });

    /// <summary>A measuring jug whose lip is on the camera's side.</summary>
    public static Model CoffeeJug => field ??= Model.Of("Coffee jug", jug =>
    {
        jug.Lathe(Palette.Coffee, 14, (0, 0), (0.1f, 0), (0.112f, 0.14f)).Shiny();
        // Starts at the exact point where the coffee profile ends, so the wall has no gap. A
        // change to one point needs the same change in the other.
        jug.Lathe(Color.Hex(0xDCEEF6), 14, (0.112f, 0.14f), (0.125f, JugLip), (0.11f, JugLip)).Shiny();
        jug.Spot(0.112f, Color.Hex(0xC98A4B), 14).At(0, JugLip - 0.015f, 0);
        // The ring reaches in to x 0.085, inside the wall, so the handle looks joined on.
        jug.Ring(0.055f, 0.014f, Palette.White, 8, 4).Facing().At(0.14f, 0.11f, 0);
    });

    public static Model WaferPot => field ??= Model.Of("Wafer pot", pot =>
    {
        pot.Lathe(Palette.Mint, 14, (0, 0), (0.085f, 0), (0.11f, 0.17f), (0, 0.16f)).Shiny();
        // The five wafers start 0.06 below the pot's filled surface and lean outwards by 16
        // degrees.
        pot.Add(Garnishes.Wafer).Turned(16, 0, 0).At(0, 0.1f, 0.04f).Round(5);
    });

    public static Model ConeRack => field ??= Model.Of("Cones", rack =>
    {
        rack.Add(IceCreams.ConeShell).At(0.1f, 0, 0.08f).Mirrored();
        rack.Add(IceCreams.ConeShell).At(0, 0, -0.09f);
    });

    public static Model GiantCone => field ??= Model.Of("Giant cone", cone =>
    {
        cone.Shadow(0.6f, 0.6f);
        cone.Add(IceCreams.ConeShell).Scaled(1.6f);
        // The heights of the scoops and cherry are fixed numbers chosen for these scales; a
        // different cone scale means seating them again.
        cone.Add(IceCreams.Scoop(IceCreamMenu.Mint)).Scaled(1.6f).At(0, 0.34f, 0);
        cone.Add(IceCreams.Scoop(IceCreamMenu.Strawberry)).Scaled(1.45f).At(0, 0.49f, 0);
        cone.Add(Garnishes.Cherry).At(0, 0.66f, 0);
    });

    public static Model Parasol => field ??= Model.Of("Parasol", parasol =>
    {
        parasol.Shadow(0.6f, 0.5f);
        parasol.Lathe(Palette.White, 14, (0, 0), (0.11f, 0), (0.09f, 0.04f), (0.014f, 0.05f), (0.014f, 0.32f));
        // The canopy's underside is at 0.3 while the pole goes on to 0.32, so the pole's end is
        // hidden inside.
        parasol.Fluted(Palette.Strawberry, 8, 0.05f, (0, 0.3f), (0.26f, 0.29f), (0.17f, 0.38f), (0, 0.43f));
        parasol.Spot(0.028f, Palette.White, 6).Turned(28, 0, 0).At(0, 0.392f, 0.15f).Round(6);
        parasol.Ball(0.025f, Palette.Gold, 6).At(0, 0.44f, 0);
    });

    /// <summary>The ice cream heaped in a tub.</summary>
    public static Model Heap(ToppingData flavor) => Model.Of("Heap", flavor, heap =>
    {
        // Squashed in depth to fit the tub: about 0.54 by 0.39 against a steel rim of 0.56 by
        // 0.42. It is built up from y 0.
        heap.Dome(0.27f, 0.09f, flavor.Color).Scaled(1, 1, 0.72f);
        heap.Dome(0.11f, 0.12f, flavor.Color, 8).At(-0.12f, 0, 0.04f).Row(2, 0.24f, 0, 0.02f);
        heap.Dome(0.11f, 0.15f, flavor.Color.Lighter(0.12f), 8).At(0, 0, 0.07f);
    });

    public static Model Stack(Model vessel, int count, float step) => Model.Of("Stack", vessel, stack =>
    {
        stack.Shadow(0.45f, 0.45f);
        // Copies rise from the ground, the last at (count - 1) * step: four vessels at a step of
        // 0.05 stand at 0, 0.05, 0.1 and 0.15.
        stack.Add(vessel).Row(count, 0, step, 0);
    });
}
