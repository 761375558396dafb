namespace Cafe.Content;

/// <summary>The trim that the coffee bar's machines have in common.</summary>
public static class MachineParts
{
    public const float ButtonPitch = 0.28f;
    public const float ConsoleHeight = 0.31f;
    public const float ConsoleFace = -0.035f;
    public const float CapDepth = 0.04f;

    /// <summary>For <see cref="Materials.Machine"/>: the colour of the look, a shade darker.</summary>
    public static readonly Color Shaded = new(0.86f, 0.88f, 0.9f);

    public static readonly Color Copper = Color.Hex(0xE08A50);

    /// <summary>A pressure dial facing the camera, of radius 1 about its middle.</summary>
    public static Model Dial => field ??= Model.Of("Dial", dial =>
    {
        dial.Lathe(Palette.Brass, 16, (0, -0.5f), (1, -0.4f), (1, 0.15f), (0.8f, 0.25f)).Facing().Shiny();
        dial.Spot(0.82f, Palette.White, 16).Facing().At(0, 0, -0.24f);
        dial.Cutout(0.04f, Palette.Red, new(-0.16f, 0), new(0.05f, -0.16f), new(0.48f, 0.52f)).At(0, 0, -0.28f).Plain();
        dial.Spot(0.16f, Palette.Ink, 6).Facing().At(0, 0, -0.32f);
    });

    /// <summary>The badge of a fully tuned machine, 1 high about its middle.</summary>
    public static Model Bolt => field ??= Model.Of("Bolt", bolt => bolt.Cutout(
        0.18f, Palette.Gold, new(-0.08f, 0.5f), new(0.3f, 0.5f), new(0.1f, 0.12f), new(0.36f, 0.12f), new(-0.22f, -0.55f),
        new(-0.06f, -0.1f), new(-0.32f, -0.1f)).Shiny());

    /// <summary>A coffee bean facing the camera, 1 high about its middle.</summary>
    public static Model Bean => field ??= Model.Of("Bean", bean =>
    {
        bean.Spot(0.5f, Palette.Chocolate, 14).Scaled(0.72f, 1, 1).Facing().At(0, 0, -0.1f);
        bean.Panel(0.09f, 0.8f, Palette.PaleWood).At(0, 0, -0.14f);
    });

    /// <summary>An upright board with a row of sockets, each blanked off with a bean until its button is bought.</summary>
    public static Model Console(int buttons) => Model.Of("Console", console =>
    {
        console.Box(buttons * ButtonPitch + 0.05f, ConsoleHeight, -2 * ConsoleFace, Palette.Cream, 0.028f);
        console.Spot(0.1f, Palette.Wall, 24).Facing().At(ButtonAt(0, buttons) - Vector3.Forward * 0.002f).Row(buttons, ButtonPitch, 0, 0);
        console.Add(Bean).Scaled(0.09f, 0.09f, 0.04f).Turned(0, 0, -25).At(ButtonAt(0, buttons)).Row(buttons, ButtonPitch, 0, 0);
    });

    /// <summary>The middle of a socket on the face of a <see cref="Console"/>.</summary>
    public static Vector3 ButtonAt(int index, int buttons) =>
        new((index - (buttons - 1) / 2f) * ButtonPitch, ConsoleHeight / 2, ConsoleFace);

    /// <summary>A push button. Its ink is modelled, since the console behind would swallow most of a drawn outline.</summary>
    public static Model Cap(Color color) => Model.Of("Cap", cap =>
    {
        cap.Lathe(Palette.Ink, 18, (0.13f, 0), (0.13f, CapDepth - 0.003f), (0.1f, CapDepth - 0.003f)).Facing().Of(Materials.Glow);
        cap.Spot(0.117f, color, 18).Facing().At(0, 0, -CapDepth).Of(Materials.Glow);
    });

    /// <summary>The middle of a place on a <see cref="Screen"/>.</summary>
    public static Vector3 ScreenAt(int index, int places, float pitch) =>
        new((index - (places - 1) / 2f) * pitch, pitch / 2 + 0.035f, -0.037f);

    /// <summary>A dark window for a queue of drinks, standing on its origin.</summary>
    public static Model Screen(int places, float pitch) => Model.Of("Screen", screen =>
    {
        screen.Box(places * pitch + 0.07f, pitch + 0.07f, 0.06f, Palette.Steel, 0.02f).Shiny();
        screen.Panel(places * pitch + 0.02f, pitch + 0.02f, Color.Hex(0x3A2F35)).At(0, pitch / 2 + 0.035f, -0.031f).Of(Materials.Glow);
        screen.Spot(pitch * 0.44f, Color.Hex(0x6F6068), 14).Facing().At(ScreenAt(0, places, pitch) with { Z = -0.033f })
            .Row(places, pitch, 0, 0).Of(Materials.Glow);
    });
}
