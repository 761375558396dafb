using Zorvel.UI;

namespace Cafe.Content;

/// <summary>A question with a yes and a no.</summary>
public static class ConfirmLayout
{
    private const float Width = 720;

    public static ConfirmPopup Build()
    {
        var frame = new PopupFrame("ConfirmPopup", titleKey: null, Width, 300);
        var column = frame.FittedColumn(16);

        // A long question, such as one that names a folder, makes the board taller rather than its words smaller.
        var message = column.Text(TextStyle.Body.Sized(42), Width - 40, lines: 3);
        message.With(new ContentFitter { Height = true, MinSize = new(0, message.RectNode.Size.Y) });
        var buttons = column.Row(Width, 108, 28);
        var no = buttons.Button(Tone.Cream, 330, 108).Named("NoButton");
        var yes = buttons.Button(Tone.Green, 330, 108).Named("YesButton");
        return frame.Finish(new ConfirmPopup
        {
            TitleLabel = frame.Title, MessageLabel = message, YesButton = yes, YesLabel = yes.Caption, NoButton = no, NoLabel = no.Caption,
        });
    }
}
