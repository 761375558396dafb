/*
 * Fills a PopupFrame's body for each popup and closes it with Finish, handing over a view whose
 * fields point at the nodes just made. Pack and Cup are not called here: they go into the views'
 * PackTemplate and ItemTemplate as methods, and each builds one loose node with a view of its own.
 * A template's size has to agree with the list or grid that will hold it.
 */
using Zorvel.UI;

namespace Cafe.Content;

/// <summary>The popups for free coins and for cup designs.</summary>
public static class ShopPopupLayouts
{
    public static CoinShopPopup FreeCoins()
    {
        var frame = new PopupFrame("CoinShopPopup", "coinshop.title", 860, 600, Tone.Gold);
        frame.Body.Rays(420).At(Anchor.Top, 0, -150);
        frame.Body.Icon("icons/coin_bag", 250).At(Anchor.Top, 0, -150).Floating(6);
        frame.Body.Text("coinshop.text", TextStyle.Body, 820, lines: 2).At(0, -42);
        return frame.Finish(new CoinShopPopup { List = frame.Body.Column(860, 190).Dock(Anchor.Bottom), PackTemplate = new(Pack) });
    }

    public static ShopPopup Cups()
    {
        var frame = new PopupFrame("ShopPopup", "shop.title", 1400, 700);
        // A cell is 218 by 336, the size Cup builds, so change the two together. Six across (1308
        // of 1400) and two down (672 of 700) is the most that can fit.
        return frame.Finish(new ShopPopup { Grid = frame.Body.Grid(1400, 700, new(218, 336)), ItemTemplate = new(Cup) });
    }

    private static CoinPackView Pack()
    {
        var row = Kit.Loose("Pack", 860, 180);
        row.Tile(0, 0).Cover();
        var coin = row.Icon("icons/coin_trio", 120).At(Anchor.Left, 96, 2);
        var button = row.Button(Tone.Purple, 300, 112, icon: "icons/break").At(Anchor.Right, -180, 2);
        // Pile and Icon both lead to the one coin picture, so a change made through either shows
        // in the other.
        return row.Add(new CoinPackView
        {
            Pile = [coin.Node],
            Icon = coin.RectNode,
            AmountLabel = row.Text(TextStyle.Heading.Sized(60).Left, 320).Dock(Anchor.Left, 180, 28),
            NoteLabel = row.Text(TextStyle.Note.Sized(30).Left, 330).Dock(Anchor.Left, 180, -34),
            Button = button,
            ButtonLabel = button.Caption,
        });
    }

    private static ShopItemView Cup()
    {
        var tile = Kit.Loose("Cup", 218, 336);
        var background = tile.Tile(0, 0).Cover();
        // These three tags and the locked one lie on the same spot. Nothing here hides any of
        // them, so which one shows is settled through the view's four group fields.
        var (price, ads, owned) = (Tag(Palette.Gold), Tag(Palette.Lilac), Tag(Palette.Teal));
        var cost = price.Amount("icons/coin", TextStyle.Light.Sized(32), 170);
        var locked = Tag(Palette.Wall);
        locked.Icon("icons/lock", 44);
        return tile.Add(new ShopItemView
        {
            Button = tile.Tappable(),
            Background = background,
            Icon = tile.Icon(180).At(0, 60),
            NameLabel = tile.Text(TextStyle.Heading.Sized(28), 190).At(Anchor.Bottom, 0, 110),
            EquippedMark = tile.Check(58).At(Anchor.TopRight, -30, -30).Node,
            PriceGroup = price.Node,
            PriceIcon = cost.Emblem,
            PriceLabel = cost.Caption,
            AdGroup = ads.Node,
            AdLabel = ads.Amount("icons/break", TextStyle.Light.Sized(32), 170).Caption,
            OwnedGroup = owned.Node,
            OwnedLabel = owned.Text(TextStyle.Light.Sized(30), 156),
            LockedGroup = locked.Node,
        });

        Image Tag(Color color) => tile.Capsule(color, 184, 62).At(Anchor.Bottom, 0, 52);
    }
}
