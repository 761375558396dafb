namespace Cafe.Content;

/// <summary>The card that stands where a phone would show an advert.</summary>
public sealed class CoffeeBreakLayout
{
    public CoffeeBreakLayout()
    {
        Root = Kit.Overlay("Coffee break", CanvasOrder.Loading).Node;
        var frame = new PopupFrame("Card", "break.title", 820, 660, Tone.Purple);
        Root.AddChild(frame.Root);
        frame.CloseButton.Hidden();
        frame.Body.Rays(440, Palette.Lilac.Lighter(0.5f)).At(Anchor.Top, 0, -160);
        frame.Body.Icon("menu/latte", 260).At(Anchor.Top, 0, -160).Floating(8, 3.2f);
        frame.Body.Text("break.text", TextStyle.Body, 780, lines: 2).At(0, -36);

        var bar = frame.Body.Gauge(Palette.Lilac, 640, 48).At(0, -130);
        var buttons = frame.Body.Row(820, 116, 24).Dock(Anchor.Bottom, 0, 8);
        (Panel, Fill, Countdown) = (frame.Panel, bar.Filling, bar.Text(TextStyle.Light.Sized(30)).Cover());
        (Skip, Finish) = (buttons.Button(Tone.Cream, 300, 112, "break.skip"), buttons.Button(Tone.Green, 440, 112, "break.finish"));
    }

    public Node Root { get; }

    public Node Panel { get; }

    public Image Fill { get; }

    public Label Countdown { get; }

    public Button Skip { get; }

    public Button Finish { get; }
}
