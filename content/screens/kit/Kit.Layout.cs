using Zorvel.UI;

namespace Cafe.Content;

public static partial class Kit
{
    /// <summary>An empty rectangle, to group things in.</summary>
    public static RectNode Box(this SceneObject parent, string name, float width, float height) =>
        new RectNode(name, parent.Node).Sized(width, height);

    /// <summary>An empty rectangle as large as its parent.</summary>
    public static RectNode Layer(this SceneObject parent, string name) => new RectNode(name, parent.Node).Stretch();

    /// <summary>A layer that is drawn, and tapped, at its own <see cref="CanvasOrder"/>.</summary>
    public static RectNode Layer(this SceneObject parent, string name, int order) => parent.Layer(name).With(new Canvas { Order = order });

    /// <summary>A layer that keeps clear of notches and rounded corners.</summary>
    public static RectNode SafeLayer(this SceneObject parent) => parent.Layer("SafeArea").With(new SafeArea());

    /// <summary>Sets its active children side by side, gathered in the middle unless an alignment says otherwise.</summary>
    public static RectNode Row(this SceneObject parent, float width, float height, float spacing = 16, Vector2? align = null) =>
        parent.Box("Row", width, height).With(new RowLayout { Spacing = spacing, Alignment = align ?? Anchor.Center });

    public static RectNode Column(this SceneObject parent, float width, float height, float spacing = 16, Vector2? align = null) =>
        parent.Box("Column", width, height).With(new ColumnLayout { Spacing = spacing, Alignment = align ?? Anchor.Center });

    /// <summary>Equal cells, as many to a row as fit.</summary>
    public static RectNode Grid(this SceneObject parent, float width, float height, Vector2 cell, float spacing = 16) =>
        parent.Box("Grid", width, height).With(new GridLayout { CellSize = cell, Spacing = new(spacing) });

    /// <summary>A scrolling column. Rows go under its <see cref="ScrollView.Content"/> and are stretched to its width.</summary>
    public static ScrollView ScrollList(this SceneObject parent, float width, float height, Func<RectNode, ScrollView>? make = null)
    {
        var window = parent.Box("Scroll", width, height).With(new Clip());
        var content = new RectNode("Content", window) { Pivot = Anchor.Top }.Stretch(Anchor.TopLeft, Anchor.TopRight);
        var layout = new ColumnLayout { Spacing = 12, Padding = new(12), StretchAcross = true, Alignment = Anchor.Top };
        content.With(layout).With(new ContentFitter { Height = true });
        var scroll = window.Add(make?.Invoke(content) ?? new ScrollView { Content = content });
        var thumb = window.Surface(Skin.Capsule, ScrollThumb.Width, ScrollThumb.Width).Tinted(Palette.DarkWood.WithAlpha(0.55f));
        thumb.Named("Thumb").With(new ScrollThumb { Scroll = scroll, Image = thumb });
        return scroll;
    }

    /// <summary>In a row, a column or a grid, keeps its own place and takes no room.</summary>
    public static T Apart<T>(this T part) where T : SceneObject => part.With(new LayoutItem { Ignored = true });
}
