namespace Zorvel.UI;

/// <summary>
/// A card laid over the screen, such as a popup's board or the day's receipt: passing messages such as the toast keep off the words
/// and pictures on it, so that they stand on a bare part of it or beside it.
/// </summary>
public sealed class KeptClear : Component
{
    private readonly List<Rect> content = [];

    public RectNode Card => (RectNode)Node;

    /// <summary>Every card on the canvases among <paramref name="paintings"/>.</summary>
    public static List<KeptClear> In(IEnumerable<Painting> paintings) =>
    [
        .. paintings.OfType<Canvas>().SelectMany(canvas => canvas.Node.GetAllInChildren<KeptClear>())
            .Where(card => card.Enabled).Distinct(),
    ];

    /// <summary>
    /// On the screen, each word and picture on the card as much of it as shows: a list scrolled past its edge shows none of a row.
    /// The card's own face and frame, and the tiles and plates that are stretched to hold things, are not among them.
    /// </summary>
    public IReadOnlyList<Rect> Content()
    {
        content.Clear();
        foreach (var graphic in Node.GetAllInChildren<Graphic>())
        {
            var drawn = graphic switch
            {
                Label label => !string.IsNullOrWhiteSpace(label.Text),
                Image image => !(image.Texture is Sprite sprite && sprite.Border != default) && image.Color.A > 0,
                _ => false,
            };
            if (drawn && Shows(graphic.RectNode) is { Width: > 0, Height: > 0 } area)
                content.Add(area);
        }

        return content;
    }

    private Rect Shows(RectNode part)
    {
        var area = part.ScreenRect;
        for (var node = part.Parent; node != null && node != Node.Parent; node = node.Parent)
        {
            if (node.Get<Clip>() is { IsRunning: true } clip)
                area = area.Intersect(clip.RectNode.ScreenRect);
        }

        return area;
    }
}
