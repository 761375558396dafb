using Cafe.Desktop;
using Zorvel.UI;

namespace Tests;

/// <summary>
/// A point of the screen, from its top left, and the colour it has once a button is shown there: where to look before pressing it, and
/// where to press.
/// </summary>
public sealed record Sight(int X, int Y, uint Color)
{
    /// <summary>Each channel may be this far off: the renderer blends and rounds its own way.</summary>
    private const int Leeway = 12;

    public string Click => $"mousemove {X} {Y} click 1";

    /// <summary>
    /// A spot of a button's bare face, left of its icon and caption. A sliced face is stretched from the middle of its drawing, so that
    /// is the colour it shows there.
    /// </summary>
    public static Sight Of(Button button)
    {
        var image = button.Node.Get<Image>() ?? throw new ArgumentException($"'{button.Node}' has no face to look at.");
        var sprite = (Sprite)image.Texture!;
        var (rect, scale) = (button.RectNode.ScreenRect, button.RectNode.ScreenRect.Width / button.RectNode.Rect.Width);
        var faceStarts = rect.X + sprite.Border.Left * image.BorderScale * scale;
        var captionStarts = button.Node.GetAllInChildren<Graphic>().Where(graphic => graphic != image)
            .Select(graphic => graphic.RectNode.ScreenRect.X).DefaultIfEmpty(rect.Center.X).Min();
        Assert.True(faceStarts + 4 < captionStarts, $"The caption of '{button.Node}' covers its face.");

        return new((int)((faceStarts + captionStarts) / 2), (int)(App.ScreenSize.Y - rect.Center.Y), Face(sprite, image.Color));
    }

    /// <summary>
    /// A spot of a switch's track, on the half that its knob has left, in the colour that the track has once it is turned
    /// <paramref name="on"/> or off: where to see that it is in that state.
    /// </summary>
    public static Sight Of(SwitchToggle toggle, bool on)
    {
        var track = toggle.Track ?? throw new ArgumentException($"'{toggle.Node}' has no track to look at.");
        var (rect, scale) = (track.RectNode.ScreenRect, track.RectNode.ScreenRect.Width / track.RectNode.Rect.Width);
        var x = rect.Center.X + (on ? -1 : 1) * toggle.HandleTravel * scale;
        return new((int)x, (int)(App.ScreenSize.Y - rect.Center.Y), Face((Sprite)track.Texture!, on ? toggle.OnColor : toggle.OffColor));
    }

    public bool IsSeenIn(uint pixel) =>
        new[] { 16, 8, 0 }.All(shift => Math.Abs((int)(pixel >> shift & 0xFF) - (int)(Color >> shift & 0xFF)) <= Leeway);

    /// <summary>The colour of the middle of a drawing, tinted: what a sliced face shows wherever it is stretched.</summary>
    private static uint Face(Sprite sprite, Color tint)
    {
        using var drawing = Raster.Draw(sprite, new((int)sprite.Size.X, (int)sprite.Size.Y));
        var middle = drawing.GetPixel(drawing.Width / 2, drawing.Height / 2);
        var color = tint * new Color(middle.Red / 255f, middle.Green / 255f, middle.Blue / 255f);
        return (uint)(Channel(color.R) << 16 | Channel(color.G) << 8 | Channel(color.B));

        static int Channel(float value) => (int)MathF.Round(Maths.Clamp01(value) * 255);
    }
}
