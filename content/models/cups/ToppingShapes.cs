namespace Cafe.Content;

/// <summary>What goes on top of things. Each is white, to be tinted, and unless it says otherwise has radius 1 and height 1.</summary>
public static class ToppingShapes
{
    /// <summary>A zigzag of sauce lying over a dome.</summary>
    public static Model Drizzle => field ??= Model.Of("Drizzle", drizzle => drizzle.Pipe(0.085f, Palette.White, 4, Shapes.Along(28, t =>
    {
        var x = (2 * t - 1) * 0.78f;
        var z = MathF.Sin(t * 7 * MathF.PI) * 0.88f * MathF.Sqrt(1 - x * x);
        return new Vector3(x, MathF.Sqrt(MathF.Max(1 - x * x - z * z, 0)), z);
    })));

    /// <summary>A piped swirl, in three tiers.</summary>
    public static Model Swirl => field ??= Model.Of("Swirl", swirl =>
    {
        swirl.Lathe(Palette.White, 10, (0.85f, 0), (0.95f, 0.2f), (0.6f, 0.45f));
        swirl.Lathe(Palette.White, 10, (0.58f, 0.38f), (0.68f, 0.56f), (0.34f, 0.78f)).Turned(0, 18, 4);
        swirl.Lathe(Palette.White, 8, (0.3f, 0.72f), (0.38f, 0.88f), (0.12f, 1.08f), (0, 1.3f)).Turned(0, 0, -5);
    });

    /// <summary>Latte art, lying flat with its point towards the camera.</summary>
    public static Model Heart =>
        field ??= Model.Of("Heart", heart => heart.Cutout(1, Palette.White, Shapes.Heart(2)).Turned(90, 0, 0).At(0, 0.5f, 0));

    public static Model Foam => field ??= Model.Of("Foam", foam => foam.Dome(1, 1, Palette.White, 14));

    /// <summary>Specks of cocoa, which lie on a <see cref="Foam"/> of the same size.</summary>
    public static Model Dusting => field ??= Model.Of("Dusting", dusting =>
    {
        foreach (var at in Shapes.Strewn(14, 0.7f))
        {
            var on = at with { Y = MathF.Sqrt(1 - at.LengthSquared()) };
            dusting.Spot(0.09f, Palette.White, 5).Turned(Quaternion.FromTo(Vector3.Up, on)).At(on * 1.02f);
        }
    });

    /// <summary>One across and one high, about its middle.</summary>
    public static Model Marshmallow => field ??= Model.Of("Marshmallow", puff =>
        puff.Lathe(Palette.White, 8, (0, -0.5f), (0.42f, -0.5f), (0.5f, -0.35f), (0.5f, 0.35f), (0.42f, 0.5f), (0, 0.5f)));

    /// <summary>A takeaway lid at its real size, to fit <see cref="CupShape.HotMedium"/>.</summary>
    public static Model Lid => field ??= Model.Of("Lid", lid =>
    {
        var rim = CupShape.HotMedium.Rim + 0.014f;
        lid.Lathe(Palette.White, 18, (rim, 0), (rim, 0.026f), (rim - 0.03f, 0.03f));
        lid.Lathe(Palette.White, 18, (rim - 0.028f, 0.026f), (rim - 0.045f, 0.068f), (0, 0.068f));
        lid.Spot(0.016f, Palette.Ink).Scaled(2, 1, 1).At(0, 0.07f, -0.075f).Of(Materials.Toon);
    });
}
