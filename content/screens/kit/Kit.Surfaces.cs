namespace Cafe.Content;

public static partial class Kit
{
    public static readonly Color DimColor = Color.Hex(0x2A160C, 0.66f);

    // Large enough that a capsule's ends stay half circles at any height in use; corners shrink to fit by themselves.
    private const float RoundEnds = 1.6f;

    /// <summary>A sprite stretched over a rectangle, nine-sliced if it has a border; plain colour without one.</summary>
    public static Image Surface(this SceneObject parent, Texture? texture, float width, float height, float borderScale = 1) => parent
        .Box(texture is Sprite sprite ? Path.GetFileName(sprite.Name) : "Surface", width, height)
        .Add(new Image { Texture = texture, BorderScale = borderScale, BlocksInput = false });

    /// <summary>A sprite in its own shape, as large as fits in a square: <c>Icon("icons/coin", 64)</c>.</summary>
    public static Image Icon(this SceneObject parent, string sprite, float size) => parent.Icon(Sprites.Get(sprite), size);

    /// <summary>An icon whose sprite the game sets later.</summary>
    public static Image Icon(this SceneObject parent, float size) => parent.Icon("icons/coin", size);

    public static Image Icon(this SceneObject parent, Texture texture, float size) =>
        parent.Box("Icon", size, size).Add(new Image { Texture = texture, PreserveAspect = true, BlocksInput = false });

    /// <summary>Darkens everything behind it and stops the pointer.</summary>
    public static Image Dim(this SceneObject parent) => parent.Layer("Dim").Add(new Image { Color = DimColor });

    /// <summary>A cream card with an ink outline and a soft shadow.</summary>
    public static RectNode Card(this SceneObject parent, float width, float height) => parent.Raised("Card", Skin.Card, width, height);

    /// <summary>A large card in a wooden frame, which takes 30 units of each side.</summary>
    public static RectNode Board(this SceneObject parent, float width, float height) => parent.Raised("Board", Skin.Panel, width, height);

    /// <summary>A white row or cell on a card. It takes a pale tint well.</summary>
    public static Image Tile(this SceneObject parent, float width, float height) => parent.Surface(Skin.Tile, width, height);

    /// <summary>A sunken area of a card, behind a list or a picture.</summary>
    public static Image Inset(this SceneObject parent, float width, float height) => parent.Surface(Skin.Inset, width, height);

    /// <summary>What tells how play stands, such as the clock or the coins: kept in sight.</summary>
    public static Image Pill(this SceneObject parent, float width, float height = 80) =>
        parent.Surface(Skin.Pill, width, height, RoundEnds).InSight();

    public static Image DarkPill(this SceneObject parent, float width, float height = 80) =>
        parent.Surface(Skin.DarkPill, width, height, RoundEnds);

    /// <summary>An outlined pill in any colour; the image can be tinted again later.</summary>
    public static Image Capsule(this SceneObject parent, Color color, float width, float height) =>
        parent.Outlined(Skin.Capsule, Skin.CapsuleOutline, color, new(width, height), RoundEnds);

    /// <summary>An outlined rounded rectangle in any colour.</summary>
    public static Image Plate(this SceneObject parent, Color color, float width, float height) =>
        parent.Outlined(Skin.Plate, Skin.PlateOutline, color, new(width, height));

    /// <summary>An outlined circle in any colour.</summary>
    public static Image Disc(this SceneObject parent, Color color, float size) =>
        parent.Outlined(Skin.Disc, Skin.DiscOutline, color, new(size));

    /// <summary>An outlined tab in any colour, open at the bottom.</summary>
    public static Image Tab(this SceneObject parent, Color color, float width, float height) =>
        parent.Outlined(Skin.Tab, Skin.TabOutline, color, new(width, height));

    /// <summary>A banner with a title, which is its <c>Caption</c>. Without a key the game writes the title.</summary>
    public static Image Ribbon(this SceneObject parent, Tone tone, float width, string? key = null, float height = 128)
    {
        var ribbon = parent.Surface(Skin.Ribbon(tone), width, height, RoundEnds).Named("Ribbon").InSight();
        var sides = height * 0.66f;
        ribbon.Text(key, TextStyle.Light.Sized(height * 0.44f)).Cover(sides, height * 0.28f, sides, height * 0.06f);
        return ribbon;
    }

    /// <summary>Sunbeams that turn slowly behind a prize.</summary>
    public static Image Rays(this SceneObject parent, float size, Color? color = null) =>
        parent.Icon("ui/rays", size).Named("Rays").Tinted(color ?? Palette.Gold.Lighter(0.35f)).Turning();

    public static Image Glow(this SceneObject parent, float size, Color? color = null) =>
        parent.Icon("ui/glow", size).Named("Glow").Tinted(color ?? Palette.Gold.Lighter(0.45f));

    /// <summary>A green tick, for what is done, owned or chosen.</summary>
    public static Image Check(this SceneObject parent, float size = 64)
    {
        var disc = parent.Icon(Skin.RoundButton(Tone.Green), size).Named("Check");
        disc.Icon("glyphs/check", size * 0.56f).At(0, size * 0.05f);
        return disc;
    }

    private static RectNode Raised(this SceneObject parent, string name, Sprite face, float width, float height)
    {
        var card = parent.Box(name, width, height).AsCard();
        card.Surface(Skin.Shadow, 0, 0).Cover(-26, -40, -26, -14).Apart();
        card.Surface(face, 0, 0).Cover().Apart().BlocksInput = true;
        return card;
    }

    private static Image Outlined(this SceneObject parent, Sprite shape, Sprite outline, Color color, Vector2 size, float borderScale = 1)
    {
        var image = parent.Surface(shape, size.X, size.Y, borderScale).Tinted(color);
        image.Surface(outline, 0, 0, borderScale).Cover().Apart();
        return image;
    }
}
