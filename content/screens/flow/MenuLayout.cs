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
        var safe = screen.SafeLayer();
        safe.Icon("logo/logo", 560).Named("Logo").At(Anchor.Top, 0, -186).Floating(8);
        var settings = safe.RoundButton(Tone.Teal, "glyphs/settings").Named("SettingsButton").At(Anchor.TopLeft, 72, -70);
        safe.Wallet();

        var left = safe.Column(160, 620, 20, Anchor.Top).Named("LeftColumn").Dock(Anchor.TopLeft, 20, -160);
        var right = safe.Column(160, 620, 20, Anchor.Top).Named("RightColumn").Dock(Anchor.TopRight, -20, -160);

        var day = safe.Pill(340, 96).Named("LevelPill").At(Anchor.Bottom, 0, 452);
        day.Icon("icons/calendar", 72).At(Anchor.Left, 62, 4);
        var dayLabel = day.Text(TextStyle.Heading.Sized(52)).Cover(104, 14, 34, 6);
        var difficulty = DifficultyBadge(safe, 190, 56).At(Anchor.Bottom, 0, 528);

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
