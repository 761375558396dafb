/*
 * Builds three separate cards, each returned with its component attached and its parts filled in.
 * None gets a parent here: HudLayout adds them to its card layer and hides them. Photo lays out
 * its own card, while WhatsNew and Cloud start from a PopupFrame and hide its close button.
 */
namespace Cafe.Content;

/// <summary>The start screen's smaller cards.</summary>
public static class CardLayouts
{
    public static PhotoCard Photo()
    {
        var root = Kit.View("PhotoCard");
        // A bare Button, without the feedback that Tappable adds, so the backdrop takes taps but
        // does not press in or click.
        var dim = root.Dim().Node.Add(new Button { ShowsHand = false });
        var card = root.Card(1240, 900);
        // Leaves 190 free at the bottom. The share button, 116 high and centred 104 up, reaches
        // 162.
        var print = card.Inset(0, 0).Cover(40, 190, 40, 40);
        return root.Add(new PhotoCard
        {
            Card = card,
            Picture = print.Icon(0).Cover(10),
            LargestPicture = new(1500, 700),
            Logo = Sprites.Get("logo/logo"),
            ShareButton = card.Button(Tone.Green, 440, 116, "photo.share", "glyphs/share").At(Anchor.Bottom, 0, 104),
            CloseButton = card.CloseButton(),
            DimButton = dim,
        });
    }

    public static WhatsNewCard WhatsNew()
    {
        var frame = new PopupFrame("WhatsNewCard", "whatsnew.title", 860, 600, Tone.Gold);
        frame.CloseButton.Hidden();
        // Three tiles of 136 with two gaps of 14 take 436 of the 450. A fourth would need 586.
        var list = frame.Body.Column(860, 450, 14, Anchor.Top).Dock(Anchor.Top);
        foreach (var (icon, key) in new[] { ("counters/bakery", "counters"), ("upgrades/regulars", "regulars"), ("icons/camera", "photo") })
        {
            var tile = list.Tile(860, 136);
            tile.Icon(icon, 104).At(Anchor.Left, 80, 2);
            tile.Text($"whatsnew.{key}", TextStyle.Body.Left).Cover(156, 14, 24, 10);
        }

        var badge = frame.Panel.Icon("ui/seal", 170).At(Anchor.TopRight, -40, -60);
        badge.Text("board.new", TextStyle.Light.Sized(40), 130).Tilted(-12);
        return frame.Root.Add(new WhatsNewCard
        {
            Card = frame.Panel,
            Badge = badge.RectNode,
            OkButton = frame.Body.Button(Tone.Green, 380, 116, "level.ok").Dock(Anchor.Bottom, 0, 10),
            DimButton = frame.Background,
        });
    }

    public static CloudCard Cloud()
    {
        var frame = new PopupFrame("CloudCard", "cloud.title", 1000, 600);
        // Neither the cross nor the backdrop is handed to CloudCard, only the two choice buttons.
        frame.CloseButton.Hidden();
        frame.Body.Text("cloud.question", TextStyle.Body, 940, lines: 2).Dock(Anchor.Top);
        var (cloud, load) = Choice(-255, "icons/cloud", Tone.Green, "cloud.load");
        var (here, keep) = Choice(255, "icons/shop", Tone.Cream, "cloud.keep");
        return frame.Root.Add(
            new CloudCard { Card = frame.Panel, CloudText = cloud, PhoneText = here, LoadButton = load, KeepButton = keep });

        (Label, Button) Choice(float x, string icon, Tone tone, string key)
        {
            // Tiles 480 wide, centred at -255 and 255, leave 30 between them. The text has no key,
            // as CloudCard gets the label to write.
            var tile = frame.Body.Tile(480, 470).Dock(Anchor.Bottom, x);
            tile.Icon(icon, 170).At(Anchor.Top, 0, -108);
            return (tile.Text(TextStyle.Body, 430, lines: 2).At(0, -22), tile.Button(tone, 410, 112, key).At(Anchor.Bottom, 0, 86));
        }
    }
}
