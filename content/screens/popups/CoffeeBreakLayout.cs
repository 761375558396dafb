/*
 * Builds the break card on a canvas of its own, at the loading order, and hands out the parts that
 * change while it is up. It borrows the look of PopupFrame without calling its Finish, so no popup
 * component drives it.
 */
namespace Cafe.Content;

/// <summary>The card that stands where a phone would show an advert.</summary>
public sealed class CoffeeBreakLayout
{
    public CoffeeBreakLayout()
    {
        Root = Kit.Overlay("Coffee break", CanvasOrder.Loading).Node;
        var frame = new PopupFrame("Card", "break.title", 900, 680, Tone.Purple);
        Root.AddChild(frame.Root);
        frame.CloseButton.Hidden();
        // Icon makes a square, so it is resized before Dock, which places the part by the size it
        // has by then.
        frame.Body.Icon("ui/coffee_break", 600).Sized(600, 300).Dock(Anchor.Top);
        frame.Body.Text("break.text", TextStyle.Body, 780, lines: 2).At(0, -30);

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
