using Zorvel.UI;

namespace Cafe.Content;

public static partial class Kit
{
    /// <summary>
    /// A fat button that presses in, clicks, and turns grey while it is not interactable. It always has a <c>Caption</c>, which the game
    /// writes when there is no key; the icon, when given, is its <c>Emblem</c>.
    /// </summary>
    public static Button Button(this SceneObject parent, Tone tone, float width, float height, string? key = null, string? icon = null)
    {
        var button = parent.Surface(Skin.Button(tone), width, height, borderScale: 1.4f).Pressable(Skin.Button(Tone.Grey));
        var (margin, gap, iconSize) = (height * 0.2f, height * 0.12f, height * 0.54f);
        var face = button.Row(0, 0, gap).Named("Face").Cover(margin, height * 0.2f, margin, height * 0.05f);
        if (icon != null)
            face.Icon(icon, iconSize);

        var style = tone == Tone.Cream ? TextStyle.Heading : TextStyle.Light;
        face.Text(key, style.Sized(height * 0.42f), width - 2 * margin - (icon == null ? 0 : iconSize + gap)).Snug();
        return button;
    }

    /// <summary>A round button with a glyph or an icon, which is its <c>Emblem</c>.</summary>
    public static Button RoundButton(this SceneObject parent, Tone tone, string icon, float size = 96)
    {
        var button = parent.Surface(Skin.RoundButton(tone), size, size).Pressable(Skin.RoundButton(Tone.Grey));
        button.Icon(icon, size * (icon.StartsWith("glyphs/", StringComparison.Ordinal) ? 0.58f : 0.64f)).At(0, size * 0.055f);
        return button;
    }

    /// <summary>The red cross on the top right corner of a card.</summary>
    public static Button CloseButton(this SceneObject card) =>
        card.RoundButton(Tone.Red, "glyphs/close").Named("CloseButton").At(Anchor.TopRight, -26, -26);

    /// <summary>Makes any part a button that presses in and clicks: a tile, a tab, a card.</summary>
    public static Button Tappable(this SceneObject part) => part.Node.Add<Button>().With(new ButtonFeedback());

    /// <summary>A sunken bar with a glossy fill that is set by its anchors.</summary>
    public static ProgressBar Bar(this SceneObject parent, Color color, float width, float height = 40)
    {
        var track = parent.Gauge(color, width, height);
        return track.Node.Add(new ProgressBar { Fill = track.Filling.RectNode, MinVisible = MathF.Min(height / width, 0.3f) });
    }

    /// <summary>A bare bar, for code that moves the right anchor of its <c>Filling</c> or sets its fill amount.</summary>
    public static Image Gauge(this SceneObject parent, Color color, float width, float height)
    {
        var track = parent.Surface(Skin.BarTrack, width, height, RoundEnds).Named("Bar");
        var fill = track.Layer("Groove").Cover(height * 0.1f).Surface(Skin.BarFill, 0, 0, RoundEnds).Named("Fill").Cover().Tinted(color);
        fill.Fill = ImageFill.FromLeft;
        return track;
    }

    public static SwitchToggle Switch(this SceneObject parent)
    {
        var track = parent.Capsule(Palette.Green, 136, 68).Named("Switch");
        track.BlocksInput = true;
        var knob = track.Icon(Skin.RoundButton(Tone.Cream), 76).At(0, -1);
        return track.Node.Add(new SwitchToggle
        {
            Track = track, Handle = knob.RectNode, HandleTravel = 34, OnColor = Color.Hex(0x4FC27D), OffColor = Color.Hex(0xCDBBA4),
        });
    }

    /// <summary>A pulsing red dot on the top right corner of its parent, with a "!" or room for a count.</summary>
    public static Badge Badge(this SceneObject parent, bool counts = false, float size = 48)
    {
        var dot = parent.Icon("ui/badge", size).Named("Badge").At(Anchor.TopRight, -size * 0.28f, -size * 0.28f).Apart();
        var label = dot.Text(TextStyle.Heading.Sized(size * 0.56f).In(Color.White), size * 0.74f).Saying("!").At(0, 1);
        label.Wrap = false;
        return dot.Node.Add(new Badge { CountLabel = counts ? label : null });
    }

    private static Button Pressable(this Image face, Sprite disabled)
    {
        var button = face.Named("Button").Tappable();
        button.DisabledTint = new(0.94f, 0.93f, 0.92f);
        return button.With(new ButtonFace { Button = button, Image = face, Disabled = disabled });
    }
}
