using static Cafe.Content.Garnishes;
using static Cafe.Content.SmoothieMenu;

namespace Cafe.Content;

/// <summary>What the smoothie counter pours, with every topping ready to show. The blender gives the drink its colour.</summary>
public static class Smoothies
{
    private static readonly CupShape Small = new(CupKind.Cold, 0.27f, 0.085f, 0.12f);
    private static readonly CupShape Tall = new(CupKind.Cold, 0.33f, 0.105f, 0.15f);

    public static IReadOnlyList<Color> Oats { get; } = [Palette.Crust, Palette.Dough, Palette.Chocolate, Palette.Caramel];

    public static Template<BakedGood> Regular { get; } = new(() => Cup(Small, Palette.Lime));

    public static Template<BakedGood> Large { get; } = new(() => Cup(Tall, Color.Hex(0xFF9F2E)));

    public static Template<BakedGood> Bowl { get; } = new(() =>
    {
        const float Top = 0.15f;
        var node = CoconutBowl.Build().Tappable(0.34f, 0.26f, 0.32f);
        var filling = Model.Of("Drink", Top, drink => drink.Lathe(Palette.White, 14, (0.06f, 0), (0.155f, 0.1f), (0.1f, 0.115f), (0, 0.12f)).Plain())
            .Build(node, Vector3.Up * (Top - 0.12f));
        return Dress(node, filling, 0.14f, Top, box: null);
    });

    /// <summary>Rests on its origin.</summary>
    public static Model DomeCap => field ??= Model.Of("Dome lid", lid =>
    {
        lid.Ring(Tall.Rim, 0.014f, Palette.White, 14, 4).Shiny();
        lid.Dome(Tall.Rim - 0.005f, 0.11f, Palette.Outside.Lighter(0.5f).WithAlpha(0.7f), 14).Of(Materials.Glass);
        lid.Ring(0.035f, 0.009f, Palette.White, 8, 3).At(0, 0.106f, 0);
    });

    private static Model CoconutBowl => field ??= Model.Of("Smoothie bowl", bowl =>
    {
        bowl.Lathe(Palette.DarkWood, 14, (0, 0), (0.075f, 0), (0.14f, 0.05f), (0.172f, 0.135f));
        bowl.Lathe(Palette.Cream, 14, (0.172f, 0.135f), (0.152f, 0.138f), (0.06f, 0.02f), (0, 0.02f)).Plain();
        bowl.Pipe(0.013f, Palette.Steel, 5, new(0.07f, 0.1f, 0.06f), new(0.17f, 0.25f, 0.09f)).Shiny();
    });

    private static BakedGood Cup(CupShape shape, Color straw)
    {
        const float Floor = 0.022f, Full = 0.94f;
        var node = CupBodies.Glassware(shape).Build().Tappable(0.32f, shape.Height + 0.1f, 0.3f);
        var (radius, top) = shape.At(Full, -0.004f);
        var filling = Model.Of("Drink", shape, drink =>
            drink.Lathe(Palette.White, 14, (shape.Foot - 0.003f, 0), (radius, top - Floor), (0, top - Floor + 0.012f)).Plain()).Build(node, Vector3.Up * Floor);
        Model.Of("Straw", shape, model => model.Pipe(0.015f, straw, 5, new(0, top - 0.1f, 0.01f), new(0.01f, top + 0.15f, 0.01f), new(0.08f, top + 0.19f, 0.01f)))
            .Build(node);

        var lid = shape == Tall ? new Node("Lid", node) : null;
        if (lid != null)
            DomeCap.Build(lid, Vector3.Up * shape.Height);
        return Dress(node, filling, radius, top + 0.012f, lid);
    }

    private static BakedGood Dress(Node node, Node filling, float radius, float top, Node? box) => node.Add(new BakedGood
    {
        Dough = [filling.Get<MeshRenderer>()!],
        Filling = filling,
        TopHeight = top,
        Box = box,
        Extras = [Granola, Honey, Slices],
        Shows =
        [
            Scatter(node, Oats, 0.85f * radius, 0.015f, top, grain: 0.026f),
            Drizzle(node, Honey.Color, radius, 0.04f, top + 0.025f),
            Show(
                node,
                (Slice(Mango.Color), new(-0.75f * radius, top + 0.035f, 0.01f), new(15, 0, 0)),
                (Slice(Kiwi.Color), new(-0.1f * radius, top + 0.04f, 0.06f), new(15, 0, 0))),
        ],
    });
}
