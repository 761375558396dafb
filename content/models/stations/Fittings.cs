namespace Cafe.Content;

/// <summary>The small working parts that stations at every counter share.</summary>
public static class Fittings
{
    private const float GaugeUnits = 100;

    private static readonly Mesh Column =
        MeshFactory.Lathe("Stream", [[new(0, 0), new(1, 0)], [new(1, 0), new(1, 1)], [new(1, 1), new(0, 1)]], 6);
    private static readonly Material Liquid = new() { Outline = 0.4f, Gloss = 0.5f };

    /// <summary>Gives a node a box to be tapped on, standing on <paramref name="foot"/>.</summary>
    public static Node Tappable(this Node node, float width, float height, float depth, Vector3 foot = default)
    {
        node.Add(new BoxCollider { Center = foot + Vector3.Up * height / 2, Size = new(width, height, depth) });
        return node;
    }

    /// <summary>The node is there only once one of the items is on the menu.</summary>
    public static Node ShownWith(this Node node, params MenuItemData[] items)
    {
        node.Add(new StationUnlock { Requires = items });
        return node;
    }

    /// <summary>The node stands in until one of the items is on the menu.</summary>
    public static Node ShownUntil(this Node node, params MenuItemData[] items)
    {
        node.Add(new StationUnlock { Requires = items, GivesWay = true });
        return node;
    }

    /// <summary>A progress ring that faces the camera, hidden until its station shows it.</summary>
    public static StationGauge Gauge(Node parent, Vector3 at, float size = 0.24f)
    {
        var node = new RectNode("Gauge", parent) { Size = new(GaugeUnits), Scale = size / GaugeUnits, Active = false, LocalPosition = at };
        node.Add(new Canvas(PaintPass.World) { FacesCamera = true });
        Layer("ui/disc", 1, Palette.Ink);
        Layer("ui/disc", 0.86f, Palette.Wall);
        var ring = Layer("ui/disc", 0.86f, Palette.Gold);
        ring.Fill = ImageFill.Clockwise;
        Layer("ui/disc", 0.42f, Palette.Cream);
        return node.Add(new StationGauge
        {
            Ring = ring,
            Tick = Layer("glyphs/check", 0.8f, Palette.White),
            Refill = Layer("glyphs/refill", 0.8f, Palette.White),
        });

        Image Layer(string sprite, float share, Color color) =>
            new RectNode(sprite, node) { Size = new(GaugeUnits * share) }.Add(new Image { Texture = Sprites.Get(sprite), Color = color });
    }

    /// <summary>A pour. Its parent must not be scaled.</summary>
    public static StreamVisual Stream(Node parent, float radius = 0.018f)
    {
        var node = new Node("Stream", parent);
        node.Add(new MeshRenderer(Column, Liquid) { CastsShadows = false });
        return node.Add(new StreamVisual { Radius = radius });
    }

    /// <summary>The badge that shows which item a station gives, marked as its icon.</summary>
    public static Node Sign(Node station, MenuItemData item, Vector3 at, float size = 0.2f) =>
        Badge(item, size).Build(station, at).Add<StationIcon>().Node;

    /// <summary>A round badge with an item's picture, leaning back to look at the camera. Its origin is its middle.</summary>
    public static Model Badge(MenuItemData item, float size = 0.2f, Color? face = null) => Model.Of("Badge", badge =>
    {
        const float Lean = 24;
        badge.Add(Model.Of("Upright", upright =>
        {
            upright.Spot(size / 2 + 0.01f, Palette.Ink, 24).Facing().Of(Materials.Glow);
            upright.Spot(size / 2, face ?? Palette.Cream, 24).Facing().At(0, 0, -0.005f).Of(Materials.Glow);
            upright.Print(item.Icon!, size * 0.8f).At(0, 0, -0.01f);
        })).Turned(Lean, 0, 0);
    });

    /// <summary>What flies to a customer from a shelf.</summary>
    public static Template<GoodsItem> Goods(GoodsData goods) => new(() =>
    {
        var node = goods.Model!.Build();
        node.Scale = goods.ModelScale;
        return node.Add<GoodsItem>();
    });
}
