/*
 * Builds the settings, language and cheat popups. Settings stacks its rows in a column that the
 * board is fitted to, while the other two use the frame's fixed body. Line makes the common row of
 * glyph and text, and its caller adds the control on the right. Settings and Language return their
 * popup for the caller to place; Cheats puts its own in place.
 */
using Zorvel.UI;

namespace Cafe.Content;

/// <summary>The settings, the choice of language, and the developers' cheats.</summary>
public static class SettingsLayouts
{
    private const float Width = 760;

    public static SettingsPopup Settings()
    {
        var frame = new PopupFrame("SettingsPopup", null, Width, 720);
        // Must come before any row is added: it sets the panel's present children apart from the
        // layout, and rows made earlier would be left out too. The fitted height then replaces the
        // 720 above.
        var list = frame.FittedColumn(14);
        // Rows appear in the order they are made, down to the version label, which the initializer
        // adds last.
        var (sound, music) = (Switch(list, "sound", "sound"), Switch(list, "music", "music"));
        var (haptics, reminders) = (Switch(list, "vibration", "haptics"), Switch(list, "bell", "notifications"));
        var language = Line(list, "globe", "language").Button(Tone.Teal, 270, 84).At(Anchor.Right, -158, 2);
        var legal = list.Row(Width, 72, 12);
        var inGame = list.Box("InGame", Width, 256);
        // The 256 holds Resume, down to 12 + 132 = 144, then a gap of 16 and the buttons of 96.
        // Two of 372 leave 16 between them.
        return frame.Finish(new SettingsPopup
        {
            TitleLabel = frame.Title,
            SoundToggle = sound,
            MusicToggle = music,
            HapticsToggle = haptics,
            NotificationsToggle = reminders,
            LanguageButton = language,
            LanguageLabel = language.Caption,
            LegalRow = legal,
            PrivacyOptionsButton = legal.Button(Tone.Cream, 300, 72, "settings.privacy_options"),
            PrivacyButton = legal.Button(Tone.Cream, 220, 72, "settings.privacy"),
            TermsButton = legal.Button(Tone.Cream, 220, 72, "settings.terms"),
            InGameRow = inGame,
            ResumeButton = inGame.Button(Tone.Green, Width, 132, "settings.resume", "glyphs/play").Dock(Anchor.Top, 0, -12),
            HomeButton = inGame.Button(Tone.Red, 372, 96, "settings.home", "glyphs/home").Dock(Anchor.BottomLeft),
            RestartButton = inGame.Button(Tone.Gold, 372, 96, "settings.restart", "glyphs/retry").Dock(Anchor.BottomRight),
            VersionLabel = list.Text(TextStyle.Note.Sized(26), 500),
        });
    }

    public static LanguagePopup Language()
    {
        var frame = new PopupFrame("LanguagePopup", "settings.language", 620, 300);
        // Two choices of 120 with a gap of 18 take 258 of the body's 300; a third needs a taller
        // frame.
        return frame.Finish(new LanguagePopup
        {
            Grid = frame.Body.Column(620, 300, 18),
            ItemTemplate = new(Choice),
            SelectedColor = Palette.Green,
            NormalColor = Color.White,
            NormalTextColor = Palette.Ink,
        });

        static Button Choice()
        {
            // Plate needs a parent to be called on, so an empty node serves. What is returned is
            // the button on the plate, not that node.
            var plate = Kit.Loose("Choices", 0, 0).Plate(Color.White, 580, 120);
            plate.Icon("glyphs/globe", 68).At(Anchor.Left, 66, 2);
            plate.Text(TextStyle.Heading.Sized(48), 340);
            // Renamed because Icon calls every picture "Icon", and the globe already has that
            // name.
            plate.Icon("glyphs/check", 60).Named("Check").At(Anchor.Right, -66, 2);
            return plate.Tappable();
        }
    }

    /// <summary>The cheats' popup, and the button that opens it from anywhere.</summary>
    public static void Cheats(RectNode popups, RectNode over)
    {
        var frame = new PopupFrame("CheatPopup", null, 1000, 780, Tone.Red);
        // Fixed words instead of a key, so the title is not translated.
        frame.Title.Saying("Cheats");
        // Two buttons of 460 and the gap of 16 take 936 of a row's 960.
        popups.AddChild(frame.Finish(new CheatPopup
        {
            List = frame.Body.Inset(1000, 780).ScrollList(0, 0).Cover(6).Content,
            GroupTemplate = new(() => Kit.Loose("Group", 900, 56).Add(TextStyle.Heading.Sized(36).NewLabel())),
            RowTemplate = new(() => Kit.Loose("Row", 960, 80).With(new RowLayout { Spacing = 16, Alignment = Anchor.Center })),
            ButtonTemplate = new(() => Kit.Loose("Buttons", 0, 0).Button(Tone.Cream, 460, 80)),
        }));
        over.RoundButton(Tone.Purple, "glyphs/bug", 64).At(Anchor.BottomRight, -44, 44).With(new DevButton());
    }

    /// <summary>
    /// Glyph and key are separate because they can differ: "vibration" is the picture for
    /// "settings.haptics".
    /// </summary>
    private static SwitchToggle Switch(RectNode list, string glyph, string key) =>
        Line(list, glyph, key).Switch().At(Anchor.Right, -100, 2);

    private static Image Line(RectNode list, string glyph, string key)
    {
        var line = list.Tile(Width, 108);
        // At comes before Icon because Icon returns the new picture, and it is the disc that has
        // to move.
        line.Disc(Palette.Teal, 78).At(Anchor.Left, 62, 2).Icon($"glyphs/{glyph}", 50);
        // The text ends at 122 + 330 = 452, just short of the language button, which starts at 760
        // - 158 - 135 = 467.
        line.Text($"settings.{key}", TextStyle.Heading.Sized(40).Left, 330).Dock(Anchor.Left, 122, 2);
        return line;
    }
}
