using Zorvel.UI;

namespace Cafe.Content;

/// <summary>
/// The start screen, which it shares with the cafe's HUD. It takes the top corners (settings, coins), the logo's place under the top edge,
/// a column down each side for the feature buttons, and the day and Play at the bottom; the counter cards go between those two.
/// </summary>
public static class MenuLayout
{
    public static MenuScreen Build(RectNode layer)
    {
        var screen = layer.AddChild(Kit.View("MenuScreen"));
        screen.Surface(Sprites.Get("ui/fade"), 0, 0).Named("Shade").Tinted(Kit.DimColor.WithAlpha(0.62f)).RectNode
            .Stretch(Anchor.BottomLeft, new Vector2(1, 0.62f));
        var safe = screen.SafeLayer();
        safe.Icon("logo/logo", 560).Named("Logo").At(Anchor.Top, 0, -186).Floating(8);
        var settings = safe.RoundButton(Tone.Teal, "glyphs/settings").Named("SettingsButton").At(Anchor.TopLeft, 72, -70);
        safe.Wallet();

        var left = safe.Column(160, 480, 16).Named("LeftColumn").Dock(Anchor.Left, 12, 20);
        var right = safe.Column(160, 480, 16).Named("RightColumn").Dock(Anchor.Right, -12, 20);

        // Raised, to leave room for the note that a regular pins over a counter's card.
        var heading = safe.Layer("Heading").Cover(0, 56, 0, 0);
        var day = heading.Pill(340, 96).Named("LevelPill").At(Anchor.Bottom, 0, 452);
        day.Icon("icons/calendar", 72).At(Anchor.Left, 62, 4);
        var dayLabel = day.Text(TextStyle.Heading.Sized(52)).Cover(104, 14, 34, 6);
        var difficulty = DifficultyBadge(heading, 190, 56).At(Anchor.Bottom, 0, 528);

        var play = safe.Button(Tone.Green, 560, 164, "menu.play", "glyphs/play").Named("PlayButton").At(Anchor.Bottom, 0, 150);
        play.Node.Find("Face")!.Pulsing(0.04f);

        return screen.Add(new MenuScreen
        {
            PlayButton = play, SettingsButton = settings, LevelLabel = dayLabel, LeftColumn = left, RightColumn = right,
            DifficultyBadge = difficulty.Node, DifficultyLabel = difficulty.Caption,
        });
    }

    /// <summary>The red tag of a hard day.</summary>
    internal static Image DifficultyBadge(RectNode parent, float width, float height)
    {
        var badge = parent.Capsule(Palette.Red, width, height).Named("DifficultyBadge");
        badge.Text(TextStyle.Light.Sized(height * 0.52f)).Cover(16, 6, 16, 2);
        return badge;
    }
}
