/*
 * Builds the HUD's controls inside the screen's safe layer, then hands them to a GameplayScreen
 * component, which is returned. Positions are offsets from the anchored corner, so a negative y
 * goes down from the top.
 */
using Zorvel.UI;

namespace Cafe.Content;

/// <summary>The left of the top row while the cafe is open: pause, a gap for the HUD's clock, the day, and the bar of stars.</summary>
public static class GameplayLayout
{
    private const int Stars = 3;

    public static GameplayScreen Build(RectNode layer)
    {
        var screen = layer.AddChild(Kit.View("GameplayScreen"));
        var safe = screen.SafeLayer();
        var pause = safe.RoundButton(Tone.Teal, "glyphs/pause").Named("PauseButton").At(Anchor.TopLeft, 72, -70);
        var restart = safe.RoundButton(Tone.Gold, "glyphs/retry").Named("RestartButton").At(Anchor.TopRight, -72, -70);

        var day = safe.Pill(220).Named("LevelPill").At(Anchor.TopLeft, 530, -70);
        var dayLabel = day.Text(TextStyle.Heading).Cover(24, 12, 24, 6);
        var difficulty = MenuLayout.DifficultyBadge(safe, 140, 40).At(Anchor.TopLeft, 530, -120);

        var progress = safe.Box("ProgressBar", 260, 34).At(Anchor.TopLeft, 840, -70);
        // The negative margins make this backing larger than the bar, 336 by 80 around 260 by 34.
        // It is added before the gauge so that it lies behind it.
        progress.Pill(0).Cover(-28, -23, -48, -23);
        var track = progress.Gauge(Palette.Lime, 260, 34).Cover();
        var bar = progress.Add(new ProgressBar { Fill = track.Filling.RectNode, MinVisible = 0.12f });
        // Spreading into an array runs the query once, so the bar gets three stars and no more.
        StarView[] stars = [.. Enumerable.Range(0, Stars).Select(_ => bar.Star(58))];

        return screen.Add(new GameplayScreen
        {
            PauseButton = pause, RestartButton = restart, LevelLabel = dayLabel, ProgressBar = bar, ProgressStars = stars,
            DifficultyBadge = difficulty.Node, DifficultyLabel = difficulty.Caption,
        });
    }
}
