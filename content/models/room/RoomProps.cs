namespace Cafe.Content;

/// <summary>Small things that stand or hang in several places. What hangs has its back at z = 0.</summary>
public static class RoomProps
{
    public static readonly Color LampLight = Color.Hex(0xFFC46B);

    private static readonly Color[] Spines =
        [Color.Hex(0xC9614F), Color.Hex(0x5E8F8A), Color.Hex(0xE3B55B), Color.Hex(0x5A6E9A), Color.Hex(0xF0E2C4), Color.Hex(0x9A7AAE)];

    /// <summary>A rosette of broad leaves in a pot, about 1 tall.</summary>
    public static Model Plant(Color pot, int leaves = 7)
    {
        var plant = new Model("Plant");
        plant.Lathe(pot, 7, (0, 0), (0.15f, 0), (0.21f, 0.27f), (0.245f, 0.27f), (0.245f, 0.36f), (0, 0.33f));
        for (var i = 0; i < leaves; i++)
        {
            var side = 2f * i / (leaves - 1) - 1;
            var green = Color.Lerp(Color.Hex(0x3E9160), Color.Hex(0x83C267), i % 2 == 0 ? 0.15f : 0.85f);
            plant.Add(Leaf(green)).Scaled(0.72f - 0.16f * MathF.Abs(side)).Turned(i % 2 == 0 ? 14 : -16, 0, -58 * side)
                .At(0.05f * side, 0.3f, 0);
        }

        return plant;
    }

    /// <summary>A pointed leaf of length 1 that grows up from its origin [16].</summary>
    public static Model Leaf(Color color)
    {
        var leaf = new Model("Leaf");
        leaf.Lathe(color, 4, (0, 0), (0.19f, 0.45f), (0.17f, 0.72f), (0, 1)).Scaled(1, 1, 0.3f);
        return leaf;
    }

    /// <summary>A row of books from the origin to the right, each 0.1 wide.</summary>
    public static Model Books(int count, int salt = 0)
    {
        var books = new Model("Books");
        for (var i = 0; i < count; i++)
        {
            var height = 0.25f + 0.1f * Surfaces.Vary(i, salt);
            books.Block(0.092f, height, 0.2f, Spines[(i + 2 * salt) % Spines.Length]).At(0.1f * i, 0, 0).Plain();
            books.Panel(0.06f, 0.025f, Palette.Vanilla).At(0.1f * i, 0.75f * height, -0.104f);
        }

        return books;
    }

    public static Model Jar(Color filling)
    {
        var jar = new Model("Jar");
        jar.Lathe(filling, 7, (0.11f, 0), (0.12f, 0.22f), (0.08f, 0.26f));
        jar.Lathe(Palette.DarkWood, 7, (0.095f, 0.25f), (0.095f, 0.31f), (0, 0.31f));
        jar.Panel(0.11f, 0.09f, Palette.Cream).At(0, 0.12f, -0.122f);
        return jar;
    }

    /// <summary>A framed drawing, centred on its origin.</summary>
    public static Model Picture(string sprite, float height, Color frame, Color? mount = null)
    {
        const float Border = 0.06f;
        var drawing = Sprites.Get(sprite);
        var width = height * drawing.Aspect;
        var picture = new Model("Picture");
        picture.DropShadow(width + 2 * Border, 0.12f).At(0, -height / 2 - Border, 0);
        picture.Block(width + 2 * Border, height + 2 * Border, 0.05f, frame).At(0, -height / 2 - Border, -0.025f);
        if (mount is { } color)
            picture.Panel(width, height, color).At(0, 0, -0.055f);
        picture.Print(drawing, mount == null ? height : 0.86f * height).At(0, 0, -0.062f);
        return picture;
    }

    /// <summary>A shelf whose top is at its origin.</summary>
    public static Model Shelf(float width)
    {
        var shelf = new Model("Shelf");
        shelf.Block(width, 0.06f, 0.32f, Palette.DarkWood).At(0, -0.06f, -0.16f);
        shelf.DropShadow(width, 0.3f).At(0, -0.06f, 0);
        return shelf;
    }

    /// <summary>A lit wall lamp, with its bulb at the origin's height.</summary>
    public static Model Sconce()
    {
        var lamp = new Model("Sconce");
        lamp.Halo(0.8f, LampLight.WithAlpha(0.32f)).At(0, 0, -0.02f);
        lamp.Block(0.09f, 0.2f, 0.03f, Palette.Brass).At(0, -0.34f, -0.015f);
        lamp.Pipe(0.02f, Palette.Brass, 4, new(0, -0.26f, 0), new(0, -0.26f, -0.18f), new(0, -0.08f, -0.2f));
        lamp.Lathe(Color.Hex(0xFFF6D2), 8, (0.17f, -0.08f), (0.1f, 0.14f)).At(0, 0, -0.2f).Of(Materials.Glow);
        lamp.Lathe(Palette.Caramel, 8, (0.185f, -0.12f), (0.172f, -0.08f)).At(0, 0, -0.2f).Of(Materials.Glow);
        lamp.Lathe(Palette.Caramel, 8, (0.104f, 0.13f), (0.095f, 0.16f), (0, 0.16f)).At(0, 0, -0.2f).Of(Materials.Glow);
        return lamp;
    }

    /// <summary>Glows, and keeps the ink that tells it from a pale wall.</summary>
    public static Material LitShade { get; } = new() { Lit = false };
}
