/*
 * Models small decorations for the coffee bar out of simple shapes. The properties build on first
 * use and keep the result in their backing field, so later readers share one model and must not
 * change it for their own ends. Mug, OpenJar and Pot depend on their arguments and keep nothing,
 * so a new model is made for each call. Points in a lathe profile are pairs of radius and height.
 */
namespace Cafe.Content;

/// <summary>The odds and ends that keep a station's place warm until it is bought.</summary>
public static class BarClutter
{
    public static Model Succulent => field ??= Model.Of("Succulent", plant =>
    {
        plant.Add(Pot(Palette.Cream));
        plant.Ball(0.04f, Palette.Mint.Darker(0.2f), 6).Scaled(1.7f, 0.5f, 1).Turned(0, 0, 25).At(0.07f, 0.17f, 0).Round(6);
        plant.Ball(0.034f, Palette.Mint.Darker(0.05f), 6).Scaled(1.6f, 0.6f, 1).Turned(0, 0, 60).At(0.03f, 0.2f, 0).Round(4);
    });

    public static Model Cactus => field ??= Model.Of("Cactus", cactus =>
    {
        cactus.Add(Pot(Palette.Terracotta));
        // The stem starts at 0.08, below the soil that Pot lays at 0.135, so its open foot stays
        // buried.
        cactus.Fluted(Palette.Leaf, 6, 0.08f, (0.05f, 0.12f), (0.07f, 0.22f), (0.055f, 0.3f), (0, 0.33f));
        cactus.Pipe(0.026f, Palette.Leaf, 5, new(0.05f, 0.19f, 0), new(0.11f, 0.21f, 0), new(0.115f, 0.27f, 0));
        cactus.Ball(0.03f, Palette.Pink, 6).At(-0.015f, 0.335f, -0.01f);
    });

    public static Model Teapot => field ??= Model.Of("Teapot", pot =>
    {
        pot.Shadow(0.5f, 0.42f);
        pot.Lathe(Palette.Cream, 16, (0.09f, 0), (0.15f, 0.06f), (0.15f, 0.14f), (0.08f, 0.21f)).Shiny();
        // The lid's radius of 0.088 is a little more than the pot's mouth of 0.08, and it sits at
        // 0.205, just under the mouth's 0.21, so that no gap shows between them.
        pot.Dome(0.088f, 0.04f, Palette.Red).At(0, 0.205f, 0).Shiny();
        pot.Ball(0.025f, Palette.Cream, 6).At(0, 0.26f, 0);
        // The spout narrows along its length: its radius is 0.036 at share 0 and 0.036 - 0.018 =
        // 0.018 at share 1.
        pot.Pipe(share => 0.036f - 0.018f * share, Palette.Cream, 6, new(-0.13f, 0.07f, 0), new(-0.2f, 0.12f, 0), new(-0.24f, 0.2f, 0))
            .Shiny();
        pot.Ring(0.06f, 0.017f, Palette.Red, 10, 4).Facing().At(0.17f, 0.115f, 0).Shiny();
        pot.Cutout(0.012f, Palette.Red, Shapes.Heart(0.08f)).At(0, 0.105f, -0.15f).Plain();
    });

    public static Model BeanSack => field ??= Model.Of("Bean sack", sack =>
    {
        var jute = Color.Hex(0xD8B583);
        sack.Shadow(0.7f, 0.65f);
        sack.Fluted(jute, 7, 0.03f, (0.17f, 0), (0.235f, 0.08f), (0.225f, 0.26f), (0.18f, 0.37f));
        sack.Ring(0.185f, 0.04f, jute.Lighter(0.25f), 12).At(0, 0.37f, 0);
        sack.Dome(0.17f, 0.07f, Palette.Coffee).At(0, 0.37f, 0).Plain();
        // Lays the beans over the dome, lower the further out they are. One in the middle gets Y =
        // 0.45, just above the dome's crown at 0.37 + 0.07 = 0.44, and one 0.14 out gets 0.45 -
        // 0.042 = 0.408. The 80 degrees added per bean keep neighbours from lying alike.
        foreach (var (i, at) in Shapes.Strewn(9, 0.14f).Index())
            sack.Add(MachineParts.Bean).Scaled(0.085f).Turned(70, 0, 80 * i).At(at with { Y = 0.45f - 0.3f * at.Length() });
        sack.Add(MachineParts.Bean).Scaled(0.15f, 0.15f, 0.06f).Turned(0, 0, -25).At(0, 0.18f, -0.24f);
    });

    public static Model Candle => field ??= Model.Of("Candle", candle =>
    {
        candle.Shadow(0.34f, 0.34f);
        candle.Lathe(Palette.Brass, 14, (0.07f, 0), (0.12f, 0.03f), (0, 0.02f)).Shiny();
        // The wax stands from 0.02 to 0.16, and the flame below starts at 0.165; move the two
        // together.
        candle.Cylinder(0.06f, 0.14f, Palette.Vanilla, sides: 10).At(0, 0.02f, 0);
        candle.Lathe(Color.Hex(0xFFB347), 6, (0, 0.165f), (0.022f, 0.19f), (0, 0.25f)).Of(Materials.Glow);
    });

    public static Model Mugs => field ??= Model.Of("Mugs", mugs =>
    {
        mugs.Shadow(0.4f, 0.36f);
        mugs.Add(Mug(Palette.Red));
        // Raised by 0.1 where the lower mug is 0.15 high, so it sinks 0.05 into it as if stacked.
        // The turn of 170 degrees puts its handle nearly opposite the other one.
        mugs.Add(Mug(Palette.Cream)).Turned(0, 170, 6).At(0, 0.1f, 0);
    });

    public static Model Napkins => field ??= Model.Of("Napkins", holder =>
    {
        holder.Shadow(0.4f, 0.3f);
        holder.Box(0.26f, 0.1f, 0.13f, Palette.Wood);
        holder.Block(0.15f, 0.15f, 0.012f, Palette.White).Turned(0, 0, -30).At(-0.04f, 0.05f, -0.02f).Row(2, 0.015f, 0.01f, 0.04f);
        holder.Cutout(0.008f, Palette.Red, Shapes.Heart(0.06f)).At(0, 0.05f, -0.066f).Plain();
    });

    public static Model Mug(Color color) => Model.Of("Mug", mug =>
    {
        mug.Lathe(color, 14, (0.065f, 0), (0.1f, 0.05f), (0.11f, 0.15f), (0.092f, 0.15f), (0, 0.05f)).Shiny();
        mug.Ring(0.04f, 0.014f, color, 8, 4).Facing().At(0.125f, 0.09f, 0).Shiny();
    });

    /// <summary>A glass jar that has only its far wall, so that what is in it shows in full colour.</summary>
    public static Model OpenJar(float radius, float height) => Model.Of("Glass jar", jar =>
    {
        var glass = Color.Hex(0xDCEEF4);
        // Wall lists its points from the rim down, against the upward order of the solid lathes,
        // and that direction is what leaves just the far side showing. The ink shell stands 0.009
        // proud of the glass and so outlines it. For radius 0.2 and height 0.5, Wall(0) runs
        // (0.16, 0.5), (0.2, 0.4), (0.2, 0.04), (0.17, 0), and the glass foot starts at the same
        // 0.17.
        jar.Lathe(Palette.Ink, 16, Wall(0.009f)).Of(Materials.Glow);
        jar.Lathe(glass, 16, Wall(0)).Of(Materials.Glow);
        jar.Lathe(glass, 16, (radius * 0.85f, 0), (radius * 0.92f, 0.02f), (0, 0.02f)).Shiny();
        jar.Pipe(0.007f, Palette.White, 3, Shapes.OnCircle(radius, 225, height * 0.4f), Shapes.OnCircle(radius, 225, height * 0.72f))
            .Of(Materials.Glow);

        (float, float)[] Wall(float proud) =>
            [(radius * 0.8f + proud, height), (radius + proud, height * 0.8f), (radius + proud, 0.04f), (radius * 0.85f + proud, 0)];
    });

    private static Model Pot(Color color) => Model.Of("Pot", pot =>
    {
        pot.Shadow(0.34f, 0.34f);
        pot.Lathe(color, 14, (0.07f, 0), (0.095f, 0.11f));
        pot.Lathe(color.Lighter(0.12f), 14, (0.09f, 0.1f), (0.11f, 0.105f), (0.11f, 0.145f), (0.088f, 0.145f));
        // The soil lies 0.01 below the rim at 0.145, and its radius of 0.092 passes the rim's
        // inner 0.088, which hides its edge.
        pot.Spot(0.092f, Palette.Coffee, 14).At(0, 0.135f, 0);
    });
}
