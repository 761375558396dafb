/*
 * Builds the loading screen on its own canvas, from back to front: wallpaper, rays and glow,
 * awning, logo, then the counter with its progress bar. Later pieces cover earlier ones, so the
 * order of calls matters. The returned component holds the bar.
 */
using Zorvel.UI;

namespace Cafe.Content;

/// <summary>The loading screen: the logo under a shop awning, and a bar on the counter below.</summary>
public static class LoadingLayout
{
    // Enough of each repeated piece for a 32:9 or a square screen.
    private const int Awnings = 17;
    private const int BeanColumns = 21;
    private const int BeanRows = 11;
    private const float BeanSpacing = 190;

    /// <summary>
    /// Each band is painted over the last from its own top down, so only the gap to the next stays
    /// visible: ink from 0 to 6, pale wood from 6 to 40. Keep the tops rising.
    /// </summary>
    private static readonly (Color Color, float Top)[] CounterBands =
        [(Palette.Ink, 0), (Palette.PaleWood, 6), (Palette.Ink, 40), (Palette.DarkWood, 46), (Color.Hex(0xA9744A), 60)];

    public static LoadingScreen Build()
    {
        var screen = Kit.Overlay("LoadingScreen", CanvasOrder.Loading).With(new CanvasGroup());
        Wallpaper(screen);
        screen.Rays(1700, Palette.Cream).At(0, 30);
        screen.Glow(1300, Palette.Cream).At(0, 30);
        Awning(screen);
        screen.Icon("logo/logo", 1000).At(0, 50).Floating();

        var counter = Counter(screen);
        var bar = counter.Bar(Palette.Gold, 860, 56).At(0, 6);
        counter.Text("loading.text", TextStyle.Light.Sized(38), 860).At(0, -60);
        return screen.Node.Add(new LoadingScreen { ProgressBar = bar });
    }

    private static void Wallpaper(Canvas screen)
    {
        var wall = screen.Layer("Wall").Add(new Image { Color = Palette.Wall });
        for (var row = 0; row < BeanRows; row++)
        {
            for (var column = 0; column < BeanColumns; column++)
            {
                // Whole-number halves centre the grid, with columns from -10 to 10 and rows from
                // -5 to 5. Odd rows shift by half a step: row 1, column 0 lands at (-1805, -760).
                var place = new Vector2(column - BeanColumns / 2 + row % 2 * 0.5f, row - BeanRows / 2) * BeanSpacing;
                wall.Icon("ui/bean", 64).Tinted(Palette.PaleWood.WithAlpha(0.7f)).At(place.X, place.Y).Tilted(row * 67 + column * 41);
            }
        }

        wall.Surface(Sprites.Get("ui/vignette"), 0, 0).Cover().Tinted(Palette.Wood.WithAlpha(0.55f));
    }

    private static void Awning(Canvas screen)
    {
        // Pieces 240 wide stand 239 apart, and the overlap of one leaves no seam.
        for (var i = 0; i < Awnings; i++)
            screen.Surface(Sprites.Get("ui/awning"), 240, 200).Dock(Anchor.Top, (i - Awnings / 2) * 239, 20);
    }

    private static RectNode Counter(Canvas screen)
    {
        var counter = screen.Box("Counter", 0, 0).Stretch(Anchor.BottomLeft, Anchor.BottomRight, new(0, 0, 0, -220));
        foreach (var (color, top) in CounterBands)
            counter.Surface(null, 0, 0).Cover(0, 0, 0, top).Tinted(color);
        return counter;
    }
}
