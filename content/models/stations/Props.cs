/*
 * Builds the ornaments of a counter, and two working fixtures, the bin and the tip jar. The plant,
 * books and vase never vary, so each is modelled when first read and then kept for later reads,
 * while a jar depends on its colour and is modelled anew for each call. The bin and the tip jar
 * build their models straight into nodes under the given parent, then return a component that
 * holds the nodes it works with. Y = 0 is the surface they stand on, and the camera looks from the
 * side of negative Z.
 */
namespace Cafe.Content;

/// <summary>What stands on every counter besides its stations.</summary>
public static class Props
{
    public static Model PottedPlant => field ??= Model.Of("Potted plant", plant =>
    {
        plant.Shadow(0.42f, 0.42f);
        plant.Lathe(Palette.Terracotta, 14, (0, 0), (0.085f, 0), (0.115f, 0.13f), (0.135f, 0.13f), (0.135f, 0.18f), (0.11f, 0.18f));
        plant.Spot(0.112f, Palette.Coffee, 14).At(0, 0.17f, 0);
        plant.Ball(0.05f, Palette.Leaf, 6).Scaled(1.2f, 2.4f, 0.5f).Turned(42, 0, 0).At(0, 0.25f, 0.1f).Round(5);
        plant.Ball(0.05f, Palette.Lime, 6).Scaled(1.1f, 2.8f, 0.5f).Turned(16, 36, 0).At(0.025f, 0.3f, 0.035f).Round(3);
    });

    public static Model Books => field ??= Model.Of("Books", books =>
    {
        books.Shadow(0.6f, 0.46f);
        Color[] covers = [Palette.Navy.Lighter(0.15f), Palette.Red, Palette.Gold];
        for (var i = 0; i < covers.Length; i++)
        {
            // The widths shrink to 0.38, 0.34 and 0.30 going up, and the turns alternate between
            // 9, -5 and 9 degrees, so the pile looks casually stacked.
            var (width, turn) = (0.38f - 0.04f * i, 9 - 14 * (i % 2));
            books.Block(width, 0.06f, 0.26f, covers[i]).Turned(0, turn, 0).At(0, 0.062f * i, 0);
            // The pages leave 0.013 of cover above and below, and are 0.006 deeper than the cover
            // so that they show at its front and back.
            books.Block(width - 0.04f, 0.034f, 0.266f, Palette.Cream).Turned(0, turn, 0).At(0.012f, 0.062f * i + 0.013f, 0).Plain();
        }
    });

    public static Model Vase => field ??= Model.Of("Vase", vase =>
    {
        vase.Shadow(0.32f, 0.32f);
        vase.Lathe(Palette.Cream, 14, (0, 0), (0.05f, 0), (0.095f, 0.06f), (0.08f, 0.14f), (0.04f, 0.19f), (0.055f, 0.22f), (0, 0.21f))
            .Shiny();
        (Vector3, Color)[] flowers =
            [(new(-0.09f, 0.33f, 0), Palette.Pink), (new(0.01f, 0.39f, 0.02f), Palette.Gold), (new(0.1f, 0.32f, -0.02f), Palette.Red)];
        foreach (var (head, color) in flowers)
        {
            // Stems start at 0.2, just under the vase's closed top at 0.21, so their lower ends
            // stay hidden.
            vase.Pipe(0.008f, Palette.Leaf, 3, new(0, 0.2f, 0), head).Plain();
            vase.Cutout(0.02f, color, Shapes.Star(0.062f, 6, 0.68f)).Turned(24, 0, 0).At(head);
            // A spot lies flat where a cutout stands upright, so -66 is the petals' 24 less a
            // quarter turn. The offset moves it off the petals towards the camera.
            vase.Spot(0.02f, Palette.Cream, 6).Turned(-66, 0, 0).At(head + new Vector3(0, 0.006f, -0.013f));
        }
    });

    /// <summary>A corked jar, filled with something of that colour.</summary>
    public static Model Jar(Color filling) => Model.Of("Jar", jar =>
    {
        jar.Shadow(0.38f, 0.38f);
        jar.Lathe(filling, 14, (0, 0), (0.09f, 0), (0.11f, 0.03f), (0.11f, 0.17f)).Shiny();
        // Starts at the radius and height where the filling ends, so that no gap shows; a change
        // to one profile's end needs the same change here.
        jar.Lathe(Color.Hex(0xE4F1F5), 14, (0.11f, 0.17f), (0.105f, 0.22f), (0.07f, 0.25f)).Shiny();
        jar.Lathe(Palette.Wood, 14, (0.075f, 0.245f), (0.085f, 0.29f), (0, 0.29f));
        jar.Spot(0.045f, Palette.Cream).Scaled(1.2f, 1, 0.85f).Facing().At(0, 0.1f, -0.112f);
    });

    /// <summary>The hungry bin, 0.46 across and 0.45 high.</summary>
    public static TrashBin Bin(Node parent, Vector3 at)
    {
        const float Rim = 0.21f, Height = 0.34f;
        var tin = Color.Hex(0xA9BCC4);
        var node = Model.Of("Bin", floor => floor.Shadow(0.62f, 0.62f)).Build(parent, at);
        var body = Model.Of("Body", can =>
        {
            var smile = Shapes.Along(4, t => new Vector3(0.09f * (t - 0.5f), 0.165f - 0.03f * MathF.Sin(t * MathF.PI), -0.186f));
            can.Lathe(tin, 20, (0, 0), (0.165f, 0), (0.175f, 0.03f), (Rim - 0.01f, Height), (Rim - 0.03f, Height)).Shiny();
            // The dark opening is 0.185 in radius and lies 0.01 below a lip of 0.18, which covers
            // its edge.
            can.Spot(Rim - 0.025f, Palette.Charcoal, 20).At(0, Height - 0.01f, 0);
            can.Lathe(tin.Darker(0.2f), 20, (0, 0), (0.18f, 0), (0.186f, 0.045f), (0.17f, 0.05f));
            can.Ball(0.022f, Palette.Ink, 6).Scaled(1, 1.4f, 0.5f).At(0.07f, 0.22f, -0.178f).Mirrored().Of(Materials.Glow);
            can.Spot(0.024f, Palette.Pink).Turned(-90, -38, 0).At(0.115f, 0.165f, -0.151f).Mirrored();
            can.Pipe(0.009f, Palette.Ink, 3, smile).Of(Materials.Glow);
        }).Build(node);

        // The hinge looks at the camera, so that the lid's negative pitch lifts its near edge.
        var hinge = new Node("Hinge", body) { LocalPosition = new(0, Height, Rim), LocalEuler = new(0, 180, 0) };
        // Modelled one Rim along the hinge's Z. The hinge sits at the back and is turned by 180
        // degrees, so this brings the lid back over the middle of the can, while its pivot stays
        // at the back edge.
        var lid = Model.Of("Lid", top =>
        {
            top.Lathe(tin.Lighter(0.25f), 20, (0, 0), (Rim + 0.012f, 0), (Rim + 0.012f, 0.03f), (0.14f, 0.075f), (0, 0.09f)).At(0, 0, Rim)
                .Shiny();
            top.Ball(0.038f, Palette.Red, 8).At(0, 0.11f, Rim).Shiny();
        }).Build(hinge);
        return node.Tappable(0.48f, 0.46f, 0.46f).Add(new TrashBin { Body = body, Lid = lid });
    }

    /// <summary>A tip jar that comes with the upgrade's first level and fills with each further one; 0.26 across.</summary>
    public static UpgradeVisual TipJar(UpgradeData upgrade, Node parent, Vector3 at)
    {
        var node = new Node("Tip jar", parent) { LocalPosition = at };
        var jar = Model.Of("Jar", glass =>
        {
            glass.Shadow(0.38f, 0.38f);
            glass.Lathe(Palette.Gold, 14, (0, 0), (0.09f, 0), (0.115f, 0.03f), (0.115f, 0.1f)).Shiny();
            glass.Lathe(Color.Hex(0xE4F1F5), 14, (0.115f, 0.1f), (0.11f, 0.19f), (0.085f, 0.215f), (0.1f, 0.245f), (0.08f, 0.245f)).Shiny();
            glass.Spot(0.082f, Palette.Brass, 14).At(0, 0.235f, 0);
            glass.Print(Sprites.Get("icons/heart"), 0.11f).At(0, 0.13f, -0.12f);
        }).Build(node);
        // Gives MaxLevel - 1 piles, which with the jar makes one entry a level: a MaxLevel of 4
        // gives the jar and piles 1 to 3. A MaxLevel of 1 gives no piles, and 0 makes Range throw.
        // The query is lazy, so the piles are built when the array below spreads it; going through
        // it a second time would build them twice.
        var coins = Enumerable.Range(1, upgrade.MaxLevel - 1).Select(level => Model.Of("Coins", pile =>
        {
            pile.Cylinder(0.045f, 0.018f, Palette.Gold, sides: 8).Turned(-55, 25 * level - 50, 0).At(0.05f * level - 0.1f, 0.26f, 0)
                .Shiny();
            // The stack beside the jar grows with the level, to 0.02, 0.04 and 0.06, and each
            // stands 40 degrees further round. At 0.17 from the middle it clears the jar's 0.115
            // by more than a coin's radius.
            pile.Cylinder(0.045f, 0.02f * level, Palette.Gold, sides: 8).At(Shapes.OnCircle(0.17f, -150 + 40 * level)).Shiny();
        }).Build(node));
        return node.Add(new UpgradeVisual { Upgrade = upgrade, Levels = [jar, .. coins] });
    }
}
