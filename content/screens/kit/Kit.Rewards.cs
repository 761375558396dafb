using Zorvel.UI;

namespace Cafe.Content;

public static partial class Kit
{
    /// <summary>The player's coins, in the top right corner: flying coins land in the one that was shown last.</summary>
    public static CurrencyPill Wallet(this SceneObject parent, bool opensShop = true)
    {
        var pill = parent.Pill(290).Named("CurrencyPill").At(Anchor.TopRight, -175, -70);
        var glow = pill.Glow(220).At(Anchor.Left, 30, 0).Hidden();
        var coin = pill.Icon("icons/coin", 92).At(Anchor.Left, 30, 0);
        var amount = pill.Text(TextStyle.Heading).Cover(82, 12, opensShop ? 76 : 28, 6);
        amount.Wrap = false;
        var plus = opensShop ? pill.RoundButton(Tone.Green, "glyphs/plus", 68).Named("AddButton").At(Anchor.Right, -40, -1) : null;
        return pill.Node.Add(new CurrencyPill { AmountLabel = amount, Icon = coin, Glow = glow, AddButton = plus });
    }

    /// <summary>An empty star that can be earned; a grand one also bursts into sparkles and goes on glinting.</summary>
    public static StarView Star(this SceneObject parent, float size, bool grand = false)
    {
        var slot = parent.Box("Star", size, size);
        var glow = slot.Glow(size * 1.9f);
        var empty = slot.Icon("icons/star_empty", size * 0.97f);
        var gold = slot.AddChild(Flipbooks.Player("Gold", Flipbooks.Star, size)).Hidden();
        var sparkle = new Template<Image>(() => Loose("Sparkle", size * 0.26f, size * 0.26f)
            .Add(new Image { Texture = Sprites.Get("ui/glint"), BlocksInput = false }));
        return slot.Add(new StarView
        {
            EmptyStar = empty, GoldStar = gold, Glow = glow, Sparkle = grand ? sparkle : null, Shine = grand ? slot.Glints(size) : null,
        });
    }
}
