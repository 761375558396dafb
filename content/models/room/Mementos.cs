/*
 * Builds what the cafe gains as it grows: a pinboard of cards, a framed keepsake for each regular,
 * and wrapped boxes that stand before the back wall. Each public model or list is built on first
 * read and then kept, so every later reader shares the same objects. The cards and the keepsakes
 * are tied together only by index, which PlaceOnPinboard turns into a spot on the board. Smaller z
 * is nearer the viewer, so the layers of a flat model step towards negative z.
 */
namespace Cafe.Content;

/// <summary>What the cafe is given as it grows: gift boxes, and the framed keepsakes of its best friends.</summary>
public static class Mementos
{
    /// <summary>
    /// Two rows of four give eight places for eight keepsakes. A ninth would wrap round to the
    /// place of index 4.
    /// </summary>
    private const int Columns = 4;
    /// <summary>
    /// A frame is 0.39 wide, so this leaves a gap of 0.06 between neighbours.
    /// </summary>
    private const float Pitch = 0.45f;

    /// <summary>The pinboard that the keepsakes fill, with a postcard in each one's place until then. Centred on its origin.</summary>
    public static Model Pinboard => field ??= MakePinboard();

    /// <summary>Each regular's frame, in the order of their places on the pinboard.</summary>
    public static IReadOnlyList<(string Id, Model Frame)> Keepsakes => field ??=
    [
        Keepsake("mabel", 0xB79BE0, yarn => yarn.Ball(0.065f, Palette.Lilac, 6)),
        Keepsake("otto", 0x4F86D0, letter =>
        {
            letter.Block(0.16f, 0.11f, 0.02f, Palette.White).At(0, -0.055f, 0);
            // The paper's face is at z = -0.01, so the flap has to lie a little in front of it to
            // show.
            letter.Patch(Palette.Red, new(-0.06f, 0.045f), new(0.06f, 0.045f), new(0, -0.01f)).At(0, 0, -0.015f);
        }),
        Keepsake("juno", 0xE8604C, palette =>
        {
            palette.Cylinder(0.08f, 0.02f, Palette.PaleWood, sides: 7).Facing();
            palette.Spot(0.025f, Palette.Red, 4).Facing().At(-0.03f, 0.02f, -0.025f);
            palette.Spot(0.025f, Palette.Navy, 4).Facing().At(0.03f, 0.02f, -0.025f);
        }),
        Keepsake("felix", 0x3FAE6E, book =>
        {
            book.Block(0.11f, 0.14f, 0.04f, Palette.Green).At(0, -0.07f, 0);
            book.Panel(0.07f, 0.03f, Palette.Cream).At(0, 0.02f, -0.025f);
        }),
        Keepsake("priya", 0x3BB5B0, heart => heart.Cutout(0.02f, Palette.Red, Shapes.Heart(0.15f))),
        Keepsake("bruno", 0x35507F, anchor =>
        {
            anchor.Block(0.025f, 0.15f, 0.02f, Palette.Steel).At(0, -0.07f, 0);
            anchor.Block(0.08f, 0.02f, 0.02f, Palette.Steel).At(0, 0.035f, 0);
            // One arm leans out from the foot of the shank, and mirroring it gives the other.
            anchor.Block(0.025f, 0.09f, 0.02f, Palette.Steel).Turned(0, 0, -55).At(0, -0.07f, 0).Mirrored();
        }),
        Keepsake("suki", 0xF58CA8, medal =>
        {
            medal.Patch(Palette.Red, new(-0.06f, 0.11f), new(0.06f, 0.11f), new(0, 0));
            medal.Cylinder(0.055f, 0.02f, Palette.Gold, sides: 7).Facing();
        }),
        Keepsake("theo", 0xE0A030, note => note.Panel(0.2f, 0.2f, Palette.Gold).Of(Materials.Print(Sprites.Get("room/note")))),
    ];

    /// <summary>In the order they arrive, each with its place and its turn in degrees; some stand on earlier ones.</summary>
    public static IReadOnlyList<(Model Box, Vector3 At, float Turn)> Gifts => field ??=
    [
        (Gift(new(0.46f, 0.38f, 0.42f), Palette.Red, Palette.Gold), new(1, 0, 6.6f), 14),
        (Gift(new(0.36f, 0.28f, 0.34f), Palette.Sky, Palette.Cream), new(2.75f, 0, 6.12f), -18),
        (Gift(new(0.4f, 0.5f, 0.38f), Palette.Gold, Palette.Red), new(1.55f, 0, 6.85f), -10),
        (Gift(new(0.34f, 0.26f, 0.32f), Palette.Green, Palette.Cream), new(0.72f, 0, 6.15f), -22),
        (Gift(new(0.3f, 0.24f, 0.28f), Palette.Cream, Palette.Red), new(1, 0.38f, 6.6f), -16),
        (Gift(new(0.42f, 0.32f, 0.36f), Palette.Lilac, Palette.Gold), new(2.2f, 0, 6.2f), 20),
        (Gift(new(0.34f, 0.24f, 0.3f), Palette.Pink, Palette.Cream), new(1.3f, 0, 6.05f), 30),
        (Gift(new(0.46f, 0.42f, 0.4f), Palette.Navy, Palette.Gold), new(0.4f, 0, 6.8f), -8),
        (Gift(new(0.28f, 0.22f, 0.26f), Palette.Mint, Palette.Red), new(0.4f, 0.42f, 6.8f), 24),
        (Gift(new(0.28f, 0.26f, 0.26f), Palette.Red, Palette.Cream), new(1.55f, 0.5f, 6.85f), 18),
    ];

    /// <summary>
    /// Counts along the upper row, then the lower: index 0 gives x = -1.5 * 0.45 = -0.675 and y =
    /// 0.215, and index 5 gives x = -0.225 and y = -0.215. The z of -0.05 clears the cork at
    /// -0.044.
    /// </summary>
    public static Vector3 PlaceOnPinboard(int index) =>
        new((index % Columns - (Columns - 1) / 2f) * Pitch, index < Columns ? 0.215f : -0.215f, -0.05f);

    /// <summary>
    /// The whole box is exactly size.Y tall without its bow, and Gifts relies on that: a box on top
    /// has the lower one's height as its y, such as 0.38 for the fifth on the first. Change both
    /// together.
    /// </summary>
    private static Model Gift(Vector3 size, Color paper, Color ribbon)
    {
        const float Band = 0.06f, Lid = 0.07f;
        var gift = new Model("Gift");
        gift.Block(size.X, size.Y - Lid, size.Z, paper.Darker(0.06f));
        gift.Block(size.X + 0.04f, Lid, size.Z + 0.04f, paper).At(0, size.Y - Lid, 0);
        // The lid overhangs the body by 0.02 a side, and the ribbon must stand out past the lid
        // too: (0.052 - 0.04) / 2 = 0.006 a side, and 0.006 on top.
        gift.Block(Band, size.Y + 0.006f, size.Z + 0.052f, ribbon).Plain();
        gift.Block(size.X + 0.052f, size.Y + 0.006f, Band, ribbon).Plain();
        // One loop of the bow, leaning sideways from the top, with its mirror image for the other.
        // A box stacked here swallows it.
        gift.Lathe(ribbon, 4, (0, 0), (0.055f, 0.1f), (0, 0.14f)).Turned(0, 0, 58).At(0, size.Y, 0).Mirrored();
        return gift;
    }

    /// <summary>
    /// The id is also the name of the portrait sprite under "regulars/", so the two must agree.
    /// </summary>
    private static (string, Model) Keepsake(string id, uint color, Action<Model> describeToken)
    {
        // The token is drawn round its own origin, then tilted and moved as one to the frame's
        // lower right corner.
        var token = new Model("Token");
        describeToken(token);
        var frame = new Model($"Keepsake of {id}") { CastsShadows = false };
        frame.Block(0.39f, 0.38f, 0.04f, Color.Hex(color)).At(0, -0.19f, -0.02f);
        frame.Panel(0.32f, 0.31f, Palette.Cream).At(0, 0, -0.045f);
        frame.Print(Sprites.Get($"regulars/{id}"), 0.33f).At(0, 0, -0.052f);
        frame.Add(token).Turned(0, 0, -12).At(0.15f, -0.13f, -0.09f);
        return (id, frame);
    }

    private static Model MakePinboard()
    {
        var board = new Model("Pinboard") { CastsShadows = false };
        board.Block(1.95f, 0.96f, 0.04f, Palette.DarkWood).At(0, -0.48f, -0.02f);
        board.Panel(1.86f, 0.87f, Color.Hex(0xD2A46C)).At(0, 0, -0.044f);
        Color[] papers = [Palette.Cream, Color.Hex(0xF8D9D2), Palette.Vanilla, Color.Hex(0xD5E8E4), Palette.Cream];
        for (var i = 0; i < 2 * Columns; i++)
        {
            var card = new Model("Card");
            card.Panel(0.27f, 0.28f, papers[i % papers.Length]);
            card.Panel(0.18f, 0.02f, Palette.Wood).At(0, 0.04f, -0.004f).Row(3, 0, -0.06f, 0);
            card.Spot(0.025f, Palette.Red, 5).Facing().At(0, 0.115f, -0.006f);
            // A card tilts by its own fixed amount: a Vary of 0.5 leaves it straight, and 0 turns
            // it by -10 degrees.
            board.Add(card).Turned(0, 0, 20 * Surfaces.Vary(i) - 10).At(PlaceOnPinboard(i));
        }

        return board;
    }
}
