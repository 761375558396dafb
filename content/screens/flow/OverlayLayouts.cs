using Zorvel.UI;

namespace Cafe.Content;

/// <summary>What plays over the screens: floating text, the tutorial hand, flying coins, confetti and the toast.</summary>
public static class OverlayLayouts
{
    // A bubble above anything from here up would cover the customers' faces.
    private const float BackRowOfTheBar = -0.13f;

    private const float ToastLine = 980;

    private static readonly Vector2 Fingertip = new(0.33f, 0.93f);

    public static FloatingText FloatingText(RectNode layer)
    {
        var root = layer.Layer("FloatingText");
        var praise = root.Box("Praise", 1100, 200).At(0, -30);
        var rays = praise.Rays(760);
        var sparkles = praise.Sparkles(420);
        var word = praise.Text(TextStyle.Light.Sized(124), 1100);
        return root.Add(new FloatingText
        {
            LabelTemplate = new(Words),
            PraiseBanner = praise, PraiseLabel = word, PraiseRays = rays, PraiseSparkles = sparkles,
        });

        // Lit from above, with an outline darker than ink, since a red refusal has to read over the brown floor.
        static Label Words()
        {
            var label = Kit.Loose("Text", 860, 150).Add((TextStyle.Light with { Size = 54, Outline = 0.14f }).NewLabel());
            (label.OutlineColor, label.Gradient) = (Palette.Ink.Darker(0.55f), (new(1.2f, 1.45f, 2), Color.White));
            return label;
        }
    }

    public static TutorialHand TutorialHand(RectNode layer)
    {
        var root = layer.AddChild(Kit.View("TutorialHand")).Hidden();
        var spotlight = root.Layer("Spotlight").Add(new Spotlight { Color = Kit.DimColor });
        var ripple = root.Icon("ui/ring", 130).Named("Ripple");
        var bubble = root.Surface(Skin.Bubble, 400, 120).Named("Bubble");
        var tail = bubble.Surface(Sprites.Get("ui/bubble_tail"), 56, 40).Named("Tail");
        var hint = bubble.Text(TextStyle.Heading.Sized(38)).Cover(42, 22, 42, 20);
        var hand = root.Icon("icons/hand", 140).Named("Hand").RectNode;
        hand.Pivot = Fingertip;
        return root.Add(new TutorialHand
        {
            Spotlight = spotlight, Hand = hand, Ripple = ripple, Bubble = bubble.RectNode, BubbleLabel = hint, BubbleTail = tail.RectNode,
            BubblePadding = new(44, 24), BubbleBelowFrom = BackRowOfTheBar, BubbleGapBelow = -40,
        });
    }

    public static CoinFly CoinFly(RectNode layer) =>
        layer.Layer("CoinFly").Add(new CoinFly { CoinTemplate = new(() => Flipbooks.Player("Coin", Flipbooks.Coin, 92, spins: true)) });

    public static ConfettiCannons Confetti(RectNode layer)
    {
        var root = layer.Layer("Confetti");
        ParticleSystem[] cannons = [Cannon("LeftCannon", Anchor.BottomLeft), Cannon("RightCannon", Anchor.BottomRight)];
        return root.Add(new ConfettiCannons { Systems = cannons });

        ParticleSystem Cannon(string name, Vector2 corner) =>
            root.Confetti(name, Emitter.Upwards(20), (700, 2300), burst: 70).At(corner, 0, 0);
    }

    public static Toast Toast(RectNode layer)
    {
        // Over the top row, where it hides no face, ticket or station. It moves aside, or down, for what is there. A long message
        // takes a few lines of a width that reads at a glance.
        var strip = layer.Capsule(Palette.Chocolate, 0, 106).Named("Toast").At(Anchor.Top, 0, -75).Hidden();
        strip.With(new CanvasGroup()).With(new RowLayout { Padding = new(56, 20), Alignment = Anchor.Center })
            .With(new ContentFitter { Width = true, Height = true, MinSize = new(620, 106) });
        var words = strip.Text(TextStyle.Heading.Sized(42).In(Palette.Cream), ToastLine);
        words.With(new ContentFitter { Width = true, Height = true, MaxSize = new(ToastLine, 600) });
        return strip.Node.Add(new Toast { Label = words });
    }
}
