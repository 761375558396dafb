/*
 * Builds the resting cat as separate models, so that the head, ears, eyes and tail can each be
 * placed and moved apart from the body. Make creates each piece without a cast shadow and hands it
 * to a callback that draws it. The properties keep the model from their first read and share it,
 * while TailSegment builds a new one at each call. The face looks towards -Z.
 */
namespace Cafe.Content;

/// <summary>The ginger cat, in the pieces that move. It lies along X with its head to the left.</summary>
public static class CatModel
{
    public const float TailSegmentLength = 0.13f;

    /// <summary>How far the basket reaches below the cat's origin.</summary>
    public const float BasketHeight = 0.2f;

    private static readonly Color Fur = Color.Hex(0xF5A04A);
    private static readonly Color Stripe = Color.Hex(0xD9772B);

    public static Model Cushion => field ??= Make("Cat", cushion =>
    {
        cushion.Shadow(1.3f, 1.05f).At(0, -BasketHeight, 0);
        cushion.Lathe(Palette.Dough, 12, (0, -BasketHeight), (0.4f, -BasketHeight), (0.49f, 0.02f)).Scaled(1, 1, 0.8f);
        cushion.Lathe(Color.Hex(0x6C88B8), 12, (0, 0), (0.42f, 0), (0.5f, 0.07f), (0.44f, 0.14f), (0, 0.12f)).Scaled(1, 1, 0.8f);
        cushion.Ball(0.065f, Palette.Cream, 6).Scaled(1, 0.75f, 1.4f).At(-0.25f, 0.16f, -0.26f).Row(2, 0.17f, 0, -0.02f);
    });

    public static Model Body => field ??= Make("Body", body =>
    {
        body.Ball(0.23f, Fur).Scaled(1.4f, 0.9f, 1).At(0, 0.15f, 0);
        // The sizes follow the body's cross-section: its half-length is 0.23 * 1.4 = 0.322, and at
        // x = 0.19 that leaves sqrt(1 - (0.19 / 0.322)^2), about 0.81. Change them together with
        // the body's scale.
        foreach (var (x, size) in new[] { (0f, 1f), (0.1f, 0.95f), (0.19f, 0.81f) })
        {
            var arc = Shapes.Along(4, share => Shapes.OnCircle(size, 60 + 100 * share));
            // The circle lies flat, so its Z becomes height and its X becomes depth. Both radii
            // stay just inside the body's 0.207 and 0.23, which half sinks the stripe into the
            // fur.
            body.Pipe(0.02f, Stripe, 3, [.. arc.Select(point => new Vector3(x, 0.15f + 0.198f * point.Z, 0.22f * point.X))]).Plain();
        }
    });

    public static Model Head => field ??= Make("Head", head =>
    {
        head.Ball(0.2f, Fur, 12).Scaled(1.15f, 0.92f, 0.95f);
        head.Ball(0.05f, Palette.Cream, 6).Scaled(1.2f, 0.9f, 0.7f).At(0.04f, -0.05f, -0.165f).Mirrored().Plain();
        head.Patch(Color.Hex(0xD9566A), new(-0.028f, 0), new(0.028f, 0), new(0, -0.032f)).At(0, -0.005f, -0.205f);
        head.Panel(0.024f, 0.07f, Stripe).Turned(42, 0, 0).At(-0.05f, 0.13f, -0.138f).Row(3, 0.05f, 0, 0);
        head.Panel(0.13f, 0.009f, Palette.Ink).Turned(0, 0, 6).At(0.2f, -0.03f, -0.14f).Row(2, 0, -0.035f, 0).Mirrored();
    });

    public static Model Ear => field ??= Make("Ear", ear =>
    {
        ear.Lathe(Fur, 4, (0.09f, 0), (0, 0.16f)).Scaled(1, 1, 0.5f);
        ear.Patch(Palette.Pink, new(-0.04f, 0.02f), new(0.04f, 0.02f), new(0, 0.115f)).Turned(14, 0, 0).At(0, 0, -0.048f);
    });

    public static Model EyesOpen => field ??= Make("Open eyes", eyes =>
    {
        eyes.Spot(0.034f, Palette.Ink).Facing().At(0.095f, 0.035f, -0.184f).Mirrored();
        // The glint sits 0.004 nearer the viewer than the pupil, or the pupil would hide it.
        eyes.Spot(0.012f, Palette.White, 5).Facing().At(0.085f, 0.047f, -0.188f).Mirrored();
    });

    public static Model EyesClosed => field ??= Make("Closed eyes", eyes =>
        eyes.Pipe(0.011f, Palette.Ink, 3, new(0.055f, 0.035f, -0.184f), new(0.095f, 0.012f, -0.178f), new(0.135f, 0.035f, -0.157f))
            .Mirrored().Plain());

    /// <summary>Runs from its origin along +Z.</summary>
    public static Model TailSegment(bool tip) => Make("Tail", tail =>
        tail.Pipe(0.048f, tip ? Palette.Cream : Fur, 5, Vector3.Zero, TailSegmentLength * Vector3.Forward));

    private static Model Make(string name, Action<Model> describe)
    {
        var model = new Model(name) { CastsShadows = false };
        describe(model);
        return model;
    }
}
