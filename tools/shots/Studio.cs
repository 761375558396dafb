using Cafe.Content;

namespace Cafe.Tools;

/// <summary>An empty set with the game's camera, noon sun and ink, for looking at things by themselves.</summary>
public sealed partial class Studio
{
    private const float Pitch = 24;

    private readonly HeadlessHost host;

    internal Studio(HeadlessHost host)
    {
        this.host = host;
        Root = new("Studio");
        Root.Add<InkOutlines>();
        Camera = new Node("Camera", Root) { LocalPosition = new(0, 3.45f, -5.1f), LocalEuler = new(Pitch, 0, 0) }
            .Add(new Camera { FieldOfView = 37, Background = Palette.Wall });
        Camera.Node.Add<SceneRaycaster>();
        Sun = new Node("Sun", Root) { LocalEuler = new(52, -35, 0) }.Add(new Sun { Color = new(1, 0.93f, 0.82f), Intensity = 0.9f });
        Scenes.Open(Root.Name, Root);
    }

    public Node Root { get; }

    public Camera Camera { get; }

    public Sun Sun { get; }

    /// <summary>An overlay canvas, 1080 units high.</summary>
    public RectNode Canvas => field ??= MakeCanvas();

    public Node Add(Node node, Vector3 at = default)
    {
        node.LocalPosition = at;
        return Root.AddChild(node);
    }

    public void AddFloor(float y = 0, Color? color = null) =>
        Add(new("Floor"), new(0, y, 0)).Add(new MeshRenderer(MeshFactory.Decal("Floor", 80, 80), Materials.Plain)
        {
            Color = color ?? Palette.PaleWood, CastsShadows = false,
        });

    public void LookAt(Vector3 target, float distance, float pitch = Pitch, float yaw = 0)
    {
        Camera.Node.LocalEuler = new(pitch, yaw, 0);
        Camera.Node.Position = target - Camera.Node.Forward * distance;
    }

    /// <summary>Writes a line centred on a point that is given in shares of the screen from its bottom left.</summary>
    public Label Caption(string text, Vector2 at, float width = 600) =>
        new RectNode("Caption", Canvas).Place(at, default, new(width, 36))
            .Add(new Label { Text = text, FontSize = 24, MinFontSize = 12, Wrap = false, Color = Palette.Ink });

    private RectNode MakeCanvas()
    {
        var node = new RectNode("Canvas");
        node.Add(new Canvas());
        node.Add<CanvasScaler>();
        return Root.AddChild(node);
    }
}
