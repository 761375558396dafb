/*
 * Shows meshes, materials, text and sprites in the empty studio, without running the game. Samples
 * builds the shapes for both shots: Shapes sets them out on a floor by hand and adds labels and a
 * button on the canvas, while Sheet hands them to the studio's own layout. The nodes are built
 * anew on each call, so one shot never holds nodes of the other.
 */
using Cafe.Content;

namespace Cafe.Tools;

/// <summary>What the renderer can do, on plain shapes.</summary>
public static class EngineShots
{
    /// <summary>
    /// The outer corners curve from 3 to 33 units, inside the smallest border of 36, so stretching
    /// the middle to a 420 by 124 button leaves them round.
    /// </summary>
    private static readonly Sprite ButtonFace = new("button", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 96 96">
          <rect x="3" y="3" width="90" height="90" rx="30" fill="#2C8652" stroke="#4A2C1D" stroke-width="6"/>
          <rect x="6" y="6" width="84" height="73" rx="27" fill="#3FAE6E"/>
        </svg>
        """)
    { Border = new(36, 44, 36, 44) };

    [Shot("shapes")]
    public static void Shapes(Shot shot)
    {
        var studio = shot.Studio;
        studio.AddFloor();
        foreach (var (i, shape) in Samples().Index())
        {
            // Raises the shape by its lowest point so that it stands on the floor at height 0:
            // bounds that start at -0.35 give a lift of 0.35.
            var lift = -MeshRenderer.BoundsOf(shape)!.Value.Min.Y;
            // Five to a row, with whole-number division picking the row: shape 6 gets x = (1 - 2)
            // * 1.2 = -1.2 and z = 1.7 - 1 * 1.7 = 0.
            studio.Add(shape, new((i % 5 - 2) * 1.2f, lift, 1.7f - i / 5 * 1.7f)).LocalEuler = new(0, 25, 0);
        }

        new RectNode("Title", studio.Canvas).Place(Anchor.Top, new(0, -110), new(1700, 130)).Add(new Label
        {
            Text = "Çay, <b>kahve</b> & <color=#E8604C>şeker</color> <size=60%>for everyone ★</size>",
            FontSize = 96,
            Gradient = (Color.White, Palette.Gold),
            OutlineWidth = 0.1f,
            OutlineColor = Palette.Ink,
        });
        // Captions do not wrap, so this long line asks for 900 units in place of the usual 600.
        studio.Caption("Small print stays sharp: ığüşöç İĞÜŞÖÇ 0123456789", new(0.5f, 0.8f), 900);

        var button = new RectNode("Button", studio.Canvas).Place(Anchor.Bottom, new(0, 100), new(420, 124));
        button.Add(new Image { Texture = ButtonFace });
        new RectNode("Coin", button).Place(Anchor.Left, new(76, 6), new(76, 76)).Add(new Image { Texture = Sprites.Get("icons/coin") });
        new RectNode("Text", button).Place(Anchor.Center, new(40, 8), new(280, 90))
            .Add(new Label { Text = "Buy 250", FontSize = 56, OutlineWidth = 0.09f, OutlineColor = Palette.Ink });
    }

    [Shot("shapes-sheet")]
    public static void Sheet(Shot shot) => shot.Studio.Sheet(Samples(), yaw: 25);

    private static Node[] Samples() =>
    [
        Sample(MeshFactory.Box("box", new(0.7f)), Palette.Teal),
        Sample(MeshFactory.RoundedBox("rounded box", new(0.75f, 0.9f, 0.6f), 0.14f, 3), Palette.Red, Materials.Shiny),
        Sample(MeshFactory.Ellipsoid("ellipsoid", 0.42f, 0.84f, 1, 1, 24), Palette.Gold, Materials.Shiny),
        Sample(MeshFactory.Container("container", 0.4f, 0.4f, 0.7f, 0.25f, 0.05f, 20), Palette.Cream),
        Sample(MeshFactory.Ellipsoid("glass", 0.4f, 0.8f, 1, 1, 24), Palette.Sky.WithAlpha(0.45f), Materials.Glass),
        Sample(MeshFactory.Ring("ring", 0.3f, 0.13f, 1, 24), Palette.Pink, Materials.Shiny),
        Sample(MeshFactory.Dome("dome", 0.4f, 0.4f, 1, 1, 20), Palette.Green),
        Sample(MeshFactory.Disc("disc", 0.42f, 0.16f, 24), Palette.DarkWood),
        Sample(MeshFactory.Capsule("capsule", 0.8f, 0.17f, 14), Palette.Lilac),
        Sample(MeshFactory.Decal("print", 0.8f, 0.8f), Color.White, new() { Texture = Sprites.Get("icons/star"), Blend = Blend.Alpha }),
    ];

    /// <summary>
    /// Adding the renderer gives back the renderer, so the node is taken from it again at the end.
    /// </summary>
    private static Node Sample(Mesh mesh, Color color, Material? material = null) =>
        new Node(mesh.Name).Add(new MeshRenderer(mesh, material) { Color = color }).Node;
}
