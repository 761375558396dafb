/*
 * Builds the view through the windows: snowy pavements and a road laid as bands of ground, a
 * terrace of shops, lamp posts and a snowman, all in one Street model. The cars are separate
 * models in a list, so that they can be moved on their own. Everything stands on y = 0 and takes
 * its depth from the kerb lines in RoomPlan. Both properties build on first read and then return
 * the same objects.
 */
using static Cafe.Content.RoomPlan;

namespace Cafe.Content;

/// <summary>The snowy street behind the windows. It is built small, since the camera sees little above head height.</summary>
public static class StreetModels
{
    public const float TerraceScale = 0.72f;

    /// <summary>
    /// The street's length is exactly seven shops: 17.5 / 2.5. Change one of these and the list of
    /// shops has to follow.
    /// </summary>
    private const float Left = -8, Right = 9.5f, ShopWidth = 2.5f;

    private static readonly Color Snow = Color.Hex(0xF4F8FF);
    private static readonly Color ShadedSnow = Color.Hex(0xD3E1F5);
    private static readonly Color Asphalt = Color.Hex(0xAFBED8);
    private static readonly Color Iron = Color.Hex(0x46506A);
    private static readonly Color WindowLight = Color.Hex(0xFFE2A0);

    public static Model Street => field ??= MakeStreet();

    /// <summary>Each drives along +Z.</summary>
    public static IReadOnlyList<Model> Cars => field ??=
    [
        Car("Runabout", Palette.Red, cabin: 0.85f, cabinZ: -0.08f, _ => { }),
        Car("Taxi", Palette.Gold, cabin: 0.95f, cabinZ: -0.05f, load => load.Block(0.14f, 0.12f, 0.3f, Palette.Cream)),
        Car("Van", Color.Hex(0x6FBFAE), cabin: 1.35f, cabinZ: -0.14f, load => load.Block(0.4f, 0.16f, 0.5f, Palette.Wood)),
        Car("Estate", Color.Hex(0x5F84C9), cabin: 1.15f, cabinZ: -0.2f,
            load => load.Cylinder(0.2f, 1, Color.Hex(0x35955F), 0, 6).Turned(-90, 0, 0).At(0, 0.14f, 0.45f)),
    ];

    private static Model MakeStreet()
    {
        var street = new Model("Street") { CastsShadows = false };
        street.Ground(Left, Right, WallZ, NearKerbZ, 0, ShadedSnow, Snow);
        street.Ground(Left, Right, NearKerbZ, FarKerbZ, 0, Asphalt, Asphalt.Lighter(0.15f));
        street.Ground(Left, Right, FarKerbZ, ShopsZ, 0, Snow, ShadedSnow);
        // Dashes along the middle of the road, lifted just off the asphalt. The last of the 14
        // ends at 8.85, before the street does.
        street.Ground(Left, Left + 0.6f, 11.9f, 12.02f, 0.01f, Snow).Row(14, 1.25f, 0, 0);
        for (var i = 0; i < 9; i++)
        {
            var x = Left + 1 + 1.9f * i;
            // Each mound is stretched to about 2.04 wide but stands only 1.9 from the next, so
            // they run together into one uneven bank along the kerb.
            street.Dome(0.3f, 0.12f + 0.08f * Surfaces.Vary(i), Snow, 6).Scaled(3.4f, 1, 1).At(x, 0, FarKerbZ).Plain();
        }

        (uint Wall, uint Awning, string Wares)[] shops =
        [
            (0xB9A6D6, 0x7A63B0, "icons/gift"), (0xE59A86, 0xC9504A, "menu/gingerbread"), (0x9CC7B4, 0x3E8F73, "upgrades/decor_plants"),
            (0xF0CF8E, 0xD9833B, "icons/clock"), (0x9DB8DE, 0x4A6BA8, "upgrades/record"), (0xE8AFC0, 0xC85A82, "menu/candy_cane"),
            (0xC9A58A, 0x8A5A3A, "icons/bell"),
        ];
        for (var i = 0; i < shops.Length; i++)
            street.Add(Shop(Hazy(shops[i].Wall), Hazy(shops[i].Awning), shops[i].Wares)).At(Left + (i + 0.5f) * ShopWidth, 0, ShopsZ);

        street.Add(LampPost()).At(-4.2f, 0, FarKerbZ + 0.2f).Row(3, 4.95f, 0, 0);
        street.Add(Snowman()).At(2.15f, 0, 9.2f);
        return street;
    }

    /// <summary>Paled by the cold air, so that the far side of the street stays behind the room.</summary>
    private static Color Hazy(uint rgb) => Color.Lerp(Color.Hex(rgb), ShadedSnow, 0.35f);

    /// <summary>
    /// A flat front with its back at z = 0. Each detail is a sheet about 0.01 nearer the viewer
    /// than what it lies on, so a new layer needs a z of its own between them.
    /// </summary>
    private static Model Shop(Color wall, Color awning, string wares)
    {
        const float Half = ShopWidth / 2, Stripe = 0.2f;
        var shop = new Model("Shop");
        shop.Sheet(-Half, Half, 0, 3.2f, 0, wall.Darker(0.1f), wall.Lighter(0.1f));
        shop.Sheet(-Half, -Half + 0.08f, 0, 3.2f, -0.01f, wall.Darker(0.25f));
        shop.Sheet(-1.02f, 0.32f, 0.2f, 1.1f, -0.01f, Palette.Cream);
        shop.Sheet(-0.96f, 0.26f, 0.26f, 1.04f, -0.02f, WindowLight, Color.Hex(0xFFC46B)).Of(Materials.Glow);
        // Two copies of the wares, 0.6 apart, one on either side of the glazing bar at x = -0.35.
        shop.Panel(0.42f, 0.42f, Color.White.WithAlpha(0.6f)).Of(Materials.Print(Sprites.Get(wares)))
            .At(-0.65f, 0.48f, -0.04f).Row(2, 0.6f, 0, 0);
        shop.Sheet(-0.37f, -0.33f, 0.26f, 1.04f, -0.03f, Palette.Cream);
        shop.Sheet(0.5f, 1.08f, 0, 1.1f, -0.01f, Palette.Cream);
        shop.Sheet(0.55f, 1.03f, 0, 1.05f, -0.02f, awning);
        shop.Sheet(0.64f, 0.94f, 0.55f, 0.95f, -0.03f, WindowLight).Of(Materials.Glow);
        // Seven stripes of 0.2 run from -1.05 to 0.35, just wider than the shop window beneath.
        for (var i = 0; i < 7; i++)
        {
            var (x, color) = (-1.05f + i * Stripe, i % 2 == 0 ? awning : Palette.Cream);
            // The sheet hinges at its front edge and leans back to the wall. At 48 degrees its
            // 0.45 rises by about 0.30 and goes back by about 0.33, so its top ends near y = 1.35
            // and z = -0.02, right under the ledge of snow.
            shop.Sheet(x, x + Stripe, 0, 0.45f, 0, color).Turned(48, 0, 0).At(0, 1.05f, -0.35f);
            // A tapered flap that hangs from the front edge of its stripe.
            shop.Patch(color.Darker(0.1f), new(0, 0), new(Stripe, 0), new(0.8f * Stripe, -0.09f), new(0.2f * Stripe, -0.09f))
                .At(x, 1.05f, -0.35f);
        }

        shop.Block(ShopWidth - 0.1f, 0.07f, 0.2f, Snow).At(0.04f, 1.36f, -0.1f).Plain();
        var window = new Model("Window");
        window.Sheet(-0.26f, 0.26f, 0, 0.62f, -0.01f, Palette.Cream);
        // The second Row repeats the first, which gives two by two panes with the cream frame
        // showing between them.
        window.Sheet(-0.21f, -0.02f, 0.05f, 0.28f, -0.02f, WindowLight).Row(2, 0.23f, 0, 0).Row(2, 0, 0.28f, 0).Of(Materials.Glow);
        shop.Add(window).At(-0.55f, 1.62f, 0).Row(2, 1.15f, 0, 0);
        return shop;
    }

    private static Model LampPost()
    {
        var lamp = new Model("Lamp post");
        lamp.Lathe(Iron, 4, (0.09f, 0), (0.035f, 0.25f), (0.03f, 1.25f)).Plain();
        lamp.Lathe(WindowLight.Lighter(0.4f), 4, (0.08f, 1.25f), (0.14f, 1.5f)).Of(Materials.Glow);
        lamp.Lathe(Iron, 4, (0.2f, 1.5f), (0, 1.64f)).Plain();
        // Set in front of the lantern, so that the glow spreads over it.
        lamp.Halo(0.6f, RoomProps.LampLight.WithAlpha(0.55f)).At(0, 1.38f, -0.2f);
        return lamp;
    }

    private static Model Snowman()
    {
        var snowman = new Model("Snowman");
        snowman.Ball(0.3f, Snow, 8).At(0, 0.25f, 0);
        snowman.Ball(0.21f, Snow, 8).At(0, 0.68f, 0);
        // The scarf hides where the head meets the body.
        snowman.Lathe(Palette.Red, 8, (0.22f, 0.48f), (0.18f, 0.58f)).Plain();
        snowman.Lathe(Iron, 7, (0.22f, 0.83f), (0.13f, 0.85f), (0.13f, 1.02f), (0, 1.02f));
        snowman.Cylinder(0.035f, 0.16f, Palette.Caramel, 0, 4).Turned(-90, 25, 0).At(-0.03f, 0.68f, -0.18f).Plain();
        // The eyes are centred on x = -0.025, like the nose, so the face looks a little to one
        // side.
        snowman.Spot(0.024f, Palette.Ink, 5).Facing().At(-0.09f, 0.75f, -0.205f).Row(2, 0.13f, 0, 0);
        return snowman;
    }

    /// <summary>
    /// The body is the same for each car; cabin is the length of the upper part, and cabinZ shifts
    /// it along the car. The front is at +Z, with the pale lights there and the red ones behind.
    /// </summary>
    private static Model Car(string name, Color paint, float cabin, float cabinZ, Action<Model> describeLoad)
    {
        var car = new Model(name) { CastsShadows = false };
        car.Shadow(1.1f, 2.1f).At(0, 0.012f, 0);
        car.Box(0.76f, 0.34f, 1.7f, paint, 0.11f).At(0, 0.12f, 0).Shiny();
        car.Box(0.68f, 0.42f, cabin, paint, 0.1f).At(0, 0.38f, cabinZ).Shiny();
        // Two side windows, made as blocks slightly wider than the cabin so that the glass shows
        // on both sides. Their length and step both follow from cabin, which always leaves a
        // pillar of 0.06: for 0.85, blocks of 0.285 stand 0.345 apart. The cabin must be longer
        // than 0.28.
        car.Block(0.7f, 0.2f, cabin / 2 - 0.14f, Palette.Outside).At(0, 0.49f, cabinZ - cabin / 4 + 0.04f)
            .Row(2, 0, 0, cabin / 2 - 0.08f).Plain();
        car.Box(0.56f, 0.07f, cabin - 0.16f, Snow, 0.03f).At(0, 0.78f, cabinZ).Plain();
        car.Block(0.72f, 0.09f, 0.1f, WindowLight).At(0, 0.28f, 0.81f).Of(Materials.Glow);
        car.Block(0.72f, 0.07f, 0.08f, Palette.Red).At(0, 0.29f, -0.82f).Of(Materials.Glow);
        // A wheel's centre is as high as its radius, 0.17, so it touches the road. Row adds the
        // front wheel, and mirroring adds the other side.
        car.Lathe(Palette.Charcoal, 8, (0.17f, 0), (0.17f, 0.1f), (0, 0.1f)).Turned(0, 0, -90).At(0.3f, 0.17f, -0.5f)
            .Row(2, 0, 0, 1).Mirrored();
        car.Spot(0.08f, Palette.Cream, 6).Turned(0, 0, -90).At(0.405f, 0.17f, -0.5f).Row(2, 0, 0, 1).Mirrored();

        // The load is described with y = 0 as the roof, then set at 0.84, just inside the snow
        // whose top is at 0.85, so no gap shows.
        var load = new Model("Load");
        describeLoad(load);
        car.Add(load).At(0, 0.84f, cabinZ);
        return car;
    }
}
