namespace Cafe.Content;

/// <summary>Stations that hand out what they hold.</summary>
public static class Shelves
{
    /// <summary>The width that a <see cref="Platter"/> takes up.</summary>
    public const float PlatterWidth = 0.62f;

    private const float Slope = -14;

    /// <summary>A sloping tray of three pastries, shown once they are on the menu.</summary>
    public static PastryShelf Platter(GoodsData pastry, Node parent, Vector3 at, Color liner)
    {
        var node = Model.Of(pastry.Id, platter =>
        {
            platter.Shadow(0.85f, 0.65f);
            platter.Block(0.48f, 0.09f, 0.08f, Palette.DarkWood).At(0, 0, 0.14f);
            platter.Box(PlatterWidth - 0.02f, 0.045f, 0.46f, Palette.Wood).Turned(Slope, 0, 0).At(0, 0.05f, 0);
            platter.Panel(PlatterWidth - 0.09f, 0.39f, liner).Turned(90 + Slope, 0, 0).At(0, 0.099f, -0.011f);
        }).Build(parent, at);

        var top = new Node("Top", node) { LocalPosition = new(0, 0.098f, -0.011f), LocalEuler = new(Slope, 0, 0) };
        node.Tappable(PlatterWidth, 0.34f, 0.46f).ShownWith(pastry);
        return Stock(node, pastry, top, [new(-0.14f, 0, 0.09f), new(0.14f, 0, 0.09f), new(0, 0, -0.09f)], 0.85f, new(0, 0.26f, -0.1f));
    }

    /// <summary>
    /// Makes a shelf of any tappable node, with one of the goods at each place under <paramref name="display"/>, back to front.
    /// </summary>
    public static PastryShelf Stock(Node node, GoodsData goods, Node display, Vector3[] places, float scale, Vector3 gauge) =>
        node.Add(new PastryShelf
        {
            Pastry = goods,
            ItemTemplate = Fittings.Goods(goods),
            Fridge = goods is BottleData,
            Gauge = Fittings.Gauge(node, gauge),
            Items = Array.ConvertAll(places, place =>
            {
                var item = goods.Model!.Spawn(display);
                (item.LocalPosition, item.Scale) = (place, scale);
                return item;
            }),
        });

    /// <summary>
    /// An open-fronted cooler with a lane for each drink, 0.34 wide a lane and 0.62 high; it comes with the first of them.
    /// </summary>
    public static Node Cooler(Node parent, Vector3 at, params BottleData[] drinks)
    {
        const float Lane = 0.34f, Floor = 0.15f;
        var width = Lane * drinks.Length + 0.12f;
        var cooler = Model.Of("Cooler", body =>
        {
            var frost = Color.Hex(0xD5EEFA);
            body.Shadow(width * 1.45f, 0.85f);
            body.Box(width, Floor, 0.54f, Palette.White, 0.035f).Of(Materials.Machine);
            body.Box(width, 0.58f, 0.1f, Palette.White, 0.035f).At(0, 0, 0.24f).Of(Materials.Machine);
            body.Cutout(0.05f, Palette.White, new(-0.24f, 0.1f), new(0.24f, 0.1f), new(0.24f, 0.55f), new(0.08f, 0.55f), new(-0.24f, 0.22f))
                .Turned(0, -90, 0).At(width / 2 - 0.03f, 0, 0).Mirrored().Of(Materials.Machine);
            body.Box(width + 0.04f, 0.08f, 0.24f, Palette.Cream, 0.03f).At(0, 0.54f, 0.18f).Shiny();
            body.Panel(width - 0.1f, 0.4f, frost).At(0, 0.35f, 0.185f).Of(Materials.Glow);
            body.Panel(width - 0.1f, 0.42f, frost).Turned(90, 0, 0).At(0, Floor + 0.002f, -0.02f);
            body.Panel(width - 0.24f, 0.014f, Palette.Ink).At(0, 0.05f, -0.272f).Row(2, 0, 0.035f, 0);
        }).Build(parent, at).ShownWith(drinks);
        var fan = Model.Of("Cooler fan", flake => flake.Cutout(0.01f, Palette.Sky, Shapes.Star(0.09f, 6, 0.4f)).Turned(90, 0, 0).Plain())
            .Build(cooler, new(0, 0.622f, 0.17f));

        for (var i = 0; i < drinks.Length; i++)
        {
            var lane = new Node(drinks[i].Id, cooler) { LocalPosition = new((i - (drinks.Length - 1) / 2f) * Lane, Floor, 0) };
            lane.Tappable(Lane, 0.5f, 0.54f, new(0, -Floor, 0)).ShownWith(drinks[i]);
            Vector3[] places = [new(0.075f, 0, 0.08f), new(-0.065f, 0, 0.04f), new(0.02f, 0, -0.13f)];
            lane.Add(new BusyMotion { Shelf = Stock(lane, drinks[i], lane, places, 1, new(0, 0.2f, -0.2f)), Spinners = [fan] });
        }

        return cooler;
    }
}
