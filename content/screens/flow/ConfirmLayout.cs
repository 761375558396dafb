using Zorvel.UI;

namespace Cafe.Content;

/// <summary>A question with a yes and a no.</summary>
public static class ConfirmLayout
{
    public static ConfirmPopup Build()
    {
        var frame = new PopupFrame("ConfirmPopup", titleKey: null, 720, 300);
        var message = frame.Body.Text(TextStyle.Body.Sized(42), 680, lines: 3).Dock(Anchor.Top);
        var no = frame.Body.Button(Tone.Cream, 330, 108).Named("NoButton").Dock(Anchor.BottomLeft, 16);
        var yes = frame.Body.Button(Tone.Green, 330, 108).Named("YesButton").Dock(Anchor.BottomRight, -16);
        return frame.Finish(new ConfirmPopup
        {
            TitleLabel = frame.Title, MessageLabel = message, YesButton = yes, YesLabel = yes.Caption, NoButton = no, NoLabel = no.Caption,
        });
    }
}
