/*
 * Sets out the UI kit on the studio's canvas in three parts: buttons on the left, gauges on a card
 * in the middle and a popup with a list on the right. Parts places the three and fills the popup;
 * Buttons and Gauges fill the column they are given. No game runs behind it, so texts and values
 * are set by hand.
 */
using Cafe.Content;

namespace Cafe.Tools;

/// <summary>Every part of the UI kit on one page.</summary>
public static class KitShots
{
    [Shot("kit")]
    public static void Parts(Shot shot)
    {
        var page = shot.Studio.Canvas;
        // Taken as centres, the places -720, -190 and 520 with widths 420, 560 and 660 span -930
        // to -510, -470 to 90 and 190 to 850, so nothing overlaps.
        Buttons(page.Column(420, 1000).At(-720, 0));
        Gauges(page.Card(560, 980).At(-190, 0).Column(500, 900, 22));

        var frame = new PopupFrame("Popup", titleKey: null, 660, 720);
        frame.Title.Text = "A popup";
        frame.Panel.At(520, 0).SetParent(page);
        var list = frame.Body.Inset(0, 0).Cover().ScrollList(0, 0).Cover(0, 6, 0, 6).Content;
        // Six rows of 124 units need 744, more than the popup's whole height of 720, so the list
        // has something to scroll.
        foreach (var item in new[] { "latte", "croissant", "donut", "muffin", "waffle", "milkshake" })
        {
            var row = list.Tile(0, 124);
            row.Icon($"menu/{item}", 96).Dock(Anchor.Left, 16);
            row.Text(TextStyle.Heading.Left, 280).Saying(item).Dock(Anchor.Left, 128, 20);
            row.Text(TextStyle.Note.Left, 280).Saying("A note in small print").Dock(Anchor.Left, 128, -24);
            row.Button(Tone.Green, 190, 84, icon: "icons/coin").Dock(Anchor.Right, -18).Caption.Text = "250";
        }

        shot.Host.Run(0.2f);
    }

    private static void Buttons(RectNode column)
    {
        foreach (var tone in Enum.GetValues<Tone>())
        {
            // Grey stands for the disabled look: a green button is built and then made not
            // interactable, under the caption Grey.
            var button = column.Button(tone == Tone.Grey ? Tone.Green : tone, 380, 104, icon: "glyphs/play");
            (button.Caption.Text, button.Interactable) = ($"{tone}", tone != Tone.Grey);
        }

        var round = column.Row(420, 110);
        round.RoundButton(Tone.Teal, "glyphs/settings");
        round.RoundButton(Tone.Cream, "icons/gift").Badge();
        round.RoundButton(Tone.Gold, "icons/shop").Badge(counts: true).SetVisible(true, 12);
    }

    private static void Gauges(RectNode column)
    {
        column.Ribbon(Tone.Red, 500, height: 110).Caption.Text = "Ribbon";
        column.Pill(300).Amount("icons/coin", TextStyle.Heading).At(0, 3).Caption.Text = "12,345";
        column.DarkPill(300, 64).Text(TextStyle.Body.In(Palette.Cream)).Saying("Dark pill");
        // Without animation the bar stands at its value at once, and the picture cannot catch it
        // on the way.
        column.Bar(Palette.Lime, 440).SetValue(0.6f, animate: false);
        // A nearly empty bar: 0.02 of 440 is a fill of only 8.8 units.
        column.Bar(Palette.Gold, 440, 28).SetValue(0.02f, animate: false);

        var switches = column.Row(500, 80, 30);
        switches.Switch();
        switches.Switch().SetIsOn(false, notify: false, animate: false);
        switches.Check();

        var shapes = column.Row(500, 90);
        shapes.Capsule(Palette.Pink, 130, 60);
        shapes.Plate(Palette.Sky, 100, 90);
        shapes.Disc(Palette.Lilac, 90);
        shapes.Tab(Palette.Teal, 120, 80);

        var stars = column.Row(500, 100);
        stars.Star(96).SetOn(true);
        stars.Star(96).SetOn(false);
        stars.Icon("ui/seal", 96);
        column.Amount("icons/coins", TextStyle.Prize, 480).Caption.Text = "+250";
    }
}
