/*
 * Models the bag once, on first use, and keeps it for the template to build nodes from; handle,
 * disc and heart are modelled for the near side and repeated on the far one.
 */
namespace Cafe.Content;

/// <summary>The bag that a customer's order goes into, printed on both sides.</summary>
public static class PaperBag
{
    private const float Width = 0.3f;
    private const float Height = 0.3f;
    private const float Depth = 0.17f;

    public static Template<Node> Template { get; } = new(() => Bag.Build());

    private static Model Bag => field ??= MakeBag();

    private static Model MakeBag()
    {
        var bag = new Model("Paper bag");
        bag.Box(Width, Height, Depth, Palette.Wood.Lighter(0.15f), bevel: 0.012f);
        bag.Block(Width - 0.035f, 0.002f, Depth - 0.035f, Palette.DarkWood).At(0, Height, 0).Plain();

        var side = new Model("Side");
        var handle = Shapes.Along(5, share => new Vector3(0.07f * MathF.Cos(share * MathF.PI), 0.1f * MathF.Sin(share * MathF.PI), 0));
        // Depths count from the near face at -Depth / 2: the handle starts 0.012 inside it, while
        // disc and heart lie 0.002 and 0.005 in front, so no two surfaces coincide.
        side.Pipe(0.011f, Palette.DarkWood, 4, handle).At(0, Height - 0.01f, 0.012f - Depth / 2);
        side.Spot(0.095f, Palette.Cream, 14).Facing().At(0, Height / 2, -0.002f - Depth / 2);
        side.Cutout(0.002f, Palette.Red, Shapes.Heart(0.115f)).At(0, Height / 2, -0.005f - Depth / 2).Plain();
        bag.Add(side).Round(2);
        return bag;
    }
}
