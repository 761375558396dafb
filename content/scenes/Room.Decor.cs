using static Cafe.Content.RoomPlan;

namespace Cafe.Content;

// The decor that can be bought, and what stands in its place until then.
public sealed partial class Room
{
    private const float WindowMiddle = (WindowLeft + WindowRight) / 2;

    private void AddDecor()
    {
        Place(Decor.Plants, new(WindowMiddle, SillHeight + 0.03f, WallZ - 0.22f), DecorModels.Plants.Build());
        Place(Decor.Lights, new(WindowMiddle, 2.2f, WallZ - 0.2f), DecorModels.StringLights.Build());
        Place(Decor.Paintings, new(-4.62f, 1.42f, WallZ), DecorModels.Paintings.Build(), Furniture.Posters);
        Place(Decor.Cat, new(-4.78f, CatModel.BasketHeight, 6.45f), MakeCat());
        Place(Decor.Gramophone, Furniture.SideboardAt + Furniture.SideboardHeight * Vector3.Up, MakeGramophone(), Furniture.TeaThings);
        Place(Decor.Fireplace, new(HearthX, 0, WallZ - 0.25f), MakeFireplace(), Furniture.Bookcase);
        Place(Decor.Neon, new(1.3f, 2, WallZ - 0.35f), MakeNeon());
        Place(Decor.Tree, new(2.7f, 0, 6.85f), DecorModels.Tree.Build(), Furniture.CoatStand);
    }

    private void Place(UpgradeData decor, Vector3 at, Node piece, Model? standIn = null)
    {
        (piece.LocalPosition, piece.Active) = (at, false);
        root.Add(new UpgradeVisual { Upgrade = decor, Levels = [root.AddChild(piece)] });
        if (standIn != null)
            piece.Add(new TakesPlace { Of = standIn.Build(root, at) });
    }

    private static Node MakeCat()
    {
        const int TailSegments = 4;
        var cat = CatModel.Cushion.Build();
        var body = CatModel.Body.Build(cat, new(0.05f, 0.12f, 0.03f));

        // The head is modelled facing the camera, but nods and turns about a neck that looks along its own +Z.
        var neck = new Node("Neck", cat) { LocalPosition = new(-0.17f, 0.34f, -0.15f), LocalEuler = new(-8, 172, 0) };
        var head = CatModel.Head.Build(neck);
        // The neck's 172 and this 180 make 352, so the face ends only 8 degrees off the way it was
        // modelled.
        head.LocalEuler = new(0, 180, 0);
        Node[] ears = [AddEar(-1), AddEar(1)];
        var (open, closed) = (CatModel.EyesOpen.Build(head), CatModel.EyesClosed.Build(head));
        open.Active = false;

        List<Node> tail = [];
        for (var i = 0; i < TailSegments; i++)
        {
            // Each segment hangs on the one before, so the turns add up: the fourth is bent 3 * 30
            // = 90 degrees from the first. The list is empty on the first pass, which is why that
            // one hangs on the cat.
            var segment = CatModel.TailSegment(tip: i == TailSegments - 1)
                .Build(i == 0 ? cat : tail[^1], i == 0 ? new(0.32f, 0.24f, 0) : CatModel.TailSegmentLength * Vector3.Forward);
            segment.LocalEuler = i == 0 ? new(-20, 110, 0) : new(-30, 0, 0);
            tail.Add(segment);
        }

        cat.Add(new BoxCollider { Center = new(0, 0.3f, 0), Size = new(1, 0.65f, 0.8f) });
        cat.Add(new CafeCat { Body = body, Head = neck, Tail = tail, Ears = ears, EyesOpen = [open], EyesClosed = [closed] });
        return cat;

        Node AddEar(int side)
        {
            var ear = CatModel.Ear.Build(head, new(side * 0.125f, 0.12f, 0));
            ear.LocalEuler = new(0, 0, -side * 22);
            return ear;
        }
    }

    private static Node MakeGramophone()
    {
        var gramophone = DecorModels.GramophoneCase.Build();
        var canvas = AddCanvas(gramophone, new(-0.66f, 0.5f, -0.3f), new(100, 100));
        // Replaces the 0.01 that `AddCanvas` sets, so 100 units here are 0.35 in the scene and a
        // note of 76 is about 0.27 wide.
        canvas.Scale = 0.0035f;
        // Lazy, so the notes are made when the list is spread below; going through it twice would
        // make a second set.
        var notes = Enumerable.Range(0, 3).Select(i => new RectNode("Note", canvas).Place(Anchor.Center, new(-24 * i, 0), new(76, 76))
            .Add(new Image { Texture = Sprites.Get("room/note"), Color = Palette.Gold }));
        gramophone.Add(new CafeGramophone
        {
            Record = DecorModels.Record.Build(gramophone, new(-0.03f, 0.2f, -0.02f)),
            Horn = DecorModels.Horn.Build(gramophone, new(0.22f, 0.2f, 0.15f)),
            Notes = [.. notes],
        });
        return gramophone;
    }

    private static Node MakeFireplace()
    {
        var fireplace = DecorModels.Fireplace.Build();
        fireplace.Add(new CafeFire
        {
            Glow = DecorModels.Flames.Build(fireplace, new(0, 0.13f, -0.3f)),
            Spill = DecorModels.FireSpill.Build(fireplace, new(0.1f, 0.02f, -0.9f)),
        });
        return fireplace;
    }

    private static Node MakeNeon()
    {
        var sign = DecorModels.NeonBoard.Build();
        var canvas = AddCanvas(sign, new(0, 0, -0.015f), new(90, 79));
        // Reaches past the canvas, 150 by 135 against 90 by 79, and is made before the tubes so
        // that it comes ahead of them among the canvas's children.
        var glow = new RectNode("Glow", canvas).Place(Anchor.Center, default, new(150, 135))
            .Add(new Image { Texture = Sprites.Get("room/glow"), Color = Color.Hex(0xFF4F9A, 0.6f), Blend = Blend.Additive });
        sign.Add(new CafeNeon { Tubes = [AddTube("room/neon_cup"), AddTube("room/neon_steam")], Glow = glow });
        return sign;

        Image AddTube(string sprite) => new RectNode("Tube", canvas).Stretch().Add(new Image { Texture = Sprites.Get(sprite) });
    }
}
