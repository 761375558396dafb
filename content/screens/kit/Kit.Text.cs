namespace Cafe.Content;

public static partial class Kit
{
    private const float LineHeight = 1.4f;

    extension(SceneObject part)
    {
        /// <summary>The first label of a button, a ribbon or any other part.</summary>
        public Label Caption => part.Node.GetInChildren<Label>(includeInactive: true)!;

        /// <summary>The first icon of a button or any other part.</summary>
        public Image Emblem => part.Node.FindDeep("Icon")!.Get<Image>()!;

        /// <summary>The coloured part of a bar.</summary>
        public Image Filling => part.Node.FindDeep("Fill")!.Get<Image>()!;
    }

    /// <summary>The text of a key, which follows the language. It is one line high unless told otherwise, and shrinks to fit.</summary>
    public static Label Text(this SceneObject parent, string? key, TextStyle style, float width = 300, int lines = 1)
    {
        var label = parent.Box(key ?? "Label", width, style.Size * LineHeight * lines).Add(style.NewLabel());
        return key == null ? label : label.With(new LocalizedText { Key = key });
    }

    /// <summary>A label that the game writes.</summary>
    public static Label Text(this SceneObject parent, TextStyle style, float width = 300, int lines = 1) =>
        parent.Text(null, style, width, lines);

    /// <summary>Gives a label words that are the same in every language.</summary>
    public static Label Saying(this Label label, string text)
    {
        label.Text = text;
        return label;
    }

    /// <summary>Makes a label in a row only as wide as its text, up to the width it has now.</summary>
    public static Label Snug(this Label label)
    {
        label.Wrap = false;
        return label.With(new ContentFitter { Width = true, MaxSize = label.RectNode.Size });
    }

    /// <summary>An icon and a number side by side, centred as one: its <c>Emblem</c> and its <c>Caption</c>.</summary>
    public static RectNode Amount(this SceneObject parent, string icon, TextStyle style, float width = 240)
    {
        var (size, gap) = (style.Size * 1.25f, style.Size * 0.2f);
        var row = parent.Row(width, style.Size * LineHeight, gap).Named("Amount");
        row.Icon(icon, size);
        row.Text(style, width - size - gap).Snug();
        return row;
    }
}
