using Zorvel.UI;

namespace Cafe.Content;

/// <summary>
/// The parts that every screen is made of. Each maker adds a child to what it is called on (a node, or any component on one) and returns
/// the new part, centred in its parent; each modifier returns what it was called on. So a screen reads as its layout:
/// <code>
/// var card = screen.Card(600, 400).At(Anchor.Top, 0, -260);
/// card.Text("quit.title", TextStyle.Heading, 520).At(0, 110);
/// var yes = card.Button(Tone.Green, 300, 104, "common.yes", "glyphs/check").At(Anchor.Bottom, 0, 90);
/// </code>
/// Y is up, and a position is that of the part's middle. A canvas is never smaller than 1920 x 1080 units: it grows taller on a screen
/// narrower than 16:9 (1920 x 1440 at 4:3) and wider on a wider one (2520 x 1080 at 21:9), so anchor things to the edge they belong to.
/// Pictures and labels let the pointer through; cards, dims and buttons stop it.
/// </summary>
public static partial class Kit
{
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    /// <summary>A canvas over the whole screen, outside any scene as yet. Higher orders are drawn on top.</summary>
    public static Canvas Overlay(string name, int order)
    {
        var root = new RectNode(name);
        root.Add(new CanvasScaler { ReferenceResolution = ReferenceSize });
        root.Add<CanvasScalerAdapter>();
        return root.Add(new Canvas { Order = order });
    }

    /// <summary>A rectangle without a parent: the root of a template.</summary>
    public static RectNode Loose(string name, float width, float height) => new RectNode(name).Sized(width, height);

    /// <summary>The root of a screen or a popup: as large as its future parent, with a group to fade it by.</summary>
    public static RectNode View(string name) => new RectNode(name).Stretch().With(new CanvasGroup());

    /// <summary>The rectangle of a node, or of the node that a component is on.</summary>
    public static RectNode Area(this SceneObject part) => (RectNode)part.Node;

    /// <summary>Moves the part this far from the middle of its parent.</summary>
    public static T At<T>(this T part, float x, float y) where T : SceneObject => part.At(Anchor.Center, x, y);

    /// <summary>Moves the part this far from a point of its parent.</summary>
    public static T At<T>(this T part, Vector2 anchor, float x, float y) where T : SceneObject
    {
        var area = part.Area();
        area.Place(anchor, new(x, y), area.Size, area.Pivot);
        return part;
    }

    /// <summary>Like <c>At</c>, but to the part's own matching edge or corner: <c>Dock(Anchor.Left, 24)</c> leaves a gap of 24.</summary>
    public static T Dock<T>(this T part, Vector2 anchor, float x = 0, float y = 0) where T : SceneObject
    {
        var area = part.Area();
        area.Place(anchor, new(x, y), area.Size, anchor);
        return part;
    }

    public static T Sized<T>(this T part, float width, float height) where T : SceneObject
    {
        part.Area().Size = new(width, height);
        return part;
    }

    /// <summary>Stretches the part over its parent, less a margin; a negative margin sticks out.</summary>
    public static T Cover<T>(this T part, float margin = 0) where T : SceneObject => part.Cover(margin, margin, margin, margin);

    public static T Cover<T>(this T part, float left, float bottom, float right, float top) where T : SceneObject
    {
        part.Area().Stretch(new Insets(left, bottom, right, top));
        return part;
    }

    /// <summary>Turns the part counter-clockwise.</summary>
    public static T Tilted<T>(this T part, float degrees) where T : SceneObject
    {
        part.Node.LocalEuler = new(0, 0, degrees);
        return part;
    }

    public static T Named<T>(this T part, string name) where T : SceneObject
    {
        part.Node.Name = name;
        return part;
    }

    public static T Hidden<T>(this T part) where T : SceneObject
    {
        part.Node.Active = false;
        return part;
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Adds a component to the part's node.</summary>
    public static T With<T>(this T part, Component component) where T : SceneObject
    {
        part.Node.Add(component);
        return part;
    }

    /// <summary>Marks a title or a pill, which the toast keeps off.</summary>
    public static T InSight<T>(this T part) where T : SceneObject => part.With(new KeptInSight());

    /// <summary>A card over the screen, which passing messages keep off, and off what is on it.</summary>
    public static T AsCard<T>(this T part) where T : SceneObject => part.With(new KeptClear());

    public static T Pulsing<T>(this T part, float amount = 0.05f, float period = 1.3f) where T : SceneObject =>
        part.With(new UIMotion { Type = UIMotionType.Pulse, Amount = amount, Period = period });

    public static T Floating<T>(this T part, float rise = 10, float period = 2.6f) where T : SceneObject =>
        part.With(new UIMotion { Type = UIMotionType.Float, Amount = rise, Period = period });

    public static T Turning<T>(this T part, float degreesPerSecond = 14) where T : SceneObject =>
        part.With(new UIMotion { Type = UIMotionType.Rotate, Amount = degreesPerSecond });
}
